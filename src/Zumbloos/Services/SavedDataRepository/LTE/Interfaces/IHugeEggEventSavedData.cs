namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the huge-egg event.</summary>
public interface IHugeEggEventSavedData : IEventSavedData;
