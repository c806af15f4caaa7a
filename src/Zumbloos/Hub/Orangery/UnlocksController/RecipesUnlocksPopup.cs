/*
 * Hands FillSlots two callbacks: one puts the meal and glow of one index into a slot, the other
 * shows or hides that slot through its glow's owner.
 */
namespace Zumbloos.Area.Orangery;

/// <summary>Announces new recipes, each meal in its glow.</summary>
public sealed class RecipesUnlocksPopup : UnlocksPopup
{
    /// <summary>
    /// Needs at least three, because two unlocks go to slots 1 and 2.
    /// </summary>
    public required IReadOnlyList<UnlockedRecipeImage> unlockImages;

    public void ShowUnlocks(IReadOnlyList<Sprite> _unlockImages, IReadOnlyList<Sprite> _glowImages) => FillSlots(
        _unlockImages.Count, unlockImages.Count,
        (_slot, _unlock) => unlockImages[_slot].Setup(_unlockImages[_unlock], _glowImages[_unlock]),
        (_slot, _isShown) => unlockImages[_slot].GlowImage.Owner.SetActive(_isShown));
}
