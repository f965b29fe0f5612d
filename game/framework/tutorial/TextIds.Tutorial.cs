/*
 * Text ids that the tutorial templates pass to the speaker badge and weak-spot headings.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string GuideName = "9005000030";
    public const string HeadshotLesson = "9005000031";
    public const string NutshotLesson = "9005000032";
}
