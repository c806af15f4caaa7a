namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the bubble-tea event.</summary>
public interface IBubbleTeaEventSavedData : IEventSavedData;
