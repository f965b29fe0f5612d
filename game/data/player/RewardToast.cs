namespace Quorvel.Data;

/// <summary>The plain toast that tells the player of something received.</summary>
internal static class RewardToast
{
    public static void Show(string textId, params object?[] arguments) =>
        QVLUtility.ShowToastMessage(Locale.Text(textId, arguments));
}
