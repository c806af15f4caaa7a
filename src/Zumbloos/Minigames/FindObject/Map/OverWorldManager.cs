using MiniGames.Food;
using Zumbloos;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Kit;

namespace MiniGames.FindObject;

/// <summary>
/// The hidden-object map: a long strip of shops, one milestone per area, and the final egg at its end. It places the strip, plays the
/// map's news one step at a time (the egg, a pet, a gate, the stars), each with the creature walking there and a popup, and starts a
/// level when a play button is pressed.
/// </summary>
public sealed class OverWorldManager : LevelSelectionManager
{
    public const float INFO_POPUP_MESSAGE_SCALE = 1.7f;
    public const float HOME_BUTTON_POPUP_SCALE = 1.2f;
    public const float HOME_BUTTON_POPUP_DURATION = 0.4f;
    public const float START_GAME_DELAY = 0.2f;
    public const float VOLUME_AMBIENT = 0.75f;
    public const float PET_INTERACT_VOLUME = 0.4f;
    public const float RIBBON_INTERACT_VOLUME = 0.4f;
    public const float SCROLL_DISTANCE_THRESHOLD = 0.05f;

    /// <summary>In layout units, between two opening views that are tried.</summary>
    private const float SHIFT_STEP = 10;
    public const float CAM_MOVE_DURATION = 0.7f;

    // Before a level the camera closes in on the shop until a unit and a half of the map fills the screen's height.
    public const float CAM_ZOOM_LIMIT = 1;
    public const float CAM_ZOOM_OFFSET = -0.5f;
    public const float EGG_UNLOCKED_POPUP_SCALE = 2;
    public const string AMBIENCE_CLIP_NAME = "Zumb-amb-shop";

    public required OverWorldMilestoneController milestoneController;
    public required EggRewardController eggRewardController;
    public required CharacterController characterController;
    public required KitButton homeButton;
    public required InfoPopupController infoPopup;
    public required UiRect canvasRect;
    public required ScrollView scrollRect;
    public required UiImage scrollRaycast;
    public required FindObjectSoundListData audioData;
    public required IReadOnlyDictionary<FindObjectAreaType, Sprite> milestoneIcons;
    public required Sprite petUnlockedLabel;
    public required Sprite areaUnlockedLabel;
    public required Sprite eggUnlockedLabel;
    public required Sprite eggSprite;

    private bool hasArrived;
    private bool isScrollInProgress;
    private bool isInputEnabled = true;
    private bool isWatchingEgg;
    private AudioSource? ambience;
    private Action? onPopupClosedOnce;

    public bool IsInputEnabled => isInputEnabled;
    public bool IsNewsPlaying { get; private set; }
    public bool IsSceneTransitionAllowed => SceneTransitionHelper.IsTransitionAllowed() && !infoPopup.IsShown && !IsLevelStarting;

    /// <summary>Set by the first play button press: the level's loading screen is on its way, so no other press may start a move.</summary>
    public bool IsLevelStarting { get; private set; }
    public static MiniGameDataManager DataManager => MiniGameDataManager.Instance;

    protected override GamesList GameType => GamesList.FindObject;

    private UiRect Content => scrollRect.Content;

    public override void ClearAssets()
    {
        if (ambience is not null) SoundController.Instance.StopAudioSource(ambience);
    }

    /// <summary>A play button's press: a custom choice for a replay or another area, then into the level.</summary>
    public void OnLevelSelected(FindObjectAreaType _area, int _levelIndex, MilestoneStates _state)
    {
        if (_state == MilestoneStates.Locked || IsLevelStarting) return;
        UiKit.PlayClick();
        IsLevelStarting = true;
        ToggleInput(false);
        if (_state == MilestoneStates.Completed || _area != DataManager.CurrentArea) DataManager.SetCustomLevelSelection(_area, _levelIndex, false);
        // The loading screen closes while the camera zooms in on the shop.
        Tween.After(this, START_GAME_DELAY, () =>
        {
            MoveAndZoomCamera(_area);
            LoadCustomScene(Scenes.FindObjectGame, 0);
        });
    }

    /// <summary>The map becomes a picture in the world, and the camera flies into the shop's door.</summary>
    public void MoveAndZoomCamera(FindObjectAreaType _area)
    {
        canvasRect.Owner.Get<UiCanvas>()!.PlaceInWorld(mainCamera);
        MoveAndZoomCamera(milestoneController.GetTargetPosition(_area, TargetType.Area));
    }

    public void MoveAndZoomCamera(Vector3 _target)
    {
        var eye = mainCamera.Transform;
        Tween.Cancel(eye);
        Tween.Move(eye, new Vector3(_target.X, _target.Y + CAM_ZOOM_OFFSET, eye.Position.Z), CAM_MOVE_DURATION).Ease(Ease.InOutQuad);
        Tween.Value(eye, mainCamera.OrthographicSize, CAM_ZOOM_LIMIT, CAM_MOVE_DURATION, _size => mainCamera.OrthographicSize = _size).Ease(Ease.InOutQuad);
    }

    /// <summary>Scrolls so that a strip position comes to the screen's middle; false when it is there already or a scroll runs.</summary>
    public bool ScrollTo(float _targetPosX, float _duration, bool _reenableInput, Action? _onStart, Action? _onEnd)
    {
        if (isScrollInProgress) return false;
        float target = ClampedOffset(GetContentTargetPosX(_targetPosX));
        if (MathF.Abs(target - Content.AnchoredPosition.X) < SCROLL_DISTANCE_THRESHOLD) return false;
        isScrollInProgress = true;
        Tween.Cancel(Content);
        scrollRect.StopMovement();
        ToggleScrollRaycast(false);
        eggRewardController.ToggleHintInteractable(false);
        _onStart?.Invoke();
        Tween.MoveAnchoredX(Content, target, _duration).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            if (_reenableInput)
            {
                ToggleScrollRaycast(true);
                eggRewardController.ToggleHintInteractable(true);
            }

            isScrollInProgress = false;
            _onEnd?.Invoke();
        });
        return true;
    }

    public void ScrollToEgg(float _duration) => ScrollTo(eggRewardController.OverWorldPos, _duration, true, null, null);

    public float GetContentTargetPosX(float _targetPosX) => canvasRect.Width / 2 - _targetPosX;

    public void SetScrollRectPosition(float _targetPosX)
    {
        scrollRect.StopMovement();
        Content.AnchoredPosition = Content.AnchoredPosition with { X = ClampedOffset(GetContentTargetPosX(_targetPosX)) };
    }

    public void ToggleInput(bool _enabled)
    {
        isInputEnabled = _enabled;
        ToggleScrollRaycast(_enabled);
        milestoneController.ShowHideAllButtons(_enabled);
        eggRewardController.ToggleHintInteractable(_enabled);
        if (_enabled) CheckIfEggIsOnScreen();
        else eggRewardController.HideEggHint();
    }

    // The strip takes drags again; the play buttons stay off until the news has been told, which ends with the whole input on.
    private void ActivateInput()
    {
        ToggleScrollRaycast(true);
        milestoneController.ToggleAllButtons(false);
    }

    public void ToggleScrollRaycast(bool _enabled)
    {
        scrollRaycast.TakesPointer = _enabled;
        scrollRect.Enabled = _enabled;
    }

    /// <summary>The next step of the map's news; each step's end (a walk, a popup, the stars) asks again.</summary>
    public void CheckForNewUnlockedContent()
    {
        ToggleInput(false);
        IsNewsPlaying = true;
        if (!DataManager.IsEggCollected && DataManager.IsFinalAreaComplete())
        {
            if (characterController.TryToMoveCharacterToTarget(TargetType.Egg, eggRewardController.OverWorldPos, CheckForNewUnlockedContent, out float walk))
            {
                ScrollTo(eggRewardController.OverWorldPos, walk, true, null, null);
                return;
            }

            if (DataManager.TryToUnlockEggReward())
            {
                ActivitiesCache.IsFindObjectEggReceived = true;
                eggRewardController.Unlock(ShowEggUnlockedPopUp);
                return;
            }
        }

        if (DataManager.GetNextOverWorldContentData() is { } news)
        {
            var area = news.AreaType;
            bool unlockArea = news.ShouldUnlockArea;
            if (!DataManager.IsPetRewardCollected(area))
            {
                if (Walk(TargetType.Pet, area)) return;
                milestoneController.UnlockPetReward(area, () => ShowNewPetUnlockedPopUp(area));
                return;
            }

            if (unlockArea)
            {
                if (Walk(TargetType.Area, area)) return;
                milestoneController.UnlockMilestone(area, _openDoors => ShowNewAreaUnlockedPopUp(area, _openDoors));
                return;
            }

            if (news.LevelIndexList.Count > 0 && news.LevelIndexList[^1] != DataManager.GetLastCompleteOverWorldAreaLevelIndex(area))
            {
                milestoneController.TryUpdateLevelProgress(area, DataManager.GetLastCompleteOverWorldAreaLevelIndex(area), news.LevelIndexList,
                    () => audioData.TryPlaySound(FindObjectGameSounds.CompleteOverWorldStar, 1, _ignoreSceneTransitionMuting: true),
                    () => audioData.TryPlaySound(FindObjectGameSounds.AreaLevelsComplete, 1, _ignoreSceneTransitionMuting: true),
                    CheckForNewUnlockedContent);
                return;
            }
        }

        IsNewsPlaying = false;
        ToggleInput(true);
    }

    public override void OnHomeButtonClick()
    {
        if (IsLevelStarting || SceneTransitionController.Instance.IsLoadInFlight) return;
        if (ActivitiesCache.IsFindObjectEggReceived)
        {
            OverridePreviousScene((RoomID.Main, RoomAreas.MainRoomNursery));
            ActivitiesCache.IsFindObjectEggReceived = false;
        }

        base.OnHomeButtonClick();
    }

    protected override void HandleBackClick()
    {
        if (IsSceneTransitionAllowed) OnHomeButtonClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        homeButton.Clicked += OnHomeButtonClick;
        infoPopup.OnClose += OnPopupClosed;
        infoPopup.OnHomeButtonReach += PlayHomeButtonPopup;
        eggRewardController.OnInteract += OnEggInteraction;
        eggRewardController.OnEggHintClick += OnEggHintClick;
        foreach (var milestone in milestoneController.areaMilestones)
        {
            milestone.OnRibbonInteract += PlayRibbonInteractionSound;
            milestone.petBox.OnPetInteract += PlayPetInteractionSound;
            milestone.petBox.OnBoxInteract += PlayBoxInteractionSound;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        homeButton.Clicked -= OnHomeButtonClick;
        infoPopup.OnClose -= OnPopupClosed;
        infoPopup.OnHomeButtonReach -= PlayHomeButtonPopup;
        eggRewardController.OnInteract -= OnEggInteraction;
        eggRewardController.OnEggHintClick -= OnEggHintClick;
        foreach (var milestone in milestoneController.areaMilestones)
        {
            milestone.OnRibbonInteract -= PlayRibbonInteractionSound;
            milestone.petBox.OnPetInteract -= PlayPetInteractionSound;
            milestone.petBox.OnBoxInteract -= PlayBoxInteractionSound;
        }

        ClearAssets();
    }

    protected override void Update()
    {
        if (!hasArrived) Arrive();
        if (isWatchingEgg) CheckIfEggIsOnScreen();
    }

    private void Arrive()
    {
        hasArrived = true;
        UpdateAssets();
        characterController.SetSkin(PlayerSkinHandler.MainZumblooType);
        var custom = DataManager.CustomSelection;
        var current = DataManager.CurrentOverWorldArea;
        milestoneController.Init(current, ScrollTo, OnLevelSelected);
        var standAt = custom?.AreaType ?? current;
        if (DataManager.IsFinalAreaComplete() && custom is null && !DataManager.IsEggCollected && DataManager.IsPetRewardCollected(standAt))
            characterController.SetCharacterPosition(TargetType.Egg, eggRewardController.OverWorldPos);
        else if (!DataManager.IsPetRewardCollected(standAt))
            characterController.SetCharacterPosition(TargetType.Pet, milestoneController.GetAnchorPosX(TargetType.Pet, standAt));
        else characterController.SetCharacterPosition(TargetType.Area, milestoneController.GetAnchorPosX(TargetType.Area, standAt));

        eggRewardController.Init(DataManager.IsEggCollected);
        ambience = SoundController.Instance.PlayAudioFromData(LoadableSound.Named(AMBIENCE_CLIP_NAME), VOLUME_AMBIENT, _isLooping: true,
            _ignoreSceneTransitionMuting: true);
        MusicController.Instance.PlayMusic(Track.FindObject);
        isWatchingEgg = !DataManager.IsEggCollected && DataManager.IsPetRewardCollected(FindObjectAreaType.Food);

        var startArea = DataManager.GetNextOverWorldContentData()?.AreaType ?? current;
        if (custom is not null) startArea = custom.AreaType;
        SetScrollRectPosition(milestoneController.GetAnchorPosX(DataManager.IsPetRewardCollected(startArea) ? TargetType.Area : TargetType.Pet, startArea));
        ShiftOffCuts();
        ActivateInput();
        DataManager.ResetLevelData();
        SceneTransitionController.Instance.HideLoadingScreen(CheckForNewUnlockedContent);
        if (NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.FindObjectEgg)) ScrollToEgg(CAM_MOVE_DURATION);
    }

    /// <summary>Walks the creature to a target, the strip following; true when it had to walk, and its arrival asks for news again.</summary>
    private bool Walk(TargetType _type, FindObjectAreaType _area)
    {
        float x = milestoneController.GetAnchorPosX(_type, _area);
        if (!characterController.TryToMoveCharacterToTarget(_type, x, CheckForNewUnlockedContent, out float walk)) return false;
        ScrollTo(x, MathF.Max(walk, 0.05f), false, null, null);
        return true;
    }

    /// <summary>
    /// The map opens with its place in the middle; where the screen's sides then cut through what stands along the strip (a shop, a
    /// pillar, the egg's cushion: more than a peek of one shown, and not all of it), it shifts by up to a quarter of the screen to
    /// the nearest view that cuts fewer. On a wide screen the shop beside the place then stands whole instead of sliced through
    /// its play button. A piece that peeks in behind the Home button counts next, where no view cuts fewer: there it reads as a
    /// sliver of something stuck under the button, not as the next thing along the strip.
    /// </summary>
    private void ShiftOffCuts()
    {
        float perUnit = canvasRect.ScreenRect.Width / MathF.Max(1, canvasRect.Width);
        if (perUnit <= 0) return;

        // A shop's front reaches past its back: it counts only behind Home, where its edge shows.
        (Rect Rect, bool IsFront)[] pieces = [.. Content.Owner.GetAllInChildren<UiImage>()
            .Where(static _image => _image.Owner.IsActiveInScene && _image.Owner.Name is "Decor" or "Back" or "Front" or "PillowFront")
            .Select(static _image => (_image.Owner.Rect().ScreenRect, _image.Owner.Name == "Front"))];
        var home = UiKit.FullSizeScreenRect(homeButton.Owner);
        float start = Content.AnchoredPosition.X;
        (int Sliced, int UnderHome) Cut(float _offset)
        {
            float shift = (_offset - start) * perUnit;
            var (sliced, underHome) = (0, 0);
            foreach (var (piece, isFront) in pieces)
            {
                var (from, to) = (MathF.Max(piece.X + shift, 0), MathF.Min(piece.XMax + shift, Screen.Width));
                float shown = to - from;
                if (shown <= 0 || shown >= piece.Width - 1) continue;
                if (shown > piece.Width * CameraController.PEEKING && !isFront) sliced++;
                else if (IsUnderHome(from, to, piece)) underHome++;
            }

            return (sliced, underHome);
        }

        var (best, least) = (start, Cut(start));
        for (float step = SHIFT_STEP; step <= canvasRect.Width / 4 && least != default; step += SHIFT_STEP)
        {
            foreach (float offset in (ReadOnlySpan<float>)[ClampedOffset(start - step), ClampedOffset(start + step)])
            {
                var cut = Cut(offset);
                if (cut.CompareTo(least) < 0) (best, least) = (offset, cut);
            }
        }

        Content.AnchoredPosition = Content.AnchoredPosition with { X = best };

        bool IsUnderHome(float _from, float _to, Rect _piece) =>
            _from < home.XMax && _to > home.X && _piece.Y < home.YMax && _piece.YMax > home.Y;
    }

    private float ClampedOffset(float _offset) => Math.Clamp(_offset, -(Content.Width - canvasRect.Width), 0);

    private void CheckIfEggIsOnScreen()
    {
        if (!isInputEnabled || !isWatchingEgg) return;
        float screenX = (eggRewardController.OverWorldPos + Content.AnchoredPosition.X) / MathF.Max(1, canvasRect.Width);
        if (screenX >= 1) eggRewardController.ShowEggHint(screenX);
        else
        {
            eggRewardController.HideEggHint();
            isWatchingEgg = false;
        }
    }

    private void ShowInfoPopUp(Sprite _icon, Sprite _label, float _scale)
    {
        characterController.PlayHappyAnimation(false);
        infoPopup.SetImage(_icon, _scale, 0);
        infoPopup.SetMessageImage(_label, INFO_POPUP_MESSAGE_SCALE);
        infoPopup.SetIconFlyOutTarget(Vector2.Zero);
        infoPopup.Show();
    }

    private void ShowEggUnlockedPopUp()
    {
        ShowInfoPopUp(eggSprite, eggUnlockedLabel, EGG_UNLOCKED_POPUP_SCALE);
        audioData.TryPlaySound(FindObjectGameSounds.NewAreaUnlocked);
        OverridePreviousScene((RoomID.Main, RoomAreas.MainRoomNursery));
        onPopupClosedOnce = () =>
        {
            ToggleInput(true);
            eggRewardController.HideSpotlights();
        };
    }

    private void ShowNewPetUnlockedPopUp(FindObjectAreaType _area)
    {
        var pet = Zumbloos.Data.GlobalDataHolder.Instance.PetsCollection.GetPetData(_area);
        ShowInfoPopUp(pet?.Icon ?? eggSprite, petUnlockedLabel, 1);
        audioData.TryPlaySound(FindObjectGameSounds.NewPetUnlocked);
    }

    private void ShowNewAreaUnlockedPopUp(FindObjectAreaType _area, Action _openDoors)
    {
        ShowInfoPopUp(milestoneIcons.TryGetValue(_area, out var icon) ? icon : eggSprite, areaUnlockedLabel, 1);
        audioData.TryPlaySound(FindObjectGameSounds.NewAreaUnlocked);
        onPopupClosedOnce = () => _openDoors();
    }

    /// <summary>The popup's close asks for more news first, then runs the popup's own one-time action.</summary>
    private void OnPopupClosed()
    {
        var once = onPopupClosedOnce;
        onPopupClosedOnce = null;
        CheckForNewUnlockedContent();
        once?.Invoke();
    }

    private void PlayHomeButtonPopup()
    {
        Tween.Scale(homeButton, HOME_BUTTON_POPUP_SCALE, HOME_BUTTON_POPUP_DURATION).Ease(Ease.InBounce).PingPong(1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
    }

    private void OnEggInteraction() => milestoneController.ScrollToArea(milestoneController.CurrentAreaType, false, true);

    private void OnEggHintClick() => ScrollToEgg(CAM_MOVE_DURATION);

    private void PlayPetInteractionSound() => audioData.TryPlaySound(FindObjectGameSounds.PetInteract, PET_INTERACT_VOLUME, _ignoreSceneTransitionMuting: true);

    private void PlayBoxInteractionSound()
    {
        audioData.TryPlaySound(FindObjectGameSounds.PetBoxInteract, 1, _ignoreSceneTransitionMuting: true);
        Tween.After(this, 0.5f, () => audioData.TryPlaySound(FindObjectGameSounds.PetBoxInteract, 1, _ignoreSceneTransitionMuting: true));
    }

    private void PlayRibbonInteractionSound() =>
        audioData.TryPlaySound(FindObjectGameSounds.RibbonInteract, RIBBON_INTERACT_VOLUME, _ignoreSceneTransitionMuting: true);
}
