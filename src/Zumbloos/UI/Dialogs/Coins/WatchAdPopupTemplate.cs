/*
 * Builds the popup that trades an advert for coins: a showcase with three pictures, a ribbon, the
 * reward amount and the advert button. The amount shown is filled in later by the popup's
 * Initialize.
 */
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A television, an arrow and a sack of coins: watch this, get that.</summary>
public static class WatchAdPopupTemplate
{
    public static WatchAdPopup Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("WatchAdPopup", 1440, 1040, UiColors.Blue);
        var stage = frame.AddShowcase(UiColors.Blue, 105, 350);
        stage.AddPicture("television", 480).At(-350, 20).Bobbing();
        stage.AddIcon(UiIcon.Right, 170, UiColors.Blue).At(10, 10);
        stage.AddPicture("sack", 430).At(350, 70);
        frame.Panel.AddRibbon(960, UiColors.Orange, "Watch an ad");

        // The adLocation field is not set, so it keeps the enum's zero value, KeywordMovieTheater,
        // and the advert is requested under that keyword.
        var popup = frame.Add(new WatchAdPopup
        {
            rewardText = frame.Panel.AddCoinAmount("Reward", 350, -235, 130),
            TrackEventLabel = RewardedAdLocation.WatchAdGetCoins,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
        frame.AddMainButton("WatchAdButton", UiIcon.Advert, "Ad").OnClick(popup.ButtonPress);
        return popup;
    }
}
