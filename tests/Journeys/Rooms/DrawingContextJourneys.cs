using Engine.Platform;
using Journeys.Hosting;
using Zumbloos.Desktop.Window;
using Zumbloos.Overworld;

namespace Journeys.Rooms;

public sealed class DrawingContextJourneys
{
    /// <summary>The most that a channel of the curtain may differ on average from one frame to the next as it waits, on 0 to 255.</summary>
    private const double MOST_CURTAIN_CHANGE = 6;

    /// <summary>The most megabytes of textures that the drawing library may keep spare as the frame of a zoom out ends.</summary>
    private const double MOST_SPARE_MB = 1;

    /// <summary>Drawings of the zoomed map after its workers are idle, by which its pixels are in textures: a screenful takes four.</summary>
    private const int DRAWINGS_TO_SETTLE = 30;

    /// <summary>
    /// In a window drawn through OpenGL, the way from the room to the map lets go of every drawing program that the room compiled: at
    /// the change the driver holds fewer than the room did, where a context kept from the start would keep them all. The curtain that
    /// stays up across the change is drawn from pictures of the new context, and looks as it did just before.
    /// </summary>
    [Fact]
    public void The_map_entered_from_the_room_keeps_none_of_the_rooms_programs_and_the_curtain_stays_drawn() => InAWindow(static _game =>
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.Wait(3);
        var (inRoom, lowest, renewed) = (DriverPrograms.Count, int.MaxValue, ScreenSurface.ContextsRenewed);
        RenderTexture? lastCurtain = null;
        double? change = null;
        _game.Stepped += () =>
        {
            if (!Curtain.IsClosed) return;

            lowest = Math.Min(lowest, DriverPrograms.Count);
            if (ScreenSurface.ContextsRenewed == renewed)
            {
                lastCurtain?.Dispose();
                lastCurtain = ScreenSurface.Capture();
            }
            else if (change is null && lastCurtain is not null)
            {
                using var next = ScreenSurface.Capture();
                change = Difference(lastCurtain, next);
            }
        };
        _game.EnterMap();
        lastCurtain?.Dispose();

        Assert.True(lowest < inRoom, $"The driver held {lowest} programs at least through the change, the room {inRoom}.");
        Assert.True(ScreenSurface.ContextsRenewed > renewed, "The change of scene kept the drawing context.");
        Assert.True(change < MOST_CURTAIN_CHANGE, $"The curtain changed by {change} on average across the new context.");
    });

    /// <summary>
    /// A zoom out of the map at one go, as a jump to a place does, lets go of the zoomed-in ground's textures at once, and the drawing
    /// library keeps none of them spare as the frame ends: kept for pictures of their sizes, which the wide view does not ask for, they
    /// stood beside the wide view's new pictures while the workers made them.
    /// </summary>
    [Fact]
    public void A_zoom_out_of_the_map_at_one_go_keeps_none_of_the_zoomed_in_textures_spare() => InAWindow(static _game =>
    {
        var camera = _game.EnterMapZoomedIn();
        _game.Wait(1);
        _game.Until(static () => ScreenSurface.WorkersAreIdle, "the zoomed view's pictures to be made");

        // Each drawing moves a share of a screenful of new pixels into textures, and a busy machine skips drawings: the zoomed view's
        // pixels are all in textures some drawings on.
        var (drawn, hasZoomedOut) = (0, false);
        double? after = null;
        _game.Window!.Presented += () =>
        {
            drawn++;
            if (hasZoomedOut) after ??= Spare();
        };
        _game.Until(() => drawn >= DRAWINGS_TO_SETTLE, "the zoomed view's pixels to go into textures");
        var before = Spare();

        var size = CameraController.DefaultZoomedOutSize;
        camera.SetCustomZoom(camera.GetClampedCameraPosition(camera.Camera.Transform.Position, size), size);
        hasZoomedOut = true;
        _game.Until(() => after is not null, "a frame of the zoomed-out map to be drawn");

        Assert.True(after < MOST_SPARE_MB, $"The drawing library kept {after:0.0} MB of textures spare after the zoom out, {before:0.0} MB before it.");

        static double Spare() => MemoryAccount.Take().Holdings
            .Where(static _holding => _holding.Kind == "drawing library" && _holding.Owner.Contains("purgeable", StringComparison.Ordinal))
            .Sum(static _holding => _holding.Bytes) / 1048576.0;
    });

    /// <summary>
    /// Through OpenGL a drawing of the stage is shown as the next one is drawn, so that the driver shades it during the update between
    /// them: each is shown once and none is lost, and a frame painted by hand, as the curtain's last before a build is, is shown at once,
    /// after the stage's drawing that waited.
    /// </summary>
    [Fact]
    public void Each_drawing_of_the_stage_is_shown_once_with_the_next_and_a_frame_painted_by_hand_at_once() => InAWindow(static _game =>
    {
        _game.ReachStartMenu();
        var window = _game.Window!;
        window.PresentPending();
        var shown = 0;
        window.Presented += () => shown++;

        List<int> counts = [];
        window.ShowStage();
        counts.Add(shown);
        window.ShowStage();
        counts.Add(shown);
        window.Show(static _ => { });
        counts.Add(shown);
        window.ShowStage();
        window.PresentPending();
        window.PresentPending();
        counts.Add(shown);

        Assert.Equal([0, 1, 3, 4], counts);
    });

    /// <summary>Plays a journey in the full house, in a window of its own display drawn through OpenGL, in a process of its own.</summary>
    private static void InAWindow(Action<GameDriver> _journey) =>
        Console.WriteLine(OwnDisplay.On(() => FreshProcess.Run("", _journey, static (_folder, _, _play) =>
        {
            DriverCalls.WeighsPrograms = true;
            Journey.Play(_folder, _play, new DriverOptions { HasWindow = true, Save = Journey.FullHouse });
        })));

    /// <summary>The mean difference of the red, green and blue bytes of two pictures of a size.</summary>
    private static double Difference(Texture _one, Texture _other)
    {
        var one = _one.Bytes;
        var other = _other.Bytes;
        long sum = 0;
        for (var i = 0; i < one.Length; i += 4)
        {
            for (var channel = 0; channel < 3; channel++) sum += Math.Abs(one[i + channel] - other[i + channel]);
        }

        return sum / (one.Length / 4 * 3.0);
    }
}
