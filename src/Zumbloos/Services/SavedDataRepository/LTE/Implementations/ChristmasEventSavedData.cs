using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The saved progress of the advent calendar, whose gifts can be won again every year.</summary>
public sealed class ChristmasEventSavedData()
    : EventSavedDataBase<ChristmasEventSavedData>(LimitedTimeEventsType.Christmas), IChristmasEventSavedData
{
    protected override EventRewardClaimState[] RestorableRewardStates =>
        [EventRewardClaimState.Available, EventRewardClaimState.Claimed, EventRewardClaimState.FallbackClaimed];
}
