/*
 * Runs the condition system in a live battle and checks when a set of conditions lets its method
 * call through. Trigger hangs a ConditionComponent on a new object, with the settings under test
 * and one call to Probe.Receive. A test then moves the probe's count or steps the game, and the
 * length of probe.Calls tells how often the conditions fired. Settings reach the probe by object,
 * component and member names, so the probe must be in the scene before Trigger runs.
 */
using Ventaro.ConditionDesign;
using Ventaro.ConditionDesign.Settings;

namespace Quorvel.Game.Tests.Battle;

public sealed class ConditionTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle();
    private readonly Probe probe = new();

    public ConditionTests()
    {
        game.QuietBattle();
        // The object takes the name that Property puts into gameObjectName; under another name the
        // settings could not find the probe.
        SceneObject.Create(nameof(Probe)).With(probe);
    }

    /// <summary>
    /// Probe is the sole implementer, which gives the look-up test an exact answer.
    /// </summary>
    private interface IMarked;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With goal 10, the counts 0, 5, 10, 10, 20, 10 fire at the first 10, at 20 and at the last
    /// 10. The repeated 10 is skipped, and in the second case a 5 in between does not make 10 count
    /// as new. Goal -1 fires on each changed count, and goal 0 on none.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 0, 5, 10, 10, 20, 10 }, 3)]
    [InlineData(10, new[] { 10, 5, 10 }, 1)]
    [InlineData(-1, new[] { 1, 2, 2 }, 2)]
    [InlineData(0, new[] { 1, 10 }, 0)]
    public void A_count_fires_on_each_multiple_but_never_twice_running_on_one(int goal, int[] counts, int expected)
    {
        Trigger(Counting(goal));

        Array.ForEach(counts, probe.CountTo);

        Assert.Equal(Enumerable.Repeat((5, "five"), expected), probe.Calls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_goal_that_was_lost_holds_the_others_back_unless_it_is_kept(bool isKept, int expected)
    {
        var isSmall = new RefCountConditionSettings
        {
            notifyFrequencyType = ConditionSetting.NotifyFrequencyTypes.Update,
            exitToCheckAfterGoal = isKept,
            propertyValue = Property(nameof(Probe.Count)),
            goalValue = Property(nameof(Probe.Limit)),
        };
        Trigger(isSmall, Counting(10));
        // Count is still 0 against a Limit of 3 here, so the per-frame condition meets its goal
        // once before it is lost.
        game.Step();

        probe.CountTo(9);
        // This frame lets the per-frame condition see the 9. The count condition answers to the
        // event instead, so the 10 needs no further step.
        game.Step();
        probe.CountTo(10);

        Assert.Equal(expected, probe.Calls.Count);
    }

    /// <summary>
    /// The three plain frames give three calls; the warp frame and the timeslip frame must add
    /// none.
    /// </summary>
    [Fact]
    public void An_animation_state_fires_every_frame_except_in_the_warp_stage_and_a_timeslip()
    {
        var model = game.Battle.model;
        Trigger(new AnimationStateConditionSettings
        {
            notifyFrequencyType = ConditionSetting.NotifyFrequencyTypes.Update,
            animator = probe.Object.Add(new Animator("Animators/Monster")),
            expectedStateName = "Idle",
        });

        game.Step(3);
        model.CurrentStage = MainGameStage.Warp;
        game.Step();
        (model.CurrentStage, model.IsTimeslipTweening) = (MainGameStage.Main, true);
        game.Step();

        Assert.Equal(3, probe.Calls.Count);
    }

    [Fact]
    public void An_event_that_does_not_exist_is_reported()
    {
        var setting = Counting(1);
        // Target and component stay valid, so the event name is the one thing that cannot be
        // resolved.
        setting.eventValue.eventName = "Absent";
        game.ExpectError("Absent를 찾을 수 없습니다.");

        Trigger(setting);
    }

    /// <summary>
    /// ReturnTypes comes back empty because Probe, the one type marked, is a component.
    /// </summary>
    [Fact]
    public void The_type_look_ups_leave_out_abstract_classes_and_for_plain_ones_components()
    {
        Assert.Equal([typeof(Probe)], ConditionUtility.GetImplementations<IMarked>());
        Assert.Empty(ConditionUtility.ReturnTypes<IMarked>());
        Assert.Contains(nameof(TimeCondition), ConditionUtility.ReturnCondsettingsNames());
    }

    private static PropertyValue Property(string name) =>
        new() { gameObjectName = nameof(Probe), componentName = nameof(Probe), propertyName = name };

    private CountConditionSettings Counting(int goal) => new()
    {
        goalCount = goal,
        propertyValue = Property(nameof(Probe.Count)),
        eventValue = new() { target = probe.Object, componentName = nameof(Probe), eventName = nameof(Probe.Counted) },
    };

    private void Trigger(params List<ConditionSetting> settings)
    {
        // Order and types must match Receive(int, string); the count test compares the received
        // pair with (5, "five").
        ArgsValue[] args =
            [new() { dataType = DataTypes.Int, i_data = 5 }, new() { dataType = DataTypes.String, s_data = "five" }];
        var call = new MethodValue
        {
            target = probe.Object,
            componentName = nameof(Probe),
            methodName = nameof(Probe.Receive),
            args = args,
        };
        SceneObject.Create("Trigger").With(new ConditionComponent { conditionSettings = settings, methodValues = [call] });
    }

    private sealed class Probe : Component, IMarked
    {
        public event Action? Counted;

        public int Count { get; private set; }

        public int Limit => 3;

        public List<(int, string)> Calls { get; } = [];

        public void Receive(int number, string text) => Calls.Add((number, text));

        /// <summary>
        /// Count is set before the event goes out, because a listener reads the property while it
        /// handles the event.
        /// </summary>
        public void CountTo(int count)
        {
            Count = count;
            Counted?.Invoke();
        }
    }
}
