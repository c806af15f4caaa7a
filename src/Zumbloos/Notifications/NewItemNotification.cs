/*
 * Runs a badge through three states. Show or ShowNewContentNotification picks what it displays and
 * starts the enabled time, during which Update grows it to full size. When that time runs out, or
 * Hide is called, it becomes disabled and shrinks. After the disabled time it can be enabled again
 * and raises StateChangedToCanBeEnabled, then waits until something shows it anew. The saved game
 * holds both the new-content dot's pending key and the icons already seen.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.Notifications;

/// <summary>A badge that grows in beside a button, pulses for a while, then shrinks away and rests.</summary>
public sealed class NewItemNotification : UiElement
{
    private const float ENABLED_TIME = 10;
    private const float DISABLED_TIME = 20;
    private const float CONST_MAX_SIZE = 135;
    /// <summary>
    /// At or below this scale the look is switched off altogether, since smoothing only creeps
    /// towards zero.
    /// </summary>
    private const float SCALE_THRESHOLD = 0.01f;
    private const float SMOOTH_TIME = 0.1f;

    public required NotificationLocation notificationKey;
    public required NotificationController notification;

    /// <summary>The icon of a showing that brings none.</summary>
    public required Sprite notificationSprite;
    public required UiImage placeholder;
    public required UiImage glow;
    public required SceneObject ray;
    public required UIPulsate pulse;
    public float endScale = 1;

    private float enabledTimeLeft;
    private float disabledTimer;
    private float scale;
    private float velocity;

    public event Action<ButtonNotificationType>? StateChangedToCanBeEnabled;

    public ButtonNotificationType NotificationType { get; set; }

    public NotificationState State { get; set; }

    /// <summary>Adds a badge beside the middle of a button, at the given offset from it.</summary>
    public static NewItemNotification Build(Component _button, NotificationLocation _key, UiIcon _icon, float _x = 110, float _y = 110)
    {
        // The root carries this component and the overall scale, while the look below it carries
        // the pictures and the pulse. Only the look is switched off when the badge is tiny;
        // switching off the root would stop Update and its timers.
        var root = _button.AddRect("Badge").At(_x, _y).Scaled(0);
        var look = root.AddRect("Look");
        return root.Owner.Add(new NewItemNotification
        {
            notificationKey = _key,
            notificationSprite = UiKit.Icon(_icon),
            ray = look.AddRays(UiColors.Yellow, 320).Owner,
            glow = look.AddImage("Glow").Scaled(2),
            placeholder = look.AddImage("Icon"),
            notification = NotificationController.Build(look, 110),
            pulse = look.Owner.Add(new UIPulsate { frequency = 5, amplitude = 0.08f }),
        });
    }

    public void Show(
        ButtonNotificationType _type,
        NotificationSpriteData? _iconData = null,
        NotificationSpriteData? _glowData = null,
        float _duration = ENABLED_TIME)
    {
        NotificationType = _type;
        notification.ToggleNotificationState(false);
        var icon = _iconData?.Sprite ?? notificationSprite;
        // Fits the longer side to 135 and keeps the proportions: an icon of 270 by 90 is halved to
        // 135 by 45.
        var fitted = icon.Size * (CONST_MAX_SIZE / MathF.Max(icon.Size.X, icon.Size.Y));
        // The icon's size and offset are kept if given, but its alpha is always replaced by 1.
        Present(placeholder, (_iconData ?? new(null)) with { Sprite = icon, Alpha = 1 }, fitted);
        Present(glow, _glowData, new Vector2(CONST_MAX_SIZE));
        // The rays stand in for a glow, so they show only when no glow sprite was given.
        ray.SetActive(!glow.Owner.IsActive);
        Begin(_duration);
    }

    /// <summary>Shows the new-content dot in place of an icon, if there is new content.</summary>
    public bool ShowNewContentNotification(bool _forceShow, float _duration = ENABLED_TIME)
    {
        // With nothing pending and no force, the badge is left exactly as it was and the caller
        // learns that nothing was shown.
        if (!notification.ShouldShow && !_forceShow) return false;
        placeholder.Hidden();
        glow.Hidden();
        ray.SetActive(true);
        notification.ToggleNotificationState(true);
        Begin(_duration);
        return true;
    }

    /// <summary>
    /// Unless instant, this only changes the state, and Update then shrinks the badge over the next
    /// frames.
    /// </summary>
    public void Hide(bool _instant)
    {
        if (_instant) ResetScale();
        State = NotificationState.Disabled;
    }

    /// <summary>Hides the badge, and remembers that its icon has been seen.</summary>
    public void HidePermanent()
    {
        if (placeholder.Sprite is { } seen) PlayerSavedDataModule.Notifications.SetNotificationShown(seen.Name);
        Hide(false);
        disabledTimer = 0;
    }

    public void HideNewContentNotification() => notification.TryRemoveNotification();

    /// <summary>
    /// The assignment clears the velocity and passes on the same zero as the scale. A leftover
    /// velocity would carry over into the next growth.
    /// </summary>
    public void ResetScale() => ApplyScale(velocity = 0);

    protected override void OnCreate() => notification.InitNotification($"{notificationKey}", Enums.NotificationType.Misc);

    protected override void Update()
    {
        if (State == NotificationState.CanBeEnabled) return;
        // This runs in both remaining states, so the shrinking goes on while the disabled time is
        // counted.
        ApplyScale(Maths.SmoothDamp(scale, State == NotificationState.Enabled ? endScale : 0, ref velocity, SMOOTH_TIME));
        if (State == NotificationState.Enabled)
        {
            enabledTimeLeft -= Time.Delta;
            if (enabledTimeLeft <= 0) (State, disabledTimer) = (NotificationState.Disabled, 0);
            return;
        }

        disabledTimer += Time.Delta;
        if (disabledTimer < DISABLED_TIME) return;
        (State, disabledTimer) = (NotificationState.CanBeEnabled, 0);
        // State, timer and scale are settled before the event, so a listener may call Show from
        // its handler without having it overwritten.
        ResetScale();
        StateChangedToCanBeEnabled?.Invoke(NotificationType);
    }

    /// <summary>
    /// Null data or a null sprite hides the image. With null data its other settings stay as they
    /// were; otherwise a size in the data wins over the usual one.
    /// </summary>
    private static void Present(UiImage _image, NotificationSpriteData? _data, Vector2 _usualSize)
    {
        _image.Owner.SetActive(_data?.Sprite is not null);
        if (_data is null) return;
        _image.Sprite = _data.Sprite;
        _image.Alpha = _data.Alpha;
        _image.Rect.Size = _data.Size ?? _usualSize;
        _image.Rect.AnchoredPosition = _data.Offset.XY;
    }

    private void Begin(float _duration)
    {
        // Each showing grows from zero, even if the badge was already visible.
        ResetScale();
        (State, enabledTimeLeft) = (NotificationState.Enabled, _duration);
    }

    private void ApplyScale(float _scale)
    {
        scale = _scale;
        Transform.LocalScale = new Vector3(scale);
        pulse.Owner.SetActive(scale > SCALE_THRESHOLD);
    }
}
