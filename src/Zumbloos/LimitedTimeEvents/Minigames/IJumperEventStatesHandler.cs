namespace Zumbloos.LTE.Minigames;

/// <summary>An event that wants to know how each run of the Jumper ended.</summary>
public interface IJumperEventStatesHandler : IEventStatesHandler
{
    void UpdateEventData(bool _hasLostGame, bool _adjustDifficulty);
}
