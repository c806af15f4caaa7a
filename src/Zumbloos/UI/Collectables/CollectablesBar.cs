/*
 * Keeps a count, a required count and a reward tag in memory and animates changes to them. Both
 * shows, ClaimOne for a collectable flying in and PayOut for collectables flying out, go through
 * Play, which clears up an earlier show, blocks input and calls back at the end. The pending
 * entries in CollectablesCache outlast the start of a show and are cleared only when it finishes,
 * so values set in the meantime still take them into account.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Collectables;

/// <summary>Counts one kind of collectables: each flies in with a look at the progress, and all fly out to pay for the reward.</summary>
public sealed class CollectablesBar : CurrencyBar
{
    private const float SHOW_ANIMATION_TIME = 0.35f;
    /// <summary>
    /// Taken off the last wait of PayOut, so that its completion comes this much earlier.
    /// </summary>
    private const float REWARD_CLAIM_DURATION_OFFSET = 0.3f;
    private const float FLIGHT_TIME = 0.5f;
    private const int MAX_SPAWN_CURRENCY = 6;

    public required CollectablesProgressPopUp progressPopUp;

    /// <summary>Where collectables fly to when they leave the bar.</summary>
    public required UiRect spawnableUIItemTarget;

    private int currentCount;
    private int requiredCount;
    private CollectableRewardTag currentRewardTag;
    private Routine? currencyUpdateRoutine;
    /// <summary>
    /// Set only while ClaimOne has the bar moved into the fade's overlay, so it also tells Play
    /// that a fade is still up.
    /// </summary>
    private LiftedContent? lifted;

    public event Action? BarClicked;

    public override int CurrentValue => currentCount;
    public CollectableTypes CollectableType { get; private set; } = CollectableTypes.None;

    public void SetBarIconAndSize(Sprite _icon, Vector2 _size)
    {
        spawnableIcon = view.Picture.Sprite = view.IconOverlay.Sprite = _icon;
        view.Picture.Rect.Size = view.IconOverlay.Rect.Size = _size;
    }

    public void SetAndShowInitialCollectableBarValues(
        CollectableTypes _type, Sprite _icon, Vector2 _iconSize, int _current, int _required, CollectableRewardTag _rewardTag)
    {
        CollectableType = _type;
        SetBarIconAndSize(_icon, _iconSize);
        ToggleIsInteractive(true);
        // A collectable that still waits to fly in is left out of the count, so the bar starts at
        // the number before it.
        UpdateCollectableValues(_current, _required, _rewardTag, CollectablesCache.PendingCollectableClaim != CollectableTypes.None);
        UpdateUICounter();
        ScaleInIfHidden();
    }

    /// <summary>While a reward of the running event waits to be claimed, the bar shows that reward as full.</summary>
    public void UpdateCollectableValues(int _current, int _required, CollectableRewardTag _rewardTag, bool _subtractOneFromCurrent)
    {
        // A waiting reward that needs 5 gives 5 of 5, whatever counts were passed in; with the
        // subtraction below it becomes 4 of 5. A reward of another event is ignored.
        var activeEvent = LimitedTimeEventsManager.Instance.ActiveEventType;
        (currentCount, requiredCount, currentRewardTag) =
            CollectablesCache.PendingCollectablesReward is { } reward && reward.EventType == activeEvent
                ? (reward.RequiredCollectableCount, reward.RequiredCollectableCount, reward.RewardTag)
                : (_current, _required, _rewardTag);
        if (_subtractOneFromCurrent) currentCount = Math.Max(currentCount - 1, 0);
    }

    public void SetValuesAndStartClaimRoutine(
        int _current,
        int _required,
        CollectableRewardTag _rewardTag,
        Vector3 _screenPosition,
        SpawnableScaleType _scaleInType,
        Action? _onComplete)
    {
        // The new count is stored at once, but the text changes only when ClaimOne calls
        // UpdateUICounter after the flight.
        UpdateCollectableValues(_current, _required, _rewardTag, false);
        Play(ClaimOne(_screenPosition, _scaleInType), _onComplete);
    }

    /// <summary>Flies the collectables out to a point of the screen.</summary>
    public void AnimateCollectablesToTargetView(
        int _count, Vector3 _targetPosition, Action? _onComplete, float _completeDelay, float _endScale)
    {
        // The fields can be emptied now because PayOut writes its countdown from its own _count.
        currentCount = 0;
        requiredCount = 0;
        currentRewardTag = CollectableRewardTag.None;
        Play(PayOut(_count, _targetPosition, _completeDelay, _endScale), _onComplete);
    }

    /// <summary>
    /// Left silent on purpose of the flights, which play their own sounds through the callbacks
    /// given to SpawnableController.
    /// </summary>
    protected override void PlaySFX(SFX _type)
    {
    }

    protected override void SpendCurrencyValue(int _price, CoinsProductPlacement _placement, string _product) => currentCount = _price;

    protected override void GainCurrencyValue(int _currency, CoinsPlacement _placement) => currentCount = _currency;

    protected override void OnButtonClicked()
    {
        UiKit.PlayClick();
        BarClicked?.Invoke();
    }

    private static void PlayLandingSound() => SoundController.Instance.PlayInteractionSound(InteractionSounds.CoinPickUp);

    private void Play(IEnumerator _animation, Action? _onComplete)
    {
        // The show runs on the bar, so a bar that the room's interface has put away, behind a popup say, comes back for it: hidden, the
        // show would never run, and what waits for its end would wait for ever.
        ScaleInIfHidden();
        StopRoutine(currencyUpdateRoutine);
        // A stopped ClaimOne cannot hide its own fade any more, so that is done here, before
        // PutBack clears the field that tells of it.
        if (lifted is not null) FadeCanvas.Instance.HideFade();
        PutBack();
        currencyUpdateRoutine = StartRoutine(WithoutInput());

        IEnumerator WithoutInput()
        {
            InputManager.ToggleState(false);
            ToggleIsInteractive(false);
            // Waits for the whole inner animation. The callback comes last, when input is on
            // again, so it may start another show.
            yield return _animation;
            InputManager.ToggleState(true);
            ToggleIsInteractive(true);
            _onComplete?.Invoke();
        }
    }

    private IEnumerator ClaimOne(Vector3 _screenPosition, SpawnableScaleType _scaleInType)
    {
        var fade = FadeCanvas.Instance;
        // Puts the bar in the same overlay as the flying item before the fade appears.
        lifted = new LiftedContent(Owner, fade.OverlayContentParent);
        SpawnableController.SpawnAndMoveItem(
            _screenPosition,
            view.Icon.Rect,
            spawnableIcon,
            _scaleInType,
            _onComplete: PlayLandingSound,
            _endScale: progressPopUp.GetFlyingCollectableScale(CollectableType),
            _parent: fade.OverlayContentParent);
        fade.ShowFade();
        // The full-screen entrance gets a second more before the counter changes.
        yield return Wait.Seconds(_scaleInType == SpawnableScaleType.ScaleInFullScreen ? 1.7f : 0.7f);

        UpdateUICounter();
        PulsateIcon();
        PulsateBar();
        yield return progressPopUp.Show(CollectableType, spawnableIcon, currentCount, requiredCount, currentRewardTag);
        yield return Wait.Seconds(1.5f);

        progressPopUp.ScaleObject(0);
        yield return Wait.Seconds(0.3f);

        fade.HideFade();
        // The bar stays in the overlay until the fade has had its time to go. PutBack then also
        // hides the popup and ends its tween.
        yield return Wait.Seconds(FadeCanvas.FADE_HIDE_TIME);

        PutBack();
        // Cleared last, since SetAndShowInitialCollectableBarValues goes on subtracting one for as
        // long as this is set.
        CollectablesCache.PendingCollectableClaim = CollectableTypes.None;
    }

    private IEnumerator PayOut(int _count, Vector3 _targetPosition, float _completeDelay, float _endScale)
    {
        SetTextValue(_count);
        spawnableUIItemTarget.Transform.Position = _targetPosition;
        // At least one item flies even for a count of 0, which also keeps the divisions below
        // valid; larger counts share six items.
        var items = Math.Clamp(_count, 1, MAX_SPAWN_CURRENCY);
        var shown = _count;
        var interval = FLIGHT_TIME / items;
        for (var i = 0; i < items; i++)
        {
            // Spreads the count over the items, the remainder going to the first ones. For 8 with
            // six items the steps are 2, 2, 1, 1, 1, 1, so the text runs 6, 4, 3, 2, 1, 0 and ends
            // exactly at zero.
            shown -= _count / items + (i < _count % items ? 1 : 0);
            SpawnableController.SpawnAndMoveItem(
                view.Icon.Transform.Position,
                spawnableUIItemTarget,
                spawnableIcon,
                SpawnableScaleType.ScaleFromZero,
                () => SoundController.Instance.PlayMallSound(MallSounds.ItemPop),
                PlayLandingSound,
                _endScale,
                _customSize: view.Picture.Rect.Size);
            yield return Wait.Seconds(interval);
            SetTextValue(shown);
        }

        // With six items this is about 0.42 + 0.5 - 0.3 = 0.62 seconds plus _completeDelay; with
        // one item it is 0.2 plus the delay.
        yield return Wait.Seconds(interval * (items - 1) + FLIGHT_TIME + _completeDelay - REWARD_CLAIM_DURATION_OFFSET);
        UpdateUICounter();
        // Until this is cleared, UpdateCollectableValues keeps showing the reward as full for its
        // event.
        CollectablesCache.PendingCollectablesReward = null;
    }

    private void ScaleInIfHidden()
    {
        if (IsActive) return;

        Tween.Cancel(this);
        // Scaled to zero before the bar is switched on, so it does not appear at full size before
        // the tween begins.
        Transform.LocalScale = Vector3.Zero;
        ToggleBar(true);
        Tween.Scale(this, 1, SHOW_ANIMATION_TIME).Ease(Ease.OutQuad);
    }

    /// <summary>
    /// Works with nothing lifted too, so Play can call it before each show.
    /// </summary>
    private void PutBack()
    {
        progressPopUp.Hide();
        lifted?.PutBack();
        lifted = null;
    }
}
