/*
 * Assembles the player's object tree in code. Build puts the body and sphere collider on the root,
 * then hangs two branches below it: the arrows with their ForceBar, and a pivot that carries the
 * skeleton. The SwipeAndShootChar it returns receives the references to these pieces. BuildFloater
 * makes one ring, and Build passes it on as a list of factories, one for each kind.
 */
using Zumbloos.Animation;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Builds the player's creature in its ring, with the arrows that show the pull and the four rings it may ride.</summary>
public static class SwipeCreatureTemplate
{
    public const string NAME = "SwipeCreature";
    public static readonly string[] floaterKinds = ["duck", "donut", "melon", "star"];
    private const float RADIUS = 0.55f;
    private const float CREATURE_SCALE = 0.42f;
    private const int ARROW_COUNT = 5;
    private const float ARROW_START = 0.95f;
    private const float ARROW_SPACING = 0.36f;

    public static SwipeAndShootChar Build(SceneObject _parent)
    {
        var root = _parent.AddChild(NAME, 0, 0, -1);
        // It turns in the water's plane only, and a knock never spins it faster than 2 radians a second.
        var body = root.Add(new Body
        {
            Mass = 28,
            LinearDamping = 1.3f,
            UsesGravity = false,
            Frozen = Axes.Z | Axes.TurnX | Axes.TurnY,
            MaxAngularVelocity = 2,
        });
        var collider = root.AddSphereCollider(RADIUS);
        collider.Surface = new Surface(Friction: 0, Bounce: 0.85f);
        var pivot = root.AddChild("Pivot");

        var arrows = root.AddChild("Arrows");
        var arrowRenderers = new List<SpriteRenderer>();
        // Arrows run outwards along X and grow as they go: arrow 0 sits at 0.95 with scale 0.8,
        // arrow 4 at 0.95 + 4 * 0.36 = 2.39 with scale 1.12.
        for (int i = 0; i < ARROW_COUNT; i++)
        {
            var arrow = arrows.AddSpriteAt($"Arrow{i}", SwipeContent.Sprite("creature#arrow"), ARROW_START + i * ARROW_SPACING, 0, -0.2f)
                .Sorted(SortingLayer.Foreground, 2);
            var scale = 0.8f + i * 0.08f;
            arrow.Transform.LocalScale = new Vector3(scale, scale, 1);
            arrowRenderers.Add(arrow);
        }

        // The ramp ends at ARROW_COUNT, so an input of 1 gives 5, one unit for each arrow, and the
        // end follows if the count changes.
        var bar = arrows.Add(new ForceBar
        {
            arrows = arrowRenderers,
            forceDisplayRamp = Curve.Smooth((0, 0), (0.35f, 1.4f), (1, ARROW_COUNT)),
        });

        var upright = pivot.AddChild("Upright", 0, 0, -0.3f);
        var seat = upright.AddChild("Seat", 0, -0.36f, 0);
        seat.Transform.LocalScale = new Vector3(CREATURE_SCALE, CREATURE_SCALE, 1);
        var skeleton = seat.AddSkeleton("Creature", CreatureRigs.Adult);
        skeleton.Owner.Add(new SortingGroup { SortingOrder = 20 });

        // The floaters are functions, not rings: a ring is built only when its function is
        // invoked, and each call makes a new one. They keep the order of floaterKinds, so an index
        // into one list fits the other.
        return root.Add(new SwipeAndShootChar
        {
            rb = body,
            pivot = pivot.Transform,
            slowDownThreshold = 3,
            swipeIndicator = bar,
            charAnimator = root.Add(new SwipeCharAnimator { charSkeleton = skeleton }),
            floaters = [.. floaterKinds.Select(static _kind => (Func<SceneObject>)(() => BuildFloater(_kind)))],
            upright = upright.Transform,
        });
    }

    /// <summary>A ring seen from above: it turns with the creature's aim, bumps, and leaves a wake of bubbles as it flies.</summary>
    public static SceneObject BuildFloater(string _kind)
    {
        // Made without a parent, so the caller has to place the ring in the scene.
        var ring = new SceneObject($"Floater {_kind}");
        var shape = ring.AddChild("Ring");
        shape.AddSprite("Picture", SwipeContent.Sprite($"creature#{_kind}")).Sorted(SortingLayer.Default, 15);
        ring.AddSpriteAt("Shadow", SwipeContent.Sprite("creature#ringShadow"), 0.12f, -0.18f, 0.4f).Sorted(SortingLayer.Floor, 6);
        var wake = ring.AddParticles("Wake", Effects.Bubbles());
        // With no rate over time, bubbles come from distance travelled alone and a ring at rest
        // sheds none. World space leaves the shed ones behind instead of dragging them along.
        wake.Rate = 0;
        wake.RateOverDistance = 5;
        wake.WorldSpace = true;
        wake.SortingLayer = SortingLayer.Floor;
        wake.Emitting = false;
        wake.PlayOnEnable = true;
        var animator = ring.Add(new ClipAnimator { clips = SwipeContent.Clips("floater") });
        return ring.Add(new SwipeGameFloater { floaterSkeleton = animator }).Owner;
    }
}
