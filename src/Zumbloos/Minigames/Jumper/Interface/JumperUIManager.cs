/*
 * Relays steering presses to the game as events and shows the run's state on the score, progress
 * bar and popups. The bar's two markers share the scale given by Travel, so the creature's marker
 * meets the gift's at the row where the gift waits. SetPopupAnimalsSkin must build the popup
 * characters, and UpdatePopupsBasedOnPreset must store their rewind animations, before
 * EnablePopupCameraForRewind plays them. The start hint is hidden under popups and comes back
 * afterwards unless it has been removed for good.
 */
using SkinManagement.Extensions;
using Zumbloos.Minigames.Framework;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.SelectionPanel;

namespace MiniGames.Jumper;

/// <summary>The Jumper's interface: the steering buttons, the score, and a bar on which the creature nears its gift.</summary>
public sealed class JumperUIManager : UIManagerBase<ScorePopup>
{
    private const string POPUP_ANIMAL_SKIN = "PopupAnimalSkin";
    private const int POPUP_ANIMAL_COUNT = 2;
    /// <summary>
    /// In the bar's units per second: a jump of 50 units in the target takes the marker half a
    /// second.
    /// </summary>
    private const float MARKER_SPEED = 100;

    public required SteerButton btnLeft;
    public required SteerButton btnRight;
    public required SceneObject textStartGame;
    public required UiText textScore;
    public required UiImage progressBarImage;
    public required UiRect rectProgress;
    public required UiImage animalMarker;
    public required UiImage progressGiftIcon;
    public required UiImage watchAdPopupPlatformImage;

    private string rewindLeftAnimation = "";
    private string rewindRightAnimation = "";
    private bool isStartTextRemoved;

    public event Action? OnLeftButtonPress;
    public event Action? OnRightButtonPress;
    public event Action<CharacterSelectionData>? CharacterSelected;

    /// <summary>
    /// The gift's own height is left out so that its picture still fits at the top of the bar.
    /// Resizing the icon changes this value, so the gift's size should be set before
    /// SetUpProgressUI places it.
    /// </summary>
    private float Travel => rectProgress.Height - progressGiftIcon.Rect.Height;

    /// <summary>Covers the game until one of the characters has been chosen.</summary>
    public void ShowCharacterSelection(IReadOnlyList<CharacterSelectionData> _characters)
    {
        var panel = SelectionPanelTemplate.BuildList(Owner.Rect());
        panel.Initialize();
        panel.HomeButtonClicked += OnHomeButtonClickedEvent;
        panel.SelectionComplete += SelectCharacter;
        panel.FillPanel(_characters);
        panel.Owner.SetActive(true);

        void SelectCharacter(CharacterSelectionData _character)
        {
            foreach (var animal in PopupAnimals) animal.SetSkin(_character.Skin);
            // Listeners run while the panel still covers the game, which is hidden only after they
            // return.
            CharacterSelected?.Invoke(_character);
            panel.Hide();
        }
    }

    public void LeftButtonPress() => OnLeftButtonPress?.Invoke();

    public void RightButtonPress() => OnRightButtonPress?.Invoke();

    public void SetUpProgressUI(int _levelTop, int _lastLevelTop, float _offset) =>
        progressGiftIcon.At(0, Travel * _levelTop / _lastLevelTop + _offset);

    public void UpdateAnimalPosUI(int _gridTopIndex, int _scoreModif, int _lastLevelTop)
    {
        // The score modifier is taken off the row first: row 60 with a modifier of 10 counts as
        // 50. The result is capped at the bar's height, but has no lower limit.
        float target = MathF.Min(rectProgress.Height, Travel * (_gridTopIndex - _scoreModif) / _lastLevelTop);
        // Each call covers only one frame's share of the way, so the marker arrives only if this
        // is called frame after frame.
        animalMarker.At(0, Maths.MoveTowards(animalMarker.Rect.AnchoredPosition.Y, target, MARKER_SPEED * Time.Delta));
    }

    public void SetScoreText(int _score) => textScore.Text = $"{_score}";

    public void SetRetryButtonState(bool _state) => LosePopupReplayButton?.Owner.SetActive(_state);

    public void SetBackButtonState(bool _state)
    {
        ToggleHomeButton(_state);
        TogglePauseButton(_state);
    }

    public void SetJumpButtonStatus(bool _status)
    {
        btnLeft.Owner.SetActive(_status);
        btnRight.Owner.SetActive(_status);
    }

    public void SetGiftboxVisibility(bool _state) => progressGiftIcon.Owner.SetActive(_state);

    public void TryRemoveStartText()
    {
        // The flag outlasts the popups: without it, BringBackStartText would show the hint again
        // as soon as one closed.
        isStartTextRemoved = true;
        textStartGame.SetActive(false);
    }

    public void SetProgressGiftIcon(Sprite _giftIcon, float _sizeDeltaOffset) => SetIcon(progressGiftIcon, _giftIcon, _sizeDeltaOffset);

    public void SetWinPopupGiftIcon(Sprite _giftIcon, float _sizeDeltaOffset) =>
        SetIcon(WinPopupGiftButton?.Face, _giftIcon, _sizeDeltaOffset);

    public void SetProgressBarSprite(Sprite _progressBar) => progressBarImage.Sprite = _progressBar;

    public void UpdatePopupsBasedOnPreset(PresetData _data)
    {
        watchAdPopupPlatformImage.Sprite = _data.PlatformIcon;
        // In the space preset the win popup keeps the icon it already has. Elsewhere the factor of
        // 1 changes the picture but not its size.
        if (_data.Type != PresetTypes.Space) SetWinPopupGiftIcon(_data.PopupGiftSprite, 1);
        UpdatePopupCharacterAnimations(_data.CharacterPresetData);
    }

    /// <summary>Builds the popups' characters, which wait out of sight until a popup has a spot for them.</summary>
    public void SetPopupAnimalsSkin(CharacterPresetData _characterPresetData)
    {
        OverrideAnimations(_characterPresetData.WinAnimation, _characterPresetData.LoseAnimation, null);
        // Names and skins count from 1, while the list counts from 0. Each call adds two more
        // characters, and the rewind popup uses the first two.
        for (int i = 1; i <= POPUP_ANIMAL_COUNT; i++)
        {
            var animal = _characterPresetData.AddSkeleton(Owner, $"PopupAnimal{i}");
            animal.Transform.LocalPosition = new Vector3(_characterPresetData.SkeletonPopupPositionOffset, 0);
            animal.Transform.LocalScale = new Vector3(_characterPresetData.PopupRawImageScale, 1);
            if (_characterPresetData.IsZumblooSkeleton) animal.SetCustomAdultSkin(popupAnimalType, $"{POPUP_ANIMAL_SKIN}_{i}", true);
            PopupAnimals.Add(animal);
        }

        ShowPopupAnimals(false);
        animalMarker.Sprite = CreaturePortraits.Head(popupAnimalType);
    }

    public void EnablePopupCameraForRewind()
    {
        // Both characters must already be in the list, the first for the left animation and the
        // second for the right.
        ShowPopupAnimals(true);
        PopupAnimals[0].Player.Play(0, rewindLeftAnimation, true);
        PopupAnimals[1].Player.Play(0, rewindRightAnimation, true);
    }

    protected override void OnCreate()
    {
        btnLeft.Pressed += LeftButtonPress;
        btnRight.Pressed += RightButtonPress;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscribing here and unsubscribing in OnDisable keeps the handlers from being added
        // twice when the interface is switched off and on.
        PopupsManager.OnShow += HideStartTextUnderPopup;
        PopupsManager.OnHide += BringBackStartText;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupsManager.OnShow -= HideStartTextUnderPopup;
        PopupsManager.OnHide -= BringBackStartText;
    }

    private static void SetIcon(UiImage? _image, Sprite _icon, float _factor)
    {
        _image?.Sprite = _icon;
        // The factor applies to the current size, so repeated calls add up: 105 at a factor of 1.2
        // becomes 126, then 151.2.
        _image?.Rect.Size *= _factor;
    }

    /// <summary>Tapping does not jump while a popup is open, and the popup's own buttons sit low enough to crowd the hint.</summary>
    private void HideStartTextUnderPopup() => textStartGame.SetActive(false);

    private void BringBackStartText() => textStartGame.SetActive(!isStartTextRemoved);

    private void UpdatePopupCharacterAnimations(CharacterPresetData _character) =>
        (rewindLeftAnimation, rewindRightAnimation) = (_character.RewindPopupLeftAnimation, _character.RewindPopupRightAnimation);
}
