namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>What a creature does in the mall's make-up area.</summary>
public enum MakeUpAreaRoutineActions
{
    InspectShelf,
    InspectSelf,
    InspectRight,
    Sit,
    Idle,
    ApplyMakeUp,
    LookAround,
    InteractWithNeighbour,
}
