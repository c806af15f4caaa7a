/*
 * Lays out the popup and hands its parts to GrowingSkipPopup, which fills them later. Both stages
 * are built without a plant; SetUp adds the skeletons, but only if SetData has supplied the
 * collection before. SetUp also sets the timer and the fruit icons of each stage.
 */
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

    private const string ART = "orangery/garden/popups";
    private const float STAGE_X = 400;
    /// <summary>
    /// A grown plant is about 3 × 165 = 495 layout units tall, so from here it reaches up to about
    /// 195.
    /// </summary>
    private const float FEET_Y = -300;

    public static GrowingSkipPopup Build(UiRect _parent)
    {
        var content = ContentBundle.BuiltIn;
        var frame = _parent.AddPopupFrame("SkipGrowingPopup", 1500, 1120, UiColors.Mint);
        var showcase = frame.AddShowcase(UiColors.Green, 150, STAGE_X);
        var ribbon = frame.Panel.AddRibbon(760, UiColors.Pink);
        ribbon.AddImage("Clock", content.Sprite($"{ART}#growClock")).Sized(190, 190).At(0, 34).PreserveAspect = true;

        // The spots are added before the stages, so that the plants are drawn over the ground they
        // stand on.
        foreach (float x in new[] { -STAGE_X, STAGE_X })
        {
            showcase.AddImage("Spot", content.Sprite($"{ART}#growSpot")).Sized(440, 300).At(x, FEET_Y + 90).PreserveAspect = true;
        }

        var now = showcase.AddStage("Now", PLANT_UNIT).At(-STAGE_X, FEET_Y);
        var ripe = showcase.AddStage("Ripe", PLANT_UNIT).At(STAGE_X, FEET_Y);
        var arrow = showcase.AddImage("Arrow", content.Sprite($"{ART}#growArrow")).Sized(260, 200).At(0, -40).Bobbing();
        arrow.PreserveAspect = true;

        // The time still to grow, over the arrow that skips it.
        var clock = showcase.AddImage("Timer", content.Sprite("ui/timer#box")).Sized(300, 260).At(0, 210);
        clock.PreserveAspect = true;
        // Filled mode lets FilledTimerCanvas, which gets this image as timerFill, show the
        // progress as a clockwise sweep.
        var ring = clock.AddImage("Ring", content.Sprite("ui/timer#ring")).Sized(150, 150).At(0, 46);
        ring.Mode = ImageMode.Filled;
        ring.FillDirection = FillDirection.Clockwise;
        var time = clock.AddLabel("TimeLeft", "", 60).Sized(230, 80).At(0, -70);

        // The label starts empty and is passed on as txtCoins.
        var button = frame.AddMainButton("GrowButton", UiIcon.Coin, "");
        // Initialize reads the price from the rewardsData set here and ignores the table it is
        // passed, so this table must hold OrangeryGrowToFullPlantCost.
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
