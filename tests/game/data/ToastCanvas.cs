namespace Quorvel.Game.Tests.Data;

/// <summary>The least of a scene that toasts need.</summary>
internal static class ToastCanvas
{
    /// <summary>The toast on show; none when no toast was ever shown.</summary>
    public static string? Text => Scenes.Find<UIToastMessage>()?.ShownText;

    public static void Open() => Ui.Canvas("UI Canvas", 0, Ui.Node("Viewport")).EnterScene();
}
