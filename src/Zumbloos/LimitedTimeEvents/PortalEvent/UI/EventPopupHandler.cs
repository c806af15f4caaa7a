using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.PortalEvent.UI;

/// <summary>
/// Opens the portal's popup with what fits the moment, and answers its button: to the next star, to the portal jumper once the
/// egg is claimed, or, while the portal rests, a skip paid in coins that wakes it at once.
/// </summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : EventPopupCollectablesAwareHandler<EventPopup>(
        _popupsManager, _timeRangeHandler, _sceneLoader, _progressManager.CollectablesDataHandler, _cameraMovement)
{
    private readonly EventProgressManager eventProgressManager = _progressManager;
    private PortalContentType typeToShow = PortalContentType.CollectStars;
    private GamesList gameType = GamesList.None;

    public PortalContentType TypeToShow => typeToShow;

    public GamesList GameType => gameType;

    public EventPopup? Popup => popup;

    /// <summary>What the popup shows for the event as it stands: a rest wins over everything else.</summary>
    public static PortalContentType ChooseContent(EventProgressManager _progressManager)
    {
        var type = _progressManager.EventState == EventState.SpawnCoins ? PortalContentType.CollectCoins : PortalContentType.CollectStars;
        return _progressManager.IsPortalOnCooldown() ? PortalContentType.TimerLock : type;
    }

    public override bool TryShowPopup()
    {
        if (!base.TryShowPopup()) return false;

        RefreshPopup();
        return true;
    }

    public void RefreshPopup()
    {
        typeToShow = ChooseContent(eventProgressManager);
        UpdateGameType();
        popup?.SetData(
            typeToShow, timeRangeHandler, eventProgressManager, eventProgressManager.PortalCooldownSkipCost,
            eventProgressManager.JumperEndlessModeRewardCoins, gameType);
    }

    public void UpdateGameType()
    {
        gameType = GamesList.None;
        switch (typeToShow)
        {
            case PortalContentType.CollectCoins or PortalContentType.EggUnlock:
                gameType = GamesList.JumperPortal;
                break;
            case PortalContentType.CollectStars:
                eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out gameType, out _);
                break;
        }
    }

    protected override void OnCallToAction()
    {
        switch (typeToShow)
        {
            case PortalContentType.CollectCoins:
                PlayActivity(GamesList.JumperPortal);
                popup?.Close();
                break;
            case PortalContentType.CollectStars:
                OnCallToActionCollectable();
                break;
            case PortalContentType.TimerLock:
                TrySkipCooldown();
                break;
        }
    }

    /// <summary>Pays for waking the portal; with too few coins the coin bar gives its own answer and nothing else changes.</summary>
    private void TrySkipCooldown()
    {
        if (popup is null || !popup.HasCoinsBar) return;
        if (!popup.TrySpendSkipCoins(eventProgressManager.PortalCooldownSkipCost)) return;

        eventProgressManager.SetPortalCooldown(Clock.Now);
        popup.UpdateCoinsBar();
        RefreshPopup();
    }
}
