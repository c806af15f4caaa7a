/*
 * Picks the game the popup offers when it is shown, and what its button starts when pressed, by
 * asking the collectables handler each time whether tokens remain, so no answer is kept between
 * the two.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.BrilloraEvent.UI;

/// <summary>Opens the jewel-box popup for the next token in line, or for the endless jumper once every token is found.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : EventPopupCollectablesAwareHandler<EventPopup>(
        _popupsManager, _timeRangeHandler, _sceneLoader, _progressManager.CollectablesDataHandler, _cameraMovement)
{
    public const GamesList EVENT_MINI_GAME = GamesList.JumperBrillora;

    private readonly EventProgressManager eventProgressManager = _progressManager;

    public EventPopup? Popup => popup;

    /// <summary>
    /// Without a collectables handler this is false, and the popup then leads to the endless
    /// jumper.
    /// </summary>
    private bool HasCollectablesLeft => eventProgressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;

    public override bool TryShowPopup()
    {
        if (!base.TryShowPopup()) return false;

        var game = EVENT_MINI_GAME;
        // The jumper set above stands unless tokens remain; then the out argument replaces it with
        // the next token's game.
        if (HasCollectablesLeft) eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out game, out _);
        popup!.SetData(timeRangeHandler, eventProgressManager, game);
        return true;
    }

    protected override void OnCallToAction()
    {
        if (HasCollectablesLeft)
        {
            OnCallToActionCollectable();
            return;
        }

        PlayActivity(EVENT_MINI_GAME);
        popup?.Close();
    }
}
