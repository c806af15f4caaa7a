namespace Zumbloos.Tasks;

/// <summary>One task of a chain, with the smaller tasks that come before and after it.</summary>
public abstract record TaskDataBase(TaskType TaskType)
{
    /// <summary>The task stays a secret until it is the current one.</summary>
    public bool HideIcon { get; init; }

    public IReadOnlyList<TaskDataBase> PreviousSubTasks { get; init; } = [];
    public IReadOnlyList<TaskDataBase> NextSubTasks { get; init; } = [];
}
