using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Tests.Support;

/// <summary>
/// An event made up for a test: it keeps no save, changes no game and puts nothing into any scene, unless the test's own kind says
/// otherwise; what a real event's tools would do to it is not supported.
/// </summary>
public abstract class MadeUpEvent : EventManagerBase
{
    public override bool IsFullOnboardingTutorialIgnored => false;

    public override GamesList ReskinGameType => GamesList.None;

    public override IEventSavedData? InternalSaveDataManager => null;

    public override void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings) =>
        _controller = null;

    public override bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings)
    {
        _controller = null;
        return false;
    }

    public override void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings)
    {
    }

    public override void CompleteEventDebug() => throw new NotSupportedException();

    public override void CompleteEventOneRewardDebug() => throw new NotSupportedException();

    public override void ResetEventProgressDebug() => throw new NotSupportedException();

    /// <summary>The event, made by <paramref name="_make"/> around its assets manager, on an object of its own named after it.</summary>
    protected static T Build<T>(LimitedTimeEventsType _type, Func<LoadableAssetsManager, T> _make, params LoadableAssetInfo[] _assets)
        where T : MadeUpEvent
    {
        var owner = new SceneObject(typeof(T).Name);
        var assets = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(_type, _assets));
        return owner.Add(_make(owner.Add(new LoadableAssetsManager { assetsData = assets })));
    }
}
