namespace Zumbloos.Tasks;

/// <summary>The picture of what a progress bar leads to, perhaps under a lock.</summary>
public sealed record ProgressBarObjectiveIconData(SpriteData SpriteData, bool ShowLock);
