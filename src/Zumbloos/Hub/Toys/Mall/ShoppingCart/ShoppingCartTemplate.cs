using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the shopping cart: a body on wheels that the player pushes and flings, with a rider's seat in its basket.</summary>
public static class ShoppingCartTemplate
{
    private const string ART = "toys/mall-cart/cart";
    private const float WIDTH = 3.3f;
    private const float HEIGHT = 2.9f;

    // The rider sits in the basket with its middle at the rim, so that the basket's side hides it from the waist down.
    private const float SEAT_X = 0.25f;
    private const float SEAT_Y = 1.5f;

    // The body is a thin slab on the sloping floor, so that it rests on it along its whole length.
    private static readonly Vector3 bodySize = new(3, 2, 0.3f);

    [ToyTemplate("ShoppingCart")]
    public static ToyShoppingCart Build(ContentBundle _content)
    {
        var frame = new ToyFrame("ShoppingCart", WIDTH, HEIGHT);
        var view = frame.Front.AddSkeleton("Cart", Rig.Load(ART));
        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Visual, SEAT_X, SEAT_Y));

        var root = frame.Root;
        var body = root.Add(new Body { Mass = ToyShoppingCart.MASS, LinearDamping = ToyShoppingCart.DEFAULT_DRAG, AngularDamping = 1 });
        body.Frozen = Axes.Z | Axes.Turning;
        var collider = root.AddBoxCollider(bodySize, new Vector3(0, bodySize.Y / 2, 0));
        collider.Surface = new Surface(Friction: 0, Bounce: 0.3f);
        var list = view.Owner.Add(new AnimationListShoppingCart { skeletonAnimation = view, animationsData = new ShoppingCartAnimationsData(view.Rig) });
        return frame.Finish(new ToyShoppingCart
        {
            rb = body,
            cartCollider = collider,
            toyCollider = collider,
            animHelper = list,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            timeInToy = 15,
            enableDynamicTime = true,
            shouldHideHatWhileInUse = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
