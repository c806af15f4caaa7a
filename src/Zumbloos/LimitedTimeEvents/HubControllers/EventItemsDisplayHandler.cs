using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.HubControllers;

/// <summary>Adds the items of an event's area to those that the room's items display looks after.</summary>
public sealed class EventItemsDisplayHandler : Component, IItemsDisplayHandler
{
    private readonly List<UnlockableItem> eventItems = [];

    public void AddEventItem(UnlockableItem _item) => eventItems.Add(_item);

    public List<UnlockableItem> GetItems() => eventItems;

    // An event's area brings its items already shown.
    public void DisplayItems()
    {
    }
}
