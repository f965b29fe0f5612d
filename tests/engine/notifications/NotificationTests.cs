/*
 * Checks the order and reach of notifications sent through a SceneApplication. Listener
 * controllers write what they hear into one shared journal, so its order is the order of delivery.
 * One test sends from the application itself, the other from a view outside its tree.
 */
namespace Quorvel.Engine.Tests;

public class NotificationTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void Delivery_is_depth_first_reaches_inactive_controllers_and_nests()
    {
        using var engine = new TestEngine();
        var application = new SceneApplication();
        SceneObject.Create("app").With(application).With(
            Listening("a").With(Listening("b", echoes: true).Inactive()),
            Listening("c"));

        application.Notify("ping");

        // The echo that b sends from within its handler goes round the whole tree before c hears
        // the ping.
        Assert.Equal(["a ping", "b ping", "a echo", "b echo", "c echo", "c ping"], journal);
    }

    [Fact]
    public void A_view_outside_the_tree_reaches_controllers_added_since_the_last_delivery()
    {
        using var engine = new TestEngine();
        var root = SceneObject.Create("app").With(new SceneApplication());
        var pooled = SceneObject.Create("pooled").Add<View>();
        engine.Step();

        pooled.Notify("early");
        // Added after an earlier delivery, so a list of controllers remembered from then would
        // miss it.
        root.With(Listening("a"));
        pooled.Notify("late");

        Assert.Equal(["a late"], journal);
    }

    private SceneObject Listening(string name, bool echoes = false) => new SceneObject(name).With(new Listener(journal, echoes));

    private sealed class Listener(List<string> journal, bool echoes) : Controller
    {
        public override void OnNotification(string eventName, object? target, params object?[] values)
        {
            journal.Add($"{Name} {eventName}");
            // Answering only a ping keeps b, which hears its own echo, from echoing forever.
            if (echoes && eventName == "ping")
                Notify("echo");
        }
    }
}
