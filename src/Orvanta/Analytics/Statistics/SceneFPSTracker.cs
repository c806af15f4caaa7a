/*
 * Measures the average frame rate of a place after a delay and reports it through
 * RadoRovezListener. StartMeasuring schedules BeginMeasuring, which creates the meter; Update
 * watches it and calls StopMeasuring when the time is up, which leads to TryTrackEvent. A saved
 * key for each location prevents a second report, and the static instance admits one tracker at a
 * time.
 */
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>Reports the frame rate of one place, once for each install; a tester with the console open is shown it instead.</summary>
public sealed class SceneFPSTracker : Component
{
    public const float DEFAULT_DELAY = 5;
    public const float DEFAULT_MEASURE_DURATION = 10;
    public const float DEFAULT_TEXT_SHOW_DURATION = 10;

    private const string ACTIVE_SCENE = "default";

    public bool autoStart = true;
    public string locationName = ACTIVE_SCENE;

    /// <summary>
    /// Null while nothing is being measured, which also keeps Update idle.
    /// </summary>
    private FrameMeter? meter;

    public event Action<int>? FpsTracked;

    public static SceneFPSTracker? instance { get; private set; }

    public bool IsAlreadyTracked => SavedData.HasKey(GetFormattedSaveKey());

    /// <summary>
    /// Looked up at each call, so with "default" in any letter case the name, and the save key made
    /// from it, follow the active scene.
    /// </summary>
    public string GetTrackingLocation() =>
        locationName.Trim().Equals(ACTIVE_SCENE, StringComparison.OrdinalIgnoreCase) ? SceneDirector.ActiveScene.Name : locationName;

    /// <summary>
    /// A null location keeps the present one. With the defaults, the result comes about 15 seconds
    /// after the call: 5 of delay and 10 of measuring.
    /// </summary>
    public void StartMeasuring(float _customDelay = DEFAULT_DELAY, string? _customLocation = null)
    {
        locationName = _customLocation ?? locationName;
        CallLater(_customDelay, BeginMeasuring);
    }

    public void StopMeasuring(bool _shouldTrack)
    {
        // The average counts drawn frames: 600 frames in 10 seconds with 150 skipped give 45. With
        // no meter running the pattern fails and nothing is reported.
        if (_shouldTrack && meter is { Average: var average }) TryTrackEvent(average);
        meter = null;
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = this;
            return;
        }

        OrvaLogger.LogWarning("Found another SceneFPSTracker instance, destroying this script...");
        Remove();
    }

    protected override void OnStart()
    {
        if (autoStart) StartMeasuring();
    }

    protected override void Update()
    {
        if (meter is { Seconds: >= DEFAULT_MEASURE_DURATION }) StopMeasuring(_shouldTrack: true);
    }

    protected override void OnDestroy()
    {
        // A removed duplicate must not clear the reference to the tracker that stays.
        if (instance == this) instance = null;
    }

    private static void ShowToTester(string _text)
    {
        OrvaLogger.Log(_text);
        var canvas = UiCanvas.Create("FPS measure container", OrvantaTemplate.DEBUG_ORDER);
        canvas.AddText("Text", _text, 48).Anchored(Anchor.TopRight, -700, -320);
        canvas.Owner.Spawn().Destroy(DEFAULT_TEXT_SHOW_DURATION);
    }

    private string GetFormattedSaveKey() => $"tracked FPS_{GetTrackingLocation()}";

    private void BeginMeasuring()
    {
        if (!IsAlreadyTracked) meter = FrameMeter.Start();
        OrvaLogger.Log($"{(IsAlreadyTracked ? "FPS already tracked in" : "Started measuring FPS for")} '{GetTrackingLocation()}'");
    }

    private void TryTrackEvent(int _average)
    {
        var location = GetTrackingLocation();
        // Raised before the branches, so subscribers get the result even when it is only shown to
        // a tester.
        FpsTracked?.Invoke(_average);
        if (DebugConsole.console_open)
        {
            // No key is saved on this path, so the place can still be measured and reported later.
            ShowToTester($"'{location}' average FPS: {_average}. Measure duration: {DEFAULT_MEASURE_DURATION}s.");
        }
        else if (IsAlreadyTracked)
        {
            OrvaLogger.Log($"FPS already tracked in '{location}'. This should never happen.");
        }
        else
        {
            RadoRovezListener.TrackLocationFPS(location, _average);
            SavedData.SetInt(GetFormattedSaveKey(), 1);
            OrvaLogger.Log($"FPS tracked successfully for '{location}'");
        }
    }
}
