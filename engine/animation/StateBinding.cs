namespace Quorvel.Engine;

/// <summary>A state tied to one object: its own behaviours, and the components that its clip writes to.</summary>
internal sealed class StateBinding
{
    private readonly AnimationClip? _clip;
    private readonly IReadOnlyList<Picture?> _frames = [];
    private readonly IPictureHolder? _holder;
    private readonly (Component Target, AnimatedProperty Property, Keyframes Keys)[] _tracks = [];

    public StateBinding(SceneObject root, AnimatorState state, Figure? figure)
    {
        Behaviours = Array.ConvertAll(state.Behaviours, StateBehaviour.Create);
        _clip = state.Clip;
        if (_clip is null)
            return;

        if (state.PosesFigure && figure is not null)
        {
            _frames = figure.Frames(_clip);
        }
        else
        {
            _frames = [.. _clip.Pictures.Select(Resources.Require<Picture>)];
            _tracks = [.. Bind(root, _clip)];
        }
        _holder = _frames.Count > 0 ? root.GetInChildren<IPictureHolder>(includeInactive: true) : null;
    }

    public StateBehaviour[] Behaviours { get; }

    public void Show(float fraction)
    {
        if (_holder is not null && _clip is not null)
            _holder.Picture = _frames[_clip.FrameAt(fraction)];
        foreach (var (target, property, keys) in _tracks)
        {
            if (target.IsAlive())
                property.Set(target, keys.At(fraction));
        }
    }

    private static IEnumerable<(Component, AnimatedProperty, Keyframes)> Bind(SceneObject root, AnimationClip clip)
    {
        foreach (var (path, channel, keys) in clip.Tracks)
        {
            var property = AnimatedProperty.OfChannel(channel);
            if ((path == "" ? root : root.Find(path)) is { } child && property.FindOn(child) is { } target)
                yield return (target, property, keys);
            else
                Log.Error($"The clip '{clip.Name}' finds no '{path}.{channel}' under '{root.Name}'.");
        }
    }
}
