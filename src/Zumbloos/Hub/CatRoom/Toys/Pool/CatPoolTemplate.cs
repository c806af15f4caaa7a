/*
 * Assembles the cat's bath as one tree of scene objects and returns it as a ToyCatPool. Build lays
 * out the tub, its water effects and the washing area, lets BuildShower, BuildBrush and
 * BuildShampoo make the tools, and hands the finished parts to the pool. A shared tag ties the
 * tools to the washing area, and lower z values lie nearer the viewer. The room must still call
 * Init on the result, which gives it the visitor and the sounds.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// Builds the cat's tub, standing on the floor at the origin, with its tools beside it: the hand shower hangs from its stand on the
/// left, and the brush and the shampoo wait on the rug to the right.
/// </summary>
public static class CatPoolTemplate
{
    public const string RIG = "catroom/pool/pool";
    public const string ART = "catroom/pool/pool";
    public const string TOOLS = "catroom/pool/tools";
    /// <summary>
    /// Set on the washing area and passed to all three tools as targetTag, so both sides have to go
    /// on using this constant.
    /// </summary>
    public const string WASHING_AREA_TAG = "PoolWashingArea";

    /// <summary>Where the cat sits in the water, and the patch over it on which the brush and the shampoo work.</summary>
    public static readonly Vector2 seat = new(0, 0.5f);
    public static readonly Vector2 washingAreaCenter = new(0, 1.35f);
    /// <summary>
    /// With the centre above, the patch runs from -1.1 to 1.1 across and from 0.5 to 2.2 up, so its
    /// lower edge is level with the seat.
    /// </summary>
    public static readonly Vector2 washingAreaSize = new(2.2f, 1.7f);

    /// <summary>The shower's reach is measured from this point; at rest it hangs at the left of its reach, over the tub's rim.</summary>
    public static readonly Vector2 showerArm = new(0.9f, 0);
    public static readonly Vector2 showerRest = new(-2.05f, 2.85f);

    /// <summary>The water falls this far from the shower's head, down and to the right.</summary>
    public static readonly Vector2 showerAim = new(0.45f, -1.3f);

    private const float TOOLS_DEPTH = -0.6f;
    /// <summary>
    /// Goes to the visual's ScaleByZ and not onto the brush's root, so the touch box keeps its full
    /// 1.5 by 0.7.
    /// </summary>
    private const float BRUSH_SCALE = 0.8f;
    private const float DRAG_DEPTH = -2;
    private const float WATER_HEIGHT = 1.25f;

    private static readonly Color waterColor = Color.Hex("#8fcfff");

    public static ToyCatPool Build(ContentBundle _content, CameraMovement _camera)
    {
        var frame = new ToyFrame(nameof(CatRoomToys.CatPool), 3.7f, 2.2f);
        var art = new ToyPieces(_content, ART);
        art.Add(frame.Back, "back");
        var tub = frame.Front.AddSkeleton("Tub", Rig.Load(RIG));
        var effects = frame.Root.AddChild("Effects", 0, 0, TOOLS_DEPTH);
        var splash = AddEffect(effects, "Splash", 0, WATER_HEIGHT, Effects.Splash(waterColor, 18), Effects.Splash(Color.White, 8));
        var ripples = AddEffect(effects, "Ripples", 0, WATER_HEIGHT, Ripples());

        var washingArea = frame.Root.AddChild("WashingArea", washingAreaCenter.X, washingAreaCenter.Y);
        washingArea.Tag = WASHING_AREA_TAG;
        var target = washingArea.Add(new PoolItemTarget { areaCollider = washingArea.AddTouchBox(washingAreaSize.X, washingAreaSize.Y) });

        // Each tool is drawn as one thing at its own depth, which a picked-up tool brings to the front: its pieces' order ranks
        // them among themselves, not over a creature walking in front of the pool.
        var tools = frame.Root.AddChild("Tools", 0, 0, TOOLS_DEPTH);
        var toolArt = new ToyPieces(_content, TOOLS);
        var rug = toolArt.Add(tools.AddChild("RugPlace", 2.45f, 0.3f, 0.5f).Add<SortingGroup>().Owner, "rug");
        rug.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        // The shower, its stand and the water target are children of this arm, so a change to
        // showerArm shifts them together.
        var arm = tools.AddChild("ShowerArm", showerArm.X, showerArm.Y);

        // The stand's hook reaches right, to the end of the shower's handle.
        var stand = arm.AddChild("Stand", showerRest.X - 1.1f, 0, 0.2f);
        stand.Add<SortingGroup>();
        stand.Transform.LocalScale = new Vector3(-1, 1, 1);
        toolArt.Add(stand, "stand");
        var shower = BuildShower(tools, arm, toolArt, _camera.Camera);
        var brush = BuildBrush(tools, toolArt, _camera.Camera);
        var shampoo = BuildShampoo(tools, toolArt, _camera.Camera);

        var canvas = frame.Root.AddChild(UiCanvas.Create("PoolCanvas", UiKit.HUD_ORDER));
        var done = canvas.AddRoundButton("DoneButton", _content.Sprite($"{TOOLS}#done"), UiColors.Green, 280).InCorner(Anchor.BottomRight);
        // Zero scale, a button that takes no press and an inactive canvas all keep it away; the
        // three must be undone before the player can use it.
        done.Transform.LocalScale = Vector3.Zero;
        done.Interactable = false;
        canvas.Owner.SetActive(false);

        // The shower alone stays active, which suits a dirty cat that is only showered; the rug,
        // brush and shampoo are handed to the pool switched off.
        foreach (var item in new[] { rug.Transform, brush.Transform, shampoo.Transform }) item.Owner.SetActive(false);

        // The CatPool type also makes CatRoomToy.EndEquip pass false to LandFromJump, unlike the
        // other toys. The two foam lists name the same three patches in the same order, so a new
        // patch belongs in both. The visitor spot's 0.8 is a floor depth, given as a height.
        var pool = new ToyCatPool
        {
            toyType = CatRoomToys.CatPool,
            toySnapPosition = CatRoomToyParts.AddSeat(frame.Visual, seat.X, seat.Y),
            zumblyTarget = CatRoomToyParts.AddVisitorSpot(frame, -3.55f, 0.8f),
            canRemoveAnimalManually = false,
            cam = _camera,
            splashParticles = splash,
            rippleParticles = ripples,
            skeleton = tub,
            aditionalFoamAppearAnims = ["FoamPatch1", "FoamPatch2", "FoamPatch3"],
            aditionalFoamSkins = ["foamPatch1", "foamPatch2", "foamPatch3"],
            poolUI = canvas.Owner,
            doneButton = done,
            poolShampoo = shampoo,
            poolBrush = brush,
            poolShower = shower,
            washingArea = target,
            rug = rug.Transform,
        };
        // The walk-in patch is 3 wide and, at the default depth of 2, reaches from z 0 to z -2.
        // Finish stores it as equipCollider and adds the trigger that leads the cat to this pool.
        return CatRoomToyParts.Finish(frame, pool, CatRoomToyParts.AddWalkIn(frame, 3));
    }

    private static PoolShower BuildShower(SceneObject _tools, SceneObject _arm, ToyPieces _art, Camera _camera)
    {
        var root = _arm.AddChild(nameof(PoolShower), showerRest.X, showerRest.Y, -0.1f);
        root.Add<SortingGroup>();
        var visual = root.AddChild("Visual");
        // The flip has a child of its own because Hover puts a ScaleByZ on Visual; a -1 there
        // would mix with the hover scale.
        var mirrored = visual.AddChild("Mirrored");
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        _art.Add(mirrored, "shower");
        // A child of the arm and not of the shower, so it doesn't follow a drag by itself. At rest
        // it is at x -2.05 + 0.45 = -1.6 on the arm, which is -0.7 on the tub, and 1.55 up: inside
        // the washing area.
        var aim = _arm.AddChild("WaterTarget", showerRest.X + showerAim.X, showerRest.Y + showerAim.Y, -0.2f);

        var spray = Spray();
        var drops = Effects.Splash(waterColor, 0);
        // Without bursts, but looping at a set rate, the one-off splash becomes a steady fall of
        // drops.
        drops.Bursts = [];
        drops.Loop = true;
        drops.Rate = 14;
        drops.WorldSpace = true;
        var sprayAt = root.AddChild("Spray", 0.12f, -0.15f);
        sprayAt.AddParticles("Particles", spray);
        aim.AddParticles("Particles", drops);
        // One controller holds both emitters, though the spray hangs at the shower's head and the
        // drops at the water target.
        var showerWater = sprayAt.Add(new ParticlesController { particles = [spray, drops], disableOnComplete = false });

        var col = root.AddChild("TouchArea").AddTouchBox(1.1f, 1.1f, -0.2f, 0.1f);
        // The drag depth is worked out once, here: -2 plus the tools' world depth of -0.6 gives
        // -2.6 while the toy stands at the origin.
        var shower = root.Add(new PoolShower
        {
            targetTag = WASHING_AREA_TAG,
            col = col,
            draggingZPos = DRAG_DEPTH + _tools.Transform.Position.Z,
            gameCam = _camera,
            hoverFeedback = Hover(col, visual),
            target = aim.Transform,
            showerParticles = showerWater,
        });
        // The tool needs its touch box to be created and the box needs the tool to report to, so
        // this link can only be made last.
        col.Touches(shower);
        return shower;
    }

    private static PoolBrush BuildBrush(SceneObject _tools, ToyPieces _art, Camera _camera)
    {
        var root = _tools.AddChild(nameof(PoolBrush), 2.3f, 0.42f, -0.1f);
        root.Add<SortingGroup>();
        var visual = root.AddChild("Visual");
        var shadow = _art.Add(visual, "brushShadow").Get<SpriteRenderer>()!;
        _art.Add(visual, "brush");
        var suds = Effects.Bubbles();
        suds.Rate = 16;
        suds.Shape = EmitterShape.Box(1, 0.3f);
        // In world space, bubbles already released stay where they are, so a moving brush leaves a
        // trail of them.
        suds.WorldSpace = true;
        var puffs = Effects.Bubbles();
        puffs.Sprites = [ParticlePictures.Puff];
        puffs.StartColor = Color.White;
        puffs.Rate = 6;
        puffs.Size = (0.25f, 0.45f);
        puffs.WorldSpace = true;
        var sudsAt = root.AddChild("Suds", 0, -0.2f);
        sudsAt.AddParticles("Bubbles", suds);
        sudsAt.AddParticles("Puffs", puffs);
        var particles = sudsAt.Add(new ParticlesController { particles = [suds, puffs], disableOnComplete = false });

        var col = root.AddChild("TouchArea").AddTouchBox(1.5f, 0.7f, 0.15f, 0);
        var brush = root.Add(new PoolBrush
        {
            targetTag = WASHING_AREA_TAG,
            col = col,
            shadow = shadow,
            draggingZPos = DRAG_DEPTH,
            gameCam = _camera,
            hoverFeedback = Hover(col, visual, BRUSH_SCALE),
            brushParticles = particles,
        });
        col.Touches(brush);
        return brush;
    }

    private static PoolShampoo BuildShampoo(SceneObject _tools, ToyPieces _art, Camera _camera)
    {
        var root = _tools.AddChild(nameof(PoolShampoo), 2.85f, 1.2f, 0.05f);
        root.Add<SortingGroup>();
        var visual = root.AddChild("Visual");
        var shadow = _art.Add(visual, "shampooShadow").Get<SpriteRenderer>()!;
        _art.Add(visual, "shampoo");
        var foam = Effects.Bubbles();
        foam.Sprites = [ParticlePictures.Puff];
        foam.StartColor = Color.White;
        foam.Rate = 18;
        foam.Direction = -90;
        foam.Arc = 25;
        foam.Speed = (1.5f, 2.5f);
        foam.Gravity = 4;
        foam.Size = (0.22f, 0.4f);
        foam.Shape = EmitterShape.Circle(0.08f);
        foam.WorldSpace = true;
        // The touch box below ends at 0.1 + 0.9 = 1.0 above the root, so the foam starts just over
        // its top and falls from there.
        var pourAt = root.AddChild("Pour", 0, 1.1f);
        pourAt.AddParticles("Particles", foam);
        var pour = pourAt.Add(new ParticlesController { particles = [foam], disableOnComplete = false });

        var col = root.AddChild("TouchArea").AddTouchBox(1, 1.8f, 0, 0.1f);
        var shampoo = root.Add(new PoolShampoo
        {
            targetTag = WASHING_AREA_TAG,
            col = col,
            shadow = shadow,
            draggingZPos = DRAG_DEPTH,
            gameCam = _camera,
            hoverFeedback = Hover(col, visual),
            shampooParticles = pour,
        });
        col.Touches(shampoo);
        return shampoo;
    }

    // A held tool swells a little, as a toy does under a finger.
    private static HoverFeedback Hover(TouchShape _area, SceneObject _visual, float _scale = 1) => _area.Owner.Add(new HoverFeedback
    {
        scaleByZ = _visual.Add(new ScaleByZ { ignoreScaleByZ = true, scaleMultiplier = _scale }),
        scaleStrength = 0.15f,
    });

    private static ParticlesController AddEffect(SceneObject _parent, string _name, float _x, float _y, params ParticleEmitter[] _emitters)
    {
        var effect = Effects.Group(_name, _emitters);
        _parent.AddChild(effect.Owner.At(_x, _y, 0));
        // The effect stays silent until its object is switched on, so whoever holds the returned
        // controller has to activate its owner.
        effect.Owner.SetActive(false);
        return effect;
    }

    // Rings spread over the water where the shower falls.
    private static ParticleEmitter Ripples() => new()
    {
        Sprites = [ParticlePictures.Ring],
        StartColor = Color.White.WithAlpha(0.8f),
        Rate = 3,
        Loop = true,
        Shape = EmitterShape.Box(1.6f, 0.1f),
        Lifetime = (0.7f, 1),
        Speed = 0,
        Size = (0.5f, 0.8f),
        SizeOverLife = Curve.Linear((0, 0.3f), (1, 1.2f)),
        ColorOverLife = Gradient.Even(Color.White, Color.White.WithAlpha(0)),
        SortingLayer = SortingLayer.Foreground,
    };

    // The spray fans out of the shower's head, down and to the left, and falls.
    private static ParticleEmitter Spray()
    {
        var spray = Effects.Splash(waterColor, 0);
        spray.Bursts = [];
        spray.Loop = true;
        spray.Rate = 40;
        // Beside the shampoo's straight-down -90, this leans 25 degrees towards positive x, near
        // the slope of showerAim, which is about -71.
        spray.Direction = -65;
        spray.Arc = 22;
        spray.Speed = (3, 4.5f);
        spray.Gravity = 6;
        spray.Lifetime = (0.25f, 0.35f);
        spray.Size = (0.12f, 0.22f);
        spray.Shape = EmitterShape.Circle(0.12f);
        spray.WorldSpace = true;
        return spray;
    }
}
