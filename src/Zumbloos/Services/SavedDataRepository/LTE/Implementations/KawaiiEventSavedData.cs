using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="IKawaiiEventSavedData"/>
public sealed class KawaiiEventSavedData()
    : EventSavedDataBase<KawaiiEventSavedData>(LimitedTimeEventsType.Kawaii), IKawaiiEventSavedData;
