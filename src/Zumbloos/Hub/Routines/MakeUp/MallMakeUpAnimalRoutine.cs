using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>A creature's life in the mall's make-up area: it looks over the shelf, sits in the chair, makes itself up and chats.</summary>
public sealed class MallMakeUpAnimalRoutine
    : MallAreaRoutine<MallMakeUpRoutinePoint, MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>
{
    protected override void OnActionStart(MakeUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        SetDefaultTimeScale();
        var moves = creature.AnimationsList.AnimalAnimationsData;
        switch (_actionType)
        {
            case MakeUpAreaRoutineActions.InspectShelf:
                creature.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Left, true);
                break;
            case MakeUpAreaRoutineActions.InspectRight:
                creature.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Right, true);
                break;
            case MakeUpAreaRoutineActions.InspectSelf:
                creature.PlayAnimation(moves.Nod, true);
                creature.PlayAnimation(moves.Happy, true);
                break;
            case MakeUpAreaRoutineActions.Sit:
                creature.PlayAnimation(moves.Sit, true);
                break;
            case MakeUpAreaRoutineActions.ApplyMakeUp:
                creature.PlayAnimation(moves.Sit, true);
                creature.PlayAnimation(moves.Surprise, true);
                break;
            case MakeUpAreaRoutineActions.LookAround:
                creature.PlayAnimation(moves.LookAround, true);
                break;
            case MakeUpAreaRoutineActions.InteractWithNeighbour:
                creature.PlayDirectionalAnimation(moves.WaveDirectional, RoutineChoices.TowardsNeighbour(creature), true);
                creature.PlayAnimation(moves.Happy, true);
                break;
            default:
                creature.PlayAnimation(moves.Idle, true);
                break;
        }
    }
}
