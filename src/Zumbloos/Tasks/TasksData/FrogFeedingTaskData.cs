namespace Zumbloos.Tasks;

/// <summary>Feed the frog merchant until its progress is full.</summary>
public sealed record FrogFeedingTaskData(Sprite? Icon, ObjectiveType ObjectiveType) : TaskDataBase(TaskType.FeedFrog);
