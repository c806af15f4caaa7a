/*
 * Puts the shared state names into a family's own enumeration, so that one set of state classes
 * serves different families.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Animals;

/// <summary>One state of a special character; none of them ends by time.</summary>
internal abstract class SpecialCharacterStateBase<TState>(
    SpecialCharacterBase _character, SpecialCharacterState _type, params SpecialCharacterState[] _allowedTransitions)
    : State<TState> where TState : struct, Enum
{
    public override TState Type { get; } = SpecialCharacterStateHandler<TState>.InFamily(_type);

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => 0;

    /// <summary>
    /// InFamily keeps the number and changes only the type: Walking, 1, becomes the family's member
    /// with value 1. BitCast throws if the two enumerations differ in size.
    /// </summary>
    public override IReadOnlyList<TState> AllowedTransitions { get; } =
        Array.ConvertAll(_allowedTransitions, SpecialCharacterStateHandler<TState>.InFamily);

    protected SpecialCharacterBase Character => _character;
}
