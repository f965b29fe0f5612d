namespace Quorvel.BattleView;

/// <summary>Makes images pulse from clear to a colour and back, with a new random colour each time.</summary>
public sealed class UIEventMapRandomColor : Component
{
    public bool includeChildren = true;

    /// <summary>The bounds, in seconds, of one rise or fall.</summary>
    public float cycleTimeMin = 0.8f, cycleTimeMax = 2;

    private List<Image> images = [];
    private Color target = Color.Clear;
    private float phase;
    private int direction = 1;
    private float cycleTime;

    protected override void OnWake()
    {
        images = includeChildren ? GetAllInChildren<Image>() : [Require<Image>()];
        cycleTime = GameRandom.Range(cycleTimeMin, cycleTimeMax);
        phase = GameRandom.Range(0, 0.6f);
    }

    protected override void OnFrame()
    {
        phase += GameTime.Delta / cycleTime * direction;
        if (phase > 1)
            (phase, direction) = (1, -1);
        else if (phase < 0)
            (phase, direction, target) = (0, 1, OfHue(GameRandom.Range(0f, 1f)).WithAlpha(GameRandom.Range(0.5f, 0.6f)));

        foreach (var image in images)
            image.Color = Color.Lerp(Color.Clear, target, phase);
    }

    /// <summary>The fully saturated colour at a fraction of the colour wheel.</summary>
    private static Color OfHue(float hue)
    {
        float Channel(int sixths) => Maths.Clamp01(MathF.Abs((hue * 6 + sixths) % 6 - 3) - 1);
        return new Color(Channel(0), Channel(4), Channel(2));
    }
}
