/*
 * Shows the coin reward taken from the advert data and pays it when the advert succeeds; a failed
 * advert pays nothing and leaves the popup open.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>Offers coins for watching an advert.</summary>
public sealed class WatchAdPopup : AdPopupBase, IAdPopup
{
    public required UiText rewardText;

    private int rewardCoins;

    public void Initialize(RewardedAdsData _data)
    {
        rewardCoins = _data.WatchAdCoinsReward;
        rewardText.Text = $"{rewardCoins}";
    }

    protected override void OnAdShowed() => AddCoins(rewardCoins, CoinsPlacement.WatchAdCoinsPopup);

    protected override void OnAdFailed() { }
}
