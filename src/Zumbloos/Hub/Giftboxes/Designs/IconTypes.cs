namespace Zumbloos.Hub.Giftboxes;

/// <summary>What a hint's tag shows: the game to play, or the egg to raise.</summary>
public enum IconTypes
{
    Joystick,
    Egg,
}
