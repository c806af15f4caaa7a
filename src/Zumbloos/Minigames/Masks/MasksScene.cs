/*
 * Assembles the objects of the masks game in code and wires them together. Build makes the camera,
 * the corner, the HUD and the data processors first, then the wall, and last the
 * PostcardController that receives them. Several of these objects refer to each other, so some are
 * created with a null controller that is filled in once the controller exists. The wall is a ring
 * of six columns of cells, four of them in view, and cells and the chosen creature come from the
 * same BuildCreature. What belongs in the saved picture goes on the MASK_PICTURE layer, the layer
 * the second camera draws.
 */
using Zumbloos;
using Zumbloos.Animation;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.Minigames.Framework;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Masks;

/// <summary>
/// Builds the masks game: a wall of framed creatures above a cosy corner with a lamp, a plant and a round rug to stand on. Choosing
/// a creature lifts the wall and the scenery together, so that the corner comes down into view.
/// </summary>
public static class MasksScene
{
    /// <summary>
    /// Half the height of the view, so at this size and height zero the camera shows y from -6 to
    /// 6. The corner's floor, at -14.6, is therefore out of sight until the background rises.
    /// </summary>
    public const float CAMERA_SIZE = PostcardController.MIN_SELECTION_CAM_SIZE;
    public const float CELL_SIZE = 2.75f;
    public const float CELL_CREATURE_SCALE = 0.82f;
    public const float FRONT_CREATURE_SCALE = 2.2f;
    /// <summary>
    /// The distance between row centres. It exceeds CELL_SIZE by 0.15, which leaves a narrow gap
    /// between cells, and the board's mask and the scroll area are sized from it too.
    /// </summary>
    public const float ROW_SPACING = 2.9f;

    private const float WALL_Y = 0.35f;
    private const float ARROW_X = 6.75f;
    /// <summary>
    /// Measured from the middle of a cell down to the creature's root. BuildCell places the root
    /// there before scaling it, so the offset itself is not affected by CELL_CREATURE_SCALE.
    /// </summary>
    private const float CELL_CREATURE_FEET = -1.08f;
    private const float MASK_HEIGHT = 1.45f;
    private static readonly Vector3 frontSpot = new(0, -3.3f, 0);

    // The corner lies below the wall until the wall rises; these are its places before that.
    private const float FLOOR_LINE = -14.6f;
    private const float LAMP_X = 6.6f;
    private const float PLANT_X = -9.3f;

    // The wallpaper's picture is centred 5.4 below the wall's middle, and cut off where the floor covers it.
    private const float WALLPAPER_Y = -5.4f;

    // Columns from left to right: the one out of sight on the left, the four in view, and the one waiting on the right.
    private static readonly int[] columnIds = [-1, 0, 1, 2, 3, 4];

    public static SceneObject Build()
    {
        var scene = new SceneObject(nameof(Scenes.Masks));
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = Color.Hex("#f6d9e6") });
        eye.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });

        var background = scene.AddChild("Background");
        // The corner is built before the HUD, so the lamp comes back without its canvas and gets
        // it near the end of Build. The parts go to the BackgroundLoader, and the plant to the
        // elements hidden on narrow screens.
        var (parts, lamp, plant) = BuildCorner(background);
        var wallScenery = scene.AddChild("WallScenery", 0, WALL_Y, 1);
        // Order 10 puts the board above everything in the corner, which uses orders 0 to 8 of the
        // same sorting layer.
        wallScenery.AddSprite("Board", MasksContent.Wall("board")).Sorted(SortingLayer.Background, 10);

        var stage = scene.AddChild("Stage");
        var endPoint = scene.AddPoint("SelectedCharEndPoint", frontSpot.X, frontSpot.Y);
        var stickers = scene.AddChild("Stickers").OnLayer(Layers.MASK_PICTURE);
        var ui = MasksHudTemplate.Build(scene);
        var pictureCamera = BuildPictureCamera(scene);

        // The processors are handed to the controller when it is made, so they cannot receive it
        // themselves yet. Their controller stays null until the assignments after the controller,
        // and nothing may use it before then.
        var masksProcessor = scene.Add(new MasksDataProcessor
        {
            controller = null!,
            recyclableScroll = ui.MaskScroll,
            data = MasksData.Load(),
        });
        var stickersProcessor = scene.Add(new StickersDataProcessor
        {
            controller = null!,
            recyclableScroll = ui.StickerScroll,
            data = StickersData.Load(),
        });

        var wall = scene.AddChild("Wall", 0, WALL_Y);
        // The wall gets both the background and the wall scenery because they are separate roots
        // that must move with it. The stage is passed as the parent for the chosen creature, which
        // so stays outside the moving wall.
        var selection = BuildWall(wall, stage, endPoint.Transform, background.Transform, wallScenery.Transform);
        // BuildStamp is passed as a function, so each call gives a new sticker. The toy data may
        // come out null when no MasksTent entry is found; TrySetReturnAnimal accepts that and uses
        // x = 0.
        var controller = scene.Add(new PostcardController
        {
            mainCamera = camera,
            scalers = [ui.Manager.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui.Manager,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            masksDataProcessor = masksProcessor,
            stickersDataProcessor = stickersProcessor,
            animalSelectionController = selection,
            backgroundLoader = background.Add(new BackgroundLoader { backgroundsToLoad = parts }),
            stampTemplate = BuildStamp,
            backgroundElements = [plant],
            imageSaver = pictureCamera,
            stickersHolder = stickers.Transform,
            animalsFXManager = scene.Add<AnimalsFXManager>(),
            presetController = scene.Add<PresetControllerBase>(),
            masksToyData = AllRoomToysDataHolder.Load().MainRoomToys.AnimalUnlockableToyData
                .FirstOrDefault(_toy => _toy.ToyType == ToyUnlockedByAnimalType.MasksTent),
        });
        // These three assignments close the circle of references left open above. Leaving one out
        // would keep a null in a field declared as non-null, which the compiler does not report.
        selection.mainController = controller;
        masksProcessor.controller = controller;
        stickersProcessor.controller = controller;
        lamp.Owner.SetParent(background, true);
        lamp.hud = ui.Manager.Owner.GetInParent<UiCanvas>();
        lamp.homeX = LAMP_X;
        return scene;
    }

    /// <summary>A creature as the wall's cells and the front show it, with its saved mask, the mask being made, and its stickers.</summary>
    public static MaskAnimal BuildCreature(SceneObject _parent, string _name = "Creature")
    {
        var root = _parent.AddChild(_name);
        // The group sorts the creature's parts as one unit at order 2. In a cell that places the
        // whole creature over the card, at 1, and under the frame, at 3, whatever orders its own
        // parts use.
        root.Add(new SortingGroup { SortingOrder = 2 });
        var skeleton = root.AddSkeleton("AnimalSkeleton", CreatureRigs.Adult);
        // The skeleton and the saved mask show only inside a sprite mask, which here is the
        // board's, so creatures in columns beyond the board's sides are cut off.
        skeleton.MaskInteraction = MaskInteraction.VisibleInside;
        // The face follows the "mask" bone, so the saved mask, the worn mask and the stickers
        // beneath it keep their place on the head while the creature moves.
        var face = skeleton.AddBoneFollower("Face", "mask");
        var saved = face.AddSprite("SavedMask", null, 0, 0, 1);
        saved.MaskInteraction = MaskInteraction.VisibleInside;
        saved.Owner.SetActive(false);
        var worn = face.AddSprite("WornMask", null, 0, 0, 2);
        // Only the worn mask goes on the picture layer. The picture camera therefore leaves out
        // the body and the earlier saved mask, and the new file holds just the worn mask and its
        // stickers.
        worn.Owner.OnLayer(Layers.MASK_PICTURE).SetActive(false);
        // An empty holder for stickers: InitStickerDecoration hangs the scene's sticker holder
        // here, and ReturnToMaskSelection takes it away again.
        var maskParent = face.AddPoint("MaskParent");
        var finish = root.AddChild(Effects.Group("FinishParticles", Effects.Stars(22), Effects.Confetti(40), Effects.Hearts(6)).Owner.At(0, 1.6f));
        finish.SetActive(false);
        return root.Add(new MaskAnimal
        {
            existingMask = saved,
            spriteRenderer = worn,
            skeletonAnimation = skeleton,
            eyeFollower = root.AddPoint("EyeTarget", 0, MASK_HEIGHT).Add(new BoneDriver(skeleton, "eyeTarget") { Enabled = false }),
            maskParent = maskParent.Transform,
            finishParticles = finish.Get<ParticlesController>()!,
        });
    }

    /// <summary>
    /// The controller is created first with empty lists, because every cell and column needs a
    /// reference to it. The lists are assigned once all six columns stand and are linked; until
    /// then the controller has no cells to work with.
    /// </summary>
    private static MaskAnimalSelectionController BuildWall(
        SceneObject _wall, SceneObject _stage, Transform _endPoint, Transform _background, Transform _wallScenery)
    {
        // Only what lies on the board shows; the columns waiting at its sides are cut off.
        _wall.AddChild("BoardMask").Add(new SpriteMask { Size = new Vector2(4 * MaskAnimalSelectionController.COLUMN_WIDTH, 3 * ROW_SPACING + 0.1f) });
        var scrollParent = _wall.AddChild("ScrollParent");
        // At z 0.5 the area lies farther from the camera than the cells at z 0 and the arrows at
        // -0.5. It is a child of the wall, not of ScrollParent, so it stays put while the columns
        // scroll.
        var area = _wall.AddChild("ScrollArea", 0, 0, 0.5f);
        var scrollArea = area.Add(new ScrollArea { controller = null! });
        area.AddTouchBox(4 * MaskAnimalSelectionController.COLUMN_WIDTH, 3 * ROW_SPACING).Touches(scrollArea);

        var left = BuildArrow(_wall, "LeftButton", -ARROW_X, true);
        var right = BuildArrow(_wall, "RightButton", ARROW_X, false);
        var clips = CreatureRigs.Adult.Clips;
        var controller = _wall.Add(new MaskAnimalSelectionController
        {
            mainController = null!,
            selectedCharEndPoint = _endPoint,
            charEndScale = FRONT_CREATURE_SCALE,
            columns = [],
            selectionAnimals = [],
            selectionBackgrounds = [.. new[] { "card-pink", "card-mint", "card-sky", "card-lilac", "card-sun", "card-peach" }.Select(MasksContent.Wall)],
            animalIdleAnimations = [clips["MaskWallIdle01"], clips["MaskWallIdle02"], clips["MaskWallIdle03"], clips["MaskWallIdle04"]],
            animalReactionAnimations = [clips["MaskReaction01"], clips["MaskReaction02"], clips["MaskReaction03"], clips["MaskReaction04"]],
            animalJumpAnim = clips["MaskJump"],
            animalIdleAnim = clips["MaskIdle"],
            animalNeutralAnim = clips["MaskNeutral"],
            animalEndAnim = clips["MaskDance"],
            leftButton = left,
            rightButton = right,
            scrollParent = scrollParent.Transform,
            scrollArea = scrollArea,
            backgroundObject = _background,
            backgroundWallObject = _wallScenery,
            animalTemplate = () => BuildCreature(_stage, "SelectedCreature"),
            catalogue = ZumbloosCollectionData.Shared,
            initialLeftButtonPosX = -ARROW_X,
            initialRightButtonPosX = ARROW_X,
        });
        scrollArea.controller = controller;

        var columns = new List<ScrollColumn>();
        var cellsByColumn = new List<MaskSelectionAnimal[]>();
        foreach (int id in columnIds)
        {
            // Centres the four columns in view around zero: ids 0 to 3 land at -1.5, -0.5, 0.5 and
            // 1.5 column widths. Ids -1 and 4 land at -2.5 and 2.5, just outside the board's mask.
            float x = (id - 1.5f) * MaskAnimalSelectionController.COLUMN_WIDTH;
            var columnObject = scrollParent.AddChild($"Column{columns.Count}", x, 0);
            // Row 0 is the top one: rows 0, 1 and 2 sit at 2.9, 0 and -2.9.
            var cells = Enumerable.Range(0, MaskAnimalSelectionController.ROW_COUNT)
                .Select(_row => BuildCell(columnObject, controller, ROW_SPACING * (1 - _row))).ToArray();
            columns.Add(columnObject.Add(new ScrollColumn { selectionAnimals = cells, controller = controller, columnID = id }));
            cellsByColumn.Add(cells);
        }

        // Links the columns into a closed ring, so scrolling can go on in either direction. With
        // six columns, the last one's next is column 0, and column 0's previous is (0 + 6 - 1) % 6
        // = 5; adding the count keeps the remainder from going negative.
        for (int i = 0; i < columns.Count; i++)
        {
            columns[i].next = columns[(i + 1) % columns.Count];
            columns[i].previous = columns[(i + columns.Count - 1) % columns.Count];
        }

        // The order in which the creature list fills the cells: the first twelve along the rows of the four columns in view, then
        // the waiting column, then the one out of sight.
        var inView = cellsByColumn.Skip(1).Take(4).ToArray();
        // The columns are stored in ring order, but the creatures in filling order: in the visible
        // part, index = row * 4 + column. Index 5, for example, is the second row's second visible
        // cell. The whole waiting column follows at index 12, then the hidden left one.
        controller.columns = columns;
        controller.selectionAnimals =
        [
            .. Enumerable.Range(0, MaskAnimalSelectionController.ROW_COUNT).SelectMany(_row => inView.Select(_column => _column[_row])),
            .. cellsByColumn[5], .. cellsByColumn[0],
        ];
        return controller;
    }

    private static MaskSelectionAnimal BuildCell(SceneObject _column, MaskAnimalSelectionController _controller, float _y)
    {
        // The cell's pictures use orders 1 to 3: card, creature, frame. The card starts as pink,
        // one of the six backgrounds that the controller is given to choose from.
        var cell = _column.AddChild("MaskCell", 0, _y);
        var card = cell.AddSprite("Background", MasksContent.Wall("card-pink"), 0, 0, 1);
        card.MaskInteraction = MaskInteraction.VisibleInside;
        var creatureSpot = cell.AddChild("Spot", 0, CELL_CREATURE_FEET, -0.05f);
        var animal = BuildCreature(creatureSpot);
        animal.Transform.LocalScale = new Vector3(CELL_CREATURE_SCALE);
        var border = cell.AddSprite("FrontBorder", MasksContent.Wall("frame"), 0, 0, 3);
        border.MaskInteraction = MaskInteraction.VisibleInside;
        var sparkle = cell.AddChild(Effects.Group("SelectionParticles", Effects.Sparkle(14), Effects.Stars(8)).Owner);
        sparkle.SetActive(false);
        // The box is 2.75 * 0.94 = 2.585 on each side, a little smaller than the cell, so the
        // boxes of neighbouring rows do not meet.
        var box = cell.AddTouchBox(CELL_SIZE * 0.94f, CELL_SIZE * 0.94f);
        var selectable = cell.Add(new MaskSelectionAnimal
        {
            background = card,
            frontBorder = border,
            animal = animal,
            boxCollider = box,
            selectionController = _controller,
            selectionParticles = sparkle.Get<ParticlesController>()!,
        });
        box.Touches(selectable);
        return selectable;
    }

    private static TouchableEvent BuildArrow(SceneObject _wall, string _name, float _x, bool _mirrored)
    {
        var arrow = _wall.AddChild(_name, _x, 0, -0.5f);
        var picture = arrow.AddSprite("Picture", MasksContent.Wall("arrow"), 0, 0, 6);
        // Only the picture is flipped, not the arrow object, so the touch box keeps a positive
        // scale. The right arrow uses the same picture unflipped.
        if (_mirrored) picture.Transform.LocalScale = new Vector3(-1, 1, 1);
        var touch = arrow.Add(new TouchableEvent { cameraMovementAllowed = false });
        arrow.AddTouchBox(1.3f, 1.6f).Touches(touch);
        return touch;
    }

    private static (IReadOnlyList<BackgroundPart> Parts, Lamp Lamp, SceneObject Plant) BuildCorner(SceneObject _background)
    {
        // Part adds to this list as a side effect, so each picture made through it reaches the
        // BackgroundLoader. The dark overlay is made without it, gets its sprite at once and is
        // not in the list.
        var parts = new List<BackgroundPart>();
        BackgroundPart Part(SceneObject _parent, BackgroundSpriteType _type, float _x, float _y, float _z, int _order)
        {
            // The sprite is null here, and the part carries the bundle and the sprite's name for
            // loading it later. Renaming a BackgroundSpriteType value would also rename the scene
            // object.
            var renderer = _parent.AddSprite(_type.ToString(), null, _x, _y, _order).Sorted(SortingLayer.Background, _order);
            // AddSprite takes only x and y, so the depth is set in a second step. Farther parts
            // get a larger z, and the sorting orders rise as z falls: wallpaper 0 at z 8, floor 1
            // at 7, platform 2 at 6.
            renderer.Transform.LocalPosition = new Vector3(_x, _y, _z);
            var part = renderer.Owner.Add(new BackgroundPart
            {
                spriteName = _type,
                bundle = AssetBundles.masks_activity_atlases,
                spriteRenderer = renderer,
            });
            parts.Add(part);
            return part;
        }

        Part(_background, BackgroundSpriteType.wallpaper_room, 0, WALLPAPER_Y, 8, 0);
        Part(_background, BackgroundSpriteType.floor, 0, FLOOR_LINE, 7, 1);
        // Placed lower than the creature's final spot by the transition distance. Once the
        // background has risen by that distance, the platform is at -3.3, level with the
        // creature's end point.
        Part(_background, BackgroundSpriteType.platform, 0, frontSpot.Y - MaskAnimalSelectionController.TRANSITION_DISTANCE, 6, 2);
        var plant = _background.AddChild("Plant", PLANT_X, FLOOR_LINE - 0.3f, 5);
        Part(plant, BackgroundSpriteType.plant_tree, 0, 0, 0, 3);

        var lamp = _background.AddChild("Lamp", LAMP_X, FLOOR_LINE - 0.3f, 5);
        Part(lamp, BackgroundSpriteType.lamp_table, 0, 0, 0, 3);
        // The two lights are interleaved with the lamp's solid parts: table 3, light2 4, back 5,
        // light1 6, front 7. The glow thus shows between the pieces of the lamp, and changing one
        // order can hide it.
        var light2 = Part(lamp, BackgroundSpriteType.lamp_light2, 0, 0, -0.1f, 4).Owner;
        Part(lamp, BackgroundSpriteType.lamp_back, 0, 0, -0.2f, 5);
        var light1 = Part(lamp, BackgroundSpriteType.lamp_light1, 0, 0, -0.3f, 6).Owner;
        Part(lamp, BackgroundSpriteType.lamp_front, 0, 0, -0.4f, 7);

        // Order 8 lays the darkness over all of the corner's parts, the lamp included, yet below
        // the board at 10.
        var dark = _background.AddSprite("DarkOverlay", MasksContent.Wall("dark"), 0, FLOOR_LINE + 6, 8).Sorted(SortingLayer.Background, 8);
        dark.Transform.LocalPosition = new Vector3(0, FLOOR_LINE + 6, 4);
        var touch = lamp.Add(new TouchableEvent { cameraMovementAllowed = false });
        lamp.AddTouchBox(2.2f, 2.4f, 0, 3.9f).Touches(touch);
        var component = lamp.Add(new Lamp { darkOverlay = dark.Owner, glow = [light1, light2], touchableEvent = touch });
        return (parts, component, plant);
    }

    private static PostcardStamp BuildStamp()
    {
        // The stamp has no parent, picture or shape data yet. CreateStampBase hangs it in the
        // sticker holder and then calls Init with the sprite, scale and flip.
        var root = new SceneObject("Sticker") { Layer = Layers.MASK_PICTURE };
        var picture = root.Add(new SpriteRenderer());
        var shape = root.Add(new TouchOutline());
        var stamp = root.Add(new PostcardStamp { spriteRenderer = picture, touchShape = shape });
        shape.Touches(stamp);
        return stamp;
    }

    private static MaskImageSaver BuildPictureCamera(SceneObject _scene)
    {
        var eye = _scene.AddChild("MaskPictureCamera", 0, 0, -20);
        // Draws the MASK_PICTURE layer alone on a clear background, so the area around the mask
        // stays transparent. It is disabled until Complete switches it on, and FrameMaskPicture
        // then sets its size and place.
        var camera = eye.Add(new Camera { IsMain = false, LayerMask = Layers.Mask(Layers.MASK_PICTURE), Background = Color.Clear });
        camera.Enabled = false;
        return eye.Add(new MaskImageSaver { renderCamera = camera });
    }
}
