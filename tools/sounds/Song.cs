namespace Quorvel.Tools.Sounds;

/// <summary>
/// The recipe of a piece of music in four-four time. A line of notes is a row of steps: a degree of the scale (1 is the key
/// note, 8 its octave, 0 the degree below), several joined by "+", "-" to hold the last and "." to rest; "|" only marks bars.
/// A line repeats until its section ends.
/// </summary>
internal sealed record Song
{
    private const int BeatsPerBar = 4;
    private const double TailSeconds = 1;

    public double Tempo { get; init; }

    /// <summary>The key note in semitones above the A of 220 Hz.</summary>
    public int Key { get; init; }

    /// <summary>The semitones of the seven degrees; natural minor unless given.</summary>
    public int[] Scale { get; init; } = [0, 2, 3, 5, 7, 8, 10];

    public bool Loops { get; init; } = true;

    public double Loudness { get; init; } = -20;

    /// <summary>The names of the sections in the order in which they are played.</summary>
    public string[] Form { get; init; } = [];

    public Dictionary<string, Section> Sections { get; init; } = [];

    private double BeatSeconds => 60 / Tempo;

    public Track[] Render(IReadOnlyDictionary<string, Instrument> instruments)
    {
        var sections = Form.Select(name => Sections[name]).ToList();
        var seconds = sections.Sum(SecondsOf) + (Loops ? 0 : TailSeconds);
        Track left = new(seconds, Loops), right = new(seconds, Loops);

        foreach (var name in sections.SelectMany(section => section.Lines.Keys).Distinct())
        {
            var instrument = instruments[name];
            var track = new Track(seconds, Loops);
            var synthesiser = new Synthesiser(track);
            var start = 0.0;
            foreach (var section in sections)
            {
                if (section.Lines.TryGetValue(name, out var line))
                    PlayLine(synthesiser, instrument, line, section, start);
                start += SecondsOf(section);
            }

            track.Reverberate(instrument.Room, size: 2);
            left.Mix(track, 1 - instrument.Pan);
            right.Mix(track, 1 + instrument.Pan);
        }

        Track.Master([left, right], Loudness);
        return [left, right];
    }

    private double SecondsOf(Section section) => section.Chords.Length * BeatsPerBar * BeatSeconds;

    private void PlayLine(Synthesiser synthesiser, Instrument instrument, string line, Section section, double start)
    {
        var steps = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var stepsPerBar = instrument.StepsPerBeat * BeatsPerBar;
        var stepSeconds = BeatSeconds / instrument.StepsPerBeat;
        if (steps.Length % stepsPerBar != 0 && stepsPerBar % steps.Length != 0)
            throw new InvalidDataException($"The line \"{line}\" does not fill whole bars of {stepsPerBar} steps.");

        for (var step = 0; step < section.Chords.Length * stepsPerBar; step++)
        {
            var place = step % steps.Length;
            if (steps[place] is "-" or ".")
                continue;

            var held = 1 + steps.Skip(place + 1).TakeWhile(next => next == "-").Count();
            var accent = step % instrument.StepsPerBeat == 0 ? 1 : 0.8;
            var chordRoot = instrument.Role == Role.Harmony ? section.Chords[step / stepsPerBar] : 1;
            foreach (var degree in steps[place].Split('+').Select(int.Parse))
            {
                var pitch = instrument.Role == Role.Drum ? 1 : Frequency(degree + chordRoot - 1, instrument.Octave);
                var delivery = new Delivery(pitch, NoteSeconds: held * stepSeconds * 0.85, Gain: accent);
                synthesiser.Play(instrument.Layers, start + step * stepSeconds, delivery);
            }
        }
    }

    private double Frequency(int degree, int octave)
    {
        var octavesUp = (int)Math.Floor((degree - 1.0) / Scale.Length);
        var semitones = Key + Scale[degree - 1 - octavesUp * Scale.Length];
        return 220 * Math.Pow(2, octave + octavesUp + semitones / 12.0);
    }

    /// <summary>A stretch of the song: the degree of each bar's chord, and a line of notes for each instrument that plays.</summary>
    internal sealed record Section(int[] Chords, Dictionary<string, string> Lines);

    /// <summary>A player in the band. The pan runs from -1, left, to 1, right.</summary>
    internal sealed record Instrument(Role Role, Layer[] Layers, int StepsPerBeat, int Octave, double Pan, double Room);

    /// <summary>How an instrument reads degrees: from the key note, from the root of the bar's chord, or as plain hits.</summary>
    internal enum Role
    {
        Tune,
        Harmony,
        Drum,
    }
}
