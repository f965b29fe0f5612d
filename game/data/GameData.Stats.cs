namespace Quorvel.Data;

public sealed partial class GameData
{
    private Dictionary<User.StatType, Stat[]> _statsByStatType = [];

    public Stat? GetStat(ulong id) => Stats.GetValueOrDefault(id);

    /// <summary>The sum of every stat record of a type: the one way in which a bonus enters a formula.</summary>
    public float GetStatValue(User.StatType type)
    {
        var sum = 0f;
        foreach (var stat in _statsByStatType.GetValueOrDefault(type) ?? [])
            sum += stat.StatValue;
        return sum;
    }

    /// <summary>Recomputes the bonuses that come from the owned pets.</summary>
    public void UpdatePetStat()
    {
        foreach (var stat in Stats.Values.Where(stat => stat.Category == StatCategoryType.Pet))
            stat.SetPetStatValue();
    }

    private void IndexStats() => _statsByStatType = Stats.Values
        .OrderBy(stat => stat.Id)
        .GroupBy(stat => stat.StatType)
        .ToDictionary(group => group.Key, group => group.ToArray());
}
