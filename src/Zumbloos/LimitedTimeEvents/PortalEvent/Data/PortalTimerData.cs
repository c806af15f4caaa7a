namespace Zumbloos.LTE.PortalEvent.Data;

/// <summary>How long the portal rests after a run that offered a star, and what skipping the rest costs.</summary>
public sealed class PortalTimerData
{
    /// <summary>This many jumper rests, less one, take the short time; every later one the long time.</summary>
    public int timesInitialPortalCooldown = 3;
    public int initialPortalCooldownTime = 120;
    public int portalCooldownTime = 1200;
    public int portalCooldownSkipCost = 10;

    public int TimesInitialPortalCooldown => timesInitialPortalCooldown;
    public int InitialPortalCooldownTime => initialPortalCooldownTime;
    public int PortalCooldownTime => portalCooldownTime;
    public int PortalCooldownSkipCost => portalCooldownSkipCost;
}
