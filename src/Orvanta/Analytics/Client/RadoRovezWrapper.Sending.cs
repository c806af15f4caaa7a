using Newtonsoft.Json;
using Orvanta.Utils;
using Orvanta.Utils.Web;

namespace Orvanta.RadoRovezPackage;

// The gate, the list of waiting events and the batches.
public sealed partial class RadoRovezWrapper
{
    public const int OBJECT_POOL_MAX_SIZE = 100;
    public const int CACHE_ELEMENTS_LIMIT = 100;

    private static readonly List<RadoRovezEvent> cachedEvents = [];

    private static readonly ObjectPool<RadoRovezEvent> eventObjectsPool =
        new(() => new RadoRovezEvent(), _onRelease: _event => _event.Dispose(), _maxCount: OBJECT_POOL_MAX_SIZE);

    /// <summary>The one way in for an event. The parameters are read at once, so the caller may reuse them.</summary>
    public static void TryTrackEvent(
        string _eventName, IReadOnlyDictionary<string, string?>? _parameters = null, EventType _eventType = EventType.defaultEvent,
        Action<SendResult>? _callback = null, bool _trimmed = false, bool _mandatory = false, bool _addToCacheOnly = false)
    {
        TrackedEvents.Hand(nameof(RadoRovez), _eventName, _parameters);
        var record = eventObjectsPool.Get();
        record.eventName = _eventName;
        record.eventType = _eventType;
        record.realtimeSinceStartup = RealtimeSinceStartup;
        record.isTrimmed = _trimmed;
        record.mandatoryEvent = _mandatory;
        record.SetEventParameters(_parameters);
        record.SendResultAction += _callback;

        if (IsInitialized && !_addToCacheOnly) SendEvent(record);
        else KeepWaiting(record);
    }

    /// <summary>The newest go through the gate first, so that they are the ones kept when a limit runs out.</summary>
    public static void TrySendCachedEvents()
    {
        if (!IsInitialized) return;

        var admitted = TakeWaiting().Reverse().Where(Admit).Reverse().ToArray();
        Logger.LogInfo($"() - sending {admitted.Length} events");
        SendMultipleEvents(admitted);
    }

    private static void SendEvent(RadoRovezEvent _event)
    {
        if (!Admit(_event)) return;

        var news = cachedEvents.Count == 0 ? "event sent." : "sending event with cached events.";
        Logger.LogInfo($"(RadoRovezEvent) - {_event.eventName}, {news}");
        KeepWaiting(_event);
        SendMultipleEvents(TakeWaiting());
    }

    private static void KeepWaiting(RadoRovezEvent _event)
    {
        if (cachedEvents.Count == CACHE_ELEMENTS_LIMIT)
        {
            eventObjectsPool.Release(cachedEvents[0]);
            cachedEvents.RemoveAt(0);
        }

        cachedEvents.Add(_event);
    }

    private static RadoRovezEvent[] TakeWaiting()
    {
        var waiting = cachedEvents.ToArray();
        cachedEvents.Clear();
        return waiting;
    }

    /// <summary>Fills an event that the gate accepts, and gives a refused one back to the pool.</summary>
    private static bool Admit(RadoRovezEvent _event)
    {
        var isAccepted = CanSendEvent(_event);
        if (isAccepted) PopulateEvent(_event);
        else eventObjectsPool.Release(_event);
        return isAccepted;
    }

    private static bool CanSendEvent(RadoRovezEvent _event)
    {
        var rules = GetConfigForEvent(_event.eventName);
        if (FindRefusal(_event, Config!, rules) is not var (result, reason))
        {
            rules!.UpdateStats(_event);
            return true;
        }

        Logger.LogError($"(RadoRovezEvent) - {_event.eventName}, {reason}");
        _event.InvokeResultAction(result);
        return false;
    }

    private static (SendResult, string)? FindRefusal(RadoRovezEvent _event, RadoRovezConfig _config, EventConfig? _rules)
    {
        var isDefault = _event.eventType == EventType.defaultEvent;
        if (_config.maxSessionLength < RealtimeSinceStartup) return (SendResult.FailedSessionTooLong, "Session is too long!");
        if (isDefault && !_config.defaultEventsEnabled) return (SendResult.FailedEventTypeDisabled, "Default events disabled!");
        if (!isDefault && !_config.customEventsEnabled) return (SendResult.FailedEventTypeDisabled, "Custom events disabled!");
        if (_rules is null) return (SendResult.FailedEventConfigDoesNotExist, "Cannot send event!\nEvent config is null");
        if (!_rules.CanSend(UserPercentage, out var result)) return (result, $"Cannot send event!\n{result}");
        if (_rules.mp < 0 || _event.eventParametersCount <= _rules.mp) return null;

        return (SendResult.FailedParameterCountExceeded, "Cannot send event! Optional parameters count is higher than allowed!");
    }

    private static void PopulateEvent(RadoRovezEvent _event)
    {
        _event.timeStamp = Config!.timestamp + (long)(_event.realtimeSinceStartup * 1000);
        _event.sender = _event.eventName == DefaultEvents.EVENT_NAME_FIRST_OPEN ? sender! with { sessionNumber = 1 } : sender;
    }

    private static void SendMultipleEvents(RadoRovezEvent[] _batch)
    {
        if (_batch.Length == 0) return;

        RequestAsync(GeneratePostParam(_batch), _success => Array.ForEach(_batch, _event => CheckEventResult(_event, _success)));
    }

    private static string GeneratePostParam(RadoRovezEvent[] _batch)
    {
        var schema = string.IsNullOrEmpty(Config!.value_schema) ? "" : $"\"value_schema\": {JsonConvert.ToString(Config.value_schema)},";
        var records = _batch
            .Select(_event => _event.mandatoryEvent ? EventCache.TryGetCachedEvent(_event) : _event.ToJson())
            .Select(_json => $"{{\"value\":{_json}}}");
        return $"{{{schema}\"records\": [{string.Join(',', records)}]}}";
    }

    private static void RequestAsync(string _body, Action<bool> _callback)
    {
        Logger.LogRequest($"(String)\n{_body}");
        WebRequest.SendPost(Config!.trackingEndpoint!, _body, null, _answer =>
        {
            Logger.LogInfo($"(String) Response:\n{_answer.Text}");
            _callback(_answer.IsSuccess);
        });
    }

    private static void CheckEventResult(RadoRovezEvent _event, bool _success)
    {
        if (_success && _event.mandatoryEvent) EventCache.Forget(_event);
        _event.InvokeResultAction(_success ? SendResult.Success : SendResult.FailedServerError);
        if (_success || !Config!.sessionEventCachingEnabled)
        {
            eventObjectsPool.Release(_event);
            return;
        }

        // The sender of a mandatory event must still hear of its success, or the next run would send it a second time.
        if (!_event.mandatoryEvent) _event.RemoveEvents();
        KeepWaiting(_event);
    }
}
