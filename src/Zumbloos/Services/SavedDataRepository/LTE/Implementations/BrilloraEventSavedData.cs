using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The saved progress of the Brillora event.</summary>
public sealed class BrilloraEventSavedData()
    : EventSavedDataBase<BrilloraEventSavedData>(LimitedTimeEventsType.Brillora), IBrilloraEventSavedData
{
    private readonly SavedValue<int> jumperLevel = SavedValue.Int("Brillora_BrilloraJumperLevel");

    public int BrilloraJumperLevel { get => jumperLevel.Value; set => jumperLevel.Value = value; }
}
