namespace Zumbloos.Hub.Toys.Matching.MatchingHint;

/// <summary>Whether the player has both parents of the suggested pair, or lacks one.</summary>
public enum PopupType
{
    Hint,
    OptionalHint,
}
