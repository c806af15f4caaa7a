using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Notifications;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the mall's fitting cabin: a lilac booth with its velvet curtain, and the badge for new mall clothes.</summary>
public static class MallDressUpCabinTemplate
{
    private const string FOLDER = "toys/mall-cabin";

    [ToyTemplate("MallDressUpCabin")]
    public static ToyMallDressUpCabin Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MallDressUpCabin", 3.4f, 4.4f);
        var view = frame.Back.AddSkeleton("Cabin", Rig.Load($"{FOLDER}/mall-cabin"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.05f));
        frame.AddEntrance(1.8f);

        var badge = new ToyPieces(_content, $"{FOLDER}/cabin").Add(frame.Front, "badge");
        badge.Transform.LocalPosition = new Vector3(1.45f, 3.5f, 0);
        var clips = view.Player.Clips;
        return frame.Finish(new ToyMallDressUpCabin
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            notificationController = badge.Add(new NotificationController()),
            notificationKey = DressupNotificationLocation.MallWardrobe,
            notificationType = NotificationType.Clothes,
            leftOpen = clips["LeftOpen"],
            leftClose = clips["LeftClose"],
            idleAnimation = clips["Idle"],
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
