/*
 * Runs a slide show and a pair of progress gauges side by side. OnWake shows the first slide, and
 * ShowScenarioElement schedules NextScenarioImage, which advances the index and shows the next, so
 * the show keeps itself going. SetProgress stores the main value, which OnFrame uses to scale the
 * sub-gauge's sweep.
 */
namespace Quorvel.Online;

/// <summary>The title screen: the story slides, the start-up's progress, and at last the start button.</summary>
public sealed class IntroAssetLoadingView : View<IntroApplication>
{
    private const float SlideSeconds = 6;

    /// <summary>
    /// The view creates none of these objects; they must be assigned before OnWake, which already
    /// uses the start button.
    /// </summary>
    public Image _scenarioImageUI = null!;
    public Label _scenarioTextUI = null!;

    /// <summary>The start button.</summary>
    public SceneObject _skipButtonTransform = null!;

    public Label _skipButtonText = null!;
    public SceneObject _progressGroup = null!;
    public Label _progressTitleText = null!;
    public Label _progressInfoText = null!;
    public Image _mainProgressGauge = null!;
    public Image _subProgressGauge = null!;
    public IntroScenarioElement[] scenarioElements = [];

    private int _scenarioIndex;
    /// <summary>
    /// The sweep's position from 0 up to 1, as a fraction of the main gauge's fill and not of the
    /// full bar.
    /// </summary>
    private float subProgressValue;
    private float mainProgressValue;

    /// <summary>Whether the sub-gauge sweeps up to the main gauge, to show that something is happening.</summary>
    public bool AnimateSubProgress { get; set; }

    /// <summary>The shown slide. A written value wraps round in both directions.</summary>
    public int ScenarioIndex
    {
        get => _scenarioIndex;
        // C# remainders keep the sign, hence the second one: with 4 slides, -1 gives -1, then 3,
        // and 4 gives 0. Without slides the index stays 0. Setting it draws nothing;
        // ShowScenarioElement does that.
        set => _scenarioIndex = scenarioElements.Length is > 0 and var count ? ((value % count) + count) % count : 0;
    }

    public void SetProgress(float mainProgress, string title, string info)
    {
        _progressGroup.SetActive(true);
        _mainProgressGauge.FillAmount = mainProgressValue = mainProgress;
        _progressTitleText.Text = title;
        _progressInfoText.Text = info;
    }

    public void HideProgress() => _progressGroup.SetActive(false);

    /// <summary>Shows or hides the start button.</summary>
    public void SetVisibleSkipButton(bool visible)
    {
        _skipButtonText.Text = Locale.Text(TextIds.IntroStart);
        _skipButtonTransform.SetActive(visible);
    }

    /// <summary>Leaves for the lobby.</summary>
    public void SkipScenario() => app.controller.ToMainLobby();

    public void NextScenarioImage()
    {
        ScenarioIndex++;
        ShowScenarioElement();
    }

    protected override void OnWake()
    {
        _skipButtonTransform.SetActive(false);
        ShowScenarioElement();
    }

    protected override void OnFrame()
    {
        if (AnimateSubProgress)
        {
            // The random factor makes the sweep uneven, and the remainder starts it over at 1. At
            // 0.5 with a main value of 0.4, the sub-gauge shows 0.2.
            subProgressValue = (subProgressValue + (GameTime.Delta * GameRandom.Range(0.5f, 3f))) % 1;
            _subProgressGauge.FillAmount = subProgressValue * mainProgressValue;
        }
        else if (_subProgressGauge.FillAmount != 0)
        {
            // Once the animation is off, a partly filled gauge jumps to full, while one at exactly
            // 0 stays empty.
            _subProgressGauge.FillAmount = 1;
        }
    }

    private void ShowScenarioElement()
    {
        // Returning here also schedules nothing, so without slides the show never starts.
        if (scenarioElements.Length == 0)
            return;

        var element = scenarioElements[_scenarioIndex];
        _scenarioImageUI.Picture = element.image;
        // Text keys are ten digits long, padded with zeros: id 42 looks up "0000000042".
        _scenarioTextUI.Text = Locale.Text(element.textId.ToString("D10"));
        // Drops the pending call first, so advancing early restarts the wait instead of leaving
        // two timers running.
        CancelCalls(nameof(NextScenarioImage));
        CallLater(NextScenarioImage, SlideSeconds);
    }

    /// <summary>One story slide.</summary>
    public readonly record struct IntroScenarioElement(ulong textId, Picture? image, Vector2 position = default);
}
