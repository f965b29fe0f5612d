namespace Quorvel.Tools.Sounds;

/// <summary>How layers are played on one occasion.</summary>
/// <param name="Pitch">Multiplies every wave's frequency.</param>
/// <param name="Throat">Multiplies the vowels' resonances: below 1 the speaker sounds large.</param>
/// <param name="Stretch">Multiplies every time.</param>
/// <param name="NoteSeconds">How long a sustaining layer holds.</param>
/// <param name="Gain">Multiplies the level.</param>
internal sealed record Delivery(double Pitch = 1, double Throat = 1, double Stretch = 1, double NoteSeconds = 0, double Gain = 1);
