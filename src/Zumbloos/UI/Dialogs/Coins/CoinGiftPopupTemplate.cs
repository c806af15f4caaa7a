/*
 * Assembles the coin gift popup: a framed showcase with the gift box, a ribbon, the coin amount
 * and a collect button. The amount and the box animation are filled in later by SetReward.
 */
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>An open box brimming with coins, their number and a tick.</summary>
public static class CoinGiftPopupTemplate
{
    public static CoinGiftPopup Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("CoinGiftPopup", 1120, 1120, UiColors.Pink);
        var stage = frame.AddShowcase(UiColors.Purple, 105);
        var box = new GiftBoxView(stage.AddStage("GiftBox", 140).At(0, -230));
        frame.Panel.AddRibbon(820, UiColors.Purple, "Hooray!");

        var popup = frame.Add(new CoinGiftPopup
        {
            txtCoinsLabel = frame.Panel.AddCoinAmount("Reward", 0, -310),
            giftBox = box,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
        // Added last because its click handler needs the finished popup.
        frame.AddMainButton("CollectButton", UiIcon.Tick).OnClick(popup.ButtonPress);
        return popup;
    }
}
