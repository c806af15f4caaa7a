using System.Globalization;

namespace Orvanta.RadoRovezPackage;

/// <summary>Sends the frame rate at those seconds of a run that the client's configuration lists.</summary>
public sealed class FPSTrackerListener : IFPSTrackerListener
{
    private readonly Queue<int> tracked_on = [];

    private FPSTrackerListener()
    {
        if (RadoRovezWrapper.IsInitialized) OnRadoRovezLoaded();
        else RadoRovezWrapper.OnInitialized += OnRadoRovezLoaded;
    }

    public static void Init() => FPSTrackerController.SetFpsTracker(new FPSTrackerListener());

    public bool CanSendEvent() => tracked_on.Count > 0;

    public void Track(int _second, int _totalFps, int _minuteFps)
    {
        if (!tracked_on.TryPeek(out var due) || _second < due) return;

        tracked_on.Dequeue();
        DefaultEvents.TrackFPS(_second, _totalFps, _minuteFps);
    }

    private void OnRadoRovezLoaded()
    {
        foreach (var part in RadoRovezWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_FPS)?.GetString("tracked_on")?.Split(';') ?? [])
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var second)) tracked_on.Enqueue(second);
        }
    }
}
