/*
 * Fills the event manager's role with neutral answers: no saved data, no event data and no
 * collectables, so callers must expect null from those properties. Only the map and the main room
 * still get an object, each loaded by its asset tag; rooms and the intro scene get nothing. The
 * debug commands change nothing and only log an error.
 */
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE;

/// <summary>Stands where an event's manager would, so that no scene has to ask whether there is one.</summary>
public sealed class NoEventManager : EventManagerBase
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.None;
    public override bool IsFullOnboardingTutorialIgnored => false;
    public override GamesList ReskinGameType => GamesList.None;
    public override IEventSavedData? InternalSaveDataManager => null;
    public override EventDataHolderBase? Data => null;
    public override EventCollectablesDataHandler? CollectablesDataHandler => null;

    public override void TryInstantiateOverworldController(OverworldEventControllerSettings _settings)
    {
        if (assetsManager.LoadAsset<SceneObject>(LoadableAssetTags.OVERWORLD_CONTROLLER) is not { } asset)
        {
            Log.Error("OverworldEventController asset could not be loaded!");
            return;
        }
        if (!asset.TryGet<OverworldEventController>(out var controller))
        {
            Log.Error("OverworldEventController asset has no OverworldEventController component!");
            return;
        }

        // Both checks come first, so an asset that is missing or lacks the component is logged and
        // leaves nothing spawned. Without a parent transform, the owner passed here is null.
        asset.Spawn(_settings.ControllerParentTransform?.Owner);
        controller.Initialize(_settings);
    }

    public override void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings) =>
        _controller = null;

    public override bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings)
    {
        // The result tells whether the placeholder area was loaded, not whether there is a
        // controller: a caller can get true together with a null controller.
        _controller = null;
        return TryLoadAndInstantiateController<NoEventRoomArea>(
            out _, LoadableAssetTags.MAIN_ROOM_CONTROLLER, _settings.ControllerParentTransform);
    }

    public override void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings)
    {
    }

    public override void CompleteEventDebug() => Log.Error("Unable to complete event when no LTE is active!");

    public override void CompleteEventOneRewardDebug() => Log.Error("Unable to unlock event reward when no LTE is active!");

    public override void ResetEventProgressDebug() => Log.Error("Unable to reset progress when no LTE is active!");
}
