using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Areas.Orangery;

/// <summary>The copy of a store entry that follows the finger out of the list, towards whoever is to eat it.</summary>
public sealed class DraggableInventoryItem : Component
{
    private const float POP_TIME = 0.5f;

    public required UiImage icon;

    private OrvaTouch? activeTouch;
    private CameraMovement? cameraMovement;

    /// <summary>The <see cref="HarvestType"/> or <see cref="RecipeType"/> being carried.</summary>
    public Enum? Type { get; private set; }

    public void SetData(OrvaTouch _touch, Sprite? _sprite, Enum? _type, CameraMovement? _cameraMovement)
    {
        activeTouch = _touch;
        Type = _type;
        cameraMovement = _cameraMovement;
        icon.Sprite = _sprite;
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, 1, POP_TIME).Ease(Ease.OutElastic);
    }

    /// <summary>Follows the finger, and lets the room scroll when it nears an edge; the finger, or none once it is forgotten.</summary>
    public OrvaTouch? UpdatePosition()
    {
        if (activeTouch is not { } touch) return null;
        cameraMovement?.TryMoveCameraAtScreenEdge(touch.screenPos.X);
        Transform.Position = Owner.Rect().ScreenToWorld(touch.screenPos.XY);
        return touch;
    }

    public void ClearTouch() => activeTouch = null;
}
