namespace Zumbloos.Area.Orangery;

// The room's side of the food store: it lists every crop and meal the greenhouse knows once the room's data is in.
public sealed partial class Orangery
{
    partial void InitializeFeedingPanel() => OrangeryUIManager.FeedingPanel.Init(this, recipeData.Data, harvestData.Growables);

    partial void CloseFeedingPanel() => OrangeryUIManager.FeedingPanel.Close();

    partial void TryCloseFeedingPanelOnBack(ref bool _isClosed)
    {
        var panel = OrangeryUIManager.FeedingPanel;
        if (!panel.IsActive || panel.IsDraggingItem) return;
        panel.Close();
        _isClosed = true;
    }
}
