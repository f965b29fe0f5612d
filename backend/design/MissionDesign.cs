/*
 * Works out a mission's kind once, while its row is constructed, so an id without a kind stops the
 * loading.
 */
namespace Quorvel.Backend;

/// <summary>A row of the missions table.</summary>
internal sealed record MissionDesign(
    ulong Id, MissionType Type, double CompleteCount, RewardType RewardType, ulong RewardAmount, LifeCycleType LifeCycle)
{
    public MissionKind Kind { get; } =
        MissionCounting.KindOf(Id) ?? throw new InvalidDataException($"Mission {Id} is of no kind.");
}
