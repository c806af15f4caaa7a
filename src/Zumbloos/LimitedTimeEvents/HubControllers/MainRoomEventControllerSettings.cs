using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Trash;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What the main room hands to the active event, on top of what every room does.</summary>
public sealed record MainRoomEventControllerSettings : RoomEventControllerSettings
{
    public MainRoomEventControllerSettings(
        RoomEventControllerSettings _room,
        ISequenceManager<SequenceType> _sequenceManager,
        ITrashManager _trashManager,
        Transform _hubAreaParent,
        FXReferenceData _effects) : base(_room) =>
        (SequenceManager, TrashManager, HubAreaParentTransform, FxReferenceData) = (_sequenceManager, _trashManager, _hubAreaParent, _effects);

    public ISequenceManager<SequenceType> SequenceManager { get; }
    public ITrashManager TrashManager { get; }
    public Transform HubAreaParentTransform { get; }
    public FXReferenceData FxReferenceData { get; }
}
