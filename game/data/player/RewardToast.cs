namespace Quorvel.Data;

/// <summary>The plain toast that tells the player of something received.</summary>
internal static class RewardToast
{
    public static void Show(string textId, params object?[] arguments) =>
        Log.Info(Locale.Text(textId, arguments)); // TODO: show it as a toast.
}
