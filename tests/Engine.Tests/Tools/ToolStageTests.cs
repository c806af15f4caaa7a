/*
 * Checks what the stage reports to tools: its interface roots, its live buttons and its frame
 * times. The first two tests build objects, spawn them and only then query, since the queries look
 * at the running scene. The last feeds the frame meter made-up timestamps, so its result does not
 * depend on the machine's speed.
 */
using System.Diagnostics;

namespace Engine.Tests.Tools;

public sealed class ToolStageTests : StageTest
{
    [Fact]
    public void Interface_roots_are_the_outer_screen_canvases_active_or_not()
    {
        var hud = UiCanvas.Create("Hud", 5);
        var inner = hud.AddRect("Panel").Owner.Add(new UiCanvas());
        var world = UiCanvas.Create("Bubble", 0, CanvasMode.World);
        var room = new SceneObject("Room");
        room.AddChild(hud.Owner);
        room.AddChild(world.Owner);
        // Popup is spawned while inactive and must still be listed; the canvas nested in Hud and
        // the world canvas must not.
        var popup = UiCanvas.Create("Popup", 7);
        popup.Owner.SetActive(false);
        room.Spawn();
        popup.Owner.Spawn();

        var roots = UiCanvas.InterfaceRoots(SceneDirector.ActiveScene);

        Assert.Equal(["Hud", "Popup"], roots.Select(static _root => _root.Name).Order());
        Assert.DoesNotContain(inner.Owner, roots);
        Assert.Equal(UiCanvas.INTERFACE_LAYER, hud.Owner.Layer);
    }

    [Fact]
    public void Live_buttons_are_the_active_enabled_ones()
    {
        var canvas = UiCanvas.Create("Canvas");
        var shown = canvas.AddButton("Shown");
        var hidden = canvas.AddButton("Hidden");
        var off = canvas.AddButton("Off");
        hidden.Owner.SetActive(false);
        off.Enabled = false;
        canvas.Owner.Spawn();

        Assert.Equal([shown], UiButton.FindLive());
    }

    [Fact]
    public void The_frame_meter_tells_the_real_time_between_drawn_frames()
    {
        // The meter's state is static, so it is cleared first. The first drawing has no
        // predecessor and reports Time.FRAME; the second comes a twentieth of a second later,
        // hence 0.05.
        FrameMeter.Reset();
        var start = Stopwatch.GetTimestamp();
        FrameMeter.Drawn(start);
        Assert.Equal(Time.FRAME, FrameMeter.LastFrameSeconds);

        FrameMeter.Drawn(start + Stopwatch.Frequency / 20);
        Assert.Equal(0.05f, FrameMeter.LastFrameSeconds, 4);
        Assert.Equal(2, FrameMeter.DrawnFrames);
    }
}
