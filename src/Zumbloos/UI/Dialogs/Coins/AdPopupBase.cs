/*
 * Runs the flow of a rewarded popup: the button asks AdHelper for an advert, and OnAdFinish turns
 * the outcome into the subclass's reward or failure step. Success also closes the popup, after the
 * reward; failure leaves it open.
 */
using Orvanta;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.UI.Dialogs.Coins;

/// <summary>A popup whose main button plays a rewarded advert.</summary>
public abstract class AdPopupBase : CoinsPopupBase
{
    public AdLocationTypes adLocation;

    public enum AdLocationTypes
    {
        KeywordMovieTheater,
        KeywordPurchaseTimeLimit,
        KeywordPurchaseLive,
    }

    public RewardedAdLocation TrackEventLabel { get; init; }

    /// <summary>
    /// A popup that never sets adLocation gets the movie theater keyword, since that member is the
    /// enum's zero value; values outside the enum fall to the debug console keyword.
    /// </summary>
    public AdLocationKeyword AdLocationKeyword => adLocation switch
    {
        AdLocationTypes.KeywordMovieTheater => AdLocation.KEYWORD_MOVIE_THEATER,
        AdLocationTypes.KeywordPurchaseTimeLimit => AdLocation.KEYWORD_PURCHASE_TIME_LIMIT,
        AdLocationTypes.KeywordPurchaseLive => AdLocation.KEYWORD_PURCHASE_LIVE,
        _ => AdLocation.KEYWORD_DEBUG_CONSOLE,
    };

    /// <summary>Gives the reward.</summary>
    protected abstract void OnAdShowed();

    protected abstract void OnAdFailed();

    protected virtual void OnAdTrack() { }

    protected override void OnButtonClick() => AdHelper.TryToShowAd(AdLocationKeyword, TrackEventLabel, OnAdFinish, OnAdTrack);

    protected void OnAdFinish(bool _success)
    {
        if (_success)
        {
            OnAdShowed();
            Close();
        }
        else
        {
            OnAdFailed();
        }
    }
}
