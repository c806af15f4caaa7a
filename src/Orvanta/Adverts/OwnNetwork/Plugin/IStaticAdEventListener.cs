namespace Orvanta.Ads;

/// <summary>Hears what happens to a still interstitial.</summary>
public interface IStaticAdEventListener
{
    void StaticLoaded();
    void StaticCached();
    void StaticOpened();
    void StaticClicked();
    void StaticClosed();
    void StaticNoFill();
    void StaticError(string? _error);
}
