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

    public enum ElementType { Quest, Weapon, Stat, TimeSlip }
    public enum ElementState { NotBought, Bought, CanBuy, SlotMax }
    public ulong ElementId { get; set; }
    public ElementType elementType { get; set; }
    public ElementState elementState { get; set; }
    public void SetQuestProgress(float progress) { }
    public void PlayPopTweenOnRequireSlot() { }
}
