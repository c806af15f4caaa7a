using Zumbloos.Core.States;

namespace Zumbloos.Animals;

/// <summary>One state of a special character; none of them ends by time.</summary>
internal abstract class SpecialCharacterStateBase(
    SpecialCharacterBase _character, SpecialCharacterState _type, params SpecialCharacterState[] _allowedTransitions)
    : State<SpecialCharacterState>
{
    public override SpecialCharacterState Type => _type;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => 0;

    public override IReadOnlyList<SpecialCharacterState> AllowedTransitions => _allowedTransitions;

    protected SpecialCharacterBase Character => _character;
}
