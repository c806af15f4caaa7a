/*
 * Builds the widgets in code and wires them into the components that drive them. Build creates the
 * shared MinigameHud, giving it BuildWin and BuildLose as the makers of its two result popups,
 * then adds a SwipeUIManager that refers to the hud's buttons, bar and popups. Each popup maker
 * lays out a frame, fills it and returns a popup component holding the widgets it will change
 * later. Parts that depend on a run's result start hidden or with placeholder content.
 */
using Zumbloos.Animation;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Builds the swipe game's interface on the one that all minigames share, with its own win and lose popups.</summary>
internal static class SwipeHudTemplate
{
    private const float BAR_WIDTH = 660;
    private const float BAR_HEIGHT = 130;
    /// <summary>
    /// Shared by the win popup's gift bar and the lose popup's count plates, so a change moves
    /// both.
    /// </summary>
    private const float PLATES_Y = 262;
    private const int POPUP_ANIMAL_COUNT = 2;

    public static SwipeUIManager Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.SwipeContinue, BuildWin, BuildLose);
        var holder = hud.Area.Owner.AddChild("PopupAnimals");
        var animals = new List<SkeletonView>();
        for (int i = 1; i <= POPUP_ANIMAL_COUNT; i++)
        {
            var animal = holder.AddSkeleton($"PopupAnimal{i}", CreatureRigs.Adult);
            animal.Owner.SetActive(false);
            animals.Add(animal);
        }

        // One skeleton, animals[0], serves as both the main creature and the lose creature of the
        // offer. Switching either on or off therefore switches the other, and the order of such
        // calls matters.
        return hud.Area.Owner.Add(new SwipeUIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            PopupAnimals = animals,
            mainPopUpAnimal = animals[0],
            watchAddPopUpAnimalLose = animals[0],
            watchAddPopUpAnimalWin = animals[1],
            popupAnimalType = AnimalTypes.None,
            winAnimation = "YouWon",
            loseAnimation = "Whoops",
        });
    }

    private static Sprite Picture(string _id) => SwipeContent.Sprite($"interface#{_id}");

    private static ScorePopup BuildWin(UiRect _parent)
    {
        var (root, panel) = ResultPopupTemplates.AddFrame(_parent, "WinPopup", UiColors.Pink);
        var window = ResultPopupTemplates.AddWindow(panel, "party", UiColors.Yellow, 360);
        CreatureSpot.Add(window, 0, -250, -275, 155);
        var gift = window.AddPictureButton("GiftButton", UiKit.Icon(UiIcon.Gift), 400, 400).At(270, -90).Pulsing();
        // Stays hidden until SwipeUIManager.ShowWinPopup is given a full gift bar.
        gift.Owner.SetActive(false);
        window.AddStage("Confetti", 90).At(0, 400).Owner.AddParticles("Rain", Effects.ConfettiRain(14)).PlayOnEnable = true;
        panel.AddRibbon(900, UiColors.Orange, "Hooray!");

        var bar = panel.AddProgressBar("GiftBar", BAR_WIDTH, BAR_HEIGHT, UiColors.Yellow).Anchored(Anchor.Bottom, -270, PLATES_Y);
        // Only the starting place: SwipeWinPopup.SetFill moves the marker along X with the fill,
        // and the sparkles below it travel along as its children.
        var marker = bar.Owner.Rect().AddImage("FillMarker", Picture("bubbleStar")).Within(120, 120).At(0, 4);
        var fillStage = marker.AddStage("FillSparkles", 90);
        var fillParticles = Effects.Group("Sparkles", Effects.Sparkle(6));
        // The win popup plays this group again whenever it finds it finished while the bar fills,
        // so the group must not switch itself off at the end of a burst.
        fillParticles.disableOnComplete = false;
        fillParticles.Owner.SetParent(fillStage.Owner, _keepWorldPose: false);
        // Glow, icon and sparkles share this holder, so the scale tween on the unlocked gift moves
        // them as one.
        var giftHolder = bar.Owner.Rect().AddRect("Gift").Sized(230, 230).Anchored(Anchor.Right, 40, 14);
        var glow = giftHolder.AddImage("RewardGlow", Picture("giftGlow")).Within(360, 360);
        glow.Owner.SetActive(false);
        var giftIcon = giftHolder.AddImage("GiftIcon", Picture("giftBox")).Within(230, 230);
        var sparkles = giftHolder.AddStage("GiftSparkles", 120);
        // Plays on enable because the popup starts and stops the twinkles by switching their stage
        // on and off.
        sparkles.Owner.AddParticles("Twinkles", Effects.Twinkles(2.2f, 2.2f)).PlayOnEnable = true;
        var rewardParticles = Effects.Group("Burst", Effects.Stars(18));
        rewardParticles.Owner.SetParent(sparkles.Owner, _keepWorldPose: false);

        var (home, play) = ResultPopupTemplates.AddButtons(root, "NextButton", UiIcon.Play);
        // The glow goes in through rewardFx, which GiftUnlockSequence switches on and fades in;
        // the gift icon drawn above is the default until SetRewardIcon replaces it.
        return root.Owner.Add(new SwipeWinPopup
        {
            coinsCollected = ResultPopupTemplates.DrawCoinInText(
                ResultPopupTemplates.AddNumber(panel, "CoinsCollected", UiIcon.Coin, UiColors.Purple, 440), UiColors.Purple),
            HomeButton = home,
            PlayButton = play,
            GiftButton = gift,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            progressBar = bar,
            fillParticleRect = marker.Rect,
            fillParticles = fillParticles,
            giftSparkles = sparkles.Owner,
            rewardParticles = rewardParticles,
            giftParentObject = giftHolder,
            giftIcon = giftIcon,
            rewardFx = [glow],
            fillSound = LoadableSound.Named("SwipeGiftBarFill"),
        });
    }

    private static ScorePopup BuildLose(UiRect _parent)
    {
        var (root, panel) = ResultPopupTemplates.AddFrame(_parent, "LosePopup", UiColors.Lilac);
        var window = ResultPopupTemplates.AddWindow(panel, "shower", UiColors.Blue, 360);
        CreatureSpot.Add(window, 0, 0, -275, 155);
        panel.AddRibbon(900, UiColors.Blue, "Try again!");

        // Plates 340 wide stand 425 apart, at -410, 15 and 440, which leaves 85 between
        // neighbours.
        var (balloons, _) = AddCount(panel, "Balloons", Picture("balloonIcon"), UiColors.Pink, -410);
        var (powerups, powerupsLine) = AddCount(panel, "Powerups", Picture("powerupIcon"), UiColors.Blue, 15);
        var (items, itemsLine) = AddCount(panel, "EventItems", null, UiColors.Purple, 440);
        // Both lines wait for data: SetPopupData shows the power-ups if the run took at least one,
        // and SetLteCollectiblesData shows the event items.
        powerupsLine.Owner.SetActive(false);
        itemsLine.Owner.SetActive(false);
        var (home, play) = ResultPopupTemplates.AddButtons(root, "ReplayButton", UiIcon.Replay);
        // The event icon is found by the name "Icon" that AddCount gives its image; rename it
        // there and this lookup breaks.
        return root.Owner.Add(new SwipeLosePopup
        {
            score = balloons,
            HomeButton = home,
            PlayButton = play,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            consumablesLine = powerupsLine.Owner,
            consumablesText = powerups,
            lteLine = itemsLine.Owner,
            lteIcon = itemsLine.Owner.Find("Icon")!.Get<UiImage>()!,
            lteText = items,
        });
    }

    /// <summary>
    /// Makes one plate with an icon at its left and a number beside it. The icon may be null, as
    /// for the event items, whose picture arrives later with their counts.
    /// </summary>
    private static (UiText Label, UiImage Plate) AddCount(UiImage _panel, string _name, Sprite? _icon, Color _color, float _x)
    {
        var plate = _panel.AddPlate(_name, _color).Sized(340, 130).Anchored(Anchor.Bottom, _x, PLATES_Y);
        plate.AddImage("Icon", _icon).Within(150, 150).Anchored(Anchor.Left, 35, 6);
        var label = plate.AddLabel("Amount", "0", 84, _color).Stretched(120, 35, 0, 6);
        // Longer texts such as "12/15" have to fit the same plate as the single "0" it starts
        // with.
        label.ShrinkToFit = true;
        return (label, plate);
    }
}
