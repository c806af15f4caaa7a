/*
 * Holds an event's data from the moment it happens until its result is known. SetEventParameters
 * turns the parameters into JSON text straight away, and ToJson later places that text inside the
 * whole object. InvokeResultAction reports the outcome to the subscribers, and Dispose lets go of
 * what the event refers to.
 */
namespace Orvanta.RadoRovezPackage;

/// <summary>One event on its way to the service; the client keeps these in a pool.</summary>
public sealed class RadoRovezEvent
{
    private const string USER_PARAMETERS = """{"m":"n"}""";

    /// <summary>
    /// Shared by all events, and both SetEventParameters and ToJson start by clearing it. One use
    /// must therefore finish before the next begins, and calls must not overlap across threads.
    /// </summary>
    private static readonly StaticJsonBuilder json = new();

    public string eventName = "";
    public EventType eventType;

    /// <summary>The client's clock when the event happened.</summary>
    public float realtimeSinceStartup;

    /// <summary>Kept across runs until the service has accepted it.</summary>
    public bool mandatoryEvent;

    public bool isTrimmed;

    // Known only once the client is initialised.
    public long timeStamp;
    public EventSender? sender;

    private string? eventParametersJson;

    public event Action<SendResult>? SendResultAction;

    public int eventParametersCount { get; private set; }

    public void SetEventParameters(IReadOnlyDictionary<string, string?>? _parameters)
    {
        eventParametersCount = _parameters?.Count ?? 0;
        // Null and empty dictionaries both give null, which makes ToJson leave out "ep".
        eventParametersJson = _parameters is { Count: > 0 } ? json.CreateFromDictionary(_parameters) : null;
    }

    /// <summary>
    /// Only a plain Success is turned into SuccessTrimmed; failures pass unchanged even when the
    /// event was trimmed.
    /// </summary>
    public void InvokeResultAction(SendResult _result) =>
        Log.Guard(() => SendResultAction?.Invoke(_result == SendResult.Success && isTrimmed ? SendResult.SuccessTrimmed : _result));

    public void RemoveEvents() => SendResultAction = null;

    /// <summary>
    /// The name, times, flags and parameter count keep their values, so whoever reuses the instance
    /// must set them again.
    /// </summary>
    public void Dispose()
    {
        sender = null;
        eventParametersJson = null;
        SendResultAction = null;
    }

    public string ToJson()
    {
        json.Reset();
        json.AddObjectStart();
        json.AddKeyValuePair("ev", eventName);
        json.AddKeyValuePair("t", timeStamp);
        // Without a sender the object holds only the name, the time and the parameters.
        if (sender is not null) Add(sender);
        json.AddJsonString("ep", eventParametersJson);
        json.AddJsonString("up", USER_PARAMETERS);
        json.AddObjectEnd();
        return json.GetJsonString();
    }

    private static void Add(EventSender _sender)
    {
        json.AddKeyValuePair("it", _sender.installTimeStamp);
        json.AddKeyValuePair("uid", _sender.userID);
        json.AddKeyValuePair("sn", _sender.sessionNumber);
        json.AddKeyValuePair("aid", _sender.appID);
        json.AddKeyValuePair("av", _sender.appVersionCode);
        json.AddKeyValuePair("c", _sender.country);
        json.AddKeyValuePair("p", _sender.platform);
        json.AddKeyValuePair("did", _sender.deviceID);
        json.AddKeyValuePair("tpmaj", _sender.majorVersion);
        json.AddKeyValuePair("tpmin", _sender.minorVersion);
        json.AddKeyValuePair("istn", _sender.installSource?.name);
        json.AddKeyValuePair("istm", _sender.installSource?.medium);
        json.AddKeyValuePair("ists", _sender.installSource?.source);
        json.AddKeyValuePair("abid", _sender.abTestId);
        json.AddKeyValuePair("abv", _sender.abTestVariantId);
        json.AddKeyValuePair("dt", _sender.deviceType.ToString());
    }
}
