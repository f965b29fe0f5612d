namespace Quorvel.Actors;

/// <summary>What a monster's template says about it.</summary>
public sealed class MonsterPrefabInfo : Component
{
    public const float DefaultDeathTime = 3;

    public Collider? collider;
    public CustomParticleEmitter? hitParticle;
    public float shockwaveSize = 25;

    /// <summary>How far short of its target the monster stops; it adds to its reach.</summary>
    public float stoppingDistance;

    private MonsterPrefabRace _monsterRace;

    /// <summary>Chooses the monster's voice; the names are part of the sound files' names.</summary>
    public enum MonsterPrefabRace
    {
        None,
        Male,
        Female,
        Child,
        Juggernaut,
        Dog,
        Helicopter,
        School01,
        School02,
        School03,
        School04,
        School05,
        School06,
        School07,
        School08,
        School09,
        School10,
        School11,
        School12,
        School13,
        NurseBoss,
        NurseNamed,
        NurseElite,
        Nurse01,
        Nurse02,
        Nurse03,
        Nurse04,
        Nurse05,
        Nurse06,
        Nurse07,
        Nurse08,
        Nurse09,
        Nurse10,
        Nurse11,
        Named01,
        Named02,
        Named03,
        Named04,
        Named05,
        Large,
        Medium,
        Small,
        LargeMachine,
        MediumMachine,
        SmallMachine,
        Tank,
        Car,
        Drum,
        Warship,
        Elite01,
    }

    public MonsterPrefabRace MonsterRace { get => _monsterRace; set => _monsterRace = value; }

    /// <summary>The seconds for which the body stays after its death.</summary>
    public float DeathTime { get; set; } = DefaultDeathTime;

    // What the template did not wire is taken from the object and its descendants.
    protected override void OnWake()
    {
        collider ??= GetInChildren<Collider>();
        hitParticle ??= GetInChildren<CustomParticleEmitter>();
    }
}
