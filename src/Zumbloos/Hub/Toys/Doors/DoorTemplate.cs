/*
 * Builds the doors from one common set of parts. Each Build method first creates a Parts, whose
 * constructor makes the frame, the seat, the rig, the bubble and the hidden key. It then fills its
 * own kind of door with those references and passes it to Parts.Finish, which ties bubble and
 * optimiser to the door before the frame completes it. The doors differ in rig, key, width and the
 * extra references that two of them need.
 */
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.Hub.Toys.Doors;

/// <summary>Builds the three doors, each a rig with a thought bubble, a key and a place in its doorway.</summary>
public static class DoorTemplate
{
    [ToyTemplate("KitchenDoor")]
    public static RoomDoor BuildKitchenDoor(ContentBundle _content)
    {
        var parts = new Parts("KitchenDoor", "kitchen-door", _content.Sprite("characters/keys#kitchen"), 2.8f, 4.2f);
        return parts.Finish(new RoomDoor
        {
            skeleton = parts.View,
            touchCollider = parts.Frame.TouchArea,
            mindBubble = parts.Bubble,
            keySprite = parts.KeySprite,
            keyPopup = parts.Key,
        });
    }

    [ToyTemplate("OutsideDoor")]
    public static OutsideDoor BuildOutsideDoor(ContentBundle _content)
    {
        var parts = new Parts("OutsideDoor", "outside-door", _content.Sprite("characters/keys#outside"), 3.2f, 4.2f);
        // The data handler sits on the door's root; through it OutsideDoor finds the parents of
        // the character that serves as its key.
        return parts.Finish(new OutsideDoor
        {
            skeleton = parts.View,
            touchCollider = parts.Frame.TouchArea,
            mindBubble = parts.Bubble,
            keySprite = parts.KeySprite,
            keyPopup = parts.Key,
            matchingSchemeDataHandler = parts.Frame.Root.Add(new MatchingSchemeDataHandler()),
        });
    }

    [ToyTemplate("OrangeryDoor")]
    public static OrangeryDoor BuildOrangeryDoor(ContentBundle _content)
    {
        // Uses the outside door's key picture, as both doors ask for the same animal.
        var parts = new Parts("OrangeryDoor", "orangery-door", _content.Sprite("characters/keys#outside"), 3.2f, 4.2f);
        return parts.Finish(new OrangeryDoor
        {
            skeleton = parts.View,
            touchCollider = parts.Frame.TouchArea,
            mindBubble = parts.Bubble,
            keySprite = parts.KeySprite,
            keyPopup = parts.Key,
            objectExitPosition = parts.Frame.Root.AddPoint("Exit", 0, 1.2f).Transform,
        });
    }

    /// <summary>The rigs of the three doors, which the nursery builds as it opens.</summary>
    public static IEnumerable<string> Rigs => [RigOf("kitchen-door"), RigOf("outside-door"), RigOf("orangery-door")];

    /// <summary>
    /// Folder and rig share a name, so "kitchen-door" gives "toys/kitchen-door/kitchen-door". Rigs
    /// and Parts both come here, which keeps the listed paths equal to the loaded ones.
    /// </summary>
    private static string RigOf(string _rig) => $"toys/{_rig}/{_rig}";

    private sealed class Parts
    {
        /// <summary>
        /// The frame has to come first, since the seat, rig, bubble and key are all attached to it.
        /// </summary>
        public Parts(string _name, string _rig, Sprite _key, float _width, float _height)
        {
            Frame = new ToyFrame(_name, _width, _height);
            Frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(Frame.Back, 0, 0.05f));
            View = Frame.Back.AddSkeleton("Door", Rig.Load(RigOf(_rig)));
            Bubble = MindBubbleTemplate.Build(Frame.Root, 0.7f, 2.2f);
            KeySprite = _key;
            Key = Frame.Front.AddSprite("Key", _key, 0, 2.9f).Transform;
            Key.LocalScale = new Vector3(1.6f);
            // As a child of the key, the glow scales, moves and hides with it.
            Key.Owner.AddSprite("Glow", ContentBundle.BuiltIn.Sprite("toys/fittings#halo"), 0, 0, -1);
            // Stays hidden until PresentKey brings the key out.
            Key.Owner.SetActive(false);
        }

        public ToyFrame Frame { get; }

        public SkeletonView View { get; }

        public MindBubble Bubble { get; }

        public Sprite KeySprite { get; }

        public Transform Key { get; }

        /// <summary>
        /// The bubble needs the finished door as its touch parent, so this link can only be made
        /// here, after the caller has created the door. The type parameter gives the caller back
        /// its own kind of door.
        /// </summary>
        public TDoor Finish<TDoor>(TDoor _door) where TDoor : RoomDoorBase
        {
            Bubble.SetParentTouchable(_door);
            _door.spineOptimizer = View.Owner.Add(new SpineObjectOptimiser());
            _door.dropOtherDraggingAnimalsOnEquip = true;
            return Frame.Finish(_door);
        }
    }
}
