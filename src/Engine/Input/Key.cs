namespace Engine.Input;

/// <summary>The keys that a game can hear. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Left,
    Right,
    Space,
    Up,
    Down,
}
