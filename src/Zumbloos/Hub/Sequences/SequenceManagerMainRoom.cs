/*
 * Builds the main room's scenes and gives each the room objects it works with. Build places the
 * scenes under one child object and pairs them with their SequenceType; Initialize then registers,
 * under those types, the callbacks that initialize them. Both also walk
 * LimitedTimeEventsTemplate.Definitions, so an event's shows join the fixed scenes without a
 * change here. A door that is null at Initialize comes in afterwards through its TryUpdate method,
 * which finds the unlock scene by type.
 */
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Sequences.Doors;
using Zumbloos.Hub.Sequences.FlyingHat;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.LTE;
using Zumbloos.LTE.Sequences;
using Zumbloos.Sequences.Concrete.BackFromMallSequence;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SpecialCharacters;

namespace Zumbloos.Hub.Sequences;

/// <summary>
/// The main room's scenes: its three doors, in the order in which they open, the return from the mall, the birthday and the
/// flying hat.
/// </summary>
public sealed class SequenceManagerMainRoom : SequenceManagerBase<SequenceType>
{
    /// <summary>
    /// Only creates the scenes and their list. They have no UI, room or doors until Initialize is
    /// called on the returned manager.
    /// </summary>
    public static SequenceManagerMainRoom Build(SceneObject _parent, Camera _camera)
    {
        var scenes = _parent.AddChild("Sequences");
        // The manager sits on the same object that the scenes hang from. A type listed here has to
        // match the one used in Register, since the type is the only link between a scene and its
        // callback.
        return scenes.Add(new SequenceManagerMainRoom
        {
            sequenceReferences =
            [
                new(SequenceType.SecondRoomUnlock, scenes.Add<SecondRoomUnlockSequence>()),
                new(SequenceType.MallRoomUnlock, scenes.Add<MallRoomUnlockSequence>()),
                new(SequenceType.OrangeryUnlock, scenes.Add<OrangeryUnlockSequence>()),
                new(SequenceType.BackFromMall, BackFromMallTemplate.Build(scenes, _camera)),
                new(SequenceType.Birthday, BirthdayTemplate.Build(scenes, AssetBundles.room_shared.Content())),
                new(SequenceType.FlyingHat, FlyingHatTemplate.Build(scenes)),
                .. LimitedTimeEventsTemplate.Definitions.SelectMany(static _event => _event.MainRoomShows)
                    .Select(_show => new InternalSequenceRef(_show.Type, _show.Build(scenes))),
            ],
        });
    }

    /// <summary>A door that has not loaded yet is handed over later.</summary>
    public void Initialize(
        RoomDoorBase? _roomDoor,
        RoomDoorBase? _orangeryDoor,
        RoomDoorBase? _mallDoor,
        IRoomBounds _roomBounds,
        RewardClaimSequenceParams _rewardSequenceParams,
        AnimalsManager _animalsManager,
        CelebrationAnimationData _celebrationAnimationsData,
        Action<int, Vector3, CoinsPlacement> _onShoppingBagProductClicked,
        SpecialCharactersManager? _specialCharactersManager = null)
    {
        // Positional: the fifth and seventh parts are dropped here, but the unlock and reward
        // scenes are set up from the same parameters in UpdateReferences.
        var (ui, room, camera, items, _, effects, _) = _rewardSequenceParams;
        // The base's own setup comes before the first Register.
        Initialize();
        // Called ahead of the registrations below so that the reward and the doors come first;
        // moving it down would change that order.
        UpdateReferences(_roomDoor, _orangeryDoor, _mallDoor, _roomBounds, _rewardSequenceParams);
        Register<BackFromMallSequenceController>(
            SequenceType.BackFromMall,
            _scene => _scene.TryInitializeAndReadyForStart(ui, _animalsManager, camera, items, effects, _onShoppingBagProductClicked, room));
        Register<BirthdayController>(
            SequenceType.Birthday,
            _scene => _scene.Initialize(ui, effects, _animalsManager, camera, items, _celebrationAnimationsData, room, _roomBounds));
        Register<FlyingHatSequenceController>(SequenceType.FlyingHat, _scene => _scene.Initialize(ui, room, camera));

        // An event's parties, when the running event brought any.
        foreach (var party in LimitedTimeEventsTemplate.Definitions.SelectMany(static _event => _event.Parties))
        {
            // The loop variable is fresh in each round, so each callback keeps its own party or
            // show even if it runs after the loop has ended.
            Register<CelebrationSequenceBase>(
                party, _scene => _scene.Initialize(ui, camera, items, _animalsManager, _celebrationAnimationsData, room, _roomBounds));
        }
        // One context serves all the shows. Its special characters manager is null when the caller
        // passes none, so a show has to allow for that.
        var showContext = new MainRoomShowContext(ui, camera, _animalsManager, _specialCharactersManager, items, room);
        foreach (var show in LimitedTimeEventsTemplate.Definitions.SelectMany(static _event => _event.MainRoomShows))
            Register<SequenceControllerBase>(show.Type, _scene => show.Initialize(_scene, showContext));
    }

    // An event's presentation of a reward claimed while the player was away plays before anything else, then the doors' openings.
    private void UpdateReferences(
        RoomDoorBase? _roomDoor, RoomDoorBase? _orangeryDoor, RoomDoorBase? _mallDoor, IRoomBounds _roomBounds,
        RewardClaimSequenceParams _rewardSequenceParams)
    {
        var (ui, room, camera, items, _, _, _) = _rewardSequenceParams;
        // This scene takes the whole parameter object, where the doors below take single parts of
        // it.
        Register<RewardClaimSequenceBase>(SequenceType.LTERewardClaimSequence, _scene => _scene.Initialize(_rewardSequenceParams));
        // The door may be null here; the scene then gets it later from TryUpdateSecondRoomDoor.
        Register<SecondRoomUnlockSequence>(
            SequenceType.SecondRoomUnlock, _scene => _scene.Initialize(_roomDoor, camera, _roomBounds, ui, room));
        Register<MallRoomUnlockSequence>(
            SequenceType.MallRoomUnlock, _scene => _scene.Initialize(_mallDoor, camera, items, _roomBounds, ui, room));
        Register<OrangeryUnlockSequence>(
            SequenceType.OrangeryUnlock, _scene => _scene.Initialize(_orangeryDoor, camera, _roomBounds, ui, room));
    }

    public void TryUpdateSecondRoomDoor(RoomDoorBase _door) => TryUpdateDoor(SequenceType.SecondRoomUnlock, _door);

    public void TryUpdateMallRoomDoor(RoomDoorBase _door) => TryUpdateDoor(SequenceType.MallRoomUnlock, _door);

    public void TryUpdateOrangeryDoor(RoomDoorBase _door) => TryUpdateDoor(SequenceType.OrangeryUnlock, _door);

    /// <summary>
    /// The three public methods differ only in the type they pass, which must be that of a scene
    /// derived from DoorUnlockSequenceBase.
    /// </summary>
    private void TryUpdateDoor(SequenceType _type, RoomDoorBase _door)
    {
        // Without a matching scene the door is dropped silently, and nothing keeps it for a later
        // try.
        if (TryGetSequenceController<DoorUnlockSequenceBase>(_type, out var scene)) scene.UpdateDoor(_door);
    }
}
