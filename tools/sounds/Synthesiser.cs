/*
 * Adds notes to the given track, one sample at a time. Play works out when and how high each note
 * sounds, and PlayNote runs it through oscillator, vowel formants, drive and filters before the
 * envelope and gains. Filters and phase belong to a single note, but the noise generator is shared
 * by the whole instance, so reordering layers or notes changes the noise they get.
 */
namespace Quorvel.Tools.Sounds;

/// <summary>Turns layers into samples. Its noise is seeded, so a recipe always gives the same sound.</summary>
internal sealed class Synthesiser(Track track)
{
    /// <summary>
    /// Matched by index to the three frequencies of each vowel below, so the counts must agree.
    /// </summary>
    private static readonly double[] FormantGains = [2.2, 1.5, 0.6];

    private static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [730, 1090, 2440],
        ['e'] = [530, 1840, 2480],
        ['i'] = [300, 2290, 3010],
        ['o'] = [500, 840, 2410],
        ['u'] = [320, 800, 2240],
    };

    private readonly Random noise = new(1);

    public void Play(IEnumerable<Layer> layers, double start, Delivery delivery)
    {
        foreach (var layer in layers)
        {
            foreach (var (index, semitones) in layer.Notes.Index())
            {
                // The third note starts two Every after the first. Stretch scales these offsets
                // but not the start; 12 semitones double the pitch.
                var at = start + (layer.At + index * layer.Every) * delivery.Stretch;
                PlayNote(layer, at, delivery with { Pitch = delivery.Pitch * Math.Pow(2, semitones / 12) });
            }
        }
    }

    /// <summary>The value part of the way through a list, moving by equal ratios as the ear hears frequency.</summary>
    private static double Glide(double[] values, double progress)
    {
        if (values is [var only])
            return only;
        var place = progress * (values.Length - 1);
        // At progress 1 a list of three gives place 2; holding from at 1 keeps from + 1 in range
        // and still yields the last value. Halfway from 200 to 800 is 400.
        var from = Math.Min((int)place, values.Length - 2);
        return values[from] * Math.Pow(values[from + 1] / values[from], place - from);
    }

    /// <summary>Rounds off a wave's jump over one sample, which would otherwise alias into a harsh whistle.</summary>
    private static double SoftenJump(double phase, double step) =>
        phase < step ? -Math.Pow(phase / step - 1, 2) : phase > 1 - step ? Math.Pow((phase - 1) / step + 1, 2) : 0;

    /// <summary>
    /// At phase 0 the raw value -1 is corrected to 0, the middle of the jump.
    /// </summary>
    private static double Saw(double phase, double step) => 2 * phase - 1 - SoftenJump(phase, step);

    private void PlayNote(Layer layer, double start, Delivery delivery)
    {
        var attack = layer.Attack * delivery.Stretch;
        // A sustaining layer holds at least until NoteSeconds, which is not stretched.
        var holdEnd = Math.Max(attack + layer.Hold * delivery.Stretch, layer.Sustains ? delivery.NoteSeconds : 0);
        var length = holdEnd + layer.Decay * delivery.Stretch;
        // One row per formant, one column per vowel, so that Glide can move a formant through the
        // vowels: "ai" takes the first from 730 to 300 Hz, before Throat scales it.
        double[][] formants = layer.Vowels == ""
            ? []
            : [.. FormantGains.Select((_, n) => layer.Vowels.Select(vowel => Formants[vowel][n] * delivery.Throat).ToArray())];

        var throat = new Filter[formants.Length];
        Filter lowPass = default, highPass = default;
        var turns = 0.0;
        for (var i = 0; i < length * Track.SampleRate; i++)
        {
            var time = (double)i / Track.SampleRate;
            var progress = time / length;
            // Linear rise, hold, then cubic fall: halfway through the decay the level is 0.125. A
            // zero attack skips the first branch, so nothing is divided by zero.
            var level = time < attack ? time / attack : time < holdEnd ? 1 : Math.Pow((length - time) / (length - holdEnd), 3);

            var wobble = 1 + layer.Vibrato[1] * Math.Sin(Math.Tau * layer.Vibrato[0] * time);
            var step = Glide(layer.Hz, progress) * delivery.Pitch * wobble / Track.SampleRate;
            // Summing steps keeps the phase continuous while the frequency glides or wobbles.
            turns += step;
            // Clang holds a frequency ratio to the note and a depth in radians; the depth follows
            // the envelope.
            var bent = turns + layer.Clang[1] * level * Math.Sin(Math.Tau * layer.Clang[0] * turns) / Math.Tau;
            var sample = Oscillate(layer.Wave, bent, step);
            if (layer.Detune != 0)
                sample = (sample + Oscillate(layer.Wave, bent * (1 + layer.Detune) + 0.3, step)) * 0.6;

            if (formants.Length > 0)
                sample = Speak(sample, throat, formants, progress);
            if (layer.Drive > 0)
                sample = Math.Tanh(sample * layer.Drive);
            if (layer.LowPass.Length > 0)
                sample = lowPass.Pass(sample, Glide(layer.LowPass, progress), layer.Resonance).Low;
            if (layer.HighPass.Length > 0)
                sample = highPass.Pass(sample, Glide(layer.HighPass, progress), layer.Resonance).High;

            // Swings between 1 and 1 minus the depth, starting at 1.
            var flutter = 1 - layer.Tremolo[1] * (0.5 - 0.5 * Math.Cos(Math.Tau * layer.Tremolo[0] * time));
            track.Add(Track.SamplesIn(start) + i, sample * level * flutter * layer.Gain * delivery.Gain);
        }
    }

    private static double Speak(double source, Filter[] throat, double[][] formants, double progress)
    {
        var voiced = 0.0;
        for (var n = 0; n < throat.Length; n++)
            voiced += throat[n].Pass(source, Glide(formants[n], progress), resonance: 6).Band * FormantGains[n];
        return voiced;
    }

    private double Oscillate(Waveform wave, double turns, double step)
    {
        // Also wraps negative turns, which Clang can cause: -0.25 becomes 0.75.
        var phase = turns - Math.Floor(turns);
        return wave switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * phase),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            _ => 2 * noise.NextDouble() - 1,
        };
    }
}
