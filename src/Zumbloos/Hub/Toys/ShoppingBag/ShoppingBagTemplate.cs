/*
 * Assembles the bag's scene objects and hands back a ShoppingBagController wired to its clips and
 * products. Build makes the bag and its skeleton first, because the clips come from the skeleton's
 * rig and BuildProduct hangs each tap target under the bag. The targets stay inactive until the
 * controller's InitProducts is called.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Sequences.Concrete.BackFromMallSequence;

/// <summary>Builds the shopping bag with its six products, each with a tap target where it lands.</summary>
public static class ShoppingBagTemplate
{
    public const string RIG = "toys/shopping-bag/shopping-bag";

    private const float TOUCH_RADIUS = 0.55f;

    /// <summary>
    /// Track and Hide must belong to the same product, since a tap plays Hide on Track. Spot is
    /// relative to the bag: Bougette lies 2.1 to its left and 0.3 up, and Product puts both the
    /// target and its poof there.
    /// </summary>
    private static readonly (string Name, ShoppingBagController.Tracks Track, ShoppingBagController.Animations Hide, Vector2 Spot)[] PRODUCTS =
    [
        ("Bougette", ShoppingBagController.Tracks.Bougette, ShoppingBagController.Animations.HideBougette, new(-2.1f, 0.3f)),
        ("Cake01", ShoppingBagController.Tracks.Cake01, ShoppingBagController.Animations.HideCake01, new(-1.5f, 0)),
        ("Cake02", ShoppingBagController.Tracks.Cake02, ShoppingBagController.Animations.HideCake02, new(1.7f, -0.1f)),
        ("Cake03", ShoppingBagController.Tracks.Cake03, ShoppingBagController.Animations.HideCake03, new(2.4f, 0.2f)),
        ("Strawberry", ShoppingBagController.Tracks.Strawberry, ShoppingBagController.Animations.HideStrawberry, new(-0.7f, -0.9f)),
        ("Juice", ShoppingBagController.Tracks.Juice, ShoppingBagController.Animations.HideJuice, new(0.8f, -0.85f)),
    ];

    public static ShoppingBagController Build(SceneObject _parent)
    {
        var bag = _parent.AddChild("ShoppingBag");
        var view = bag.AddSkeleton("Skeleton", Rig.Load(RIG));
        // Track 0 is Tracks.Main; the player is called directly because the controller does not
        // exist yet.
        view.Player.Play(0, "Idle", true);
        // The initializer fills the product list before Add receives the controller, so OnEnable
        // has products to subscribe to.
        return bag.Add(new ShoppingBagController
        {
            skeletonAnimation = view,
            bagIdleAnimation = view.Rig.Clip("Idle"),
            bagJumpAnimation = view.Rig.Clip("Jump"),
            bagThrowAnimation = view.Rig.Clip("ThrowProducts"),
            bagHideAnimation = view.Rig.Clip("HideBag"),
            hideBougetteAnimation = view.Rig.Clip("HideBougette"),
            hideCake01Animation = view.Rig.Clip("HideCake01"),
            hideCake02Animation = view.Rig.Clip("HideCake02"),
            hideCake03Animation = view.Rig.Clip("HideCake03"),
            hideStrawberryAnimation = view.Rig.Clip("HideStrawberry"),
            hideJuiceAnimation = view.Rig.Clip("HideJuice"),
            products = [.. PRODUCTS.Select(_product => BuildProduct(bag, _product))],
        });
    }

    private static Product BuildProduct(
        SceneObject _bag, (string Name, ShoppingBagController.Tracks Track, ShoppingBagController.Animations Hide, Vector2 Spot) _product)
    {
        var target = _bag.AddChild(_product.Name, _product.Spot.X, _product.Spot.Y);
        var touch = target.Add(new TouchableEvent { cameraMovementAllowed = false });
        target.AddTouchCircle(TOUCH_RADIUS).Touches(touch);
        // The controller counts an inactive target as picked up, so InitProducts must wake them
        // all before the first tap. With six products, the last tap then finds five inactive,
        // which is Count - 1, and the bag goes.
        target.SetActive(false);
        return new Product
        {
            name = _product.Name,
            track = _product.Track,
            animationType = _product.Hide,
            touchableEvent = touch,
            touchablePosition = _product.Spot,
        };
    }
}
