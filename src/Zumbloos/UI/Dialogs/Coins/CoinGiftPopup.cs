using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>Shows the coins found in a gift box, and pays them however it is closed.</summary>
public sealed class CoinGiftPopup : CoinsPopupBase
{
    public required UiText txtCoinsLabel;
    public required GiftBoxView giftBox;

    private int rewardCoins;

    public void SetReward(int _coins)
    {
        rewardCoins = _coins;
        txtCoinsLabel.Text = $"{_coins}";
        giftBox.Animator.Play("Overflowing", true);
    }

    public override void OnClose()
    {
        if (rewardCoins != 0) AddCoins(rewardCoins, CoinsPlacement.CoinsGift);
        rewardCoins = 0;
        base.OnClose();
    }

    protected override void OnButtonClick() => OnClose();

    protected override void OnQuit() => PayUnseen();

    protected override void OnDestroy() => PayUnseen();

    /// <summary>The box is already gone, so leaving with the popup open must not lose its coins.</summary>
    private void PayUnseen()
    {
        if (rewardCoins != 0) coinsBar.AddCurrencySilently(rewardCoins, CoinsPlacement.CoinsGift);
        rewardCoins = 0;
    }
}
