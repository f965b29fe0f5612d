namespace Quorvel.Engine;

/// <summary>The keys of one channel of a bone or of a child object.</summary>
public sealed record ClipTrack(string Target, string Channel, Keyframes Keys)
{
    /// <summary>Reads a track named "target.channel"; a name without a dot is a channel of the animated object itself.</summary>
    public static ClipTrack Parse(string name, string keys)
    {
        var dot = name.LastIndexOf('.');
        return new ClipTrack(name[..Math.Max(dot, 0)], name[(dot + 1)..], new Keyframes(keys));
    }
}
