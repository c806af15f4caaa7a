namespace Zumbloos.Hub.CareItems;

/// <summary>The mall's treats.</summary>
public enum MallConsumableType
{
    Cupcake = 0,
    Soda = 1,
}
