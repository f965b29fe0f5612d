/*
 * Polls the window library and forwards pointer, wheel, text and keys to the engine's Input. Poll
 * moves the pointer before it reports the button, so that a press lands at the current position.
 * ReportKeys then takes new presses from the library's queue and held keys from its repeat state,
 * translating both through the Keys table.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Passes the mouse and the keyboard on to the engine.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Physical, Key Meaning, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>Reports what the player has done since the last call.</summary>
    public static void Poll(GameWindow window)
    {
        // Has to be asked before polling, which takes the waiting events off the queue this looks
        // into.
        var wasPressed = XDisplay.IsPressWaiting();
        Raylib.PollInputEvents();

        Input.MovePointer(window.ToScreen(Raylib.GetMousePosition()));
        if (wasPressed)
        {
            // Releasing first makes the press a new one even if the button was held before. A tap
            // that is over within the frame is thus reported as up, down and, from the button's
            // state below, up again.
            Input.SetPointerHeld(false);
            Input.SetPointerHeld(true);
        }

        Input.SetPointerHeld(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.Scroll(Raylib.GetMouseWheelMoveV().Y);

        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(character));
        ReportKeys();
    }

    private static void ReportKeys()
    {
        var isCommand = Array.Exists(CommandKeys, key => Raylib.IsKeyDown(key));

        // The queue, unlike the keys' state, still holds a key that was released again within the frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // Catches a command key already released within the frame. The queue's order counts
            // here: such a key followed by V pastes, while V before it does not.
            isCommand |= Array.IndexOf(CommandKeys, pressed) >= 0;
            if (isCommand && pressed == KeyboardKey.V)
                Input.Press(Key.Paste);
            foreach (var (physical, meaning, _) in Keys)
            {
                if (physical == pressed)
                    Input.Press(meaning);
            }
        }

        foreach (var (physical, meaning, repeats) in Keys)
        {
            if (repeats && Raylib.IsKeyPressedRepeat(physical))
                Input.Press(meaning);
        }
    }
}
