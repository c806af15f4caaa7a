using Zumbloos.Customization.DressUp;
using Zumbloos.Notifications;
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.Wardrobe;

/// <summary>Builds the painted wardrobe, in the main room and in the dressing corner.</summary>
public static class WardrobeTemplate
{
    public const string FOLDER = "toys/wardrobe";

    // The floor inside, on which a creature stands, in units above the wardrobe's feet.
    public const float INSIDE_FLOOR = 0.95f;

    // In the room only the right-hand door opens, so a creature climbing in stands behind it.
    private const float ROOM_SEAT_X = 0.55f;

    /// <summary>
    /// The inside goes under <paramref name="_back"/> and the frame with its doors under <paramref name="_front"/>; whoever is
    /// drawn between the two stands in the wardrobe, seen through the open doors.
    /// </summary>
    public static WardrobeLook Build(ContentBundle _content, SceneObject _back, SceneObject _front)
    {
        _back.AddPiece("shadow", _content.Sprite($"{FOLDER}/wardrobe#shadow"), -1);
        var inside = _back.AddPiece("inside", _content.Sprite($"{FOLDER}/wardrobe#inside")).Owner;
        var view = _front.AddSkeleton("Wardrobe", Rig.Load($"{FOLDER}/wardrobe"));
        var animations = WardrobeAnimationsData.From(view.Player.Clips);
        view.Player.Play(0, animations.Idle, true);
        return new WardrobeLook(view, animations, inside);
    }

    [ToyTemplate("Wardrobe")]
    public static WardrobeController BuildToy(ContentBundle _content)
    {
        var frame = new ToyFrame("Wardrobe", 3.2f, 4.8f);
        var look = Build(_content, frame.Back, frame.Front);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, ROOM_SEAT_X, INSIDE_FLOOR));

        var badge = frame.Front.AddPiece("badge", _content.Sprite($"{FOLDER}/wardrobe#badge"), 10).Owner;
        badge.Transform.LocalPosition = new Vector3(1.45f, 4.3f, 0);
        return frame.Finish(new WardrobeController
        {
            skeletonAnimation = look.Skeleton,
            animations = look.Animations,
            spineOptimizer = look.Skeleton.Owner.Add(new SpineObjectOptimiser()),
            notificationController = badge.Add(new NotificationController()),
            notificationKey = DressupNotificationLocation.Wardrobe,
            notificationType = NotificationType.Clothes,
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
