namespace Quorvel.Engine;

/// <summary>The keys that mean something other than a typed character.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
