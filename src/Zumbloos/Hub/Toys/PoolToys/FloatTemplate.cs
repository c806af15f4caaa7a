using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>Builds the pool's two swim rings, the cactus and the watermelon: a ring body the player flings, with a seat in its hole.</summary>
public static class FloatTemplate
{
    /// <summary>The painted water's left and right ends, in which the rings stay.</summary>
    public static readonly Vector2 waterRangeX = new(86, 101);

    private const float RADIUS = 0.5f;
    private const float TOUCH_WIDTH = 2.6f;
    private const float TOUCH_HEIGHT = 2;

    // The touch area reaches from under the ring to over its rider's middle, so that a creature is dropped in with ease.
    private const float TOUCH_BOTTOM = -0.6f;

    // The ring's front is drawn before its rider, who sits about a unit nearer than the ring.
    private const float FRONT_DEPTH = -1.2f;

    [ToyTemplate("CactusFloater")]
    public static UnlockableItem BuildCactus(ContentBundle _content) => Build(_content, "CactusFloater", "toys/pool-toys/cactus-floater", static (_pieces, _back) =>
        {
            _pieces.Add(_back, "armL");
            _pieces.Add(_pieces.Add(_back, "armR"), "flower");
        });

    [ToyTemplate("WatermelonFloater")]
    public static UnlockableItem BuildWatermelon(ContentBundle _content) =>
        Build(_content, "WatermelonFloater", "toys/pool-toys/watermelon-floater", static (_pieces, _back) => _pieces.Add(_back, "stem"));

    // The pieces that stand up from the ring's back are its own: the cactus's arms, the watermelon's stem.
    private static UnlockableItem Build(ContentBundle _content, string _name, string _art, Action<ToyPieces, SceneObject> _topping)
    {
        var frame = new ToyFrame(_name, TOUCH_WIDTH, TOUCH_HEIGHT);
        frame.TouchArea.Owner.Transform.LocalPosition = new Vector3(0, TOUCH_BOTTOM, 0);
        var pieces = new ToyPieces(_content, _art);
        pieces.Add(frame.Back, "water");
        _topping(pieces, frame.Back);
        pieces.Add(frame.Back, "ringBack");
        frame.Front.Transform.LocalPosition = new Vector3(0, 0, FRONT_DEPTH);
        pieces.Add(frame.Front, "ringFront");
        pieces.AddHidden(pieces.Add(frame.Front, "face"), "lids");
        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, 0, -0.2f));
        frame.AddClips(_art, "Life");

        var root = frame.Root;
        var shadow = root.AddSprite("Shadow", _content.Sprite($"{_art}#shadow")).Sorted(SortingLayer.Floor, 10);
        var shadowRenderer = shadow.Owner.Add(new ShadowRenderer { target = root.Transform, shadowRenderer = shadow });
        var ripples = BeachPoolTemplate.AddParticles(root, _content, 2.6f);
        ripples.Transform.LocalPosition = new Vector3(0, -RADIUS + 0.1f, 0);

        // Held at its depth and upright; it slides over the water and comes to rest after a throw.
        var body = root.Add(new Body { Mass = 0.6f, LinearDamping = 0.9f });
        body.Frozen = Axes.Turning;
        var collider = root.AddCapsuleCollider(RADIUS, 2 * RADIUS);
        return frame.Finish(new ToyFloat
        {
            rb = body,
            floaterCollider = collider,
            floaterMaterial = new Surface(Friction: 0.15f, Bounce: 0.35f),
            shadowRenderer = shadowRenderer,
            scaleByZ = frame.Visual.Get<ScaleByZ>()!,
            particles = ripples,
            pivot = frame.Visual.Transform,
            waterRangeX = waterRangeX,
            timeInToy = 12,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
