namespace Orvanta.Ads;

/// <summary>Hears what happens to a playable advert.</summary>
public interface IPlayableAdEventListener
{
    void PlayableLoaded();
    void PlayableCached();
    void PlayableOpened();
    void PlayableClosed();
    void PlayableCompleted();
    void PlayableClicked();
    void PlayableNoFill();
    void PlayableError(string? _error);
}
