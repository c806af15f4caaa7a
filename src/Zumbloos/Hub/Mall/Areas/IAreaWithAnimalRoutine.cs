namespace Zumbloos.Area.Mall;

/// <summary>A stretch with a resident creature that lives there on a routine of its own.</summary>
public interface IAreaWithAnimalRoutine
{
    AnimalTypes AreaAnimal { get; }

    Vector3 AnimalStartPos { get; }

    /// <summary>The routine waits for a party to end first.</summary>
    bool IsAreaAnimalRoutineDelayed { get; }

    bool TrySetUpAnimalRoutine();

    void SetUpDelayedAnimalRoutine();
}
