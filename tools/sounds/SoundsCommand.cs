/*
 * Builds the command that passes its parsed filter to SoundStudio.Record.
 */
using System.CommandLine;
using Quorvel.Tools.Sounds;

namespace Quorvel.Tools;

/// <summary>The <c>sounds</c> command.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var filter = Jobs.Filter();
        var command = new Command("sounds", "Synthesises resources/sounds from the recipes.") { filter };
        // The value is looked up by the same filter object that the command declares.
        command.SetAction(parsed => SoundStudio.Record(parsed.GetRequiredValue(filter)));
        return command;
    }
}
