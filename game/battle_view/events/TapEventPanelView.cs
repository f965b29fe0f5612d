using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Brings a tap target out at one of its places from time to time, and reports how each visit went.</summary>
public abstract class TapEventPanelView<TTarget> : View<MainGameApplication> where TTarget : TapTargetView
{
    /// <summary>The most seconds that chance adds to the interval.</summary>
    private const float IntervalSpread = 15;

    /// <summary>Shown behind the target.</summary>
    public Rectangle? _backEffect;

    public TTarget _eventMonster = null!;

    /// <summary>Where the target waits between events.</summary>
    public Rectangle _eventMonsterParent = null!;

    public Rectangle[] _positions = [];

    /// <summary>The seconds between two gold monsters, or the kills between two rescues.</summary>
    public float _bonusInterval = 15;

    private double _nextBonusTime;
    private int _currentIndex;

    public bool IsPlayingEvent { get; private set; }

    protected Rectangle CurrentPlace => _positions[_currentIndex];

    /// <summary>Whether the chapter being played has gold monsters.</summary>
    protected abstract bool HasGoldMonsters { get; }

    /// <summary>Starts an event at a random place, but only in the main stage. One that is on screen starts again.</summary>
    public void StartBonusTime()
    {
        if (!app.model.IsMainStage || app.model.IsTimeslipTweening)
            return;

        _eventMonster.SettleOutcome();
        _currentIndex = GameRandom.Range(0, _positions.Length);
        _eventMonster.Object.SetActive(true);
        _eventMonster.Object.SetParent(CurrentPlace.Object, keepWorld: false);
        _eventMonster.StartBonusTime(_currentIndex, IsLeft(CurrentPlace));
        IsPlayingEvent = true;
    }

    /// <summary>
    /// Ends a visit that is under way without its reward or its cost, as a timeslip does with everything of the run. One
    /// that has already ended by taps or by its time still reports how it went.
    /// </summary>
    public void Dismiss()
    {
        if (!IsPlayingEvent || !_eventMonster.IsVisiting)
            return;
        _eventMonster.Dismiss();
        _backEffect?.Object.SetActive(false);
        _eventMonster.Object.SetParent(_eventMonsterParent.Object, keepWorld: false);
        IsPlayingEvent = false;
    }

    protected abstract bool IsLeft(Rectangle place);

    protected override void OnWake() => _eventMonster.Object.SetActive(false);

    protected override void OnStart()
    {
        PlanNextEvent();
        _eventMonster.OnEventMonsterAppearance += OnAppeared;
        _eventMonster.OnEventMonsterDead += OnDied;
        _eventMonster.OnEventMonsterExit += OnLeft;
    }

    protected override void OnFrame()
    {
        if (!GameTime.HasReached(_nextBonusTime))
            return;
        PlanNextEvent();
        if (HasGoldMonsters && !app.view.TutorialView.IsDoingTutorial)
            StartBonusTime();
    }

    protected virtual void OnLeft() => EndEvent(BattleEvents.Exit);

    // Planned in every chapter, since a run can move on to one that has gold monsters without leaving the scene.
    private void PlanNextEvent() => _nextBonusTime = GameTime.Now + _bonusInterval + GameRandom.Range(0, IntervalSpread);

    private void OnAppeared()
    {
        if (_backEffect is not null)
        {
            _backEffect.AnchorMin = CurrentPlace.AnchorMin;
            _backEffect.AnchorMax = CurrentPlace.AnchorMax;
            _backEffect.AnchoredPosition = CurrentPlace.AnchoredPosition;
            _backEffect.Object.SetActive(true);
        }
        Notify(_eventMonster.EventName + BattleEvents.Appear);
    }

    private void OnDied() => EndEvent(BattleEvents.Dead);

    private void EndEvent(string suffix)
    {
        _backEffect?.Object.SetActive(false);
        _eventMonster.Object.SetParent(_eventMonsterParent.Object, keepWorld: false);
        Notify(_eventMonster.EventName + suffix);
        IsPlayingEvent = false;
    }
}
