namespace Zumbloos.Overworld;

/// <summary>The pin of the event's game, with the event's icon whether the game is open or not.</summary>
public sealed class EventMinigamePin : BasicWorldSpaceButton
{
    public required SpriteRenderer unlockedIcon;
    public required SpriteRenderer lockedIcon;
}
