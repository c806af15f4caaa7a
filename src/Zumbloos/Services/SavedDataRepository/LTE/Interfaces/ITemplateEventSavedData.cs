namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the template that new events are copied from.</summary>
public interface ITemplateEventSavedData : IEventSavedData;
