namespace Zumbloos.Overworld;

/// <summary>The title of a task's hint.</summary>
public enum PopupTitleType
{
    WinGameLevels = 12,
    GrowZumbloos = 13,
    OpenBox = 14,
    Collect = 15,
    WatchAdToSkip = 16,
    Open = 17,
    FeedTheFrog = 18,
    SkipTime = 19,
}
