namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the kawaii event.</summary>
public interface IKawaiiEventSavedData : IEventSavedData;
