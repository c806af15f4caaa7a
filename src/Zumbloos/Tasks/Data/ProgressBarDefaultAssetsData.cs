namespace Zumbloos.Tasks;

/// <summary>The look of a task's progress bar.</summary>
public sealed record ProgressBarDefaultAssetsData(
    Sprite Background, Sprite Fill, Sprite FillEffect, Sprite ObjectiveLock, Func<Component, UiText> TextPrefab);
