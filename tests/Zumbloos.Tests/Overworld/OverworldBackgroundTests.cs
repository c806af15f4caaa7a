using System.Runtime.InteropServices;
using Engine.Platform;
using Zumbloos.Overworld;
using Zumbloos.Overworld.World;

namespace Zumbloos.Tests.Overworld;

public sealed class OverworldBackgroundTests
{
    private static readonly SceneObject ground = OverworldBackgroundTemplate.Build(ContentBundle.BuiltIn);

    private static List<SpriteRenderer> Tiles => ground.Find("Tiles")!.GetAllInChildren<SpriteRenderer>();

    /// <summary>Each tile must crop exactly its own square, or the map shows a gap or a doubled strip along a seam.</summary>
    [Fact]
    public void The_tiles_lie_edge_to_edge_over_the_whole_map()
    {
        var squares = Tiles.Select(_tile => Round(_tile.WorldBounds)).ToHashSet();

        var expected =
            from column in Enumerable.Range(0, OverworldBackgroundTemplate.COLUMNS)
            from row in Enumerable.Range(0, OverworldBackgroundTemplate.ROWS)
            select new Rect(-50 + column * 10, 15 - row * 10, 10, 10);
        Assert.Equal(expected.ToHashSet(), squares);
        Assert.All(Tiles, _tile => Assert.Equal(SortingLayer.Background, _tile.SortingLayer));
    }

    /// <summary>A bare pixel would let the clear colour show through the ground wherever the camera looks.</summary>
    [Fact]
    public void Every_tile_is_painted_to_its_edges()
    {
        const int SIZE = 40;
        var tiles = Tiles.Select(_tile => (_tile.Owner.Name, _tile.WorldBounds,
            (Action<Painter>)(_painter => _painter.DrawSprite(_tile.Sprite!, Matrix3x2.Identity, Color.White))));
        Assert.Empty(PaintedEdges.Bare(SIZE, SIZE, 250, tiles));
    }

    [Fact]
    public void The_camera_is_kept_to_the_whole_map_at_sixteen_by_nine_and_its_frame_is_never_drawn()
    {
        var bounds = ground.Find(OverworldBackgroundTemplate.SCROLL_BOUNDS)!.Get<SpriteRenderer>()!;

        Assert.Equal(new Rect(-36.4f, -20.5f, 72.8f, 41), Round(bounds.WorldBounds));
        Assert.False(bounds.Enabled);
    }

    /// <summary>
    /// In the window, the zoomed map has the tiles within its surroundings to each side made ready before they scroll in, but not those
    /// beyond them, and none while the camera zooms, whose scale would have changed again before they were shown. Each tile made at
    /// the zoom's scale holds 2.3 MB at this size.
    /// </summary>
    [Fact]
    public void The_zoomed_window_readies_the_tiles_within_its_surroundings_and_none_while_it_zooms() => FreshProcess.Run(static _folder =>
    {
        using var map = new WideMap(_folder);
        map.Camera.Transform.Position = new Vector3(-9.2f, -0.5f, map.Camera.Transform.Position.Z);

        // From a view that reaches x -29.3 to the zoomed one, x -27 to 8.6 and y -8 to 7, whose surroundings reach past x -33 and y
        // 10.5: the column at x -40 to -30 is never in view, the one at -50 to -40 and the row above y 15 never in the surroundings.
        for (var size = 8.5f; size > 7.5f; size -= 0.05f) Draw(size);
        Assert.False(Tile(1, 2).HasPixels);

        for (var frame = 0; frame < Time.FRAMES_PER_SECOND / 2; frame++) Draw(7.5f);
        Assert.True(Tile(1, 2).HasPixels);
        Assert.True(Tile(1, 3).HasPixels);
        Assert.False(Tile(3, 0).HasPixels);
        Assert.False(Tile(0, 2).HasPixels);

        void Draw(float _size) => map.Draw(_size);

        Sprite Tile(int _column, int _row) => map.Ground.Find($"tile-{_column}-{_row}")!.Get<SpriteRenderer>()!.Sprite!;
    });

    /// <summary>
    /// The zoom out from the zoomed map in a wide window wants every tile again at the new scale, and the workers paint them no more
    /// bytes at once than their bound, however many are waiting: a tile's bitmap is some 2 MB at this size. Every tile in the view is
    /// still made.
    /// </summary>
    [Fact]
    public void The_zoom_out_of_the_wide_map_paints_no_more_at_once_than_the_bound_and_makes_every_tile_in_view() => FreshProcess.Run(static _folder =>
    {
        using var map = new WideMap(_folder);
        var (camera, ground) = (map.Camera, map.Ground);

        for (var frame = 0; frame < Time.FRAMES_PER_SECOND / 2; frame++) Draw(CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
        MemoryAccount.MostPaintingSinceAsked();
        for (var size = CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE; size < CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE; size += 3.5f) Draw(size);

        var shown = ground.Find("Tiles")!.GetAllInChildren<SpriteRenderer>().Where(_tile => camera.View.Overlaps(_tile.WorldBounds)).ToList();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var (most, frames) = (0L, 0);
        do
        {
            Draw(CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE);
            most = Math.Max(most, MemoryAccount.MostPaintingSinceAsked());
        } while (waited.Elapsed < TimeSpan.FromSeconds(20) && (++frames < Time.FRAMES_PER_SECOND || !shown.All(static _tile => _tile.Sprite!.HasPixels)));

        Assert.NotEmpty(shown);
        Assert.All(shown, static _tile => Assert.True(_tile.Sprite!.HasPixels, _tile.Owner.Name));
        Assert.InRange(most, 1, MemoryAccount.MOST_PAINTING_BYTES);

        void Draw(float _size) => map.Draw(_size);
    });

    /// <summary>
    /// A zoom out at one go from the zoomed map in a wide window, as a jump to a place does: the tiles then stand in from their small
    /// copies, not from their zoomed-in pieces, which go at once. Kept until each tile's new pixels were first drawn, they would hold
    /// the ground at both scales for those frames, more than the zoomed view held before the jump.
    /// </summary>
    [Fact]
    public void A_zoom_out_at_one_go_from_the_wide_map_holds_the_ground_at_one_scale_at_a_time() => FreshProcess.Run(static _folder =>
    {
        using var map = new WideMap(_folder);
        (map.Camera.ZoomedOutSize, map.Camera.ZoomedInSize) = (CameraController.DefaultZoomedOutSize, CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND / 2; frame++) map.Show(CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
        var zoomedIn = Ground();

        var shown = map.Ground.Find("Tiles")!.GetAllInChildren<SpriteRenderer>();
        var (most, frames, waited) = (0L, 0, System.Diagnostics.Stopwatch.StartNew());
        do
        {
            map.Show(CameraController.DefaultZoomedOutSize);
            most = Math.Max(most, Ground());
        } while (waited.Elapsed < TimeSpan.FromSeconds(20) && (++frames < Time.FRAMES_PER_SECOND || !shown.Where(_tile => map.Camera.View.Overlaps(_tile.WorldBounds)).All(static _tile => _tile.Sprite!.HasPixels)));

        Assert.True(most <= zoomedIn, $"The ground held {most >> 20} MB after the zoom out, {zoomedIn >> 20} MB zoomed in.");

        static long Ground() => MemoryAccount.Take().Holdings.Where(static _holding => _holding.Kind == "pictures' pixels" && _holding.Owner.StartsWith("overworld/world/tile", StringComparison.Ordinal)).Sum(static _holding => _holding.Bytes);
    });

    /// <summary>
    /// A zoom out from the zoomed map in a wide window makes every tile again at the new scale while the old pieces stand in, and lets
    /// those go as the new ones are drawn: no frame of it leaves a hole in the ground where the clear colour shows through, and once the
    /// view rests, no part of it flashes from one frame to the next as a stand-in gives way.
    /// </summary>
    [Fact]
    public void Every_frame_of_a_zoom_out_of_the_wide_map_covers_the_view_and_none_flashes() => FreshProcess.Run(static _folder =>
    {
        const int ZOOM_FRAMES = 20, STILL_FRAMES = 60;
        using var map = new WideMap(_folder);
        map.Camera.Background = new Color(1, 0, 1);
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND / 2; frame++) map.Show(CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);

        const float GROWTH = CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE - CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE;
        var cells = Cells(map.Pixels);
        for (var frame = 1; frame <= ZOOM_FRAMES + STILL_FRAMES; frame++)
        {
            map.Show(CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE + GROWTH * Math.Min(1, (float)frame / ZOOM_FRAMES));
            Assert.True(Holes(map.Pixels) == 0, $"frame {frame} of the zoom out shows the clear colour at {Holes(map.Pixels)} pixels");

            var next = Cells(map.Pixels);
            if (frame > ZOOM_FRAMES + 1)
            {
                var (cell, change) = Enumerable.Range(0, next.Length).Select(_i => (_i, MathF.Abs(next[_i] - cells[_i]))).MaxBy(static _c => _c.Item2);
                Assert.True(change < FLASH, $"frame {frame}, when the view rests, changes part {cell} of the screen by {change:0} levels");
            }

            cells = next;
        }

        static int Holes(ReadOnlySpan<byte> _pixels)
        {
            var holes = 0;
            for (var i = 0; i < _pixels.Length; i += 4)
            {
                if (_pixels[i] == 255 && _pixels[i + 1] == 0 && _pixels[i + 2] == 255) holes++;
            }

            return holes;
        }
    });

    /// <summary>
    /// The map opens zoomed out; a pinch zooms in, a fling glides the zoomed view across the town, and a pinch zooms out again. Ground
    /// whose pixels at the new scale are not made yet is drawn meanwhile from what stands in for it, however far the view has gone
    /// since, so that no frame has to wait for a tile.
    /// </summary>
    [Fact]
    public void A_pinch_in_a_fling_and_a_pinch_out_of_the_wide_map_have_no_frame_wait_for_a_tile() => FreshProcess.Run(static _folder =>
    {
        const int PINCH_FRAMES = 12;
        const float ZOOMED_IN = CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE, ZOOMED_OUT = CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE;
        using var map = new WideMap(_folder);
        var opening = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND || (!map.Show(ZOOMED_OUT, Vector2.Zero) && opening.Elapsed < TimeSpan.FromSeconds(20)); frame++)
            map.Show(ZOOMED_OUT, Vector2.Zero);

        var waits = new List<string>();
        var (at, frames) = (Vector2.Zero, 0);
        void Show(float _size, Vector2 _at, string _when)
        {
            frames++;
            at = _at;
            if (!map.Show(_size, _at)) waits.Add($"{_when} (frame {frames}) waited for {map.FirstMissed}");
        }

        var pinched = new Vector2(-18, -6);
        for (var frame = 1; frame <= PINCH_FRAMES; frame++)
        {
            var share = (float)frame / PINCH_FRAMES;
            Show(ZOOMED_OUT + (ZOOMED_IN - ZOOMED_OUT) * share, pinched * share, "the pinch in");
        }

        for (var frame = 0; frame < Time.FRAMES_PER_SECOND / 2; frame++) Show(ZOOMED_IN, at, "the zoomed view at rest");

        // A fling's glide: fast at first, slowing as it nears where it stops, as the camera eases after a finger lets go.
        var flung = new Vector2(18, 6);
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND; frame++)
            Show(ZOOMED_IN, at + (flung - at) * CameraController.SCROLL_SPEED * Time.FRAME, "the fling");

        var from = at;
        for (var frame = 1; frame <= PINCH_FRAMES; frame++)
        {
            var share = (float)frame / PINCH_FRAMES;
            Show(ZOOMED_IN + (ZOOMED_OUT - ZOOMED_IN) * share, from * (1 - share), "the pinch out");
        }

        Assert.True(waits.Count == 0, string.Join("; ", waits));
    });

    /// <summary>
    /// A finger that drags the zoomed map across the town at a steady pace finds every part of the ground made at its own scale as it
    /// comes into view: the pieces ahead are made while they are still in the view's surroundings, so nothing is drawn blurred from
    /// another scale, and no frame waits.
    /// </summary>
    [Fact]
    public void A_drag_across_the_zoomed_wide_map_shows_every_part_at_its_own_scale_as_it_comes_into_view() => FreshProcess.Run(static _folder =>
    {
        const float ZOOMED_IN = CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE, PIXELS_A_SECOND = 1500;
        using var map = new WideMap(_folder);
        var (from, to) = (new Vector2(-18, -6), new Vector2(18, 6));
        var settling = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND || (!map.Show(ZOOMED_IN, from) && settling.Elapsed < TimeSpan.FromSeconds(20)); frame++)
            map.Show(ZOOMED_IN, from);

        var step = Vector2.Normalize(to - from) * PIXELS_A_SECOND * Time.FRAME * 2 * ZOOMED_IN / WideMap.HEIGHT;
        var faults = new List<string>();
        for (var (at, frame) = (from, 1); Vector2.Dot(to - at, step) > 0; at += step, frame++)
        {
            if (!map.Show(ZOOMED_IN, at)) faults.Add($"frame {frame} at {at} waited for {map.FirstMissed}");
            else if (map.StoodIn > 0) faults.Add($"frame {frame} at {at} drew {map.StoodIn} pictures from another scale");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    });

    /// <summary>Levels by which a part of a still view may brighten or darken between frames: a picture made sharp over its stand-in
    /// changes its lines, not a whole part of the screen.</summary>
    private const float FLASH = 24;

    /// <summary>The mean brightness of each of 16 by 8 parts of the window's pixels.</summary>
    private static float[] Cells(ReadOnlySpan<byte> _pixels)
    {
        const int ACROSS = 16, DOWN = 8;
        var sums = new float[ACROSS * DOWN];
        for (var y = 0; y < WideMap.HEIGHT; y++)
        {
            for (var x = 0; x < WideMap.WIDTH; x++)
            {
                var i = 4 * (y * WideMap.WIDTH + x);
                sums[y * DOWN / WideMap.HEIGHT * ACROSS + x * ACROSS / WideMap.WIDTH] += (_pixels[i] + _pixels[i + 1] + _pixels[i + 2]) / 3f;
            }
        }

        var perCell = (float)WideMap.WIDTH * WideMap.HEIGHT / sums.Length;
        return Array.ConvertAll(sums, _sum => _sum / perCell);
    }

    /// <summary>The map's ground in a wide window drawn on the processor, under a camera that starts at the zoomed map's place.</summary>
    private sealed class WideMap : IDisposable
    {
        public const int WIDTH = 2560, HEIGHT = 1080;

        private readonly KitSession session;
        private readonly byte[] pixels = GC.AllocateArray<byte>(WIDTH * HEIGHT * 4, pinned: true);
        private readonly ScreenSurface window;

        public WideMap(string _folder)
        {
            session = new KitSession(_folder);
            Screen.Resize(WIDTH, HEIGHT);
            Camera = new SceneObject("Camera").At(-5, -0.5f, -10).Spawn().Add<Camera>();
            Ground = OverworldBackgroundTemplate.Build(ContentBundle.BuiltIn).Spawn();
            window = ScreenSurface.ForProcessor();
            window.Attach(WIDTH, HEIGHT, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), WIDTH * 4);
        }

        public Camera Camera { get; }

        public SceneObject Ground { get; }

        /// <summary>What the window shows, as it last drew it.</summary>
        public ReadOnlySpan<byte> Pixels => pixels;

        /// <summary>Plays a frame with the camera at the given size, and draws it.</summary>
        public void Draw(float _size)
        {
            Camera.OrthographicSize = _size;
            session.Play(1);
            window.DrawStage(false);
        }

        /// <summary>Plays a frame and shows it as the game's window does: a first drawing that missed pictures is drawn again, waiting
        /// for those that nothing can stand in for.</summary>
        public void Show(float _size)
        {
            Camera.OrthographicSize = _size;
            session.Play(1);
            if (!window.DrawStage(false)) window.DrawStage(true);
        }

        /// <summary>The same with the camera at a place; false if the first drawing missed a picture, so that the frame waited for it.</summary>
        public bool Show(float _size, Vector2 _at)
        {
            Camera.Transform.Position = new Vector3(_at, Camera.Transform.Position.Z);
            Camera.OrthographicSize = _size;
            session.Play(1);
            if (window.DrawStage(false)) return true;

            window.DrawStage(true);
            return false;
        }

        /// <summary>The picture that the last frame's first drawing missed.</summary>
        public string? FirstMissed => window.FirstMissed?.Name;

        /// <summary>The pictures and pieces that the last frame's first drawing drew from another scale.</summary>
        public int StoodIn => window.StoodIn;

        public void Dispose()
        {
            window.Dispose();
            session.Dispose();
        }
    }

    private static Rect Round(Rect _rect) => new(
        MathF.Round(_rect.X, 2), MathF.Round(_rect.Y, 2), MathF.Round(_rect.Width, 2), MathF.Round(_rect.Height, 2));
}
