namespace Zumbloos.Area.Mall;

/// <summary>The steps of one customer's checkout at the till.</summary>
public enum CashRegisterStates
{
    Idle = 0,
    PrepareForScan = 1,
    ScanProducts = 2,
    PrintCheck = 3,
    QueueMove = 4,
}
