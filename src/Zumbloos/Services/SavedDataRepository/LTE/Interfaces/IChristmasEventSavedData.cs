namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the advent calendar.</summary>
public interface IChristmasEventSavedData : IEventSavedData;
