namespace Zumbloos.Area.CatRoom;

/// <summary>The three washing tools of the cat's bath.</summary>
public enum PoolToyItemType
{
    Brush = 0,
    Shampoo = 1,
    Shower = 2,
}
