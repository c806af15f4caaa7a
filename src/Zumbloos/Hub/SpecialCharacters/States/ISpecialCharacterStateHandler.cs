using Zumbloos.Core.States;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Animals;

/// <summary>A special character's state machine, as seen by the code that all their families share.</summary>
public interface ISpecialCharacterStateHandler
{
    SpecialCharacterState State { get; }

    StateUpdateType ActiveStateUpdateType { get; }

    IWalkingState WalkingState { get; }

    void TrySwitchState(SpecialCharacterState _state);

    void Update(float _time);
}
