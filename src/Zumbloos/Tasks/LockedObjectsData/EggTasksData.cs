namespace Zumbloos.Tasks;

/// <summary>The chain of one food-game egg.</summary>
public sealed record EggTasksData(AnimalTypes AnimalType, ObjectTasksData? ObjectTasksData);
