namespace Quorvel.Desktop;

/// <summary>
/// Whether the player can see any of the window, from what the display has said about it. A window that cannot be seen is not
/// drawn, which spares a software renderer most of its work while the game plays on in the background.
/// </summary>
internal sealed class WindowSight
{
    private bool isMapped = true;
    private bool isCovered;

    /// <summary>What the display can say about the window.</summary>
    public enum Change
    {
        /// <summary>The window is on the screen again, after being taken off it.</summary>
        Mapped,

        /// <summary>The window is off the screen: minimized, on another desktop or closed to an icon.</summary>
        Unmapped,

        /// <summary>Some of the window shows.</summary>
        Uncovered,

        /// <summary>Other windows cover all of it.</summary>
        Covered,
    }

    /// <summary>Whether the window can be seen, given also whether the window library has it minimized.</summary>
    public bool IsInSight(bool isMinimized) => isMapped && !isCovered && !isMinimized;

    public void Apply(Change change)
    {
        switch (change)
        {
            case Change.Mapped:
                isMapped = true;
                break;
            case Change.Unmapped:
                // A window that comes back is told how much of it shows; until then it counts as seen.
                (isMapped, isCovered) = (false, false);
                break;
            case Change.Uncovered or Change.Covered:
                isCovered = change == Change.Covered;
                break;
        }
    }
}
