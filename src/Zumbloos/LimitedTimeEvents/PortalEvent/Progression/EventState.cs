namespace Zumbloos.LTE.PortalEvent.Progression;

/// <summary>What the portal's games offer: stars while the egg is locked, coins once it is claimed.</summary>
public enum EventState
{
    SpawnStar = 0,
    SpawnCoins = 1,
}
