using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>A timed set of tracks and events. A rig's clip keys bones; a controller's own clip keys child objects.</summary>
public sealed class AnimationClip
{
    private const float DefaultFramesPerSecond = 15;

    internal AnimationClip(string name, JObject json)
    {
        Name = name;
        Seconds = (float?)json["seconds"] ?? 1;
        Loops = (bool?)json["loop"] ?? false;
        Pictures = json["pictures"]?.ToObject<string[]>() ?? [];
        FrameCount = Pictures.Count > 0
            ? Pictures.Count
            : (int?)json["frames"] ?? (int)MathF.Ceiling(Seconds * DefaultFramesPerSecond);
        Events = ReadEvents(json);
        Tracks = [.. json.Members("keys").Select(track => ClipTrack.Parse(track.Name, track.Value.ToString()))];
        if (Seconds <= 0 || FrameCount < 1)
            throw new FormatException($"The clip '{name}' needs a length and at least one frame.");
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }
    public int FrameCount { get; }
    public IReadOnlyList<AnimationEvent> Events { get; }
    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>The paths of ready-made frames, for a clip that is a flip book.</summary>
    public IReadOnlyList<string> Pictures { get; }

    /// <summary>The frame that shows at a fraction of the clip.</summary>
    public int FrameAt(float fraction) => Math.Clamp((int)(fraction * FrameCount), 0, FrameCount - 1);

    /// <summary>The moment at which a frame is posed. A loop leaves out its end, which is its start again.</summary>
    public float FractionOf(int frame) => frame / MathF.Max(Loops ? FrameCount : FrameCount - 1, 1);

    internal static AnimationEvent[] ReadEvents(JObject json) =>
        [.. (json["events"]?.ToObject<string[]>() ?? []).Select(AnimationEvent.Parse)];
}
