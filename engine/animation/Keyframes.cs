namespace Quorvel.Engine;

/// <summary>
/// One number over the length of a clip. "0 10 0" spreads values evenly; "0:0 .2:10 1:0" places them at fractions of the clip.
/// Values ease from key to key, unless the text begins with "linear" or "step".
/// </summary>
public sealed class Keyframes
{
    private readonly float[] _times;
    private readonly float[] _values;
    private readonly bool _isLinear;
    private readonly bool _isStepped;

    public Keyframes(string text)
    {
        var keys = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        _isLinear = keys is ["linear", ..];
        _isStepped = keys is ["step", ..];
        keys = _isLinear || _isStepped ? keys[1..] : keys;
        if (keys.Length == 0)
            throw new FormatException("A track needs at least one key.");

        _times = new float[keys.Length];
        _values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var colon = keys[i].IndexOf(':');
            _times[i] = colon < 0 ? i / MathF.Max(keys.Length - 1, 1) : float.Parse(keys[i][..colon]);
            _values[i] = float.Parse(keys[i][(colon + 1)..]);
            if (i > 0 && _times[i] < _times[i - 1])
                throw new FormatException($"The keys '{text}' are out of order.");
        }
    }

    /// <summary>The value at a fraction of the clip; the first and last keys hold outside their times.</summary>
    public float At(float fraction)
    {
        var next = 0;
        while (next < _times.Length && _times[next] <= fraction)
            next++;
        if (next == 0)
            return _values[0];
        if (next == _times.Length || _isStepped)
            return _values[next - 1];

        var amount = (fraction - _times[next - 1]) / (_times[next] - _times[next - 1]);
        return float.Lerp(_values[next - 1], _values[next], _isLinear ? amount : amount * amount * (3 - 2 * amount));
    }
}
