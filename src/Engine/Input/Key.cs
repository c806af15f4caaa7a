namespace Engine.Input;

/// <summary>The keys that a game can hear. Escape is the back key; Enter and Backspace serve the text fields.</summary>
public enum Key
{
    Escape,
    Left,
    Right,
    Space,
    Up,
    Down,
    Enter,
    Backspace,
}
