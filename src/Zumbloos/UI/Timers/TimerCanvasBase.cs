namespace Zumbloos.UI.Timers;

/// <summary>A countdown in the interface.</summary>
public abstract class TimerCanvasBase : Component
{
    public abstract void SetProgress(float _progress, string _time);
}
