namespace Orvanta.Ads;

/// <summary>A kind of advert that covers the game until the plugin closes it.</summary>
public abstract class FullScreenAdImplementation(OrvaAdsWrapper _wrapper, string _kind, string _displayWord)
    : AdImplementationBase(_wrapper, _kind, _displayWord)
{
    private bool completed;

    protected static string[] VideoKinds { get; } = [AdData.TYPE_VIDEO, AdData.TYPE_INTERSTITIAL_VIDEO];

    protected virtual bool IsCompleteWhenOpened => false;

    private bool IsShowing => wrapper.state == AdService.STATE_SHOWING_AD && wrapper.ad_showing?.type == Kind;

    protected abstract void RequestShow();

    protected abstract void RequestCachedShow();

    protected virtual void UseUp(AdData _ad)
    {
        foreach (var kind in Group) wrapper.SetAdEmpty(null, kind);
    }

    protected sealed override bool ShowAdInternal(AdData _ad, bool _cached)
    {
        wrapper.state = AdService.STATE_SHOWING_AD;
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

    protected void OnCached()
    {
        LogEvent("cached");
        foreach (var kind in Group) wrapper.SetAdCached(null, kind);
    }

    protected void OnOpened()
    {
        LogEvent("opened");
        wrapper.AdStarted();
        completed = IsCompleteWhenOpened;
        Track(AdService.EVENT_SHOW);
    }

    protected void OnCompleted()
    {
        LogEvent("completed");
        completed = true;
    }

    protected void OnClicked()
    {
        LogEvent("clicked");
        Track(AdService.EVENT_CLICK);
    }

    protected void OnClosed()
    {
        LogEvent("closed");
        wrapper.AdCompleted(completed);
        Track(AdService.EVENT_FINISHED);
    }

    protected void OnError(string? _error)
    {
        LogEvent($"error with message: {_error}");

        // Another kind failing to load in the background is no reason to take a reward away.
        if (IsShowing && _error?.Contains("TIMEOUT_ERROR") != true) wrapper.AdCompleted(false);
        ReportLoad(_error);
    }
}
