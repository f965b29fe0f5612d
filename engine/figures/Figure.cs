using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A rig dressed in parts and colours. Its frames are pictures that all have the same bounds, with the pivot between its feet;
/// they cost nothing until they are drawn.
/// </summary>
public sealed partial class Figure
{
    private const float DefaultPixelsPerUnit = 50;

    private readonly JObject settings;
    private readonly Palette palette;
    private readonly ClipTrack[] restPose;
    private readonly Lazy<RigGroup> drawing;
    private readonly Dictionary<AnimationClip, Picture[]> framesByClip = [];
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
    }

    public Rig Rig { get; }

    /// <summary>The rig's name and the figure's own, such as "walker/nurse".</summary>
    public string Name { get; }

    /// <summary>The bounds of every frame, in the drawing's pixels.</summary>
    public SKRect DrawnBounds { get; }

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

    /// <summary>The frames of one of the rig's clips.</summary>
    public IReadOnlyList<Picture> Frames(AnimationClip clip)
    {
        if (!framesByClip.TryGetValue(clip, out var frames))
            framesByClip[clip] = frames = MakeFrames(clip);
        return frames;
    }

    /// <summary>Has every frame painted in the background, ahead of the figure's first appearance.</summary>
    /// <param name="scale">How many canvas units one pixel of the drawing will cover.</param>
    public void Warm(float scale)
    {
        foreach (var frame in Rig.Clips.Values.SelectMany(Frames))
            frame.Warm(scale);
    }

    /// <summary>The figure at a fraction of a clip, or at rest without one.</summary>
    public FigurePose Pose(AnimationClip? clip = null, float fraction = 0)
    {
        var bones = new Dictionary<string, BonePose>();
        foreach (var (bone, channel, keys) in restPose.Concat(clip?.Tracks ?? []))
            bones[bone] = bones.GetValueOrDefault(bone, BonePose.AsDrawn).With(channel, keys.At(fraction));
        return new FigurePose(drawing.Value, palette, bones);
    }

    private Picture[] MakeFrames(AnimationClip clip) =>
        [.. Enumerable.Range(0, clip.FrameCount).Select(index => MakeFrame(clip, index))];

    private Picture MakeFrame(AnimationClip clip, int index)
    {
        var name = $"{Name} {clip.Name} {index}";
        void Paint(SKCanvas canvas, SKRect area)
        {
            canvas.Translate(-area.Left, -area.Top);
            Pose(clip, clip.FractionOf(index)).Paint(canvas);
        }

        return new Picture(name, SizeOf(DrawnBounds), canvas => Paint(canvas, DrawnBounds))
        {
            Pivot = new Vector2(-DrawnBounds.Left, DrawnBounds.Bottom) / SizeOf(DrawnBounds),
            PixelsPerUnit = pixelsPerUnit,
            Overhang = new(() =>
            {
                SKRect area = SKRectI.Ceiling(SKRect.Inflate(Pose(clip, clip.FractionOf(index)).Area, 1, 1), outwards: true);
                var corner = new Vector2(area.Left - DrawnBounds.Left, DrawnBounds.Bottom - area.Bottom)
                    / SizeOf(DrawnBounds);
                var painted = new Picture(name, SizeOf(area), canvas => Paint(canvas, area));
                return (painted, Rect.Between(corner, corner + SizeOf(area) / SizeOf(DrawnBounds)));
            }),
        };
    }

    private static Vector2 SizeOf(SKRect area) => new(area.Width, area.Height);

    private SKRect ReadArea(JToken? json) => json?.ToObject<float[]>() is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException($"'{Name}' needs its bounds and crops as [x, y, width, height].");
}
