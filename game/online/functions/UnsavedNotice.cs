namespace Quorvel.Online;

/// <summary>Tells the player that a call was given up while the back end stayed out of reach.</summary>
internal static class UnsavedNotice
{
    // The scene's one alert takes the latest text, so calls given up together show one notice.
    public static void Show() => QVLUtility.ShowAlertWindow(Locale.Text(TextIds.UnsavedTitle), Locale.Text(TextIds.Unsaved));
}
