namespace Orvanta;

/// <summary>
/// The system's question whether the game may track the player across apps. A computer has no such question, so every request
/// and every query is answered, on the next frame, that it is not supported.
/// </summary>
public static class ATTRequest
{
    public const string ATT_CALLBACK_AUTHORIZED = "ATTrackingManagerAuthorizationStatusAuthorized";
    public const string ATT_CALLBACK_DENIED = "ATTrackingManagerAuthorizationStatusDenied";
    public const string ATT_CALLBACK_RESTRICTED = "ATTrackingManagerAuthorizationStatusRestricted";
    public const string ATT_CALLBACK_NOT_DETERMINED = "ATTrackingManagerAuthorizationStatusNotDetermined";
    public const string ATT_CALLBACK_IOS_LOWER_THAN_14 = "iOSVersionLowerThan14";
    public const string ATT_CALLBACK_NOT_SUPPORTED = "ATTrackingManagerNotSupported";

    public const string ATT_MESSAGE =
        "By allowing tracking, we'll be able to continue developing the game and improving your in-game experience, including better tailored-ads";

    private static Action<string>? ATTRequestResponse;
    private static Action<string>? ATTStatusResponse;

    public static void Request(Action<string> _callback)
    {
        ATTRequestResponse = _callback;
        MainThreadExecutor.Instance.Execute(static () => Answer(ref ATTRequestResponse));
    }

    public static void GetStatus(Action<string> _callback)
    {
        ATTStatusResponse = _callback;
        MainThreadExecutor.Instance.Execute(static () => Answer(ref ATTStatusResponse));
    }

    // Taken from its slot first, so that each callback hears exactly once.
    private static void Answer(ref Action<string>? _slot)
    {
        var callback = _slot;
        _slot = null;
        callback?.Invoke(ATT_CALLBACK_NOT_SUPPORTED);
    }
}
