using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Zumbloos.Notifications;

/// <summary>Announces what an update has brought, with a button that goes there when it is a place.</summary>
public sealed class PopupUpdate : PopupBase
{
    public required UiButton visitButton;
    public required UiImage backgroundImage;

    public static PopupUpdate Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("UpdatePopup", 1500, 1100, UiColors.Orange);
        var picture = frame.AddShowcase(UiColors.Yellow, 105).AddImage("Picture").Stretched(30);
        picture.PreserveAspect = true;
        frame.Panel.AddRibbon(700, UiColors.Pink, "New!");
        return frame.Add(new PopupUpdate { backgroundImage = picture, visitButton = frame.AddMainButton("VisitButton", UiIcon.Play) });
    }

    /// <summary>Opens by itself rather than through the manager, so it neither dims nor blocks the scene.</summary>
    public void Setup()
    {
        var update = NotificationInitializer.Instance.ActiveNotificationData;
        backgroundImage.Sprite = update.UpdatePopupImage;
        visitButton.RemoveAllListeners();
        // The house's map takes the player there by the same road, behind the loading screen and by car where the way is by car, and
        // the area opens at its own view rather than on a gift waiting in the room.
        visitButton.Clicked += () => SceneTransitionController.Instance.GoToRoomScene((update.UpdateRoom, update.UpdateArea));
        visitButton.Owner.SetActive(update.CanVisit);
        Owner.SetActive(true);
    }
}
