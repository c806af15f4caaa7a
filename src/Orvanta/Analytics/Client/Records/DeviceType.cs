namespace Orvanta.RadoRovezPackage;

/// <summary>The kinds of device that the service tells apart; the names are sent.</summary>
public enum DeviceType
{
    phone,
    tablet,
    desktop,
}
