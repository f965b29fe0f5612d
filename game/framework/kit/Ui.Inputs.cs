namespace Quorvel.Framework;

public static partial class Ui
{
    private const float InputHeight = 60;
    private const float KnobSize = 46;

    /// <summary>A toggle with a "Box", its tick "Box/Check", and a "Text" to the right.</summary>
    public static SceneObject CheckBox(string name, string? textId, bool isOn = false)
    {
        var check = Icon("Check", "check", 50).Pin(Anchor.Center, 3, 3).With(new PopEffect { StartScale = 0.3f });
        return Fill(name, Color.Clear).Solid().Pin(Anchor.Center).Size(420, 56)
            .With(new PressEffect()).With(new Toggle { Mark = check, IsOn = isOn })
            .With(
                Card("Box", Theme.Quiet.Lip, check).Size(48, 48).Pin(Anchor.Left),
                Sentence("Text", textId).Align(Anchor.Left).Stretch(62, 0, 0, 0));
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static SceneObject Slider(string name, float value = 0)
    {
        var fill = BarFill(Theme.Progress).Stretch(-8, 0, -8, 0);
        var handle = Image("Handle", Shapes.RoundButton(Theme.Primary)).Size(KnobSize, KnobSize);
        return Fill(name, Color.Clear).Solid().Pin(Anchor.Center).Size(380, InputHeight)
            .With(new Slider { Fill = fill.Rectangle, Handle = handle.Rectangle, Value = value })
            .With(
                Pill("Background").Tint(Theme.Track).Stretch(10, 17, 10, 17),
                Node("Track", fill, handle).Stretch(KnobSize / 2, 22, KnobSize / 2, 22));
    }

    /// <summary>A line to type in, with "Text Area/Text" and "Text Area/Placeholder".</summary>
    public static SceneObject TextField(string name, string? placeholderId = null)
    {
        var caret = Image("Caret", null).Tint(Theme.Primary.Face).Size(3, 30).Pin(Anchor.Left).Inactive();
        var placeholder = Line("Placeholder", placeholderId).Tint(Theme.SecondText.WithAlpha(0.55f));
        var text = Line("Text", null).FixedFontSize().With(caret);
        return Card(name, Theme.Track).Height(InputHeight)
            .With(new TextField { Label = text.Require<Label>(), Placeholder = placeholder, Caret = caret.Rectangle })
            .With(Node("Text Area", placeholder, text).Stretch(18, 4, 18, 4).Clipped());

        static SceneObject Line(string name, string? textId) =>
            Note(name, textId).FontSize(Theme.SentenceSize).Tint(Theme.Text).Stretch();
    }

    /// <summary>A scrolling column; its rows are the children of "Viewport/Content".</summary>
    public static SceneObject List(string name, params SceneObject[] rows) => Scroller(name, Node("Content", rows).AsColumn(8));

    /// <summary>A scrolling column whose owner places the rows of "Viewport/Content" and sizes it.</summary>
    public static SceneObject PlacedList(string name) => Scroller(name, Node("Content"));

    /// <summary>A scrolling grid; its cells are the children of "Viewport/Content".</summary>
    public static SceneObject GridList(string name, int columns, float cellWidth, float cellHeight, params SceneObject[] cells) =>
        Scroller(name, Node("Content", cells).AsGrid(columns, cellWidth, cellHeight));

    /// <summary>A row that scrolls sideways and snaps to its pages, each as wide as <paramref name="pageWidth"/>.</summary>
    public static SceneObject Pages(string name, float pageWidth, params SceneObject[] pages)
    {
        var content = Node("Content", pages).DockLeft(0).AsRow(gap: 0).FitWidth();
        return Viewport(name, content)
            .With(new PageScroll { Content = content.Rectangle, Axis = Axis.Horizontal, PageStep = pageWidth });
    }

    private static SceneObject Scroller(string name, SceneObject content)
    {
        content.DockTop(0).FitHeight();
        var thumb = Pill("Thumb").Tint(Theme.Quiet.Face).DockRight(6, edge: -10).Inactive();
        return Viewport(name, content).With(thumb).With(new ScrollView { Content = content.Rectangle, Thumb = thumb.Rectangle });
    }

    private static SceneObject Viewport(string name, SceneObject content) =>
        Node(name, Fill("Viewport", Color.Clear).Solid().Clipped().With(content)).Size(600, 400);
}
