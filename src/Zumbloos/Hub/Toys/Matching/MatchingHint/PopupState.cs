namespace Zumbloos.Hub.Toys.Matching.MatchingHint;

/// <summary>The steps of a hint bubble's life.</summary>
public enum PopupState
{
    Inactive,
    BeginShow,
    BeginHide,
    Active,
    CoolDown,
}
