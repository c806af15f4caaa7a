/*
 * Runs the advent calendar as a loop between the doors and the event's progress. SetData stores
 * the pictures and the progress manager, gives the doors their gifts, sets their states and
 * listens to those that can be opened. A door's GiftUnlocked leads to UnlockAdventDayGift, which
 * claims the reward, raises the veil and switches the door to Unlocked. The door's
 * UnlockAnimationCompleted leads to HideGiftUnlockPopup, which takes the veil down and, with
 * nothing left to open, folds the content away and calls OnClose. OnDisable drops the door
 * handlers, so SetData has to run again before a reopened calendar reacts to its doors.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.Minigames.Progress;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.ChristmasEvent.UI;

/// <summary>
/// The advent calendar: a scrolling wall of 24 little doors, one for each day from the first of December. Open days pulse; a tap
/// claims the day's gift, whose picture then grows in the middle of the screen over a dark veil with a ribbon and sparkles. When
/// no open day is left, or after the last day's creature, the calendar folds away by itself.
/// </summary>
public sealed class EventPopup : EventPopupBase, IPointerClick
{
    public const float FADE_EFFECT_ALPHA = 0.78f;
    public const float FADE_IN_DELAY = 1.0f;
    public const float FADE_IN_DURATION = 0.45f;
    public const float FADE_OUT_DURATION = 0.3f;
    public const float LABEL_APPEAR_DELAY = 1.3f;
    public const float LABEL_APPEAR_DURATION = 0.75f;
    public const float LABEL_IDLE_LOOP_TIME = 0.5f;
    public const float LABEL_HIDE_DURATION = 0.2f;
    public const float PARTICLES_APPEAR_DELAY = 1.1f;
    public const float PARTICLES_APPEAR_DURATION = 0.45f;
    public const float PARTICLES_IDLE_LOOP_TIME = 0.55f;
    public const float PARTICLES_HIDE_DURATION = 0.25f;
    public const float GIFT_POPUP_ANIM_DURATION = 0.3f;
    public const float SCROLL_ANIMATION_TIME = 0.35f;
    public const float HIDE_CONTENT_DURATION = 0.3f / 1.1f;

    public static readonly Vector3 POPUP_LABEL_SCALE = new(1.03f, 1.03f, 1);
    public static readonly Vector3 PARTICLES_APPEAR_SCALE = new(2.15f, 2.15f, 1);
    public static readonly Vector3 PARTICLES_PING_PONG_SCALE = new(2.27f, 2.27f, 1);
    public static readonly Vector2 CUSTOM_TIMER_POSITION = new(125, -5);
    public static readonly Vector2 CUSTOM_TIMER_LABEL_POSITION = new(-200, -5);
    public const float CUSTOM_TIMER_LABEL_SCALE = 0.9f;

    /// <summary>
    /// 0.75 × 0.26 gives 0.195 seconds and the sparkles' 0.45 × 0.45 gives about 0.2, so after a
    /// tap both arrive almost together.
    /// </summary>
    private const float TAPPED_LABEL_APPEAR_DURATION = LABEL_APPEAR_DURATION * 0.26f;
    private const float TAPPED_PARTICLES_APPEAR_DURATION = PARTICLES_APPEAR_DURATION * 0.45f;

    /// <summary>
    /// Order matters: UnlockAdventDayGift uses a gift's day index as a position in this list, so
    /// door i must carry the gift whose DayIndex is i.
    /// </summary>
    public List<AdventDayButton> adventDaysButtons = [];
    public IReadOnlyList<UiRect> toggleableContent = [];
    public required UiImage fade;
    public required UiImage popupLabel;
    public required UiRect particles;
    public PopupScrollRect? scrollRect;

    /// <summary>
    /// Set at the end of SetData, so that later calls refresh the doors' states without handing out
    /// the gift data again.
    /// </summary>
    private bool hasInitialized;
    /// <summary>
    /// Id of the latest folding tween, or -1 before the first one. It is not reset when the tween
    /// ends, so IsClosingByItself asks Tween whether it still runs.
    /// </summary>
    private int hideContentTweenID = -1;
    private AdventCalendarIconsHolder? iconsHolder;
    private IAdventCalendarProgressManager? adventProgressManager;

    public bool IsGiftUnlockPopupShown => fade.Owner.IsActive;
    public bool IsAnyDayAvailableToOpen => adventDaysButtons.Any(_cell => _cell.IsAvailable);
    public bool IsClosingByItself => Tween.IsTweening(hideContentTweenID);

    public override void CleanUp()
    {
        base.CleanUp();
        foreach (var cell in adventDaysButtons)
        {
            cell.ClearAllReferences();
            cell.Owner.Destroy();
        }

        // The doors are destroyed by now, so the list is emptied to keep later loops from touching
        // them.
        adventDaysButtons.Clear();
        (adventProgressManager, iconsHolder, toggleableContent) = (null, null, []);
        (fade.Sprite, popupLabel.Sprite) = (null, null);
    }

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        (graphicsData, miniGameIconData, zumbloosCollectionData) = (_graphicsData, _miniGameIconData, _collectionData);
        SetEventTimerBannerSprite(_graphicsData.yellowBannerSprite2);
        SetCloseButtonSprite(_graphicsData.closeButtonSprite);
        InstantiateTimer(_graphicsData, new EventTimerTransformData(CUSTOM_TIMER_POSITION, CUSTOM_TIMER_LABEL_POSITION, CUSTOM_TIMER_LABEL_SCALE));
        // The number texts go onto the doors already in adventDaysButtons, so the list must be
        // filled before this method is called.
        InstantiateAdventDayNumberTexts(_graphicsData);
    }

    public void SetData(AdventCalendarIconsHolder _iconsHolder, TimeRangeHandler? _timerData, IAdventCalendarProgressManager _progressManager)
    {
        SetData(_timerData, false);
        (iconsHolder, adventProgressManager) = (_iconsHolder, _progressManager);
        // The refresh looks up progress by each door's DayIndex and RewardId, so the gift data has
        // to be in place before it.
        SetAdventDayButtonsData();
        RefreshAdventDayButtonsState();
        hasInitialized = true;
    }

    /// <summary>A tap on the dark veil makes the gift on show finish sooner, and brings its ribbon and sparkles in at once.</summary>
    public void OnPointerClick(Pointer _pointer)
    {
        if (!IsGiftUnlockPopupShown) return;
        // A gift that has already been clicked is passed over, so a further tap on the veil does
        // not restart it.
        if (adventDaysButtons.FirstOrDefault(_cell => _cell.IsPopupShown && !_cell.HasClickedOnPopup) is not { } cell) return;

        cell.ShowGiftOnFullScreen(GIFT_POPUP_ANIM_DURATION, true);
        particles.Owner.SetActive(true);
        popupLabel.Owner.SetActive(true);
        // The entrance tweens may still be waiting out their delays of 1.1 and 1.3 seconds, or
        // already be pulsing. Their replacements have no delay and start no idle loop, so after a
        // tap the ribbon and sparkles rest at full size.
        Tween.Cancel(particles);
        Tween.Cancel(popupLabel);
        Tween.Scale(popupLabel, 1, TAPPED_LABEL_APPEAR_DURATION).Ease(Ease.OutBounce);
        Tween.Scale(particles, PARTICLES_APPEAR_SCALE, TAPPED_PARTICLES_APPEAR_DURATION);
    }

    /// <summary>
    /// Claims an open day. The claim comes first: a day whose claim is refused keeps its door and only sparkles, so that it can
    /// neither lose its pictures nor raise a veil that nothing would close.
    /// </summary>
    public void UnlockAdventDayGift(int _dayIndex, string _rewardId, bool _isFallbackActivated)
    {
        // Indexes count from zero: with 24 doors, 23 is the last one accepted, while 24 is logged
        // and dropped before anything is claimed.
        if (_dayIndex >= adventDaysButtons.Count)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} advent day is out of '{1}' list bounds!", _dayIndex, "adventDaysButtons"));
            return;
        }

        var cell = adventDaysButtons[_dayIndex];
        if (adventProgressManager is null || !adventProgressManager.ClaimReward(_rewardId, _isFallbackActivated))
        {
            AdventDayButton.ShowSparkles(cell.lockedCellSparkles, AdventDayButton.LOCKED_CELL_SPARKLES_ALPHA, AdventDayButton.LOCKED_CELL_SPARKLES_TIME);
            return;
        }

        // HideGiftUnlockPopup folds the calendar only while the veil is active, so the veil goes
        // up before the door changes state and can report that it is done.
        ShowGiftUnlockPopup();
        cell.SetState(AdventDayState.Unlocked, true, false);
        UpdateCoinsBar();
    }

    public void HideGiftUnlockPopup(bool _isCalendarClosed)
    {
        if (IsGiftUnlockPopupShown)
        {
            Tween.Cancel(fade);
            Tween.AlphaOf(fade, 0, FADE_OUT_DURATION).OnComplete(() => fade.Owner.SetActive(false));
            // The opened door is already Unlocked here, so it no longer counts. With two open
            // days, the first hide leaves the calendar up and the second folds it away, unless the
            // door passes true and closes it at once.
            if (_isCalendarClosed || !IsAnyDayAvailableToOpen) HideContentAndClose();
        }

        if (popupLabel.Owner.IsActive)
        {
            // The idle ping-pong drives the same scale, so it has to stop before the shrink
            // starts.
            Tween.Cancel(popupLabel);
            Tween.Scale(popupLabel, 0, LABEL_HIDE_DURATION).Ease(Ease.InBack).OnComplete(() => popupLabel.Owner.SetActive(false));
        }

        if (particles.Owner.IsActive)
        {
            Tween.Cancel(particles);
            Tween.Scale(particles, 0, PARTICLES_HIDE_DURATION).Ease(Ease.InBack).OnComplete(() => particles.Owner.SetActive(false));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetContent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var cell in adventDaysButtons)
        {
            // Handlers go from all doors, including those that never had one; removing an absent
            // handler does nothing.
            cell.GiftUnlocked -= UnlockAdventDayGift;
            cell.UnlockAnimationCompleted -= HideGiftUnlockPopup;
        }

        // Switched off directly rather than through the fade-outs, so that IsGiftUnlockPopupShown
        // is false at the next opening.
        fade.Owner.SetActive(false);
        popupLabel.Owner.SetActive(false);
        particles.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The folding tween writes to the content and ends in OnClose, neither of which may happen
        // once the popup is destroyed.
        Tween.Cancel(hideContentTweenID);
    }

    protected override void OnScaledIn()
    {
        base.OnScaledIn();
        // Takes the first match in list order, so an open, unclaimed day wins over the pending day
        // after it. With neither, the wall stays where it is.
        if (adventDaysButtons.FirstOrDefault(_cell => _cell.IsPending || _cell.IsAvailable) is not { } first) return;

        // The door sits in its cell, which is what hangs on the wall.
        var rect = (first.Owner.Parent ?? first.Owner).Rect();
        // Distance down the wall to the far edge of the cell: a cell at y = -300 with a height of
        // 150 gives 450.
        var item = MathF.Abs(rect.AnchoredPosition.Y) + rect.Height;
        // A wall that a player scrolled by hand and left between rows settles on whole rows again, even with the day in view.
        scrollRect?.ScrollTo(item, rect.Height, WholeRowsOffset(scrollRect.scrollView, adventDaysButtons.IndexOf(first), item), SCROLL_ANIMATION_TIME, null, true);
    }

    /// <summary>
    /// How far past its usual place the wall scrolls so that the window stops a gap above a row, with the day's row in the middle
    /// (or as near as the wall's ends allow), rather than with the doors above it cut under the title.
    /// </summary>
    private static float WholeRowsOffset(ScrollView _view, int _day, float _item)
    {
        float height = _view.Viewport.Height;
        // Integer division turns the zero-based day into its row, and one less puts the row above
        // it at the top of the window. With three columns, for example, day 13 is in row 4 and top
        // is 3; days in row 0 stay at 0.
        int top = Math.Max(0, _day / AdventCalendarTemplate.COLUMNS - 1);
        // Content height minus window height is the furthest the wall can scroll.
        float stop = AdventCalendarTemplate.RowStop(top, _view.Content.Height - height);
        // The usual place is the item minus half the window, so taking it off leaves only the
        // difference. With item 450, height 400 and stop 300, the usual place is 250 and the
        // offset 50.
        return stop - (_item - height / 2);
    }

    private void InstantiateAdventDayNumberTexts(EventBasePopupGraphicsData _graphicsData)
    {
        foreach (var cell in adventDaysButtons) cell.InstantiateNumberText(_graphicsData.adventCalendarDayTextPrefab);
    }

    private void SetAdventDayButtonsData()
    {
        if (hasInitialized || adventProgressManager is null || iconsHolder is null) return;

        var gifts = adventProgressManager.GetOrderedRewardsData();
        // The shorter list sets the limit, so surplus gifts or surplus doors are left alone
        // instead of running out of range.
        for (var i = 0; i < Math.Min(gifts.Count, adventDaysButtons.Count); i++)
        {
            var gift = gifts[i];
            var fallback = gift.IsCoinsGiftFallbackEnabled(out _);
            // A gift replaced by coins borrows a coin icon: the bag for an egg, plain coins for
            // the rest. The door still receives the gift's own type, along with the fallback flag.
            var iconsType = !fallback ? gift.Type : gift.Type == ChristmasGiftType.Egg ? ChristmasGiftType.CoinsBag : ChristmasGiftType.Coins;
            var picture = iconsHolder.RewardSprites.GetValueOrDefault(gift.RewardId);
            var icons = iconsHolder.ButtonIcons.GetValueOrDefault(iconsType);
            adventDaysButtons[i].SetData(gift.DayIndex, gift.RewardId, gift.Type, picture, icons, fallback);
        }
    }

    private void RefreshAdventDayButtonsState()
    {
        if (adventProgressManager is null) return;

        // Only the first door that is not yet available becomes Pending. With five days available
        // and three claimed, doors 1 to 3 are Unlocked, 4 and 5 Available, 6 Pending and the rest
        // Locked.
        var isNextDayToMark = true;
        foreach (var cell in adventDaysButtons)
        {
            // Removing before adding keeps one handler per door when SetData runs repeatedly; a
            // second one would try to claim the same gift twice.
            cell.GiftUnlocked -= UnlockAdventDayGift;
            cell.UnlockAnimationCompleted -= HideGiftUnlockPopup;
            if (adventProgressManager.IsAdventDayRewardAvailable(cell.DayIndex))
            {
                var claimed = adventProgressManager.IsRewardClaimed(cell.RewardId);
                cell.SetState(claimed ? AdventDayState.Unlocked : AdventDayState.Available, false, false);
                if (claimed) continue;

                cell.GiftUnlocked += UnlockAdventDayGift;
                cell.UnlockAnimationCompleted += HideGiftUnlockPopup;
                continue;
            }

            cell.SetState(isNextDayToMark ? AdventDayState.Pending : AdventDayState.Locked, false, isNextDayToMark);
            isNextDayToMark = false;
        }
    }

    private void ShowGiftUnlockPopup()
    {
        fade.Owner.SetActive(true);
        popupLabel.Owner.SetActive(true);
        particles.Owner.SetActive(true);
        // A fade-out from the previous gift may still be running, and its completion would switch
        // the new veil off.
        Tween.Cancel(fade);
        Tween.Cancel(popupLabel);
        Tween.Cancel(particles);
        // The start times are staggered: the veil begins at 1.0 second, the sparkles at 1.1 and
        // the ribbon at 1.3.
        Tween.AlphaOf(fade, FADE_EFFECT_ALPHA, FADE_IN_DURATION).Delay(FADE_IN_DELAY);
        // Both objects are active throughout their delays, so they start at zero scale to stay
        // unseen until their tweens begin.
        popupLabel.Transform.LocalScale = Vector3.Zero;
        particles.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(popupLabel, 1, LABEL_APPEAR_DURATION).Delay(LABEL_APPEAR_DELAY).Ease(Ease.OutBounce).OnComplete(() =>
            Tween.Scale(popupLabel, POPUP_LABEL_SCALE, LABEL_IDLE_LOOP_TIME).Ease(Ease.OutQuad).PingPong());
        Tween.Scale(particles, PARTICLES_APPEAR_SCALE, PARTICLES_APPEAR_DURATION).Delay(PARTICLES_APPEAR_DELAY).Ease(Ease.OutBack).OnComplete(() =>
            Tween.Scale(particles, PARTICLES_PING_PONG_SCALE, PARTICLES_IDLE_LOOP_TIME).Ease(Ease.OutQuad).PingPong());
    }

    private void HideContentAndClose()
    {
        Tween.Cancel(hideContentTweenID);
        // One tween drives all the rects, which keeps them in step and makes OnClose run once for
        // the whole fold.
        var tween = Tween.Value(this, 1, 0, HIDE_CONTENT_DURATION, _scale =>
        {
            foreach (var rect in toggleableContent) rect.Transform.LocalScale = new Vector3(_scale, _scale, 1);
        }).Ease(Ease.InBack).OnComplete(OnClose);
        hideContentTweenID = tween.Id;
    }

    private void ResetContent()
    {
        // A fold leaves the content at zero scale, so without this reset a reopened calendar would
        // be invisible.
        Tween.Cancel(hideContentTweenID);
        foreach (var rect in toggleableContent) rect.Transform.LocalScale = Vector3.One;
    }
}
