namespace Quorvel.Framework;

/// <summary>Turns its object in real time, to show that the game is waiting or to make a light shimmer.</summary>
public sealed class Spinner : Component
{
    public float SecondsPerTurn { get; init; } = 1.8f;

    /// <summary>Whether it flips by halves and rests in between, as one turns an hourglass.</summary>
    public bool Flips { get; init; }

    /// <summary>A glowing hourglass that keeps being turned over.</summary>
    public static SceneObject Hourglass(float size) => Ui.Node("Spinner",
        Ui.Glow("Glow", Theme.Progress.WithAlpha(0.5f), size * 2.4f),
        Ui.Icon("Icon", "hourglass", size).With(new Spinner { Flips = true })).Size(size, size);

    protected override void OnFrame()
    {
        var halves = (float)(GameTime.RealNow / SecondsPerTurn % 1 * 2);
        if (Flips)
            halves = Ease.OutBack.Apply(Maths.Clamp01(halves % 1 * 2)) + MathF.Floor(halves);
        Transform.LocalAngles = new Vector3(0, 0, -180 * halves);
    }
}
