using Zumbloos.Notifications;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Recycling;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// What a cell of the item grid and of the set grid have in common: the picture, the minigame prize badge, the take-off mark
/// while worn and the new-content dot that a tap clears.
/// </summary>
public abstract class ClothesGridCellBase : HoldButton, ICell
{
    public required UiButton button;
    public required UiImage image;
    public required Transform contentParentTransform;
    public required UiImage removeIcon;
    public required NotificationController notification;
    public required UiButton btnMinigame;
    public required UiImage minigameIcon;
    public required Sprite spriteFlyGame;
    public required Sprite spriteFoodGame;
    public Material? selectedMaterial;

    protected bool isSelected;

    public bool IsSelected => isSelected;

    public Transform ContentParentTransform => contentParentTransform;

    public Transform AnimationTransform => throw new NotImplementedException();

    /// <summary>A tap clears the new-content dot and pops.</summary>
    protected void PlayTap()
    {
        notification.TryRemoveNotification();
        SoundController.Instance.PlayUISound(UISounds.Pop);
    }
}
