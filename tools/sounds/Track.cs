namespace Quorvel.Tools.Sounds;

/// <summary>
/// One channel of samples. In a loop, whatever sounds past the end comes round to the beginning, so the seam cannot click.
/// </summary>
internal sealed class Track(double seconds, bool loops)
{
    public const int SampleRate = 44100;

    private const double Ceiling = 0.8;
    private const double FadeSeconds = 0.03;
    private const double EchoFeedback = 0.72;
    private static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    public double[] Samples { get; } = new double[SamplesIn(seconds)];

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Brings channels to a loudness in decibels, rounds off the peaks below full scale, and ends a one-shot softly.</summary>
    public static void Master(IReadOnlyList<Track> channels, double loudness)
    {
        var gain = Math.Pow(10, loudness / 20) / channels.Max(channel => channel.LoudestStretch());
        foreach (var channel in channels)
            channel.Limit(gain);
    }

    public void Add(int index, double sample)
    {
        if (loops || index < Samples.Length)
            Samples[index % Samples.Length] += sample;
    }

    public void Mix(Track other, double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += other.Samples[i] * gain;
    }

    /// <summary>Adds a room's reflections; the size stretches their spacing.</summary>
    public void Reverberate(double amount, double size = 1)
    {
        var dry = (double[])Samples.Clone();
        foreach (var (number, delay) in EchoSeconds.Index())
        {
            var line = new double[SamplesIn(delay * size)];
            var gain = (number % 2 == 0 ? amount : -amount) / 3;
            var dulled = 0.0;

            // A loop is run through once unheard, so that its beginning holds the reflections of its end.
            for (int i = loops ? -dry.Length : 0, place = 0; i < dry.Length; i++, place = (place + 1) % line.Length)
            {
                dulled += (line[place] - dulled) * 0.45;
                line[place] = dry[(i + dry.Length) % dry.Length] + dulled * EchoFeedback;
                if (i >= 0)
                    Samples[i] += dulled * gain;
            }
        }
    }

    // The ear judges a sound by its loudest moments, not by its average with the silence after it.
    private double LoudestStretch()
    {
        var window = SamplesIn(loops ? 2 : 0.15);
        return Samples.Chunk(window).Max(stretch => Math.Sqrt(stretch.Sum(sample => sample * sample) / window));
    }

    private void Limit(double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var fade = loops ? 1 : Math.Min(1, (Samples.Length - 1 - i) / (FadeSeconds * SampleRate));
            Samples[i] = Ceiling * Math.Tanh(Samples[i] * gain / Ceiling) * fade;
        }
    }
}
