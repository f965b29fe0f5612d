namespace Quorvel.Framework;

/// <summary>The pictures that the kit's pieces are made of. The white ones are coloured by their image's tint.</summary>
public static class Shapes
{
    private const string Folder = "ui/kit/";

    // Pictures never change, so these may outlive a restart.
    private static readonly Dictionary<(string, ButtonStyle), Picture> Recoloured = [];

    /// <summary>A white box with round corners.</summary>
    public static Picture? Box => Load("box");

    /// <summary>The white outline of a box, to mark a selection.</summary>
    public static Picture? Frame => Load("frame");

    /// <summary>A white box with round ends, or a disc when it is square.</summary>
    public static Picture? Pill => Load("pill");

    /// <summary>A white pill with a shaded underside, the fill of a progress bar.</summary>
    public static Picture? Bar => Load("bar");

    /// <summary>A soft white light.</summary>
    public static Picture? Glow => Load("glow");

    public static Picture? Window => Load("window");

    /// <summary>A window without a title bar.</summary>
    public static Picture? Sheet => Load("sheet");

    public static Picture Button(ButtonStyle style) => Recolour("button", style);

    public static Picture RoundButton(ButtonStyle style) => Recolour("round_button", style);

    /// <summary>An outlined box.</summary>
    public static Picture Card(Color color) => Recolour("card", new ButtonStyle(color, color));

    /// <summary>An outlined pill.</summary>
    public static Picture Badge(Color color) => Recolour("badge", new ButtonStyle(color, color));

    /// <summary>An icon: a bare name is one of ui/symbols, anything with a slash is a resource path.</summary>
    public static Picture? Icon(string? icon) =>
        icon is null ? null : Resources.Require<Picture>(icon.Contains('/') ? icon : "ui/symbols/" + icon);

    private static Picture? Load(string shape) => Resources.Require<Picture>(Folder + shape);

    /// <summary>The files are drawn in the quiet colours, which are swapped for those of the style.</summary>
    private static Picture Recolour(string shape, ButtonStyle style)
    {
        if (Recoloured.TryGetValue((shape, style), out var picture))
            return picture;

        var path = Folder + shape;
        var svg = (Resources.ReadText(path, ".svg") ?? throw new FileNotFoundException($"The kit lacks '{path}'."))
            .Replace(Theme.Quiet.Face.ToHex(), style.Face.ToHex(), StringComparison.OrdinalIgnoreCase)
            .Replace(Theme.Quiet.Lip.ToHex(), style.Lip.ToHex(), StringComparison.OrdinalIgnoreCase);
        return Recoloured[(shape, style)] = Picture.FromSvg(shape, svg);
    }
}
