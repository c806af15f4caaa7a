using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Notifications;
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.Stations;

/// <summary>
/// What the dress-up cabins share as they are built: the booth's rig behind a seat and an entrance, and the badge for new
/// clothes in front of it.
/// </summary>
public sealed record DressingCabin(ToyFrame Frame, SkeletonView View, SpineObjectOptimiser Optimiser, NotificationController Badge)
{
    /// <summary>The cabin's look: the frame's name and size, the booth's rig and the picture file of its badge in its folder.</summary>
    public sealed record Look(string Name, string Folder, string Rig, string Booth, string Pieces, Vector2 Size, float Entrance, Vector2 BadgeAt);

    public ClipSet Clips => View.Player.Clips;

    public static DressingCabin Build(ContentBundle _content, Look _look)
    {
        var frame = new ToyFrame(_look.Name, _look.Size.X, _look.Size.Y);
        var view = frame.Back.AddSkeleton(_look.Booth, Rig.Load($"{_look.Folder}/{_look.Rig}"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.05f));
        frame.AddEntrance(_look.Entrance);

        var badge = new ToyPieces(_content, $"{_look.Folder}/{_look.Pieces}").Add(frame.Front, "badge");
        badge.Transform.LocalPosition = new Vector3(_look.BadgeAt, 0);
        return new DressingCabin(frame, view, view.Owner.Add(new SpineObjectOptimiser()), badge.Add(new NotificationController()));
    }

    /// <summary>Finishes the cabin's toy, whose badge counts the new clothes of that wardrobe.</summary>
    public TToy Finish<TToy>(TToy _toy, DressupNotificationLocation _wardrobe) where TToy : DressingCabinToyBase
    {
        _toy.notificationKey = _wardrobe;
        _toy.notificationType = NotificationType.Clothes;
        _toy.dropOtherDraggingAnimalsOnEquip = true;
        return Frame.Finish(_toy);
    }
}
