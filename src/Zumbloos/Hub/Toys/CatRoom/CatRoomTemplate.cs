/*
 * Assembles the cat house as a tree of scene objects and hands it over as a ToyCatRoom. Build lays
 * the drawn pieces on the back of the frame, sets a toy and its wrapped gift on each spot of
 * giftSpots, and adds the cat's rig and two tappable parts. At and AddPart place what it adds. The
 * template only builds and positions: ToyCatRoom decides afterwards whether toy or gift shows,
 * where the cat sits and when the winter look replaces the lights, working through the references
 * passed to it at the end.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat house: the house on its porch, the cat room's four toys before it, a cat in the doorway, a mailbox and a
/// lantern that also lead in, and the sign on the roof.</summary>
public static class CatRoomTemplate
{
    private const string FOLDER = "toys/cat-house";
    private const string ART = $"{FOLDER}/house";

    /// <summary>
    /// Shared by the toys, the gifts, the cat, the seat and the tree top, so a change here moves
    /// them together.
    /// </summary>
    private const float PORCH_TOP = 0.38f;
    private const float CAT_SCALE = 0.75f;

    // Over the house and its toys, under the sign.
    private const int CAT_ORDER = 90;
    private const int SIGN_ORDER = 100;

    // The sign stands on the roof's edge; the cat tree on the porch's right end, a little smaller than drawn, under the cat's seat.
    private const float SIGN_FOOT = 2.5f;
    /// <summary>
    /// Places the tree, its gift and the cat's seat above it, which keeps the three in line.
    /// </summary>
    private const float TREE_X = 1.82f;
    private const float TREE_SCALE = 0.85f;
    /// <summary>
    /// The 2.98 is multiplied by the tree's scale so that the seat follows its size: 0.38 + 2.98 *
    /// 0.85 puts it at about 2.91. ToyCatRoom moves the cat here once the tree is won.
    /// </summary>
    private static readonly Vector3 treeTop = new(TREE_X, PORCH_TOP + 2.98f * TREE_SCALE, -0.02f);

    /// <summary>
    /// The cat tree has to stay the last entry, because Build shrinks the toy of the last gift
    /// without looking at its type.
    /// </summary>
    private static readonly (CatRoomToys Type, string Toy, string Gift, float X, float Y)[] giftSpots =
    [
        (CatRoomToys.CatPool, "toyPool", "giftPool", -1.65f, PORCH_TOP),
        (CatRoomToys.CatBed, "toyBed", "giftBed", -0.95f, PORCH_TOP),
        (CatRoomToys.CatSpeaker, "toySpeaker", "giftSpeaker", 0.98f, PORCH_TOP),
        (CatRoomToys.CatTree, "toyTree", "giftTree", TREE_X, PORCH_TOP),
    ];

    [ToyTemplate("CatRoom")]
    public static ToyCatRoom Build(ContentBundle _content)
    {
        var frame = new ToyFrame("CatRoom", 4.6f, 4.4f);
        var back = frame.Back;
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(back, "shadow");

        pieces.Add(back, "walls", "porch", "roof");
        var lights = pieces.Add(back, "lights");
        var glow = pieces.Add(back, "lightsGlow");
        // Everything under this object appears with one switch: ToyCatRoom turns it on as its
        // signDecoration when the winter variant is applied.
        var winter = back.AddChild("WinterLook");
        pieces.Add(winter, "snow");
        winter.SetActive(false);

        // The renderer gets no sprite here; ToyCatRoom loads one in Init and unloads it in
        // Disable.
        var signHolder = back.AddChild("Sign", 0, SIGN_FOOT, 0);
        var signRenderer = signHolder.Add(new SpriteRenderer { SortingOrder = SIGN_ORDER });
        var sign = signHolder.Add(new RoomBackgroundPart
        {
            spriteName = BackgroundSpriteType.bg_02_catArea_houseSign,
            bundle = AssetBundles.kitchen_images,
            Bounds = new Vector2(-0.9f, 0.9f),
            spriteRenderer = signRenderer,
        });
        // The snow hangs under the winter look and not under the sign, so it has to repeat the
        // sign's foot in its own height (2.5 + 0.84 = 3.34) and sort one step above the sign to
        // cover it.
        var signSnow = pieces.Add(winter, "signSnow");
        signSnow.Get<SpriteRenderer>()!.SortingOrder = SIGN_ORDER + 1;
        signSnow.Transform.LocalPosition = new Vector3(0, SIGN_FOOT + 0.84f, -0.01f);

        List<CatRoomGift> gifts = [];
        foreach (var spot in giftSpots)
        {
            // Toy and gift share one spot because ToyCatRoom shows just one of them, depending on
            // whether the toy has been won.
            var toy = At(pieces.Add(back, spot.Toy), spot.X, spot.Y);
            var wrapped = At(pieces.Add(back, spot.Gift), spot.X, spot.Y);
            gifts.Add(new CatRoomGift(spot.Type, toy, wrapped.Get<SpriteRenderer>()!));
        }
        // Only the toy is scaled; its gift keeps the size it was drawn in.
        gifts[^1].Toy.Transform.LocalScale = new Vector3(TREE_SCALE);

        var cat = back.AddChild("HouseCat", 0, PORCH_TOP, -0.02f);
        cat.Transform.LocalScale = new Vector3(CAT_SCALE);
        var catView = cat.AddSkeleton("Cat", Rig.Load($"{FOLDER}/cat/cat"));
        catView.SortingOrder = CAT_ORDER;

        var mailbox = AddPart(frame, pieces, "mailbox", -2.45f, 0, 1.1f, 1.6f);
        // The touch box starts 0.75 below the lantern's own position and is 0.9 high, so it
        // reaches from 1.45 to 2.35 on the house.
        var lantern = AddPart(frame, pieces, "lantern", 0.85f, 2.2f, 0.6f, 0.9f, -0.75f);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(back, 0, PORCH_TOP));
        frame.AddClips(ART, "Idle");

        // The two parts lead to the cat room because ToyCatRoom listens to their touches while
        // enabled. Lights and glow go in one list, as the winter look puts out both.
        return frame.Finish(new ToyCatRoom
        {
            gifts = gifts,
            catPositionWhenUnlocked = treeTop,
            catAnimator = catView,
            catObject = cat,
            unlockedSign = sign,
            idleAnim = catView.Player.Clips["Idle"],
            toyParts = [mailbox, lantern],
            optimizers = [catView.Owner.Add(new SpineObjectOptimiser())],
            customizableItemData = new([new ItemSkinEntry(BackgroundSpriteVariant.winter, "winter", "winter")]),
            lights = [lights, glow],
            signDecoration = winter,
            dropOtherDraggingAnimalsOnEquip = true,
            scaleInOnUnlock = false,
        });
    }

    /// <summary>
    /// Sets the depth to 0 along with the place, and returns the piece so that the call can wrap
    /// the one that adds it.
    /// </summary>
    private static SceneObject At(SceneObject _piece, float _x, float _y)
    {
        _piece.Transform.LocalPosition = new Vector3(_x, _y, 0);
        return _piece;
    }

    /// <summary>A piece of the house with a touch of its own, just before the house's, which swells on its own under a finger.</summary>
    private static CatRoomToyPart AddPart(
        ToyFrame _frame, ToyPieces _pieces, string _id, float _x, float _y, float _width, float _height, float _boxY = 0)
    {
        var piece = At(_pieces.Add(_frame.Back, _id), _x, _y);
        // The target stands at the piece's coordinates but under the root, so the swelling piece
        // does not carry its touch box along. Its name is the id with a capital, "mailbox"
        // becoming "Mailbox", which needs an id of at least one letter.
        var target = _frame.Root.AddChild(char.ToUpperInvariant(_id[0]) + _id[1..], _x, _y, -0.05f);
        var hover = target.Add(new HoverFeedback { scaleByZ = piece.Add(new ScaleByZ { ignoreScaleByZ = true }), scaleStrength = 0.12f });
        var touch = target.Add(new TouchableEvent { hoverFeedback = hover, cameraMovementAllowed = false });
        // The box is given by its centre, hence half the height on top of _boxY, which is its
        // lower edge: the mailbox's runs from 0 to 1.6.
        target.AddTouchBox(_width, _height, 0, _boxY + _height / 2).Touches(touch);
        return new CatRoomToyPart(hover, touch);
    }
}
