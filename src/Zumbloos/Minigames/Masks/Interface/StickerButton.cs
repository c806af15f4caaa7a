/*
 * Shows one sticker in a recycled cell and turns the finger's movement on it into a tap, a pull or
 * a plain scroll. SetData prepares the cell; Update then measures the active touch against the
 * thresholds and calls TryEquip, which spawns a stamp through the PostcardController or starts a
 * purchase. A pull passes its touch on to the new stamp, whereas a tap passes none. Once a gesture
 * is decided the touch is forgotten, so it cannot trigger twice.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Recycling;

namespace MiniGames.Masks;

/// <summary>
/// A sticker in its panel. A tap puts one in the middle of the mask, a pull upwards takes one out under the finger, and a drag
/// sideways scrolls the panel; a priced sticker is bought instead.
/// </summary>
public sealed class StickerButton : Touchable, ICell
{
    /// <summary>
    /// Compared with the touch's movement since it began. The tap limit lies below the drag limit,
    /// so a finger released after moving 0.12 upwards does neither.
    /// </summary>
    public const float TAP_THRESHOLD = 0.1f;
    public const float DRAG_THRESHOLD = 0.15f;
    public const float SCROLL_THRESHOLD = 0.2f;

    public required UiImage img;
    public required UiRect imgRect;
    public required SceneObject adLock;
    public required SceneObject coinLock;
    public required UiText txtCoins;
    public required NotificationController notification;

    private bool isAdLocked;
    private bool isCoinLocked;
    private PostcardController? postcardController;
    private RecyclableScrollRect? scrollRect;

    public StickerData StickerData { get; private set; } = null!;

    public Transform AnimationTransform => Transform;
    public override bool CameraMovementAllowed => false;

    public void SetData(StickerData _data, PostcardController _controller, RecyclableScrollRect _scrollRect, Sprite? _sprite)
    {
        (StickerData, postcardController, scrollRect) = (_data, _controller, _scrollRect);
        Owner.Name = $"Sticker{_data.Id}";
        imgRect.Transform.LocalScale = new Vector3(_data.ScaleMultiplier);
        imgRect.AnchoredPosition = imgRect.AnchoredPosition with { Y = _data.YOffset };
        txtCoins.Text = _data.Price.ToString();
        // Must follow the LocalScale assignment above, which would otherwise wipe out the
        // mirroring.
        SetFlip();
        isAdLocked = false;
        isCoinLocked = _data.IsCoinLocked;
        // As with masks, a price of 0 unlocks the sticker whatever is saved; otherwise the saved
        // lock decides.
        _data.IsUnlocked = !PlayerSavedDataModule.Player.IsStickerLocked(_data.Id) || !isCoinLocked;
        img.Sprite = _sprite;
        InitLockState();
        notification.InitNotification($"{NotificationLocation.MaskSticker}_{_data.Id}", NotificationType.Masks);
    }

    public void SetFlip()
    {
        // Takes the absolute width before choosing the sign, so repeated calls do not flip back:
        // 0.8 becomes -0.8 and stays -0.8 while Flipped is true.
        var scale = imgRect.Transform.LocalScale;
        imgRect.Transform.LocalScale = scale with { X = StickerData.Flipped ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    public void InitLockState()
    {
        coinLock.SetActive(!StickerData.IsUnlocked);
        adLock.SetActive(false);
    }

    /// <summary>The sticker that was made, if the item was not bought instead.</summary>
    public PostcardStamp? TryEquip(Vector2 _screenPosition, OrvaTouch? _touch)
    {
        // Null also comes back after a purchase attempt, so callers must not take it as a sign
        // that nothing happened.
        if (postcardController is not { } controller || controller.IsFinishing) return null;
        if (StickerData.IsUnlocked)
        {
            var stamp = Spawn(_screenPosition, _touch);
            notification.TryRemoveNotification();
            return stamp;
        }
        else if (isCoinLocked)
        {
            UiKit.PlayClick();
            controller.TryBuyCoinLockedSticker(this);
        }
        else if (isAdLocked)
        {
            Log.Info($"Sticker {StickerData.Id} is locked with an advert, which this game does not offer.");
        }

        return null;
    }

    public PostcardStamp? Spawn(Vector2 _screenPosition, OrvaTouch? _touch) =>
        postcardController?.CreateStamp(StickerData, _screenPosition, _touch);

    public void Unlock()
    {
        // Written to the saved game as well as the flag, because SetData recomputes IsUnlocked
        // from the save when the cell is next filled.
        PlayerSavedDataModule.Player.UnlockSticker(StickerData.Id);
        StickerData.IsUnlocked = true;
        InitLockState();
    }

    public void SetLockButtonVisibility(bool _visible)
    {
        foreach (var graphic in coinLock.GetAllInChildren<UiGraphic>()) graphic.Alpha = _visible ? 1 : 0;
        txtCoins.Alpha = _visible ? 1 : 0;
    }

    /// <summary>
    /// Left empty because Update handles the release itself, once the touch phase has concluded.
    /// </summary>
    public override void OnTouchEnd()
    {
    }

    protected override void Update()
    {
        if (activeTouch is not { } touch) return;

        // A movement of (0.05, 0.16) is a pull. (0.18, 0.17) is not, as it goes further right than
        // up, and (0.25, 0.3) is too far sideways.
        var moved = touch.pos - touch.startPos;
        if (!touch.TouchPhaseConcluded)
        {
            // Pulled upwards out of the panel, with little sideways: the new sticker takes the finger over.
            if (MathF.Abs(moved.X) < SCROLL_THRESHOLD && moved.X < moved.Y && moved.Y > DRAG_THRESHOLD)
            {
                // Forgotten before the sticker is made, so the next frames of the same touch
                // cannot pull out another.
                ForgetTouch();

                // Only a sticker that came out holds the panel still, since only its release lets the panel go again.
                if (TryEquip(touch.touch.Position, touch) is not null) postcardController?.stickersDataProcessor.AllowSideScroll(false);
                scrollRect?.StopMovement();
            }

            return;
        }

        if (!touch.IsCanceled && MathF.Abs(moved.X) < TAP_THRESHOLD && MathF.Abs(moved.Y) < TAP_THRESHOLD)
        {
            // A tap has no finger left to follow, so the sticker goes to the middle of the screen
            // without a touch. A cancelled touch never counts as a tap.
            TryEquip(new Vector2(Screen.Width, Screen.Height) / 2, null);
        }

        ForgetTouch();
    }
}
