namespace Quorvel.Framework;

/// <summary>The colours, fonts and sizes of every screen. Sizes are in canvas units.</summary>
public static class Theme
{
    // The type sizes, from the largest. The kit's pieces take the four plain ones; a screen picks the others by name.

    /// <summary>The one big word of a screen: a character's name, a VIP level.</summary>
    public const float DisplaySize = 54;

    public const float TitleSize = 38;

    /// <summary>A number or name that leads its card, such as a price or a level.</summary>
    public const float LeadSize = 34;

    /// <summary>The words on a large button and a large count.</summary>
    public const float ButtonTextSize = 32;

    public const float HeadingSize = 28;

    /// <summary>A row's name or count.</summary>
    public const float CaptionSize = 26;

    /// <summary>The number in a counter or a readout.</summary>
    public const float CounterSize = 25;

    public const float SentenceSize = 24;

    /// <summary>A caption under an icon, a grade.</summary>
    public const float CompactSize = 23;

    /// <summary>A list of stats, a small line.</summary>
    public const float DetailSize = 22;

    public const float NoteSize = 20;

    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 19;

    public const float Gap = 12;

    /// <summary>The room between the parts of a card, and between a caption and what it names.</summary>
    public const float SmallGap = 8;

    /// <summary>The room between cards that stand side by side in a window.</summary>
    public const float WideGap = 16;

    /// <summary>The room between the pieces of a screen and the edge of the window or card that holds them.</summary>
    public const float Inset = 28;

    /// <summary>The room between a small label and the line under it, such as a name and its kind.</summary>
    public const float TightGap = 2;
    public const float ButtonWidth = 220;
    public const float ButtonHeight = 72;
    public const float RowHeight = 88;
    public const float WindowWidth = 680;
    public const float WindowHeaderHeight = 84;

    /// <summary>How far below a window's top its content begins.</summary>
    public const float WindowContentTop = WindowHeaderHeight + 24;

    public static readonly Vector2 CanvasSize = new(800, 1280);

    public static readonly Color Ink = Color.Parse("#17122b");
    public static readonly Color Panel = Color.Parse("#241c47");
    public static readonly Color Row = Color.Parse("#352b63");
    public static readonly Color Well = Color.Parse("#1b1538");
    public static readonly Color Track = Color.Parse("#120d26");
    public static readonly Color Dim = Color.Parse("#0b0818c0");

    public static readonly Color Text = Color.White;
    public static readonly Color SecondText = Color.Parse("#c9c0f0");
    public static readonly Color Gold = Color.Parse("#ffd84a");
    public static readonly Color Good = Color.Parse("#7fe04a");
    public static readonly Color Bad = Color.Parse("#ff5468");
    public static readonly Color Progress = Color.Parse("#49e5ff");
    public static readonly Color Fever = Color.Parse("#ff7a2f");

    public static readonly ButtonStyle Quiet = new("#5a4fa0", "#3d3470");
    public static readonly ButtonStyle Primary = new("#ffc533", "#d98a14");
    public static readonly ButtonStyle Buy = new("#62c93c", "#3a8f2b");
    public static readonly ButtonStyle Time = new("#19b8d8", "#0f7fa0");
    public static readonly ButtonStyle Danger = new("#ff5468", "#c22f4d");
    public static readonly ButtonStyle Disabled = new("#6b6788", "#4a4766");

    /// <summary>For titles and numbers.</summary>
    public static readonly Font TitleFont = new("LilitaOne", "Jua", "NunitoBold");

    public static readonly Font SentenceFont = new("NunitoBold", "Jua");
}
