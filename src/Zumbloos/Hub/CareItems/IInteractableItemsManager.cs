namespace Zumbloos.Hub.CareItems;

/// <summary>The care panel as rooms and onboarding see it.</summary>
public interface IInteractableItemsManager
{
    bool TryShowItem(ItemType _type, bool _forceShow = false);

    void HideAll();

    void TryShowAll();

    void TryShowSpecialItems();

    void CancelInteraction();

    void ActivateNoDecorateGroup();

    void TryShowMallConsumableItems();

    void UpdateMilkBottle();
}
