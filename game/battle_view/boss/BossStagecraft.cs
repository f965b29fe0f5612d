namespace Quorvel.BattleView;

/// <summary>
/// Sits on a boss's skin: tells the shared controller how many attacks there are, warms the figure, and shows
/// the bursts of its death.
/// </summary>
internal sealed class BossStagecraft : Component
{
    /// <summary>How large the boss is shown where it stops, in canvas units for each world unit.</summary>
    private const float ShownScale = 25;

    public required SceneObject DeathBursts { get; init; }

    /// <summary>Called by the death's state.</summary>
    public void OnShowDeathBursts() => DeathBursts.SetActive(true);

    protected override void OnStart()
    {
        var animator = Require<Animator>();
        animator.SetInt("MaxAttackType", 1 + (Object.GetInParents<MainGameBossView>()?.BossAttackInfo.Count ?? 0));

        if (Require<SpriteRenderer>().Picture is { } frame)
            animator.Controller?.Figure?.Warm(ShownScale * Transform.WorldScale.Y / frame.PixelsPerUnit);
    }
}
