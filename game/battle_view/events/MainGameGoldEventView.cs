using System.Collections;
using Quorvel.Actors;
using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The tap target of a gold event, or of a rescue, which is animated and stays in place.</summary>
public sealed class MainGameGoldEventView : TapTargetView
{
    private const string RescueParameter = "IsRescue";

    /// <summary>Set by the animation once the rescue has been celebrated.</summary>
    private const string CelebratedParameter = "IsCongratulate";

    public EventType _eventType;
    public Animator? _monsterAnimator;

    /// <summary>The survivors, of whom each rescue shows one at random.</summary>
    public AnimatorController?[] _rescueAnimators = [];

    private Routine? _celebration;

    /// <summary>It must be the same as its panel's.</summary>
    public enum EventType
    {
        GoldMonster,
        RescueEvenet,
    }

    public override string EventName => IsRescue ? BattleEvents.RescueMonster : base.EventName;

    protected override float LabelDistance => 300;

    private bool IsRescue => _eventType == EventType.RescueEvenet;

    public override void SettleOutcome()
    {
        if (_celebration is null)
            return;
        StopRoutine(_celebration);
        EndRescue(isSaved: true);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        _celebration = null;
        _monsterAnimator?.Controller = null;
    }

    protected override void Enter(bool isLeft)
    {
        if (_rescueAnimators.Length > 0)
            _monsterAnimator?.Controller = _rescueAnimators[QVLUtility.RandomRange(0, _rescueAnimators.Length)];
        if (!IsRescue)
        {
            base.Enter(isLeft);
            return;
        }

        _touchText.AskForHelp();
        _touchText.FaceReader(isLeft);
        Arrive();
    }

    protected override void Leave(bool isDead)
    {
        if (!IsRescue)
            base.Leave(isDead);
        else if (isDead)
            _celebration = StartRoutine(Celebrate());
        else
            EndRescue(isSaved: false);
    }

    protected override void Flinch()
    {
        if (!IsRescue)
            base.Flinch();
    }

    private IEnumerator Celebrate()
    {
        _touchText.GiveThanks();
        _monsterAnimator?.SetBool(RescueParameter, true);
        yield return Wait.Until(() => _monsterAnimator?.GetBool(CelebratedParameter) ?? true);
        EndRescue(isSaved: true);
    }

    // Taking the controller off clears its parameters too.
    private void EndRescue(bool isSaved)
    {
        _celebration = null;
        _monsterAnimator?.Controller = null;
        Vanish(isSaved);
    }
}
