/*
 * Hands each registered popup the coin bar and the adverts data it can use, and announces a new
 * limited-time event. Initialize passes its work as a callback to InitializeBase, which runs it
 * for each living popup in the list. The announcement opens through the base class's TryShowPopup
 * and then ties its handlers to that one showing.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Coins;

namespace Zumbloos.UI.Dialogs;

/// <summary>The popups of a scene that has a coin bar and adverts.</summary>
public class PopupsManager : PopupsManagerBase
{
    public virtual void Initialize(CoinsBar? _coinsBar, RewardedAdsData? _rewardsData) => InitializeBase(_popup =>
    {
        // The casts pick out the popups that take a coin bar; for the others they give null and
        // the call is skipped.
        if (_coinsBar is not null)
        {
            (_popup as CoinsPopupBase)?.SetCoinsBar(_coinsBar);
            (_popup as CoinsPackPopup)?.SetCoinsBar(_coinsBar);
        }

        if (_rewardsData is not null) (_popup as IAdPopup)?.Initialize(_rewardsData);
    });

    /// <summary>Announces the active event, once for each kind of event, whether or not the player confirms.</summary>
    public bool TryShowNewLTEContentPopup(Action? _confirmButtonClicked = null)
    {
        var player = PlayerSavedDataModule.Player;
        var kind = LimitedTimeEventsManager.Instance?.ActiveEventType ?? LimitedTimeEventsType.None;
        if (kind == LimitedTimeEventsType.None || player.HasShownNewLTEContentPopup(kind)) return false;
        if (!TryShowPopup<PopupNewLTEContent>(Popups.NewLTEContent, out var popup)) return false;

        // Marked only after the popup has opened, so a failed attempt leaves the announcement due
        // for the next call.
        player.SetNewLTEContentPopupShown(kind, true);
        popup.OkButtonPressed += _confirmButtonClicked;
        popup.PopupClosed += Forget;
        return true;

        // The popup object outlives its showing, so both handlers come off at closing; otherwise a
        // later showing would run an earlier caller's action again.
        void Forget()
        {
            popup.OkButtonPressed -= _confirmButtonClicked;
            popup.PopupClosed -= Forget;
        }
    }

    public void ScaleRawImages(Vector2 _scale)
    {
        foreach (var popup in RegisteredPopups) popup.ScaleRawImages(_scale);
    }
}
