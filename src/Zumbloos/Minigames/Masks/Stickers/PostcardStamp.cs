using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace MiniGames.Masks;

/// <summary>A sticker placed on the mask: it follows the finger that holds it, and one let go off the mask is thrown away.</summary>
public sealed class PostcardStamp : Touchable
{
    // How far inside the screen's edges a dragged sticker stays.
    public const float VIEWPORT_MARGIN = 0.85f;
    private const float GROW_TIME = 0.5f;

    public required SpriteRenderer spriteRenderer;
    public required TouchOutline touchShape;
    public float forceZ;

    private Vector2 touchOffset;
    private Camera? gameCamera;

    public event Action? OnStickerRelease;
    public event Action<Vector3>? OnStickerTouch;
    public event Action<PostcardStamp>? OnStickerSort;
    public event Action<PostcardStamp>? OnStickerRemove;

    /// <summary>Whether the sticker's shape touches the mask.</summary>
    public Func<TouchShape, bool>? OnHatCheck { get; set; }

    public override bool CameraMovementAllowed => false;
    public bool IsOnHat => OnHatCheck?.Invoke(touchShape) ?? false;
    public bool IsHeld => activeTouch is not null;

    public static void ClampStickerToViewport(ref Vector3 _position)
    {
        var (min, max) = (PostcardController.MinViewportWorldBound, PostcardController.MaxViewportWorldBound);
        _position.X = Math.Clamp(_position.X, min.X + VIEWPORT_MARGIN, MathF.Max(min.X + VIEWPORT_MARGIN, max.X - VIEWPORT_MARGIN));
        _position.Y = Math.Clamp(_position.Y, min.Y + VIEWPORT_MARGIN, MathF.Max(min.Y + VIEWPORT_MARGIN, max.Y - VIEWPORT_MARGIN));
    }

    public void Init(Camera _camera, int _sortingOrder, Sprite? _sprite, float _scale, bool _flipped)
    {
        gameCamera = _camera;
        spriteRenderer.SortingOrder = _sortingOrder;
        spriteRenderer.Sprite = _sprite;
        touchShape.Outline = _sprite?.Outline ?? Outline.Empty;
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, new Vector3(_flipped ? -_scale : _scale, _scale, _scale), GROW_TIME).Ease(Ease.OutElastic);
    }

    /// <summary>Takes over a finger that is already down, as when a sticker is pulled out of the panel.</summary>
    public void TakeTouch(OrvaTouch _touch) => OnTouch(_touch);

    public override void OnTouch(OrvaTouch _touch)
    {
        if (gameCamera is null) return;
        base.OnTouch(_touch);
        var offset = Transform.Position - _touch.pos;
        touchOffset = new Vector2(offset.X, offset.Y);
        OnStickerSort?.Invoke(this);
    }

    public override void OnTouchEnd()
    {
    }

    protected override void Update()
    {
        if (activeTouch is not { } touch) return;

        if (!touch.TouchPhaseConcluded)
        {
            var target = touch.pos + new Vector3(touchOffset, 0);
            ClampStickerToViewport(ref target);
            Transform.Position = new Vector3(target.X, target.Y, Transform.Position.Z);
            OnStickerTouch?.Invoke(Transform.Position);
            return;
        }

        OnStickerRelease?.Invoke();
        if (!IsOnHat)
        {
            OnStickerRemove?.Invoke(this);
            Owner.Destroy();
        }

        ForgetTouch();
    }
}
