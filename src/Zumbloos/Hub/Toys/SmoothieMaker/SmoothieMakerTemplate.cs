/*
 * Assembles the smoothie maker and wires its parts to one ToySmoothieMaker. The pictures come
 * first, then the jug under a node of its own, the seat and clips, and the drop target with four
 * places. The toy is made next, since the fruits and the button each need a reference to it.
 * Sorting orders layer the jug: fruits, bubbles, juice, then glass.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Hub.Toys.ToyParts;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>Builds the smoothie maker: a blender with a face on a cart, its cup, seven fruits and the jug they go into.</summary>
public static class SmoothieMakerTemplate
{
    /// <summary>
    /// Links the fruits to the jug: the drop target carries this tag, and every fruit looks for it
    /// as its targetTag.
    /// </summary>
    public const string JUG_TAG = "SmoothieJug";

    private const string ART = "toys/smoothie-maker/smoothie-maker";
    /// <summary>
    /// The bubbles are sorted one above this, at 21, and so in front of the fruits.
    /// </summary>
    private const int FRUIT_ORDER = 20;
    /// <summary>
    /// The juice is sorted one below this, at 29, between the bubbles and the glass.
    /// </summary>
    private const int GLASS_ORDER = 30;

    /// <summary>Middle of the jug, about which it swells when a fruit is held over it.</summary>
    private static readonly Vector3 jugMiddle = new(-0.6f, 3.3f, 0);

    /// <summary>
    /// Each picture name is also a sprite's name within the art, and each colour must have an entry
    /// in the shared colour table.
    /// </summary>
    private static readonly (string Picture, SmoothieFruitColor Color)[] fruits =
    [
        ("strawberry", SmoothieFruitColor.Red),
        ("banana", SmoothieFruitColor.Yellow),
        ("blueberries", SmoothieFruitColor.Blue),
        ("dragonfruit", SmoothieFruitColor.Pink),
        ("grapes", SmoothieFruitColor.Purple),
        ("kiwi", SmoothieFruitColor.Green),
        ("orange", SmoothieFruitColor.Orange),
    ];

    /// <summary>The jug's four places, bottom first.</summary>
    private static readonly Vector2[] jugPlaces = [new(-0.8f, 2.65f), new(-0.4f, 2.68f), new(-0.62f, 3.05f), new(-0.55f, 3.45f)];

    [ToyTemplate("SmoothieMaker")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("SmoothieMaker", 4.2f, 4.8f);
        frame.TouchArea.Transform.LocalPosition = new Vector3(-0.05f, 0, 0);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "cart", "base", "tap", "cupBack", "straw");
        // The renderers of the two fills and the two fronts are kept, because the toy is given
        // them to tint and change.
        var cupFill = pieces.Add(frame.Back, "cupFill").Get<SpriteRenderer>()!;
        var cupFront = pieces.Add(frame.Back, "cupFront").Get<SpriteRenderer>()!;
        var buttonPiece = pieces.Add(frame.Back, "button");

        // The jug's node stands at the jug's middle, so scaling it swells the pieces about that
        // point and not about the toy's foot.
        var jug = frame.Back.AddChild("Jug", jugMiddle.X, jugMiddle.Y);
        var jugScale = jug.Add(new ScaleByZ { ignoreScaleByZ = true });
        AddToJug(pieces, jug, "jugBack");
        AddToJug(pieces, jug, "blades");
        var jugFill = AddToJug(pieces, jug, "jugFill").Get<SpriteRenderer>()!;
        // A second set of pieces, numbered from 30, puts the front of the jug and its lid over the
        // fruits, which the first set could not do.
        var glass = new ToyPieces(_content, ART, _firstOrder: GLASS_ORDER);
        var jugFront = AddToJug(glass, jug, "jugFront").Get<SpriteRenderer>()!;
        AddToJug(glass, jug, "lid");

        var seat = ToyFrame.AddSeat(frame.Back, 1.95f, 0.02f);
        frame.AddSlot<ZumblooSlot>(seat);
        // Shares the seat's X of 1.95, so the creature's way in lines up with its place beside the
        // cart.
        frame.AddEntrance(1.3f, _x: 1.95f);
        var animator = frame.AddClips(ART);

        // A child of the frame and not of the jug, so the touch box keeps its size while the jug
        // swells. It stands at Y 3.3 - 0.3 = 3.
        var target = frame.Back.AddChild(new SceneObject("JugTarget") { Tag = JUG_TAG }.At(jugMiddle.X, jugMiddle.Y - 0.3f, 0));
        target.AddTouchBox(1.5f, 2.2f);
        // One place for each entry of jugPlaces, so the jug holds four fruits at most. The places
        // also hang from the frame, clear of the jug's scaling.
        var jugTarget = target.Add(new DraggableToyPartTarget
        {
            data = [.. jugPlaces.Select((_at, _i) => new ToyPartTargetData { pos = frame.Back.AddChild($"JugPlace{_i + 1}", _at.X, _at.Y).Transform })],
            scalingFeedback = target.Add(new HoverFeedback { scaleByZ = jugScale, scaleStrength = 0.06f }),
        });

        var toy = new ToySmoothieMaker
        {
            skeletonAnimation = animator,
            tintableRenderers = [jugFill, cupFill],
            aditionalRenderers = [jugFront, cupFront],
            juiceParticles = frame.Back.AddParticles("Juice", Juice(), 0.57f, 1.98f),
            bubbleParticles = frame.Back.AddParticles("Bubbles", Bubbles(), jugMiddle.X, 2.9f),
            bubbleMaterials = ParticlePictures.Painted("bubble", "white #e8f6ff #fff3fa"),
            blenderBottom = frame.Back.AddChild("BlenderBottom", -0.6f, 2.5f).Transform,
            ingredientTarget = jugTarget,
            ingredients = [],
            colorMixes = SmoothieColors.Shared.ColorMixes,
        };
        // Filled in after the toy is made, because each fruit holds a reference to it; the empty
        // list above satisfies the required member until then.
        toy.ingredients = [.. fruits.Select(_fruit => AddFruit(_content, frame, toy, _fruit.Picture, _fruit.Color))];

        // Made after the toy for the same reason: a press calls straight into it.
        var button = buttonPiece.Add(new SmoothieMakerButton { smoothieMaker = toy });
        buttonPiece.AddTouchCircle(0.3f).Touches(button);
        return frame.Finish(toy);
    }

    private static SceneObject AddToJug(ToyPieces _pieces, SceneObject _jug, string _id)
    {
        var piece = _pieces.Add(_jug, _id);
        // The piece was placed in the toy's coordinates, but its parent already stands at the
        // jug's middle. Taking that away keeps it where it was drawn: a piece at (-0.6, 3.9) gets
        // the local position (0, 0.6), and 3.3 + 0.6 is 3.9 again.
        piece.Transform.LocalPosition -= jugMiddle;
        return piece;
    }

    private static SmoothieMakerFruit AddFruit(ContentBundle _content, ToyFrame _frame, ToySmoothieMaker _toy, string _picture, SmoothieFruitColor _color)
    {
        // All fruits share one sorting order, above the cart's pieces and below the glass.
        var sprite = _frame.Back.AddPiece(_picture, _content.Sprite($"{ART}#{_picture}"), FRUIT_ORDER);
        // SmoothieColors.Of throws if the table lacks the colour, so a new fruit needs its entry
        // there before the toy can be built.
        var fruit = sprite.Owner.Add(new SmoothieMakerFruit
        {
            targetTag = JUG_TAG,
            toy = _toy,
            col = sprite.Owner.AddTouchBox(0.4f, 0.4f),
            spriteRenderer = sprite,
            fruitColor = SmoothieColors.Shared.Of(_color),
            draggingZPos = -0.5f,
        });
        // Sends touches on the fruit's box to the fruit, which can be done once both exist.
        fruit.col.Touches(fruit);
        return fruit;
    }

    /// <summary>
    /// A thin stream falling from the tap: it points down at -90 degrees with a narrow arc, and
    /// gravity speeds it up. Each drop lives 0.3 seconds at most, which keeps the stream short.
    /// </summary>
    private static ParticleEmitter Juice() => new()
    {
        Sprites = [ParticlePictures.Drop],
        Loop = true,
        Rate = 45,
        Direction = -90,
        Arc = 6,
        Speed = (1.2f, 1.6f),
        Gravity = 4,
        Lifetime = (0.22f, 0.3f),
        Size = (0.07f, 0.11f),
        SortingOrder = GLASS_ORDER - 1,
    };

    /// <summary>
    /// Bubbles rise at 90 degrees from a wide, low box near the jug's bottom, swaying as they go.
    /// At most they climb about 0.7 x 1.3 = 0.91 units, so they fade out inside the jug. No sprites
    /// are set here; the toy gets its bubble pictures separately.
    /// </summary>
    private static ParticleEmitter Bubbles() => new()
    {
        Loop = true,
        Shape = EmitterShape.Box(0.9f, 0.3f),
        Direction = 90,
        Arc = 20,
        Speed = (0.3f, 0.7f),
        Sway = 0.3f,
        Lifetime = (0.8f, 1.3f),
        Size = (0.06f, 0.14f),
        SortingOrder = FRUIT_ORDER + 1,
    };
}
