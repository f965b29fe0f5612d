/*
 * Builds a layer's object once, then poses it for whatever time it is given. The constructor
 * resolves the figure, makes the object and binds a setter to each keyed channel; Show switches
 * the object on or off, applies the keys and poses the figure, keeping no time of its own.
 */
namespace Quorvel.Framework;

/// <summary>The objects that show one <see cref="VideoLayer"/>, posed for any moment of its clip.</summary>
internal sealed class VideoLayerView
{
    private const float TextMargin = 30;

    private readonly VideoLayer layer;
    private readonly float end;
    private readonly (Action<float> Set, Keyframes Keys)[] tracks;
    private readonly AnimationClip? figureClip;
    private readonly FigureFrame? figureFrame;

    public VideoLayerView(VideoLayer layer, VideoClip clip)
    {
        this.layer = layer;
        end = layer.To ?? clip.Seconds;
        if (layer.Figure is not null)
        {
            var figure = Figure.Named(layer.Figure);
            figureClip = figure.FindClip(layer.Clip)
                ?? throw new FormatException($"'{layer.Figure}' has no clip '{layer.Clip}'.");
            figureFrame = figure.NewFrame(figureClip);
        }

        // Comes after the figure's frame, whose picture BuildObject may use, and before the
        // tracks, which bind to this object.
        Object = BuildObject(clip).Tint(layer.Color);
        Object.Require<Graphic>().Material = new Material { IsAdditive = layer.Additive };
        tracks = [.. layer.Keys.Select(pair => (AnimatedProperty.Bind(pair.Key, Object), new Keyframes(pair.Value)))];
    }

    public SceneObject Object { get; }

    /// <summary>Poses the layer for a second of the clip.</summary>
    public void Show(float time)
    {
        Object.SetActive(time >= layer.From && time <= end);
        if (!Object.IsActive)
            return;

        var age = time - layer.From;
        // Keys run from 0 to 1 over the layer's life: one shown from second 2 to 6 stands at 0.25
        // at second 3.
        foreach (var (set, keys) in tracks)
            set(keys.At(age / (end - layer.From)));

        if (figureFrame is not null && figureClip is not null)
        {
            var played = age / figureClip.Seconds;
            // At 5 seconds into a 2-second clip, played is 2.5: a repeating clip shows 0.5,
            // another holds its end at 1.
            figureFrame.Show(figureClip, figureClip.Loops || layer.Repeats ? played % 1 : Math.Min(played, 1));
        }
    }

    private SceneObject BuildObject(VideoClip clip)
    {
        if (layer.Text is not null)
            return Ui.Heading("Text", layer.Text, layer.FontSize).Width(clip.Width - 2 * TextMargin);

        var picture = layer.Picture is null ? figureFrame?.Picture : Resources.Require<Picture>(layer.Picture);
        // A named picture that comes back null leaves a disabled image, so the layer's colour does
        // not cover the frame.
        if (picture is null)
            return Ui.Image("Fill", null).Size(clip.Width, clip.Height).Set<Image>(fill => fill.Enabled = layer.Picture is null);

        return Ui.Image(picture.Name, picture).Size(picture.Size.X, picture.Size.Y)
            .Set<Rectangle>(area => area.Pivot = picture.Pivot);
    }
}
