/*
 * Presents a pet's data as an album entry, asking the unlock helper for ownership at each read
 * instead of storing it.
 */
using Zumbloos.Data;
using Zumbloos.Data.Characters;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A pet in the album.</summary>
public sealed record PetTabItemAdapter(PetData Data) : IPetsPlushiesTabItem
{
    public PetType PetType => Data.PetType;

    public string Name => $"{PetType}Pet";

    public Sprite? Icon => Data.Icon;

    public float ButtonScale => Data.ButtonScale;

    public CustomizationItemUnlockType UnlockType => Data.UnlockType;

    public LimitedTimeEventsType EventType => Data.EventType;

    public bool IsUnlocked => ContentUnlockDataHelper.IsPetUnlocked(PetType);

    /// <summary>
    /// The tab leaves such a pet out before any other check, so it stays hidden even when unlocked.
    /// </summary>
    public bool IsUnimplemented => PetType == PetType.Unicorn;

    public bool IsLockedByEvent(CharactersPopupIndicatorData _indicatorData) => _indicatorData.PetTypes.Contains(PetType);
}
