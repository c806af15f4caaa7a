using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <inheritdoc cref="IBubbleTeaEventSavedData"/>
public sealed class BubbleTeaEventSavedData()
    : EventSavedDataBase<BubbleTeaEventSavedData>(LimitedTimeEventsType.BubbleTea), IBubbleTeaEventSavedData;
