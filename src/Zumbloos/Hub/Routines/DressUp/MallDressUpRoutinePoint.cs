using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>A place of the dress-up area, with the actions it offers and the places one may go on to.</summary>
[method: SetsRequiredMembers]
public sealed class MallDressUpRoutinePoint(
    RoutinePointRow<DressUpAreaRoutineActions, DressUpAreaRoutinePoints> _row, Vector3 _position, IReadOnlyList<DressUpRoutineAction> _actions)
    : MallRoutinePoint<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>(_row, _position, _actions);
