/*
 * Ties one map area's data to its picture, dot, lock and clicks. SetData stores which area this
 * is, shows its pictures and sets up the dot, and UnloadData lets the pictures go. SetLockIcon
 * prepares the lock's look and SetLockState then shows or hides it through ToggleLock, so the look
 * has to be set first for the pulse to follow it. A click leaves as OnRoomAreaSelected with this
 * object, from which a listener reads Room and State.
 */
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Sound;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Dialogs.Map;

/// <summary>One area on the map popup: its picture, a dot while something there is new, and a lock while it cannot be reached.</summary>
public class MapPopupAreaButton : UiElement
{
    public const float LOCK_ICON_PULSATE_SCALE = 1.08f;
    public const float LOCK_ICON_PULSATE_TIME = 2;

    private static readonly Color lockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public required UiButton button;
    public required UiImage innerBtnImage;
    public required UiImage border;
    public required NotificationController notification;
    public required UiImage lockCornerIcon;
    public required UiImage lockIcon;
    public required UiRect lockIconEffects;
    public required LerpColor lerpColor;

    protected (RoomID Room, RoomAreas Area) room;
    protected bool isAnimationEnabled;

    public event Action<MapPopupAreaButton>? OnRoomAreaSelected;

    public (RoomID Room, RoomAreas Area) Room => room;

    public MapButtonLockStates State { get; set; }

    public LerpColor LerpColor => lerpColor;

    public void SetLockState(MapButtonLockStates _state)
    {
        State = _state;
        ToggleLock(_state != MapButtonLockStates.None);
    }

    public void SetLockIcon(MapButtonLockSprite _lockIcon)
    {
        // The scale is set outright, which gives PulseLock a known base, as it multiplies whatever
        // scale the icon has.
        lockIcon.Sprite = _lockIcon.Sprite;
        lockIcon.Transform.LocalScale = new Vector3(_lockIcon.Scale, 0);
        lockIcon.Rect.AnchoredPosition = _lockIcon.Position;
        lockIcon.Transform.LocalEulerAngles = _lockIcon.Rotation;
        lockIconEffects.Transform.LocalPosition = new Vector3(_lockIcon.EffectsPosition, 0);
        // Only stored here; ToggleLock reads it the next time it locks the area.
        isAnimationEnabled = _lockIcon.IsAnimationEnabled;
    }

    public virtual void SetData(RoomAreaData _data)
    {
        // Has to be set before InitNotification, which builds the dot's key from it.
        room = _data.Room;
        innerBtnImage.Sprite = _data.LoadInnerButtonSprite();
        border.Sprite = _data.LoadBorderSprite();
        InitNotification();
    }

    public virtual void UnloadData(RoomAreaData _data)
    {
        _data.UnloadButtonSprites();
        innerBtnImage.Sprite = null;
        border.Sprite = null;
    }

    /// <summary>A locked area turns grey under its lock, which pulses when its look asks for it.</summary>
    public virtual void ToggleLock(bool _isLocked)
    {
        innerBtnImage.Color = border.Color = _isLocked ? lockedTint : Color.White;
        lockIcon.Owner.SetActive(_isLocked);
        lockCornerIcon.Owner.SetActive(_isLocked);
        lockIconEffects.Owner.SetActive(_isLocked);
        if (_isLocked && isAnimationEnabled) PulseLock();
    }

    public void OnButtonClick()
    {
        notification.TryRemoveNotification();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        OnRoomAreaSelected?.Invoke(this);
    }

    protected void InitNotification() => notification.InitNotification(
        $"{NotificationLocation.MapPopupButton}_{room.Room}_{room.Area}", NotificationType.Misc, "", true);

    protected void PulseLock()
    {
        // Stops a pulse that is already running, so that repeated calls do not stack tweens on one
        // icon. The target is relative: from a scale of 0.5 the icon swings to 0.54 and back.
        Tween.Cancel(lockIcon);
        Tween.Scale(lockIcon, lockIcon.Transform.LocalScale * LOCK_ICON_PULSATE_SCALE, LOCK_ICON_PULSATE_TIME)
            .Ease(Ease.InOutSine)
            .PingPong();
    }

    protected override void OnEnable() => button.Clicked += OnButtonClick;

    protected override void OnDisable()
    {
        // Mirrors OnEnable, so that enabling again does not leave two subscriptions and handle one
        // click twice.
        button.Clicked -= OnButtonClick;
        Tween.Cancel(lockIcon);
    }
}
