/*
 * Creates the controllers together at the first lookup and hands out the same instances
 * afterwards, so everyone who asks for a setting shares its state and events.
 */
namespace Orvanta;

/// <summary>Holds the player's four on/off settings.</summary>
public static class IndicatorManager
{
    /// <summary>
    /// Vibration alone starts as 2 instead of 3: on, but not enabled.
    /// </summary>
    private static Dictionary<IndicatorType, IndicatorController> Indicators => field ??= new()
    {
        [IndicatorType.Music] = new(IndicatorType.Music),
        [IndicatorType.Sounds] = new(IndicatorType.Sounds),
        [IndicatorType.Vibration] = new(IndicatorType.Vibration, IndicatorController.IndicatorSaveFlags.value),
        [IndicatorType.Notifications] = new(IndicatorType.Notifications),
    };

    public static IndicatorController GetController(IndicatorType _type) =>
        Indicators.GetValueOrDefault(_type) ?? throw new ArgumentException("Indicator not added to list");
}
