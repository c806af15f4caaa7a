using Zumbloos.Data.Plushies;
using Zumbloos.Plushies;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A plush toy in the album.</summary>
public sealed record PlushieTabItemAdapter(PlushieDataItem Data) : CompanionItem(
    $"{Data.PlushieType}Plushie",
    PlushiesSpritesManager.Instance.GetPlushieSprites(Data.PlushieType)?.IconSprite,
    Data.ButtonScale,
    Data.UnlockType,
    Data.EventType)
{
    public override bool IsUnlocked => CharactersSavedDataModule.Plushies.IsPlushieUnlocked(Data.PlushieType);

    public override bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) =>
        _indicatorData.PlushieTypes.Contains(Data.PlushieType);
}
