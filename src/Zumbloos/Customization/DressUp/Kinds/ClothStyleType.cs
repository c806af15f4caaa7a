namespace Zumbloos.Customization.DressUp;

/// <summary>The style of an item, which picks a creature's reaction to it.</summary>
public enum ClothStyleType
{
    Boy = 0,
    Girl = 1,
    Neutral = 2,
}
