/*
 * Lets tests observe which steps the engine runs on a component, and in what order. On builds an
 * object that stays outside the scene until the test enters it, while Live puts one straight into
 * the scene.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Writes each of its one-time steps into a shared journal, and counts the recurring ones.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public int Frames { get; private set; }

    public int PhysicsSteps { get; private set; }

    public Action? EachFrame { get; set; }

    public static SceneObject On(string name, List<string> journal) => new SceneObject(name).With(new Probe(journal));

    /// <summary>
    /// The journal is a fresh list that no test sees, since callers of this use the counters.
    /// </summary>
    public static Probe Live() => SceneObject.Create("probe").Add(new Probe([]));

    protected override void OnWake() => journal.Add($"wake {Name}");

    protected override void OnEnable() => journal.Add($"enable {Name}");

    protected override void OnStart() => journal.Add($"start {Name}");

    protected override void OnPhysicsStep() => PhysicsSteps++;

    protected override void OnFrame()
    {
        // Counted before the callback, so a frame whose callback throws still counts.
        Frames++;
        EachFrame?.Invoke();
    }

    protected override void OnDisable() => journal.Add($"disable {Name}");

    protected override void OnDestroy() => journal.Add($"destroy {Name}");

    protected override void OnQuit() => journal.Add($"quit {Name}");
}
