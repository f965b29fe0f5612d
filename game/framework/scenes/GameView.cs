namespace Quorvel.Framework;

/// <summary>
/// The base of the lobby's and the battle's view: effects, camera shake, the map, the loading panel and videos. The members
/// that speak of the battle's types are beside those types: the player's bar and the currency icons in the battle view, the
/// actor views' factory in the actors.
/// </summary>
public partial class GameView : View<GameApplication>
{
    public const string LoadingPanelPath = "UI/Common/LoadingPanelCanvas";

    // Wired by SceneStage.
    internal Rectangle? _background;
    internal SpriteMask? _mapMask;
    internal Transform? _sun;
    internal VideoPlayerView _videoPlayerView = null!;
    internal Canvas _uiCanvas = null!;
    internal Rectangle _uiViewport = null!;
    internal Camera _mainCamera = null!;
    internal Camera _uiCamera = null!;

    // Wired by the scene that has it.
    internal CustomParticleEmitter? _shockwaveEmitter = null;

    private EnvironmentEffectSelector? _environment;
    private Canvas? loadingPanelCanvas;

    public EnvironmentEffectSelector? Environment => _environment ??= app.GetInChildren<EnvironmentEffectSelector>(true);

    public Rectangle UiCanvasRectTransform => _uiCanvas.Object.Rectangle;

    /// <summary>The panel that blocks the screen while the game waits, made on first use.</summary>
    public Canvas? LoadingPanelCanvas =>
        loadingPanelCanvas ??= Resources.Require<Template>(LoadingPanelPath)?.Instantiate().Require<Canvas>();

    /// <summary>As chosen by the last <see cref="PickDayNight"/>.</summary>
    public bool IsDay { get; private set; }

    /// <summary>The even hours of the device's clock are day.</summary>
    public void PickDayNight() => IsDay = Clock.Now.Hour % 2 == 0;

    /// <summary>Shows day or night, in a scene that tells them apart.</summary>
    public virtual void UpdateDayNight()
    {
    }

    public void ShowLoadingPanel() => LoadingPanelCanvas?.Object.SetActive(true);

    public void HideLoadingPanel() => LoadingPanelCanvas?.Object.SetActive(false);

    /// <summary>Plays a video over the stopped game. However it ends, the player is hidden and time runs again.</summary>
    public async Task PlayVideo(VideoInfo info)
    {
        if (Resources.Load<VideoClip>(info.videoPath) is not { } clip)
        {
            Log.Error("Video not found. : " + info.videoPath);
            return;
        }

        _videoPlayerView.Object.SetActive(true);
        GameTime.Scale = 0;

        // The back key skips the clip. A pause window opened over it would be left standing when time runs again.
        Action skip = _videoPlayerView.VideoPlayer.Stop;
        GameData.Instance.ExitFunctionStack.Push(skip);
        try
        {
            await _videoPlayerView.PlayVideoOneTimeAsync(clip);
        }
        finally
        {
            GameData.Instance.ExitFunctionStack.Withdraw(skip);
            _videoPlayerView.Object.SetActive(false);
            GameTime.Scale = 1;
        }
    }

    protected override void OnWake()
    {
        EffectContainer = SceneObject.Create("Effects").Transform;
        LoadRequireTypeIcons();
    }
}

/// <summary>A scene view that knows its application's class.</summary>
public class GameView<TApplication> : GameView where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
