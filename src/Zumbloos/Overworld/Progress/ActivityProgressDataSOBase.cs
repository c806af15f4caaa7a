using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the items of one kind of activity; <see cref="GamesList.None"/> stands for all activities of that kind.</summary>
public abstract class ActivityProgressDataSOBase(ActivityType _activityType)
{
    public ActivityType ActivityType => _activityType;

    public abstract ProgressData GetProgress(GamesList _activity);
}
