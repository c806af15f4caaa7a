namespace Zumbloos.UI.Timers;

/// <summary>Builds a countdown in the world: a ring round a clock, with the time left beneath it.</summary>
public static class TimerTemplate
{
    public static Timer Build(SceneObject _parent, float _x, float _y)
    {
        var content = ContentBundle.BuiltIn;
        var timer = _parent.AddPoint("Timer", _x, _y);
        timer.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var ring = timer.AddSprite("Ring", content.Sprite("ui/timer#ring"), 0, 0.62f, 1);
        ring.Material = content.Material("ui/timer-ring");
        return timer.Add(new Timer
        {
            box = timer.AddSprite("Box", content.Sprite("ui/timer#box")).Owner,
            progressBarRenderer = ring,
            timerText = timer.AddText("TimeLeft", "", 0.3f, 0, -0.04f, 2),
        });
    }
}
