/*
 * Builds the popup that offers to continue a game for coins: a showcase with a spinning arrow, a
 * bobbing heart and two creature spots, above a button that carries the price. The caller's
 * location becomes the tracking label, which also ends up in the product name of the purchase.
 */
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A winged heart in a turning arrow, between the creature as it is and as it could be: one more go.</summary>
public static class SimpleAdPopupTemplate
{
    public static SimpleAdPopup Build(UiRect _parent, RewardedAdLocation _location)
    {
        var frame = _parent.AddPopupFrame("ContinuePopup", 1560, 1000, UiColors.Mint);
        var stage = frame.AddShowcase(UiColors.Blue, 105);
        stage.AddPicture("again", 440).At(0, 10).Owner.Add(new Spinner { degreesPerSecond = -50 });
        stage.AddPicture("winged-heart", 460).At(0, 10).Bobbing();
        CreatureSpot.Add(stage, 0, -465, -230, 160);
        CreatureSpot.Add(stage, 1, 465, -190, 160);
        frame.Panel.AddRibbon(860, UiColors.Pink, "Keep going?");

        var button = frame.AddMainButton("ContinueButton", UiIcon.Coin, "");
        var popup = frame.Add(new SimpleAdPopup
        {
            txtCoins = button.Label!,
            TrackEventLabel = _location,
            adLocation = AdPopupBase.AdLocationTypes.KeywordPurchaseLive,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
        // Wired to OnCoinsClick, so a press tries to spend coins and passes the result to
        // OnAdFinish without requesting an advert.
        button.Clicked += popup.OnCoinsClick;
        return popup;
    }
}
