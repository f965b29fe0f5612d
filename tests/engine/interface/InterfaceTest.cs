/*
 * Gives the interface tests a running engine, a root canvas in the scene and helpers to fill it,
 * draw it and point at it. A test usually calls Show or ShowList to place components under Root,
 * then Point or Click, which also step the engine, or Draw to collect the quads. Disposal ends the
 * engine after the test.
 */
namespace Quorvel.Engine.Tests;

/// <summary>A running engine with one canvas, and the small builders that the interface's tests share.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Vector2 Middle = Device.ReferenceSize / 2;

    /// <summary>
    /// The Engine property's initializer runs before this body, so the engine already exists when
    /// the canvas enters the scene.
    /// </summary>
    protected InterfaceTest() => Root = Box("Canvas").With(new Canvas()).EnterScene();

    protected TestEngine Engine { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(string name, float width = 100, float height = 100) =>
        new(name, new Rectangle { SizeDelta = new Vector2(width, height) });

    /// <summary>
    /// Collects into a new list without stepping the engine, so the quads show the state as it is
    /// at the call.
    /// </summary>
    protected static ReadOnlySpan<Quad> Draw()
    {
        var list = new DrawList();
        DrawPasses.Collect(list, Device.ScreenSize);
        return list.Quads;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");

    protected T Show<T>(T component, float width = 100, float height = 100) where T : Component
    {
        var box = Box(typeof(T).Name, width, height).With(component);
        // Something that is not a graphic gets an image beside it, which gives the pointer a
        // surface to hit. The box joins Root last and so lies over those shown before.
        Root.With(component is Graphic ? box : box.With(new Image()));
        return component;
    }

    /// <summary>A list 300 high in the middle of the screen, with buttons 100 high.</summary>
    protected ScrollView ShowList(int rows)
    {
        var content = Box("Content").With(new StackLayout { Axis = Axis.Vertical }, new SizeToContent { Height = true })
            .With(Enumerable.Range(0, rows).Select(row => Box($"{row}").With(new Image(), new Button())));
        // With anchor and pivot both at the top, the content grows downwards as rows are added,
        // and its first row starts at the top of the view.
        content.Rectangle.SetAnchors(Anchor.Top, Anchor.Top);
        content.Rectangle.Pivot = Anchor.Top;
        var list = Show(new ScrollView { Content = content.Rectangle }, 100, 300);
        list.Object.With(new Mask()).With(content);
        // The step lets the layout size the content to 100 times the number of rows before a test
        // reads or scrolls it.
        Engine.Step();
        return list;
    }

    /// <summary>
    /// Takes one frame per call, so a Click spans two: one for the press and one for the release.
    /// </summary>
    protected void Point(Vector2 at, bool isHeld)
    {
        Input.MovePointer(at);
        Input.SetPointerHeld(isHeld);
        Engine.Step();
    }

    protected void Click(Vector2 at)
    {
        Point(at, true);
        Point(at, false);
    }
}
