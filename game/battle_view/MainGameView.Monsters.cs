using Quorvel.Battle;

namespace Quorvel.BattleView;

// Where the controller keeps the living monsters' views, by instance id, and how attackers pick among them.
public sealed partial class MainGameView
{
    private readonly List<(IMonsterView View, float Distance)> _closest = [];

    /// <summary>Every living monster that is neither common nor of the warp stage; static so that the save can read it.</summary>
    public static List<IMonsterView> UncommonMonsters { get; } = [];

    /// <summary>Every living monster but the boss, in the order of their spawns.</summary>
    public List<IMonsterView> MonsterList { get; } = [];

    /// <summary>The monsters on the plain view, those of the warp stage included.</summary>
    public Dictionary<ulong, MainGameMonsterView> MonsterViewContainer { get; } = [];

    public Dictionary<ulong, MainGameMonsterView> WarpStageMonsterViewContainer { get; } = [];

    public List<MainGameMonsterView> WarpStageMonsterList { get; } = [];

    public Dictionary<ulong, MainGameEphemeralMonsterView> EphemeralMonsterViewContainer { get; } = [];

    public List<MainGameEphemeralMonsterView> EphemeralMonsterList { get; } = [];

    public Dictionary<ulong, MainGameDroneMonsterView> DroneMonsterViewContainer { get; } = [];

    public Dictionary<ulong, MainGameVehicleMonsterView> VehicleMonsterViewContainer { get; } = [];

    public Dictionary<ulong, MainGameNamedMonsterView> NamedMonsterViewContainer { get; } = [];

    /// <summary>The living boss, which is in no list.</summary>
    public MainGameBossView? BossActor { get; set; }

    /// <summary>The parent of every spawned monster; none until <see cref="Initialize"/>.</summary>
    public SceneObject? MonsterGroupTransform { get; private set; }

    /// <summary>The monsters in range that are nearest to the character in depth; of equals, the earlier spawn first.</summary>
    public IMonsterView[] FindClosestMonsters(float range, int count)
    {
        RankByDistance(range, isUncommonOnly: false);
        IMonsterView[] found = Math.Min(count, _closest.Count) is > 0 and var length ? new IMonsterView[length] : [];
        for (var i = 0; i < found.Length; i++)
            found[i] = _closest[i].View;
        return found;
    }

    public IMonsterView? FindClosestMonster(float range) => RankByDistance(range, isUncommonOnly: false);

    public IMonsterView? FindClosestUncommonMonster(float range) => RankByDistance(range, isUncommonOnly: true);

    /// <summary>Destroys every living monster's view, pooled or not, and the boss's. The model keeps their records.</summary>
    public void ClearSpawnedMonster()
    {
        foreach (var monster in MonsterList.Where(monster => monster.IsAlive()))
            monster.GetSceneObject.Destroy();
        BossActor.IfAlive()?.Object.Destroy();

        ForgetMonsters();
        TouchAttackToEphemeralMonstserUI.SetActive(false);
        TouchSign.SetActive(false);
    }

    private void ForgetMonsters()
    {
        MonsterList.Clear();
        MonsterViewContainer.Clear();
        UncommonMonsters.Clear();
        WarpStageMonsterList.Clear();
        WarpStageMonsterViewContainer.Clear();
        EphemeralMonsterList.Clear();
        EphemeralMonsterViewContainer.Clear();
        DroneMonsterViewContainer.Clear();
        VehicleMonsterViewContainer.Clear();
        NamedMonsterViewContainer.Clear();
        BossActor = null;
    }

    // An insertion sort into a kept list: it is stable, and every attacker asks in every frame. Gives the nearest.
    private IMonsterView? RankByDistance(float range, bool isUncommonOnly)
    {
        _closest.Clear();
        var playerZ = UserView.Transform.Position.Z;
        foreach (var monster in MonsterList)
        {
            var distance = MathF.Abs(playerZ - monster.GetTransform.Position.Z);
            if (distance > range || (isUncommonOnly && !IsUncommon(monster)))
                continue;

            var place = _closest.Count;
            while (place > 0 && _closest[place - 1].Distance > distance)
                place--;
            _closest.Insert(place, (monster, distance));
        }

        return _closest.Count > 0 ? _closest[0].View : null;
    }

    private bool IsUncommon(IMonsterView monster) =>
        model.MonsterModel.GetMonsterInstanceData(monster.InstanceId)
            is { information.type: not MonsterInformation.MonsterType.Common };
}
