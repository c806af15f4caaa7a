namespace Zumbloos.Data.Characters;

/// <summary>What every kind of character that can be owned has: a name and a way to get it.</summary>
public abstract class CharacterSpawnDataBase
{
    public string Name { get; init; } = "";
    public int Price { get; init; }
    public CharacterPurchaseType Purchase { get; init; }
    public bool OwnedByDefault { get; init; }
}
