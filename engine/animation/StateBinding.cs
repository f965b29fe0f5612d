/*
 * Connects a state to the components that its clip changes on one object. The constructor looks up
 * the pictures, tracks and holder once, and Show then writes the clip's values at a given fraction
 * into them. A clip either poses the figure or drives the frames and tracks bound here, never
 * both.
 */
namespace Quorvel.Engine;

/// <summary>A state tied to one object: its own behaviours, and the components that its clip writes to.</summary>
internal sealed class StateBinding
{
    private readonly AnimationClip? clip;
    private readonly FigureFrame? figure;
    private readonly IReadOnlyList<Picture?> frames = [];
    private readonly IPictureHolder? holder;
    private readonly (Component Target, AnimatedProperty Property, Keyframes Keys)[] tracks = [];

    /// <param name="root">The animated object.</param>
    /// <param name="state">The state.</param>
    /// <param name="figure">The animator's showing of its figure, for a state whose clip poses it.</param>
    public StateBinding(SceneObject root, AnimatorState state, FigureFrame? figure)
    {
        Behaviours = Array.ConvertAll(state.Behaviours, StateBehaviour.Create);
        clip = state.Clip;
        if (clip is null)
            return;

        if (figure is not null)
        {
            this.figure = figure;
        }
        else
        {
            frames = [.. clip.Pictures.Select(Resources.Require<Picture>)];
            tracks = [.. Bind(root, clip)];
        }
        // Stays null when there is no picture to show, so Show never indexes an empty list of
        // frames.
        holder = figure is not null || frames.Count > 0 ? root.GetInChildren<IPictureHolder>(includeInactive: true) : null;
    }

    public StateBehaviour[] Behaviours { get; }

    public void Show(float fraction)
    {
        if (holder is not null && clip is not null)
        {
            if (figure is not null)
                figure.Show(clip, fraction);
            holder.Picture = figure is not null ? figure.Picture : frames[clip.FrameAt(fraction)];
        }
        foreach (var (target, property, keys) in tracks)
        {
            // A component may have been destroyed since it was bound; its track is then skipped
            // and the others go on.
            if (target.IsAlive())
                property.Set(target, keys.At(fraction));
        }
    }

    private static IEnumerable<(Component, AnimatedProperty, Keyframes)> Bind(SceneObject root, AnimationClip keyed)
    {
        foreach (var (path, channel, keys) in keyed.Tracks)
        {
            var property = AnimatedProperty.OfChannel(channel);
            // An empty path means the animated object itself. A track without a target is logged
            // and left out, and the rest still bind.
            if ((path == "" ? root : root.Find(path)) is { } child && property.FindOn(child) is { } target)
                yield return (target, property, keys);
            else
                Log.Error($"The clip '{keyed.Name}' finds no '{path}.{channel}' under '{root.Name}'.");
        }
    }
}
