namespace Zumbloos.Hub.Toys.IceCream;

/// <summary>The steps of one serving at the ice-cream stand.</summary>
public enum IceCreamToyStates
{
    Idle = 0,
    PrepareProduct = 1,
    GiveToCustomer = 2,
    CustomerConsume = 3,
    QueueMove = 4,
}
