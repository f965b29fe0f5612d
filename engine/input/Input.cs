namespace Quorvel.Engine;

/// <summary>
/// The pointer and the keys. The window or a test reports what the player does at any time; it becomes the state that the game
/// polls at the start of the next frame. A frame takes one change of the button, so that a quick click is never lost.
/// </summary>
public static class Input
{
    private static readonly Vector2 Nowhere = new(-1, -1);
    private static readonly Queue<(bool IsHeld, Vector2 Position)> ButtonChanges = [];
    private static readonly List<Keystroke> ReportedKeys = [];
    private static Vector2 reportedPosition = Nowhere;
    private static bool reportedHeld;
    private static float reportedWheel;

    static Input() => ProcessState.OnReset(() =>
    {
        ButtonChanges.Clear();
        ReportedKeys.Clear();
        (reportedPosition, reportedHeld, reportedWheel, PointerHeld) = (Nowhere, false, 0, false);
        BeginFrame();
    });

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; } = Nowhere;

    public static bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer was pressed in this frame.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>Whether the pointer was released in this frame.</summary>
    public static bool PointerWentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the back key was pressed in this frame.</summary>
    public static bool BackPressed => WasPressed(Key.Back);

    /// <summary>The keys and characters of this frame, in the order they came.</summary>
    internal static List<Keystroke> Keystrokes { get; } = [];

    /// <summary>Whether a key was pressed in this frame.</summary>
    public static bool WasPressed(Key key) => Keystrokes.Contains(new Keystroke(key, null));

    /// <summary>Reports where the pointer is.</summary>
    public static void MovePointer(Vector2 screenPoint) => reportedPosition = screenPoint;

    /// <summary>Reports the state of the pointer's button; repeating the last report does nothing.</summary>
    public static void SetPointerHeld(bool isHeld)
    {
        if (isHeld != reportedHeld)
            ButtonChanges.Enqueue((isHeld, reportedPosition));
        reportedHeld = isHeld;
    }

    /// <summary>Reports a turn of the wheel.</summary>
    public static void Scroll(float notches) => reportedWheel += notches;

    /// <summary>Reports a press, or a repeat, of a key.</summary>
    public static void Press(Key key) => ReportedKeys.Add(new Keystroke(key, null));

    /// <summary>Reports typed characters.</summary>
    public static void Type(string text) => ReportedKeys.Add(new Keystroke(null, text));

    internal static void BeginFrame()
    {
        var changed = ButtonChanges.TryDequeue(out var change);
        PointerPosition = changed ? change.Position : reportedPosition;
        PointerHeld = changed ? change.IsHeld : PointerHeld;
        PointerWentDown = changed && change.IsHeld;
        PointerWentUp = changed && !change.IsHeld;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        Keystrokes.Clear();
        Keystrokes.AddRange(ReportedKeys);
        ReportedKeys.Clear();
    }
}
