/*
 * Assembles the merge game's widgets in code and hands them, already wired, to the components that
 * run them. Build starts from the shared MinigameHud, adds the progress bar, tutorial guide,
 * power-up button and score, and puts the MergeGameUIManager that holds them on the HUD's area;
 * the popups are dressed last. BuildMergeHint stands apart from that path, while BuildSparkle goes
 * to the progress bar as a factory. The guide, power-up button, score plate and arrow are left
 * inactive until play needs them.
 */
using Zumbloos;
using Zumbloos.Animation;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Merge;

/// <summary>Builds the merge game's interface on the one that all minigames share, and the arrow that hangs on a dragged creature.</summary>
public static class MergeHudTemplate
{
    public const string FOLDER = "minigames/merge/";
    public const string REWIND_FIRST_ANIMATION = "MergeRewindHope";
    public const string REWIND_SECOND_ANIMATION = "MergeRewindWave";
    /// <summary>
    /// One step below the HUD's order, so the guide's dimming covers the game but not the buttons
    /// and bars.
    /// </summary>
    public const int TUTORIAL_ORDER = UiKit.HUD_ORDER - 1;

    private const float BAR_WIDTH = 760;
    private const float BAR_HEIGHT = 110;
    /// <summary>
    /// The score plate is placed from this too, 150 lower at -280, so a change here moves both.
    /// </summary>
    private const float BAR_TOP = -130;
    private const float POWER_UP_SIZE = 250;
    private const int POPUP_ANIMAL_COUNT = 2;
    private const float SPARKLE_SCALE = 0.6f;

    private static readonly Color barColor = Color.Hex("#ff8fbf");
    private static readonly Color barHighlight = Color.Hex("#fff1a8");
    private static readonly Color dimming = Color.Hex("#2b1240");

    private static ContentBundle Content => AssetBundles.all_atlases.Content();

    /// <summary>
    /// The id is appended to the folder as it stands: "interface#gift" asks for
    /// "minigames/merge/interface#gift".
    /// </summary>
    public static Sprite Picture(string _id) => Content.Sprite(FOLDER + _id);

    public static MergeGameUIManager Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.MergeContinue);
        var sounds = MergeGameSoundListData.Load();
        var bar = BuildProgressBar(hud.Area, sounds);
        var manager = hud.Area.Owner.Add(new MergeGameUIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            rewindFirstAnimalAnim = REWIND_FIRST_ANIMATION,
            rewindSecondAnimalAnim = REWIND_SECOND_ANIMATION,
            progressBar = bar,
            mergeTutorialHints = BuildTutorialHints(_scene),
            powerUpButton = BuildPowerUpButton(hud.Area),
            score = BuildScore(hud.Area),
            popupGiftBoxBody = (hud.PopupsManager.PopupsMap[Popups.Win] as ScorePopup)?.GiftButton?.Face,
        });

        // Needs the finished manager, because the creatures are added to its PopupAnimals list and
        // under its owner.
        AddPopupAnimals(manager);
        AddPopupClouds(hud.ContinuePopup);
        // Puts the same gift on the win popup as on the bar. If that popup is no ScorePopup or has
        // no gift button, popupGiftBoxBody is null and this call does nothing.
        manager.SetCustomGiftSprite(Picture("interface#gift"));
        return manager;
    }

    /// <summary>The arrow that points from a dragged creature to its partner; it starts hidden.</summary>
    public static MergeHint BuildMergeHint(SceneObject _parent)
    {
        // The sprite gets a name of its own under this object: MergeHint turns and moves the
        // parent, and fades or disables the renderer. ShowMergeHint later activates the parent and
        // hangs it on the dragged creature.
        var arrow = _parent.AddChild("MergeArrow");
        var sprite = arrow.AddSprite("Arrow", Picture("items#arrow")).Sorted(SortingLayer.Foreground, 20);
        var hint = arrow.Add(new MergeHint { hintRenderer = sprite });
        arrow.SetActive(false);
        return hint;
    }

    /// <summary>A sparkle in the world, which flies to where the creature's step counts.</summary>
    public static SceneObject BuildSparkle()
    {
        // The sparkle is returned unspawned. The progress bar places it, spawns it, shrinks the
        // whole object to zero and destroys it after 1.1 seconds.
        var sparkle = new SceneObject("Sparkle");
        sparkle.AddSprite("Picture", Picture("items#sparkle")).Sorted(SortingLayer.Foreground, 30).Transform.LocalScale = new Vector3(SPARKLE_SCALE);
        var twinkles = sparkle.AddParticles("Trail", Effects.Twinkles(0.4f, 0.4f)).Sorted(SortingLayer.Foreground, 29);
        // World space leaves the emitted twinkles behind as the sparkle flies on, which is what
        // makes a trail.
        twinkles.WorldSpace = true;
        twinkles.Rate = 30;
        twinkles.PlayOnEnable = true;
        return sparkle;
    }

    private static MergeProgressBarController BuildProgressBar(UiRect _area, MergeGameSoundListData _sounds)
    {
        var slider = _area.AddProgressBar("ProgressBar", BAR_WIDTH, BAR_HEIGHT, barColor).Anchored(Anchor.Top, -20, BAR_TOP);
        // A range of 0 to 1 holds until the controller's Init sets the level's step count as the
        // maximum.
        slider.Max = 1;
        slider.SetWithoutNotify(0);
        // The controller tints this image on each step and takes its colour at Init as the one to
        // return to.
        var fill = slider.Fill!.Owner.Get<UiImage>()!;

        var icon = slider.AddImage("BarStar", Picture("interface#bar-star")).Sized(190).Anchored(Anchor.Left, -10, 0);
        icon.PreserveAspect = true;
        var iconParticles = icon.AddStage("Sparkles").Owner.AddParticles("Stars", Effects.Stars(14));
        var gift = slider.AddImage("Gift", Picture("interface#gift")).Sized(180).Anchored(Anchor.Right, 20, 14);
        gift.PreserveAspect = true;
        gift.Owner.Add<Bobber>();

        // BuildSparkle is passed, not called, so every step gets a new sparkle that can be
        // destroyed after its flight.
        return slider.Owner.Add(new MergeProgressBarController
        {
            progressBar = slider,
            barIcon = icon,
            giftIcon = gift,
            progressBarFill = fill,
            progressBarHighlight = barHighlight,
            particlesPrefab = BuildSparkle,
            iconParticles = iconParticles,
            soundsList = _sounds,
        });
    }

    private static MergeTutorialHints BuildTutorialHints(SceneObject _scene)
    {
        var canvas = UiCanvas.Create("TutorialHints", TUTORIAL_ORDER);
        _scene.AddChild(canvas);
        var area = canvas.Owner.Rect();
        // Starts at zero alpha because the guide tweens alpha alone, up to 0.3; the tint chosen
        // here stays.
        var fade = area.AddImage("Fade", null).Stretched().Tinted(dimming.WithAlpha(0));
        fade.Owner.SetActive(false);

        var circle = area.AddImage("TapCircle", Picture("interface#tap-circle")).Sized(240);
        circle.PreserveAspect = true;
        circle.Owner.SetActive(false);

        // The hand's picture has its fingertip at its origin, so the hand is pivoted there.
        var handPicture = Picture("interface#hand");
        // Converts the picture's size to layout units at 100 to one: a picture 2 by 3 becomes 200
        // by 300.
        var hand = area.AddImage("Hand", handPicture).Sized(handPicture.Size.X * 100, handPicture.Size.Y * 100);
        // Turns the origin into a fraction of the picture: with a left edge at -0.5 and a width of
        // 2, the pivot's X is 0.25. The hand is then placed, turned and scaled about its
        // fingertip.
        hand.Rect.Pivot = new Vector2(-handPicture.Bounds.Min.X / handPicture.Size.X, -handPicture.Bounds.Min.Y / handPicture.Size.Y);
        hand.Owner.SetActive(false);

        var hints = area.Owner.Add(new MergeTutorialHints { fadeCanvas = canvas, fade = fade, hint = hand, circleHint = circle });
        hints.Activate(false);
        return hints;
    }

    private static MergePowerUpButton BuildPowerUpButton(UiRect _area)
    {
        // The root carries the component, which scales it from zero on enabling, so button and
        // price tag grow and shrink together.
        var root = _area.AddRect("PowerUpButton").Sized(POWER_UP_SIZE).Anchored(Anchor.Right, -190, -40);
        var button = root.AddRoundButton("Button", Picture("interface#power-up"), UiColors.Purple, POWER_UP_SIZE).Pulsing();

        // The tag hangs from the button's bottom and swings about its top.
        var tag = root.AddImage("PriceTag", Picture("interface#price-tag")).Sized(230, 104).Pivoted(0.5f, 1).At(0, -POWER_UP_SIZE / 2 + 18);
        tag.AddIcon(UiIcon.Coin, 96).Anchored(Anchor.Left, 58, 2);
        var price = tag.AddLabel("Price", "0", 64, UiColors.Orange).Stretched(100, 18, 8, 12);
        // The price climbs with each offer, so longer numbers have to shrink to stay inside the
        // tag.
        price.ShrinkToFit = true;

        // The component still needs Initialize with the coin data; until then the label keeps its
        // "0", since SetCurrentPrice returns early.
        var powerUp = root.Owner.Add(new MergePowerUpButton
        {
            button = button,
            starParticlesPrefab = () => Effects.Stars(18),
            coinsLock = tag.Rect,
            coinsText = price,
        });
        // Activate(true) switches the root on again, and OnEnable then plays the growing
        // animation.
        root.Owner.SetActive(false);
        return powerUp;
    }

    private static UiText BuildScore(UiRect _area)
    {
        var plate = _area.AddPlate("Score", UiColors.Pink).Sized(360, 130).Anchored(Anchor.Top, -20, BAR_TOP - 150);
        plate.AddIcon(UiIcon.Star, 165, UiColors.Pink).Anchored(Anchor.Left, 30, 4);
        // The label must stay a direct child of the plate: UpdateScore finds the plate through the
        // label's parent and activates it with the first score.
        var label = plate.AddLabel("Amount", "0", 84, UiColors.Pink).Stretched(110, 35, 0, 6);
        plate.Owner.SetActive(false);
        return label;
    }

    /// <summary>The creatures of the popups, which wait out of sight until a popup has a spot for them.</summary>
    private static void AddPopupAnimals(MergeGameUIManager _manager)
    {
        // Order matters: EnablePopupCameraForRewind gives the first creature in the list the
        // hoping animation and the rest the waving one.
        for (int i = 1; i <= POPUP_ANIMAL_COUNT; i++) _manager.PopupAnimals.Add(_manager.Owner.AddSkeleton($"PopupAnimal{i}", CreatureRigs.Adult));
        foreach (var animal in _manager.PopupAnimals) animal.Owner.SetActive(false);
    }

    /// <summary>Each creature of the offer to carry on stands on a little cloud. The spots are measured in world units.</summary>
    private static void AddPopupClouds(PopupBase _popup)
    {
        // Inactive children are searched as well, so spots in a popup that is still closed get
        // their cloud.
        foreach (var spot in _popup.Owner.GetAllInChildren<CreatureSpot>(_includeInactive: true))
        {
            var cloud = spot.AddImage("Cloud", Picture("platform#cloud")).Sized(2.9f, 1.3f).At(0, -0.35f);
            cloud.PreserveAspect = true;
        }
    }
}
