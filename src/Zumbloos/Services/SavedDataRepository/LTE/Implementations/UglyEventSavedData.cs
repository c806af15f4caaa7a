using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="IUglyEventSavedData"/>
public sealed class UglyEventSavedData()
    : EventSavedDataBase<UglyEventSavedData>(LimitedTimeEventsType.Ugly), IUglyEventSavedData;
