/*
 * Runs the singleton base, the main-thread queue, task-waiting routines, timers and scheduled
 * calls inside a live TestGame. xUnit builds a new instance of the class for each test, so the
 * game in the field is fresh per test and Dispose ends it. A test sets its objects up, moves the
 * game on with Step or Run, then reads what the callbacks or the two private helper components
 * recorded.
 */
namespace Quorvel.Game.Tests.Framework;

public sealed class CoreServiceTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_is_found_or_made_and_is_gone_once_the_game_quits()
    {
        var made = Lonely.Instance!;
        Assert.Equal(typeof(Lonely).FullName, made.Name);
        Assert.Same(made, Lonely.Instance);

        // With the made instance gone, two placed by hand stand in the scene. The lookup must
        // settle on the first of them and make no third.
        made.Object.DestroyNow();
        var first = SceneObject.Create("First").Add<Lonely>();
        SceneObject.Create("Second").Add<Lonely>();
        // Announced before Instance is read, since that read is the search that meets both
        // objects.
        game.ExpectError("There is more than one Lonely in the scene.");
        Assert.Same(first, Lonely.Instance);
        Assert.True(first.Object.IsKeptAcrossScenes);

        // Quitting destroys the first instance, whose flag can still be read afterwards because
        // the C# object outlives its scene object.
        game.Relaunch();
        Assert.True(first.SawNoInstanceWhenDestroyed);
        Assert.NotNull(Lonely.Instance);
    }

    [Fact]
    public void Work_from_another_thread_runs_in_the_next_frame_and_a_failure_does_not_stop_the_queue()
    {
        var dispatcher = MainThreadDispatcher.Instance!;
        Task? failing = null;
        var ranOn = 0;
        var worker = new Thread(() =>
        {
            failing = dispatcher.EnqueueActionAsync(() => throw new InvalidOperationException());
            // The inner action joins the queue while the queue is being worked off, behind a
            // failing one, and the single Step below must still reach it.
            dispatcher.EnqueueAction(() => dispatcher.EnqueueAction(() => ranOn = Environment.CurrentManagedThreadId));
        });
        worker.Start();
        // Joining ensures that both calls are queued and that failing is assigned before the frame
        // runs.
        worker.Join();

        game.Step();

        Assert.True(failing!.IsFaulted);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void A_routine_that_waits_for_a_failing_task_logs_it_and_goes_on()
    {
        var source = new TaskCompletionSource();
        var completed = false;
        var routine = CoroutineHelper.Instance!.StartRoutine(new TaskAsyncOperation(source.Task, _ => completed = true));
        game.Step(3);
        Assert.False(completed);

        game.ExpectError("No luck");
        source.SetException(new InvalidOperationException("No luck"));
        game.Step();

        Assert.True(completed && routine.IsDone);
    }

    /// <summary>
    /// The run lasts 3.5 seconds, so three firings fit a wait of about one second. At scale 0 the
    /// timer stands still unless it ignores the time scale.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 1, 3)]
    [InlineData(true, false, 0, 0)]
    [InlineData(true, true, 0, 3)]
    public void A_timer_fires_by_its_own_clock(bool loop, bool realTime, float timeScale, int expected)
    {
        var fired = 0;
        GameTime.Scale = timeScale;
        SceneObject.Create("Timer")
            .Add(new ExecuteAfterSeconds { loop = loop, ignoreTimescale = realTime, OnExecute = () => fired++ });

        game.Run(3.5);

        Assert.Equal(expected, fired);
    }

    /// <summary>
    /// A negative delay calls at once and reaches both components. A delay of 0 does not count as
    /// immediate: with interval 2 it calls its own component at 0, 2 and 4 seconds, three times in
    /// five. Interval 0 means no repeat.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(0.5, 0, 1, 0)]
    [InlineData(0, 2, 3, 0)]
    public void Only_an_immediate_scheduled_call_reaches_the_other_components(float delay, float interval, int own, int others)
    {
        var (counter, neighbour) = (new Counter(), new Counter());
        SceneObject.Create("Counters").With(counter, neighbour);

        counter.InvokeFromSchedule(new InvokeSchedule(nameof(Counter.Count), delay, interval));
        game.Run(5);

        Assert.Equal((own, others), (counter.Calls, neighbour.Calls));
    }

    private sealed class Lonely : PlexaSingleton<Lonely>
    {
        public bool SawNoInstanceWhenDestroyed { get; private set; }

        /// <summary>
        /// Instance is read only once Device.IsQuitting is true, because &amp;&amp; stops at the
        /// first false. Destroying an instance in mid-game therefore leaves the flag false without
        /// a lookup.
        /// </summary>
        protected override void OnDestroy() => SawNoInstanceWhenDestroyed = Device.IsQuitting && Instance is null;
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
