using Quorvel.Battle;

namespace Quorvel.BattleView;

// Toward the end of the stage's time, monsters come to hinder the player.
public sealed partial class UIMainGameWarpButtonView
{
    /// <summary>The exploding monster, which comes again and again.</summary>
    public const ulong dewalkyId = 200110046;

    /// <summary>The monster that comes once.</summary>
    public const ulong zombieId = 200310008;

    private const float _ephemeralMonsterSpawnIntervalTime = 15;

    // The shares of the stage's time that are left when each begins to come.
    private const float _ephemeralMonsterSpawnStartTime = 0.2f;
    private const float _zombieMonsterSpawnStartTime = 0.1f;

    private static readonly MonsterInformation HandicapKind = new(MonsterInformation.MonsterType.WarpStage, chapter: 0);

    /// <summary>The seconds since the last exploding monster.</summary>
    private float _ephemeralMonsterSpawnTime;

    /// <summary>Whether the monster that comes once has come.</summary>
    public bool isSpawnHandicapMonster { get; set; } = true;

    protected override void OnPhysicsStep()
    {
        _ephemeralMonsterSpawnTime += GameTime.Delta;

        // During the animation the time left is still the main run's.
        if (!model.IsWarpStage || model.IsTimeslipTweening)
            return;

        if (HasOnlyLeft(_ephemeralMonsterSpawnStartTime) && _ephemeralMonsterSpawnTime >= _ephemeralMonsterSpawnIntervalTime)
        {
            app.controller.OnSpawnHandicapMonster(HandicapKind, dewalkyId);
            _ephemeralMonsterSpawnTime = 0;
        }

        if (HasOnlyLeft(_zombieMonsterSpawnStartTime) && !isSpawnHandicapMonster)
            app.controller.OnSpawnHandicapMonster(HandicapKind, zombieId);
    }

    private static bool HasOnlyLeft(float share) => MainGameModel.RescueTime <= share * _rescueEventTime;
}
