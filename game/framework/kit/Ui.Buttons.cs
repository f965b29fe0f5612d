namespace Quorvel.Framework;

public static partial class Ui
{
    // The face of a button is the part above its lip.
    private static readonly Insets Face = new(14, 4, 14, 10);

    /// <summary>A chunky button with a "Text". It turns grey while it is not interactable.</summary>
    public static SceneObject Button(string name, string? textId, ButtonStyle? style = null) =>
        Chunky(name, new Button(), style).With(Heading("Text", textId).Stretch(Face));

    /// <summary>A chunky button with an "Icon" at its left and a "Text", such as a price.</summary>
    public static SceneObject PriceButton(string name, string? icon, string? textId = null, ButtonStyle? style = null) =>
        Button(name, textId, style ?? Theme.Buy)
            .Inner("Text", text => text.Stretch(Face with { Left = 54 }))
            .With(Icon("Icon", icon, 40).Pin(Anchor.Left, 12, 3));

    /// <summary>A square chunky button with an "Icon".</summary>
    public static SceneObject IconButton(string name, string? icon, ButtonStyle? style = null, float size = 68) =>
        Chunky(name, new Button(), style).Size(size, size).With(Icon("Icon", icon, size * 0.62f).Pin(Anchor.Center, 0, 3));

    /// <summary>A round button with an "Icon" and a caption, "Text", over its lower edge.</summary>
    public static SceneObject RoundButton(
        string name, string? icon, string? textId = null, ButtonStyle? style = null, float size = 84) =>
        Round(name, new Button(), icon, textId, style, size);

    /// <summary>A round toggle with "Icon" and "Text", green while it is on.</summary>
    public static SceneObject RoundToggle(string name, string? icon, string? textId = null, float size = 84) =>
        Round(name, new Toggle(), icon, textId, null, size).Set<ButtonSkin>(skin => skin.OnStyle = Theme.Buy);

    /// <summary>The red cross for the header of a <see cref="Window"/>; pass it as one of the window's children.</summary>
    public static SceneObject CloseButton(string name = "CloseButton") =>
        IconButton(name, "close", Theme.Danger, 60).Pin(Anchor.TopRight, -14, -12).Floating();

    /// <summary>An unseen button that fills its parent.</summary>
    public static SceneObject TouchArea(string name) => Fill(name, Color.Clear).Solid().With(new Button());

    /// <summary>A toggle that looks like a button with a "Text", gold while it is on.</summary>
    public static SceneObject Tab(string name, string? textId, bool isOn = false) =>
        Chunky(name, new Toggle { IsOn = isOn }, null).Size(168, 62).Share().With(Heading("Text", textId).Stretch(Face));

    /// <summary>A row of equally wide tabs, of which one is on.</summary>
    public static SceneObject Tabs(string name, params SceneObject[] tabs) =>
        Node(name, tabs).Size(176 * tabs.Length, 62).AsRow(8).With(new ToggleGroup());

    private static SceneObject Chunky(string name, Control control, ButtonStyle? style, bool isRound = false) =>
        Image(name, null).Solid().Size(Theme.ButtonWidth, Theme.ButtonHeight)
            .With(new PressEffect()).With(control).With(new ButtonSkin { Style = style ?? Theme.Quiet, IsRound = isRound });

    private static SceneObject Round(
        string name, Control control, string? icon, string? textId, ButtonStyle? style, float size) =>
        Chunky(name, control, style, isRound: true).Size(size, size).With(
            Icon("Icon", icon, size * 0.64f).Pin(Anchor.Center, 0, 3),
            Heading("Text", textId, 21).Width(size + 36).Pin(Anchor.Bottom, 0, -10));
}
