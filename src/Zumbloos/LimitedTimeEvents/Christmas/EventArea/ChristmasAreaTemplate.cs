using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>Builds the pieces of the Christmas area. Positions are from the area's own origin.</summary>
public static class ChristmasAreaTemplate
{
    public const string FOLDER = "events/christmas/room";
    public const string SLED_RIG = FOLDER + "/sled/sled";
    public const float SLED_SCALE = 0.8f;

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
