/*
 * Shows the saved coin amount and turns gains and spends into saved changes. CurrentValue reads
 * the saved data directly, so the bar holds no count of its own. Both value overrides report to
 * the coins tracker, if there is one, and then change the saved amount. enableAdPopup decides
 * whether the button works.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Currency;

/// <summary>The counter of the player's saved coins.</summary>
public sealed class CoinsBar : CurrencyBar
{
    public const float BAR_HIDE_DELAY = 3.5f;

    /// <summary>Whether the bar shows a plus and answers a tap.</summary>
    public bool enableAdPopup;

    public event Action? CoinsPopupOpened;

    public event Action? CoinsAdded;

    public required ParticleAttractor ParticleAttractor { get; init; }

    public override int CurrentValue => EconomySavedDataModule.Coins.Coins;

    /// <summary>
    /// Passing true cannot switch the button on while enableAdPopup is false.
    /// </summary>
    public void EnableButtons(bool _enabled) => Button.Enabled = AnimatedButton.Enabled = _enabled && enableAdPopup;

    public override void Initialize()
    {
        base.Initialize();
        UpdateUICounter();
    }

    public override void PulsateIcon()
    {
        // CoinsAdded follows the icon's pulse, not the change of the saved amount.
        base.PulsateIcon();
        CoinsAdded?.Invoke();
    }

    protected override void PlaySFX(SFX _type) =>
        SoundController.Instance.PlayUISound(_type == SFX.Spent ? UISounds.Buy : UISounds.EarnCoin);

    protected override void SpendCurrencyValue(int _price, CoinsProductPlacement _placement, string _product)
    {
        // The price comes in positive and is negated for both calls: a price of 50 is tracked as
        // -50 and added as -50.
        TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsSpend(-_price, _placement, SceneHelper.GetCurrentScene(), _product);
        EconomySavedDataModule.Coins.AddCoins(-_price);
    }

    protected override void GainCurrencyValue(int _currency, CoinsPlacement _placement)
    {
        TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsGain(_currency, _placement, SceneHelper.GetCurrentScene());
        EconomySavedDataModule.Coins.AddCoins(_currency);
    }

    protected override void OnButtonClicked() => CoinsPopupOpened?.Invoke();

    protected override void OnStart()
    {
        base.OnStart();
        EnableButtons(true);
        // The plus is set only here, so enableAdPopup has to be set before the component starts.
        TogglePlusBar(enableAdPopup);
    }

    /// <summary>
    /// Drops the subscribers, so a destroyed bar no longer holds on to them.
    /// </summary>
    protected override void OnDestroy() => (CoinsPopupOpened, CoinsAdded) = (null, null);
}
