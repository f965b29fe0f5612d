namespace Quorvel.Actors;

// TODO: the death time, the collider, the hit particles and the distances.
/// <summary>What a monster's template says about it.</summary>
public sealed class MonsterPrefabInfo : Component
{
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

    public MonsterPrefabRace MonsterRace { get; set; }
}
