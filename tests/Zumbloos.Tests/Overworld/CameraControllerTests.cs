/*
 * Drives a real CameraController through pinches, flicks and scripted zooms and checks where the
 * camera ends up and which events it raises. Each test builds its own camera with BuildCamera
 * inside a FreshProcess body, subscribes to the camera's events before acting, and lets time pass
 * through the bench's waits. The lengths of those waits matter, because the assertions tell a
 * running zoom from a finished one by when they look.
 */
using Zumbloos.Overworld;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class CameraControllerTests
{
    private const float DEFAULT = CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE;
    private const float ZOOMED_IN = CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE;

    // Each pinch starts where the one before it left the camera; a spread in pixels zooms in by 0.021 units a pixel.
    private static readonly (string What, float Spread, string[] Events, CameraZoomState State, float Size)[] pinches =
    [
        ("in a little", 100, [], CameraZoomState.CustomZoomSize, DEFAULT - 2.1f),
        ("in past the snap", 230, ["in 0.2", "in done"], CameraZoomState.ZoomedIn, ZOOMED_IN),
        ("out of the zoomed-in view", -100, ["out 0.5", "out done"], CameraZoomState.CustomZoomSize, ZOOMED_IN + 2.1f),
        ("out past the snap", -230, ["out 0.2", "out done"], CameraZoomState.ZoomedOutDefault, DEFAULT),
        ("out at the default view", -100, ["out done"], CameraZoomState.ZoomedOutDefault, DEFAULT),
    ];

    /// <summary>
    /// The cases form one chain on a single camera, so their order matters. The first leaves the
    /// size 2.1 under the default; the second takes off another 4.83 (230 × 0.021), and from there
    /// the camera snaps to the zoomed-in view. The next two mirror this on the way out.
    /// </summary>
    [Fact]
    public void Pinches_move_freely_between_the_two_views_and_snap_to_either_in_a_fifth_of_a_second() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var camera = BuildCamera();
        List<string> events = [];
        camera.ZoomInStarted += _seconds => events.Add($"in {_seconds}");
        camera.ZoomInFinished += () => events.Add("in done");
        camera.ZoomOutStarted += _seconds => events.Add($"out {_seconds}");
        camera.ZoomOutFinished += () => events.Add("out done");

        foreach (var (what, spread, expected, state, size) in pinches)
        {
            events.Clear();
            var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            // Half the spread goes to each finger. For a spread of 100 the fingers were 400 pixels
            // apart and are now 500, and each touch reports its own 50 pixel step as its delta. A
            // negative spread brings them together.
            var (before, moved) = (new Vector2(200, 0), new Vector2(spread / 2, 0));
            var left = new Touch(0, TouchPhase.Moved, centre - before - moved, -moved);
            Assert.True(camera.TryUpdatePinchZoom(left, new Touch(1, TouchPhase.Moved, centre + before + moved, moved)));

            // A snap is still running after a tenth of a second, and over well before the half second of a button's zoom.
            bench.Wait(0.1f);
            // Only the cases that expect a 0.2 second move may still be zooming here; a free pinch
            // has already settled in its final state.
            Assert.Equal(expected.Contains("in 0.2") || expected.Contains("out 0.2"), camera.CurrentZoomState == CameraZoomState.Zooming);
            bench.Wait(0.15f);
            Assert.Equal(expected, events);
            Assert.Equal(state, camera.CurrentZoomState);
            Assert.Equal(size, camera.Camera.OrthographicSize, 0.001f);
        }
    });

    [Fact]
    public void A_flick_glides_at_most_three_units_per_axis_and_stays_in_bounds() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var camera = BuildCamera();
        var finished = 0;
        camera.DragActionFinished += () => finished++;
        camera.ZoomIn(null, false);
        // The zoom has to be over before the first drag, since a request still running could
        // interfere with it.
        bench.Wait(0.6f);

        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        foreach (var flick in new[] { new Vector2(-400, 0), new Vector2(0, -400), new Vector2(300, 300) })
        {
            bench.Drag(centre, flick, 4);
            // Read after the finger lifts, so the drag itself is not counted as part of the glide.
            var released = camera.Transform.Position;
            bench.Wait(3);
            var glide = camera.Transform.Position - released;
            // The limit holds for each axis by itself. With a limit of 3, the diagonal flick may
            // glide 3 both ways, about 4.24 in length, and still pass.
            Assert.InRange(Math.Abs(glide.X), 0, CameraController.MAX_SCROLL_EASING_DISTANCE);
            Assert.InRange(Math.Abs(glide.Y), 0, CameraController.MAX_SCROLL_EASING_DISTANCE);
            // Without a lower limit, a camera that never glided would pass the two range checks.
            Assert.True(glide.Length() > 0.5f, $"The flick {flick} did not glide.");
            // Clamping a position that is already in bounds changes nothing, so equality proves
            // the camera stopped inside them.
            Assert.Equal(camera.GetClampedCameraPosition(camera.Transform.Position), camera.Transform.Position);
        }

        Assert.Equal(3, finished);
    });

    [Fact]
    public void A_request_made_while_another_runs_is_dropped_and_one_with_nothing_to_move_ends_before_it_is_announced() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var camera = BuildCamera();
        List<string> heard = [];
        camera.ZoomInStarted += _ => heard.Add("in started");
        camera.ZoomInFinished += () => heard.Add("in finished");

        camera.ZoomOutFully(1, () => heard.Add("full"));
        // Asked for while the one second zoom runs. Neither its callback nor ZoomInStarted may be
        // heard, even after the first zoom has ended.
        camera.ZoomIn(() => heard.Add("dropped"), false);
        bench.Wait(1.1f);
        Assert.Equal(["full"], heard);
        camera.EnableScrolling(false);
        camera.ZoomCustomPoint(Vector3.Zero, 10, 0.5f, () => heard.Add("refused while scrolling is off"));
        // Scrolling is back on before the wait, so an unchanged size shows that the request was
        // refused and not merely put off.
        camera.EnableScrolling(true);
        bench.Wait(0.6f);
        Assert.Equal(CameraController.FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE, camera.Camera.OrthographicSize);

        heard.Clear();
        // Target position and size are the camera's own, so everything happens within this call,
        // without a wait. The finish event and the callback come before the start event, and the
        // state becomes ZoomedIn although the size is the fully zoomed-out one.
        camera.ZoomInPosition(camera.Transform.Position, () => heard.Add("done"), CameraController.FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE);
        Assert.Equal(["in finished", "done", "in started"], heard);
        Assert.Equal((CameraZoomState.ZoomedIn, false), (camera.CurrentZoomState, camera.IsPerformingOperation));
    });

    internal static CameraController BuildCamera()
    {
        // The renderer is disabled because only its extent is needed, as the limits of scrolling.
        var bounds = new SceneObject("ScrollBounds").Spawn().Add(new SpriteRenderer { Sprite = Sprite.White, Enabled = false });
        bounds.Transform.LocalScale = new Vector3(72.8f, 41, 1);
        var eye = new SceneObject("MapCamera").At(CameraController.DEFAULT_POSITION);
        var controller = eye.Add(new CameraController { mainCamera = eye.Add(new Camera()), scrollBoundSpriteRenderer = bounds });
        eye.Spawn();
        controller.Initialize();
        return controller;
    }
}
