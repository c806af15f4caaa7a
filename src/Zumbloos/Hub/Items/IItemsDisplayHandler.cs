using Zumbloos.Hub.Toys;

namespace Zumbloos.Hub.Items;

/// <summary>A further display that loads items of its own into the room.</summary>
public interface IItemsDisplayHandler
{
    void DisplayItems();

    List<UnlockableItem> GetItems();
}
