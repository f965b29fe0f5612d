namespace Quorvel.Lobby;

/// <summary>Adds up the rewards of collected missions into one icon and one line for each kind of reward.</summary>
internal sealed class MissionSummary
{
    private readonly Dictionary<RewardType, double> totals = [];

    public Dictionary<RewardType, Picture?> Icons { get; } = [];

    public Dictionary<RewardType, string> Texts { get; } = [];

    /// <summary>What a mission pays; for a pet, the pet's id.</summary>
    public static double AmountOf(IMission mission) =>
        mission is Mission { Kind: MissionKind.Daily or MissionKind.Weekly or MissionKind.Monthly } recurring
            ? recurring.GetReward()
            : mission.RewardAmount;

    /// <summary>Of several pets only the first is named, and a boss key is left out.</summary>
    public void Add(IMission mission)
    {
        var type = mission.RewardType;
        if (type == RewardType.Pet && Icons.TryAdd(type, ItemPictures.OfId(mission.RewardAmount)))
            Texts[type] = Locale.Text(TextIds.PetReward, GameData.Instance.GetPet(mission.RewardAmount)?.Name);
        if (ItemOf(type) is not { } item)
            return;

        var total = totals[type] = totals.GetValueOrDefault(type) + AmountOf(mission);
        Icons[type] = ItemPictures.Of(item);
        Texts[type] = item switch
        {
            ItemIds.Gem => Locale.Text(TextIds.RewardAmount, Locale.Text(TextIds.GemReward), total),
            ItemIds.Relic => Locale.Text(TextIds.RewardAmount, Locale.Text(TextIds.RelicName), Math.Floor(total)),
            _ => Locale.Text(TextIds.RewardAmount, GameData.Instance.GetDisplayName(item), total),
        };
    }

    private static ulong? ItemOf(RewardType type) => type switch
    {
        RewardType.Gem => ItemIds.Gem,
        RewardType.Relic => ItemIds.Relic,
        RewardType.ForceMetal => ItemIds.NormalForceMetal,
        RewardType.InchantForceMetal => ItemIds.EnhancedForceMetal,
        RewardType.GraetFoceMetal => ItemIds.GreatForceMetal,
        _ => null,
    };
}
