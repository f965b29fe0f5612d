using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A rig dressed in parts and colours. It is shown through <see cref="FigureFrame"/>s, pictures that all have the same bounds,
/// with the pivot between its feet, and that are drawn from its pieces at whatever moment they show.
/// </summary>
public sealed partial class Figure
{
    private const float DefaultPixelsPerUnit = 50;

    private readonly JObject settings;
    private readonly Palette palette;
    private readonly ClipTrack[] restPose;
    private readonly Lazy<RigGroup> drawing;
    private readonly Lazy<FigureCutout> cutout;
    private readonly float pixelsPerUnit;

    internal Figure(Rig rig, string name, JObject json, string[] parts)
    {
        Rig = rig;
        Name = name;
        settings = json;
        DrawnBounds = ReadArea(json["bounds"]);
        pixelsPerUnit = (float?)json["pixelsPerUnit"] ?? DefaultPixelsPerUnit;
        palette = new Palette(json["palette"]?.ToObject<Dictionary<string, string>>() ?? []);
        restPose = [.. json.Members("pose").Select(track => ClipTrack.Parse(track.Name, track.Value.ToString()))];
        drawing = new Lazy<RigGroup>(() => rig.Art.Dress(parts));
        cutout = new Lazy<FigureCutout>(() => new FigureCutout(
            drawing.Value, palette, restPose, rig.Clips.Values, rig.Art, Name, MathF.Max(DrawnBounds.Width, DrawnBounds.Height)));
    }

    public Rig Rig { get; }

    /// <summary>The rig's name and the figure's own, such as "walker/nurse".</summary>
    public string Name { get; }

    /// <summary>The bounds of every frame, in the drawing's pixels.</summary>
    public SKRect DrawnBounds { get; }

    /// <summary>How many of the drawing's pixels make one world unit.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The area that every frame reports, in world units with the feet at the origin.</summary>
    public Bounds Bounds => new(
        new Vector3(DrawnBounds.MidX, -DrawnBounds.MidY, 0) / pixelsPerUnit,
        new Vector3(DrawnBounds.Width, DrawnBounds.Height, 0) / pixelsPerUnit);

    internal Palette Palette => palette;

    /// <summary>The figure flattened into bones and pieces, made when first drawn or warmed.</summary>
    internal FigureCutout Cutout => cutout.Value;

    /// <summary>Every figure of every rig.</summary>
    public static IEnumerable<Figure> All() =>
        from path in Resources.List(Rig.Folder, ".json")
        where Resources.NameOf(path) == "rig"
        let rig = Resources.Require<Rig>(path[..path.LastIndexOf('/')])
        from name in rig?.FigureNames ?? []
        select Named($"{rig?.Name}/{name}");

    /// <summary>The figure with a name such as "walker/nurse", or null.</summary>
    public static Figure? Find(string name) =>
        name.Split('/') is [var rig, var figure] ? Resources.Load<Rig>(Rig.Folder + rig)?.FindFigure(figure) : null;

    /// <summary>Like <see cref="Find"/>, for a figure that must exist.</summary>
    public static Figure Named(string name) => Find(name) ?? throw new FormatException($"There is no figure '{name}'.");

    public AnimationClip? FindClip(string name) => Rig.Clips.GetValueOrDefault(name);

    /// <summary>A named point of the figure at rest, such as a muzzle, in world units from its feet, or null.</summary>
    public Vector3? FindPoint(string name) =>
        settings["points"]?[name]?.ToObject<float[]>() is [var x, var y] ? new Vector3(x, -y, 0) / pixelsPerUnit : null;

    /// <summary>A new showing of the figure, at rest until it is shown at a moment of a clip.</summary>
    public FigureFrame NewFrame(AnimationClip? clip = null, float fraction = 0)
    {
        var frame = new FigureFrame(this);
        frame.Show(clip, fraction);
        return frame;
    }

    /// <summary>Has every piece painted in the background, ahead of the figure's first appearance.</summary>
    /// <param name="scale">How many canvas units one pixel of the drawing will cover.</param>
    public void Warm(float scale)
    {
        if (Picture.IsEverShown)
            ThreadPool.QueueUserWorkItem(_ => Log.Guard(() => Cutout.Warm(scale)));
    }

    /// <summary>The figure at a fraction of a clip, or at rest without one.</summary>
    public FigurePose Pose(AnimationClip? clip = null, float fraction = 0)
    {
        var bones = new Dictionary<string, BonePose>();
        foreach (var (bone, channel, keys) in restPose.Concat(clip?.Tracks ?? []))
            bones[bone] = bones.GetValueOrDefault(bone, BonePose.AsDrawn).With(channel, keys.At(fraction));
        return new FigurePose(drawing.Value, palette, bones);
    }

    private static Vector2 SizeOf(SKRect area) => new(area.Width, area.Height);

    private SKRect ReadArea(JToken? json) => json?.ToObject<float[]>() is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException($"'{Name}' needs its bounds and crops as [x, y, width, height].");
}
