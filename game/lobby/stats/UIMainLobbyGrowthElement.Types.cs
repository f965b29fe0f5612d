namespace Quorvel.Lobby;

public sealed partial class UIMainLobbyGrowthElement
{
    /// <summary>What a row stands for.</summary>
    public enum ElementType
    {
        Quest,
        Weapon,
        Pet,
        Stat,
        TimeSlip,
        Mission,
    }

    /// <summary>What a slot's value is paid in.</summary>
    public enum RequireType
    {
        Money,
        Gem,
        Exp,
        Relic,
        Null,
    }

    /// <summary>What a slot does or, as a trophy, shows.</summary>
    public enum EventType
    {
        LevelUp,
        Buy,
        Link,
        Reward,
        Complete,
        TrophyRelic,
        TrophyKey,
        TrophyPet,
        TrophyGem,
        TrophyForceMetal,
        TrophyEnhancedForceMetal,
        TrophyGreatForceMetal,
        Null,
    }

    /// <summary>All that a row shows. The arrays hold one entry for each slot.</summary>
    public readonly record struct UpdateElementInfo(
        ElementType elementType, ulong id, bool isEnabled, string title, string content, Picture? icon,
        EventType[] eventTypes, double[] requireValues, RequireType[] requireTypes, bool[] isEnabledSlots);

    /// <summary>The parts of one slot, and what it last showed.</summary>
    private sealed class RequirementSlot(SceneObject slot)
    {
        public readonly SceneObject slotTransform = slot;
        public readonly Label descriptionUI = slot.Child<Label>("TextDescription");
        public readonly Label valueUI = slot.Child<Label>("TextValue");
        public readonly Image iconUI = slot.Child<Image>("ImageIcon");
        public readonly Image slotFlashUI = slot.Child<Image>("SlotFlash");
        public readonly SceneObject? slotMaxTransform = slot.Find("MaxCover");

        public RequireType requireType = RequireType.Null;
        public EventType eventType = EventType.Null;
        public bool isEnabled;
    }
}
