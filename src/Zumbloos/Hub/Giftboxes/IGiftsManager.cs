namespace Zumbloos.Rooms.Gift;

/// <summary>The room's gift boxes, as onboarding sees them.</summary>
public interface IGiftsManager
{
    void TryCreateFirstGiftCoinsReward();
}
