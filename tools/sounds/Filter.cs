/*
 * Splits a signal, sample by sample, into low, band and high parts that add up to the input. The
 * two fields carry over between calls, so each signal needs its own instance.
 */
namespace Quorvel.Tools.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off glides.</summary>
internal struct Filter
{
    private double first;
    private double second;

    public (double Low, double Band, double High) Pass(double input, double cutOffHz, double resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the cut-off is capped
        // at 0.45 of it.
        var g = Math.Tan(Math.PI * Math.Min(cutOffHz / Track.SampleRate, 0.45));
        var damping = 1 / resonance;
        var band = (first + g * (input - second)) / (1 + g * (g + damping));
        var low = second + g * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band * damping, input - damping * band - low);
    }
}
