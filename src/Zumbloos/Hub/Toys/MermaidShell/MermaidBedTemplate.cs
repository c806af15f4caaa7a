/*
 * Puts the shell bed together from a frame, layered pieces, a skeleton and the egg, then wires up
 * the seat, the controller that sells the egg, and the MermaidBed that Build returns. The seat
 * needs the controller to make a sale, and the controller needs the seat, so the seat is made
 * first and reaches the controller through a captured variable. AddEgg builds the egg and its
 * price label, both of which the controller receives as one item.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>
/// Builds the shell bed: a sleeping scallop whose lid is a rig, with the mermaid's egg between its pearly inside and the
/// front of its bowl, and the egg's price tag over it.
/// </summary>
public static class MermaidBedTemplate
{
    private const string RIG = "toys/mermaid-shell/shell";
    private const float EGG_HEIGHT = 0.95f;
    /// <summary>
    /// Higher orders draw over lower ones. The egg at 2 and its shadow at 1 must stay under the
    /// shell at 5, and the price tag at 10 goes over them.
    /// </summary>
    private const int INSIDE_ORDER = 0;
    private const int EGG_ORDER = 2;
    private const int SHELL_ORDER = 5;
    private const int PRICE_ORDER = 10;
    private const string PRICE_TAG = "toys/mermaid-shell/price-tag#tag";

    private static readonly Vector2 eggPlace = new(0, 0.86f);
    private static readonly Vector2 pricePlace = new(1.4f, 2.05f);

    [ToyTemplate("MermaidBed")]
    public static MermaidBed Build(ContentBundle _content)
    {
        var root = new SceneObject("MermaidBed");
        var frame = new ToyFrame("MermaidShell", 3.2f, 2.6f);
        root.AddChild(frame.Root);

        var pieces = new ToyPieces(_content, RIG, _firstOrder: INSIDE_ORDER);
        pieces.Add(frame.Back, "shadow", "inside");
        var nest = pieces.Add(frame.Back, "nest");
        var egg = AddEgg(_content, frame, nest.Transform);
        var shell = frame.Back.AddSkeleton("Shell", Rig.Load(RIG));
        shell.SortingOrder = SHELL_ORDER;
        new ToyPieces(_content, RIG, _firstOrder: SHELL_ORDER).Add(frame.Front, "lip");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0.3f, 0.85f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0.15f, 1.2f, "PetSeat"), SlotType.Main);
        // One trigger box serves the seat as both selfEquipCollider and toyCollider. It starts
        // disabled, and MermaidBedSeat enables it in BecomeBed.
        var entrance = frame.Root.AddBoxCollider(new Vector3(1.4f, 2.5f, 1.6f), new Vector3(0, 0.4f, -0.8f));
        (entrance.IsTrigger, entrance.Enabled) = (true, false);

        // The seat's lambda captures this variable rather than its value, so it sees the
        // controller assigned further down. While it is still null, the comparison with true makes
        // a purchase attempt answer false.
        MermaidEggItemUnlockController? controller = null;
        var seat = frame.Finish(new MermaidBedSeat
        {
            bedSpine = shell,
            selfEquipCollider = entrance,
            toyCollider = entrance,
            spineOptimizer = shell.Owner.Add(new SpineObjectOptimiser()),
            tryToPurchaseEgg = () => controller?.TryToPurchaseEgg == true,
            animalRotWhileSleeping = 50,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        });

        // A tap on the price tag is a tap on the shell.
        egg.priceLabel.AddTouchBox(0.95f, 0.45f).Touches(seat);
        controller = root.Add(new MermaidEggItemUnlockController
        {
            eggItem = egg,
            mermaidBed = seat,
            eggBounceToLocationController = root.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.45f, 1, 0)), new(Vector3.UnitX * 0.35f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = root.AddChild(Effects.Group("EggDust", Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
        return root.Add(new MermaidBed { seats = [seat], eggUnlockController = controller });
    }

    private static MermaidEggItem AddEgg(ContentBundle _content, ToyFrame _frame, Transform _nest)
    {
        var item = _frame.Back.AddChild("MermaidEgg", eggPlace.X, eggPlace.Y);
        // The nested objects give the pivot, the egg and the picture a transform each. The shadow
        // hangs from the egg beside the picture, so scaling the picture leaves the shadow as it
        // is.
        var pivot = item.AddChild("Pivot");
        var egg = pivot.AddChild("Egg");
        var picture = CreaturePortraits.Egg(AnimalTypes.Mermaid);
        // Brings the picture to a height of 0.95 whatever its own size: one 1.9 units tall gets a
        // factor of 0.5.
        float fit = EGG_HEIGHT / picture.Size.Y;
        // The centre is scaled by the same factor because the sprite's position is not affected by
        // its own scale. With a factor of 0.5, a centre 0.2 above the origin moves the sprite down
        // by 0.1. The picture's middle then lies on its parent, half an egg's height up, and its
        // foot at the egg's origin.
        var middle = picture.Bounds.Center * fit;
        var graphic = egg.AddChild("Picture", 0, EGG_HEIGHT / 2);
        var sprite = graphic.AddSprite("Sprite", picture, -middle.X, -middle.Y, EGG_ORDER);
        sprite.Transform.LocalScale = new Vector3(fit);
        var shadow = egg.AddSprite("Shadow", _content.Sprite($"{RIG}#shadow"), 0, 0, EGG_ORDER - 1);
        shadow.Transform.LocalScale = new Vector3(0.35f);

        var label = _frame.Front.AddChild("PriceLabel", pricePlace.X, pricePlace.Y);
        label.Add(new SpriteRenderer { Sprite = _content.Sprite(PRICE_TAG), SortingOrder = PRICE_ORDER });
        // The label starts both shrunk to nothing and inactive, so whatever shows it must switch
        // it on and scale it up.
        label.Transform.LocalScale = Vector3.Zero;
        label.SetActive(false);

        return item.Add(new MermaidEggItem
        {
            animalType = AnimalTypes.Mermaid,
            mainPivotTransform = pivot.Transform,
            eggItemTransform = egg.Transform,
            bedTransform = _nest,
            eggGraphic = sprite,
            eggShadow = shadow,
            priceLabel = label,
            scaleByZHandler = new ScaleByZHandler { scaleByZ = graphic.Add(new ScaleByZ { ignoreScaleByZ = true }) },
            defaultPrice = MermaidShellData.Shared.EggPrice,
        });
    }
}
