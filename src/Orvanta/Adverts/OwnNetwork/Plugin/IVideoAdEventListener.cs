namespace Orvanta.Ads;

/// <summary>Hears what happens to a rewarded video.</summary>
public interface IVideoAdEventListener
{
    void VideoLoaded();
    void VideoCached();
    void VideoOpened();
    void VideoClosed();
    void VideoCompleted();
    void VideoClicked();
    void VideoNoFill();
    void VideoError(string? _error);
}
