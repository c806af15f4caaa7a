namespace Orvanta;

/// <summary>Hears when a new player's first session reaches half an hour.</summary>
public interface IOnFirst30MinutesGameplayEvent : ITracker
{
    void TrackFirst30MinutesGameplay();
}
