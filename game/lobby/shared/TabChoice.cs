namespace Quorvel.Lobby;

/// <summary>Reads a tab's choice from its toggle's name.</summary>
internal static class TabChoice
{
    /// <summary>The member named after the prefix, as in "ToggleDaily"; none when it is off or named otherwise.</summary>
    public static TTab? Of<TTab>(object? toggle, string prefix = "Toggle") where TTab : struct, Enum =>
        toggle is Component sender && sender.Get<Toggle>() is { IsOn: true } && sender.Name.StartsWith(prefix)
            && Enum.TryParse<TTab>(sender.Name[prefix.Length..], out var tab) && Enum.IsDefined(tab)
            ? tab
            : null;
}
