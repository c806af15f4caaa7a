namespace Zumbloos.Hub.Characters;

/// <summary>The walking state of a character that runs on a state machine.</summary>
public interface IWalkingState
{
    void RestartWalk();

    void RestartWalk(Vector3 _avoidDirection);

    /// <summary>Moves the spot being walked to where one sent to it would stop, if no one should stop there now.</summary>
    void StepAside(CharacterDispersionController _dispersion, float _reach);
}
