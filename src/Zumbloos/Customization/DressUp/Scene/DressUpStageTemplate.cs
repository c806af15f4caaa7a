using Zumbloos.Animation;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;
using Zumbloos.UI.SelectionPanel;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Customization.DressUp;

/// <summary>What the dress-up scenes are built of: the camera, the creature on its stage, the interface and the picker.</summary>
public static class DressUpStageTemplate
{
    public const float CAMERA_SIZE = 5;
    public const float CREATURE_SCALE = 1.4f;

    // The creature's touch box at scale 1: its width, its height and the height of its middle above the feet.
    private const float TOUCH_WIDTH = 1.7f;
    private const float TOUCH_HEIGHT = 2.4f;
    private const float TOUCH_MIDDLE = 1.15f;

    /// <summary>From the home button's place down to the event's clothes button: a button and a gap.</summary>
    private const float EVENT_CLOTH_BUTTON_DROP = UiKit.BUTTON_SIZE + 40;

    // Where on the creature, at scale 1, each burst of a cloth type goes off.
    private static readonly (string Name, float Height, ClothType[] Types)[] bursts =
    [
        ("Head", 1.45f,
        [
            ClothType.Bow, ClothType.Clipper, ClothType.Beanie, ClothType.BunnyEars, ClothType.Bow2, ClothType.Headphones,
            ClothType.Helmet, ClothType.Hood, ClothType.TiaraReplacement, ClothType.HatReplacement, ClothType.PartyHat,
            ClothType.Beret, ClothType.Cap, ClothType.ChefHat, ClothType.UniqueHat, ClothType.Visor, ClothType.WavyHat,
            ClothType.Crown, ClothType.Hairband, ClothType.Headband,
        ]),
        ("Face", 1.15f, [ClothType.Glasses, ClothType.DivingMask, ClothType.EyeMask, ClothType.TiaraMask]),
        ("Neck", 0.85f, [ClothType.Scarf, ClothType.Collar]),
        ("Torso", 0.65f,
        [
            ClothType.Shirt, ClothType.TankShirt, ClothType.Dress, ClothType.DressWide, ClothType.Sweater, ClothType.HoodedSweater,
            ClothType.LongSleeveSweater, ClothType.WideSleeveSweater,
        ]),
        ("Hands", 0.55f, [ClothType.Mittens, ClothType.Bracelets, ClothType.Bag, ClothType.BagHorizontal]),
        ("Legs", 0.35f, [ClothType.Skirt, ClothType.Pants]),
        ("Feet", 0.05f, [ClothType.ShortShoes, ClothType.LongShoes]),
        ("Back", 0.8f, [ClothType.Wings, ClothType.WingsBottom, ClothType.Hoop]),
    ];

    /// <summary>Beyond the creature's touch box, for its ears, tail and shadow, at its scale in the scene.</summary>
    private static readonly Vector2 CREATURE_OVERHANG = new(0.35f, 0.25f);

    /// <summary>The dressed creature's box, standing at these feet, with room for its ears, tail and shadow.</summary>
    public static Rect CreatureBox(Vector2 _feet)
    {
        var size = new Vector2(TOUCH_WIDTH, TOUCH_HEIGHT) * CREATURE_SCALE;
        var middle = _feet + new Vector2(0, TOUCH_MIDDLE * CREATURE_SCALE);
        return Rect.FromMinMax(middle - size / 2 - CREATURE_OVERHANG, middle + size / 2 + CREATURE_OVERHANG);
    }

    public static Camera AddCamera(SceneObject _scene, Color _background)
    {
        var eye = _scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = _background });
        eye.Add<AudioListener>();
        _scene.AddChild("Input").Add(new InputManager { gameCamera = camera });
        return camera;
    }

    /// <summary>The dressed creature, standing at its origin, with its mask, its effects and a burst for each cloth type.</summary>
    public static Creature AddCreature(SceneObject _parent, float _x, float _y)
    {
        var root = _parent.AddChild("Creature", _x, _y);
        var sorting = root.Add<SortingGroup>();
        var figure = root.AddChild("Figure");
        figure.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var animations = CreatureSkeletons.AddAdult(figure, "AnimalSkeleton");
        var skeleton = animations.skeletonAnimation;

        var face = skeleton.AddBoneFollower("Face", "mask");
        var mask = face.AddChild(new SceneObject("Mask") { IsActive = false });
        var maskRenderer = mask.AddSprite("Picture", null, 0, 0, 1);

        var animal = root.Add(new DressupAnimal
        {
            skeleton = skeleton,
            col = root.AddTouchBox(TOUCH_WIDTH * CREATURE_SCALE, TOUCH_HEIGHT * CREATURE_SCALE, 0, TOUCH_MIDDLE * CREATURE_SCALE),
        });
        var particles = root.Add(new DressUpParticlesController { controllers = [.. bursts.Select(_burst => Burst(figure, _burst))] });
        var reactions = root.Add(new DressUpAnimationsController { animationsData = DressUpAnimationsData.Shared, animal = skeleton });
        return new Creature(animal, animations, sorting, mask, maskRenderer, particles, reactions);
    }

    /// <summary>The buttons, bars, side panel, picker and popups, on canvases above the stage.</summary>
    public static Hud AddHud(SceneObject _scene, DressUpType _dressUpType, ClothesCollectionType _defaultCollection)
    {
        var canvas = _scene.AddChild(UiCanvas.Create("Hud", UiKit.HUD_ORDER));
        var safeArea = canvas.AddRect("SafeArea").Stretched();
        var panel = ClothesPanelTemplate.Build(canvas.Rect, safeArea, _dressUpType, _defaultCollection);
        var controls = panel.leftSideHolder.AddRect("Controls").Stretched();

        var home = controls.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange).InCorner(Anchor.TopLeft).Hidden();
        var removeAll = controls.AddRoundButton("RemoveAllButton", UiIcon.Bin, UiColors.Pink).InCorner(Anchor.BottomLeft).Hidden();

        // Below the home button, while an event with clothes of its own runs: its picture is the event's first piece of clothing.
        var eventCloth = controls.AddRoundButton("EventClothButton", UiIcon.Gift, UiColors.Purple).InCorner(Anchor.TopLeft);
        eventCloth.Owner.Rect().AnchoredPosition -= new Vector2(0, EVENT_CLOTH_BUTTON_DROP);
        eventCloth.Owner.SetActive(false);
        var coins = CoinsBarTemplate.Build(controls);
        var completion = AddCompletionBar(controls);

        var pickerCanvas = _scene.AddChild(UiCanvas.Create("Picker", UiKit.HUD_ORDER + 1));
        var picker = SelectionPanelTemplate.BuildCreatureGrid(pickerCanvas.Rect);
        var popups = _scene.AddChild(DressUpPopupsTemplate.Build(coins));
        return new Hud(_dressUpType, canvas, pickerCanvas, panel, home, removeAll, eventCloth, coins, completion, picker, popups, controls.Owner);
    }

    /// <summary>
    /// Adds what comes last, just before the scene's controller: the stars of goodbye on the creature, the creatures' effects and
    /// the outfit's editing. The stage it returns is what the controller is made with.
    /// </summary>
    /// <param name="_activityToy">The toy in the room that leads here, where the creature will stand again.</param>
    /// <param name="_scenery">The pieces of the scenery that the camera keeps whole, and how far the scenery reaches.</param>
    public static Stage Finish(
        SceneObject _scene, Camera _camera, Creature _creature, Hud _hud, ToyDataBase _activityToy, IReadOnlyList<Rect> _scenery, Rect _sceneryBounds) =>
        new(_camera, _creature, _hud, _activityToy, AddFinishParticles(_creature.Animal.Owner), AddEffects(_scene), AddEditing(_scene), _scenery, _sceneryBounds);

    /// <summary>Stars that burst round the creature as it says goodbye.</summary>
    public static SceneObject AddFinishParticles(SceneObject _parent)
    {
        var burst = _parent.AddChild(new SceneObject("FinishParticles") { IsActive = false }.At(0, 1.5f));
        burst.AddParticles("Stars", Effects.Stars()).PlayOnEnable = true;
        return burst;
    }

    public static RewardedAdsData Rewards => ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts");

    public static ZumbloosCollectionData Catalogue => ZumbloosCollectionData.Shared;

    public static AnimalsFXManager AddEffects(SceneObject _scene) => _scene.Add<AnimalsFXManager>();

    public static CustomizationEditingSkinManager AddEditing(SceneObject _scene) => _scene.Add<CustomizationEditingSkinManager>();

    private static ItemsCompletionBar AddCompletionBar(UiRect _parent)
    {
        var plate = _parent.AddPlate("ItemsCompletionBar", UiColors.Purple).Sized(420, 130).Anchored(Anchor.TopRight, -300, -270);
        plate.AddIcon(UiIcon.Star, 150).Anchored(Anchor.Left, 30, 4);
        var text = plate.AddLabel("Count", "0 / 0", 70).Stretched(150, 30, 0, 6);
        text.ShrinkToFit = true;
        return plate.Owner.Add(new ItemsCompletionBar { text = text });
    }

    private static ClothTypeParticlesController Burst(SceneObject _figure, (string Name, float Height, ClothType[] Types) _burst)
    {
        var group = _figure.AddChild(Effects.Group($"{_burst.Name}Particles", Effects.Sparkle(10), Effects.Stars(8)).Owner.At(0, _burst.Height));
        group.SetActive(false);
        return new ClothTypeParticlesController
        {
            name = _burst.Name,
            controller = group.Get<ParticlesController>()!,
            types = [.. _burst.Types],
        };
    }

    public sealed record Creature(
        DressupAnimal Animal, AnimalAnimationsList Animations, SortingGroup Sorting, SceneObject Mask, SpriteRenderer MaskRenderer,
        DressUpParticlesController Particles, DressUpAnimationsController Reactions);

    public sealed record Hud(
        DressUpType Type, UiCanvas Canvas, UiCanvas PickerCanvas, ClothesPanelControllerBase Panel, KitButton Home, KitButton RemoveAll, KitButton EventCloth, CoinsBar Coins,
        ItemsCompletionBar Completion, AnimalSelectionPanel Picker, DressupPopupsManager Popups, SceneObject Controls);

    /// <summary>A dress-up scene's stage as built, which its controller is made with.</summary>
    public sealed record Stage(
        Camera Camera, Creature Creature, Hud Hud, ToyDataBase ActivityToy, SceneObject FinishParticles, AnimalsFXManager Effects,
        CustomizationEditingSkinManager Editing, IReadOnlyList<Rect> Scenery, Rect SceneryBounds)
    {
        /// <summary>The scene's pictures behind the stage that are fitted to the screen; none where the scene fits its own.</summary>
        public IReadOnlyList<SpriteRenderer> Backgrounds { get; init; } = [];
    }
}
