using MiniGames.Food;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Kit;

namespace MiniGames.Flying;

/// <summary>
/// The flying game's level map: a long painted strip with a stop for each world, over which a little flyer travels. On arrival
/// it plays back what the last flight won (an outfit, a hat, a new star or a new world), and a world's button starts its level.
/// </summary>
public sealed partial class FlyingLevelSelectionManager : LevelSelectionManager
{
    public const float SCREEN_POS_X_TARGET_OFFSET = 200;

    /// <summary>The most of the screen's width that the map's first view slides from the stop's place to cut no stop's button.</summary>
    private const float MOST_OPENING_SLIDE = 0.25f;

    /// <summary>The least of a platform's width that shows when a side of the screen cuts it, in the map's first view.</summary>
    private const float LEAST_OF_A_CUT_PLATFORM = 0.5f;

    public const float SCROLL_MOVE_ANIM_DURATION = 0.5f;
    public const float HOME_BUTTON_POPUP_SCALE = 1.2f;
    public const float HOME_BUTTON_POPUP_DURATION = 0.4f;
    public const float LEVEL_STAR_POP_IN_DELAY = 0.5f;
    public const float CANVAS_MAX_X_OFFSET = 2.5f;
    public const float GIFT_BUTTON_POPIN_LENGTH = 0.5f;
    public const float FADE_ALPHA = 0.65f;
    public const float SCROLL_TO_REWARD_DELAY = 1;

    private const float GIFT_BUTTON_HIDE_LENGTH = 0.25f;

    /// <summary>Layout units to a unit of the flights' offsets and heights.</summary>
    private const float UNIT = 100;

    private static readonly Vector2 HAT_GIFT_SIZE = new(375, 375);

    /// <summary>The little flyer's trip between stops, in seconds: its turn about and the nod that ends it, and the flight.</summary>
    private static class Flyer
    {
        public const float ROTATE_AROUND_DURATION = 1.5f;
        public const float ROTATE_DURATION = 0.25f;
        public const float MOVE_DURATION = 1;
    }

    /// <summary>How large the prize of the last flight and its message stand in the info popup, and how high a hat sits.</summary>
    private static class InfoPopup
    {
        public const float HAT_HEIGHT_OFFSET = 70;
        public const float HAT_SCALE = 1.6f;
        public const float CLOTHES_SCALE = 2;
        public const float MESSAGE_SCALE = 1.7f;
    }

    public required FlyingLevelSelectionChar playerZumbloo;
    public required FlyingGameLevelsListData data;
    public required FlyingMapSounds mergeSounds;
    public required IReadOnlyList<FlyingLevelSelection> levels;
    public required KitButton homeButton;
    public required UiButton giftButton;
    public required UiImage giftButtonImage;
    public required Sprite giftButtonSprite;
    public required InfoPopupController infoPopup;
    public required Sprite hatMessage;
    public required Sprite clothesMessage;
    public required UiRect canvasRect;
    public required ScrollView scrollRect;
    public required UiImage scrollRaycast;
    public required UiImage fade;
    public IReadOnlyList<BackgroundBalloon> balloons = [];
    public IReadOnlyList<AmbienceSound> ambienceSounds = [];
    public required UiRect finalRewardGiftBoxRect;
    public required UiRect finalRewardRect;
    public required UiButton finalRewardButton;
    public required UiImage finalRewardImage;

    private readonly Dictionary<FlyingGameLevelType, FlyingLevelSelection> levelsDictionary = [];
    private Routine? mapSequenceRoutine;
    private int charMoveTweenID = -1;
    private bool isInfoPopupShown;
    private bool isRevealingHat;
    private bool isFinalRewardClicked;
    private bool hasArrived;
    private bool isLevelChosen;
    private Vector3 ambienceSoundPos = new(0, 0, -2.5f);

    public IReadOnlyDictionary<FlyingGameLevelType, FlyingLevelSelection> Stops => levelsDictionary;

    public bool IsSceneTransitionAllowed => SceneTransitionHelper.IsTransitionAllowed() && !infoPopup.IsShown && !isLevelChosen;

    protected override GamesList GameType => GamesList.Flying;

    private UiRect Content => scrollRect.Content;

    public override void ClearAssets()
    {
        base.ClearAssets();
        FlyingGameRewardsDataList.UnloadRewardsData();
        foreach (var ambience in ambienceSounds) SoundController.Instance.StopAudioSource(ambience.Source);
    }

    /// <summary>The chosen level is the way out: once the flyer sets off for it, home and back wait for nothing.</summary>
    public void OnLevelTypeSelect(FlyingGameLevelType _type, int _levelIndex)
    {
        if (isLevelChosen || SceneTransitionController.Instance.IsLoadInFlight) return;

        isLevelChosen = true;
        var saved = ActivitiesSavedDataModule.FlyingGame;
        saved.SelectedLevelType = _type;
        saved.SelectedLevelIndex = _levelIndex;
        if (_type < saved.LevelType || isFinalRewardClicked)
        {
            isFinalRewardClicked = false;
            StopRoutine(mapSequenceRoutine);
            mapSequenceRoutine = StartRoutine(PlayLevelSelectionSequence(_type, () => OnClick(LoadLevel, false)));
            UiKit.PlayClick();
        }
        else
        {
            OnClick(LoadLevel, true);
        }
    }

    public override void OnHomeButtonClick()
    {
        if (!isLevelChosen) base.OnHomeButtonClick();
    }

    protected override void HandleBackClick()
    {
        if (IsSceneTransitionAllowed) base.OnHomeButtonClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var stop in levels) stop.OnLevelSelected += OnLevelTypeSelect;
        homeButton.Clicked += OnHomeButtonClick;
        infoPopup.OnClose += TryInitLevelUnlockCoroutine;
        infoPopup.OnHomeButtonReach += OnHomeButtonReach;
        finalRewardButton.Clicked += OnFinalRewardClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var stop in levels) stop.OnLevelSelected -= OnLevelTypeSelect;
        homeButton.Clicked -= OnHomeButtonClick;
        infoPopup.OnClose -= TryInitLevelUnlockCoroutine;
        infoPopup.OnHomeButtonReach -= OnHomeButtonReach;
        finalRewardButton.Clicked -= OnFinalRewardClick;
    }

    protected override void OnDestroy()
    {
        Tween.Cancel(charMoveTweenID);
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (!hasArrived) Arrive();
    }

    protected override void LateUpdate() => PlaceAmbienceSounds();

    /// <summary>The first frame: the loading screen lifts on the map as the last flight left it.</summary>
    private void Arrive()
    {
        hasArrived = true;
        UpdateAssets();
        SceneTransitionController.Instance.HideLoadingScreen();
        StartAmbience();
        var saved = ActivitiesSavedDataModule.FlyingGame;
        playerZumbloo.Init(PlayerSkinHandler.MainZumblooType, HatOf(saved.LevelType));
        SetLevelsData();
        InitFinalReward();
        InitBackgroundObjects();
        SetInitialScrollPosition();
        TryInitLevelUnlockCoroutine();
    }

    /// <summary>The flyer wears the hat of the world that it waits at.</summary>
    private static AdultSpecialClothesSkinType? HatOf(FlyingGameLevelType _world) =>
        FlyingGameLevelHatData.Load().Find(_world > FlyingGameLevelType.Candy ? FlyingGameLevelType.Candy : _world)?.Skin;

    private void StartAmbience()
    {
        foreach (var ambience in ambienceSounds)
        {
            ambience.Source = SoundController.Instance.PlayAudioFromData(
                ambience.clip, ambience.volume, _isSpatial: true, _isLooping: true, _ignoreSceneTransitionMuting: true);
            if (ambience.Source is { } source) source.MaxDistance = ambience.maxDistance;
        }
    }

    /// <summary>Each sound stands at its own place along the strip, which slides past the listener with the view.</summary>
    private void PlaceAmbienceSounds()
    {
        float viewLeft = -Content.AnchoredPosition.X;
        ambienceSoundPos.X = -(viewLeft + canvasRect.Width / 2) / UNIT;

        // By index: every frame, and a read-only list's enumerator would be a new object each time.
        for (var i = 0; i < ambienceSounds.Count; i++)
        {
            var ambience = ambienceSounds[i];
            ambienceSoundPos.X += ambience.xPositionOffset;
            if (ambience.Source is { } source) source.Transform.Position = ambienceSoundPos;
        }
    }

    private void SetLevelsData()
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var (frontier, index) = (saved.LevelType, saved.LevelIndex);
        int position = 0;
        foreach (var (type, count) in data.GetTypesAndLevelsCount())
        {
            if (position >= levels.Count) break;
            var stop = levels[position++];
            bool isPastFirstLevel = frontier >= type && (index > 0 || frontier != type || index >= count);
            if (isPastFirstLevel && FlyingGameRewardsDataList.TryGetHatSprite(type, out var hat))
            {
                stop.SetGiftBoxSprite(hat, HAT_GIFT_SIZE);
                stop.ToggleHatUnlocked(saved.IsHatUnlocked(type));
                if (saved.NewUnlockedHats.Contains(type)) stop.DisabledHatBox();
            }

            var state = frontier < type ? FlyingGameLevelStates.Locked
                : frontier != type || index >= count ? FlyingGameLevelStates.Completed
                : FlyingGameLevelStates.Unlocking;
            stop.Init(type, state, index, count);
            levelsDictionary[stop.Type] = stop;
        }
    }

    private void InitFinalReward()
    {
        finalRewardRect.Owner.SetActive(FlyingGameRewardsDataList.TryGetUnlockedClothSet(out var set) && !IsOwned(set));
    }

    private static bool IsOwned(ClothSetData _set) => _set.PartIds.All(CustomizationSavedDataModule.Items.IsClothUnlocked);

    private void InitBackgroundObjects()
    {
        foreach (var balloon in balloons)
        {
            Tween.MoveAnchored(balloon.Balloon, balloon.TargetPosition, balloon.AnimLength).Ease(Ease.InOutSine).PingPong();
        }
    }

    private void SetInitialScrollPosition()
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var type = saved.HasUnlockedNewLevel && saved.LevelIndex == 0 ? saved.LevelType - 1 : saved.LevelType;
        if ((levelsDictionary.GetValueOrDefault(type) ?? levelsDictionary.GetValueOrDefault(FlyingGameLevelType.Candy)) is { } stop)
        {
            SetScrollRectPosition(stop.AnchoredPosition.X);
            Content.AnchoredPosition = Content.AnchoredPosition with { X = SlidToCutNoButton(Content.AnchoredPosition.X) };
            SetCharacterPosition(PlatformTop(stop));
        }

        if (NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.MinigameClothReward))
        {
            ScrollTo(finalRewardRect.AnchoredPosition.X, SCROLL_MOVE_ANIM_DURATION, SCROLL_TO_REWARD_DELAY);
            Tween.Scale(finalRewardGiftBoxRect, 1.15f, 0.2f).Ease(Ease.InOutSine).PingPong(2).Delay(1.5f);
        }
    }

    private void OnClick(Action _action, bool _playSound)
    {
        if (_playSound) UiKit.PlayClick();
        SceneTransitionController.Instance.ShowLoadingScreen(_action, 0, false);
    }

    private static void LoadLevel() => FlyingGameController.LoadLevelScene();

    private void OnFinalRewardClick()
    {
        isFinalRewardClicked = true;
        var saved = ActivitiesSavedDataModule.FlyingGame;
        OnLevelTypeSelect(saved.LevelType, saved.LevelIndex);
    }

    private float GetContentTargetPosX(float _x) => _x - (canvasRect.Width / 2 + SCREEN_POS_X_TARGET_OFFSET);

    /// <summary>Kept within the strip, so that its ends never show past the screen's edges.</summary>
    private float ContentXFor(float _x) => Math.Clamp(-GetContentTargetPosX(_x), MathF.Min(0, canvasRect.Width - Content.Width), 0);

    /// <summary>
    /// The strip's place nearest this one, within a short slide and the strip's ends, at which no stop's play button or gift is cut
    /// at the screen's edges: each whole or out of sight, so that the first view shows no disc sliced at the side. Among those, it
    /// shows no stop's platform as a sliver at a side: each at least half in view, or out of sight.
    /// </summary>
    private float SlidToCutNoButton(float _x)
    {
        float perUnit = Screen.Width / canvasRect.Width;
        List<Rect> buttons = [.. levelsDictionary.Values.SelectMany(static _stop => (SceneObject[])[_stop.playButton.Owner, _stop.giftBox.Owner])
            .Where(static _button => _button.IsActiveInScene).Select(static _button => _button.Rect().ScreenRect)];
        List<Rect> platforms = [.. levelsDictionary.Values.Where(static _stop => _stop.PlatformPicture.Owner.IsActiveInScene).Select(static _stop => _stop.PlatformPicture.ScreenRect)];
        int Cut(float _at)
        {
            float shift = (_at - _x) * perUnit;
            int cutButtons = buttons.Count(_button => (_button.X + shift < 0 && _button.XMax + shift > 0) || (_button.X + shift < Screen.Width && _button.XMax + shift > Screen.Width));
            int slivers = platforms.Count(_platform =>
            {
                float shown = MathF.Min(_platform.XMax + shift, Screen.Width) - MathF.Max(_platform.X + shift, 0);
                return shown > 0 && shown < _platform.Width * LEAST_OF_A_CUT_PLATFORM;
            });

            // A cut button is the worse fault: a sliver is only weighed between places that cut as many buttons.
            return cutButtons * (platforms.Count + 1) + slivers;
        }

        var here = new Zumbloos.Customization.StageFraming.View(new Vector2(_x, 0), 1);
        return Zumbloos.Customization.StageFraming.Slide(here, _view => Cut(_view.Centre.X), MathF.Min(0, canvasRect.Width - Content.Width), 0, canvasRect.Width * MOST_OPENING_SLIDE);
    }

    private void SetScrollRectPosition(float _x)
    {
        scrollRect.StopMovement();
        Content.AnchoredPosition = Content.AnchoredPosition with { X = ContentXFor(_x) };
    }

    private void ScrollTo(float _x, float _duration, float _delay = 0)
    {
        Tween.Cancel(Content);
        scrollRect.StopMovement();
        Tween.MoveAnchoredX(Content, ContentXFor(_x), _duration).Ease(Ease.InOutQuad).Delay(_delay);
    }

    private Vector3 PlatformTop(FlyingLevelSelection _stop) =>
        Content.Transform.InverseTransformPoint(_stop.Platform.Transform.Position) with { Z = 0 };

    private void SetCharacterPosition(Vector3 _position) => playerZumbloo.Transform.LocalPosition = _position;

    private void ToggleInteractableObjects(bool _isEnabled)
    {
        ToggleScrollRaycast(_isEnabled);
        ToggleLevelButtons(_isEnabled);
    }

    private void ToggleScrollRaycast(bool _isEnabled)
    {
        scrollRaycast.TakesPointer = _isEnabled;
        scrollRect.Enabled = _isEnabled;
    }

    private void ToggleLevelButtons(bool _isEnabled)
    {
        foreach (var stop in levels) stop.TogglePlayButtonBehaviour(_isEnabled);
        finalRewardButton.Enabled = _isEnabled;
    }
}
