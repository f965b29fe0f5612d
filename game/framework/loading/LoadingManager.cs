using System.Text.RegularExpressions;
using Quorvel.Online;

namespace Quorvel.Framework;

/// <summary>Runs the loading scene: shows a picture with its tip, renews an expired sign-in and loads the next scene.</summary>
public sealed partial class LoadingManager : Component
{
    /// <summary>Real seconds for which the picture stays. A load takes one frame, in which it would only flicker.</summary>
    public const double LeastSeconds = 0.5;

    private static string _nextSceneName = SceneNames.MainGameMode;
    private static (string Name, object Value)[]? parameters;
    private static List<LocaleString>? _loadingStrings;

    private Image _backgroundUI = null!;
    private Label _loadingText = null!;
    private Label _subLoadingText = null!;
    private string[] _loadingStringKeys = [];
    private Picture?[] _loadingBackgrounds = [];
    private int _currentIndex;

    static LoadingManager() =>
        ProcessState.OnReset(() => (_nextSceneName, parameters, _loadingStrings) = (SceneNames.MainGameMode, null, null));

    /// <summary>Changes to a scene by way of the loading scene; its application receives the pairs.</summary>
    public static void LoadSceneWithLoading(string sceneName, params (string Name, object Value)[] pairs)
    {
        _nextSceneName = sceneName;
        parameters = pairs;
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Splits a tip into its main text and the part in square brackets, if it has one.</summary>
    internal static (string Main, string? Second) SplitTip(string tip) =>
        BracketedPart().Match(tip) is { Success: true } part
            ? (BracketedPart().Replace(tip, ""), part.Groups[1].Value)
            : (tip, null);

    protected override void OnWake()
    {
        _loadingStrings ??= [.. _loadingStringKeys.Select(id => new LocaleString(id))];
        _currentIndex = GameRandom.Range(0, _loadingBackgrounds.Length);
        _backgroundUI.Picture = _loadingBackgrounds[_currentIndex];
        _backgroundUI.Color = Color.White;

        var (main, second) = SplitTip(_loadingStrings.ElementAtOrDefault(_currentIndex)?.Content ?? "");
        _loadingText.Text = main;
        _subLoadingText.Text = second ?? "";
        _subLoadingText.Object.SetActive(second is not null);
    }

    protected override void OnStart()
    {
        VTSoundManager.StopBgm();
        LoadNextSceneAsync().Forget();
    }

    /// <summary>False when the player has been signed out, in which case the intro scene is already on its way.</summary>
    private static async Task<bool> ReconnectAsync()
    {
        Log.Info("Reconnect : LoadingManager");
        try
        {
            return await Services.User.ReconnectAsync();
        }
        catch (Exception exception)
        {
            // The next scene is still reached: its first remote call tries to reconnect again.
            Log.Exception(exception);
            return true;
        }
    }

    [GeneratedRegex(@"\[(.*)\]")]
    private static partial Regex BracketedPart();

    private async Task LoadNextSceneAsync()
    {
        var shown = FrameTasks.RealDelay(LeastSeconds, DestroyToken);
        if (AuthProviderSignin.Current is { IsTokenExpired: true } && !await ReconnectAsync())
            return;

        await shown;
        DestroyToken.ThrowIfCancellationRequested();

        if (parameters is not null)
            SceneObject.Create(nameof(LoadingParamsSender)).Add<LoadingParamsSender>().Initialize(parameters);
        parameters = null;
        Scenes.Load(_nextSceneName);
    }
}
