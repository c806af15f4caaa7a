namespace Zumbloos.Enums;

/// <summary>The worlds of the flying game.</summary>
public enum FlyingGameLevelType
{
    Ocean,
    Desert,
    Forest,
    Candy,
    Bonus,
    Demo,
}
