namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>The kinds of place in the mall's dress-up area.</summary>
public enum DressUpAreaRoutinePoints
{
    CatwalkFront,
    ClothesRack,
    AreaBorder,
    Carpet,
    CatwalkSide,
}
