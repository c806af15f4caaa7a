/*
 * Assembles the map scene in code and hands its pieces to the controllers that run it. Build loads
 * the layout table, fills the scrolling strip with panels, borders, decor, shops, egg and creature
 * in that order, then adds a fixed HUD and a separate popup canvas, and wires the result into
 * OverWorldManager. The layout counts y downwards and the UI upwards, which is why layout heights
 * are negated throughout. BuildMilestone, BuildReward and BuildEgg each return a controller that
 * already holds its parts, so a new part it should drive must also be passed in that controller's
 * initializer.
 */
using MiniGames.Food;
using Zumbloos.Animation;
using Zumbloos.Minigames.Framework;
using Zumbloos.Pets;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.FindObject;

/// <summary>Builds the hidden-object map: the painted strip in a sideways scroll, the shops with their gates, the egg and the creature.</summary>
public static class FindObjectOverworldScene
{
    /// <summary>
    /// Holds the same path as FindObjectMapLayout.PATH, so moving the map's content means changing
    /// both. The name after # picks one picture from it.
    /// </summary>
    public const string MAP = "minigames/findobject-map/map";
    public const string RIG_PETBOX = "minigames/findobject-map/petbox/petbox";
    public const string RIG_FENCE = "minigames/findobject-map/fence/fence";

    private const float CREATURE_UNIT = 110;
    /// <summary>
    /// Shared by the fence, the box and the pet, so that a change resizes the three together.
    /// </summary>
    private const float PET_UNIT = 150;
    /// <summary>
    /// A star's side and the height of its holder before STARS_SCALE: 420 × 0.42 shows about 176
    /// units tall.
    /// </summary>
    private const float STAR_SIZE = 420;

    /// <summary>The arch of stars over a shop's sign is drawn at this share of its layout size, this far below the layout's line.</summary>
    private const float STARS_SCALE = 0.42f;

    private const float STARS_DROP = 330;

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var layout = FindObjectMapLayout.Load();
        var scene = new SceneObject("FindObjectOverworld");
        var (camera, canvas, scroll, catcher, strip) = LevelMapStripTemplate.Build(scene, Color.Hex("#ffe4f0"), layout.Width);

        foreach (var panel in layout.Panels)
            strip.AddImage("Panel", ShownInParts(panel.Picture)).Fitted().Pivoted(0, 1).Anchored(Anchor.Left, panel.X, -panel.Y);
        AddBorders(strip, layout);
        foreach (var decor in layout.Decor) Standing(strip, "Decor", decor.Picture, decor.X, decor.Y);

        // ToList builds the shops right here, between the decor and the egg. A lazy query would
        // build them only when read, and build them again on each further reading.
        var milestones = layout.Areas.Select(_shop => BuildMilestone(strip, _shop, layout)).ToList();
        var egg = BuildEgg(strip, layout.Egg, out var eggArrowCanvas);
        var character = BuildCharacter(strip, layout.GroundY);

        var hud = canvas.Rect.AddRect("Hud").Stretched();
        var home = hud.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Blue).InCorner(Anchor.TopLeft);
        // BuildEgg makes the arrow's rect without a parent. Under the HUD it keeps its place on
        // the screen while the strip scrolls beneath it.
        eggArrowCanvas.Owner.SetParent(hud.Owner, false);

        var popups = UiCanvas.Create("Popups", UiKit.POPUP_ORDER);
        scene.AddChild(popups.Owner);
        var popup = InfoPopupTemplate.Build(popups.Rect, "InfoPopup");

        var controller = scene.AddChild("Milestones").Add(new OverWorldMilestoneController
        {
            areaMilestones = milestones,
            completedStar = content.Sprite($"{MAP}#star-on"),
            inCompletedStar = content.Sprite($"{MAP}#star-off"),
        });

        // Both canvases go into the scalers, and the icons are keyed by area, so an area may
        // appear only once in the layout: ToDictionary throws on a second one.
        scene.Add(new OverWorldManager
        {
            mainCamera = camera,
            scalers = [canvas, popups],
            milestoneController = controller,
            eggRewardController = egg,
            characterController = character,
            homeButton = home,
            infoPopup = popup,
            canvasRect = canvas.Rect,
            scrollRect = scroll,
            scrollRaycast = catcher,
            audioData = FindObjectSoundListData.Load(),
            milestoneIcons = layout.Areas.ToDictionary(static _shop => _shop.Area, static _shop => _shop.Icon),
            petUnlockedLabel = content.Sprite($"{MAP}#title-pet"),
            areaUnlockedLabel = content.Sprite($"{MAP}#title-area"),
            eggUnlockedLabel = content.Sprite($"{MAP}#title-egg"),
            eggSprite = content.Sprite($"{FindObjectContent.MAP_FOLDER}background#Grape_Egg"),
        });
        return scene;
    }

    /// <summary>
    /// A stretch of the promenade or a shop's back or front: the strip slides each in from the screen's side, so a view mostly shows a
    /// part of it, and only the pieces in and near the view are made, as the world map's ground tiles are.
    /// </summary>
    private static Sprite ShownInParts(Sprite _picture)
    {
        // The flag is set on the sprite passed in, which is then returned so that the call can
        // stand inside AddImage.
        _picture.IsShownInParts = true;
        return _picture;
    }

    /// <summary>A picture whose origin is its bottom middle, standing at a layout point.</summary>
    private static UiImage Standing(UiRect _parent, string _name, Sprite _picture, float _x, float _y) =>
        _parent.AddImage(_name, _picture).Fitted().Pivoted(0.5f, 0).Anchored(Anchor.Left, _x, -_y);

    private static void AddBorders(UiRect _strip, FindObjectMapLayout _layout)
    {
        var border = _layout.Borders;
        // Tile must be above 0 for the loop to end. A width of 1000 with tiles of 300 puts pairs
        // at 0, 300, 600 and 900, so the last pair may reach past the strip's width.
        for (float x = 0; x < _layout.Width; x += border.Tile)
        {
            _strip.AddImage("BorderTop", border.Top).Fitted().Pivoted(0, 0.5f).Anchored(Anchor.Left, x, -border.TopY);
            _strip.AddImage("BorderBottom", border.Bottom).Fitted().Pivoted(0, 0.5f).Anchored(Anchor.Left, x, -border.BottomY);
        }

        // Pivoted on its right edge, so the end piece finishes exactly at the strip's width.
        _strip.AddImage("BorderEnd", border.End).Fitted().Pivoted(1, 0.5f).Anchored(Anchor.Left, _layout.Width, -border.TopY);
    }

    private static OverWorldMilestone BuildMilestone(UiRect _strip, FindObjectMapLayout.Shop _shop, FindObjectMapLayout _layout)
    {
        var content = ContentBundle.BuiltIn;
        // The root has no size and stands on the ground line at the shop's x. The shop's door,
        // ribbon, bow, star and button heights are therefore measured from the ground and not from
        // the strip's middle.
        var root = _strip.AddRect($"Milestone_{_shop.Area}").Sized(0, 0).Anchored(Anchor.Left, _shop.X, -_layout.GroundY);
        var graphic = root.AddRect("Graphic").Sized(0, 0);
        graphic.AddImage("Back", ShownInParts(_shop.Back)).Fitted().Pivoted(0.5f, 0);
        // The doors are added between the back and front pictures, so they sit between the two
        // layers.
        var doorsRoot = graphic.AddRect("Doors").Sized(0, 0).At(0, -_shop.DoorY);
        string[] doorNames = ["Sliding_door_L1", "Sliding_door_L2", "Sliding_door_R1", "Sliding_door_R2"];
        // The picture follows a door's place in the list, while its side follows the sign of its x
        // further down. The layout must list two left doors and then two right ones for both to
        // agree: -300, -100, 100, 300 gives L1, L2, R1, R2.
        var doors = _shop.Doors.Select((_x, _i) => doorsRoot.AddImage(doorNames[_i % 4],
            content.Sprite($"{FindObjectContent.MAP_FOLDER}background#{doorNames[_i % 4]}")).Fitted().Pivoted(0.5f, 0).Anchored(Anchor.Center, _x, 0).Rect).ToList();
        graphic.AddImage("Front", ShownInParts(_shop.Front)).Fitted().Pivoted(0.5f, 0);

        var ribbon = graphic.AddImage("Ribbon", content.Sprite($"{MAP}#ribbon")).Fitted().At(0, -_shop.RibbonY).Rect;
        var bowRoot = graphic.AddRect("Bow").Sized(0, 0).At(0, -_shop.BowY);
        bowRoot.AddImage("BowBack", content.Sprite($"{FindObjectContent.MAP_FOLDER}background#Yellow_bow_back")).Fitted();
        bowRoot.AddImage("BowFront", content.Sprite($"{FindObjectContent.MAP_FOLDER}background#Yellow_bow")).Fitted();
        // The button's own image is made fully transparent, so the shop's painting stays visible
        // under the area that takes the press.
        var hint = graphic.AddButton("AreaHintButton").Sized(700, 560).At(0, 260);
        hint.Owner.Get<UiImage>()!.Color = Color.Clear;

        // The drop is subtracted because the UI's y grows upwards: a StarsY of -900 puts the
        // holder at 900 - 330 = 570 above the ground.
        var starsHolder = root.AddRect("Stars").Sized(_shop.StarsWidth, STAR_SIZE).At(0, -_shop.StarsY - STARS_DROP);
        starsHolder.Transform.LocalScale = new Vector3(STARS_SCALE);
        var play = root.AddPictureButton("PlayButton", content.Sprite($"{MAP}#play-button"), 330, 330).At(0, -_shop.PlayButtonY);
        play.Animation.ToggleAnimation(true);
        var playSparkles = play.AddStage("Sparkles", 100).Owner.AddParticles("Sparkles", Effects.Twinkles(2, 2));
        playSparkles.PlayOnEnable = true;

        var reward = BuildReward(root, _shop, _layout.GroundY);
        // BuildStar is passed as a method and not called, so the milestone can make its own stars
        // in the holder. The doors are split by x, and one at exactly 0 counts as a right door.
        return root.Owner.Add(new OverWorldMilestone
        {
            areaType = _shop.Area,
            rect = root,
            playButton = play,
            areaHintButton = hint,
            playButtonParticles = playSparkles,
            starsHolderRectTr = starsHolder,
            starsPivot = starsHolder,
            starPrefab = BuildStar,
            closedDoorPosX = _shop.DoorOpen,
            leftDoors = [.. doors.Where((_, _i) => _shop.Doors[_i] < 0)],
            rightDoors = [.. doors.Where((_, _i) => _shop.Doors[_i] >= 0)],
            bow = bowRoot,
            ribbon = ribbon,
            petBox = reward,
            graphicPivot = graphic,
        });
    }

    private static MilestoneStar BuildStar(UiRect _holder)
    {
        var root = _holder.AddRect("Star").Sized(STAR_SIZE);
        var image = root.AddImage("Picture").Stretched();
        image.PreserveAspect = true;
        var burst = root.AddStage("Burst", 100).Owner.AddParticles("Sparkle", Effects.Sparkle(14));
        // The burst stays still when the star is activated and waits to be started, unlike the
        // play button's sparkles, which run as soon as they are enabled.
        burst.PlayOnEnable = false;
        return root.Owner.Add(new MilestoneStar { rect = root, starImage = image, particles = burst });
    }

    private static MilestoneReward BuildReward(UiRect _root, FindObjectMapLayout.Shop _shop, float _groundY)
    {
        // PetBoxX is already relative to the shop, but PetBoxY is measured from the strip's
        // middle, so the ground is taken off first. With the ground at 300 and the box at 340, the
        // box stands 40 below the ground line.
        var rect = _root.AddRect("PetReward").Sized(0, 0).At(_shop.PetBoxX, -(_shop.PetBoxY - _groundY));
        // FenceY is measured from the strip's middle too, and is turned into a distance from the
        // box: a fence at 320 and a box at 340 puts the fence 20 higher.
        var fence = rect.AddStage("Fence", PET_UNIT).At(0, -(_shop.FenceY - _shop.PetBoxY)).Owner.AddSkeleton("Fence", Rig.Load(RIG_FENCE));
        var box = rect.AddStage("Box", PET_UNIT).Owner.AddSkeleton("Box", Rig.Load(RIG_PETBOX));
        string skin = _shop.PetBox;
        // A skin name that the rig does not have is passed over, and the box keeps the skin it was
        // loaded with.
        if (box.Rig.FindSkin(skin) is not null) box.Skeleton.SetSkin(skin);
        var pet = rect.AddRect("Pet").Sized(0, 0);
        var petSkeleton = pet.AddStage("Stage", PET_UNIT).Owner.AddSkeleton("Figure", Rig.Load(PetTemplate.RIG));
        var fx = rect.AddStage("Burst", 100).Owner.AddParticles("Open", Effects.Stars(20));
        fx.PlayOnEnable = false;
        var button = rect.AddButton("PetHintButton").Sized(320, 320).At(0, 120);
        button.Owner.Get<UiImage>()!.Color = Color.Clear;
        // For the box and the fence the enum member's name is also the clip's name, so renaming a
        // member loses its clip without an error and leaves a length of 0. The pet goes through
        // PetClips instead, as its clips are named differently. The centre's x undoes PetBoxX,
        // leading from the box back to the middle of the shop.
        return rect.Owner.Add(new MilestoneReward
        {
            rect = rect,
            areaHintButton = button,
            petBoxSkeleton = box,
            petBoxAnimations = [.. Enum.GetValues<PetBoxAnimations>().Select(_name => new MilestonePetBoxAnimation(_name, $"{_name}", Length(box, $"{_name}")))],
            ropeFenceSkeleton = fence,
            ropeFenceAnimations =
                [.. Enum.GetValues<RopeFenceAnimations>().Select(_name => new MilestoneRopeFenceAnimation(_name, $"{_name}", Length(fence, $"{_name}")))],
            pet = pet.Transform,
            petSkeleton = petSkeleton,
            petAnimations = [.. PetClips.Select(_entry => new MilestonePetAnimation(_entry.Key, _entry.Value, Length(petSkeleton, _entry.Value)))],
            petBoxFX = fx,
            areaCenterPos = new Vector3(-_shop.PetBoxX, 250, 0),
        });
    }

    /// <summary>The pet's own clips that play its four animations before a shop.</summary>
    private static readonly Dictionary<PetAnimations, string> PetClips = new()
    {
        [PetAnimations.Idle] = "Idle01",
        [PetAnimations.OnClick1] = "OnClickOverworld01",
        [PetAnimations.OnClick2] = "OnClickOverworld02",
        [PetAnimations.OnClick3] = "OnClickOverworld03",
    };

    /// <summary>
    /// A clip missing from the rig gives a length of 0 and does not throw.
    /// </summary>
    private static float Length(SkeletonView _skeleton, string _clip) => _skeleton.Rig.FindClip(_clip)?.Duration ?? 0;

    /// <summary>
    /// The out rect is left without a parent, and the caller has to place it in the scene.
    /// </summary>
    private static EggRewardController BuildEgg(UiRect _strip, FindObjectMapLayout.EggPlace _egg, out UiRect _arrowCanvas)
    {
        var content = ContentBundle.BuiltIn;
        string art = $"{FindObjectContent.MAP_FOLDER}background#";
        var root = _strip.AddRect("FindObjectEgg").Sized(0, 0).Anchored(Anchor.Left, _egg.X, -_egg.Y);
        var lights = root.AddRect("Spotlights").Sized(0, 0);
        // The first and the last entries are used, so the layout needs at least one spotlight;
        // with a single one both lights stand on the same point.
        var left = lights.AddRect("SpotlightLeft").Sized(0, 0).At(_egg.Spotlights[0].X, -_egg.Spotlights[0].Y);
        // The pivot is the picture's top middle, so the half turn makes the light rise from its
        // point. The turn is on the picture, which leaves the parent rect that the controller
        // receives unrotated.
        left.AddImage("Light", content.Sprite($"{art}Egg_spotlight")).Fitted().Pivoted(0.5f, 1).Rotated(180);
        var right = lights.AddRect("SpotlightRight").Sized(0, 0).At(_egg.Spotlights[^1].X, -_egg.Spotlights[^1].Y);
        right.AddImage("Light", content.Sprite($"{art}Egg_spotlight")).Fitted().Pivoted(0.5f, 1).Rotated(180);
        root.AddImage("PillowBack", content.Sprite($"{art}Pillow_back")).Fitted().Pivoted(0.5f, 0).At(_egg.PillowBack.X, -_egg.PillowBack.Y);
        // The egg is added between the two halves of the pillow, so that it rests inside it. It
        // has its own rect, which carries the picture and the button along when it moves.
        var egg = root.AddRect("Egg").Sized(0, 0).At(_egg.Egg.X, -_egg.Egg.Y);
        egg.AddImage("Picture", content.Sprite($"{art}Grape_Egg")).Fitted().Pivoted(0.5f, 0);
        var button = egg.AddButton("EggButton").Sized(300, 360).At(0, 170);
        button.Owner.Get<UiImage>()!.Color = Color.Clear;
        root.AddImage("PillowFront", content.Sprite($"{art}Pillow_front")).Fitted().Pivoted(0.5f, 0).At(_egg.PillowFront.X, -_egg.PillowFront.Y);
        var fx = root.AddStage("Unlock", 100).At(0, 150).Owner.AddParticles("Burst", Effects.Confetti(60));
        fx.PlayOnEnable = false;

        _arrowCanvas = new SceneObject("EggHint").Rect().Stretched();
        var arrow = _arrowCanvas.AddPictureButton("EggHintButton", content.Sprite($"{MAP}#egg-arrow"), 220, 220).Anchored(Anchor.Right, -150, 0);
        return root.Owner.Add(new EggRewardController
        {
            rect = root,
            egg = egg,
            unlockFX = fx,
            interactButton = button,
            eggHintCanvas = _arrowCanvas,
            eggHintButton = arrow,
            spotlightsParent = lights,
            spotlightLeft = left,
            spotlightRight = right,
        });
    }

    private static CharacterController BuildCharacter(UiRect _strip, float _groundY)
    {
        // Starts at the strip's left end, 40 units below the ground line: a ground at 300 gives a
        // y of -340.
        var body = _strip.AddRect("MapCharacter").Sized(0, 0).Anchored(Anchor.Left, 0, -_groundY - 40);
        var skeleton = body.AddStage("Stage", CREATURE_UNIT).Owner.AddSkeleton("Zumbloo", CreatureRigs.Adult);
        return body.Owner.Add(new CharacterController { skeleton = skeleton, body = body });
    }
}
