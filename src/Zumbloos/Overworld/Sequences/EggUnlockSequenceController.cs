using Zumbloos.Data.Characters;
using Zumbloos.UI.Fade;

namespace Zumbloos.Overworld;

/// <summary>Shows a creature that the player has just obtained on the map: its egg over a dimmed screen, hopping into place.</summary>
public sealed class EggUnlockSequenceController : Component
{
    public required EggUnlockedAnimation eggUnlockedAnimation;
    public required OverWorldPopupManager popupManager;
    public FilterPinsManager? filterPointerManager;
    public FilterManager? filterManager;

    /// <summary>The selected filter and its pins step aside for the egg; afterwards the creatures' count is brought up to date.</summary>
    public void ShowEggUnlockAnimation(AnimalSpawnData _animalData, Action? _onAnimationFinished)
    {
        popupManager.CloseActivePopup();
        FadeCanvas.Instance.ShowFade();
        filterManager?.HideSelectedFilter();
        // Only pins that are shown can step aside: with none shown there is nothing to hide, and no fault in that.
        if (filterPointerManager?.DisplayedFilterType is not null) filterPointerManager.HideCurrentPins(null);
        eggUnlockedAnimation.Show(_animalData.Egg, Finished, () => FadeCanvas.Instance.HideFade());

        void Finished()
        {
            filterPointerManager?.RefreshFilterPins(FilterType.Characters);
            filterManager?.RefreshFilter(FilterType.Characters);
            filterManager?.ShowMainFilters();
            _onAnimationFinished?.Invoke();
        }
    }
}
