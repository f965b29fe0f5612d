using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>A monster actor made of parts, which shield it in the order of their priorities.</summary>
public sealed class BossActor : MonsterActor
{
    /// <summary>Raised by a hit on a part whose turn has not come.</summary>
    public event Action<Actor>? OnNotTarget;

    public override void Initialize()
    {
        base.Initialize();
        var share = MonsterScaling.BossHealthShare(GameData.Instance.GetStatValue(User.StatType.BossHealth));
        MaxHp *= share;
        CurrentHp *= share;
    }

    public override void Appearance()
    {
        base.Appearance();
        QVLUtility.ShowToastMessage(Locale.Text(TextIds.BossAppeared, Name));
    }

    public override void TakeDamage(double damage) => OnTakeDamage(InstanceId, damage, autoTarget: false);

    /// <summary>
    /// Takes a hit on one part. With <paramref name="autoTarget"/> a shielded hit goes to the part whose turn it is.
    /// </summary>
    public void OnTakeDamage(ulong instacneId, double damage, bool autoTarget)
    {
        if (ActorLinkStructure is not { } links)
            return;

        if (links.GetActorLinkInfo(instacneId)?.Priority >= links.CurrentPriority)
            base.TakeDamage(damage);
        else if (autoTarget)
            links.GetActorLinkInfo(links.CurrentPriority)?.Actor?.TakeDamage(damage);
        else
            OnNotTarget?.Invoke(this);
    }
}
