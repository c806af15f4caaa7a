namespace Zumbloos.LTE.PortalEvent.UI;

/// <summary>What the portal's popup shows.</summary>
public enum PortalContentType
{
    CollectCoins = 0,
    CollectStars = 1,
    EggUnlock = 2,
    TimerLock = 3,
}
