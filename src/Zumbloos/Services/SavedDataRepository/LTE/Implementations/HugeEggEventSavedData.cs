using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="IHugeEggEventSavedData"/>
public sealed class HugeEggEventSavedData()
    : EventSavedDataBase<HugeEggEventSavedData>(LimitedTimeEventsType.HugeEgg), IHugeEggEventSavedData;
