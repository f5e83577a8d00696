namespace Trovik.Engine;

/// <summary>The keys that the game and its text fields know.</summary>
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
