namespace Zumbloos.Tasks;

/// <summary>The chain of tasks that locks one thing, in the order they are shown, and what it gives.</summary>
public sealed record ObjectTasksData(IReadOnlyList<TaskDataBase> TasksData, RewardData RewardData);
