namespace Zumbloos.Overworld;

/// <summary>The title pictures of the steps of a chain of tasks.</summary>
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
