namespace Quorvel.Battle;

// What the run's money can buy, what auto mode buys next, and the quests' timers.
public sealed partial class MainGameModel
{
    /// <summary>Auto mode takes each quest to this level before it goes on to the next.</summary>
    private const int AutoQuestLevel = 3;

    private readonly Dictionary<ulong, double> _questTimes = [];
    private Quest? _autoTargetQuest;

    /// <summary>The running quests, in the order in which they were first timed.</summary>
    public List<ulong> QuestTimesKeys { get; } = [];

    public bool CanBuyQuest(Quest quest) => quest.IsBought
        ? Money >= quest.LevelupCost
        : Money >= quest.BaseCost && GameData.GetLastQuest(quest) is not { IsBought: false };

    public bool CanBuyWeapon(CommonWeapon weapon) => weapon.IsBought
        ? Money >= weapon.LevelUpCost && weapon.Level < CommonWeapon.WeaponLevelLimit
        : Money >= weapon.BaseCost
            && GameData.GetLastWeapon<CommonWeapon>(weapon) is not { Level: < CommonWeapon.WeaponLevelLimit };

    public Quest? GetAutoTargetQuest() => _autoTargetQuest is { Level: < AutoQuestLevel }
        ? _autoTargetQuest
        : _autoTargetQuest = GameData.Quests.Values.FirstOrDefault(quest => quest.Level < AutoQuestLevel);

    /// <summary>The current character's first weapon that is not at its top level.</summary>
    public CommonWeapon? GetAutoTargetWeapon() =>
        WeaponsOf(User.BodyId).FirstOrDefault(weapon => weapon.Level < CommonWeapon.WeaponLevelLimit);

    /// <summary>A character's battle weapons in id order.</summary>
    public IEnumerable<CommonWeapon> WeaponsOf(int bodyId) =>
        GameData.Weapons.Values.OfType<CommonWeapon>().Where(weapon => (int)weapon.BodyId == bodyId);

    public void RecordQuestStartTime(ulong questId) => SetRecordedQuestTime(questId, 0);

    /// <summary>The game time at which a quest last started, or -1 when it is not timed.</summary>
    public double GetRecordedQuestTime(ulong questId) => _questTimes.GetValueOrDefault(questId, -1);

    /// <summary>Times a quest as if it had already run for some seconds.</summary>
    public void SetRecordedQuestTime(ulong questId, float deltaTime)
    {
        if (!IsQuestRegistered(questId))
            QuestTimesKeys.Add(questId);
        _questTimes[questId] = GameTime.Now - deltaTime;
    }

    public bool IsQuestRegistered(ulong questId) => _questTimes.ContainsKey(questId);

    public void ResetQuests()
    {
        _autoTargetQuest = null;
        QuestTimesKeys.Clear();
        _questTimes.Clear();
    }
}
