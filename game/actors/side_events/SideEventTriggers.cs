/*
 * Wires the side events of a stage as data: AddTo places three spawners in the stage's world and
 * hangs the triggers beneath the battle model. Each trigger joins conditions, which tie a named
 * count to a named event, to calls of a spawner with the id of a spawn list. The counts come from
 * the model or from a SideEventCounters made here. Members are given by name, so the helpers need
 * components that already sit on a scene object.
 */
using Quorvel.BattleView;
using Ventaro.ConditionDesign;
using Counters = Quorvel.Actors.SideEventCounters;

namespace Quorvel.Actors;

/// <summary>
/// What brings each side event into the battle. Whatever hurts when it is missed comes only while the player is at the
/// controls, or a battle left to itself would be lost however strong the squad is.
/// </summary>
public static class SideEventTriggers
{
    public const int DoctorSeconds = 210;
    public const int PetSeconds = 330;
    /// <summary>
    /// Two fall each time. At most two showers come between two doctors (<see cref="DoctorSeconds"/>), which leaves the missiles
    /// that grow with the squad's critical hits room in the health that the doctor gives back.
    /// </summary>
    public const int JunkSeconds = 120;
    public const int JunkNutShots = 120;
    public const int BombHeadShots = 300;
    public const int MissileCriticals = 50;

    // The rows of the table of spawn lists.
    private const ulong DoctorList = 1;
    private const ulong PetList = 2;
    private const ulong BonusList = 3;
    private const ulong LeftJunkList = 4;
    private const ulong RightJunkList = 5;
    private const ulong BombList = 6;
    private const ulong MissileList = 7;

    public static void AddTo(BattleStage stage)
    {
        var (model, counters) = (stage.Model, new Counters());
        // The counters join their object first, because Property and Event read the object of
        // their source.
        var triggers = new SceneObject("Triggers").With(counters);
        var roadside = Spawner(stage, "Roadside", new(3.9f, 0, 7), new(3.3f, 0, 7.4f));
        var sky = Spawner(stage, "Sky", new(-4, 24, 18), new(0, 24, 18), new(4, 24, 18));
        var horizon = Spawner(stage, "Horizon", new(-22, 3, 50), new(22, 3, 50));

        // OnSecond is raised in idle seconds too, but AttendedSeconds then stands still and a
        // trigger ignores a repeated count: idling at 120 brings no second shower.
        CountConditionSettings EverySeconds(int seconds, string clock) =>
            Every(seconds, counters, clock, nameof(Counters.OnSecond));
        // The squad's critical hits can add to the missile's count without the player, so the
        // missile has this second condition, which sets IdleSeconds against the span of 10 at a
        // critical shot.
        var attended = new RefCountConditionSettings
        {
            eventValue = Event(model, nameof(model.OnCriticalShotEvent)),
            propertyValue = Property(counters, nameof(Counters.IdleSeconds)),
            goalValue = Property(counters, nameof(Counters.AttentionSpan)),
        };

        // Doctor and pet run on Seconds and so come to an idle player as well, while the shower
        // waits for AttendedSeconds. Its two calls use the left and the right junk list, which
        // makes the pair.
        model.Object.With(triggers.With(
            Trigger("Doctor", [EverySeconds(DoctorSeconds, nameof(Counters.Seconds))], Spawn(roadside, DoctorList)),
            Trigger("Pet", [EverySeconds(PetSeconds, nameof(Counters.Seconds))], Spawn(roadside, PetList)),
            Trigger("BonusMonster",
                [Every(1, counters, nameof(Counters.BonusComboCount), nameof(Counters.OnBonusCombo))],
                Spawn(roadside, BonusList)),
            Trigger("JunkShower",
                [EverySeconds(JunkSeconds, nameof(Counters.AttendedSeconds))],
                Spawn(sky, LeftJunkList), Spawn(sky, RightJunkList)),
            Trigger("Junk",
                [Every(JunkNutShots, model, nameof(model.NutShotCount), nameof(model.OnNutShotEvent))],
                Spawn(sky, RightJunkList)),
            Trigger("Bomb",
                [Every(BombHeadShots, model, nameof(model.HeadShotCount), nameof(model.OnHeadShotEvent))], Spawn(sky, BombList)),
            Trigger("Missile",
                [Every(MissileCriticals, model, nameof(model.CriticalCount), nameof(model.OnCriticalShotEvent)), attended],
                Spawn(horizon, MissileList))));
    }

    private static SceneObject Spawner(BattleStage stage, string name, params Vector3[] places)
    {
        var spots = Array.ConvertAll(places, place => new SceneObject("Spot").At(place.X, place.Y, place.Z));
        var spawner = new SceneObject(name).With(spots)
            .With(new ActorViewSpawner { spawnSpots = [.. spots.Select(spot => spot.Transform)] });
        stage.World.With(spawner);
        return spawner;
    }

    private static SceneObject Trigger(string name, List<ConditionSetting> conditions, params List<MethodValue> calls) =>
        new SceneObject(name).With(new ConditionComponent { name = name, conditionSettings = conditions, methodValues = calls });

    /// <summary>
    /// The count must be raised before the event, as CountSecond does, or a listener would read the
    /// old value.
    /// </summary>
    private static CountConditionSettings Every(int count, Component source, string property, string eventName) =>
        new() { goalCount = count, propertyValue = Property(source, property), eventValue = Event(source, eventName) };

    /// <summary>
    /// The component is named by its runtime type and the member by a string; nameof at the callers
    /// keeps the two in step when a member is renamed.
    /// </summary>
    private static PropertyValue Property(Component source, string name) =>
        new() { target = source.Object, componentName = source.GetType().Name, propertyName = name };

    private static EventValue Event(Component source, string name) =>
        new() { target = source.Object, componentName = source.GetType().Name, eventName = name };

    /// <summary>
    /// The arguments must stay in the order that ActorViewSpawner.Spawn takes them, table and then
    /// list, each in the field that fits its dataType.
    /// </summary>
    private static MethodValue Spawn(SceneObject spawner, ulong listId) => new()
    {
        target = spawner,
        componentName = nameof(ActorViewSpawner),
        methodName = nameof(ActorViewSpawner.Spawn),
        args =
        [
            new() { dataType = DataTypes.String, s_data = PresetTables.SideEvents },
            new() { dataType = DataTypes.Ulong, ul_data = listId },
        ],
    };
}
