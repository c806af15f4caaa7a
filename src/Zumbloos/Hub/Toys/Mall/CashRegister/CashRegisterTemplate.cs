using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the till: the cashier stands behind the counter, the queue forms on its right facing left, and the shopper being served
/// stands at its left end, facing the register, with the mall's doors beyond.
/// </summary>
public static class CashRegisterTemplate
{
    private const string FOLDER = "toys/mall-till";
    private const string ART = FOLDER + "/till";

    // The cashier stands on a step behind the counter, so that its face shows over the register.
    private const float CASHIER_STEP = 0.45f;

    private static readonly Vector2[] spots = [new(2.6f, -0.8f), new(4, -0.95f), new(5.4f, -0.8f)];
    private static readonly Vector2 finalSpot = new(-2.7f, -0.9f);

    [ToyTemplate("CashRegister")]
    public static ToyCashRegister Build(ContentBundle _content)
    {
        var frame = new ToyFrame("CashRegister", 3.8f, 4.2f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "back");
        var view = frame.Front.AddSkeleton("Till", Rig.Load(ART));

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, CASHIER_STEP));
        frame.AddEntrance(2.4f, _depth: 1.6f);
        var clips = view.Player.Clips;
        return frame.Finish(new ToyCashRegister
        {
            skeleton = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleAnimation = clips["Idle"],
            productsAppearAnimation = clips["ProductsAppear"],
            scanProductsAnimation = clips["ScanProducts"],
            printCheckAnimation = clips["PrintCheck"],
            shopBasketIcon = _content.Sprite($"{ART}#icon"),
            customerSpots = [.. spots.Select((_at, _i) =>
                frame.Root.AddChild($"QueueSpot{_i}", _at.X, MathHelper.GetYFromZ(_at.Y), _at.Y).Transform)],
            finalCustomerSpot = frame.Root.AddChild("CounterSpot", finalSpot.X, MathHelper.GetYFromZ(finalSpot.Y), finalSpot.Y).Transform,
            shouldHideHatWhileInUse = false,
        });
    }
}
