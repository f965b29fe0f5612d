using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>The bonus monster, which pays for every tap.</summary>
public sealed class SideEventActorView : ActorView<MainGameApplication>, ITouchAttackHandler
{
    /// <summary>How many kills' worth one tap pays.</summary>
    private const int KillsPerTap = 10;

    private int hitCount;

    private double TapReward => app.model.MonsterRewardFactor * KillsPerTap * app.model.IncreaseKillMoney;

    public void DamageForTouch(RayHit hit) => SendRaycastHitEvent(hit);

    public override void Initialize(Actor obj)
    {
        base.Initialize(obj);
        hitCount = 0;
        QVLUtility.ShowToastMessage(Locale.Text(TextIds.BonusMonsterAppeared));
    }

    public override void OnHitReaction()
    {
        app.controller.AddMoney(TapReward);
        hitCount++;
        base.OnHitReaction();
    }

    public override void OnExit()
    {
        base.OnExit();
        ShowTotal(hitCount);
    }

    // The death comes before the reaction that pays and counts the killing tap.
    public override void OnDead()
    {
        base.OnDead();
        ShowTotal(hitCount + 1);
    }

    private void ShowTotal(int taps) =>
        QVLUtility.ShowToastMessage(
            Locale.Text(TextIds.GoldMonsterKilled, (TapReward * taps).ToSuffixString(2)), UIToastMessage.Rank.C);
}
