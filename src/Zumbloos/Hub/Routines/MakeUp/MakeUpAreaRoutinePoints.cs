namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>The kinds of place in the mall's make-up area.</summary>
public enum MakeUpAreaRoutinePoints
{
    BeanBag,
    Carpet,
    Shelf,
    NearChair,
    InChair,
    AreaBorder,
}
