using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="ISlimeEventSavedData"/>
public sealed class SlimeEventSavedData()
    : EventSavedDataBase<SlimeEventSavedData>(LimitedTimeEventsType.Slime), ISlimeEventSavedData;
