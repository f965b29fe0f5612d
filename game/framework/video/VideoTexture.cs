namespace Quorvel.Framework;

/// <summary>A surface of a fixed size that a <see cref="ClipPlayer"/> draws into and a <see cref="VideoImage"/> shows.</summary>
public sealed class VideoTexture(int width, int height)
{
    private VideoClip? shownClip;
    private VideoLayerView[] layers = [];

    public int Width => width;

    public int Height => height;

    /// <summary>Holds the layers of the clip last drawn.</summary>
    internal SceneObject Frame { get; } = Ui.Node("Frame").Size(width, height).Clipped();

    /// <summary>Shows a clip as it is at a second of its time.</summary>
    public void Draw(VideoClip clip, float time)
    {
        if (clip != shownClip)
            Load(clip);
        foreach (var layer in layers)
            layer.Show(time);
    }

    /// <summary>Destroys the surface.</summary>
    public void Release() => Frame.DestroyNow();

    private void Load(VideoClip clip)
    {
        // Noted first, so that a faulty clip is reported once and not in every frame.
        shownClip = clip;
        foreach (var layer in layers)
            layer.Object.DestroyNow();
        layers = [.. clip.Layers.Select(layer => new VideoLayerView(layer, clip))];
        Frame.With(layers.Select(layer => layer.Object));
    }
}
