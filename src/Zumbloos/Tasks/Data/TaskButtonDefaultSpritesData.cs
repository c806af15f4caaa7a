namespace Zumbloos.Tasks;

/// <summary>The look of a task's button.</summary>
public sealed record TaskButtonDefaultSpritesData(
    Sprite CompletedTask, Sprite UncompletedTask, Sprite Checkmark, Sprite SelectedTaskIndicator);
