namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string MapCurrentChapter = "0101000041";
    public const string ReplayQuestion = "0101060020";
    public const string MapCaption = "9005000020";
    public const string MapHint = "9005000022";

    /// <summary>The name of an area of the chapter map.</summary>
    public static string PlaceName(int area) => $"90050001{area:D2}";
}
