namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string ChapterLine = "0101000000";
    public const string Endless = "9005000001";
}
