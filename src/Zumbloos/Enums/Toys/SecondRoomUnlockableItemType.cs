namespace Zumbloos.Enums;

/// <summary>The second-room toys won in the matching game.</summary>
public enum SecondRoomUnlockableItemType
{
    VacuumCleaner,
    Octopus,
    TeaTable,
    SmoothieMaker,
    WashingMachine,
    Toilet,
    Bath,
}
