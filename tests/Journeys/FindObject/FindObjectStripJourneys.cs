using System.Runtime.InteropServices;

namespace Journeys.FindObject;

public sealed class FindObjectStripJourneys
{
    private const int WIDTH = 2560, HEIGHT = 1080;

    /// <summary>
    /// On a wide screen the map's strip keeps fewer of its pictures made past the screen's sides while it keeps still, and more ahead
    /// of it while it moves. A fling one way, a rest, and a fling back by a finger then find every picture of the strip made at its own
    /// scale as it comes in: no frame waits for one, and none is drawn blurred from a small copy while its own is made.
    /// </summary>
    [Fact]
    public void A_strip_flung_away_and_back_on_a_wide_screen_shows_every_piece_at_its_own_scale_with_no_frame_wait()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
            Journey.Play(_folder, static _game =>
            {
                var map = _game.OpenFindObjectMapWithAGrownUp();

                // The game's window draws every frame as soon as it may, and draws it again, waiting, when pictures were missing.
                var pixels = GC.AllocateArray<byte>(WIDTH * HEIGHT * 4, pinned: true);
                using var window = ScreenSurface.ForProcessor();
                window.Attach(WIDTH, HEIGHT, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), WIDTH * 4);
                var (faults, watching, frame) = (new List<string>(), false, 0);
                var strip = map.scrollRect.Content;
                _game.Stepped += () =>
                {
                    frame++;
                    if (!window.DrawStage(false))
                    {
                        window.DrawStage(true);
                        if (watching) faults.Add($"frame {frame} at x {strip.AnchoredPosition.X:0} waited for {window.FirstMissed?.Name}");
                    }
                    else if (watching && window.StoodIn > 0) faults.Add($"frame {frame} at x {strip.AnchoredPosition.X:0} drew {window.StoodIn} pictures blurred");
                };
                _game.Wait(2);

                // The map opens on the last shop, at the strip's end: a fling to the right brings in the shops before it.
                var (left, right) = (new Vector2(WIDTH * 0.15f, HEIGHT * 0.5f), new Vector2(WIDTH * 0.85f, HEIGHT * 0.5f));
                var start = strip.AnchoredPosition.X;
                _game.Drag(left, right, 0.3f);
                _game.Wait(2.5f);
                var away = strip.AnchoredPosition.X;
                Assert.True(away - start > WIDTH, $"The strip moved from {start:0} to {away:0} only.");

                watching = true;
                _game.Drag(right, left, 0.3f);
                _game.Wait(2.5f);
                Assert.True(away - strip.AnchoredPosition.X > WIDTH, $"The strip moved back from {away:0} to {strip.AnchoredPosition.X:0} only.");
                Assert.True(faults.Count == 0, string.Join("; ", faults));
            }, new DriverOptions { Size = (WIDTH, HEIGHT) });
        });
    }
}
