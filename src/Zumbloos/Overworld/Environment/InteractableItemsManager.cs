/*
 * Listens to each listed object while enabled and stores the type it last reported. Until the
 * first tap the stored type is the enum's default value.
 */
namespace Zumbloos.Overworld;

/// <summary>Keeps the map's tappable objects and remembers which kind was tapped last.</summary>
public sealed class InteractableItemsManager : Component
{
    public List<OverworldInteractable> interactableItems = [];

    private OverworldInteractableType lastTapObject;

    public OverworldInteractableType LastTapObject => lastTapObject;

    public void AddItem(OverworldInteractable _item)
    {
        interactableItems.Add(_item);
        // While disabled the item is only listed, and OnEnable subscribes it later; subscribing
        // here too would make its handler run twice.
        if (IsActiveAndEnabled) _item.OnInteraction += OnItemInteraction;
    }

    protected override void OnEnable()
    {
        foreach (var item in interactableItems) item.OnInteraction += OnItemInteraction;
    }

    protected override void OnDisable()
    {
        foreach (var item in interactableItems) item.OnInteraction -= OnItemInteraction;
    }

    private void OnItemInteraction(OverworldInteractableType _type) => lastTapObject = _type;
}
