using Zumbloos.Hub.Toys;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>Builds the pieces of the Christmas area. Positions are from the area's own origin.</summary>
public static class ChristmasAreaTemplate
{
    public const string FOLDER = "events/christmas/room";
    public const string SLED_RIG = FOLDER + "/sled/sled";
    public const string HOUSE_RIG = FOLDER + "/house/house";
    public const string TREE = "parties/christmas/tree";
    public const float SLED_SCALE = 0.8f;
    public const float HOUSE_SCALE = 0.8f;
    public const float TREE_SCALE = 1.1f;
    public const float HOUSE_X = -4.6f;
    public const float TREE_X = 0.6f;
    public const float SLED_X = 5.4f;

    /// <summary>The advent house, its bubble over the roof.</summary>
    public static EventAreaObject BuildHouse()
    {
        var frame = new ToyFrame("AdventHouse", 3.4f, 4f);
        frame.Visual.Transform.LocalScale = new Vector3(HOUSE_SCALE);
        var view = frame.Back.AddSkeleton("House", Rig.Load(HOUSE_RIG));
        var clips = view.Player.Clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 1.2f, 4.1f);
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
        frame.Visual.Transform.LocalScale = new Vector3(TREE_SCALE);
        string[] pieces = ["shadow", "pot", "tree", "baubles", "star"];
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

    /// <summary>The flying sled on its shelf item: one seat on the sled's body, and the rim inside which its rider shows.</summary>
    public static EventIAPObject BuildSled(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasSled");
        var frame = new ToyFrame("ChristmasSledSeat", 3.4f, 2.4f);
        frame.Visual.Transform.LocalScale = new Vector3(SLED_SCALE);
        var view = frame.Back.AddSkeleton("Sled", Rig.Load(SLED_RIG));
        var body = view.AddBoneFollower("Body", "sled");
        var seatPoint = ToyFrame.AddSeat(body, 0, 0.62f);
        var mask = body.AddChild("Mask", 0, 3.35f).Add(new SpriteMask { Sprite = _content.Sprite($"{SLED_RIG}#mask") });
        frame.AddSlot<ZumblooSlot>(seatPoint);
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(body, 0, 0.62f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(2.4f, _depth: 1.8f);
        var animations = view.Owner.Add(new ChristmasSledAnimationController { animator = view, animationList = SledAnimations });
        var seat = frame.Finish(new ChristmasSledSeat { sledAnimationController = animations, mask = mask, hideAnimalWings = true });
        root.AddChild(frame.Root);
        return root.Add(new EventIAPObject { seat = seat });
    }
}
