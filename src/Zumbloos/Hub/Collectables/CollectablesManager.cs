/*
 * Shares one bar among several controllers by listening to their two events. When a controller
 * reports that it is initialized, the enabled ones write to the bar in turn and the last write
 * stays. When a controller reports its bar hidden, another enabled one takes the bar, and if there
 * is none the caller hides it. Listening starts in AddNewCollectablesController or OnEnable and
 * ends in OnDisable.
 */
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.UI.Currency;

namespace Zumbloos.Hub.Collectables;

/// <summary>Keeps a room's kinds of collectables, and decides which of them the one bar shows.</summary>
public sealed class CollectablesManager : Component, ICollectablesManager
{
    public List<CollectablesControllerBase> collectablesControllers = [];

    public Transform? Parent => Transform.Parent;
    public bool IsAnyControllerEnabled => collectablesControllers.Exists(static _controller => _controller.IsEnabled);

    /// <summary>The bar's controller of the food game's egg stickers, in a house room.</summary>
    public EggRewardsCollectablesController? EggRewardsCollectableController =>
        collectablesControllers.OfType<EggRewardsCollectablesController>().FirstOrDefault();

    public CollectablesControllerRoomBase? EventCollectablesController =>
        collectablesControllers.OfType<CollectablesControllerRoomBase>().FirstOrDefault(_controller => _controller.IsEventController);

    public void AddNewCollectablesController(CollectablesControllerBase _controller)
    {
        collectablesControllers.Add(_controller);
        Listen(_controller);
    }

    /// <summary>An event's collectables come last, and so end up on the bar.</summary>
    public void ApplyInitialCollectablesBarValues()
    {
        // OrderBy is stable, so controllers with the same event type keep their earlier order
        // among themselves.
        collectablesControllers = [.. collectablesControllers.OrderBy(_controller => _controller.EventType)];
        foreach (var controller in collectablesControllers)
        {
            if (controller.IsEnabled) controller.ApplyInitialCollectablesBarValues();
        }
    }

    public void TryHideCollectablesBar(CollectablesControllerBase _caller)
    {
        // The caller can still be enabled when it raises the event, so it is left out by
        // reference; otherwise it could be handed its own bar back.
        if (collectablesControllers.Find(_other => _other.IsEnabled && _other != _caller) is { } heir)
            heir.ApplyInitialCollectablesBarValues();
        else
            _caller.HideCollectablesBar();
    }

    /// <summary>
    /// False both when no controller has this type and when the bar already shows it.
    /// </summary>
    public bool TryToReInitCollectableBarByType(CollectableTypes _type) =>
        collectablesControllers.Find(_controller => _controller.CollectableType == _type)?.TryToReInitCollectableBar(false) ?? false;

    /// <summary>Flies a collectable that was found in a minigame into the bar.</summary>
    public void TryAnimateActivityCollectableClaim(Action? _onComplete)
    {
        // The callback runs either way: after the flight, or at once when no event controller is
        // enabled.
        if (EventCollectablesController is { IsEnabled: true } controller)
            controller.HandleCollectableClaimSequence((Screen.Size / 2).WithZ(0), SpawnableScaleType.ScaleInFullScreen, _onComplete);
        else
            _onComplete?.Invoke();
    }

    protected override void OnEnable() => collectablesControllers.ForEach(Listen);

    protected override void OnDisable()
    {
        foreach (var controller in collectablesControllers)
        {
            // Detaching empties the events again if nobody else listens, which lets Listen attach
            // when the manager is next enabled.
            controller.CollectablesInitialized -= ApplyInitialCollectablesBarValues;
            controller.CollectablesBarHidden -= TryHideCollectablesBar;
        }
    }

    private void Listen(CollectablesControllerBase _controller)
    {
        // A controller can come here from AddNewCollectablesController and again from OnEnable; a
        // second subscription would run each handler twice. Another listener's handler also
        // counts, so the manager has to attach first.
        if (!_controller.HasEmptyEvents) return;

        _controller.CollectablesInitialized += ApplyInitialCollectablesBarValues;
        _controller.CollectablesBarHidden += TryHideCollectablesBar;
    }
}
