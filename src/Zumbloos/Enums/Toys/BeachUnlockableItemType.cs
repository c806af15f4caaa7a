namespace Zumbloos.Enums;

/// <summary>The toys of the beach.</summary>
public enum BeachUnlockableItemType
{
    IceCreamTable,
    TrampolineFloater,
    CactusFloater,
    MushroomShower,
    WatermelonFloater,
    PoolSlide,
    PalmSlide,
}
