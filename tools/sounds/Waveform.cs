namespace Quorvel.Tools.Sounds;

/// <summary>The raw waves that a <see cref="Layer"/> starts from.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
