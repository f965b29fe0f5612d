namespace Quorvel.BattleView;

/// <summary>The target of a <see cref="MainGameGoldMonsterPanelView"/>: a gold monster that recovers between taps.</summary>
public sealed class MainGameGoldMonsterView : TapTargetView
{
    /// <summary>In canvas units, as its panel found it.</summary>
    public float CanvasWidth { get; set; }

    protected override float LabelDistance => 125;

    protected override void Flinch()
    {
        base.Flinch();
        CancelCalls(nameof(ShowIdleSprite));
        CallLater(ShowIdleSprite, _invincibleTime);
    }
}
