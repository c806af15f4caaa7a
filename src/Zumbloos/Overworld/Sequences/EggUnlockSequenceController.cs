using Zumbloos.Data.Characters;
using Zumbloos.UI.Fade;

namespace Zumbloos.Overworld;

/// <summary>Shows a creature that the player has just obtained on the map: its egg over a dimmed screen, hopping into place.</summary>
public sealed class EggUnlockSequenceController : Component
{
    public required EggUnlockedAnimation eggUnlockedAnimation;
    public required OverWorldPopupManager popupManager;

    // TODO(filters): the selected filter and its pins step aside for the egg, and the creatures' filter is refreshed after it.
    public void ShowEggUnlockAnimation(AnimalSpawnData _animalData, Action? _onAnimationFinished)
    {
        popupManager.CloseActivePopup();
        FadeCanvas.Instance.ShowFade();
        eggUnlockedAnimation.Show(_animalData.Egg, () => _onAnimationFinished?.Invoke(), () => FadeCanvas.Instance.HideFade());
    }
}
