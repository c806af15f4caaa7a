namespace Orvanta.RadoRovezPackage;

/// <summary>What became of an event; callbacks of the game get the numbers.</summary>
public enum SendResult
{
    Success,
    SuccessTrimmed,
    FailedSessionTooLong,
    FailedEventTypeDisabled,
    FailedEventConfigDoesNotExist,
    FailedEventDisabled,
    FailedEventPercentage,
    FailedEventTrackLimitsReached,
    FailedThrottleLimitsReached,
    FailedParameterCountExceeded,
    FailedServerError,
}
