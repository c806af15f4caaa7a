namespace Orvanta;

/// <summary>Is offered the frame rates once a minute.</summary>
public interface IFPSTrackerListener
{
    bool CanSendEvent();

    void Track(int _second, int _totalFps, int _minuteFps);
}
