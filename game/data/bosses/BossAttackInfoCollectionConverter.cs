namespace Quorvel.Data;

/// <summary>Groups the rows of the boss-attack table by boss.</summary>
public sealed class BossAttackInfoCollectionConverter : GroupedTableConverter<ulong, BossAttackInfo>
{
    protected override ulong KeyOf(BossAttackInfo record) => record.bossMonsterId;
}
