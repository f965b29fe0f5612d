namespace Quorvel.Engine;

/// <summary>Why the settings file was refused. The program then runs on the defaults, and saves nothing.</summary>
/// <param name="File">The settings file.</param>
/// <param name="Reason">A sentence in the system's own words, which names the part of the file that refuses where it can.</param>
/// <param name="Part">For <see cref="SettingsProblem.Folder"/>, the file or journal in whose place a folder stands.</param>
public sealed record SettingsRefusal(
    string File, string Reason, SettingsProblem Problem = SettingsProblem.Refused, string Part = "");

public enum SettingsProblem
{
    /// <summary>The system refuses the file or a journal of it, in the words of <see cref="SettingsRefusal.Reason"/>.</summary>
    Refused,

    /// <summary>A folder stands in the place of the file or of a journal.</summary>
    Folder,

    /// <summary>The disk has no room for the index of the journal.</summary>
    DiskFull,
}

/// <summary>The settings file cannot be opened, read, set aside or made; it is left as it is.</summary>
internal sealed class SettingsRefusedException(SettingsRefusal refusal, Exception? cause = null)
    : IOException($"The settings file {refusal.File} cannot be opened: {refusal.Reason}", cause)
{
    public SettingsRefusal Refusal { get; } = refusal;
}
