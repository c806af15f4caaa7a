using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The album's pets and plush toys; those not yet won are dimmed.</summary>
public class PetsPlushiesTab : CompanionsTab
{
    protected override LimitedTimeEventsType[] EventOrder { get; } =
    [
        LimitedTimeEventsType.None, LimitedTimeEventsType.Portal, LimitedTimeEventsType.Kawaii,
        LimitedTimeEventsType.HugeEgg, LimitedTimeEventsType.Slime, LimitedTimeEventsType.BubbleTea,
    ];

    protected override string NotDisplayedError => "Item should not be displayed in characters popup!";

    protected override IEnumerable<CompanionItem> BuildItems() =>
    [
        .. GlobalDataHolder.Instance.PetsCollection.Pets.Where(_pet => _pet.PetType != PetType.Unicorn)
            .Select(_pet => new PetTabItemAdapter(_pet)),
        .. GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.Values.Select(_plushie => new PlushieTabItemAdapter(_plushie)),
    ];

    protected override void RefreshData()
    {
        base.RefreshData();
        var findable = Page.Entries.FirstOrDefault(_entry => _entry.ItemData is PetTabItemAdapter { CanBeFound: true });
        findable?.Sticker.AddMarker(AlbumPictures.Get("magnifier"));
        foreach (var entry in Page.Entries)
        {
            entry.Sticker.SetDimmed(!entry.ItemData.IsUnlocked);
            if (entry.ItemData is { IsUnlocked: false, IsSpecialEventItem: false } and not PetTabItemAdapter { CanBeFound: true })
            {
                entry.Sticker.LockIfUnmarked();
            }
        }
    }

    protected override void HandleButtonClick(CompanionItem _itemData)
    {
        if (_itemData is PetTabItemAdapter { CanBeFound: true }) LoadFindObjectGame();
        else base.HandleButtonClick(_itemData);
    }

    private static void LoadFindObjectGame()
    {
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.FindObject);
        new SceneLoader().PlaySelectedActivity(GamesList.FindObject);
    }
}
