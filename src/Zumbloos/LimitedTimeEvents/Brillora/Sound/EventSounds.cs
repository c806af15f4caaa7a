namespace Zumbloos.LTE.BrilloraEvent.Sound;

/// <summary>The jewel-box event's sounds; the numbers are kept as they are stored with each entry.</summary>
public enum EventSounds
{
    GlintboxRewardIdle = 0,
    GlintboxRewardClaim = 1,
    BrilloraCarActiveIdle = 2,
    BrilloraCarActiveTap = 3,
}
