using MiniGames.Flying;
using Tests.Support;
using static MiniGames.Flying.FlyingGameCamera;

namespace Zumbloos.Tests.Minigames.Flying;

public sealed class FlyingCameraTests
{
    [Theory]
    [InlineData(1.78f, 4.31f)]
    [InlineData(2.34f, 3.86f)]
    [InlineData(1.3333f, 4.6691f)]
    [InlineData(2.3704f, 3.8355f)]
    public void The_view_follows_the_screens_shape_past_both_ends(float _aspect, float _size) =>
        Assert.Equal(_size, SizeFor(_aspect), 0.001f);

    /// <summary>
    /// A boost leads the view ahead by the aspect over 2.34; an obstacle swings it there, then lets it settle at the slow-down
    /// offset, scaled by how far a boost had taken it; back to normal it eases to nothing.
    /// </summary>
    [Fact]
    public void A_boost_leads_and_an_obstacle_swings_then_settles() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        Screen.Resize(2340, 1000);
        var eye = new SceneObject("Camera");
        var camera = eye.Add(new FlyingGameCamera { gameCamera = eye.Add(new Camera()), camSlowDownOffsetX = -0.6f });
        eye.Spawn();
        camera.Initialize();
        Assert.Equal(3.86f, camera.Camera.OrthographicSize, 0.001f);

        camera.SetSpeedup(1);
        Run(camera, 1.1f);
        Assert.Equal((1, CameraState.Normal), (camera.CameraOffsetX, camera.State));

        // Already at the lead, the swing has nowhere to go, and the settling starts at once.
        camera.SetSlowdown(0.5f, 1);
        Assert.Equal(CameraState.SpeedupAfterSlowdown, camera.State);
        Run(camera, 1.1f);
        Assert.Equal((-0.6f, CameraState.Normal), (camera.CameraOffsetX, camera.State));

        // From there an obstacle swings out to the lead first, then settles back, by the full offset.
        camera.SetSlowdown(0.5f, 1);
        Assert.Equal(CameraState.Slowdown, camera.State);
        Run(camera, 0.6f);
        Assert.Equal(CameraState.SpeedupAfterSlowdown, camera.State);
        Assert.InRange(camera.CameraOffsetX, 0.9f, 1);
        Run(camera, 1.1f);
        Assert.Equal(-0.6f, camera.CameraOffsetX, 0.0001f);

        camera.SetNormalSpeed(2);
        Run(camera, 2.1f);
        Assert.Equal(0, camera.CameraOffsetX, 0.0001f);
    });

    private static void Run(FlyingGameCamera _camera, float _seconds)
    {
        for (float t = 0; t < _seconds; t += Time.FRAME) _camera.UpdateCamera(Time.FRAME);
    }
}
