using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Duzar's drone, which shoots at uncommon monsters and the boss.</summary>
public sealed class MainGameAssistantView : View<MainGameApplication>
{
    private Animator assistantAnimator = null!;

    /// <summary>Whether the current character has the assistant.</summary>
    public static bool IsInSquad => User.Instance.BodyId == (int)User.ClassType.Duzar;

    /// <summary>Despite its name, the earliest game time of the next shot.</summary>
    public double lastAssistantAttackTime { get; private set; }

    public void Attack()
    {
        assistantAnimator.SetTrigger(AnimatorParameters.Attack);
        lastAssistantAttackTime = GameTime.Now + 1 / MainGameModel.AssistantAttackSpeed;
    }

    protected override void OnWake() => (app.view.AssistantView, assistantAnimator) = (this, Require<Animator>());

    protected override void OnStart() => Object.SetActive(IsInSquad);

    protected override void OnFrame()
    {
        if (!app.model.IsTimeslipTweening)
            app.controller.OnAssistantTargeting();
    }
}
