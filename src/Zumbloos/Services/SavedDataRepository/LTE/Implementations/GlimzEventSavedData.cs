using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="IGlimzEventSavedData"/>
public sealed class GlimzEventSavedData()
    : EventSavedDataBase<GlimzEventSavedData>(LimitedTimeEventsType.Glimz), IGlimzEventSavedData;
