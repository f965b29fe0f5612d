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
        pieces = [.. flattening.Runs.Select((run, index) => MakePiece(run, index))];
        restPose = Bind(rest);

        Piece MakePiece(Run run, int index)
        {
            var area = run.Shapes.Select(placed => placed.Matrix.MapRect(FigurePose.ReachOf(placed.Shape)))
                .Aggregate(SKRect.Union);
            area = SKRectI.Ceiling(SKRect.Inflate(area, Margin, Margin), outwards: true);
            var picture = art.Piece(KeyOf(run, palette, art), () => new Picture(
                $"{name} piece {index}", new Vector2(area.Width, area.Height), canvas =>
                {
                    canvas.Translate(-area.Left, -area.Top);
                    FigurePose.Paint(canvas, palette, run.Shapes);
                })
            {
                SeenSide = MathF.Max(side, MathF.Max(area.Width, area.Height)),
            });
            return new Piece(run.Bone, picture, area);
        }
    }

    public int BoneCount => bones.Length;
    public int PoseCount => poseIndices.Count;
    public ReadOnlySpan<Piece> Pieces => pieces;

    /// <summary>Has every piece painted in the background at a scale, in canvas units per drawing pixel.</summary>
    public void Warm(float scale)
    {
        foreach (var piece in pieces)
            piece.Picture.Warm(scale);
    }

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

    /// <summary>A picture painted in a bone's frame, over an area of that frame in drawing pixels.</summary>
    internal readonly record struct Piece(int Bone, Picture Picture, SKRect Area);

    private readonly record struct BoundTrack(int Pose, BoneChannel Channel, Keyframes Keys);

    private sealed record Run(int Bone, List<(RigShape Shape, SKMatrix Matrix, float Opacity)> Shapes);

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
                if (open is null || open.Bone != bone)
                {
                    EndRun();
                    open = new Run(bone, []);
                }
                open.Shapes.Add((shape, toBone, opacity));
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
