namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the ugly event.</summary>
public interface IUglyEventSavedData : IEventSavedData;
