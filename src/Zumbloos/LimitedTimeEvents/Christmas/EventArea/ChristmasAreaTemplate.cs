using Zumbloos.Hub.Toys;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.HubControllers;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>Builds the pieces of the Christmas area. Positions are from the area's own origin.</summary>
public static class ChristmasAreaTemplate
{
    public const string FOLDER = "events/christmas/room";
    public const string SLED_RIG = FOLDER + "/sled/sled";
    public const string HOUSE_RIG = FOLDER + "/house/house";
    public const string TREE = "parties/christmas/tree";
    public const float TREE_SCALE = 1.1f;
    // On a tablet the nursery slides left to show the house clear of the care items with the tree beyond the edge; on a laptop it
    // shows the tree, with the sled beyond the edge; a wide monitor slides right to show the sled clear of them, its flight and
    // swinging bells too. The gaps let each slide keep the matching machine and the plush toys by the walls whole. The sled stands
    // on the floor under the giraffe chart on the wall.
    public const float HOUSE_X = -4.5f;
    public const float TREE_X = 0.6f;
    public const float SLED_X = 7.75f;

    /// <summary>
    /// The advent house's roof and smoke stay under the coin bar, and its walls clear of the care items, on a tablet; on a wide
    /// monitor its smoke stays clear of the event's countdown in the top row. At this size it stands before no more than a quarter of
    /// the matching machine's blue incubator, with the tree out of sight beyond a tablet's edge.
    /// </summary>
    private const float HOUSE_SCALE = 0.68f;

    /// <summary>At this size the sled's pot plant stands below the pendulum of the wall clock over it, which it hid.</summary>
    private const float SLED_SCALE = 0.85f;

    /// <summary>The advent house, its bubble over the roof.</summary>
    public static EventAreaObject BuildHouse()
    {
        var frame = new ToyFrame("AdventHouse", 3.4f * HOUSE_SCALE, 4f * HOUSE_SCALE) { Scale = HOUSE_SCALE };
        var view = frame.Back.AddSkeleton("House", Rig.Load(HOUSE_RIG));
        var clips = view.Player.Clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 1.2f * HOUSE_SCALE, 4.1f * HOUSE_SCALE);
        var house = frame.Finish(new EventAreaObject
        {
            skeletonAnimation = view,
            idleRef = clips["OpenIdle"],
            closedIdleRef = clips["ClosedIdle"],
            openRef = clips["Open"],
            closeRef = clips["Close"],
            mindBubble = bubble,
        });
        bubble.SetParentTouchable(house);
        return house;
    }

    /// <summary>The fir tree where parties start: a creature stands at its foot.</summary>
    public static EventToy BuildTree(ContentBundle _content)
    {
        var frame = new ToyFrame("ChristmasTree", 3.2f, 4.6f);
        string[] pieces = ["shadow", "pot", "tree"];
        foreach (string piece in pieces) frame.Back.AddPiece(piece, _content.Sprite($"{TREE}#{piece}"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Root, 0, 0.1f, "Foot"));
        frame.AddEntrance(2.4f, _depth: 1.6f);
        return frame.Finish(new EventToy { timeInToy = 12 });
    }

    /// <summary>The sled's records: each look is the clip of its own name.</summary>
    public static IReadOnlyList<ChristmasSledAnimationController.AnimationData> SledAnimations =>
    [
        .. Enum.GetValues<ChristmasSledAnimationType>()
            .Where(static _type => _type != ChristmasSledAnimationType.None)
            .Select(static _type => new ChristmasSledAnimationController.AnimationData(_type, _type.ToString())),
    ];

    public const string DECORATIONS = FOLDER + "/decorations/decorations";
    public const string GIFT_BOX = "events/christmas/party/giftbox/giftbox#closed";
    public const float ROOM_GIFT_SCALE = 0.42f;

    /// <summary>The tinsel's picture is drawn at <see cref="TREE_SCALE"/> itself, so that its pixels are made at the size it is shown.</summary>
    private const float TINSEL_SCALE = 1;

    /// <summary>The garland, its bows and the bulbs along the top of the wall are drawn at a tenth over their files' size in their
    /// pictures, for the same reason as the tinsel.</summary>
    private const float TOP_DECORATIONS_SCALE = 1;

    /// <summary>Where the area stands in the room's depth; its pieces are placed from there.</summary>
    public const float AREA_Z = 3;

    /// <summary>
    /// Each decoration set: its reward, its picture, where its pieces hang or stand, as x, height above the floor and depth in
    /// the room, from the area's origin, and its scale there, at which its puff of snow plays. Each picture holds that scale itself
    /// and is drawn unscaled, so that its pixels are made at the size it is shown rather than at the next step of scales. The tree's
    /// two sets are laid on the tree; the rest go round the house, wall to wall. The stockings hang right of the giraffe chart,
    /// which they hid, and under the rainbow frame, within a wide monitor's view.
    /// </summary>
    public static readonly IReadOnlyList<(string RewardId, string Picture, Vector3[] Places, float Scale)> DECORATIONS_PLACES =
    [
        (EventRewardTags.TREE_DECORATIONS_1, $"{DECORATIONS}#baubles", [new(TREE_X, 0, 0.15f)], TREE_SCALE),
        (EventRewardTags.TREE_DECORATIONS_2, $"{DECORATIONS}#tinsel", [new(TREE_X, 0, 0.1f)], TINSEL_SCALE),
        (EventRewardTags.SNOWMEN_PENGUINS, $"{DECORATIONS}#snow-friends", [new(-8.2f, 0, -0.4f)], 1),
        (EventRewardTags.WREATHS, $"{DECORATIONS}#wreath", [new(-8.6f, 3.4f, 1.2f), new(5.6f, 3.6f, 1.2f)], 0.55f),
        (EventRewardTags.LIGHTS, $"{DECORATIONS}#bulbs", [new(0, 5.35f, 1.3f)], TOP_DECORATIONS_SCALE),
        (EventRewardTags.CUSTOM_DECORATIONS, $"{DECORATIONS}#stockings", [new(9.3f, 3.4f, 1.2f)], 0.8f),
        (EventRewardTags.GARLANDS, $"{DECORATIONS}#garland", [new(0, 5.9f, 1.3f)], TOP_DECORATIONS_SCALE),
        (EventRewardTags.GARLANDS_DECORATIONS, $"{DECORATIONS}#garland-bows", [new(0, 5.9f, 1.25f)], TOP_DECORATIONS_SCALE),
    ];

    /// <summary>
    /// Where each of the six gift boxes stands, piled in two rows at the tree's foot, as x and depth; each has its gift's look. They
    /// keep within the tree's stretch of floor, so that a tablet's first view, which leaves the tree beyond its edge, and a
    /// laptop's, which ends at the tree, show none of them under the care items.
    /// </summary>
    public static readonly IReadOnlyList<(string RewardId, Vector2 Place)> GIFT_BOXES_PLACES =
    [
        (EventRewardTags.CONSUMABLE_GIFT_SNOWMAN, new(-0.35f, -0.5f)),
        (EventRewardTags.CONSUMABLE_GIFT_BALLOONS, new(0.45f, -1.0f)),
        (EventRewardTags.CONSUMABLE_GIFT_ZUMBLOO, new(2.0f, -0.5f)),
        (EventRewardTags.CONSUMABLE_GIFT_BOOMBOX, new(1.25f, -0.5f)),
        (EventRewardTags.CONSUMABLE_GIFT_PENGUINS, new(1.25f, -1.25f)),
        (EventRewardTags.CONSUMABLE_GIFT_BALL, new(2.05f, -1.0f)),
    ];

    /// <summary>The box colours of each look, as its picture takes them.</summary>
    public static (string Box, string Ribbon) ColoursOf(ConsumableGiftSkins _skin) => _skin switch
    {
        ConsumableGiftSkins.blueBox => ("#8fcfff", "#f05a6e"),
        ConsumableGiftSkins.blueLongBox => ("#6fb8f0", "#ffd75e"),
        ConsumableGiftSkins.orangeBox => ("#ffa95e", "#4fb46e"),
        ConsumableGiftSkins.pinkBox => ("#ffa3c7", "#ffffff"),
        ConsumableGiftSkins.purpleBox => ("#b79cf5", "#ffd75e"),
        _ => ("#f05a6e", "#7ed37c"),
    };

    /// <summary>The room's objects of the calendar's decorations and gift boxes, each hidden until its gift is claimed.</summary>
    public static IReadOnlyList<EventRewardItem> BuildRewardItems(SceneObject _parent, ContentBundle _content)
    {
        var items = new List<EventRewardItem>();
        foreach (var (rewardId, picture, places, scale) in DECORATIONS_PLACES)
        {
            for (int i = 0; i < places.Length; i++)
            {
                var place = places[i];
                var root = _parent.AddChild($"{rewardId[(rewardId.IndexOf('/') + 1)..]}{i}", place.X, Floor(place.Z) + place.Y, place.Z);
                var sprite = root.AddPiece("Picture", _content.Sprite(picture));
                root.Transform.LocalScale = new Vector3(scale);
                sprite.Transform.LocalScale = new Vector3(1 / scale);
                items.Add(root.Add(new TreeDecorationRewardItem { rewardId = rewardId, spriteRenderer = sprite }));
                root.SetActive(false);
            }
        }

        var looks = EventDataHolder.Gifts().OfType<ConsumableGiftData>().ToDictionary(static _gift => _gift.RewardId, static _gift => _gift.Skin);
        foreach (var (rewardId, place) in GIFT_BOXES_PLACES)
        {
            var skin = looks.GetValueOrDefault(rewardId);
            var root = _parent.AddChild($"GiftBox{skin}", place.X, Floor(place.Y), place.Y);
            var (box, ribbon) = ColoursOf(skin);
            var look = skin == ConsumableGiftSkins.blueLongBox ? new Vector3(ROOM_GIFT_SCALE * 1.35f, ROOM_GIFT_SCALE * 0.8f, 1) : new Vector3(ROOM_GIFT_SCALE);
            root.AddChild("Picture").AddPiece("Box", _content.Sprite(GIFT_BOX, new Variables(("box", box), ("ribbon", ribbon)))).Transform.LocalScale = look;
            items.Add(root.Add(new CelebrationGiftboxRewardItem { rewardId = rewardId, giftBoxSkin = skin }));
            root.SetActive(false);
        }

        return items;
    }

    /// <summary>The height of the floor at a depth of the area, from the area's origin.</summary>
    public static float Floor(float _z) => Zumbloos.Utilities.MathHelper.GetYFromZ(AREA_Z + _z) - Zumbloos.Utilities.MathHelper.GetYFromZ(AREA_Z);

    /// <summary>The flying sled on its shelf item: one seat on the sled's body, and the rim inside which its rider shows.</summary>
    public static EventIAPObject BuildSled(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasSled");
        var frame = new ToyFrame("ChristmasSledSeat", 3.4f * SLED_SCALE, 2.4f * SLED_SCALE) { Scale = SLED_SCALE };
        var view = frame.Back.AddSkeleton("Sled", Rig.Load(SLED_RIG));
        var body = view.AddBoneFollower("Body", "sled");
        var seatPoint = ToyFrame.AddSeat(body, 0, 0.62f);
        // The rim is one plain rectangle, so the rider is cut by its outline: a mask by pixels would blend through a layer in every
        // frame that a creature rides, and a software driver carries out all that the frame drew before it at that layer's draw.
        var mask = body.AddChild("Mask", 0, 3.35f).Add(new SpriteMask { Sprite = _content.Sprite($"{SLED_RIG}#mask"), ClipsByShapes = true });
        frame.AddSlot<ZumblooSlot>(seatPoint);
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(body, 0, 0.62f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(2.4f * SLED_SCALE, _depth: 1.8f);
        var animations = view.Owner.Add(new ChristmasSledAnimationController { animator = view, animationList = SledAnimations });
        var seat = frame.Finish(new ChristmasSledSeat { sledAnimationController = animations, mask = mask, hideAnimalWings = true });
        root.AddChild(frame.Root);
        return root.Add(new EventIAPObject { seat = seat });
    }
}
