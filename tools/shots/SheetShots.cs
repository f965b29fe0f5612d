namespace Quorvel.Tools;

/// <summary>Contact sheets of every figure with its stills and clips, and of every place, icon and symbol.</summary>
internal static class SheetShots
{
    [Shots]
    public static void ContactSheets(Studio studio)
    {
        if (FigureSheets.Write(studio.Subfolder("figures"), "") != 0 || SceneryCommand.Write(studio.Subfolder("scenery"), "") != 0)
            throw new InvalidOperationException("A contact sheet is empty.");
    }
}
