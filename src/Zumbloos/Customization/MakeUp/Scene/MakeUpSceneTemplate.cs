using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Coloring;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fitting;
using Zumbloos.UI.Kit;
using Zumbloos.UI.SelectionPanel;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// What both make-up tables are made of: a room behind the creature, the table in front of it, the camera rig, the tool and
/// the paint areas on the face, the side panel with its buttons, and the creature picker over it all.
/// </summary>
public static class MakeUpSceneTemplate
{
    /// <summary>Where the creature sits behind the table, in world units; its face comes to about y 0.</summary>
    public static readonly Vector3 CREATURE_POSITION = new(0, -2.15f, MakeUpCamera.ANIMAL_POS_Z);

    public const float CREATURE_SCALE = 1.5f;
    private const float EYES_HEIGHT = 1.43f;
    private const float ROOM_DEPTH = MakeUpCamera.ANIMAL_POS_Z + 5;
    private const float TABLE_DEPTH = MakeUpCamera.ANIMAL_POS_Z - 0.5f;
    private const int CREATURE_ORDER = 10;
    private const int TABLE_ORDER = 20;

    /// <summary>Whatever hangs over the table, in front of the creature: drawn over the creature, under the table.</summary>
    public const int HANGING_ORDER = 15;

    /// <summary>The depth of whatever hangs over the table, between the creature and the table.</summary>
    public const float HANGING_DEPTH = MakeUpCamera.ANIMAL_POS_Z - 0.25f;

    /// <summary>The parts a scene's controller is given; the mall adds its lamp.</summary>
    public sealed record Parts(
        SceneObject Scene,
        Camera Camera,
        MakeUpCamera Rig,
        SpriteRenderer Room,
        UiCanvas Canvas,
        CanvasHelper SafeArea,
        SkeletonView Creature,
        MakeUpAnimationController Animations,
        MakeUpSoundController Sounds,
        MakeUpPanelControllerBase Panel,
        KitButton Home,
        KitButton Clean,
        KitButton Return,
        CoinsBar Coins,
        ItemsCompletionBar Counter,
        AnimalSelectionPanel Picker,
        PopupsManager Popups,
        SceneObject FinishParticles,
        CustomizationEditingSkinManager Skins,
        AnimalsFXManager Effects,
        MakeUpTool Tool,
        ColoringShapesPool Stamps,
        IReadOnlyList<MakeUpController.MakeUpPaintAreaData> Areas,
        IReadOnlyList<Rect> RoomPieces,
        IReadOnlyList<Rect> RoomProps);

    /// <summary>
    /// A table before its room, whose pieces (in world units) the camera keeps whole and clear of the buttons and bars, and whose
    /// props it keeps so or wholly out of sight.
    /// </summary>
    public static Parts Build(string _name, string _room, string _table, MakeUpActivityTypes _collection, IReadOnlyList<Rect> _roomPieces, IReadOnlyList<Rect> _roomProps)
    {
        var scene = new SceneObject(_name);
        var rig = scene.AddChild("CameraRig", MakeUpCamera.PANEL_ACTIVE_X_POS, 0, MakeUpCamera.DEFAULT_Z_POS);
        var camera = rig.AddChild("Camera").Add(new Camera { Background = UiColors.Cream });
        camera.Owner.Add<AudioListener>();
        var cameraRig = rig.Add(new MakeUpCamera { mainCamera = camera });

        var art = ContentBundle.BuiltIn;
        var room = scene.AddChild("Room", 0, 0, ROOM_DEPTH).Add(new SpriteRenderer { Sprite = art.Sprite(_room), SortingLayer = SortingLayer.Background });
        var creature = scene.AddChild("Creature", CREATURE_POSITION.X, CREATURE_POSITION.Y, CREATURE_POSITION.Z);
        creature.Transform.LocalScale = new Vector3(CREATURE_SCALE, CREATURE_SCALE, 1);
        var view = creature.AddSkeleton("Adult", CreatureRigs.Adult);
        view.SortingOrder = CREATURE_ORDER;
        var animations = view.Owner.Add(new MakeUpAnimationController { animationsData = MakeUpAnimationsData.Shared, animal = view });
        var areas = MakeUpPaintAreasTemplate.Build(view.Owner, art);
        var stamps = scene.AddChild(MakeUpToolTemplate.BuildShapesPool(art).Owner).Get<ColoringShapesPool>()!;

        // The eyes follow the tool through this point, which the tool moves while it is dragged.
        var eyes = scene.AddChild("EyeTarget", 0, CREATURE_POSITION.Y + EYES_HEIGHT * CREATURE_SCALE, CREATURE_POSITION.Z);
        var eyeTarget = eyes.Add(new BoneDriver(view, "eyeTarget")).Transform;
        eyes.SetActive(false);
        var tool = MakeUpToolTemplate.Build(camera, stamps, eyeTarget, scene.AddChild("ToolHidingPlace", -7, -4, MakeUpCamera.ANIMAL_POS_Z).Transform);
        scene.AddChild(tool.Owner);
        scene.AddChild("Table", CREATURE_POSITION.X, 0, TABLE_DEPTH)
            .Add(new SpriteRenderer { Sprite = art.Sprite(_table), SortingOrder = TABLE_ORDER });

        var canvas = scene.AddChild(UiCanvas.Create("MakeUpCanvas", UiKit.HUD_ORDER));
        var safeArea = canvas.AddRect("SafeArea").Stretched();
        var panel = MakeUpPanelTemplate.Build(canvas, safeArea, _collection);
        var free = panel.leftSideHolder;
        var home = free.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange).InCorner(Anchor.TopLeft);
        var clean = free.AddRoundButton("CleanButton", UiIcon.Bin, UiColors.Blue).InCorner(Anchor.BottomLeft);
        var back = free.AddRoundButton("ReturnButton", UiIcon.Left, UiColors.Pink).InCorner(Anchor.TopLeft);
        var coins = CoinsBarTemplate.Build(free);
        var counter = BuildCounter(free);

        var pickerCanvas = scene.AddChild(UiCanvas.Create("PickerCanvas", UiKit.POPUP_ORDER - 1));
        var picker = SelectionPanelTemplate.BuildCreatureGrid(pickerCanvas.AddRect("SafeArea").Stretched());
        var popups = scene.AddChild(PopupsTemplate.Build(new PopupsManager()));
        var particles = DressUpStageTemplate.AddFinishParticles(view.Owner);

        return new Parts(
            scene, camera, cameraRig, room, canvas, canvas.Owner.Add(new CanvasHelper { safeAreaTransform = safeArea }),
            view, animations, scene.Add(new MakeUpSoundController { makeUpSoundListData = MakeUpSoundController.SoundsFromRecipes() }),
            panel, home, clean, back, coins, counter, picker, popups, particles,
            scene.Add(new CustomizationEditingSkinManager { drawMaterial = MaskedMaterials.ThroughMask }), scene.Add<AnimalsFXManager>(),
            tool, stamps, [.. areas.Select(_pair => new MakeUpController.MakeUpPaintAreaData(_pair.Key.ToString(), _pair.Key, _pair.Value))],
            _roomPieces, _roomProps);
    }

    /// <summary>The mirror's toy tells where the creature will stand back in the room.</summary>
    public static ToyDataBase MirrorToy => AllRoomToysDataHolder.Load().MainRoomToys.AnimalUnlockableToyData
        .First(_toy => _toy.ToyType == ToyUnlockedByAnimalType.MakeUpUnlocked);

    /// <summary>Under the coin bar, its right end in line with the bar's, clear of the creature's ear beside it.</summary>
    private static ItemsCompletionBar BuildCounter(UiRect _parent)
    {
        var plate = _parent.AddPlate("ItemsCompletionBar", UiColors.Purple).Sized(420, 130).Anchored(Anchor.TopRight, -270, -260);
        plate.AddIcon(UiIcon.Star, 150, UiColors.Purple).Anchored(Anchor.Left, 30, 4);
        var text = plate.AddLabel("Count", "0 / 0", 70, UiColors.Purple).Stretched(120, 30, 0, 6);
        return plate.Owner.Add(new ItemsCompletionBar { text = text });
    }
}
