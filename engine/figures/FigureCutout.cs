using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A figure flattened for drawing live: its moving bones, parents first, and its pieces in draw order. A piece is a run of
/// consecutive shapes that one bone carries, painted once at rest in that bone's frame; figures of a rig that share the shapes
/// and their colours share the piece, and so its rasters. Each drawn frame samples the tracks, composes the bones and lays one
/// quad per piece.
/// </summary>
internal sealed class FigureCutout
{
    // Clear drawing pixels round a piece, so that a turned quad's edge samples nothing but clear texels.
    private const float Margin = 2;

    private readonly Bone[] bones;
    private readonly Piece[] pieces;
    private readonly BoundTrack[] restPose;
    private readonly Dictionary<string, int> poseIndices;
    private readonly Dictionary<AnimationClip, BoundTrack[]> tracksByClip = [];
    private readonly Lock gate = new();

    /// <param name="drawing">The dressed skeleton.</param>
    /// <param name="palette">The figure's colours.</param>
    /// <param name="rest">The figure's own pose, under every clip.</param>
    /// <param name="clips">Every clip that may pose it: only the bones that these key move apart from their parents.</param>
    /// <param name="art">Where the pieces are shared.</param>
    /// <param name="name">The figure's name, for the pieces' names.</param>
    /// <param name="side">The long side of the figure's bounds: pieces are painted as finely as the whole figure would be.</param>
    public FigureCutout(
        RigGroup drawing,
        Palette palette,
        IReadOnlyList<ClipTrack> rest,
        IEnumerable<AnimationClip> clips,
        RigArt art,
        string name,
        float side)
    {
        var keyed = rest.Concat(clips.SelectMany(clip => clip.Tracks)).Select(track => track.Target).ToHashSet();
        poseIndices = [];
        var flattening = new Flattening(palette, keyed, poseIndices);
        flattening.Walk(drawing, -1, SKMatrix.Identity, 1);
        flattening.EndRun();
        bones = [.. flattening.Bones];
        restPose = Bind(rest);

        var areas = flattening.Runs.ConvertAll(run => (SKRect)SKRectI.Ceiling(SKRect.Inflate(run.Area, Margin, Margin), outwards: true));
        var (places, size) = Lay(areas);
        var key = string.Join("|", flattening.Runs.Select(run => KeyOf(run, palette, art)));
        var runs = flattening.Runs;
        Sheet = art.PieceSheet(key, () => new Picture($"{name} pieces", size, canvas =>
        {
            for (var i = 0; i < runs.Count; i++)
            {
                canvas.Save();
                canvas.Translate(places[i].X - areas[i].Left, places[i].Y - areas[i].Top);
                FigurePose.Paint(canvas, palette, runs[i].Shapes);
                canvas.Restore();
            }
        })
        {
            SeenSide = MathF.Max(side, MathF.Max(size.X, size.Y)),
            IsPiece = true,
        });

        // The source of a piece is its place on the sheet, from the sheet's bottom left and upwards.
        pieces = new Piece[runs.Count];
        for (var i = 0; i < runs.Count; i++)
        {
            var (place, area) = (places[i], areas[i]);
            var source = new Rect(
                place.X / size.X, 1 - (place.Y + area.Height) / size.Y, area.Width / size.X, area.Height / size.Y);
            pieces[i] = new Piece(runs[i].Bone, area, source, runs[i].Shapes);
        }
    }

    /// <summary>Every piece, painted side by side, so that a figure's quads share one raster and one batch.</summary>
    public Picture Sheet { get; }

    public int BoneCount => bones.Length;
    public int PoseCount => poseIndices.Count;
    public ReadOnlySpan<Piece> Pieces => pieces;

    /// <summary>Has the pieces painted in the background at a scale, in canvas units per drawing pixel.</summary>
    public void Warm(float scale) => Sheet.Warm(scale);

    /// <summary>
    /// Samples the figure's pose and a clip at a fraction into the buffers: each bone's matrix from its frame to the drawing's,
    /// and its opacity. Allocates nothing once the clip has been seen.
    /// </summary>
    public void Compose(AnimationClip? clip, float fraction, Span<BonePose> poses, Span<SKMatrix> world, Span<float> alpha)
    {
        poses.Fill(BonePose.AsDrawn);
        Apply(restPose, fraction, poses);
        if (clip is not null)
            Apply(TracksOf(clip), fraction, poses);

        for (var i = 0; i < bones.Length; i++)
        {
            ref readonly var bone = ref bones[i];
            var pose = bone.Pose < 0 ? BonePose.AsDrawn : poses[bone.Pose];
            var (outer, outerAlpha) = bone.Parent < 0 ? (SKMatrix.Identity, 1f) : (world[bone.Parent], alpha[bone.Parent]);
            alpha[i] = outerAlpha * bone.Inherited * Math.Clamp(pose.Alpha ?? bone.Opacity, 0, 1);
            world[i] = outer.PreConcat(bone.Matrix).PreConcat(pose.About(bone.Pivot));
        }
    }

    private static void Apply(BoundTrack[] tracks, float fraction, Span<BonePose> poses)
    {
        foreach (var (pose, channel, keys) in tracks)
            poses[pose] = poses[pose].With(channel, keys.At(fraction));
    }

    private BoundTrack[] TracksOf(AnimationClip clip)
    {
        lock (gate)
        {
            if (!tracksByClip.TryGetValue(clip, out var tracks))
                tracksByClip[clip] = tracks = Bind(clip.Tracks);
            return tracks;
        }
    }

    // A track whose bone the figure lacks does nothing.
    private BoundTrack[] Bind(IReadOnlyList<ClipTrack> tracks) =>
        [.. from track in tracks
            let channel = BonePose.ChannelOf(track.Channel)
            where poseIndices.ContainsKey(track.Target)
            select new BoundTrack(poseIndices[track.Target], channel, track.Keys)];

    // Rows of pieces in their order, each with a gap that keeps filtering from reaching its neighbour at any useful scale.
    private static (Vector2[] Places, Vector2 Size) Lay(List<SKRect> areas)
    {
        const float Gap = 6;
        var widest = areas.Max(area => area.Width);
        var rowWidth = MathF.Max(widest, MathF.Sqrt(areas.Sum(area => (area.Width + Gap) * (area.Height + Gap))) * 1.25f);
        var places = new Vector2[areas.Count];
        var (x, y, rowHeight, width) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < areas.Count; i++)
        {
            if (x > 0 && x + areas[i].Width > rowWidth)
                (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
            places[i] = new Vector2(x, y);
            (x, rowHeight, width) = (x + areas[i].Width + Gap, MathF.Max(rowHeight, areas[i].Height), MathF.Max(width, x + areas[i].Width));
        }
        return (places, new Vector2(width, y + rowHeight));
    }

    private static string KeyOf(Run run, Palette palette, RigArt art)
    {
        var key = new StringBuilder();
        void Add(RigShape shape)
        {
            key.Append(art.NumberOf(shape)).Append(' ')
                .Append(palette[shape.Fill]).Append(palette[shape.Stroke]).Append(palette[Palette.Ink]);
            foreach (var inlay in shape.Inlays)
                Add(inlay);
        }

        foreach (var (shape, matrix, opacity) in run.Shapes)
        {
            Add(shape);
            foreach (var value in (ReadOnlySpan<float>)[.. matrix.Values, opacity])
                key.Append(' ').Append(value.ToString("0.###", CultureInfo.InvariantCulture));
            key.Append(';');
        }
        return key.ToString();
    }

    /// <summary>One moving group. Groups that no clip moves are folded into the bone above them.</summary>
    /// <param name="Parent">The index of the bone above, or -1 for the root.</param>
    /// <param name="Matrix">From the bone's frame to its parent's, at rest.</param>
    /// <param name="Opacity">The group's own, which a keyed alpha replaces.</param>
    /// <param name="Inherited">That of the still groups between this bone and its parent.</param>
    /// <param name="Pose">The index of the bone's pose in the buffer, or -1 for one that nothing moves.</param>
    internal readonly record struct Bone(int Parent, SKMatrix Matrix, SKPoint Pivot, float Opacity, float Inherited, int Pose);

    /// <summary>
    /// Shapes painted in a bone's frame over an area of that frame in drawing pixels, which lies at a source area of the sheet.
    /// </summary>
    internal readonly record struct Piece(
        int Bone, SKRect Area, Rect Source, IReadOnlyList<(RigShape Shape, SKMatrix Matrix, float Opacity)> Shapes);

    private readonly record struct BoundTrack(int Pose, BoneChannel Channel, Keyframes Keys);

    private sealed record Run(int Bone, List<(RigShape Shape, SKMatrix Matrix, float Opacity)> Shapes)
    {
        /// <summary>What the shapes' paint may touch, in the bone's frame.</summary>
        public SKRect Area { get; set; }
    }

    private sealed class Flattening(Palette palette, HashSet<string> keyed, Dictionary<string, int> poseIndices)
    {
        private Run? open;

        public List<Bone> Bones { get; } = [];
        public List<Run> Runs { get; } = [];

        /// <summary>Walks a node held by a bone, through a matrix from the node's frame to the bone's.</summary>
        public void Walk(RigNode node, int bone, SKMatrix toBone, float opacity)
        {
            if (node is RigShape shape)
            {
                if (!FigurePose.IsVisible(shape, palette))
                    return;

                var reach = toBone.MapRect(FigurePose.ReachOf(shape));
                if (open is null || open.Bone != bone)
                {
                    EndRun();
                    open = new Run(bone, []) { Area = reach };
                }
                open.Shapes.Add((shape, toBone, opacity));
                open.Area = SKRect.Union(open.Area, reach);
                return;
            }

            var group = (RigGroup)node;
            if (bone < 0 || (group.Id is { } id && keyed.Contains(id)))
            {
                var pose = group.Id is { } named && keyed.Contains(named)
                    ? poseIndices.TryGetValue(named, out var index) ? index : poseIndices[named] = poseIndices.Count
                    : -1;
                Bones.Add(new Bone(bone, toBone.PreConcat(group.Matrix), group.Pivot ?? SKPoint.Empty, group.Opacity, opacity, pose));
                var self = Bones.Count - 1;
                foreach (var child in group.Children)
                    Walk(child, self, SKMatrix.Identity, 1);
                return;
            }

            opacity *= Math.Clamp(group.Opacity, 0, 1);
            foreach (var child in opacity > 0 ? group.Children : [])
                Walk(child, bone, toBone.PreConcat(group.Matrix), opacity);
        }

        public void EndRun()
        {
            if (open is not null)
                Runs.Add(open);
            open = null;
        }
    }
}
