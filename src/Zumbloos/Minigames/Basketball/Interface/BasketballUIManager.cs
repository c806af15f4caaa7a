using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Minigames.Framework;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Basketball;

/// <summary>The basketball game's interface: the progress bar across the top, the scoreboard's count and the win popup's trophy.</summary>
public sealed class BasketballUIManager : UIManagerBase<ScorePopup>
{
    private const int POPUP_ANIMAL_COUNT = 2;

    public required ProgressBarController progress;
    public required WinPopupTrophy winPopupReward;

    public ProgressBarController ProgressBar => progress;

    public void SetWinPopupRewardSprite(Sprite? _sprite, bool _adaptScale) => winPopupReward.SetRewardSprite(_sprite, _adaptScale);

    public void ToggleWinPopupReward(bool _isEnabled) => winPopupReward.Owner.SetActive(_isEnabled);

    /// <summary>The creatures that cheer in the popups, dressed as the main creature.</summary>
    public void BuildPopupAnimals(AnimalTypes _kind)
    {
        popupAnimalType = _kind;
        for (int i = PopupAnimals.Count; i < POPUP_ANIMAL_COUNT; i++)
        {
            var animal = Owner.AddSkeleton($"PopupAnimal{i + 1}", CreatureRigs.Adult);
            animal.SetAdultSkin(_kind).LoadSkin();
            PopupAnimals.Add(animal);
        }

        ShowPopupAnimals(false);
        progress.animalImage.Sprite = CreaturePortraits.Head(_kind);
    }

    /// <summary>An offer to go on turned down, by its close button or the back key, ends the run with the fall, as a run without one does.</summary>
    protected override void OnRewindPopupClosed()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperFallDown);
        base.OnRewindPopupClosed();
    }
}
