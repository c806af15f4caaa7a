using Zumbloos.Hub.Interaction;

namespace Journeys.Rooms;

public sealed class SteadyFrameTests
{
    private const int FRAMES = 20 * Time.FRAMES_PER_SECOND;

    [Fact]
    public void The_full_room_makes_next_to_no_garbage() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        var camera = _game.Find<CameraMovement>();

        // The first lap loads whatever is seen or heard for the first time.
        Lap();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Lap();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES, 0, 2048);

        void Lap()
        {
            for (var frame = 0; frame < FRAMES; frame++)
            {
                camera.SetPosition(float.Lerp(camera.MinClamp, camera.MaxClamp, (1 + MathF.Sin(MathF.Tau * frame / FRAMES)) / 2), true);
                _game.Step();
            }
        }
    }, new DriverOptions { Save = Journey.FullHouse }));
}
