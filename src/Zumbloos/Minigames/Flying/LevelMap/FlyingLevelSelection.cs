/*
 * Runs one world's stop: what it shows, which level a tap starts, and how its stars and hat box
 * move. OnCreate records the resting looks and Init then applies the world's type, state and level
 * count, so OnCreate has to come first. Stars are made on demand and kept, and a routine spreads
 * them along the curve at the end of the frame. A tap on the play button or the hat box raises
 * OnLevelSelected with the world and its current level index. The manager calls the animation
 * methods when a star, a world or a hat has been won.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Kit;

namespace MiniGames.Flying;

/// <summary>
/// One world's stop on the level map: a platform for the flyer, a star for each level bowed along a curve, the play button, and
/// the world's hat in a box that bounces until the hat is won. A world not reached yet is grey and padlocked.
/// </summary>
public sealed class FlyingLevelSelection : UiElement
{
    public const float STAR_POP_IN_ANIM_DURATION = 0.75f;
    public const float STAR_FADE_OUT_ANIM_DURATION = 1;
    public const float STAR_FADE_OUT_ANIM_DELAY = 0.3f;
    public const float ALL_STARS_POP_IN_DELAY = 0.07f;
    public const float GIFTBOX_MOVE_ANIM_DURATION = 1;
    /// <summary>
    /// Multiplied by the world's number, so neighbouring boxes do not bounce in step: the world
    /// with value 2 starts after 0.36 seconds.
    /// </summary>
    public const float GIFTBOX_MOVE_ANIM_DELAY = 0.18f;
    public const float GIFTBOX_TRANSPARENT_ALPHA = 0.5f;
    public const float GIFTBOX_FULL_ALPHA = 1;
    public const float STARS_ROTATION_MODIFIER = 50;
    public const float HIDE_PLAY_BUTTON_DURATION = 0.25f;

    private const float HAT_POP_IN_DURATION = 0.5f;

    // A world not reached yet looks dusky and cool, its colours half gone.
    private static readonly Color LOCKED_TINT = new(0.66f, 0.64f, 0.74f, 0.92f);

    /// <summary>Layout units to one unit of the star curve's heights.</summary>
    private const float CURVE_UNIT = 100;

    public required UiRect rect;
    public required UiRect platform;
    public required UiButton giftBox;
    public required UiImage giftBoxImage;
    public required Func<ParticleEmitter> fxPrefab;
    public required KitButton playButton;
    public required UIAnimatedButton playButtonAnimation;
    public required ParticleEmitter playButtonParticles;
    public required SceneObject hatRibbon;
    public required SceneObject hatGetButton;
    public required float giftBoxJumpHeight;
    public required UiRect starsLayoutGroup;
    /// <summary>
    /// Called with the parent and the new star's index, once for each star that is missing.
    /// </summary>
    public required Func<UiRect, int, FlyingLevelSelectionStar> starPrefab;
    public required Curve curve;
    public required float starsHeightOffset;
    public required float starSpacing;
    public required Sprite completedLevelStar;
    public required Sprite lockedLevelStar;

    /// <summary>Shown over a world not reached yet, the pictures that are dimmed with it, and the play button's grey face.</summary>
    public required SceneObject lockedLook;
    public IReadOnlyList<UiImage> greyedWhenLocked = [];
    public required Sprite lockedButtonFace;
    public required Sprite lockedButtonIcon;

    /// <summary>
    /// The position in the list is the level's index. The list grows in StarAt and is not cut back.
    /// </summary>
    private readonly List<FlyingLevelSelectionStar> stars = [];
    /// <summary>
    /// Runs parallel to greyedWhenLocked: entry i is the colour that picture i had before any
    /// dimming.
    /// </summary>
    private readonly List<Color> ownColors = [];
    private Sprite? ownButtonFace;
    private Sprite? ownButtonIcon;
    /// <summary>
    /// Resting scale and place of the hat box, read once in OnCreate. Tweens aim relative to these
    /// and not to the current values, so a replay does not drift.
    /// </summary>
    private Vector3 giftBoxScale = Vector3.One;
    private Vector2 giftBoxPosition;
    private Routine? curveRoutine;

    public event Action<FlyingGameLevelType, int>? OnLevelSelected;

    public FlyingGameLevelType Type { get; private set; }
    public FlyingGameLevelStates State { get; private set; }
    public int LevelIndex { get; private set; }
    public int TotalLevelsCount { get; private set; }
    public IReadOnlyList<FlyingLevelSelectionStar> Stars => stars;
    public Vector3 AnchoredPosition => rect.AnchoredPosition.WithZ(0);
    public UiRect Platform => platform;

    /// <summary>The platform's picture, on which its landing spot stands.</summary>
    public UiRect PlatformPicture => platform.Owner.Parent?.Rect() ?? platform;

    /// <summary>
    /// The order matters: the level index depends on the state and the count, and the stars,
    /// buttons and hat box depend on what was set before them.
    /// </summary>
    public void Init(FlyingGameLevelType _type, FlyingGameLevelStates _state, int _currentLevel, int _totalLevels)
    {
        Type = _type;
        State = _state;
        TotalLevelsCount = _totalLevels;
        // Needs State and TotalLevelsCount already set. A completed world of 5 levels draws from
        // Rng.Range(0, 4); with a single level the Math.Max keeps the call at Rng.Range(0, 1),
        // which leaves index 0.
        SetLevelIndex(_currentLevel);
        ShowLocked(_state == FlyingGameLevelStates.Locked);
        // A completed world shows no stars on arrival; they are made when
        // PlayUnlockAllStarsAnimation calls UpdateStars.
        if (_state != FlyingGameLevelStates.Completed) UpdateStars();
        TogglePlayButtonInteraction(_state != FlyingGameLevelStates.Locked);
        TryPlayGiftboxAnimation();
    }

    /// <summary>A finished world replays any of its levels but the last, which leads on to the next world.</summary>
    public void SetLevelIndex(int _currentLevel) => LevelIndex = State switch
    {
        FlyingGameLevelStates.Locked => 0,
        FlyingGameLevelStates.Unlocking => _currentLevel,
        _ => Rng.Range(0, Math.Max(0, TotalLevelsCount - 2) + 1),
    };

    /// <summary>
    /// With LevelIndex 3, stars 0 to 2 count as done. While HasUnlockedNewLevel is still set, star
    /// 2 is held back as locked, so that PlayLevelStarAnimation can turn it before the player's
    /// eyes.
    /// </summary>
    public bool IsStarMarkedAsCompleted(int _index) => State switch
    {
        FlyingGameLevelStates.Completed => true,
        FlyingGameLevelStates.Unlocking => _index < LevelIndex
            && !(_index == LevelIndex - 1 && ActivitiesSavedDataModule.FlyingGame.HasUnlockedNewLevel),
        _ => false,
    };

    public void UpdateStars()
    {
        for (int i = 0; i < TotalLevelsCount; i++)
        {
            var star = StarAt(i);
            star.Owner.SetActive(true);
            star.Star.Sprite = IsStarMarkedAsCompleted(i) ? completedLevelStar : lockedLevelStar;
        }

        // Ends a placement still waiting from an earlier call, so that a single routine lays out
        // the stars.
        StopRoutine(curveRoutine);
        curveRoutine = StartRoutine(ApplyCurveToLevelStars());
    }

    /// <summary>
    /// Swaps in the completed sprite at zero size and lets the star bounce up to full size after
    /// the delay. The callback runs when the bounce ends.
    /// </summary>
    public void PlayLevelStarAnimation(int _levelIndex, float _delay, Action? _onAnimComplete)
    {
        if (_levelIndex < 0 || _levelIndex >= stars.Count)
        {
            // Callers wait on the callback to give input back, so it must run even when there is
            // no such star, as for index -1 or a stop whose stars were not made yet.
            _onAnimComplete?.Invoke();
            return;
        }

        var star = stars[_levelIndex];
        Tween.Cancel(star);
        star.Star.Sprite = completedLevelStar;
        star.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(star, 1, STAR_POP_IN_ANIM_DURATION).Ease(Ease.OutBounce).Delay(_delay)
            .OnStart(star.PlayParticles).OnComplete(_onAnimComplete);
    }

    /// <summary>The finished world's stars pop in one after another, then fade away.</summary>
    public void PlayUnlockAllStarsAnimation()
    {
        // Makes the stars first, as Init skips them for a completed world and the loop below would
        // find none.
        UpdateStars();
        for (int i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            star.Star.Sprite = completedLevelStar;
            star.Transform.LocalScale = Vector3.Zero;
            // Star i starts after (i + 1) * 0.07 seconds, so the first at 0.07 and the fifth at
            // 0.35. The first is gone after 0.07 + 0.75 + 0.3 + 1 = 2.12 seconds.
            Tween.Scale(star, 1, STAR_POP_IN_ANIM_DURATION).Ease(Ease.OutBounce).Delay((i + 1) * ALL_STARS_POP_IN_DELAY)
                .OnStart(star.PlayParticles)
                .OnComplete(() => Tween.AlphaOf(star.Star, 0, STAR_FADE_OUT_ANIM_DURATION).Delay(STAR_FADE_OUT_ANIM_DELAY)
                    .OnComplete(() => star.Owner.SetActive(false)));
        }
    }

    public void SetGiftBoxSprite(Sprite _sprite, Vector2 _size)
    {
        giftBoxImage.Sprite = _sprite;
        giftBoxImage.Rect.Size = _size;
    }

    /// <summary>
    /// A hat still to be won shows the ribbon and the get button over a half-clear box that can be
    /// tapped. Once won, the box is solid and no longer a button.
    /// </summary>
    public void ToggleHatUnlocked(bool _isUnlocked)
    {
        hatRibbon.SetActive(!_isUnlocked);
        hatGetButton.SetActive(!_isUnlocked);
        giftBox.Interactable = !_isUnlocked;
        giftBoxImage.Alpha = _isUnlocked ? GIFTBOX_FULL_ALPHA : GIFTBOX_TRANSPARENT_ALPHA;
    }

    public void DisabledHatBox() => giftBox.Owner.SetActive(false);

    public void ScaleInHat()
    {
        var box = giftBox.Owner;
        Tween.Cancel(box.Transform);
        // Shrunk to nothing before it is activated, so the box does not flash up at full size.
        box.Transform.LocalScale = Vector3.Zero;
        box.SetActive(true);
        Tween.Scale(box.Transform, giftBoxScale, HAT_POP_IN_DURATION).Ease(Ease.OutBack);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        var burst = fxPrefab();
        burst.Transform.Position = box.Transform.Position;
        burst.Play();
    }

    /// <summary>
    /// The box keeps still in a locked world or once the hat is won. Otherwise it rises and
    /// stretches to 0.9 of its width and 1.1 of its height, then returns, again and again.
    /// </summary>
    public void TryPlayGiftboxAnimation()
    {
        if (State == FlyingGameLevelStates.Locked || ActivitiesSavedDataModule.FlyingGame.IsHatUnlocked(Type)) return;

        var box = giftBox.Rect;
        float delay = (int)Type * GIFTBOX_MOVE_ANIM_DELAY;
        Tween.MoveAnchoredY(box, giftBoxPosition.Y + giftBoxJumpHeight, GIFTBOX_MOVE_ANIM_DURATION).Ease(Ease.InBounce).PingPong().Delay(delay);
        var squashed = giftBoxScale * new Vector3(0.9f, 1.1f, 1);
        Tween.Scale(box, squashed, GIFTBOX_MOVE_ANIM_DURATION).Ease(Ease.InBounce).PingPong().Delay(delay);
    }

    public void TogglePlayButtonInteraction(bool _isEnabled)
    {
        playButton.Interactable = _isEnabled;
        playButtonAnimation.ToggleAnimation(_isEnabled);
        // Can switch the box off but not on: enabling the play button must not revive a box that
        // ToggleHatUnlocked turned off for a won hat.
        giftBox.Interactable = giftBox.Interactable && _isEnabled;
    }

    /// <summary>While the flyer is on its way, neither button listens.</summary>
    public void TogglePlayButtonBehaviour(bool _isEnabled)
    {
        // Uses Enabled and leaves Interactable alone, so a locked world or a won hat keeps its own
        // setting when the buttons listen again.
        playButton.Enabled = _isEnabled;
        giftBox.Enabled = _isEnabled;
        if (playButton.Image is { } playImage) playImage.TakesPointer = _isEnabled;
        giftBoxImage.TakesPointer = _isEnabled;
    }

    public void HidePlayButton()
    {
        // Switched off before the half second of swelling and shrinking, so the button cannot be
        // chosen again while it vanishes.
        TogglePlayButtonInteraction(false);
        var button = playButton.Transform;
        Tween.Cancel(button);
        Tween.Scale(button, 1.2f, HIDE_PLAY_BUTTON_DURATION).Ease(Ease.InQuad).OnComplete(() =>
            Tween.Scale(button, 0, HIDE_PLAY_BUTTON_DURATION).Ease(Ease.OutQuad).OnComplete(() => playButton.Owner.SetActive(false)));
        playButtonParticles.Owner.SetActive(true);
        playButtonParticles.Play();
    }

    protected override void OnCreate()
    {
        giftBoxScale = giftBox.Transform.LocalScale;
        giftBoxPosition = giftBox.Rect.AnchoredPosition;
        // Must run before ShowLocked, which reads ownColors by the same index; greyedWhenLocked
        // has to be complete by now.
        foreach (var image in greyedWhenLocked) ownColors.Add(image.Color);
        (ownButtonFace, ownButtonIcon) = (playButton.Face.Sprite, playButton.Icon.Sprite);
    }

    protected override void OnEnable()
    {
        playButton.Clicked += OnPlayButtonClick;
        giftBox.Clicked += OnPlayButtonClick;
    }

    protected override void OnDisable()
    {
        playButton.Clicked -= OnPlayButtonClick;
        giftBox.Clicked -= OnPlayButtonClick;
    }

    /// <summary>
    /// The hat box shares this handler, so tapping the hat starts the same level as the play
    /// button. The index is read at the tap, so a later SetLevelIndex counts.
    /// </summary>
    private void OnPlayButtonClick()
    {
        if (State != FlyingGameLevelStates.Locked) OnLevelSelected?.Invoke(Type, LevelIndex);
    }

    private void ShowLocked(bool _isLocked)
    {
        lockedLook.SetActive(_isLocked);
        // Works from the recorded colour, not the current one, so locking twice does not darken
        // twice. A white picture becomes 0.66, 0.64, 0.74 at alpha 0.92.
        for (int i = 0; i < greyedWhenLocked.Count; i++) greyedWhenLocked[i].Color = _isLocked ? ownColors[i] * LOCKED_TINT : ownColors[i];
        playButton.Face.Sprite = _isLocked ? lockedButtonFace : ownButtonFace;
        playButton.Icon.Sprite = _isLocked ? lockedButtonIcon : ownButtonIcon;
    }

    private FlyingLevelSelectionStar StarAt(int _index)
    {
        while (stars.Count <= _index) stars.Add(starPrefab(starsLayoutGroup, stars.Count));
        return stars[_index];
    }

    /// <summary>Star i sits at i / (n - 1) along the curve, tilted with its slope; a lone star sits in the middle.</summary>
    private IEnumerator ApplyCurveToLevelStars()
    {
        // Positions are therefore not set yet when UpdateStars returns.
        yield return Wait.EndOfFrame;
        int count = Math.Min(stars.Count, TotalLevelsCount);
        for (int i = 0; i < count; i++)
        {
            // A lone star would divide by zero, hence the fixed middle. Five stars fall at 0,
            // 0.25, 0.5, 0.75 and 1.
            float share = count > 1 ? i / (float)(count - 1) : 0.5f;
            float height = curve.Evaluate(share);
            var star = stars[i];
            // Subtracting (count - 1) / 2 centres the row: five stars stand at -2, -1, 0, 1 and 2
            // times the spacing.
            star.Rect.AnchoredPosition = new Vector2((i - (count - 1) / 2f) * starSpacing, (height + starsHeightOffset) * CURVE_UNIT);
            // The tilt is taken from the curve's height at the star, with the sign telling the
            // sides apart. With five stars, 0 to 2 turn negative and 3 and 4 positive; a height of
            // 0.2 gives 10 degrees.
            star.Transform.LocalAngle = height * STARS_ROTATION_MODIFIER * (i > count / 2 ? 1 : -1);
        }
    }
}
