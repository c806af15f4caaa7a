/*
 * Puts together the flying game's map scene in code and returns it with its manager attached.
 * Build reads FlyingMapLayout, fills the scrolling strip with sky, scenery, drifting pictures,
 * stops, the final reward and the flyer, then adds the fixed buttons and the fade, and a popup on
 * a canvas of its own. The private helpers make the larger pieces and return handles to them.
 * Those handles fill the fields of FlyingLevelSelectionManager, which is why it is added last;
 * moving the flyer and revealing rewards is left to it.
 */
using MiniGames.Food;
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>Builds the flying game's level map: the painted strip in a sideways scroll, its stops, the flyer and the popups.</summary>
public static class FlyingLevelSelectScene
{
    /// <summary>
    /// Bundle path of a group of pictures; one of them is picked by the name after the hash sign,
    /// as with reward-gift below.
    /// </summary>
    public const string ART = "minigames/flying-map/stops";
    public const string STRIP = "minigames/flying-map/strip";
    public const string LABELS = "minigames/flying-map/labels";

    private const float FLYER_UNIT = 96;
    private const float STAR_SIZE = 120;

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var layout = FlyingMapLayout.Load();
        var scene = new SceneObject("FlyingLevelSelect");
        var (camera, canvas, scroll, catcher, strip) = LevelMapStripTemplate.Build(scene, Color.Hex("#8fcfff"), layout.Width);

        strip.AddImage("Sky", content.Sprite($"{STRIP}#sky")).Stretched();
        // The pivot is the middle of the panel's left edge, so X is where the panel begins, not
        // where its centre lies.
        foreach (var panel in layout.Panels)
            strip.AddImage("Scenery", panel.Picture).Pivoted(0, 0.5f).Anchored(Anchor.Left, panel.X, panel.Y);

        // Clouds are added before the stops and balloons after them, yet both end up in the
        // manager's one balloons list. The index keeps the names apart, as in Cloud0 and Cloud1.
        var clouds = layout.Clouds.Select((_cloud, _i) => AddDrifter(strip, $"Cloud{_i}", _cloud)).ToList();
        List<FlyingLevelSelection> stops = [.. layout.Stops.Select(_stop => FlyingLevelSelectionTemplate.Build(strip, _stop))];
        var finalReward = BuildFinalReward(strip, layout.FinalRewardX);
        var balloons = layout.Balloons.Select((_balloon, _i) => AddDrifter(strip, $"Balloon{_i}", _balloon)).ToList();
        var flyer = BuildFlyer(strip);

        var hud = canvas.Rect.AddRect("Hud").Stretched();
        var home = hud.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Blue).InCorner(Anchor.TopLeft);
        // Starts clear and hidden; ShowGiftButton activates it and raises its alpha. It blocks the
        // pointer, so it is added before the gift button, which must still take a tap while the
        // fade is up.
        var fade = hud.AddImage("Fade").Stretched().Tinted(UiColors.Ink.WithAlpha(0)).Blocking().Hidden();
        var gift = hud.AddPictureButton("RewardGift", content.Sprite($"{ART}#reward-gift"), 520, 520);
        gift.Animation.ToggleAnimation(true);
        // Stays out of sight until ShowGiftButton activates it for a waiting reward.
        gift.Owner.SetActive(false);

        var popups = UiCanvas.Create("Popups", UiKit.POPUP_ORDER);
        scene.AddChild(popups.Owner);
        var popup = InfoPopupTemplate.Build(popups.Rect, "InfoPopup");

        scene.Add(new FlyingLevelSelectionManager
        {
            mainCamera = camera,
            scalers = [canvas, popups],
            playerZumbloo = flyer,
            data = FlyingGameLevelsListData.Shared,
            mergeSounds = new FlyingMapSounds(),
            levels = stops,
            homeButton = home,
            giftButton = gift,
            giftButtonImage = gift.Face,
            giftButtonSprite = content.Sprite($"{ART}#reward-gift"),
            infoPopup = popup,
            hatMessage = content.Sprite($"{LABELS}#hat"),
            clothesMessage = content.Sprite($"{LABELS}#clothes"),
            canvasRect = canvas.Rect,
            scrollRect = scroll,
            scrollRaycast = catcher,
            fade = fade,
            balloons = [.. balloons, .. clouds],
            ambienceSounds = [.. layout.AmbienceSounds.Select(static _sound => new AmbienceSound
            {
                name = _sound.Name,
                clip = LoadableSound.Named(_sound.Sound),
                volume = _sound.Volume,
                maxDistance = _sound.MaxDistance,
                xPositionOffset = _sound.Offset,
            })],
            finalRewardGiftBoxRect = finalReward.Box,
            finalRewardRect = finalReward.Root,
            finalRewardButton = finalReward.Button,
            finalRewardImage = finalReward.Picture,
        });
        return scene;
    }

    /// <summary>
    /// Sets the picture at its starting place and scale, and returns it with the target and time of
    /// its drift. No movement is started here.
    /// </summary>
    private static BackgroundBalloon AddDrifter(UiRect _strip, string _name, FlyingMapLayout.Drifter _drifter)
    {
        var image = _strip.AddImage(_name, _drifter.Picture).Anchored(Anchor.Left, _drifter.From.X, _drifter.From.Y);
        image.Transform.LocalScale = new Vector3(_drifter.Scale);
        return new BackgroundBalloon(_name, image.Rect, _drifter.To, _drifter.Time);
    }

    /// <summary>The outfit's gift at the end of the strip: a box with the outfit's picture on its lid.</summary>
    private static (UiRect Root, UiRect Box, UiButton Button, UiImage Picture) BuildFinalReward(UiRect _strip, float _x)
    {
        var content = ContentBundle.BuiltIn;
        var root = _strip.AddRect("FinalReward").Sized(700, 800).Anchored(Anchor.Left, _x, -120);
        root.AddImage("Cloud", content.Sprite($"{ART}#reward-cloud")).At(0, -300);
        root.AddRays(Color.Hex("#fff3b0"), 760).At(0, 60);
        var button = root.AddPictureButton("GiftButton", content.Sprite($"{ART}#outfit-box"), 480, 480).At(0, 20);
        button.Animation.ToggleAnimation(true);
        var outfit = button.Face.AddImage("Outfit").Within(250, 250).At(0, -40);
        // The lid gets no outfit picture when no clothes set is found or the set has no icon path.
        if (FlyingGameRewardsDataList.TryGetUnlockedClothSet(out var set) && set.IconPath is { } icon) outfit.Sprite = content.Sprite(icon);
        var sparkles = root.AddStage("Sparkles").At(0, 60).Owner.AddParticles("Twinkles", Effects.Twinkles(4, 4));
        sparkles.PlayOnEnable = true;
        // Box, Button and Picture are all parts of the one picture button, while Root also holds
        // the cloud, rays and sparkles. TryShowGiftButton copies the picture's sprite to the gift
        // button when the outfit is announced.
        return (root, button.Face.Rect, button, button.Face);
    }

    private static FlyingLevelSelectionChar BuildFlyer(UiRect _strip)
    {
        // Has no size of its own: it marks the point that the manager moves along the strip.
        var root = _strip.AddRect("Flyer").Sized(0, 0).Anchored(Anchor.Left, 0, 0);
        // Hangs on the root and not under Spin, so a somersault does not swing the trail about.
        var trailHolder = root.AddRect("Trail").At(0, 120);
        var trail = trailHolder.Owner.Add(new TrailRenderer
        {
            Lifetime = 0.5f,
            StartWidth = 60,
            EndWidth = 0,
            StartColor = Color.White.WithAlpha(0.9f),
            EndColor = Color.Hex("#ffd75e").WithAlpha(0),
            Emitting = false,
        });
        // The pivot sits 130 above the root and the stage 130 below the pivot, so 130 - 130 = 0
        // keeps the skeleton at the root while Spin turns it about a point 130 higher. Change both
        // numbers together.
        var spin = root.AddRect("Spin").Sized(0, 0).At(0, 130);
        var stage = spin.AddStage("Stage", FLYER_UNIT).At(0, -130);
        var view = stage.Owner.AddSkeleton("Zumbloo", CreatureRigs.Adult);
        var sparkles = trailHolder.AddStage("Sparkles").Owner.AddParticles("Sparkles", Effects.Twinkles(1.2f, 1.2f));
        // Quiet until ToggleTrail starts it along with the trail.
        sparkles.PlayOnEnable = false;
        var rig = CreatureRigs.Adult;
        return root.Owner.Add(new FlyingLevelSelectionChar
        {
            skeleton = view,
            spin = spin.Transform,
            trails = trail,
            particles = sparkles,
            idleAnimation = rig.Clip("FlyingMapIdle"),
            happyAnimation = rig.Clip("FlyingMapHappy"),
            flyingAnimation = rig.Clip("FlyingMapFlying"),
            flyingBoostAnimation = rig.Clip("FlyingMapFlyingBoost"),
            prepareToFlyAnimation = rig.Clip("FlyingMapPrepareToFly"),
        });
    }
}
