/*
 * Runs a sliding on-screen counter whose balance lives in the subclasses: they supply CurrentValue
 * and the spend and gain methods, and this base keeps the text, sounds and animations in step.
 * Spending and adding change the balance first, then call UpdateUICounter, then play the sound.
 * Flying earnings go through SpawnableController, and OnLanded refreshes the counter when an icon
 * arrives. Show and Hide both move the bar through SlideTo, whose tween Update checks before
 * counting down an automatic hide. OnCreate has to run before a slide, because it records the
 * resting position and the row.
 */
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Currency;

/// <summary>A counter at the top of the screen that slides in and out, pays for things and catches flying earnings.</summary>
public abstract class CurrencyBar : Component
{
    public const float CURRENCY_BAR_HIDE_DELAY = 1.5f;
    /// <summary>
    /// The Y of a bar in an enabled row; a bar on its own goes back to restingPosition instead.
    /// </summary>
    private const float CURRENCY_BAR_SHOW_POS = -58.225f;
    private const float CURRENCY_BAR_HIDDEN_POS = 180;
    private const float CURRENCY_BAR_ANIM_DURATION = 0.65f;
    private const float INITIAL_OVERLAY_COLOR = 0.75f;
    private const float PULSATE_BAR_ANIMATION_SCALE = 1.2f;
    private const float PULSATE_BAR_ANIMATION_TIME = 0.25f;

    public required CurrencyBarView view;
    public Sprite? spawnableIcon;

    /// <summary>
    /// The last number handed to SetTextValue, kept unclamped: after -5 this holds -5 while the
    /// text reads 0.
    /// </summary>
    protected int showValue;

    private RowLayout? layoutGroup;
    private Vector2 restingPosition;
    private SpawnableUIItemController? spawnableController;
    private float currencyBarHideTimer;
    private Tween? currencyBarTween;
    private bool hideAfterTime;

    protected enum SFX
    {
        Collected,
        Spent,
    }

    public abstract int CurrentValue { get; }

    public virtual Vector2 VisiblePosition => GetVisiblePosition().XY;

    public virtual Vector2 HiddenPosition => GetHiddenPosition().XY;

    public UiRect Rect => view.MainRect;

    public bool IsActive => Owner.IsActive;

    public UiButton Button => view.Button;

    public UIAnimatedButton AnimatedButton => view.AnimatedButton;

    public PulseAnimation PulseAnimation => view.BarPulse;

    public bool IsLayoutGroupEnabled => layoutGroup is { Enabled: true };

    /// <summary>
    /// Creates the controller on demand, since an icon may be sent before OnStart has run. An
    /// override of Initialize has to call the base method, or this returns null.
    /// </summary>
    public SpawnableUIItemController SpawnableController
    {
        get
        {
            if (spawnableController is null) Initialize();
            return spawnableController!;
        }
    }

    /// <summary>
    /// Can run twice, from the getter and again from OnStart. Icons already flying finish through
    /// the controller that launched them.
    /// </summary>
    public virtual void Initialize() => spawnableController = new SpawnableUIItemController(SpawnableUIItem.Build, view.Icon.Transform);

    /// <summary>
    /// Call it once per change or landing: an override may do more than redraw, as SunBar counts
    /// off one flying sun on each call.
    /// </summary>
    public virtual void UpdateUICounter() => SetTextValue(CurrentValue);

    public void SetTextValue(int _currencyValue)
    {
        showValue = _currencyValue;
        view.Text.Text = $"{Math.Max(0, _currencyValue)}";
    }

    public void SetSpawnableItemSprite(Sprite _sprite) => spawnableIcon = _sprite;

    /// <summary>
    /// Lasts only until the bar is next enabled or disabled, because OnEnable and OnDisable set the
    /// same flag.
    /// </summary>
    public void ToggleIsInteractive(bool _isEnabled) => Button.Interactable = _isEnabled;

    public void ToggleLayoutGroup(bool _isEnabled) => layoutGroup?.Enabled = _isEnabled;

    public void TogglePlusBar(bool _isEnabled)
    {
        view.BarPlusRect.Owner.SetActive(_isEnabled);
        view.BarRect.Owner.SetActive(!_isEnabled);
    }

    public void ToggleBar(bool _isEnabled)
    {
        if (IsActive == _isEnabled) return;
        Owner.SetActive(_isEnabled);
        // Showing or hiding one bar shifts its neighbours, so the row is laid out again at once.
        if (IsLayoutGroupEnabled) layoutGroup!.Rect.RebuildLayout();
    }

    /// <summary>In a row of bars, its place in the row; on its own, the place it was built at.</summary>
    public Vector3 GetVisiblePosition() => IsLayoutGroupEnabled
        ? new(Rect.AnchoredPosition.X, CURRENCY_BAR_SHOW_POS, 0)
        : new(restingPosition.X, restingPosition.Y, 0);

    /// <summary>Above its visible place, out of the screen.</summary>
    public Vector3 GetHiddenPosition() => new(IsLayoutGroupEnabled ? Rect.AnchoredPosition.X : restingPosition.X, CURRENCY_BAR_HIDDEN_POS, 0);

    public void Show(bool _hideAfterTime = false, float _currencyBarHideDelay = CURRENCY_BAR_HIDE_DELAY)
    {
        (hideAfterTime, currencyBarHideTimer) = (_hideAfterTime, _currencyBarHideDelay);
        // Activate first: this rebuilds the row, and VisiblePosition then reads the X the row has
        // just assigned.
        ToggleBar(true);
        SlideTo(VisiblePosition);
    }

    public void Hide()
    {
        if (!IsActive) return;
        hideAfterTime = false;
        // The bar stays active until the slide ends, as switching it off earlier would cut the
        // movement short.
        SlideTo(HiddenPosition).OnComplete(() => ToggleBar(false));
    }

    public bool TryToPurchase(int _cost, CoinsProductPlacement _placement, string _product)
    {
        // An exact match is enough: a cost of 50 passes with a balance of 50 and fails with 49.
        bool isEnough = CurrentValue >= _cost;
        if (isEnough) SpendCurrency(_cost, _placement, _product, true);
        else PlayNotEnoughAnimation();
        return isEnough;
    }

    /// <summary>
    /// Does not compare the price with the balance; TryToPurchase does that before calling. A price
    /// of zero still refreshes the counter but makes no sound.
    /// </summary>
    public void SpendCurrency(int _price, CoinsProductPlacement _placement, string _product, bool _playSFX = true)
    {
        SpendCurrencyValue(_price, _placement, _product);
        UpdateUICounter();
        if (_price != 0 && _playSFX) PlaySFX(SFX.Spent);
    }

    public void AddCurrency(int _coins, CoinsPlacement _placement, bool _playSFX = true)
    {
        GainCurrencyValue(_coins, _placement);
        UpdateUICounter();
        if (_coins != 0 && _playSFX) PlaySFX(SFX.Collected);
    }

    /// <summary>Shows a balance that was credited already, with the sound of coins coming in.</summary>
    public void ShowCreditedCurrency()
    {
        UpdateUICounter();
        PlaySFX(SFX.Collected);
    }

    /// <summary>
    /// The sign is dropped, so -5 adds 5 just as 5 does; int.MinValue has no positive counterpart
    /// and makes Math.Abs throw.
    /// </summary>
    public void AddCurrencyAndNotify(int _value, CoinsPlacement _placement) => AddCurrency(Math.Abs(_value), _placement, true);

    public void AddCurrencySilently(int _value, CoinsPlacement _placement) => AddCurrency(Math.Abs(_value), _placement, false);

    /// <summary>The balance is saved at once; the counter changes when the icon lands.</summary>
    public void SpawnCurrencyAndSetValue(
        int _currencyDelta, Vector3 _screenPosition, CoinsPlacement _placement, float _delay = 0, float _scale = 1)
    {
        SpawnCurrencyAndMoveCurrencyToBar(_screenPosition, _delay, _scale);
        // A zero delta flies the icon without touching the balance.
        if (_currencyDelta != 0) GainCurrencyValue(_currencyDelta, _placement);
    }

    public void SpawnCurrencyAndMoveCurrencyToBar(Vector3 _screenPosition, float _delay = 0, float _scale = 1)
    {
        var icon = spawnableIcon ?? view.Icon.Sprite;
        SpawnableController.SpawnAndMoveItem(
            _screenPosition, view.Icon.Rect, icon, SpawnableScaleType.ScaleFromZero, null, OnLanded, _scale, _delay);
    }

    public void PlayNotEnoughAnimation()
    {
        SoundController.Instance.PlayUISound(UISounds.NotEnough);
        // Repeated failures repeat the sound, but a pulse that is still playing is left to finish.
        if (view.BarPulse.IsInProgress) return;
        view.LerpColor.TryToStartLerpColor(0);
        view.BarPulse.StartAnimation(null);
    }

    public void PulsateBar()
    {
        // Scale is put back to 1 before each pulse, so quick repeats all peak at 1.2 instead of
        // building on a half-grown bar.
        Tween.Cancel(view.Pivot);
        Tween.Scale(view.Pivot.Scaled(1), PULSATE_BAR_ANIMATION_SCALE, PULSATE_BAR_ANIMATION_TIME).Ease(Ease.InOutSine).PingPong(1);
    }

    public virtual void PulsateIcon()
    {
        // When icons land in quick succession, the blink is skipped together with the pulse, which
        // keeps the two in time.
        if (view.IconPulse.IsInProgress) return;
        view.IconPulse.StartAnimation(null);
        StartBlinkOverlay();
    }

    public void StartBlinkOverlay()
    {
        var overlay = view.IconOverlay;
        overlay.Owner.SetActive(true);
        overlay.Alpha = INITIAL_OVERLAY_COLOR;
        // The overlay holds its 0.75 alpha for the pulse's ToDuration, then fades over its
        // BackDuration, so the flash dims as the icon shrinks back.
        Tween.AlphaOf(overlay, 0, view.IconPulse.BackDuration).Delay(view.IconPulse.ToDuration).OnComplete(() => overlay.Hidden());
    }

    protected abstract void PlaySFX(SFX _type);

    protected abstract void SpendCurrencyValue(int _price, CoinsProductPlacement _placement, string _product);

    protected abstract void GainCurrencyValue(int _currency, CoinsPlacement _placement);

    protected abstract void OnButtonClicked();

    protected override void OnCreate()
    {
        layoutGroup = Owner.Parent?.Get<RowLayout>();
        // Read before any slide has moved the bar; both slide positions of a bar outside a row
        // take their X from it. An override has to call the base method.
        restingPosition = Rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without it, each hide and show would add another
        // handler and one tap would act several times.
        Button.Clicked += OnButtonClicked;
        Button.Interactable = true;
    }

    protected override void OnStart() => Initialize();

    protected override void Update()
    {
        // The countdown waits for the slide to end and runs only while the anchored Y is within
        // 0.001 of zero.
        if (!hideAfterTime || currencyBarTween is { IsRunning: true } || MathF.Abs(Rect.AnchoredPosition.Y) > 0.001f) return;
        // Hide clears hideAfterTime, so this fires once for each Show.
        if (currencyBarHideTimer <= 0) Hide();
        currencyBarHideTimer -= Time.Delta;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnButtonClicked;
        Button.Interactable = false;
    }

    /// <summary>
    /// Returns the tween so that Hide can attach its completion step, and keeps it for Update to
    /// check.
    /// </summary>
    private Tween SlideTo(Vector2 _position)
    {
        Tween.Cancel(this);
        view.LerpColor.ResetColor();
        return currencyBarTween = Tween.MoveAnchored(Rect, _position, CURRENCY_BAR_ANIM_DURATION).Ease(Ease.OutQuad);
    }

    private void OnLanded()
    {
        PlaySFX(SFX.Collected);
        PulsateIcon();
        // Reads the balance at landing time, so in the base version the first of several icons
        // already brings up the full amount.
        UpdateUICounter();
    }
}
