using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Something that flies at the character: tapped down it may pay, and at the end of its flight it hurts.</summary>
public class ProjectileView : ActorView<MainGameApplication>, ITouchAttackHandler
{
    /// <summary>How many kills' worth it pays.</summary>
    private const int RewardKills = 50;

    /// <summary>The share of the character's full health that it takes.</summary>
    private const double HealthShare = 0.1;

    // The texts of the toasts. Without a text of success it also pays nothing.
    public string SpawnId = "";
    public string failId = "";
    public string SucessId = "";

    public Transform? TargetTransform;
    public MainGameModel.TargetType Target;
    public bool DefenceDirectAttack;

    public int TargetMercenaryIndex { get; set; } = -1;

    public override void Initialize(Actor obj)
    {
        base.Initialize(obj);
        obj.OnActorSpawn += Announce;
        obj.OnActorDead += Pay;
        obj.OnActorExit += AnnounceFailure;
    }

    public override void OnExit()
    {
        base.OnExit();
        app.controller.HurtPlayer(HealthShare * User.Instance.MaxHealth);
    }

    public virtual void DamageForTouch(RayHit hit) => SendRaycastHitEvent(hit);

    public virtual void UpdateTarget(Transform? target, int mercenaryIndex, MainGameModel.TargetType type) =>
        (TargetTransform, TargetMercenaryIndex, Target) = (target, mercenaryIndex, type);

    public void InitAttackObject(MainGameModel.TargetType type) => Target = type;

    private static void Toast(string textId, params object?[] arguments)
    {
        if (textId != "")
            QVLUtility.ShowToastMessage(Locale.Text(textId, arguments));
    }

    private void Announce(Actor actor) => Toast(SpawnId, Locale.Text(TextIds.ProjectileCause), RewardKills);

    private void AnnounceFailure(Actor actor) => Toast(failId);

    private void Pay(Actor actor)
    {
        if (SucessId == "")
            return;
        var amount = app.model.MonsterRewardFactor * RewardKills * app.model.IncreaseKillMoney;
        app.controller.AddMoney(amount);
        Toast(SucessId, Locale.Text(TextIds.ProjectileReward, amount.ToSuffixString(2)));
    }
}
