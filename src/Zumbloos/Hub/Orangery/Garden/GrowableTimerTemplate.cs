/*
 * Splits the timer in two: the root carries GrowableTimer, and the child it scales and switches
 * off carries the pictures and the touch box. Until SetNewDuration is called the duration is 0, so
 * updates read 00:00.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds a pot's timer from the game's timer pictures: a ring round a clock, the time left beneath it.</summary>
public static class GrowableTimerTemplate
{
    public static GrowableTimer Build(SceneObject _parent, float _x, float _y)
    {
        var content = ContentBundle.BuiltIn;
        var root = _parent.AddPoint("GrowableTimer", _x, _y, -0.35f);
        var shown = root.AddPoint("Timer");
        shown.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = 1 });
        var ring = shown.AddSprite("Ring", content.Sprite("ui/timer#ring"), 0, 0.62f, 1);
        // UpdateMaterialFill writes the progress to this ring's renderer, so the ring gets its own
        // material.
        ring.Material = content.Material("ui/timer-ring");
        shown.AddSprite("Clock", content.Sprite("ui/timer#box"));
        // Sits on the hidden part, together with its touch box.
        var touch = shown.Add(new TouchableEvent { cameraMovementAllowed = false });
        shown.AddChild("Touch", 0, 0, GardenTouch.IN_FRONT).AddTouchBox(1.25f, 1.3f, 0, 0.3f).Touches(touch);
        return root.Add(new GrowableTimer
        {
            timeText = shown.AddText("TimeLeft", "", 0.27f, 0, -0.04f, 2),
            progressRenderer = ring,
            timerObject = shown,
            touchableEvent = touch,
        });
    }
}
