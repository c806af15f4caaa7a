/*
 * Presents a plush toy's data as an album entry, taking the picture from the sprite manager and
 * ownership from the saved data.
 */
using Zumbloos.Data.Plushies;
using Zumbloos.Plushies;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A plush toy in the album.</summary>
public sealed record PlushieTabItemAdapter(PlushieDataItem Data) : IPetsPlushiesTabItem
{
    public PlushieType PlushieType => Data.PlushieType;

    public string Name => $"{PlushieType}Plushie";

    /// <summary>
    /// Null when the manager has no sprites for this toy; the entry then has no picture.
    /// </summary>
    public Sprite? Icon => PlushiesSpritesManager.Instance.GetPlushieSprites(PlushieType)?.IconSprite;

    public float ButtonScale => Data.ButtonScale;

    public CustomizationItemUnlockType UnlockType => Data.UnlockType;

    public LimitedTimeEventsType EventType => Data.EventType;

    /// <summary>
    /// Looked up at each read, so the next filling sees a toy won since.
    /// </summary>
    public bool IsUnlocked => CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType);

    public bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) => _indicatorData.PlushieTypes.Contains(PlushieType);
}
