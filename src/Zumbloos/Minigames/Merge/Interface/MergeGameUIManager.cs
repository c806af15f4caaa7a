using System.Globalization;
using SkinManagement.Extensions;
using Zumbloos.Minigames.Framework;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;

namespace MiniGames.Merge;

/// <summary>The merge game's interface: the progress bar, the first level's guide, the power-up button, the endless score, and
/// the shared popups with the two creatures that ask for one more go.</summary>
public sealed class MergeGameUIManager : UIManagerBase<ScorePopup>
{
    public const int FADE_SORTINT_ORDER = 5;

    public required string rewindFirstAnimalAnim;
    public required string rewindSecondAnimalAnim;
    public required MergeProgressBarController progressBar;
    public required MergeTutorialHints mergeTutorialHints;
    public required MergePowerUpButton powerUpButton;
    public required UiText score;
    public UiImage? popupGiftBoxBody;

    public MergeProgressBarController ProgressBar => progressBar;
    public MergeTutorialHints TutorialHints => mergeTutorialHints;
    public MergePowerUpButton PowerUpButton => powerUpButton;

    protected override int FadeSortingOrder => FADE_SORTINT_ORDER;

    /// <summary>Nothing while a win or lose popup is up already.</summary>
    public override ScorePopup? ShowLosePopup(bool _updateSkin) => IsEndGamePopupActive() ? null : base.ShowLosePopup(_updateSkin);

    /// <summary>Shows the endless game's score, as the shortest number that it is.</summary>
    public void UpdateScore(float _score)
    {
        var plate = score.Owner.Parent!;
        if (!plate.IsActive) plate.SetActive(true);
        score.Text = _score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The lowest edge of the buttons and bars along the top of the screen, in pixels from its bottom.</summary>
    public float TopBarsBottom()
    {
        SceneObject?[] bars = [CoinsBar.Owner, progressBar.Owner, homeButton?.Owner, pauseButton?.Owner];
        return bars.OfType<SceneObject>().Where(static _bar => _bar.IsActiveInScene).Select(static _bar => UiKit.FullSizeScreenRect(_bar).Y).DefaultIfEmpty(Screen.Height).Min();
    }

    public void SetCustomGiftSprite(Sprite _sprite) => popupGiftBoxBody?.Sprite = _sprite;

    /// <summary>The offer to carry on shows two creatures of the kind that was lost: the first hopes, the others wave.</summary>
    public void EnablePopupCameraForRewind(AnimalTypes _type)
    {
        ShowPopupAnimals(true);
        for (int i = 0; i < PopupAnimals.Count; i++)
        {
            var animal = PopupAnimals[i];
            animal.SetAdultSkin(_type);
            animal.Player.Play(0, i == 0 ? rewindFirstAnimalAnim : rewindSecondAnimalAnim, true);
        }
    }
}
