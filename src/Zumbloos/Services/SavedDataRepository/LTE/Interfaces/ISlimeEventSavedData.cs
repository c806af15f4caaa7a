namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the slime event.</summary>
public interface ISlimeEventSavedData : IEventSavedData;
