namespace Zumbloos.Enums;

/// <summary>What the player did last before returning to a room.</summary>
public enum PlayerAction
{
    PlayedMinigame,
    VisitedMall,
    OtherActivity,
}
