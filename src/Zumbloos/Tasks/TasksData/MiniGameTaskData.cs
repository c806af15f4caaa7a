namespace Zumbloos.Tasks;

/// <summary>Win so many levels of a game.</summary>
public sealed record MiniGameTaskData(GamesList GameType, int LevelsToWin, ObjectiveType ObjectiveType) : TaskDataBase(TaskType.PlayMiniGame);
