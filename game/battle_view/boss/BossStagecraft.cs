namespace Quorvel.BattleView;

/// <summary>Sits on a boss's skin: readies its figure for the shared controller, and shows the bursts of its death.</summary>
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
        var firstMissing = 1;
        while (animator.ClipLength($"Attack{firstMissing}") > 0)
            firstMissing++;
        animator.SetInt("MaxAttackType", firstMissing);

        if (Require<SpriteRenderer>().Picture is { } frame)
            animator.Controller?.Figure?.Warm(ShownScale * Transform.WorldScale.Y / frame.PixelsPerUnit);
    }
}
