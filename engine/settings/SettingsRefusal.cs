namespace Quorvel.Engine;

/// <summary>Why the settings file was refused. The program then runs on the defaults, and saves nothing.</summary>
/// <param name="File">The settings file.</param>
/// <param name="Reason">A sentence in the system's own words, which names the part of the file that refuses where it can.</param>
public sealed record SettingsRefusal(string File, string Reason);

/// <summary>The settings file cannot be opened, read, set aside or made; it is left as it is.</summary>
internal sealed class SettingsRefusedException(SettingsRefusal refusal, Exception? cause = null)
    : IOException($"The settings file {refusal.File} cannot be opened: {refusal.Reason}", cause)
{
    public SettingsRefusal Refusal { get; } = refusal;
}
