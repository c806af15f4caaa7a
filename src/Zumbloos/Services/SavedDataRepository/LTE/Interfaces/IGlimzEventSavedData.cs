namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the Glimz event.</summary>
public interface IGlimzEventSavedData : IEventSavedData;
