using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Coloring;

/// <summary>One drawing on the choice screen: its frame, the drawing as it might be painted, and a sticker when it hides a collectable.</summary>
public sealed class DrawingSelectButton : Component
{
    public required UiButton button;
    public required UiRect rect;
    public required UiImage drawingImage;
    public required UiImage frameImage;
    public required UiImage collectable;
    public required UiImage adLockIcon;
    public required UiImage adCoinsIcon;
    public required UiText price;
    public bool isLockedByDefault;
    public CollectableTypes collectableType = CollectableTypes.None;

    public int DrawingIndex { get; private set; }

    /// <summary>Where the drawing stands in its slot as designed, before the row spreads its drawings over a taller view.</summary>
    public Vector2 PositionOffset { get; private set; }
    public string DrawingName { get; private set; } = "";
    public bool IsLocked => false;

    /// <summary>Whether a collectable's sticker is shown on it.</summary>
    public bool IsCollectableShown => collectable.Owner.IsActive;

    public event Action<int, bool, CollectableTypes>? DrawingOpened;

    public void SetData(int _index, string _name, Sprite? _drawingSprite, Sprite? _frameSprite, bool _isLockedByDefault,
        Vector2 _buttonSize, Vector2 _positionOffset, int _price)
    {
        (DrawingIndex, DrawingName, isLockedByDefault) = (_index, _name, _isLockedByDefault);
        Owner.Name = $"Drawing{_index}";
        drawingImage.Sprite = _drawingSprite;
        frameImage.Sprite = _frameSprite;
        rect.Size = _buttonSize;
        rect.AnchoredPosition = PositionOffset = _positionOffset;
        adLockIcon.Owner.SetActive(false);
        adCoinsIcon.Owner.SetActive(false);
        price.Text = $"{_price}";
        price.Owner.SetActive(false);
    }

    public void SetCollectable(CollectableTypes _type, Sprite? _sprite)
    {
        collectableType = _type;
        collectable.Sprite = _sprite;
        collectable.Owner.SetActive(true);
        Tween.Scale(collectable, 1.12f, 0.7f).Ease(Ease.InOutSine).PingPong();
    }

    public void HandleButtonClick()
    {
        UiKit.PlayClick();
        DrawingOpened?.Invoke(DrawingIndex, IsCollectableShown, collectableType);
    }

    public void SetLockButtonVisibility(bool _isVisible)
    {
        adLockIcon.Alpha = _isVisible ? 1 : 0;
        adCoinsIcon.Alpha = _isVisible ? 1 : 0;
        price.Alpha = _isVisible ? 1 : 0;
    }

    protected override void OnEnable() => button.Clicked += HandleButtonClick;

    protected override void OnDisable() => button.Clicked -= HandleButtonClick;

    protected override void OnDestroy() => DrawingOpened = null;
}
