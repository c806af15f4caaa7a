/*
 * Dresses, places and animates the one list of creatures that the popups share. TogglePopupCamera
 * is the main way in: it moves the creatures to their spots, puts on the skin of popupAnimalType
 * if asked to, and starts the clip. SetPopupAnimalType and SetPopupAnimalCustomSkin record the
 * type in that field, so later dressing uses the same creature.
 */
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Results;

namespace Zumbloos.Minigames.Framework;

// One set of creatures serves all the popups: each moves to its spot in whichever popup is open.
public abstract partial class UIManagerBase<TWinPopup>
{
    /// <summary>With <see cref="AnimalTypes.None"/> the creatures keep the skins that they were built with.</summary>
    public AnimalTypes popupAnimalType;

    public string winAnimation = "YouWon";
    public string? postWinAnimation;
    public string loseAnimation = "Whoops";

    public List<SkeletonView> PopupAnimals { get; init; } = [];

    public void OverrideAnimations(string _winAnimation, string _loseAnimation, string? _postWinAnimation) =>
        (winAnimation, loseAnimation, postWinAnimation) = (_winAnimation, _loseAnimation, _postWinAnimation);

    /// <summary>
    /// The clip loops unless it is a win with a follow-up: then winAnimation plays once and
    /// postWinAnimation loops after it. A call that hides the creatures also passes a clip on, but
    /// the overload returns before using it.
    /// </summary>
    public void TogglePopupCamera(bool _isEnabled, bool _playWinAnimation, bool _updateSkin) => TogglePopupCamera(
        _isEnabled, _playWinAnimation ? winAnimation : loseAnimation, !_playWinAnimation || postWinAnimation is null, _updateSkin);

    /// <summary>Shows the creatures in the open popup, playing a clip, or hides them as they are.</summary>
    public void TogglePopupCamera(bool _isEnabled, string _animation, bool _loop, bool _updateSkin)
    {
        ShowPopupAnimals(_isEnabled);
        if (!_isEnabled) return;

        if (_updateSkin) DressPopupAnimals();
        foreach (var animal in PopupAnimals)
        {
            animal.Player.Play(0, _animation, _loop);
            if (_animation == winAnimation && postWinAnimation is not null) animal.Player.Queue(0, postWinAnimation, true);
        }
    }

    public void SetPopupAnimalType(AnimalTypes _newType)
    {
        // An unchanged type is skipped, so a custom skin put on earlier for the same type is not
        // replaced by the plain one.
        if (_newType == popupAnimalType) return;
        popupAnimalType = _newType;
        DressPopupAnimals();
    }

    public void SetPopupAnimalCustomSkin(AnimalTypes _newType, string _customSkinName)
    {
        popupAnimalType = _newType;
        foreach (var animal in PopupAnimals) animal.SetCustomAdultSkin(_newType, _customSkinName, false);
    }

    public void SetAnimalWithCustomSkinAndAnimation(string _customSkinName, SkeletonView _animal, string _animation)
    {
        _animal.SetCustomAdultSkin(popupAnimalType, _customSkinName, false).Player.Play(0, _animation, true);
        _animal.Owner.SetActive(true);
    }

    public void InitRewindPopupWithCustomSkin(
        AnimalTypes _newType, string _customSkinName, SkeletonView _loseAnimal, SkeletonView _winAnimal)
    {
        SetPopupAnimalType(_newType);
        SetAnimalWithCustomSkinAndAnimation(_customSkinName, _loseAnimal, loseAnimation);
        SetAnimalWithCustomSkinAndAnimation(_customSkinName, _winAnimal, winAnimation);
        // Comes last and hides the creatures in PopupAnimals first, so one of these two that is in
        // that list ends up visible only if a spot has its index.
        ShowPopupAnimals(true);
    }

    protected void ShowPopupAnimals(bool _areShown)
    {
        // All are hidden first, so a creature without a spot does not stay visible from the last
        // popup.
        foreach (var animal in PopupAnimals) animal.Owner.SetActive(false);
        if (!_areShown) return;

        foreach (var spot in PopupsManager.Owner.GetAllInChildren<CreatureSpot>())
        {
            // A spot without a creature stays empty: with two creatures in the list, Index 2 is
            // skipped.
            if (PopupAnimals.ElementAtOrDefault(spot.Index)?.Owner is not { } animal) continue;
            animal.SetParent(spot.Owner, _keepWorldPose: false);
            animal.SetActive(true);
        }
    }

    private void DressPopupAnimals()
    {
        if (popupAnimalType == AnimalTypes.None) return;
        foreach (var animal in PopupAnimals) animal.SetAdultSkin(popupAnimalType);
    }
}
