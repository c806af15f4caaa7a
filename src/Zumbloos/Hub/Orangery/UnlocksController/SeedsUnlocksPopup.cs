/*
 * Gives FillSlots the two steps it lacks: setting a slot's crop and bag from the same index, and
 * switching the slot on or off by its bag.
 */
namespace Zumbloos.Area.Orangery;

/// <summary>Announces new seeds, each crop on its bag.</summary>
public sealed class SeedsUnlocksPopup : UnlocksPopup
{
    /// <summary>
    /// Ordered middle first; two unlocks use indices 1 and 2, so three are needed.
    /// </summary>
    public required IReadOnlyList<UnlockedSeedImage> unlockImages;

    public void ShowUnlocks(IReadOnlyList<Sprite> _unlockImages, IReadOnlyList<Sprite> _bagImages) => FillSlots(
        _unlockImages.Count, unlockImages.Count,
        (_slot, _unlock) => unlockImages[_slot].Setup(_unlockImages[_unlock], _bagImages[_unlock]),
        (_slot, _isShown) => unlockImages[_slot].BagImage.Owner.SetActive(_isShown));
}
