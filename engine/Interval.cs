namespace Quorvel.Engine;

/// <summary>The bounds between which a value is drawn at random. Written as one number, or as <c>(0.4f, 0.8f)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
