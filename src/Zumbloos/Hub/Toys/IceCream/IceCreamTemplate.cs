using Zumbloos.Enums;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.IceCream;

/// <summary>Builds the ice-cream stand: the seller stands between its back wall and its counter, and three places for the queue.</summary>
public static class IceCreamTemplate
{
    private const string FOLDER = "toys/ice-cream";
    private const string ART = FOLDER + "/stand";

    // The queue forms to the stand's right, a little before it, each customer looking left at the counter.
    private static readonly Vector2[] spots = [new(2.3f, -0.7f), new(3.7f, -0.85f), new(5.1f, -0.7f)];

    // Where a narrow view has the care items on the right-hand places, the queue forms at the stand's left, looking right, and bends
    // towards the front, clear of the shower's tray beside it.
    private static readonly Vector2[] leftSpots = [new(-2.2f, -1.5f), new(-3.5f, -2.7f), new(-2.0f, -4.4f)];

    [ToyTemplate("IceCreamTable")]
    public static ToyIceCreamTable Build(ContentBundle _content)
    {
        var frame = new ToyFrame("IceCreamTable", 3.4f, 4.4f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "back");
        var view = frame.Front.AddSkeleton("Stand", Rig.Load($"{FOLDER}/ice-cream"));

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, -0.2f, 0.15f));
        frame.AddEntrance(2.4f, _depth: 1.6f);
        var clips = view.Player.Clips;
        return frame.Finish(new ToyIceCreamTable
        {
            skeleton = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idle = clips["Idle"],
            iceCreamAppear = clips["IceCreamAppear"],
            iceCreamDisappear = clips["IceCreamDisappear"],
            coffeeCupAppear = clips["CoffeeCupAppear"],
            coffeeCupDisappear = clips["CoffeeCupDisappear"],
            iceCreamSkinData =
            [
                new IceCreamSkinData { skinName = "iceCream01", foodSkin = AdultFoodSkinType.IceCream01 },
                new IceCreamSkinData { skinName = "iceCream02", foodSkin = AdultFoodSkinType.IceCream02 },
                new IceCreamSkinData { skinName = "iceCream03", foodSkin = AdultFoodSkinType.IceCream03 },
                new IceCreamSkinData { skinName = "iceCream04", foodSkin = AdultFoodSkinType.IceCream04 },
            ],
            coffeeSkinName = "coffee",
            iceCreamIcon = _content.Sprite($"{ART}#iconIceCream"),
            coffeeIcon = _content.Sprite($"{ART}#iconCoffee"),
            customizableItemData = new([new ItemSkinEntry(BackgroundSpriteVariant.winter, "iceCreamStandWinter", "winter")]),
            customerSpots = [.. spots.Select((_at, _i) =>
                frame.Root.AddChild($"QueueSpot{_i}", _at.X, MathHelper.GetYFromZ(_at.Y), _at.Y).Transform)],
            otherSideSpots = [.. leftSpots.Select((_at, _i) =>
                frame.Root.AddChild($"LeftQueueSpot{_i}", _at.X, MathHelper.GetYFromZ(_at.Y), _at.Y).Transform)],
            shouldHideHatWhileInUse = false,
        });
    }
}
