namespace Quorvel.Tools.Sounds;

/// <summary>
/// One strand of a sound: a wave, shaped by filters and an envelope. Times are in seconds.
/// A list of frequencies is a glide through them over the layer's length.
/// </summary>
internal sealed record Layer
{
    public Waveform Wave { get; init; }

    /// <summary>In hertz at pitch 1. An instrument leaves it at 1, and its notes supply the pitch.</summary>
    public double[] Hz { get; init; } = [1];

    /// <summary>When the layer comes in.</summary>
    public double At { get; init; }

    public double Attack { get; init; } = 0.003;

    public double Hold { get; init; }

    /// <summary>The time to fall silent after the hold.</summary>
    public double Decay { get; init; } = 0.2;

    /// <summary>Whether the layer holds for as long as the note is written; otherwise it is struck or plucked.</summary>
    public bool Sustains { get; init; }

    public double Gain { get; init; } = 1;

    public double[] LowPass { get; init; } = [];

    public double[] HighPass { get; init; } = [];

    public double Resonance { get; init; } = 0.7;

    /// <summary>Letters of "aeiou" that a throat glides through.</summary>
    public string Vowels { get; init; } = "";

    /// <summary>The rate in hertz and the depth as a share of the frequency.</summary>
    public double[] Vibrato { get; init; } = [0, 0];

    /// <summary>The rate in hertz and the depth as a share of the level.</summary>
    public double[] Tremolo { get; init; } = [0, 0];

    /// <summary>Frequency modulation that fades with the sound, as in struck metal: the frequency ratio and the strength.</summary>
    public double[] Clang { get; init; } = [0, 0];

    /// <summary>Adds a second wave this share out of tune, which thickens the first.</summary>
    public double Detune { get; init; }

    /// <summary>Overdrive; 0 is clean.</summary>
    public double Drive { get; init; }

    /// <summary>Plays the layer once for each of these semitone offsets, <see cref="Every"/> seconds apart.</summary>
    public double[] Notes { get; init; } = [0];

    public double Every { get; init; }
}
