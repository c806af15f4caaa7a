using System.Globalization;
using Orvanta.Utils.Debug;

namespace Orvanta.RadoRovezPackage;

/// <summary>The rules for one event name, and what this run has used up of them.</summary>
public sealed class EventConfig
{
    /// <summary>The event's name.</summary>
    public string? ev;

    /// <summary>Enabled.</summary>
    public bool en;

    /// <summary>Most times sent in a run; negative for no limit.</summary>
    public int mts;

    /// <summary>Most parameters; negative for no limit.</summary>
    public int mp;

    /// <summary>The share of users who send it.</summary>
    public double p;

    public List<KeyValue> pr = [];

    private readonly Queue<float> lastEvents = [];
    private (double Window, int Threshold)? throttling;
    private bool eventThrottlingReached;
    private int sentEvents;

    public string? GetString(string _key, string? _default = null) => pr.Find(_entry => _entry.k == _key) is { } found ? found.v : _default;

    public int GetInt(string _key, int _default) =>
        int.TryParse(GetString(_key), CultureInfo.InvariantCulture, out var value) ? value : _default;

    public float GetFloat(string _key, float _default) => GetString(_key) is { } text ? MathUtils.ParseFloat(text, _default) : _default;

    public bool GetBool(string _key) => GetString(_key)?.ToLowerInvariant() is "true" or "t" or "1";

    public void SetThrottlingParameters(double _window, int _threshold) => throttling = (_window, _threshold);

    public bool CheckPercentage(double _percentage) => _percentage <= p;

    public bool CheckEventTrackCount() => mts < 0 || sentEvents < mts;

    public bool CanSend(double _percentage, out SendResult _reason)
    {
        if (!en) _reason = eventThrottlingReached ? SendResult.FailedThrottleLimitsReached : SendResult.FailedEventDisabled;
        else if (!CheckPercentage(_percentage)) _reason = SendResult.FailedEventPercentage;
        else _reason = CheckEventTrackCount() ? SendResult.Success : SendResult.FailedEventTrackLimitsReached;
        return _reason == SendResult.Success;
    }

    public void UpdateStats(RadoRovezEvent _event)
    {
        sentEvents++;
        UpdateThrottling(_event);
    }

    /// <summary>The event that fills the sliding window is the last of its name in this run.</summary>
    public void UpdateThrottling(RadoRovezEvent _event)
    {
        if (throttling is not var (window, threshold)) return;

        lastEvents.Enqueue(_event.realtimeSinceStartup);
        while (lastEvents.TryPeek(out var oldest) && oldest + window < RadoRovezWrapper.RealtimeSinceStartup) lastEvents.Dequeue();
        if (lastEvents.Count < threshold) return;

        eventThrottlingReached = true;
        en = false;
        SDKDebug.Log(SDKDebug.ServiceName.RadoRovez, $"EventConfig::UpdateThrottling(RadoRovezEvent) - {ev} is banned for this session!");
    }
}
