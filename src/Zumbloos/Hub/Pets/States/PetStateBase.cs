/*
 * Gives a pet's states their common frame: OnStateUpdate passes each update that is not paused to
 * Step, which a state overrides, and SwitchTo asks the pet's own PetStateHandler for the next
 * state.
 */
using Zumbloos.Core.States;
using Zumbloos.Pets;

namespace Zumbloos.Area.Mall;

/// <summary>One state of a pet; none of them ends by time, and every one may give way to <see cref="PetState.None"/>.</summary>
internal abstract class PetStateBase(PetBehaviour _pet, PetState _type, params PetState[] _allowedTransitions) : State<PetState>
{
    public override PetState Type => _type;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => 0;

    /// <summary>
    /// None is put in front, so a state names its other targets only: one given Idle and Following
    /// allows None, Idle and Following.
    /// </summary>
    public override IReadOnlyList<PetState> AllowedTransitions { get; } = [PetState.None, .. _allowedTransitions];

    protected PetBehaviour Pet => _pet;

    protected AnimationListPet Animations => _pet.animHelper;

    public override void OnStateUpdate(float _time)
    {
        base.OnStateUpdate(_time);
        if (!Paused) Step(_time);
    }

    protected virtual void Step(float _time) { }

    protected void SwitchTo(PetState _state) => _pet.PetStateHandler.TrySwitchState(_state);

    protected void HoldStill()
    {
        _pet.RigidBody.IsKinematic = true;
        _pet.RigidBody.UsesGravity = false;
    }
}
