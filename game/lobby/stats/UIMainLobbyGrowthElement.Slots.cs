/*
 * Draws the slots of a row and answers clicks on them. DrawSlot stores the event, the currency and
 * the enabled state in the slot, then derives label, picture, text, colours and button style from
 * them. A later click reads the same stored values and sends them on, so a slot must be drawn
 * before its clicks mean anything.
 */
using Quorvel.Battle;

namespace Quorvel.Lobby;

// The slots at the right of a row: a price, an action or a reward.
public sealed partial class UIMainLobbyGrowthElement
{
    /// <summary>A slot's object is named this, followed by its index.</summary>
    public const string SlotName = "Requirement";

    public static readonly Color SlotDisabledColor = new(0.8f, 0.8f, 0.8f, 0.8f);

    private const float EffectSeconds = 0.3f;
    private const float PopScale = 1.5f;

    private static readonly Color Highlight = new(0, 0.78f, 1);

    /// <summary>
    /// Null until Slots is first read, then kept. Entry i is the child named Requirement followed
    /// by i, whatever the order of the children: a mission's come as 1, 0 and are stored as 0, 1.
    /// The names must therefore count up from 0 without a gap.
    /// </summary>
    private RequirementSlot[]? _requirementSlots;

    // Found on first use: a mission's row is drawn under a hidden list, before it wakes.
    private RequirementSlot[] Slots => _requirementSlots ??=
    [
        .. _slotTransform.Object.Children.Where(child => child.Name.Contains(SlotName))
            .Select((_, index) => new RequirementSlot(_slotTransform.Object.Child(SlotName + index))),
    ];

    /// <summary>Covers a slot whose level limit is reached, if it has a cover.</summary>
    public void UpdateSlotMax(int index, bool isMax)
    {
        // A slot without a cover, such as a mission's, is left as it is. With a cover, the value,
        // icon and description give way to it and come back when isMax is false.
        if (Slots[index] is not { slotMaxTransform: { } cover } slot)
            return;
        cover.SetActive(isMax);
        slot.valueUI.Object.SetActive(!isMax);
        slot.iconUI.Object.SetActive(!isMax);
        slot.descriptionUI.Object.SetActive(!isMax);
    }

    /// <summary>
    /// A culled row is skipped, so no tween is started for it.
    /// </summary>
    public void PlayPopTweenOnRequireSlot(int index)
    {
        if (!_isCull)
            QVLUtility.StartPopScaleTween(Slots[index].iconUI.Transform, new Vector3(PopScale), EffectSeconds);
    }

    /// <summary>
    /// A mission sends its own event and stops there, without a flash. Other rows send theirs even
    /// when the slot is disabled, so the receiver has to check whether the purchase is allowed, as
    /// LevelUpStat does.
    /// </summary>
    public void OnRequireSlotClick(int index)
    {
        var slot = Slots[index];
        if (Type == ElementType.Mission)
        {
            Notify(MainLobbyEventKey.RequireSlotClick, slot.eventType, slot.requireType);
            return;
        }

        Notify(BattleEvents.ElementRequireClick, slot.eventType, slot.requireType);
        // Read after Notify, so a slot that reached its limit or a row that was hidden during that
        // call does not flash. A slot without a cover passes the pattern, since null is not an
        // active cover.
        if (slot is { isEnabled: true, slotMaxTransform: not { IsActive: true } } && Object.IsActiveInScene && !_isCull)
            QVLUtility.StartFlashUITween(slot.slotFlashUI, EffectSeconds);
    }

    /// <summary>
    /// Whatever is not listed counts as a trophy, so a new event type shows the trophy label until
    /// it gets its own line.
    /// </summary>
    private static string? LabelIdOf(EventType eventType) => eventType switch
    {
        EventType.LevelUp => TextIds.SlotLevelUp,
        EventType.Buy => TextIds.SlotBuy,
        EventType.Link => TextIds.SlotLink,
        EventType.Reward => TextIds.SlotReward,
        EventType.Complete => TextIds.SlotComplete,
        EventType.Null => null,
        _ => TextIds.SlotTrophy,
    };

    /// <summary>
    /// The first match wins, so the order matters: a Link priced in gems shows the gem, and only a
    /// Link without a listed currency shows the link icon. If nothing fits, as for LevelUp without
    /// a currency, the slot keeps the picture it has.
    /// </summary>
    private static Picture? IconOf(RequirementSlot slot) => (slot.requireType, slot.eventType) switch
    {
        (RequireType.Money, _) or (RequireType.Null, EventType.Reward) => ItemPictures.Named("icon_money"),
        (RequireType.Gem, _) or (RequireType.Null, EventType.TrophyGem) => ItemPictures.Of(ItemIds.Gem),
        (RequireType.Exp, _) => ItemPictures.Of(ItemIds.Exp),
        (RequireType.Relic, _) or (_, EventType.TrophyRelic) => ItemPictures.Of(ItemIds.Relic),
        (_, EventType.Link) => ItemPictures.Named("icon_link"),
        (_, EventType.Complete) => ItemPictures.Named("icon_cat"),
        (_, EventType.TrophyKey) => ItemPictures.Named("1605000005"),
        (_, EventType.TrophyPet) => ItemPictures.Named("0400010006"),
        (_, EventType.TrophyForceMetal) => ItemPictures.Of(ItemIds.NormalForceMetal),
        (_, EventType.TrophyEnhancedForceMetal) => ItemPictures.Of(ItemIds.EnhancedForceMetal),
        (_, EventType.TrophyGreatForceMetal) => ItemPictures.Of(ItemIds.GreatForceMetal),
        (_, EventType.Null) => null,
        _ => slot.iconUI.Picture,
    };

    /// <summary>
    /// Disabled is tested first, so a reward that cannot be collected yet does not look like one
    /// that can.
    /// </summary>
    private static ButtonStyle StyleOf(RequirementSlot slot) => slot switch
    {
        { isEnabled: false } => Theme.Disabled,
        { eventType: EventType.Reward } => Theme.Primary,
        { eventType: EventType.Link } => Theme.Quiet,
        _ => Theme.Buy,
    };

    private void DrawSlot(RequirementSlot slot, EventType eventType, double value, RequireType requireType, bool isEnabled)
    {
        // Empty needs both to be Null; an event without a currency, such as a link, is still
        // drawn. An empty slot is never enabled, whatever the caller passes.
        var isEmpty = eventType == EventType.Null && requireType == RequireType.Null;
        (slot.eventType, slot.requireType, slot.isEnabled) = (eventType, requireType, isEnabled && !isEmpty);
        slot.descriptionUI.Text = Locale.Text(LabelIdOf(eventType));
        // IconOf reads the slot's stored event and currency, so it must come after they are set.
        slot.iconUI.Picture = IconOf(slot);
        // Gems are written out in full and other amounts are shortened. Zero is left blank only
        // when there is no currency, so a price of zero in a currency still shows.
        slot.valueUI.Text = requireType switch
        {
            RequireType.Gem => $"{value:0}",
            RequireType.Null when value == 0 => "",
            _ => value.ToSuffixString(2),
        };

        var textColor = isEmpty ? Color.Clear : slot.isEnabled ? Color.White : SlotDisabledColor;
        var iconColor = textColor;
        // For quests and weapons the icon follows the row's enabled state, not the slot's: in an
        // enabled row a disabled slot has a highlighted icon beside greyed words.
        if (Type is ElementType.Quest or ElementType.Weapon)
            iconColor = _isEnabled ? Highlight : SlotDisabledColor;
        else if (Type == ElementType.Mission && slot is { isEnabled: true, eventType: EventType.Reward })
            iconColor = textColor = Highlight;
        if (Type == ElementType.Quest)
            _iconUi.Color = iconColor;
        // Without a picture the icon is made clear, which also overrules the highlight chosen
        // above for an empty slot.
        slot.iconUI.Color = slot.iconUI.Picture is null ? Color.Clear : iconColor;
        slot.descriptionUI.Color = slot.valueUI.Color = textColor;

        slot.slotTransform.Require<Image>().Enabled = !isEmpty;
        // Slots without a button skin, which Get may not find, simply get no style.
        slot.slotTransform.Get<ButtonSkin>()?.Style = StyleOf(slot);
    }
}
