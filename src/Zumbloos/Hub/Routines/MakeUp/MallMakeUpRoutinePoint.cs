using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>A place of the make-up area, with the actions it offers and the places one may go on to.</summary>
[method: SetsRequiredMembers]
public sealed class MallMakeUpRoutinePoint(
    RoutinePointRow<MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints> _row, Vector3 _position, IReadOnlyList<MakeUpRoutineAction> _actions)
    : MallRoutinePoint<MallMakeUpRoutinePoint, MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>(_row, _position, _actions);
