using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Notifications;
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.BeachWardrobe;

/// <summary>Builds the beach's dress-up cabana: a rig with its curtain, and the badge for new beach clothes.</summary>
public static class BeachWardrobeTemplate
{
    private const string FOLDER = "toys/beach-wardrobe";

    [ToyTemplate("BeachWardrobe")]
    public static ToyBeachDressup Build(ContentBundle _content)
    {
        var frame = new ToyFrame("BeachWardrobe", 3, 4.2f);
        var view = frame.Back.AddSkeleton("Cabana", Rig.Load($"{FOLDER}/beach-wardrobe"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.05f));
        frame.AddEntrance(1.6f);

        var badge = new ToyPieces(_content, $"{FOLDER}/cabana").Add(frame.Front, "badge");
        badge.Transform.LocalPosition = new Vector3(1.15f, 3.3f, 0);
        var clips = view.Player.Clips;
        return frame.Finish(new ToyBeachDressup
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            notificationController = badge.Add(new NotificationController()),
            notificationKey = DressupNotificationLocation.BeachWardrobe,
            notificationType = NotificationType.Clothes,
            closedIdleAnimations = [clips["ClosedIdle01"], clips["ClosedIdle02"], clips["ClosedIdle03"]],
            openIdle = clips["OpenIdle"],
            unlock = clips["Unlock"],
            close = clips["Close"],
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
