namespace Quorvel.BattleView;

/// <summary>How chapters are called on screen.</summary>
public static class ChapterNames
{
    /// <summary>A chapter's number, or a word for the endless chapter, whose number would fill the line.</summary>
    public static string Number(int chapter) => chapter == Chapters.Endless ? Locale.Text(TextIds.Endless) : chapter.ToString();
}
