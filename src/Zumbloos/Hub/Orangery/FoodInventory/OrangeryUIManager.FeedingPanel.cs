using Zumbloos.Areas.Orangery;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Orangery;

// The food store hangs off the greenhouse's interface: the inventory button opens and closes it.
public sealed partial class OrangeryUIManager
{
    private FeedingPanel? feedingPanel;

    public FeedingPanel FeedingPanel => feedingPanel ??= FeedingPanelTemplate.Build(Owner);

    partial void InjectFeedingPanel(CameraMovement _cameraMovement) => FeedingPanel.InjectReferences(_cameraMovement);

    partial void CloseFeedingPanel() => FeedingPanel.Close();

    partial void ToggleFeedingPanel() => FeedingPanel.Toggle();
}
