namespace Zumbloos.Tasks;

/// <summary>The whole look of a row of tasks.</summary>
public sealed record TasksSequenceDefaultSpritesData(
    Sprite ProgressBarBackground,
    Sprite ProgressBarFill,
    Sprite SelectedTaskPointingIndicator,
    RewardDefaultSpritesData RewardSpritesData,
    TaskButtonDefaultSpritesData TaskButtonSpritesData);
