using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Areas.Orangery;

/// <summary>One line of the food store: a crop or a meal with its count, which a sideways pull takes out of the list.</summary>
public sealed class InventoryItem : Touchable
{
    /// <summary>How far to the right, in world units, a finger pulls before the entry comes out.</summary>
    public const float DRAG_THRESHOLD = 0.15f;

    /// <summary>Any more up or down than this, in world units, and the finger is scrolling the list.</summary>
    public const float SCROLL_THRESHOLD = 0.2f;

    public required UiImage icon;
    public required SceneObject amountObject;
    public required UiText amountText;

    private Func<bool> canDragOut = static () => false;

    public event Action<InventoryItem, OrvaTouch>? ItemDraggedOut;

    public event Action<InventoryItem>? ItemClicked;

    public Sprite? Icon => icon.Sprite;

    /// <summary>The <see cref="HarvestType"/> or <see cref="RecipeType"/> the entry stands for.</summary>
    public Enum? SubType { get; private set; }

    public override bool CameraMovementAllowed => false;

    public void SetData(Func<bool> _canDragOut, Enum _subType, Sprite? _sprite)
    {
        canDragOut = _canDragOut;
        SubType = _subType;
        icon.Sprite = _sprite;
    }

    public void UpdateAmount(int _amount)
    {
        amountObject.SetActive(_amount > 0);
        amountText.Text = _amount.ToString();
    }

    /// <summary>Whether a finger's pull so far, from where it went down, takes the entry out of the list.</summary>
    public static bool IsDragOut(Vector2 _moved) =>
        _moved.X > DRAG_THRESHOLD && _moved.Y < _moved.X && MathF.Abs(_moved.Y) < SCROLL_THRESHOLD;

    protected override void Update()
    {
        if (activeTouch is not { } touch) return;

        if (touch.TouchPhaseConcluded)
        {
            // A finger that scrolled the list over the entry, or was taken away, did not tap it.
            bool tapped = !touch.IsCanceled && !SwipedOnItem();
            ForgetTouch();
            if (tapped) ItemClicked?.Invoke(this);
            return;
        }

        if (!IsDragOut((touch.pos - touch.startPos).XY) || !canDragOut()) return;
        ForgetTouch();
        ItemDraggedOut?.Invoke(this, touch);
    }
}
