namespace Quorvel.Framework;

/// <summary>A film as data: timed, animated pictures, figures and titles with a sound track. See docs/clips.md.</summary>
public sealed class VideoClip : IResource<VideoClip>
{
    /// <summary>The last name of its path.</summary>
    public string Name { get; private set; } = "";

    public int Width { get; init; } = (int)Theme.CanvasSize.X;

    public int Height { get; init; } = (int)Theme.CanvasSize.Y;

    public float Seconds { get; init; }

    /// <summary>The path of the sound track, if it has one.</summary>
    public string? Sound { get; init; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<VideoLayer> Layers { get; set; } = [];

    public static VideoClip? Read(string path)
    {
        var clip = Resources.ReadJson<VideoClip>(path, new() { Converters = { new HtmlColorConverter() } });
        clip?.Name = Resources.NameOf(path);
        clip?.Layers = [.. clip.Layers.SelectMany(Expand)];
        return clip;
    }

    private static IEnumerable<VideoLayer> Expand(VideoLayer layer) => layer.Include is null
        ? [layer]
        : Resources.Require<VideoClip>(layer.Include)?.Layers
            .Select(inner => inner with { Color = inner.Color * layer.Color }) ?? [];
}
