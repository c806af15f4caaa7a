using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Sequences.FlyingHat;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences;

/// <summary>
/// A room whose only scenes are its own birthday party and the flying hat. None of them waits in the queue: each starts when
/// a toy, a cake or a hat asks for it.
/// </summary>
public abstract class SequenceManagerPartyRoomBase : SequenceManagerBase<SequenceType>
{
    /// <summary>Builds the room's scenes under a "Sequences" child; the birthday follows the given party plan.</summary>
    protected static TManager Build<TManager>(SceneObject _parent, string _birthdayPlan)
        where TManager : SequenceManagerPartyRoomBase, new()
    {
        var scenes = _parent.AddChild("Sequences");
        return scenes.Add(new TManager
        {
            sequenceReferences =
            [
                new(SequenceType.Birthday, BirthdayTemplate.Build(scenes, AssetBundles.room_shared.Content(), _birthdayPlan)),
                new(SequenceType.FlyingHat, FlyingHatTemplate.Build(scenes)),
            ],
        });
    }

    public void Initialize(
        RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData,
        AnimalsManager _animalsManager,
        CameraMovement _cameraMovement,
        ItemsDisplayBase _itemsDisplay,
        CelebrationAnimationData _celebrationAnimationsData,
        IRoom _room,
        IRoomBounds _roomBounds)
    {
        Initialize();
        Register<BirthdayController>(
            SequenceType.Birthday,
            _scene => _scene.Initialize(
                _roomUiManager, _fxReferenceData, _animalsManager, _cameraMovement, _itemsDisplay, _celebrationAnimationsData, _room,
                _roomBounds));
        Register<FlyingHatSequenceController>(
            SequenceType.FlyingHat, _scene => _scene.Initialize(_roomUiManager, _room, _cameraMovement));
    }
}
