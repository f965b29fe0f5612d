namespace Quorvel.BattleView;

public sealed partial class UIMainGamePanelElement
{
    /// <summary>What a row offers.</summary>
    public enum ElementType
    {
        Quest,
        Weapon,
        Stat,
        TimeSlip,
    }

    /// <summary>The currency of a price.</summary>
    public enum RequireType
    {
        Money,
        Gem,
        Exp,
        Relic,
    }

    /// <summary>What a press on the price does.</summary>
    public enum EventType
    {
        LevelUp,
        Buy,
    }

    /// <summary>Only <see cref="CanBuy"/> makes a press on the price a purchase.</summary>
    public enum ElementState
    {
        NotBought,
        Bought,
        CanBuy,
        SlotMax,
    }

    /// <summary>The contents of a row; the required value is its price.</summary>
    public readonly record struct UpdateElementInfo(
        ElementType elementType, ulong id, string title, string content, EventType eventType, double requireValue,
        RequireType requireType, ElementState elementState, bool requireValueSatisfied);
}
