using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the mall's stretches: the two star fences with their locks, the curtained corners and the entrance.</summary>
public static class MallAreasTemplate
{
    public const string FENCES_ART = "mall/fences/fence";
    public const string CURTAINS_ART = "mall/room/curtains";
    public const string PET_SHADE_ART = "mall/room/pet-shade";

    /// <summary>The fences stand well back, where the painted gateways are; the lock hangs at a child's eye height on the gate.</summary>
    private const float FENCE_Z = 3.2f;
    private const float LOCK_HEIGHT = 2.3f;

    /// <summary>The garland hangs across the top of the garden's arch.</summary>
    private const float GARLAND_Y = 5.7f;
    private const float LABEL_SIZE = 0.56f;
    private const float FENCE_TOUCH_WIDTH = 4.6f;
    private const float FENCE_TOUCH_HEIGHT = 5.2f;

    /// <summary>The pets' shade begins just past their gate, leaving the gate itself in the light.</summary>
    private const float SHADE_PAST_GATE = 2.7f;

    /// <summary>The curtains hang in front of each stage's window, against the wall.</summary>
    private const float CURTAIN_Z = 4.6f;
    private const float CURTAIN_Y = 6.6f;

    /// <summary>The ribbon sign hangs high on the curtains, clear of the corner toy's box on the floor below.</summary>
    private const float SIGN_Y = -1.35f;

    /// <summary>Each curtain hangs from its outer edge, half the window from the middle.</summary>
    private const float CURTAIN_HALF_WIDTH = SpecialItemAreaBase.CURTAIN_MOVE_LOCAL_DISTANCE;

    /// <summary>The residents start in front of their stages.</summary>
    private const float RESIDENT_Z = 0.8f;

    private static readonly Color labelColor = Color.Hex("#fff8ec");
    private static readonly Color labelOutline = Color.Hex("#7a4a9a");

    public static GardenArea BuildGarden(SceneObject _parent, ContentBundle _content)
    {
        var area = _parent.AddChild("GardenArea");
        var garland = area.AddSprite("Garland", _content.Sprite($"{FENCES_ART}#garland"), MallScenery.GARDEN_GATE_X, GARLAND_Y).Owner;
        garland.Transform.LocalPosition = garland.Transform.LocalPosition.WithZ(FENCE_Z - 0.2f);
        garland.SetActive(false);
        var (fence, lockObject, label, touch, shape) = BuildFence(area, _content, "GardenFence", MallScenery.GARDEN_GATE_X, "garden");
        return area.Add(new GardenArea
        {
            areaType = RoomAreas.MallGarden,
            unlockedToys = [CoinLockedItems.LoungeTableGardenFlower, CoinLockedItems.LoungeTableGardenUmbrella, CoinLockedItems.HammockSwing, CoinLockedItems.BenchBed],
            fence = fence,
            lockObject = lockObject,
            giftboxCount = label,
            touchHandler = touch,
            touchCollider = shape,
            objectsToDisplayWhenUnlocked = [garland],
            fx = GardenBurst,
        });
    }

    public static ToyRoomArea BuildPets(SceneObject _parent, ContentBundle _content)
    {
        var area = _parent.AddChild("PetArea");
        var shade = area.AddSprite("Shade", _content.Sprite(PET_SHADE_ART), MallScenery.PET_GATE_X + SHADE_PAST_GATE, 0);
        shade.SortingLayer = SortingLayer.Foreground;
        var (fence, lockObject, label, touch, shape) = BuildFence(area, _content, "PetFence", MallScenery.PET_GATE_X, "pets");
        return area.Add(new ToyRoomArea
        {
            areaType = RoomAreas.MallPet,
            unlockedToys = [CoinLockedItems.PlaygroundCastle, CoinLockedItems.Drums],
            fence = fence,
            lockObject = lockObject,
            giftboxCount = label,
            touchHandler = touch,
            touchCollider = shape,
            areaFade = shade,
            findObjectMiniGameInvite = FindObjectInviteTemplate.Build(area, _content),
        });
    }

    public static MakeUpArea BuildMakeUp(SceneObject _parent, ContentBundle _content) =>
        BuildCorner(_parent, _content, "MakeUpArea", MallScenery.MAKE_UP_STAGE_X, "makeup", -3, static (_area, _stage, _left, _right) => new MakeUpArea
        {
            areaType = RoomAreas.MallStyle,
            unlockedToys = [CoinLockedItems.BeanBag],
            routine = MallMakeUpRoutineTemplate.Build(_area, _stage, RESIDENT_Z),
            leftCurtain = _left,
            rightCurtain = _right,
        });

    public static DressUpArea BuildDressUp(SceneObject _parent, ContentBundle _content) =>
        BuildCorner(_parent, _content, "DressUpArea", MallScenery.DRESS_UP_STAGE_X, "dressup", 3, static (_area, _stage, _left, _right) => new DressUpArea
        {
            areaType = RoomAreas.MallDressUp,
            unlockedToys = [CoinLockedItems.Catwalk],
            routine = MallDressUpRoutineTemplate.Build(_area, _stage, RESIDENT_Z),
            leftCurtain = _left,
            rightCurtain = _right,
        });

    /// <summary>
    /// A corner behind curtains on its stage: the corner's own parts (its resident's routine among them) made between the curtains,
    /// and the curtains' sign, closed and lit looks and twinkles, drawn apart in the same time in every corner. The resident starts
    /// on the floor beside the stage, by the given offset.
    /// </summary>
    private static TArea BuildCorner<TArea>(
        SceneObject _parent, ContentBundle _content, string _name, float _stage, string _look, float _residentOffset,
        Func<SceneObject, float, Transform, Transform, TArea> _corner)
        where TArea : SpecialItemAreaBase
    {
        var area = _parent.AddChild(_name);
        var (left, right, sign, closed, lit, twinkles) = BuildCurtains(area, _content, _stage, _look);
        var corner = _corner(area, _stage, left, right);
        corner.objectsToScaleOut = [sign];
        corner.objectsToFadeOut = [closed];
        corner.objectsToFadeIn = [lit];
        corner.particlesSystemsToStop = [twinkles];
        corner.curtainsAnimationDelay = 0.3f;
        corner.scaleOutAnimationDelay = 0;
        corner.fadeOutAnimationDelay = 0.8f;
        corner.animalStartPos = MathHelper.OnFloor(_stage + _residentOffset, RESIDENT_Z);
        return area.Add(corner);
    }

    /// <summary>A gate in the painted gateway, its padlock, the star plate with the count, and the gate's touch.</summary>
    private static (SceneObject, Transform, TextRenderer, TouchableEvent, TouchShape) BuildFence(
        SceneObject _area, ContentBundle _content, string _name, float _x, string _look)
    {
        var fence = _area.AddChild(_name, _x, MathHelper.GetYFromZ(FENCE_Z), FENCE_Z);
        fence.AddSprite("Gate", _content.Sprite($"{FENCES_ART}#{_look}"));
        var lockObject = fence.AddChild("Lock", 0, LOCK_HEIGHT, -0.1f);
        lockObject.AddSprite("Padlock", _content.Sprite($"{FENCES_ART}#lock"), 0, 0, 2);
        var label = lockObject.AddText("Count", "", LABEL_SIZE, 0, -0.84f, 3);
        label.Layout.Color = labelColor;
        label.Layout.OutlineColor = labelOutline;
        var touch = fence.Add(new TouchableEvent { cameraMovementAllowed = true });
        var shape = fence.AddChild("TouchArea").AddTouchBox(FENCE_TOUCH_WIDTH, FENCE_TOUCH_HEIGHT, 0, FENCE_TOUCH_HEIGHT / 2).Touches(touch);
        return (fence, lockObject.Transform, label, touch, shape);
    }

    /// <summary>Two curtains over the stage's window, a ribbon sign between them, the dim and the lit look of the window, and twinkles.</summary>
    private static (Transform, Transform, Transform, SpriteRenderer, SpriteRenderer, ParticleEmitter) BuildCurtains(
        SceneObject _area, ContentBundle _content, float _x, string _look)
    {
        var stage = _area.AddChild("Stage", _x, CURTAIN_Y, CURTAIN_Z);
        var closed = stage.AddSprite("Dim", _content.Sprite($"{CURTAINS_ART}#dim"), 0, 0, -2);
        var lit = stage.AddSprite("Lit", _content.Sprite($"{CURTAINS_ART}#lit-{_look}"), 0, 0, -2);
        lit.Owner.SetActive(false);
        lit.Color = Color.White.WithAlpha(0);

        var leftHolder = stage.AddChild("LeftSide");
        var left = leftHolder.AddSprite("LeftCurtain", _content.Sprite($"{CURTAINS_ART}#curtain-{_look}"), -CURTAIN_HALF_WIDTH, 0, -1).Transform;
        var rightHolder = stage.AddChild("RightSide");
        rightHolder.Transform.LocalScale = new Vector3(-1, 1, 1);
        var right = rightHolder.AddSprite("RightCurtain", _content.Sprite($"{CURTAINS_ART}#curtain-{_look}"), -CURTAIN_HALF_WIDTH, 0, -1).Transform;

        var sign = stage.AddSprite("Sign", _content.Sprite($"{CURTAINS_ART}#sign-{_look}"), 0, SIGN_Y, 1).Transform;
        var twinkles = stage.AddParticles("Twinkles", Effects.Twinkles(12, 5));
        twinkles.Owner.Transform.LocalPosition = new Vector3(0, -2.6f, -0.2f);
        return (left, right, sign, closed, lit, twinkles);
    }

    /// <summary>Leaves, confetti and stars thrown up where the garden's gate stood.</summary>
    private static SceneObject GardenBurst()
    {
        var burst = Effects.Group("GardenBurst", Effects.Confetti(80), Effects.Stars(24), Effects.Sparkle(16));
        foreach (var emitter in burst.particles)
        {
            emitter.Loop = false;
            emitter.PlayOnEnable = true;
            emitter.DestroyWhenDone = true;
        }

        return burst.Owner;
    }
}
