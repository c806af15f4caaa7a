namespace Zumbloos.LTE.Minigames;

/// <summary>An event that wants to hear when a basketball run ends.</summary>
public interface IBasketballEventStatesHandler : IEventStatesHandler
{
    void UpdateEventData();
}
