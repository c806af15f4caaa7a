namespace Zumbloos.Tasks;

/// <summary>The chain of one pet.</summary>
public sealed record PetTaskData(PetType PetType, IReadOnlyList<TaskDataBase> TasksData, RewardData RewardData);
