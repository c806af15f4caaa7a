using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Timers;

namespace Zumbloos.Area.Orangery;

/// <summary>The plant now, under the time it still needs, an arrow, and the plant full of fruit; the coin button grows it.</summary>
public static class GrowingSkipPopupTemplate
{
    /// <summary>Layout units to one unit of the plant rig, which stands about three units tall when grown.</summary>
    private const float PLANT_UNIT = 165;

    private const float STAGE_X = 390;
    private const float FEET_Y = -300;

    public static GrowingSkipPopup Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("SkipGrowingPopup", 1500, 1120, UiColors.Mint);
        var showcase = frame.AddShowcase(UiColors.Green, 150, STAGE_X);
        frame.Panel.AddRibbon(760, UiColors.Pink);

        var now = showcase.AddStage("Now", PLANT_UNIT).At(-STAGE_X, FEET_Y);
        var ripe = showcase.AddStage("Ripe", PLANT_UNIT).At(STAGE_X, FEET_Y);
        showcase.AddIcon(UiIcon.Right, 210, UiColors.Pink).At(0, 20).Bobbing();

        var clock = showcase.AddImage("Timer", ContentBundle.BuiltIn.Sprite("ui/timer#box")).Sized(200, 200).At(-STAGE_X, 320);
        clock.PreserveAspect = true;
        var ring = clock.AddImage("Ring", ContentBundle.BuiltIn.Sprite("ui/timer#ring")).Sized(110, 110).At(0, 30);
        ring.Mode = ImageMode.Filled;
        ring.FillDirection = FillDirection.Clockwise;
        var time = clock.AddLabel("TimeLeft", "", 46).Sized(160, 60).At(0, -46);

        var button = frame.AddMainButton("GrowButton", UiIcon.Coin, "");
        var content = ContentBundle.BuiltIn;
        var popup = frame.Add(new GrowingSkipPopup
        {
            txtCoins = button.Label!,
            rewardsData = content.Table<RewardedAdsData>("rewards/adverts"),
            currentStage = now.Owner,
            resultStage = ripe.Owner,
            timer = clock.Owner.Add(new FilledTimerCanvas { timerFill = ring, timerText = time }),
            currentVisualizer = HarvestVisualizerTemplate.Build(now.Owner, null, content, true),
            resultVisualizer = HarvestVisualizerTemplate.Build(ripe.Owner, null, content, true),
            TrackEventLabel = RewardedAdLocation.OrangerySkipGrowing,
            adLocation = AdPopupBase.AdLocationTypes.KeywordPurchaseLive,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
        button.Clicked += popup.OnCoinsClick;
        return popup;
    }
}
