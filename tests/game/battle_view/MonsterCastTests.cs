/*
 * Goes through the presets of ordinary monsters and checks that each drawn id leads to a complete
 * monster. The test builds the keys for chapters, raids and the event, then hands each id to
 * AssertComplete. That method takes the requirements of the monster's species from Needs,
 * instantiates the body and checks its figure, events, sounds and reach.
 */
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.BattleView;

/// <summary>The shipped ordinary monsters: whatever a preset can draw must be able to appear, fight and die.</summary>
public sealed class MonsterCastTests
{
    /// <summary>
    /// Sets how far the chapter keys run. With 18 chapters, 6 raids and one event there are 25
    /// places for each monster type; a chapter beyond the count goes unchecked.
    /// </summary>
    private const int ChapterCount = 18;
    private const int RaidCount = 6;

    /// <summary>How far the weapon with the shortest range reaches.</summary>
    private const float ShortestReach = 25;

    /// <summary>
    /// A species without an entry makes AssertComplete throw at its first line, so a new one must
    /// be added here with its shape and clips.
    /// </summary>
    private static readonly Dictionary<Monster.Species, (string Shape, string[] Clips)> Needs = new()
    {
        [Monster.Species.Null] = ("plain", ["Idle", "Walk", "Attack", "Damaged", "Death"]),
        [Monster.Species.Ephemeral] = ("ephemeral", ["Idle", "Walk", "Attack", "Damaged", "Death"]),
        [Monster.Species.Vehicle] = ("vehicle", ["Idle", "Walk", "Attack", "Death"]),
        [Monster.Species.Named] = ("named", ["Idle", "Attack", "Death"]),
        [Monster.Species.Drone] = ("drone", ["Idle", "Death"]),
    };

    [Fact]
    public void Every_place_has_a_cast_whose_monsters_have_a_row_a_body_a_name_and_a_voice()
    {
        using var game = TestGame.InBattle();
        var presets = game.Battle.model.MonsterModel.MonsterPresets;

        foreach (var type in (MonsterType[])[MonsterType.Common, MonsterType.Elite, MonsterType.Named])
        {
            MonsterInformation[] kinds =
            [
                .. Enumerable.Range(1, ChapterCount).Select(chapter => new MonsterInformation(type, chapter)),
                .. Enumerable.Range(1, RaidCount).Select(raid => new MonsterInformation(type, raid, isRaid: true)),
                new(type, 0, isEvent: true),
            ];
            // Checked before the ids are flattened, where an empty preset would simply drop out
            // unnoticed.
            Assert.All(kinds, kind => Assert.NotEmpty(presets[kind]));
            Assert.All(kinds.SelectMany(kind => presets[kind]), id => AssertComplete(GameData.Instance.Monsters[id]));
        }
    }

    private static void AssertComplete(Monster row)
    {
        var (shape, clips) = Needs[row.species];
        Assert.Equal(shape, MonsterLook.Find($"{row.prefabId:D10}")?.Shape);
        Assert.False(string.IsNullOrWhiteSpace(Locale.GetText(row.Name.Id)));

        var body = Resources.Load<Template>(string.Format(QVLUtility.MonsterPrefabPathFormat, row.prefabId))!.Instantiate();
        var figure = body.GetInChildren<Animator>()!.Controller!.Figure!;

        // Posing a figure puts on its parts and looks up their colours, and throws over one that does not exist.
        Assert.All(clips, clip => Assert.False(figure.Pose(figure.Rig.Clips[clip], 0.5f).Area.IsEmpty));
        // Drones list no Attack clip and skip this; for the others the clip must carry the event
        // that lands the blow.
        if (clips.Contains("Attack"))
            Assert.Contains(figure.Rig.Clips["Attack"].Events, cue => cue.Method == "OnAttackHit");

        var info = body.Require<MonsterPrefabInfo>();
        Assert.All((string[])["Idle", "Attack", "HitReaction"], call => Assert.NotNull(QVLUtility.GetMonsterSfxClip(call, info)));
        Assert.NotNull(QVLUtility.GetMonsterDeathClip(info));

        // Named monsters need a fire point instead of a limit on reach. For the rest the range
        // plus twice the stopping distance must stay within 25, bounds included: 15 and 5 just
        // pass, 16 and 5 do not.
        if (row.species == Monster.Species.Named)
            Assert.NotNull(figure.FindPoint(MainGameNamedMonsterView.FirePointName));
        else
            Assert.InRange(row.attackRange + 2 * info.stoppingDistance, 1, ShortestReach);
        // Removes the body before the next id is checked, so that they do not pile up in the
        // scene.
        body.Destroy();
    }
}
