/*
 * Numbers the tools by position, Shovel 0 to WateringCan 3.
 */
namespace Zumbloos.Enums;

/// <summary>The gardening tools.</summary>
public enum InteractableOrangeryItemType
{
    Shovel,
    SpeedGrowFertilizer,
    QualityFertilizer,
    WateringCan,
}
