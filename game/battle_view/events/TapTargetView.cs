using System.Collections;
using Quorvel.Actors;
using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// A gold monster on the interface: it slides in, takes taps, and slides out when they suffice or its time is up.
/// </summary>
public abstract class TapTargetView : View<MainGameApplication>, IPointerHandler
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.3f;
    private const float ShakeStrength = 20;
    private static readonly Color HitColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    public Image _monsterImage = null!;
    public Label _touchText = null!;

    // By place; either may be empty.
    public Picture?[] _idleSprites = [];
    public Picture?[] _takeDamageSprites = [];

    /// <summary>The taps needed.</summary>
    public int _maxHp = 15;

    /// <summary>The seconds that a tap's flash and shake last.</summary>
    public float _invincibleTime = 0.15f;

    /// <summary>The seconds that the target stays.</summary>
    public float _bonusTime = 10;

    private Rectangle _rectTransform = null!;
    private GoldEventState _state = GoldEventState.Exit;
    private bool _isLeft;
    private int _currentIndex;
    private int _hp;
    private double _nextExitTime;

    public event Action? OnEventMonsterAppearance;

    /// <summary>Raised when the target has left because its time was up.</summary>
    public event Action? OnEventMonsterExit;

    /// <summary>Raised when the target has left after its last tap.</summary>
    public event Action? OnEventMonsterDead;

    /// <summary>Where a visit stands. Taps count in Idle and TakeDamage.</summary>
    public enum GoldEventState
    {
        Appearance,
        Idle,
        TakeDamage,
        Exit,
        Dead,
    }

    /// <summary>What its notifications begin with.</summary>
    public virtual string EventName => BattleEvents.GoldMonster;

    /// <summary>How far beside the monster its label stands.</summary>
    protected abstract float LabelDistance { get; }

    private Vector2 OffScreen => new(_isLeft ? -SlideDistance : SlideDistance, 0);

    public void StartBonusTime(int index, bool isLeft)
    {
        (_isLeft, _currentIndex, _hp, _nextExitTime) = (isLeft, index, _maxHp, GameTime.Now + _bonusTime);
        _monsterImage.Enabled = true;
        ShowIdleSprite();
        _state = GoldEventState.Appearance;
        Enter(isLeft);
    }

    /// <summary>Reports at once a success that is still being celebrated, so that a new event cannot swallow it.</summary>
    public virtual void SettleOutcome()
    {
    }

    /// <summary>Whether the visit has not yet ended by taps or by its time.</summary>
    public bool IsVisiting => _state is GoldEventState.Appearance or GoldEventState.Idle or GoldEventState.TakeDamage;

    /// <summary>Takes the target off at once and raises nothing: the visit neither pays nor costs.</summary>
    public virtual void Dismiss()
    {
        StopAllRoutines();
        Tweens.Kill(_monsterImage, finish: true);
        Tweens.Kill(_rectTransform);
        (_state, _rectTransform.AnchoredPosition, _monsterImage.Enabled) = (GoldEventState.Exit, OffScreen, false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_state is not (GoldEventState.Idle or GoldEventState.TakeDamage))
            return;

        Show(_takeDamageSprites);
        if (--_hp <= 0)
        {
            End(isDead: true);
            return;
        }

        _state = GoldEventState.TakeDamage;
        Tweens.Kill(_monsterImage);
        _monsterImage.Color = HitColor;
        _monsterImage.TweenColor(Color.White, _invincibleTime);
        Flinch();
        Notify(EventName + BattleEvents.Hit);
    }

    protected override void OnWake()
    {
        _rectTransform = Object.Rectangle;
        _monsterImage.Enabled = false;
    }

    protected override void OnFrame()
    {
        // A lesson that holds the pointer, as the one during a timeslip does, must not leave the target to run out.
        if (app.view.TutorialView.IsDoingTutorial)
            _nextExitTime += GameTime.Delta;
        else if (IsVisiting && GameTime.HasReached(_nextExitTime))
            End(isDead: false);
    }

    /// <summary>Brings the target on; it ends by calling <see cref="Arrive"/>.</summary>
    protected virtual void Enter(bool isLeft)
    {
        _touchText.MoveInward(isLeft, LabelDistance);
        StartRoutine(Slide(OffScreen, Vector2.Zero, Arrive));
    }

    /// <summary>Takes the target off; it ends by calling <see cref="Vanish"/>.</summary>
    protected virtual void Leave(bool isDead) => StartRoutine(Slide(Vector2.Zero, OffScreen, () => Vanish(isDead)));

    protected virtual void Flinch()
    {
        Tweens.Kill(_rectTransform, finish: true);
        _rectTransform.Shake(_invincibleTime, ShakeStrength);
    }

    protected void Arrive()
    {
        _state = GoldEventState.Idle;
        OnEventMonsterAppearance?.Invoke();
    }

    protected void Vanish(bool isDead)
    {
        _monsterImage.Enabled = false;
        (isDead ? OnEventMonsterDead : OnEventMonsterExit)?.Invoke();
    }

    protected void ShowIdleSprite() => Show(_idleSprites);

    private void Show(Picture?[] sprites)
    {
        if (sprites.Length > 0)
            _monsterImage.Picture = sprites[_currentIndex];
    }

    private void End(bool isDead)
    {
        _state = isDead ? GoldEventState.Dead : GoldEventState.Exit;
        Leave(isDead);
    }

    private IEnumerator Slide(Vector2 from, Vector2 to, Action onEnd)
    {
        // Finished, not dropped: a flash cut short would leave the next monster grey.
        Tweens.Kill(_monsterImage, finish: true);
        Tweens.Kill(_rectTransform);
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += GameTime.Delta)
        {
            _rectTransform.AnchoredPosition = Vector2.Lerp(from, to, elapsed / SlideSeconds);
            yield return null;
        }
        _rectTransform.AnchoredPosition = to;
        onEnd();
    }
}
