namespace Orvanta.Ads;

/// <summary>A kind of advert that covers the game until the plugin closes it.</summary>
public abstract class FullScreenAdImplementation(OrvaAdsWrapper _wrapper, string _kind) : AdImplementationBase(_wrapper, _kind)
{
    private const string TIMEOUT_ERROR = "TIMEOUT_ERROR";

    private bool completed;

    protected static string[] VideoKinds { get; } = [AdData.TYPE_VIDEO, AdData.TYPE_INTERSTITIAL_VIDEO];

    protected virtual bool IsCompleteWhenOpened => false;

    private bool IsShowing => wrapper.state == AdService.STATE_SHOWING_AD && wrapper.ad_showing?.type == Kind;

    protected abstract void RequestShow();

    protected abstract void RequestCachedShow();

    /// <summary>An advert that is shown is gone; the plugin loads the next one.</summary>
    protected virtual void UseUp(AdData _ad)
    {
        foreach (var kind in Group) wrapper.SetAdEmpty(null, kind);
    }

    protected bool Show(AdData _ad, bool _cached, string? _logLine)
    {
        if (_logLine is not null) Log(_logLine);
        wrapper.state = AdService.STATE_SHOWING_AD;

        // A close that comes without an opening must not pay for the show before.
        completed = false;
        if (_cached)
        {
            RequestCachedShow();
        }
        else
        {
            UseUp(_ad);
            RequestShow();
        }

        return true;
    }

    protected void OnCached(string _logLine)
    {
        Log(_logLine);
        foreach (var kind in Group) wrapper.SetAdCached(null, kind);
    }

    protected void OnOpened(string _logLine)
    {
        var impression = wrapper.GetImpressionData(Kind);
        Log(_logLine);
        wrapper.AdStarted();
        completed = IsCompleteWhenOpened;
        Track(AdService.EVENT_SHOW, impression);
    }

    protected void OnCompleted(string _logLine)
    {
        Log(_logLine);
        completed = true;
    }

    protected void OnClosed(string _logLine)
    {
        Log(_logLine);
        wrapper.AdCompleted(completed);
        Track(AdService.EVENT_FINISHED);
    }

    protected void OnError(string _logLine, string? _error)
    {
        Log(_logLine + _error);

        // Another kind failing to load in the background is no reason to take a reward away.
        if (IsShowing && _error?.Contains(TIMEOUT_ERROR) != true) wrapper.AdCompleted(false);
        ReportLoad(_error);
    }
}
