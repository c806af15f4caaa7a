using Zumbloos.Data.Characters;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Zumbloos.Overworld;

/// <summary>An entry of the map's creature tab; with no creatures about, an egg waiting for its stickers is told by the saved game.</summary>
public sealed class ZumbloosTabItemButton : BaseZumbloosTabItemButton
{
    protected override void SetupCollectablesImages(AnimalSpawnData _animalData)
    {
        if (Owner.GetInParent<ZumbloosPopupTab>() is not { } tab) return;
        if (tab.GetEggRewardAnimalData(_animalData.AnimalType) is not { CollectableHintSprite: { } hint }) return;
        if (EconomySavedDataModule.Collectables.IsCollectibleLockedEgg(_animalData.AnimalType)) sticker.AddMarker(hint);
    }
}
