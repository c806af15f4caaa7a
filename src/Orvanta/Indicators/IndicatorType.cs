namespace Orvanta;

/// <summary>The player's on/off settings; the names are part of saved keys.</summary>
public enum IndicatorType
{
    Music,
    Sounds,
    Vibration,
    Notifications,
}
