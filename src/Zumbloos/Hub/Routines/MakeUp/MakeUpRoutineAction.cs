namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>One action of the make-up area, shared by the points that offer it.</summary>
public sealed class MakeUpRoutineAction : AnimalRoutineAction<MakeUpAreaRoutineActions>;
