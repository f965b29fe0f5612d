namespace Quorvel.BattleView;

/// <summary>The two texts of a growth row, kept with the figures that they were made from.</summary>
internal sealed class RowWording
{
    private LastShown<(ulong, int, int, double, bool)> figures;

    public string Title { get; set; } = "";

    public string Content { get; set; } = "";

    /// <summary>Notes the figures; true when the texts must be made anew.</summary>
    public bool IsStale(ulong id, int level, int bonusLevel, double value, bool isMarked = false) =>
        figures.Update((id, level, bonusLevel, value, isMarked));
}
