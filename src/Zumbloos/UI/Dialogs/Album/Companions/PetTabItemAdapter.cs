using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A pet in the album.</summary>
public sealed record PetTabItemAdapter(PetData Data)
    : CompanionItem($"{Data.PetType}Pet", Data.Icon, Data.ButtonScale, Data.UnlockType, Data.EventType)
{
    public override bool IsUnlocked => ContentUnlockDataHelper.IsPetUnlocked(Data.PetType);

    /// <summary>The pet is waiting in the hidden-object game, which the player can reach.</summary>
    public bool CanBeFound =>
        !IsUnlocked
        && UnlockType == CustomizationItemUnlockType.FindObjectGame
        && WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.MallPet)
        && GameScenes.Has(GamesList.FindObject);

    public override bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) => _indicatorData.PetTypes.Contains(Data.PetType);
}
