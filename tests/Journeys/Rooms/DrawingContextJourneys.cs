using Engine.Platform;
using Journeys.Hosting;
using Zumbloos.Desktop.Window;

namespace Journeys.Rooms;

public sealed class DrawingContextJourneys
{
    /// <summary>The most that a channel of the curtain may differ on average from one frame to the next as it waits, on 0 to 255.</summary>
    private const double MOST_CURTAIN_CHANGE = 6;

    /// <summary>
    /// In a window drawn through OpenGL, the way from the room to the map lets go of every drawing program that the room compiled: at
    /// the change the driver holds fewer than the room did, where a context kept from the start would keep them all. The curtain that
    /// stays up across the change is drawn from pictures of the new context, and looks as it did just before.
    /// </summary>
    [Fact]
    public void The_map_entered_from_the_room_keeps_none_of_the_rooms_programs_and_the_curtain_stays_drawn()
    {
        Console.WriteLine(OwnDisplay.On(static () => FreshProcess.Run(static _folder =>
        {
            DriverCalls.WeighsPrograms = true;
            Journey.Play(_folder, static _game =>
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
            }, new DriverOptions { HasWindow = true, Save = Journey.FullHouse });
        })));
    }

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
