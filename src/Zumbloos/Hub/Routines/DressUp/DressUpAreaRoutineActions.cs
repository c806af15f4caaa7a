namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>What a creature does in the mall's dress-up area.</summary>
public enum DressUpAreaRoutineActions
{
    InspectClothes,
    InspectLeft,
    TakePhoto,
    Idle,
    ReadMagazine,
    LookAround,
    InteractWithNeighbour,
}
