using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Trash;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What the main room hands to the active event, on top of what every room does.</summary>
public sealed record MainRoomEventControllerSettings : RoomEventControllerSettings
{
    public MainRoomEventControllerSettings(RoomEventControllerSettings _room) : base(_room)
    {
    }

    public required ISequenceManager<SequenceType> SequenceManager { get; init; }
    public required ITrashManager TrashManager { get; init; }
    public required ICollectablesManager CollectablesManager { get; init; }
    public required CollectablesControllerParams CollectablesControllerParams { get; init; }
    public required Transform HubAreaParentTransform { get; init; }
    public required FXReferenceData FxReferenceData { get; init; }

    /// <summary>Works the quick action out again after a claim.</summary>
    public QuickActions.IQuickActionAdvisor? QuickActionAdvisor { get; init; }
}
