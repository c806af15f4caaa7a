namespace Zumbloos.Hub.Items;

/// <summary>The greenhouse's toys, as the planting walkthrough sees them.</summary>
public interface IItemsDisplayOrangery
{
    /// <summary>Brings out the boxes of whichever grills the player has neither owned nor been given.</summary>
    void TryToSpawnGrillGiftBoxes();
}
