namespace Zumbloos.Enums;

/// <summary>How far an event reward has been claimed.</summary>
public enum EventRewardClaimState
{
    Locked,
    Available,
    Claimed,
    FallbackClaimed,
}
