namespace Zumbloos.Tasks;

/// <summary>Wait, or skip the wait; nothing in the game completes it yet.</summary>
public sealed record SkipTimeTaskData() : TaskDataBase(TaskType.SkipTime);
