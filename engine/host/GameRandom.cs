namespace Quorvel.Engine;

/// <summary>The game's random source, which the host seeds so that a run can be repeated.</summary>
public static class GameRandom
{
    private static Random source = new(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>A point inside the circle of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A point on the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(InsideUnitCircle.Normalized() * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>A point inside the sphere of radius 1.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A whole number from the first bound up to but not including the second; the first when they are equal.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : from - source.Next(from - to);

    /// <summary>A number between two bounds.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>One element of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
