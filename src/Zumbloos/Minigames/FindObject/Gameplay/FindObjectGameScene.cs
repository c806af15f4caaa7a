/*
 * Assembles the hidden-object play scene in code and wires its controllers to one another. Build
 * makes the camera, room, hint effects, interface and pet stage in turn, then hands them to a
 * MiniGameManager; the other methods each make one branch of that tree and return the component or
 * object that drives it. Room items and trails are passed on as factory methods, so the room's
 * handler can make them when it needs them. Hint effects, colour filters and the hint button's
 * glow start switched off and wait for their controllers. Sizes and places set here matter
 * afterwards, because some controllers read them as their rest state.
 */
using Zumbloos;
using Zumbloos.Animation;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery.Particles;
using Zumbloos.Minigames.Framework;
using Zumbloos.Pets;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.FindObject;

/// <summary>Builds the hidden-object play scene: the camera over the room, the hint and pet stages, the bursts and the interface.</summary>
public static class FindObjectGameScene
{
    /// <summary>
    /// Half the height of the view, so a 16:9 screen shows 10 units from top to bottom. On a 16:10
    /// screen CameraSizeFor gives 5 x 1.778 / 1.6, about 5.56; a 4:3 screen would come to 6.67 and
    /// is held at 6.2, where the scenery ends.
    /// </summary>
    public const float CAMERA_SIZE = 5;

    /// <summary>Half the height of the rooms' walls and floors, which reach past a 16:9 view's top and bottom.</summary>
    private const float SCENERY_HALF_HEIGHT = 6.2f;
    public const string HUD = "minigames/findobject/hud";

    private const float BAR_WIDTH = 900;
    private const float BAR_HEIGHT = 80;
    private const float HINT_BUTTON_SIZE = 230;
    private const float ARROW_SIZE = 190;
    private const float PET_SCALE = 2.4f;
    private const float BAR_TOP = 110;

    /// <summary>
    /// A screen narrower than 16:9 draws back, up to the rooms' own height, so that it shows nearly as much of the room across as
    /// a 16:9 one rather than cutting the pieces at both sides.
    /// </summary>
    public static float CameraSizeFor(float _aspect) =>
        Math.Clamp(CAMERA_SIZE * CameraMovement.FRAMED_ASPECT / _aspect, CAMERA_SIZE, SCENERY_HALF_HEIGHT);

    /// <summary>
    /// The order follows what each part needs: the interface comes before the pet stage, which
    /// hangs in it, and before the HintManager, which takes the hint button. The manager is added
    /// last because it refers to nearly all the rest.
    /// </summary>
    public static SceneObject Build()
    {
        var scene = new SceneObject("FindObjectGame");
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = Color.Hex("#fbe3ef") });
        eye.Add<AudioListener>();
        var cameraController = eye.Add(new CameraController { cameraToMove = camera });
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera, cameraMovement = cameraController });

        var room = scene.AddChild("Room");
        // Gets the two builders as functions and not finished objects; each call makes a new item
        // or trail under the parent it is given.
        var environment = room.Add(new EnvironmentHandler
        {
            areaHolder = room.AddChild("Areas").Transform,
            itemPrefab = BuildItem,
            itemTrail = BuildTrail,
        });

        // What flies or shakes in front of the room rides with the camera.
        var front = eye.AddChild("Front", 0, 0, 12);
        // The front holder stands at z -20 + 12 = -8, so this container is at -9, between the
        // camera and the room. HintManager hands it to the hinted item as the place for its
        // reveal.
        var hintHolder = front.AddChild("HintItemContainer", 0, 0, -1);
        // The ring and the glow belong to the scene and not to the camera's front holder, so they
        // stay on their item in the room while the camera pans.
        var ring = BuildFx(scene, "HintRing", HintFXType.Ring, Hud("hint-ring"), 1.9f, Color.White);
        var glow = BuildFx(scene, "HintGlow", HintFXType.Glow, UiKit.Piece("glow"), 2.2f, Color.Hex("#fff6b8").WithAlpha(0.9f));
        var particles = scene.AddChild("Particles").Add(new ParticlesController { particles = ParticleKinds() });

        var ui = BuildHud(scene, out var hintButton);
        var pets = BuildPetReaction(ui.Owner.Rect(), front);
        // The camera and the sounds reach the HintManager later, through its Init. Until then a
        // hint is revealed where the view stands, with no pan and no sound.
        var hints = scene.Add(new HintManager { hintItemContainer = hintHolder.Transform, ringFx = ring, glowFx = glow, hintButtonController = hintButton });

        scene.Add(new MiniGameManager
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            cameraMovement = cameraController,
            environmentHandler = environment,
            hintManager = hints,
            particlesController = particles,
            petReactionController = pets,
            soundList = FindObjectSoundListData.Load(),
            itemProgressBarHolder = front.AddChild("ItemProgressBarHolder", -3.2f, 4.3f, -2).Transform,
        });
        return scene;
    }

    /// <summary>
    /// Takes a picture's name within the HUD bundle: "trail" becomes
    /// "minigames/findobject/hud#trail".
    /// </summary>
    private static Sprite Hud(string _id) => ContentBundle.BuiltIn.Sprite($"{HUD}#{_id}");

    /// <summary>An item: a squeezable pivot holding its picture, a touch area of its own, and a holder for its trail.</summary>
    public static Item BuildItem(SceneObject _parent)
    {
        // The touch area and the trail holder are siblings of the pivot, not its children, so
        // squeezing the pivot deforms only the picture.
        var root = _parent.AddChild("Item");
        var pivot = root.AddChild("Pivot");
        var graphic = pivot.AddSprite("Graphic", null);
        var touch = root.AddChild("Collider");
        var box = touch.AddTouchBox(1, 1);
        var trail = root.AddChild("TrailHolder");
        var item = root.Add(new Item { pivot = pivot.Transform, graphic = graphic, boxCollider2D = box, trailHolder = trail.Transform });
        // Item and Collideable refer to each other, so this link can only be closed once the item
        // exists.
        item.collideable = touch.Add(new Collideable { touchable = item });
        return item;
    }

    private static SceneObject BuildTrail(SceneObject _holder)
    {
        // Particles come by distance travelled, about 6 for each unit, so a holder at rest leaves
        // none. They live in world space and stay behind along the path instead of moving with the
        // holder.
        var trail = _holder.AddParticles("Trail", new ParticleEmitter
        {
            Sprites = [Hud("trail")],
            Loop = true,
            PlayOnEnable = true,
            RateOverDistance = 6,
            WorldSpace = true,
            Shape = EmitterShape.Circle(0.2f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.15f, 0.3f),
            StartColor = Color.Hex("#fff3a8"),
            SortingLayer = SortingLayer.Foreground,
        });
        return trail.Owner;
    }

    private static HintFX BuildFx(SceneObject _scene, string _name, HintFXType _type, Sprite _sprite, float _size, Color _color)
    {
        // The depth of -2 holds only until the effect is first shown: HintFX.ToggleFX then moves
        // it to its target's x and y and to its parent's z.
        var holder = _scene.AddChild(_name, 0, 0, -2);
        var picture = holder.AddSprite("Picture", _sprite);
        picture.Color = _color;
        picture.SortingLayer = SortingLayer.Foreground;
        // Scales the picture so that it is _size units wide whatever the sprite's own width: a
        // sprite 3.8 wide with a size of 1.9 gets 0.5. The floor of 0.01 prevents a division by
        // zero. The scale goes on the picture because HintFX resets and pulses the scale of the
        // holder.
        picture.Transform.LocalScale = new Vector3(_size / MathF.Max(0.01f, _sprite.Size.X));
        var fx = holder.Add(new HintFX { type = _type });
        // Must start inactive: ToggleFX takes an active effect for one already playing and returns
        // without setting a target.
        holder.SetActive(false);
        return fx;
    }

    /// <summary>The found pet shows in front of the dimming, in the interface; found items fly to a holder that rides with the camera.</summary>
    private static PetReactionController BuildPetReaction(UiRect _hud, SceneObject _front)
    {
        var root = _hud.AddStage("PetReaction", 100).At(0, -60);
        var completed = _front.AddChild("CompletedItemsHolder", 0, -0.4f, -2);
        var bar = root.AddRect("ProgressBarItemHolder").Sized(0, 0).Anchored(Anchor.Top, 0, -BAR_TOP);
        bar.Owner.Transform.LocalPosition = new Vector3(-3.2f, 4.9f, 0);
        var pet = root.AddRect("Pet").Sized(0, 0).Owner;
        var stage = pet.AddChild("Stage");
        // Only the figure is enlarged. The burst and the trail hang on the pet itself and keep
        // their own size, and the pet's transform stays free for the controller to move or scale.
        stage.Transform.LocalScale = new Vector3(PET_SCALE);
        var skeleton = stage.AddSkeleton("Figure", Rig.Load(PetTemplate.RIG));
        var appear = pet.AddParticles("Appear", Effects.Stars(18));
        appear.PlayOnEnable = false;
        var trail = BuildTrail(pet);
        // One animation entry is made for each value of PetReactions, its clip name coming from
        // ClipName. A value added to the enum therefore needs a clip of the matching name in the
        // pet's rig.
        return root.Owner.Add(new PetReactionController
        {
            progressBarItemHolder = bar.Transform,
            completedItemsHolder = completed.Transform,
            pet = pet.Transform,
            petTrail = trail,
            petSkeleton = skeleton,
            appearParticles = appear,
            petAnimations = [.. Enum.GetValues<PetReactions>().Select(static _reaction => new PetReactionAnimation(_reaction, ClipName(_reaction), 1.5f))],
        });
    }

    /// <summary>The pet rig's clip of a reaction: FindObjectIdle, FindObjectOnClick1, FindObjectReaction1...</summary>
    public static string ClipName(PetReactions _reaction) => $"FindObject{_reaction.ToString().Replace("_", "", StringComparison.Ordinal)}";

    /// <summary>
    /// Each kind is paired with a function, so no effect is built until that kind is asked for.
    /// Some kinds use the same effect with a different count or colour.
    /// </summary>
    private static IReadOnlyList<TapParticleData> ParticleKinds() =>
    [
        new(TapParticleType.Stars, () => Effects.Stars(14)),
        new(TapParticleType.Dust, () => Effects.Dust(9)),
        new(TapParticleType.Hearts, () => Effects.Hearts(7)),
        new(TapParticleType.Sparkles, () => Effects.Sparkle(12)),
        new(TapParticleType.Splash, () => Effects.Splash(Color.Hex("#7fd3ff"))),
        new(TapParticleType.Bubbles, () => Effects.Splash(Color.Hex("#bfe9ff"), 10)),
        new(TapParticleType.Notes, () => Effects.Sparkle(8)),
        new(TapParticleType.Leaves, () => Effects.Scatter([UiKit.Piece("twinkle")])),
        new(TapParticleType.Flowers, () => Effects.Hearts(6)),
        new(TapParticleType.Spray, () => Effects.Splash(Color.Hex("#ffd1ec"), 12)),
        new(TapParticleType.BallsRegular, () => Effects.Poof()),
        new(TapParticleType.BallsRestrictZ, () => Effects.Poof()),
    ];

    private static UIManager BuildHud(SceneObject _scene, out HintButtonController _hint)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.FindObjectHint, BuildWin);
        var area = hud.Area;
        hud.HomeButton.Owner.SetActive(false);
        hud.PauseButton.Anchored(Anchor.TopLeft, UiKit.CORNER_INSET, -UiKit.CORNER_INSET);

        var filters = area.AddRect("Filters").Stretched();
        // First among its siblings, so the filters draw behind the bar, arrows and hint button,
        // and a dimmed screen leaves these visible on top.
        filters.Owner.SiblingIndex = 0;
        // Both filters are clear as well as inactive, so showing one takes two steps: activating
        // it and raising its alpha.
        var black = filters.AddImage("BlackFilter", Hud("overlay-black")).Sliced().Stretched().Tinted(Color.White.WithAlpha(0));
        black.Owner.SetActive(false);
        var pink = filters.AddImage("PinkFilter", Hud("overlay-pink")).Sliced().Stretched().Tinted(Color.White.WithAlpha(0));
        pink.Owner.SetActive(false);

        var bar = BuildBar(area);
        var left = AddArrow(area, "MoveLeftArrow", "arrow-left", Anchor.Left, 150);
        var right = AddArrow(area, "MoveRightArrow", "arrow-right", Anchor.Right, -150);
        // Built before the UIManager, which holds the same controller that goes out to Build for
        // the HintManager.
        _hint = BuildHintButton(area);
        var indicatorParent = area.AddRect("LevelIndicator").Sized(700, 80).Anchored(Anchor.Bottom, 0, 60);
        var indicator = indicatorParent.AddLabel("Text", "", 48, UiColors.Ink);
        // Sits on the label's own object, which it switches on or off as it is created. Nothing
        // polls the setting, so a later change shows only after a call to UpdateDebugState,
        // reached through the static Instance.
        indicator.Owner.Add<FindObjectLevelDebug>();

        // Lives on the HUD area's own object. Build relies on this: it takes the area's rectangle
        // from ui.Owner to hang the pet stage in, and looks up from there for the canvas.
        var ui = area.Owner.Add(new UIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            pauseButton = hud.PauseButton,
            bgFilter = black,
            pinkFilter = pink,
            moveLeftArrowButton = left,
            moveRightArrowButton = right,
            moveLeftArrowImage = left.Face,
            moveRightArrowImage = right.Face,
            hintButtonController = _hint,
            debugLevelIndicator = indicator,
            progressBar = bar,
        });
        for (int i = 0; i < 2; i++)
        {
            var animal = ui.Owner.AddSkeleton($"PopupAnimal{i + 1}", CreatureRigs.Adult);
            ui.PopupAnimals.Add(animal);
        }

        return ui;
    }

    private static KitButton AddArrow(UiRect _area, string _name, string _picture, Vector2 _anchor, float _x)
    {
        // The offset counts rightwards from the anchored edge, so the left arrow passes 150 and
        // the right one -150 for both to stand inside the screen.
        var button = _area.AddPictureButton(_name, Hud(_picture), ARROW_SIZE, ARROW_SIZE).Anchored(_anchor, _x, -40);
        button.Owner.Add<ArrowButton>();
        return button;
    }

    private static HintButtonController BuildHintButton(UiRect _area)
    {
        // The button holder and the highlight must keep this one parent: the full-screen reminder
        // flies the holder to the highlight's local position, which means the same place only
        // within a shared space.
        var root = _area.AddRect("HintRoot").Stretched();
        var holder = root.AddRect("HintButtonHolder").Sized(HINT_BUTTON_SIZE).Anchored(Anchor.TopRight, -170, -330);
        // Has no picture; it only marks the middle of the screen as the end of the reminder's
        // flight.
        var highlight = root.AddRect("HintHighlight").Sized(10).Anchored(Anchor.Center, 0, 0);
        // Added before the button so that it draws behind it, and under the holder so that it
        // moves and grows with it.
        var effects = holder.AddRect("Effects").Sized(HINT_BUTTON_SIZE * 2.4f);
        // The alphas given here, 0.8 for the rays and 0.9 for the glow, are the peaks of the
        // reminder: the controller reads each one the first time it shows the effects and fades
        // from clear up to it.
        var ray = effects.AddRays(Color.Hex("#fff3a8"), HINT_BUTTON_SIZE * 2.4f).Tinted(Color.White.WithAlpha(0.8f));
        var glow = effects.AddImage("Glow", UiKit.Piece("glow")).Sized(HINT_BUTTON_SIZE * 1.8f).Tinted(Color.White.WithAlpha(0.9f));
        effects.Owner.SetActive(false);
        var button = holder.AddPictureButton("HintButton", Hud("hint-button"), HINT_BUTTON_SIZE, HINT_BUTTON_SIZE);
        // This badge and the coin badge below are alternatives. SetHintCounter shows the count
        // from one hint upwards and the coin price at none.
        var count = holder.AddImage("HintCount", Hud("hint-count-badge")).Sized(100).Anchored(Anchor.BottomRight, -5, 15);
        var countText = count.AddLabel("Count", "0", 62, Color.White);
        var coins = holder.AddImage("HintCoins", Hud("hint-coin-badge")).Sized(190, 95).Anchored(Anchor.Bottom, 0, -25);
        var cost = coins.AddLabel("Cost", "3", 56, Color.White).Stretched(70, 15, 0, 4);
        // The controller records the holder's scale and position as its rest state in OnCreate, so
        // the holder has to be sized and anchored before this point. Pulses and flights return to
        // those values.
        return root.Owner.Add(new HintButtonController
        {
            hintButtonHolder = holder,
            hintButton = button,
            hintHighlightPos = highlight,
            hintEffects = effects,
            hintRay = ray,
            hintGlow = glow,
            hintCounterBg = count.Rect,
            hintCounterCoins = coins.Rect,
            hintCountText = countText,
            hintCostText = cost,
        });
    }

    private static ProgressBar BuildBar(UiRect _area)
    {
        // The frames nest around the bar's 900 x 80: the panel is 1020 x 160, the track 940 x 124,
        // and the segments have exactly the bar's size.
        var panel = _area.AddRect("ProgressBar").Sized(BAR_WIDTH + 120, BAR_HEIGHT + 80).Anchored(Anchor.Top, 0, -BAR_TOP);
        var track = panel.AddImage("Track", Hud("bar-frame")).Sliced().Sized(BAR_WIDTH + 40, BAR_HEIGHT + 44);
        var holder = track.AddRect("Segments").Sized(BAR_WIDTH, BAR_HEIGHT);
        // Pivoted and anchored at the left, so a change of width moves only its right edge. The
        // fill inside keeps its full 900, so narrowing the mask cuts the picture off instead of
        // squeezing it.
        var mask = holder.AddElement("FillMask", new UiClip { CornerRadius = 36 }).Owner.Rect().Sized(BAR_WIDTH, BAR_HEIGHT).Pivoted(0, 0.5f).Anchored(Anchor.Left);
        var fill = mask.AddImage("Fill", Hud("bar-fill")).Sized(BAR_WIDTH, BAR_HEIGHT).Pivoted(0, 0.5f).Anchored(Anchor.Left);
        // The UV rectangle is 900 / 240 = 3.75 wide, so one span of the picture covers 240 of the
        // bar and the pattern recurs instead of being stretched along the whole length.
        fill.UvRect = new Engine.Mathematics.Rect(0, 0, BAR_WIDTH / 240f, 1);
        var bright = holder.AddImage("Brightness", Hud("bar-bright")).Sliced().Stretched().Tinted(Color.White.WithAlpha(0));
        bright.Owner.SetActive(false);
        var sparks = holder.AddStage("FillParticles", 100).Anchored(Anchor.Left);
        var emitter = sparks.Owner.AddParticles("Sparks", Effects.Twinkles(0.3f, 0.6f));
        emitter.PlayOnEnable = false;
        // The sticker is split in two: ProgressBar holds this outer rectangle and the animator the
        // picture within it, so placing the sticker along the bar and animating or swapping its
        // picture do not disturb each other.
        var icon = holder.AddRect("Sticker").Sized(150).Anchored(Anchor.Left);
        var sticker = icon.AddImage("Picture", Hud("sticker-neutral")).Sized(140);
        // Takes the track as the bar's rectangle; the segments, fill and sticker are under it and
        // follow whatever is done to it.
        var animator = panel.Owner.Add(new ProgressBarAnimator
        {
            fillValueRawImage = fill,
            brightnessOverlay = bright,
            barRectTransform = track.Rect,
            stickerImage = sticker,
            iconsByStates =
            [
                new(Hud("sticker-neutral"), ProgressBarState.Neutral),
                new(Hud("sticker-last-three"), ProgressBarState.LastThree),
                new(Hud("sticker-last-one"), ProgressBarState.LastOne),
                new(Hud("sticker-victory"), ProgressBarState.Victory),
            ],
        });
        // The separators come from a function that adds one to the holder it is given and returns
        // its rectangle, so their number is not fixed here.
        return panel.Owner.Add(new ProgressBar
        {
            animator = animator,
            panelRectTransform = panel,
            holderRect = holder,
            fillMaskRect = mask,
            iconRectTransform = icon,
            fillParticleRect = sparks,
            fillParticles = emitter,
            indicator = static _holder => _holder.AddImage("Separator", Hud("bar-separator")).Sized(12, BAR_HEIGHT).Rect,
            progressBarSegmentWidth = 10,
        });
    }

    /// <summary>The shared win popup, its coin row answering with the coin glyph and the coins won.</summary>
    private static ScorePopup BuildWin(UiRect _parent)
    {
        var shared = ResultPopupTemplates.BuildWin(_parent);
        // The game's own popup goes on the same object as the shared one and takes over its labels
        // and buttons, so both components point at the same controls.
        var popup = shared.Owner.Add(new EndGamePopup
        {
            score = shared.score,
            highscore = shared.highscore,
            coinsCollected = shared.coinsCollected,
            HomeButton = shared.HomeButton,
            PlayButton = shared.PlayButton,
            GiftButton = shared.GiftButton,
            topUIOverlayType = shared.topUIOverlayType,
        });
        if (shared.coinsCollected is { } coins) ResultPopupTemplates.DrawCoinInText(coins, UiColors.Purple);

        // Score and high score are hidden through their parents, which takes the whole row away
        // and not just the number. Parts that the template lacks are skipped.
        shared.score?.Owner.Parent?.SetActive(false);
        shared.highscore?.Owner.Parent?.SetActive(false);
        shared.GiftButton?.Owner.SetActive(false);
        // Switches off only the shared component, leaving EndGamePopup as the one that runs; the
        // object and its controls stay as they are.
        shared.Enabled = false;
        return popup;
    }
}
