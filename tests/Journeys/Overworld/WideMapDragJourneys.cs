using System.Runtime.InteropServices;
using Zumbloos.Overworld;

namespace Journeys.Overworld;

public sealed class WideMapDragJourneys
{
    private const int WIDTH = 2560, HEIGHT = 1080;

    /// <summary>
    /// On a wide screen the zoomed map keeps only a band of ground made ready past the view's edges, and more ahead of it while it moves.
    /// A finger that drags it one way, turns back and drags past where it started, then lets go, finds every part of the ground made at
    /// its own scale as it comes in: no frame waits for a piece, and none is drawn blurred from another scale while its own is made.
    /// A quick flick after it starts on a place, which swells under the finger as the map flies on: the place is sharp all the while.
    /// </summary>
    [Fact]
    public void A_drag_that_turns_back_across_the_zoomed_wide_map_shows_every_part_at_its_own_scale() =>
        Journey.InTheFullHouse($"{WIDTH}x{HEIGHT}", static _game =>
        {
            var camera = _game.EnterMapZoomedIn();

            // The game's window draws every frame as soon as it may, and draws it again, waiting, when pictures were missing.
            var pixels = GC.AllocateArray<byte>(WIDTH * HEIGHT * 4, pinned: true);
            using var window = ScreenSurface.ForProcessor();
            window.Attach(WIDTH, HEIGHT, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), WIDTH * 4);
            var (faults, watching, frame, phase) = (new List<string>(), false, 0, "");
            _game.Stepped += () =>
            {
                frame++;
                var at = camera.Camera.Transform.Position;
                if (!window.DrawStage(false))
                {
                    window.DrawStage(true);
                    if (watching) faults.Add($"{phase}: frame {frame} at {at.X:0.0},{at.Y:0.0} waited for {window.FirstMissed?.Name}");
                }
                else if (watching && window.StoodIn > 0) faults.Add($"{phase}: frame {frame} at {at.X:0.0},{at.Y:0.0} drew {window.StoodIn} pictures blurred");
            };
            _game.Wait(2);

            // A finger's drag at some 1500 pixels a second: a third of the screen to the left, back past where it started, and
            // a third of it back towards the middle, where it lets go and the map glides on.
            watching = true;
            var start = camera.Camera.Transform.Position;
            var (middle, left, right) = (new Vector2(WIDTH * 0.5f, HEIGHT * 0.5f), new Vector2(WIDTH * 0.2f, HEIGHT * 0.5f), new Vector2(WIDTH * 0.8f, HEIGHT * 0.5f));
            phase = "the drag away";
            _game.Press(middle);
            _game.Move(left, 0.5f);
            var away = camera.Camera.Transform.Position;
            phase = "the drag back";
            _game.Move(right, 1f);
            var back = camera.Camera.Transform.Position;
            phase = "the drag on";
            _game.Move(middle, 0.5f);
            _game.Release();
            phase = "the glide";
            _game.Wait(1.5f);

            // A quick flick from the middle: the place under the finger as it goes down is pressed, and the map flies on.
            phase = "the fling";
            _game.Press(middle);
            _game.Move(left, 0.15f);
            _game.Release();
            _game.Wait(1.5f);
            Assert.True(away.X - start.X > 5 && start.X - back.X > 5, $"The view went from {start.X:0.0} to {away.X:0.0} and back to {back.X:0.0} only.");
            Assert.True(faults.Count == 0, string.Join("; ", faults));
        });
}
