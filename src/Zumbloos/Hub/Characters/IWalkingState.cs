namespace Zumbloos.Hub.Characters;

/// <summary>The walking state of a character that runs on a state machine.</summary>
public interface IWalkingState
{
    void RestartWalk();

    void RestartWalk(Vector3 _avoidDirection);
}
