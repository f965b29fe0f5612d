namespace Quorvel.Framework;

// The game's own random numbers, seeded from the engine's at their first use.
public static partial class QVLUtility
{
    private const int SeedWordLimit = 100;

    private static Well512? generator;

    public static uint Next() => (generator ??= new Well512(() => (uint)GameRandom.Range(0, SeedWordLimit))).Next();

    /// <summary>A number below the bound; any number when the bound is 0.</summary>
    public static uint Random(uint maxValue) => maxValue == 0 ? Next() : Next() % maxValue;

    /// <summary>A number from the first bound up to but not including the second. Equal bounds do not limit it.</summary>
    public static uint RandomRange(int minValue, int maxValue)
    {
        long span = maxValue - minValue;
        return (uint)(minValue + (span == 0 ? Next() : Next() % span));
    }

    /// <summary>Takes a value from one range to another, without clamping.</summary>
    public static float Map(float x, float inMin, float inMax, float outMin, float outMax) =>
        (x - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;
}
