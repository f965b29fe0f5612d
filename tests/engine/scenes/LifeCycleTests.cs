/*
 * Checks the order in which the engine runs the steps of components, scenes and shutdown. Probes
 * write their steps into one static journal, which the static scene method can reach too.
 * AssertJournal compares it with the expected lines and empties it, so each assertion covers only
 * what has happened since the one before.
 */
namespace Quorvel.Engine.Tests;

public class LifeCycleTests
{
    private static readonly List<string> Journal = [];

    /// <summary>
    /// The journal outlives a test, while xUnit constructs the class anew for each one, so this
    /// clears what an earlier test left.
    /// </summary>
    public LifeCycleTests() => Journal.Clear();

    [Fact]
    public void A_subtree_wakes_whole_before_it_is_enabled_and_an_inactive_child_waits()
    {
        using var engine = new TestEngine();
        var root = Probed("a").With(Probed("b"), Probed("c").Inactive());
        // Building a tree outside the scene runs no step.
        AssertJournal();

        root.EnterScene();
        AssertJournal("wake a", "wake b", "enable a", "enable b");
        // Two frames pass, yet each start may appear only once.
        engine.Step(2);
        AssertJournal("start a", "start b");

        root.Child("c").SetActive(true);
        AssertJournal("wake c", "enable c");
    }

    [Fact]
    public void A_template_wakes_when_made_unless_it_is_made_inactive()
    {
        using var engine = new TestEngine();
        var template = new Template("t", () => Probed("t"));
        var hidden = SceneObject.Create("hidden").Inactive();

        template.InstantiateInactive();
        AssertJournal();

        template.Instantiate().SetParent(hidden);
        // The instance wakes and is enabled on its own before SetParent runs; joining an inactive
        // parent then disables it.
        AssertJournal("wake t(Clone)", "enable t(Clone)", "disable t(Clone)");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var engine = new TestEngine();
        var root = new SceneObject("root").With(Probed("a"), Probed("b")).Capture(out Probe first).EnterScene();
        engine.Step();
        Journal.Clear();

        // Each child is visited twice, so a second Destroy in the same frame must add no further
        // lines.
        foreach (var child in root.Children.Concat(root.Children))
            child.Destroy();
        Assert.True(first.IsAlive());
        engine.Step();

        AssertJournal("disable a", "destroy a", "disable b", "destroy b");
        Assert.False(first.IsAlive());
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_scene_load_takes_effect_in_the_next_frame_in_order_and_spares_kept_objects()
    {
        using var engine = new TestEngine();
        Scenes.Load("Probed");
        engine.Step();
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        Scenes.Unloaded += _ => Journal.Add("unloaded");
        Scenes.Loaded += _ => Journal.Add("loaded");
        Journal.Clear();

        Scenes.Load("Probed");
        AssertJournal();
        engine.Step();

        // The old scene is gone before the new one wakes, and the start follows the loaded event
        // within the same step.
        AssertJournal("disable s", "destroy s", "unloaded", "wake s", "enable s", "loaded", "start s");
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        using var engine = new TestEngine();
        engine.Log.Expect("boom");
        Probe.Live().EachFrame = () => throw new InvalidOperationException("boom");
        var other = Probe.Live();

        // The first probe throws in its frame step, and the second must still count all three
        // frames.
        engine.Step(3);

        Assert.Equal(3, other.Frames);
    }

    [Fact]
    public void Quitting_waits_for_closing_work_three_seconds_at_most_and_then_runs_the_quit_step()
    {
        using (var engine = new TestEngine())
        {
            Probed("a").EnterScene();
            // The closing work would take 60 seconds, so the end between 2.9 and 3.1 seconds can
            // come only from the limit.
            Device.Closing += () => FrameTasks.RealDelay(60);
            Device.Quit();
            engine.Run(2.9);
            Assert.False(engine.HasFinished);
            engine.Run(0.2);
            Assert.True(engine.HasFinished);
            // Cleared inside the block, so the lines asserted below come from disposing the
            // engine.
            Journal.Clear();
        }

        AssertJournal("quit a", "disable a", "destroy a");
    }

    [Scene("Probed")]
    private static SceneObject ProbedScene() => Probed("s");

    private static SceneObject Probed(string name) => Probe.On(name, Journal);

    private static void AssertJournal(params string[] expected)
    {
        Assert.Equal(expected, Journal);
        Journal.Clear();
    }
}
