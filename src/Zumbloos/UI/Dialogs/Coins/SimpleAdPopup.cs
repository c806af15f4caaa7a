using Zumbloos.Data.Rewards;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>Offers to continue a lost game for coins.</summary>
public class SimpleAdPopup : AdPopupBase, IAdPopup
{
    public required UiText txtCoins;

    private int coinsCost;

    /// <summary>True when the offer was taken, false when the coins were short.</summary>
    public event Action<bool>? AdCompleted;

    public virtual void Initialize(RewardedAdsData _data) => SetData(_data.RewindCost);

    public void SetData(int _coinsCost)
    {
        coinsCost = _coinsCost;
        txtCoins.Text = $"{_coinsCost}";
    }

    public void OnCoinsClick()
    {
        UiKit.PlayClick();
        OnAdFinish(TrySpendCoins(coinsCost, CoinsProductPlacement.AdLockReplacement, $"ReplaceAd {TrackEventLabel}"));
    }

    protected override void OnAdShowed() => AdCompleted?.Invoke(true);

    protected override void OnAdFailed() => AdCompleted?.Invoke(false);
}
