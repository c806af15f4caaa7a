namespace Zumbloos.Sound;

/// <summary>The music that a scene can ask for.</summary>
public enum Track
{
    None,
    Basketball,
    Jumper,
    Intro,
    Main,
    Mask,
    Drawing,
    Restaurant,
    Merge,
    SwipeGame,
    Flying,
    Mall,
    CarTransition,
    FindObject,
    Orangery,
    Overworld,
}
