namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>One action of the dress-up area, shared by the points that offer it.</summary>
public sealed class DressUpRoutineAction : AnimalRoutineAction<DressUpAreaRoutineActions>;
