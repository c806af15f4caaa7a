using Zumbloos.Data.Characters;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>A creature whose egg is sold for coins.</summary>
public sealed class ShopAnimalData(bool _isPurchased, AnimalSpawnData _data)
{
    public bool IsPurchased { get; set; } = _isPurchased;

    public AnimalSpawnData Data { get; } = _data;
}
