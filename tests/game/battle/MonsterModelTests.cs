using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

/// <summary>How design monsters become live records.</summary>
public sealed class MonsterModelTests
{
    private static readonly MonsterInformation Kind = new(MonsterType.Elite, 1);

    [Fact]
    public void A_kind_without_candidates_makes_nothing_and_uses_no_id_but_a_missing_design_row_uses_one()
    {
        using var game = TestGame.InQuietBattle();
        var monsters = game.Battle.model.MonsterModel;
        var first = monsters.LastInstanceId;

        Assert.Null(monsters.SpawnMonsterData(Kind, new Dictionary<MonsterInformation, ulong[]>()));
        Assert.Null(monsters.SpawnMonsterData(Kind, new Dictionary<MonsterInformation, ulong[]> { [Kind] = [] }));
        Assert.Null(monsters.SpawnMonsterData(Kind, [1, 2], 3));
        Assert.Equal(first, monsters.LastInstanceId);

        game.ExpectError("몬스터 ID 12345을 게임 데이터에서 찾을 수 없습니다.");
        Assert.Null(monsters.SpawnMonsterData(Kind, new Dictionary<MonsterInformation, ulong[]> { [Kind] = [12345] }));
        Assert.Equal(first + 1, monsters.LastInstanceId);
    }

    [Fact]
    public void A_live_record_is_a_full_health_clone_of_its_kind_and_leaves_the_design_row_alone()
    {
        using var game = TestGame.InQuietBattle();
        var monsters = game.Battle.model.MonsterModel;
        var design = GameData.Instance.Monsters.Values.First();
        var raidKind = Kind with { isRaid = true };

        var record = monsters.SpawnMonsterData(raidKind, design.Id)!;
        record.currentHp = 1;
        record.invincible = true;
        var clone = record.Clone();

        Assert.Equal((0ul, 0ul, clone.maxHp, raidKind, true), (clone.Id, clone.instanceId, clone.currentHp, clone.information, clone.invincible));
        Assert.Same(record, monsters.GetMonsterInstanceData(monsters.LastInstanceId));
        Assert.Equal((0ul, design.maxHp), (design.instanceId, record.maxHp));
        Assert.NotEqual(Kind, raidKind);
        Assert.Equal([record], monsters.GetAllInstanceMonsterByType(MonsterType.Elite).Where(each => each.information.isRaid));

        monsters.RemoveMonster(record.instanceId);
        Assert.Null(monsters.GetMonsterInstanceData(record.instanceId));
    }
}
