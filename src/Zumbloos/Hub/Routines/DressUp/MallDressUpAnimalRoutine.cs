using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>A creature's life in the mall's dress-up area: it browses the racks, poses on the catwalk, reads and chats.</summary>
public sealed class MallDressUpAnimalRoutine
    : MallAreaRoutine<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>
{
    protected override void OnActionStart(DressUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        SetDefaultTimeScale();
        var moves = creature.AnimationsList.AnimalAnimationsData;
        switch (_actionType)
        {
            case DressUpAreaRoutineActions.InspectClothes:
                creature.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Right, true);
                break;
            case DressUpAreaRoutineActions.InspectLeft:
                creature.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Left, true);
                break;
            case DressUpAreaRoutineActions.TakePhoto:
                creature.PlayAnimation(moves.Wave, true);
                creature.PlayAnimation(moves.Happy, true);
                break;
            case DressUpAreaRoutineActions.ReadMagazine:
                creature.PlayAnimation(moves.Read, true);
                break;
            case DressUpAreaRoutineActions.LookAround:
                creature.PlayAnimation(moves.LookAround, true);
                break;
            case DressUpAreaRoutineActions.InteractWithNeighbour:
                creature.PlayDirectionalAnimation(moves.WaveDirectional, RoutineChoices.TowardsNeighbour(creature), true);
                creature.PlayAnimation(moves.Happy, true);
                break;
            default:
                creature.PlayAnimation(moves.Idle, true);
                break;
        }
    }
}
