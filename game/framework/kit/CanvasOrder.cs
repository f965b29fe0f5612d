namespace Quorvel.Framework;

/// <summary>The sorting orders of the shared canvases, from back to front.</summary>
public static class CanvasOrder
{
    // Drawn by the scene's interface camera.
    public const int Scene = 0;
    public const int Toast = 90;
    public const int BattleOverlays = 95;

    // Overlays, which cover every camera.
    public const int Video = 100;
    public const int Pause = 200;
    public const int Window = 300;
    public const int ResetDataWindow = 350;
    public const int LoadingPanel = 400;
    public const int LoginSelector = 500;
    public const int Advertisement = 600;
    public const int Alert = 700;
    public const int Reconnect = 900;
}
