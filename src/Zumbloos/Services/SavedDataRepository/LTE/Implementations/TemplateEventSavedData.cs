using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="ITemplateEventSavedData"/>
public sealed class TemplateEventSavedData()
    : EventSavedDataBase<TemplateEventSavedData>(LimitedTimeEventsType.None), ITemplateEventSavedData;
