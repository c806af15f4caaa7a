namespace Zumbloos.Tasks;

/// <summary>A task about one creature: growing it up, or claiming its egg.</summary>
public sealed record AnimalTaskData(TaskType TaskType, AnimalTypes AnimalType) : TaskDataBase(TaskType);
