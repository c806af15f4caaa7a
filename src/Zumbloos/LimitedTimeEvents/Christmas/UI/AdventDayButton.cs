/*
 * Runs one calendar door as a small state machine that SetState drives. A tap on an Available door
 * only raises GiftUnlocked; the opening plays when SetState is called with Unlocked and the
 * animation enabled. It is a chain of tween completions: PlayUnlockAnimation, OnButtonBounced,
 * ShowGiftInCell, MoveGiftToScreen, ShowGiftOnFullScreen, EndPopupAnimation and
 * ClearUnlockAnimation, which destroys the gift and the light and so lets the opening play only
 * once. Call InstantiateNumberText before SetData, and SetData before SetState, since each uses
 * what the one before has set.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.ChristmasEvent.UI;

/// <summary>What a day of the advent calendar is: a later day, the next day to come, open, or opened.</summary>
public enum AdventDayState
{
    Locked = 0,
    Pending = 1,
    Available = 2,
    Unlocked = 3,
}

/// <summary>
/// One day of the advent calendar: a little door with the day's number. A later day sits under frost and only sparkles when
/// tapped; the next day to come lets snow fall while its frost melts away with the hours left of today; an open day pulses in
/// its golden frame, and a tap asks the calendar for its gift, after which the door folds open and the gift flies to the middle
/// of the screen, grows, wobbles and pulses, and shrinks away, leaving the cell opened.
/// </summary>
public sealed class AdventDayButton : Component
{
    public const float CELL_WIDTH = 342.5f;
    public const float CELL_HEIGHT = 290.0f;
    /// <summary>
    /// Floor for the melting frost: PendingCoverHeight gives 290 at midnight, 217.5 at 06:00 and
    /// 145 at noon, then stays at 35 from about 21:06, so that some frost remains until the day
    /// ends.
    /// </summary>
    public const float MIN_COVER_HEIGHT = 35;
    public const float LIGHT_EFFECT_ALPHA = 0.45f;
    public const float LIGHT_EFFECT_SCALE = 1.15f;
    public const float LIGHT_EFFECT_SCALE_TIME = 0.5f;
    public const float LIGHT_EFFECT_FADE_IN_TIME = 0.35f;
    public const float LIGHT_EFFECT_FADE_OUT_TIME = 0.3f;
    public const float LOCKED_CELL_SPARKLES_ALPHA = 0.55f;
    public const float LOCKED_CELL_SPARKLES_TIME = 2;
    public const float UNLOCKED_CELL_SPARKLES_ALPHA = 0.65f;
    public const float UNLOCKED_CELL_SPARKLES_TIME = 0.35f;
    public const float PULSATE_ANIMATION_DURATION = 0.95f;
    public const float BUTTON_APPEAR_DURATION = 0.15f;
    public const float BUTTON_HIDE_DURATION = 0.45f;
    public const float BUTTON_OPEN_DURATION = 0.5f;
    /// <summary>
    /// Longer than BUTTON_OPEN_DURATION, whose tween starts at the same moment, so the door has
    /// folded away 0.1 seconds before MoveGiftToScreen resets it.
    /// </summary>
    public const float GIFT_ICON_APPEAR_DURATION = 0.6f;
    public const float GIFT_ICON_HIDE_DURATION = 0.3f;
    public const float GIFT_ICON_SCALE_MODIFIER = 1.03f;
    public const float GIFT_PULSATE_ANIM_DURATION = 0.8f;

    /// <summary>
    /// The gift swings between this angle and GIFT_TILT + GIFT_WOBBLE, that is from -5 to 5.
    /// </summary>
    private const float GIFT_TILT = -5;
    private const float GIFT_WOBBLE = 10;
    private const float GIFT_WOBBLE_TIME = 1;

    public required UiButton button;
    public required UiImage buttonImage;
    public required UiImage background;
    public required UiImage frame;
    public required UiImage progress;
    /// <summary>
    /// Set to null, like lightEffect, once the cell is opened; HasCompletedUnlockAnimation reads
    /// that as the sign that the opening is over.
    /// </summary>
    public UiImage? giftIcon;
    public Sprite? fallbackGiftSprite;
    public required UiRect numberHolder;
    public required UiImage lockedCellSparkles;
    public required UiImage unlockedCellSparkles;
    public UiImage? lightEffect;
    public required SnowflakeParticles snowflakeParticles;
    /// <summary>
    /// The template hands the same rect to all 24 cells; the gift and its light move into it for
    /// the full-screen part.
    /// </summary>
    public required UiRect popupIconParent;

    private readonly Vector3 cellScale = new(1.02f, 1.02f, 1);
    /// <summary>
    /// The light grows to this times 1.15, about 2.93, and the gift pulses up to this times 1.03,
    /// about 2.63.
    /// </summary>
    private readonly Vector3 giftIconScale = new(2.55f, 2.55f, 1);
    private readonly Vector3 buttonScale = new(1.03f, 1.03f, 1);

    private AdventDayState currentState;
    private UiText? numberRenderer;
    private IconPair? buttonIcons;
    private bool isCoinsGiftFallbackEnabled;

    /// <summary>The day's index, its gift's id and whether the gift turns into coins.</summary>
    public event Action<int, string, bool>? GiftUnlocked;

    /// <summary>Raised once the opened gift has shrunk away; true for the last day's creature.</summary>
    public event Action<bool>? UnlockAnimationCompleted;

    public AdventDayState CurrentState => currentState;
    public int DayIndex { get; private set; }
    public ChristmasGiftType Type { get; private set; }
    public string RewardId { get; private set; } = "";
    /// <summary>
    /// True from MoveGiftToScreen until EndPopupAnimation starts the shrinking or the component is
    /// disabled.
    /// </summary>
    public bool IsPopupShown { get; private set; }
    public bool HasClickedOnPopup { get; private set; }
    public bool IsUnlocked => currentState == AdventDayState.Unlocked;
    public bool IsAvailable => currentState == AdventDayState.Available;
    public bool IsPending => currentState == AdventDayState.Pending;
    public bool HasCoinsGiftFallback => isCoinsGiftFallbackEnabled;
    public bool HasCompletedUnlockAnimation => giftIcon is null || lightEffect is null;
    public UiText? NumberText => numberRenderer;

    /// <summary>The pictures of a cell's door: while it can be tapped, and once it is opened.</summary>
    public sealed record IconPair(Sprite activeIcon, Sprite inactiveIcon);

    /// <summary>How high the frost of the next day stands when a part of today has gone by.</summary>
    public static float PendingCoverHeight(DateTime _localNow) =>
        MathF.Max(CELL_HEIGHT - CELL_HEIGHT * (float)(_localNow.TimeOfDay.TotalHours / 24), MIN_COVER_HEIGHT);

    public static void ShowSparkles(UiImage _image, float _toAlpha, float _duration)
    {
        // An active owner means a run is in progress, so repeated taps don't restart it. A run
        // lasts twice the given duration, 4 seconds for a closed door.
        if (_image.Owner.IsActive) return;

        Tween.Cancel(_image);
        _image.Owner.SetActive(true);
        Tween.AlphaOf(_image, _toAlpha, _duration)
            .OnComplete(() => Tween.AlphaOf(_image, 0, _duration).OnComplete(() => _image.Owner.SetActive(false)));
    }

    /// <summary>
    /// Brings sparkles back to hidden even in mid-run; an owner left active would make ShowSparkles
    /// return early from then on.
    /// </summary>
    public static void ResetSparkles(UiImage _image)
    {
        Tween.Cancel(_image);
        _image.Color = Color.White.WithAlpha(0);
        _image.Owner.SetActive(false);
    }

    public void InstantiateNumberText(Func<UiRect, UiText> _template)
    {
        numberRenderer = _template(numberHolder);
        numberRenderer.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void SetData(int _dayIndex, string _rewardId, ChristmasGiftType _type, Sprite? _giftIcon, IconPair? _buttonIcons, bool _isCoinsGiftFallbackEnabled)
    {
        (DayIndex, RewardId, Type, buttonIcons, isCoinsGiftFallbackEnabled) = (_dayIndex, _rewardId, _type, _buttonIcons, _isCoinsGiftFallbackEnabled);
        // Days are shown from 1, so index 0 reads 1; nothing is written while the number text has
        // not been created.
        numberRenderer?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", _dayIndex + 1);
        if (giftIcon is null) return;

        giftIcon.Sprite = _isCoinsGiftFallbackEnabled ? fallbackGiftSprite : _giftIcon;
        giftIcon.PreserveAspect = true;
    }

    public void SetState(AdventDayState _state, bool _isUnlockAnimationEnabled, bool _isFXEnabled)
    {
        currentState = _state;
        // The pulse of the Available state is stopped and the scale reset first; otherwise it
        // would run on under the new state or leave the cell slightly enlarged.
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.One;
        switch (_state)
        {
            case AdventDayState.Locked:
                SetClosed();
                break;
            case AdventDayState.Pending:
                SetClosed();
                // Overrides the full height SetClosed has just given. The height is worked out
                // once per call, so the frost sinks further only when SetState runs again.
                progress.Rect.SizeDelta = new Vector2(CELL_WIDTH, PendingCoverHeight(ServerTimeWrapper.GetCurrentLocalDateTime()));
                if (_isFXEnabled) snowflakeParticles.Play();
                break;
            case AdventDayState.Available:
                SetInteractable(true);
                frame.Owner.SetActive(true);
                progress.Owner.SetActive(false);
                Tween.Scale(this, cellScale, PULSATE_ANIMATION_DURATION).Ease(Ease.InOutSine).PingPong();
                break;
            case AdventDayState.Unlocked:
                if (_isUnlockAnimationEnabled) PlayUnlockAnimation();
                else ClearUnlockAnimation();
                break;
        }
    }

    /// <summary>Shows the gift on screen: it flies to the middle, grows with a bounce, wobbles and pulses, then ends the opening.</summary>
    public void ShowGiftOnFullScreen(float _duration, bool _hasClickedOnPopup)
    {
        if (HasCompletedUnlockAnimation)
        {
            WarnFinished();
            return;
        }

        var gift = giftIcon!;
        // A click cancels the gift's running tweens and starts them afresh from where it stands,
        // asking for one pulse instead of two.
        if (_hasClickedOnPopup)
        {
            Tween.Cancel(gift);
            HasClickedOnPopup = true;
        }
        else
        {
            gift.Transform.LocalAngle = GIFT_TILT;
        }

        Tween.RotateLocalZ(gift, GIFT_TILT + GIFT_WOBBLE, GIFT_WOBBLE_TIME).Ease(Ease.InOutSine).PingPong();
        // With the 0.8 seconds that MoveGiftToScreen passes, the gift arrives after 0.48 and
        // finishes growing at 0.8, then pulses in steps of 0.4.
        Tween.MoveAnchored(gift.Rect, Vector2.Zero, 0.6f * _duration).Ease(Ease.OutQuad);
        var pulses = _hasClickedOnPopup ? 1 : 2;
        Tween.Scale(gift, giftIconScale, _duration).Ease(Ease.OutBounce).OnComplete(() =>
            Tween.Scale(gift, giftIconScale * GIFT_ICON_SCALE_MODIFIER, _duration / 2).Ease(Ease.InBack).PingPong(pulses)
                .OnComplete(EndPopupAnimation));
    }

    /// <summary>
    /// Drops the sprites, listeners and event subscribers so that the cell no longer holds on to
    /// them, and turns the button off.
    /// </summary>
    public void ClearAllReferences()
    {
        if (giftIcon is not null) giftIcon.Sprite = null;
        if (lightEffect is not null) lightEffect.Sprite = null;
        (background.Sprite, frame.Sprite, progress.Sprite) = (null, null, null);
        (lockedCellSparkles.Sprite, unlockedCellSparkles.Sprite, buttonImage.Sprite) = (null, null, null);
        fallbackGiftSprite = null;
        buttonIcons = null;
        button.RemoveAllListeners();
        button.Interactable = false;
        GiftUnlocked = null;
        UnlockAnimationCompleted = null;
    }

    protected override void OnEnable() => button.Clicked += HandleButtonClick;

    protected override void OnDisable()
    {
        button.Clicked -= HandleButtonClick;
        IsPopupShown = false;
        // The pulse runs on this component and the opening on the button, gift and light, so each
        // target is cancelled by itself.
        Tween.Cancel(this);
        Tween.Cancel(button);
        if (giftIcon is not null) Tween.Cancel(giftIcon);
        if (lightEffect is not null) Tween.Cancel(lightEffect);
        ResetSparkles(lockedCellSparkles);
        ResetSparkles(unlockedCellSparkles);
        snowflakeParticles.Stop();
    }

    private void HandleButtonClick()
    {
        // An Unlocked cell matches no case, so taps during the opening do nothing even while the
        // button is still interactable.
        switch (currentState)
        {
            case AdventDayState.Locked or AdventDayState.Pending:
                ShowSparkles(lockedCellSparkles, LOCKED_CELL_SPARKLES_ALPHA, LOCKED_CELL_SPARKLES_TIME);
                break;
            case AdventDayState.Available:
                GiftUnlocked?.Invoke(DayIndex, RewardId, isCoinsGiftFallbackEnabled);
                SoundController.Instance.PlayUISound(UISounds.ButtonClick);
                break;
        }
    }

    private void SetClosed()
    {
        // Closed doors stay tappable, because a tap on them is what shows the sparkles.
        SetInteractable(true);
        frame.Owner.SetActive(false);
        progress.Owner.SetActive(true);
        progress.Rect.SizeDelta = new Vector2(CELL_WIDTH, CELL_HEIGHT);
    }

    private void SetInteractable(bool _isInteractable)
    {
        button.Interactable = _isInteractable;
        // The face and the number follow the flag: false gives the opened picture and hides the
        // number. Without icons the face keeps the sprite it has.
        if (buttonIcons is { } icons) buttonImage.Sprite = _isInteractable ? icons.activeIcon : icons.inactiveIcon;
        numberHolder.Owner.SetActive(_isInteractable);
    }

    private void PlayUnlockAnimation()
    {
        if (HasCompletedUnlockAnimation)
        {
            WarnFinished();
            return;
        }

        var (gift, light) = (giftIcon!, lightEffect!);
        gift.Owner.SetActive(true);
        gift.Transform.LocalScale = Vector3.Zero;
        frame.Owner.SetActive(false);
        progress.Owner.SetActive(false);
        light.Owner.SetActive(true);
        light.Color = Color.White.WithAlpha(0);
        Tween.AlphaOf(light, LIGHT_EFFECT_ALPHA, LIGHT_EFFECT_FADE_IN_TIME);
        // Keeps the closed face and the number on the door through the bounce and the folding;
        // MoveGiftToScreen swaps them later.
        SetInteractable(true);
        Tween.Scale(button, buttonScale, BUTTON_APPEAR_DURATION).PingPong(1).OnComplete(OnButtonBounced);
        ShowSparkles(unlockedCellSparkles, UNLOCKED_CELL_SPARKLES_ALPHA, UNLOCKED_CELL_SPARKLES_TIME);
    }

    private void OnButtonBounced()
    {
        ShowGiftInCell();
        Tween.ScaleX(button, 0, BUTTON_OPEN_DURATION).Ease(Ease.InQuad);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth);
    }

    private void ShowGiftInCell()
    {
        var gift = giftIcon!;
        Tween.Cancel(gift);
        gift.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(gift, 1, GIFT_ICON_APPEAR_DURATION).Ease(Ease.OutBounce).OnComplete(MoveGiftToScreen);
    }

    private void MoveGiftToScreen()
    {
        if (HasCompletedUnlockAnimation) return;

        var (gift, light) = (giftIcon!, lightEffect!);
        // In the shared parent, a move to Vector2.Zero leads to the middle of the screen instead
        // of the middle of the cell.
        light.Owner.SetParent(popupIconParent.Owner);
        gift.Owner.SetParent(popupIconParent.Owner);
        Tween.Scale(light, giftIconScale * LIGHT_EFFECT_SCALE, LIGHT_EFFECT_SCALE_TIME);
        Tween.MoveAnchored(light.Rect, Vector2.Zero, LIGHT_EFFECT_SCALE_TIME).Ease(Ease.OutQuad);

        button.Interactable = false;
        // The fold left the door at width zero. It is put back to full size but transparent, then
        // fades in with its opened picture while the cell's background fades out.
        Tween.Cancel(button);
        if (buttonIcons is { } icons) buttonImage.Sprite = icons.inactiveIcon;
        numberHolder.Owner.SetActive(false);
        buttonImage.Color = Color.White.WithAlpha(0);
        button.Transform.LocalScale = Vector3.One;
        Tween.AlphaOf(buttonImage, 1, BUTTON_HIDE_DURATION);
        Tween.AlphaOf(background, 0, BUTTON_HIDE_DURATION);

        ShowGiftOnFullScreen(GIFT_PULSATE_ANIM_DURATION, false);
        IsPopupShown = true;
        if (isCoinsGiftFallbackEnabled) SoundController.Instance.PlayUISound(UISounds.EarnCoin);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday);
    }

    private void EndPopupAnimation()
    {
        if (giftIcon is not { } gift || lightEffect is not { } light) return;

        Tween.Cancel(gift);
        Tween.Cancel(light);
        // The gift's shrinking and the light's fade both take 0.3 seconds. ClearUnlockAnimation
        // destroys both when the shrinking ends, so a longer fade would be cut off.
        Tween.Scale(gift, 0, GIFT_ICON_HIDE_DURATION).Ease(Ease.OutQuad).OnComplete(ClearUnlockAnimation);
        Tween.AlphaOf(light, 0, LIGHT_EFFECT_FADE_OUT_TIME);
        IsPopupShown = false;
        // Raised as the shrinking begins, about 0.3 seconds before the gift is destroyed.
        UnlockAnimationCompleted?.Invoke(Type == ChristmasGiftType.Egg);
    }

    /// <summary>The opened cell: its gift and light are gone for good, and its door shows opened and takes no taps.</summary>
    private void ClearUnlockAnimation()
    {
        // Also reached straight from SetState when no animation is wanted, possibly for a cell
        // already opened, so each part is skipped once it is gone.
        if (giftIcon is { } gift)
        {
            // The tweens are cancelled before their target is destroyed, so that none goes on
            // driving a removed object.
            Tween.Cancel(gift);
            gift.Sprite = null;
            gift.Owner.Destroy();
            giftIcon = null;
        }

        if (lightEffect is { } light)
        {
            Tween.Cancel(light);
            light.Sprite = null;
            light.Owner.Destroy();
            lightEffect = null;
        }

        background.Owner.SetActive(false);
        frame.Owner.SetActive(false);
        progress.Owner.SetActive(false);
        SetInteractable(false);
    }

    private void WarnFinished() =>
        Log.Warning("Unlock animation for '" + RewardId + "' has already finished and can't be played again!");
}
