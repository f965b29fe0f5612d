namespace Quorvel.Framework;

public static partial class Ui
{
    private const float WindowMargin = Theme.Inset;

    /// <summary>A picture stretched, or sliced, over its rectangle. Like all decoration it lets the pointer through.</summary>
    public static SceneObject Image(string name, Picture? picture) =>
        Node(name).With(new Image { Picture = picture, BlocksPointer = false });

    /// <summary>A plain colour that fills its parent.</summary>
    public static SceneObject Fill(string name, Color color) => Image(name, null).Tint(color).Stretch();

    /// <summary>A vertical blend that fills its parent.</summary>
    public static SceneObject Shade(string name, Color top, Color bottom) =>
        Fill(name, Color.White).With(new Gradient { From = bottom, To = top });

    /// <summary>An undistorted picture in a square; see <see cref="Shapes.Icon"/>. It is empty until it has a picture.</summary>
    public static SceneObject Icon(string name, string? icon = null, float size = 48) =>
        Image(name, Shapes.Icon(icon)).Set<Image>(image => image.KeepsAspect = true).Size(size, size);

    /// <summary>A soft light to put behind a prize or a portrait.</summary>
    public static SceneObject Glow(string name, Color color, float size) => Image(name, Shapes.Glow).Tint(color).Size(size, size);

    /// <summary>The dark outlined ground of a part of the screen. It stops the pointer.</summary>
    public static SceneObject Panel(string name, params SceneObject[] children) =>
        Card(name, Theme.Panel, children).Size(Theme.WindowWidth, 400).Set<Image>(image => image.BorderScale = 1.5f);

    /// <summary>The outlined ground of a list's row or a grid's cell. It stops the pointer.</summary>
    public static SceneObject Card(string name, params SceneObject[] children) => Card(name, Theme.Row, children);

    /// <inheritdoc cref="Card(string, SceneObject[])"/>
    public static SceneObject Card(string name, Color color, params SceneObject[] children) =>
        Image(name, Shapes.Card(color)).Solid().Size(600, Theme.RowHeight).With(children);

    /// <summary>A dark hollow without an outline; tint it for any other flat box.</summary>
    public static SceneObject Well(string name, params SceneObject[] children) =>
        Image(name, Shapes.Box).Tint(Theme.Well).Size(600, Theme.RowHeight).With(children);

    /// <summary>An outline around its parent, to mark it as selected.</summary>
    public static SceneObject Frame(string name) => Image(name, Shapes.Frame).Tint(Theme.Primary.Face).Stretch(-2).Floating();

    /// <summary>A thin line between the parts of a column.</summary>
    public static SceneObject Divider() => Pill("Divider").Tint(Theme.Row).Size(600, 4);

    /// <summary>A dark, slightly clear box with round ends.</summary>
    public static SceneObject Pill(string name, params SceneObject[] children) =>
        Rounded(name, Shapes.Pill).Tint(Theme.Track.WithAlpha(0.85f)).Size(176, 40).With(children);

    /// <summary>A pill with "Icon" on its left end and a number, "Text", on its right.</summary>
    public static SceneObject Counter(string name, string? icon) => Pill(name,
        Icon("Icon", icon, 44).Pin(Anchor.Left, -6),
        Number("Text", Theme.CounterSize).Align(Anchor.Right).Stretch(42, 0, 14, 0));

    /// <summary>A small coloured tag that grows with its "Text", such as a level.</summary>
    public static SceneObject Badge(string name, string? textId = null, Color? color = null) =>
        Rounded(name, Shapes.Badge(color ?? Theme.Primary.Face)).Height(34).AsRow().Pad(12, 0).FitWidth()
            .With(Heading("Text", textId, Theme.NoteSize).Height(34).FitWidth());

    /// <summary>The red mark on the corner of a button behind which something waits.</summary>
    public static SceneObject AlertDot(string name = "Alert") =>
        Icon(name, "alert", 34).Pin(Anchor.TopRight, 8, 8).Floating().With(new PopEffect { StartScale = 0 });

    /// <summary>A square well that holds an "Icon".</summary>
    public static SceneObject Slot(string name, string? icon = null, float size = 68) =>
        Well(name, Icon("Icon", icon).Stretch(size * 0.09f)).Size(size, size);

    /// <summary>A progress bar; set the fill amount of its image "Fill".</summary>
    public static SceneObject Bar(string name, Color? color = null, float amount = 0) =>
        Pill(name, BarFill(color ?? Theme.Progress).Stretch(3).Set<Image>(fill => fill.FillAmount = amount))
            .Tint(Theme.Track).Size(400, 18);

    /// <summary>A thick progress bar with "Fill" and a "Text" over it.</summary>
    public static SceneObject Gauge(string name, Color? color = null, string? textId = null) =>
        Bar(name, color).Height(34).Inner("Fill", fill => fill.Stretch(5))
            .With(Heading("Text", textId, Theme.DetailSize).Stretch(10, 0, 10, 0));

    /// <summary>Darkens everything behind it and stops the pointer.</summary>
    public static SceneObject Dimmer(string name = "Dimmer") =>
        Fill(name, Theme.Dim).Solid().With(new PopEffect { StartScale = 1 });

    /// <summary>Fills its parent with a "Dimmer" and, over that, its children: usually one <see cref="Window"/>.</summary>
    public static SceneObject Modal(string name, params SceneObject[] children) => Screen(name, Dimmer()).With(children);

    /// <summary>
    /// "Window": a frame that pops up, with "TitleText" in its header and its children in a column under that. It is as high as
    /// they are until it is given a height.
    /// </summary>
    public static SceneObject Window(string? titleId, params SceneObject[] children) =>
        Image("Window", Shapes.Window).Solid().With(new PopEffect())
            .Width(Theme.WindowWidth).AsColumn(18).FitHeight()
            .Pad(WindowMargin, Theme.WindowContentTop, WindowMargin, WindowMargin + 6)
            .With(Title("TitleText", titleId).DockTop(Theme.WindowHeaderHeight - 16, sides: 84, edge: 8).Floating())
            .With(children);

    /// <summary>Gives a <see cref="Window"/> its title bar, or takes it away from a window that has no title.</summary>
    public static void ShowTitleBar(SceneObject window, Label title, bool isShown)
    {
        window.Require<Image>().Picture = isShown ? Shapes.Window : Shapes.Sheet;
        var layout = window.Require<LayoutGroup>();
        layout.Padding = layout.Padding with { Top = isShown ? Theme.WindowHeaderHeight + 24 : WindowMargin + 12 };
        title.Object.SetActive(isShown);
    }

    private static SceneObject BarFill(Color color) => Rounded("Fill", Shapes.Bar).Tint(color);

    private static SceneObject Rounded(string name, Picture? shape) =>
        Image(name, shape).Set<Image>(image => image.FitsBorder = true);
}
