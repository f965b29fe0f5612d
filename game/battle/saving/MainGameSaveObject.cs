/*
 * Carries a battle between the running model and JSON text. Saving fills the object from the model
 * and then serializes it; loading parses the text, checks the amounts and only then writes them
 * back. Many of the counters are static on MainGameModel, so a load replaces them for the whole
 * game and not just for one model. Monsters are not placed on the field here: their records are
 * queued on the model.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Quorvel.BattleView;

namespace Quorvel.Battle;

/// <summary>A snapshot of a running battle. It lives only for one save or one load.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class MainGameSaveObject
{
    public string? version;
    /// <summary>
    /// The character at the time of the save; on loading it decides whether the saved weapon ids
    /// still apply.
    /// </summary>
    public int bodyId;
    public QuestSaveObject[]? quests;
    public UserWeapon[]? weapons;

    /// <summary>The living uncommon monsters, then the boss.</summary>
    public Monster[]? monsters;

    /// <summary>
    /// The JSON keys are these member names in camel case, so renaming one loses its value in
    /// existing saves. A missing key leaves 0, which IsSound accepts.
    /// </summary>
    public double Health { get; set; }
    public double Money { get; set; }
    public ulong RescueTime { get; set; }
    public int MonsterGroupCount { get; set; }
    public double MonsterKillCount { get; set; }
    public float ExpIncreaseValue { get; set; }
    public int RescueEventBuffCount { get; set; }
    public int DewalkyKillCount { get; set; }
    public int RescueEventCount { get; set; }
    public float WarpStageBuff { get; set; }
    public int MonsterKillCountFever { get; set; }
    public int GrenadeCount { get; set; }

    /// <summary>Critical hits towards the next grenade.</summary>
    public int CriticalCount { get; set; }

    public int PlayingChapter { get; set; }

    /// <summary>Reads a save; none for an empty text.</summary>
    /// <exception cref="JsonException">The text is not a save.</exception>
    public static MainGameSaveObject? LoadObject(string? json)
    {
        // Text that is not valid JSON throws here, while the literal null gives no save, just as
        // empty text does.
        var save = string.IsNullOrEmpty(json) ? null : JsonConvert.DeserializeObject<MainGameSaveObject>(json);
        // The exception derives from JsonException, so LoadGameProgress treats a bad amount like
        // unreadable text: it sets the save aside and the run starts afresh.
        return save is null || save.IsSound
            ? save
            : throw new JsonSerializationException("It holds an amount that is negative or not a number.");
    }

    /// <summary>
    /// Zero passes; NaN fails the comparison and infinity the finite test. RescueTime is unsigned
    /// and cannot be negative, so it is not listed.
    /// </summary>
    private bool IsSound =>
        ((double[])[Health, Money, MonsterKillCount, ExpIncreaseValue, WarpStageBuff])
            .All(amount => amount >= 0 && double.IsFinite(amount))
        && ((int[])[MonsterGroupCount, RescueEventBuffCount, DewalkyKillCount, RescueEventCount, MonsterKillCountFever,
            GrenadeCount, CriticalCount, PlayingChapter]).All(count => count >= 0);

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented);

    public void SetSaveData(MainGameModel model)
    {
        var user = model.User;
        version = Device.AppVersion;
        bodyId = user.BodyId;
        // Stores the time elapsed, not the clock reading: a recorded time of 100 at game time 160
        // is saved as 60.
        quests =
        [
            .. user.UserQuests.Values.Select(quest =>
                new QuestSaveObject(quest, (float)Math.Abs(GameTime.Now - model.GetRecordedQuestTime(quest.id)))),
        ];
        // Only weapons the player owns are kept, and bodyId must already be set because it selects
        // the list.
        weapons =
        [
            .. from weapon in model.WeaponsOf(bodyId)
               where user.UserWeapon.ContainsKey(weapon.Id)
               select user.UserWeapon[weapon.Id],
        ];
        monsters = [.. LivingUncommonMonsters(model)];

        Health = model.UserHealth;
        Money = model.Money;
        RescueTime = MainGameModel.RescueTime;
        MonsterGroupCount = MainGameModel.MonsterGroupCount;
        MonsterKillCount = MainGameModel.MonsterKillCount;
        ExpIncreaseValue = MainGameModel.ExpIncreaseValue;
        RescueEventBuffCount = MainGameModel.RescueEventBuffCount;
        DewalkyKillCount = MainGameModel.DewalkyKillCount;
        RescueEventCount = MainGameModel.RescueEventCount;
        WarpStageBuff = MainGameModel.WarpStageBuff;
        MonsterKillCountFever = MainGameModel.MonsterKillCountFever;
        GrenadeCount = MainGameModel.GrenadeCount;
        CriticalCount = model.CriticalGrenadeCount;
        PlayingChapter = model.PlayingChapter;
    }

    public void LoadToGameModel(MainGameModel model)
    {
        model.UserHealth = Health;
        model.Money = Money;
        MainGameModel.RescueTime = RescueTime;
        MainGameModel.MonsterGroupCount = MonsterGroupCount;
        MainGameModel.ExpIncreaseValue = ExpIncreaseValue;
        MainGameModel.RescueEventBuffCount = RescueEventBuffCount;
        MainGameModel.DewalkyKillCount = DewalkyKillCount;
        MainGameModel.RescueEventCount = RescueEventCount;
        MainGameModel.WarpStageBuff = WarpStageBuff;
        // The spawn count is not saved and restarts from the kills: with 130 spawned and 120
        // killed, the run resumes at 120 for both.
        MainGameModel.SpawnedCount = MainGameModel.MonsterKillCount = MonsterKillCount;
        MainGameModel.MonsterKillCountFever = MonsterKillCountFever;
        model.PlayingChapter = PlayingChapter;

        model.SetRequireMonsterKillCount();
        // The level is not in the save but worked out from the chapter, so PlayingChapter has to
        // be restored first.
        model.LevelInGame = model.CalculateInitLevel(model.PlayingChapter);
        MainGameModel.GrenadeCount = GrenadeCount;
        model.CriticalGrenadeCount = CriticalCount;
        model.tempGameData = new MainGameModel.TempGameData(MonsterGroupCount, RescueTime, MonsterKillCount);

        LoadQuests(model);
        LoadWeapons(model);
        // Null entries are dropped, and a save without the array adds nothing.
        model.TempUncommonMonsterList.AddRange(monsters?.OfType<Monster>() ?? []);
    }

    private static IEnumerable<Monster> LivingUncommonMonsters(MainGameModel model)
    {
        foreach (var view in MainGameView.UncommonMonsters)
        {
            // A view can outlast its monster, so one whose record is gone or has no health left is
            // skipped.
            if (model.MonsterModel.GetMonsterInstanceData(view.InstanceId) is { currentHp: > 0 } monster)
                yield return monster;
        }
        // The spawner draws the boss's record before its actor appears, so the record alone does
        // not prove that the boss is on the field.
        if (model.app.view.BossActor is not null && model.MonsterModel.FindBossMonster() is { } boss)
            yield return boss;
    }

    private void LoadQuests(MainGameModel model)
    {
        foreach (var (quest, progress) in quests ?? [])
        {
            model.User.SetQuestLevel(quest.id, quest.level);
            model.SetRecordedQuestTime(quest.id, progress);
        }
    }

    // After a change of character, each level passes to the new character's weapon in the same place.
    private void LoadWeapons(MainGameModel model)
    {
        // Sorting by id fixes the places used for pairing. Saved weapons 11 and 12 at levels 5 and
        // 3, met by a new character's 21, 22 and 23, give 21 level 5 and 22 level 3; Zip stops
        // there and 23 keeps its level.
        var saved = (weapons ?? []).OrderBy(weapon => weapon.id).ToList();
        var ids = bodyId == model.User.BodyId
            ? saved.Select(weapon => weapon.id)
            : model.WeaponsOf(model.User.BodyId).Select(weapon => weapon.Id);

        foreach (var (id, weapon) in ids.Zip(saved).Where(pair => pair.First != 0))
        {
            model.User.SetWeaponLevel(id, weapon.level);
            // Each pass overwrites the last, so the final pair decides what is equipped: for an
            // unchanged character, the highest saved id.
            model.EquippedWeaponId = id;
        }
    }
}
