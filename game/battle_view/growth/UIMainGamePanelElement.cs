namespace Quorvel.BattleView;

// TODO: the row itself.
/// <summary>One row of the battle's growth panel.</summary>
public sealed class UIMainGamePanelElement : View
{
    /// <summary>The currency of a price.</summary>
    public enum RequireType
    {
        Money,
        Gem,
        Exp,
        Relic,
    }
}
