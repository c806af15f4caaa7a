namespace Zumbloos.Overworld;

/// <summary>A map object that answers a tap; a press that travels further than a little is the map being dragged.</summary>
public abstract class OverworldInteractable : Component, IPointerClick
{
    public const float MIN_DRAG_DISTANCE = 25;

    public OverworldInteractableType interactableType;

    public event Action<OverworldInteractableType>? OnInteraction;

    public OverworldInteractableType InteractableType => interactableType;

    public void OnPointerClick(Pointer _pointer) => OnPointerClick(_pointer.PressPosition, _pointer.Position);

    /// <summary>A tap from its press to its release, in screen pixels.</summary>
    public void OnPointerClick(Vector2 _pressPosition, Vector2 _releasePosition)
    {
        if (Vector2.Distance(_pressPosition, _releasePosition) > MIN_DRAG_DISTANCE) return;

        OnInteraction?.Invoke(interactableType);
        Interact();
    }

    public abstract void Interact();
}
