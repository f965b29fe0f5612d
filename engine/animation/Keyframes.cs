namespace Quorvel.Engine;

/// <summary>
/// One number over the length of a clip. "0 10 0" spreads values evenly; "0:0 .2:10 1:0" places them at fractions of the clip.
/// Values ease from key to key, unless the text begins with "linear" or "step".
/// </summary>
public sealed class Keyframes
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly bool isLinear;
    private readonly bool isStepped;

    public Keyframes(string text)
    {
        var keys = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        isLinear = keys is ["linear", ..];
        isStepped = keys is ["step", ..];
        keys = isLinear || isStepped ? keys[1..] : keys;
        if (keys.Length == 0)
            throw new FormatException("A track needs at least one key.");

        times = new float[keys.Length];
        values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var colon = keys[i].IndexOf(':');
            times[i] = colon < 0 ? i / MathF.Max(keys.Length - 1, 1) : float.Parse(keys[i][..colon]);
            values[i] = float.Parse(keys[i][(colon + 1)..]);
            if (i > 0 && times[i] < times[i - 1])
                throw new FormatException($"The keys '{text}' are out of order.");
        }
    }

    /// <summary>The value at a fraction of the clip; the first and last keys hold outside their times.</summary>
    public float At(float fraction)
    {
        var next = 0;
        while (next < times.Length && times[next] <= fraction)
            next++;
        if (next == 0)
            return values[0];
        if (next == times.Length || isStepped)
            return values[next - 1];

        var amount = (fraction - times[next - 1]) / (times[next] - times[next - 1]);
        return float.Lerp(values[next - 1], values[next], isLinear ? amount : amount * amount * (3 - 2 * amount));
    }
}
