namespace Quorvel.Framework;

/// <summary>The skeleton that the lobby and the battle share: cameras, interface canvas, weather and video player.</summary>
public static class SceneStage
{
    /// <summary>Where the camera stands, level and looking down the street.</summary>
    public static readonly Vector3 CameraPosition = new(0, 6, -10);

    /// <summary>In canvas units.</summary>
    private const float FocalLength = 888;

    /// <summary>How far the horizon lies below the top of the canvas, which leaves the bottom to the panels.</summary>
    private const float HorizonFromTop = 470;

    /// <summary>How far the background reaches beyond the canvas, so that the hardest shake shows no edge.</summary>
    private const float BackgroundBleed = 160;

    private const string ViewportPath = "UI Canvas/Viewport";
    private const int InterfaceMask = 1 << Ui.Layer;

    /// <summary>
    /// Builds a scene's tree, with the children "Model", "View" and "Controller", and wires the view. The given pieces go into
    /// "View/UI Canvas/Viewport"; the scene adds its world to "View" and its other controllers to "Controller".
    /// </summary>
    public static SceneObject Build(
        GameApplication application, GameModel model, GameView view, GameController controller, params SceneObject[] viewport) =>
        new SceneObject("Application").With(application).With(
            new SceneObject("Model").With(model),
            new SceneObject("View").With(view).With(
                MainCamera().Capture(out view._mainCamera),
                new SceneObject("Sun").Capture<Transform>(out view._sun),
                new SceneObject("MapMask").With(view._mapMask = new SpriteMask { Enabled = false }),
                Weather.Selector(),
                InterfaceCamera().Capture(out view._uiCamera),
                Ui.Canvas("UI Canvas", CanvasOrder.Scene,
                        Background().Capture<Rectangle>(out view._background),
                        Ui.Screen("Viewport", viewport).Capture(out view._uiViewport))
                    .Capture(out view._uiCanvas)
                    .Set<Canvas>(canvas => (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, view._uiCamera)),
                Ui.Canvas("Video Canvas", CanvasOrder.Video,
                    VideoPlayerView.Build().Inactive().Capture(out view._videoPlayerView))),
            new SceneObject("Controller").With(controller));

    /// <summary>The current scene's viewport; its absence is logged.</summary>
    public static SceneObject? FindViewport()
    {
        var viewport = Scenes.Find(ViewportPath);
        if (viewport is null)
            Log.Error($"The scene '{Scenes.CurrentName}' has no '{ViewportPath}'.");
        return viewport;
    }

    private static SceneObject MainCamera() =>
        new SceneObject("Main Camera").At(CameraPosition.X, CameraPosition.Y, CameraPosition.Z).With(new Camera
        {
            FocalLength = FocalLength,
            ProjectionCenter = new Vector2(0.5f, 1 - HorizonFromTop / Theme.CanvasSize.Y),
            LayerMask = ~InterfaceMask,
            BackgroundColor = Theme.Panel,
        });

    // One world unit is one canvas unit, and the middle of the canvas is the world's origin.
    private static SceneObject InterfaceCamera() => new SceneObject("UI Camera").At(0, 0, -10).With(new Camera
    {
        Depth = 1,
        IsOrthographic = true,
        OrthographicSize = Theme.CanvasSize.Y / 2,
        LayerMask = InterfaceMask,
    });

    // Darkens the top of the map, where the status lines stand.
    private static SceneObject Background() =>
        Ui.Node("Background",
            Ui.Shade("Shade", Theme.Ink.WithAlpha(0.95f), Theme.Ink.WithAlpha(0)).DockTop(BackgroundBleed + 250))
            .Stretch(-BackgroundBleed);
}
