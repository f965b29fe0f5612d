namespace Quorvel.Harness;

/// <summary>
/// What the player record says about lasting progress, as named facts that can be compared across a restart.
/// It leaves out new-marks, collected and expired posts, the run's own state and Duzar's metal slot, and what only the back
/// end changes: raid tickets, the daily VIP flag and purchase counts. Items count by their total, however they are stacked.
/// </summary>
public sealed class PlayerRecord
{
    private readonly SortedDictionary<string, string> facts = [];

    private PlayerRecord(User user, GameData design)
    {
        AddAccount(user);
        AddEach("Stat", design.Stats.Keys, id => user.GetStatLevel(id));
        AddEach("Pet", design.Pets.Keys, id => user.GetUserPet(id)?.level ?? 0);
        AddEach("Costume", design.Costumes.Keys, id =>
            (user.GetUserCostume(id)?.level, user.GetUserCostume(id)?.extraQuantity));
        AddEach("Item", design.Items.Keys, id => user.GetQuantityOfItem(id));
        AddEach("Mission", design.Missions.Keys, id => user.GetUserMission(id) with { id = id });
    }

    /// <summary>The record as it stands now.</summary>
    public static PlayerRecord Capture() => new(User.Instance, GameData.Instance);

    /// <summary>
    /// One line for each fact that differs, except those whose names begin with an ignored text, such as "Mission".
    /// </summary>
    public List<string> DifferencesFrom(PlayerRecord earlier, params string[] ignored) =>
    [
        .. facts
            .Where(fact => earlier.facts[fact.Key] != fact.Value && !ignored.Any(fact.Key.StartsWith))
            .Select(fact => $"{fact.Key}: {earlier.facts[fact.Key]} became {fact.Value}"),
    ];

    private void AddAccount(User user)
    {
        Add(nameof(user.UserName), user.UserName);
        Add(nameof(user.BodyId), user.BodyId);
        Add(nameof(user.Level), user.Level);
        Add(nameof(user.Chapter), Math.Min(user.Chapter, Chapters.Last));
        Add(nameof(user.Exp), user.Exp);
        Add(nameof(user.TotalExp), user.TotalExp);
        Add(nameof(user.Gem), user.Gem);
        Add(nameof(user.Relic), user.Relic);
        Add(nameof(user.BlueGem), user.BlueGem);
        Add(nameof(user.VipLevel), user.VipLevel);
        Add(nameof(user.VipPoint), user.VipPoint);
        Add(nameof(user.AttendanceCount), user.AttendanceCount);
        AddList(nameof(user.ReceivedAttendanceRewards), user.ReceivedAttendanceRewards);
        AddList(nameof(user.IsVipRateUpRewards), user.IsVipRateUpRewards);
        AddList(nameof(user.IsTutorialClear), user.IsTutorialClear);
        AddList(nameof(user.EquippedCostumeIds), user.EquippedCostumeIds);
        AddList(nameof(user.EquippedPetArray), user.EquippedPetArray);
        AddList("EquippedForceMetals", Enumerable.Range(0, (int)User.ClassType.Duzar).Select(user.GetEquippedForceMetalId));
        AddList(nameof(user.PostList), user.PostList
            .Where(post => !post.isReceived && post.expireTime > Clock.Now)
            .Select(post => post.AttendanceRewardIndex));
    }

    // Twelve digits: the two sides add the same amounts, but not always in the same order.
    private void Add(string name, object value) => facts[name] = value is double amount ? amount.ToString("G12") : $"{value}";

    private void AddList<T>(string name, IEnumerable<T> values) => Add(name, string.Join(' ', values));

    private void AddEach(string kind, IEnumerable<ulong> ids, Func<ulong, object> read)
    {
        foreach (var id in ids)
            Add($"{kind} {id}", read(id));
    }
}
