/*
 * Fills the shared companion page with pets and plush toys, and adds a route into the
 * hidden-object game. Each filling works out which pets can be found there, puts the magnifier on
 * the first and tells each button whether a tap should start the game. Other taps on missing event
 * items go to the base tab's handling.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The album's pets and plush toys; those not yet won are dimmed.</summary>
public class PetsPlushiesTab : CompanionsTab<IPetsPlushiesTabItem, PetsPlushiesTabItemButton>
{
    /// <summary>
    /// Whether this filling has already met a findable pet, in display order.
    /// </summary>
    private bool isFirstFindObjectPetFound;

    protected override LimitedTimeEventsType[] EventOrder { get; } =
    [
        LimitedTimeEventsType.None, LimitedTimeEventsType.Portal, LimitedTimeEventsType.Kawaii,
        LimitedTimeEventsType.HugeEgg, LimitedTimeEventsType.Slime, LimitedTimeEventsType.BubbleTea,
    ];

    protected override string NotDisplayedError => "Item should not be displayed in characters popup!";

    /// <summary>
    /// Pets are listed before plush toys, and the page's sort is stable, so they also come first
    /// within each section.
    /// </summary>
    protected override IEnumerable<IPetsPlushiesTabItem> BuildItems() =>
    [
        .. GlobalDataHolder.Instance.PetsCollection.Pets.Select(_pet => new PetTabItemAdapter(_pet)),
        .. GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.Values.Select(_plushie => new PlushieTabItemAdapter(_plushie)),
    ];

    protected virtual void HandleButtonClick(IPetsPlushiesTabItem _itemData, bool _loadFindObjectGame)
    {
        // The flag is the one worked out when the button was filled, and it is true just for a
        // missing pet.
        if (_loadFindObjectGame) LoadFindObjectGame();
        else HandleUnlockableClick(_itemData);
    }

    protected override SectionLook SectionLookOf(LimitedTimeEventsType _eventType)
    {
        Looks.TryGetPetsIcon(_eventType, out var look);
        return look;
    }

    protected override void RefreshButtons()
    {
        // Must be cleared before the base fills the page, or a second showing would have no
        // magnifier.
        isFirstFindObjectPetFound = false;
        base.RefreshButtons();
    }

    protected override PetsPlushiesTabItemButton BuildButton(AlbumSticker _sticker)
    {
        var button = new PetsPlushiesTabItemButton(_sticker);
        button.ButtonClicked += HandleButtonClick;
        return button;
    }

    protected override void InitializeButton(PetsPlushiesTabItemButton _button, IPetsPlushiesTabItem _item, bool _showLTEIndicator)
    {
        bool canBeFound = CanBeFound(_item);
        // With two findable pets, the first gets true for both marker and game. The second gets
        // false for the marker but true for the game, so its tap still starts it.
        _button.Initialize(_item, canBeFound && !isFirstFindObjectPetFound, _showLTEIndicator, canBeFound);
        isFirstFindObjectPetFound |= canBeFound;
    }

    /// <summary>A pet that is waiting in the hidden-object game, which the player can reach.</summary>
    private static bool CanBeFound(IPetsPlushiesTabItem _item) =>
        _item is PetTabItemAdapter { IsUnlocked: false, UnlockType: CustomizationItemUnlockType.FindObjectGame }
        && WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.MallPet);

    private static void LoadFindObjectGame()
    {
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.FindObject);
        new SceneLoader().PlaySelectedActivity(GamesList.FindObject);
    }
}
