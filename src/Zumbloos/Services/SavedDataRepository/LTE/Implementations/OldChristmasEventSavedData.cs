namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The keys of an earlier Christmas event, which older saves may still hold and nothing reads any more.</summary>
public sealed class OldChristmasEventSavedData
{
    public enum SavedDataKeys
    {
        ChristmasGifts = 0,
        ConsumableChristmasGifts = 1,
        AdventCalendarUnlocked = 2,
    }
}
