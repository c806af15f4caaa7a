using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Tests.Content;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class RasterTrimTests : PictureTest
{
    /// <summary>
    /// A glide across a wide screen leaves a trail of large pictures, each drawn a moment ago, which together hold far more than the
    /// spare pixels: within a third of a second the oldest of them go, until the rest fit in twice the spare pixels, while what the view
    /// drew just now stays.
    /// </summary>
    [Fact]
    public void A_trail_of_pictures_left_behind_goes_while_what_was_just_drawn_stays()
    {
        Screen.Resize(2560, 1080);
        new SceneObject("Camera").Spawn().Add<Camera>();
        var trail = Enumerable.Range(0, 14)
            .Select(_i => Bundle.Sprite(Svg($"<rect width='900' height='900' fill='#{_i:x}0f'/>", "data-box='0 0 900 900'", $"strip{_i}")))
            .ToList();
        foreach (var picture in trail)
        {
            ColorAt(0, 0, picture);
            Frames(1);
        }

        var (recent, current) = (trail[^2], trail[^1]);
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame == 15) ColorAt(0, 0, recent);
            ColorAt(0, 0, current);
            Frames(1);
        }

        var kept = trail.Where(static _picture => _picture.HasPixels).ToList();
        Assert.Equal(trail.SkipWhile(static _picture => !_picture.HasPixels), kept);
        Assert.InRange(kept.Count, 2, trail.Count - 4);
        Assert.True(recent.HasPixels);
        Assert.True(current.HasPixels);
    }

    /// <summary>
    /// When a fast glide has piled up more pictures than the spare pixels allow, the ones that the view has left beyond its surroundings
    /// go within a few frames, though they were drawn a moment ago, while those around the view stay.
    /// </summary>
    [Fact]
    public void A_fast_glide_lets_go_at_once_of_what_it_left_beyond_the_views_surroundings()
    {
        Screen.Resize(2560, 1080);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var world = new SceneObject("World").Spawn();
        var row = Enumerable.Range(0, 14).Select(_i =>
        {
            var picture = Bundle.Sprite(Svg($"<rect width='1000' height='2000' fill='#{_i:x}f0'/>", "data-box='0 0 1000 2000'", $"strip{_i}"));
            world.AddSprite($"Strip{_i}", picture, 10 * _i, 0);
            return picture;
        }).ToList();

        foreach (var x in Enumerable.Range(0, row.Count)) Drawn(10 * x);
        for (var frame = 0; frame < 4; frame++) Drawn(10 * (row.Count - 1));

        // The view is 23.7 units wide, and its surroundings reach 5.9 units past each side, 640 pixels. The strips up to 8.9 units past it,
        // 2.3 million pixels each, hold more than twice the spare pixels by themselves.
        var last = 10 * (row.Count - 1);
        Assert.All(row.Where((_, _i) => 10 * _i + 10 < last - 11.85f - 8.9f), _picture => Assert.False(_picture.HasPixels, _picture.Name));
        Assert.All(row.Where((_, _i) => 10 * _i > last - 11.85f), _picture => Assert.True(_picture.HasPixels, _picture.Name));

        void Drawn(float _x)
        {
            camera.Owner.At(_x, -5, camera.Transform.Position.Z);
            ScreenSurface.Capture().Dispose();
            Frames(1);
        }
    }

    /// <summary>
    /// A picture that only a camera's command list draws, as the pool's water is, is made ready while it lies just outside the view, as
    /// the cameras' own are, so that the frame that brings it into view need not stop to make it.
    /// </summary>
    [Fact]
    public void A_picture_that_a_command_list_draws_is_made_ready_while_it_lies_just_outside_the_view()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var (drawnByList, alone) = (Beside("drawnByList", 1), Beside("alone", 3));
        drawnByList.DrawnByParent = alone.DrawnByParent = true;
        using var list = new CommandList("Draw the water");
        list.DrawRenderer(drawnByList);
        camera.AddCommandList(CameraEvent.AfterBackground, list);
        try
        {
            DrawnAsInAWindow(20, _then: () =>
            {
                Assert.True(drawnByList.Sprite!.HasPixels);
                Assert.False(alone.Sprite!.HasPixels);
            });
        }
        finally
        {
            camera.RemoveCommandList(CameraEvent.AfterBackground, list);
        }

        SpriteRenderer Beside(string _name, float _gap)
        {
            var renderer = new SceneObject(_name).Spawn().AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
            renderer.Owner.At(camera.View.XMax + _gap, 0);
            renderer.Material = new Material("Paint") { Shader = new Shader("paint", "half4 main(float2 uv) { return half4(0, 1, 0, 1); }") };
            return renderer;
        }
    }

    /// <summary>
    /// A view gliding across the world has what it heads for made ready further ahead than its surroundings at rest, so that a picture
    /// is made before the glide brings it in; what lies as far behind it is not, nor what lies past where the view will stand once it
    /// has led by its frames of motion. On a wide screen the lead reaches as many pixels as a 1280 x 720 window's view, not a whole wide
    /// view: a fling moves as many pixels on either screen, and a zoomed map at 2560 x 1080 would otherwise have several screenfuls of
    /// ground made at once.
    /// </summary>
    /// <param name="_made">Where a picture that is made ready lies, in units past the view's edge ahead.</param>
    /// <param name="_notMade">Where one that is not lies: past the edge ahead if positive, past the edge behind if negative.</param>
    [Theory]
    [InlineData(1280, 720, 0.4f, 12, -10.9f)]
    [InlineData(1280, 720, 0.4f, 12, 15)]
    [InlineData(2560, 1080, 0.6f, 8, 14)]
    public void A_moving_view_has_what_lies_ahead_of_it_made_ready_beyond_its_surroundings_and_not_what_lies_behind_or_too_far(
        int _width, int _height, float _pace, float _made, float _notMade)
    {
        Screen.Resize(_width, _height);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var (ahead, other) = (Placed("ahead"), Placed("other"));

        // The surroundings at rest reach half a view past each side at 1280 x 720, 8.9 units, where the lead is 12.8; at 2560 x 1080
        // they reach 640 pixels, 5.9 units, where the lead is 11.9 units and a whole view's would be 23.7. The pictures keep their
        // places beside the view as it moves.
        DrawnAsInAWindow(30, () =>
        {
            camera.Owner.At(camera.Transform.Position.X + _pace, camera.Transform.Position.Y, camera.Transform.Position.Z);
            var view = camera.View;
            ahead.Owner.At(view.XMax + _made, view.Center.Y);
            other.Owner.At(_notMade > 0 ? view.XMax + _notMade : view.XMin + _notMade, view.Center.Y);
        }, () =>
        {
            Assert.True(ahead.Sprite!.HasPixels);
            Assert.False(other.Sprite!.HasPixels);
        });

        SpriteRenderer Placed(string _name) =>
            new SceneObject(_name).Spawn().AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
    }

    /// <summary>
    /// A view swept along faster than a drag keeps only a quarter of its surroundings' reach behind it, and lets go of what it leaves
    /// beyond that within a few frames, though the rasters hold more than the spare pixels without being overfull: a room's glide
    /// otherwise kept a trail of what it had just passed for seconds. What it has only just passed stays, and a view dragged slowly
    /// keeps its whole surroundings behind it as at rest.
    /// </summary>
    /// <param name="_pace">Units the view moves across in a frame: 0.4 is 29 pixels at 1280 x 720, past a drag's 12.</param>
    /// <param name="_behind">Units from the view's trailing edge at rest back to the picture, which stays where it is; negative within the view.</param>
    [Theory]
    [InlineData(0.4f, 3f, false)]
    [InlineData(0.4f, -4.5f, true)]
    [InlineData(0.1f, 3f, true)]
    public void A_view_swept_along_lets_go_of_what_it_leaves_behind_beyond_a_quarter_of_its_surroundings(float _pace, float _behind, bool _isKept)
    {
        const long SPARE_BYTES = 4L * 1280 * 720 * 2;
        const int RESTING = 24;
        const int MOVING = 12;
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var behind = new SceneObject("behind").Spawn()
            .AddSprite("behind", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", $"behind{_pace}{_behind}")));
        behind.Owner.At(camera.View.XMin - _behind - 1, camera.View.Center.Y);

        // Three backdrops that go with the view hold 2 million pixels, past the 1.8 million spare and short of twice that. The
        // surroundings reach 6.2 units past the view's edges at rest, and 1.6 behind it swept along, where the view moves 4.8 units
        // and 1.2 at a drag's pace: the picture 3 units behind ends up 7.8 or 4.2 behind, the one in the view 0.3 behind.
        var backdrops = Enumerable.Range(0, 3).Select(_i => new SceneObject($"backdrop{_i}").Spawn().AddSprite($"backdrop{_i}",
            Bundle.Sprite(Svg($"<rect width='1300' height='1000' fill='#{_i}0f'/>", "data-box='0 0 1300 1000'", $"backdrop{_pace}{_behind}{_i}")))).ToList();

        // It rests for a rehearsal period and more, which makes the picture, and then moves.
        var (frame, wasMade) = (0, false);
        DrawnAsInAWindow(RESTING + MOVING, () =>
        {
            if (frame == RESTING) wasMade = behind.Sprite!.HasPixels;
            if (frame++ >= RESTING) camera.Owner.At(camera.Transform.Position.X + _pace, camera.Transform.Position.Y, camera.Transform.Position.Z);
            foreach (var backdrop in backdrops) backdrop.Owner.At(camera.View.XMin, camera.View.YMax);
        }, () =>
        {
            Assert.True(wasMade);
            var held = MemoryAccount.Take().Holdings.Where(static _holding => _holding.Kind == "pictures' pixels").Sum(static _holding => _holding.Bytes);
            Assert.InRange(held, SPARE_BYTES, 2 * SPARE_BYTES);
            Assert.Equal(_isKept, behind.Sprite!.HasPixels);
        }, _keepingUp: true);
    }

    /// <summary>
    /// A view moving on a slant has its surroundings and where it heads made ready as two parts, not the box round both: the box's two
    /// far corners, beside where the view heads and beyond its surroundings, are places the view never passes before it has moved on,
    /// and on a zoomed map they held some 2.7 MB of ground ready. What lies where it heads is made ready as before.
    /// </summary>
    /// <param name="_x">Where the picture lies across from the view's centre, in units.</param>
    /// <param name="_y">Where it lies up from the view's centre, in units.</param>
    /// <param name="_isMade">Whether it lies in one of the two parts.</param>
    [Theory]
    [InlineData(17f, 9f, true)]
    [InlineData(18f, -3f, false)]
    [InlineData(-5f, 10.5f, false)]
    public void A_view_moving_on_a_slant_makes_ready_where_it_heads_and_not_the_corners_beside_it(float _x, float _y, bool _isMade)
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var picture = new SceneObject("picture").Spawn()
            .AddSprite("picture", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", $"slant{_x}{_y}")));

        // The view is 17.8 by 10 units; its surroundings reach 15.1 units across from its centre and 8.5 up and down, and at this
        // pace the part ahead is the view moved 12.4 units across and 7 up, from 3.6 to 21.3 across and 2 to 12 up. The box round both
        // holds the corners to the right below 2 up and to the left above 8.5 up, which lie in neither.
        DrawnAsInAWindow(30, () =>
        {
            camera.Owner.At(camera.Transform.Position.X + 0.4f, camera.Transform.Position.Y + 0.4f, camera.Transform.Position.Z);
            var view = camera.View;
            picture.Owner.At(view.Center.X + _x, view.Center.Y + _y);
        }, () => Assert.Equal(_isMade, picture.Sprite!.HasPixels), _keepingUp: true);
    }

    /// <summary>
    /// Of a ground's tile in pieces that reaches from where a view moving on a slant heads down into the corner beside it, only the
    /// pieces where the view heads are made: the corner's would be let go of again before the view ever came near them.
    /// </summary>
    [Fact]
    public void A_view_moving_on_a_slant_makes_only_the_pieces_of_a_tile_where_it_heads()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var picture = Bundle.Sprite(Svg("<rect width='500' height='1600' fill='#0f0'/>", "data-box='0 0 500 1600'", "slanttile"));
        (picture.IsShownInParts, picture.IsTile) = (true, true);
        var tile = new SceneObject("tile").Spawn().AddSprite("tile", picture);

        // The tile lies 16 to 21 units across from the view's centre, past its surroundings, and from 6 below the centre to 10 above
        // (placed by its top left corner): the part ahead reaches from 2 up, the box round it and the surroundings from 8.5 below.
        // The upper half of the tile and a row of pieces across the line, of its 5 by 16 units at 0.72 pixels a hundredth; once it is
        // made, some frames more find no more of it made.
        var whole = 4L * 360 * 1150;
        DrawnAsInAWindow(30, Moved, _until: () => Held() >= whole * 2 / 5, _keepingUp: true);
        DrawnAsInAWindow(10, Moved, _then: () => Assert.InRange(Held(), whole * 2 / 5, whole * 3 / 4), _keepingUp: true);

        void Moved()
        {
            camera.Owner.At(camera.Transform.Position.X + 0.4f, camera.Transform.Position.Y + 0.4f, camera.Transform.Position.Z);
            var view = camera.View;
            tile.Owner.At(view.Center.X + 16, view.Center.Y + 10);
        }

        static long Held() => MemoryAccount.Take().Holdings
            .Where(static _holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == "slanttile")
            .Sum(static _holding => _holding.Bytes);
    }

    /// <summary>
    /// A camera kept within bounds, as the map's is, has nothing beyond them made ready, though its surroundings reach past them at the
    /// edge: the view never goes there. What lies within them beside the view is made ready as before.
    /// </summary>
    [Fact]
    public void A_camera_kept_within_bounds_makes_nothing_ready_beyond_them()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // The view reaches to 8.9 units, its surroundings to 13.3, the bounds to 11.
        camera.Bounds = Rect.FromMinMax(camera.View.Min, new Vector2(11, camera.View.YMax));
        var (within, beyond) = (Placed("within", 9.5f), Placed("beyond", 12));

        DrawnAsInAWindow(40, _until: () => within.Sprite!.HasPixels, _then: () =>
        {
            Assert.True(within.Sprite!.HasPixels);
            Assert.False(beyond.Sprite!.HasPixels);
        });

        SpriteRenderer Placed(string _name, float _x)
        {
            var renderer = new SceneObject(_name).Spawn().AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
            renderer.Owner.At(_x, 0.5f);
            return renderer;
        }
    }

    /// <summary>
    /// A view at rest has the pictures just beside it made ready, as far as 448 pixels past it reach, some seven tenths of half a
    /// 1280 x 720 window's view: a wide window's surroundings reach no more pixels past its view, so that it keeps no more of a map's
    /// ground ready than the smaller one would.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 5f, 7.5f)]
    [InlineData(2560, 1080, 3f, 5.5f)]
    public void A_view_at_rest_makes_ready_what_lies_within_the_pixels_of_a_smaller_windows_surroundings(int _width, int _height, float _near, float _far)
    {
        Screen.Resize(_width, _height);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var (near, far) = (Beside("near", _near), Beside("far", _far));

        DrawnAsInAWindow(40, _until: () => near.Sprite!.HasPixels, _then: () =>
        {
            Assert.True(near.Sprite!.HasPixels);
            Assert.False(far.Sprite!.HasPixels);
        });

        SpriteRenderer Beside(string _name, float _gap)
        {
            var renderer = new SceneObject(_name).Spawn().AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
            renderer.Owner.At(camera.View.XMax + _gap, camera.View.Center.Y);
            return renderer;
        }
    }

    /// <summary>
    /// What a gliding view heads for is made ready in the frame it comes into the surroundings ahead, every picture there at once, rather
    /// than each at its turn among the pictures near the view: at the pace of a fling, a picture would come into view before its turn.
    /// </summary>
    [Fact]
    public void A_moving_view_has_all_that_comes_into_its_way_made_ready_at_once_not_each_at_its_turn()
    {
        const float PACE = 0.4f;
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var ahead = Enumerable.Range(0, 16)
            .Select(_i => new SceneObject($"ahead{_i}").Spawn()
                .AddSprite("Picture", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", $"ahead{_i}"))))
            .ToList();

        // Three frames: a first that sets the pace, and two more, in which the turns come to two of the sixteen.
        DrawnAsInAWindow(3, () =>
        {
            camera.Owner.At(camera.Transform.Position.X + PACE, camera.Transform.Position.Y, camera.Transform.Position.Z);
            var view = camera.View;
            foreach (var picture in ahead) picture.Owner.At(view.XMax + view.Width / 2 + 1, view.Center.Y);
        }, () => Assert.All(ahead, static _picture => Assert.True(_picture.Sprite!.HasPixels, _picture.Owner.Name)));
    }

    /// <summary>
    /// A strip slides its next pictures in past its clip's edge with no camera moving, over the screen or in the world: those within half
    /// the clip's width of its edge are made ready while the strip stands still, and those further along are not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strips_next_pictures_past_its_clip_are_made_ready_while_it_stands_still(bool _inWorld)
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var canvas = UiCanvas.Create("Canvas");
        canvas.ReferenceResolution = new Vector2(1280, 720);
        canvas.Owner.Spawn();
        if (_inWorld) canvas.PlaceInWorld(camera);

        // The clip is 400 wide, so half of it reaches 200 past its right edge.
        var strip = canvas.Rect.AddScrollView("Strip", _vertical: false).Sized(400, 200);
        strip.Content.SizeDelta = strip.Content.SizeDelta with { X = 2000 };
        var (shown, next, further) = (Placed("shown", 100), Placed("next", 450), Placed("further", 700));
        DrawnAsInAWindow(8, _until: () => next.HasPixels, _then: () =>
        {
            Assert.True(shown.HasPixels);
            Assert.True(next.HasPixels);
            Assert.False(further.HasPixels);
        });

        Sprite Placed(string _name, float _x) => OnStrip(strip, _name, _x, 100, 100);
    }

    /// <summary>
    /// A still strip across a wide screen makes ready no more pixels past its clip than the same strip in a 1280 x 720 window, where a
    /// quarter of its clip's width is the reach of a still strip; and of a long picture along it, such as a backdrop in pieces, only
    /// the pieces within that reach.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, false)]
    public void A_strip_makes_ready_past_its_clip_no_more_pixels_than_in_a_smaller_window_and_only_the_near_pieces_of_a_long_picture(
        int _width, int _height, bool _isFurtherMade)
    {
        Screen.Resize(_width, _height);
        new SceneObject("Camera").Spawn().Add<Camera>();

        // Half the clip reaches 600 past its right edge, and a still strip half of that, 300; 640 pixels of a wide screen reach 427 of
        // the canvas's units, and a still strip 213.
        var strip = StripOnACanvas(1200, 200, 8000);
        var (next, further) = (Placed("next", 1250, 100), Placed("further", 1450, 100));
        var backdrop = Placed("backdrop", 0, 4000);
        DrawnAsInAWindow(8, _until: () => next.HasPixels, _then: () =>
        {
            Assert.Equal(_isFurtherMade, further.HasPixels);

            // The clip and its reach span under half the backdrop, which is made in pieces 512 pixels wide.
            Assert.InRange(Scales(backdrop).Count, 1, 5);
        });

        Sprite Placed(string _name, float _x, float _length) => OnStrip(strip, _name, _x, _length, 400);
    }

    /// <summary>
    /// A strip on the move makes ready the whole reach ahead of it, where its next pictures come from, and no more than a still strip's
    /// behind it; what lies further behind is not made, though a still strip's whole reach would have held it.
    /// </summary>
    [Fact]
    public void A_strip_on_the_move_makes_ready_its_whole_reach_ahead_and_less_behind()
    {
        Screen.Resize(1280, 720);
        new SceneObject("Camera").Spawn().Add<Camera>();

        // The clip spans 0 to 1200 of the strip at first; its whole reach is 600, a still strip's 300. Sliding 12 units a frame to the
        // left for eight frames, the strip reaches the whole 600 ahead: "ahead" comes to 404 past the right edge, "behind" goes from
        // 500 to 596 past the left one.
        var strip = StripOnACanvas(1200, 200, 8000);
        strip.Content.AnchoredPosition = strip.Content.AnchoredPosition with { X = -2000 };
        var (shown, ahead, behind) = (OnStrip(strip, "shown", 2500, 100, 100), OnStrip(strip, "ahead", 3700, 100, 100), OnStrip(strip, "behind", 1400, 100, 100));
        DrawnAsInAWindow(8, _beforeEach: () => strip.Content.AnchoredPosition -= new Vector2(12, 0), _then: () =>
        {
            Assert.True(shown.HasPixels);
            Assert.True(ahead.HasPixels);
            Assert.False(behind.HasPixels);
        }, _until: () => ahead.HasPixels);
    }

    /// <summary>
    /// A fast slide of a strip over the screen piles up more pictures than the spare pixels allow, as a glide over the world does: what it
    /// has slid beyond the reach of its next pictures goes within a few frames, though drawn a moment ago, and of a long backdrop across
    /// it only the pieces within that reach stay, while what the screen shows stays too.
    /// </summary>
    [Fact]
    public void A_fast_slide_of_a_strip_lets_go_at_once_of_what_it_slid_beyond_its_reach()
    {
        Screen.Resize(2560, 1080);
        new SceneObject("Camera").Spawn().Add<Camera>();
        var canvas = UiCanvas.Create("Canvas");
        canvas.ReferenceResolution = new Vector2(1280, 720);
        canvas.Owner.Spawn();
        var strip = canvas.Rect.AddScrollView("Strip", _vertical: false).Stretched();
        strip.Content.SizeDelta = strip.Content.SizeDelta with { X = 14_000 };

        // A canvas unit is 1.5 pixels: each stretch holds 1.6 million pixels, and four of them more than twice the spare pixels.
        var stretches = Enumerable.Range(0, 14).Select(_i => OnStrip(strip, $"stretch{_i}", 1000 * _i, 1000, 700)).ToList();
        var backdrop = OnStrip(strip, "backdrop", 9500, 2700, 300);
        backdrop.IsShownInParts = true;
        var step = 0;
        DrawnAsInAWindow(24, _beforeEach: () => strip.HorizontalPosition = Math.Min(1, step++ / 13f), _then: () =>
        {
            // The view ends 1707 units wide at the strip's end, 12,293 from its start; its reach is 640 pixels, 427 units, past each side.
            // Letting go stops once the rest fit in twice the spare pixels, so the next stretch beyond the reach may stay.
            Assert.All(stretches.Where((_, _i) => 1000 * _i + 2000 < 12_293 - 427), _stretch => Assert.False(_stretch.HasPixels, _stretch.Name));
            Assert.All(stretches.Where((_, _i) => 1000 * _i + 1000 > 12_293), _stretch => Assert.True(_stretch.HasPixels, _stretch.Name));

            // The backdrop is 8 pieces 512 pixels wide, and reaches 334 units, 500 pixels, into the reach.
            Assert.InRange(Scales(backdrop).Count, 1, 4);
        });
    }

    /// <summary>
    /// A strip over the screen set at one go to a place that shows nothing of where it was, as a camera may jump, lets go of what it
    /// showed there once the new place has been drawn, though the pictures fit in the spare pixels; the world's pictures stay.
    /// </summary>
    [Fact]
    public void A_strip_set_at_one_go_far_along_lets_go_of_what_it_showed_once_the_new_place_is_drawn()
    {
        var (strip, start, end, world) = AStripFromEndToEnd();
        var frame = 0;
        DrawnAsInAWindow(6, _beforeEach: () =>
        {
            if (frame++ == 3) strip.HorizontalPosition = 1;
        }, _until: () => end.HasPixels, _then: () =>
        {
            Assert.False(start.HasPixels);
            Assert.True(end.HasPixels);
            Assert.True(world.HasPixels);
        });
    }

    /// <summary>
    /// The frame in which a strip jumps lets go of what it showed at its old place as soon as its first drawing has told what the new
    /// place uses, before it is drawn again waiting for the new place's pictures, so the two places' pictures are not held together.
    /// </summary>
    [Fact]
    public void A_strip_set_at_one_go_lets_go_of_its_old_place_in_the_frame_of_the_jump()
    {
        var (strip, start, end, world) = AStripFromEndToEnd();
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            var waited = Stopwatch.StartNew();
            while (!(surface.DrawStage(_waitForPictures: false) && start.HasPixels) && waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(1);
                Frames(1);
            }

            Assert.True(start.HasPixels);
            strip.HorizontalPosition = 1;
            Frames(1);
            surface.DrawStage(_waitForPictures: false);
            Assert.False(start.HasPixels);

            Assert.True(surface.DrawStage(_waitForPictures: true));
            Assert.True(end.HasPixels);
            Assert.True(world.HasPixels);
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>
    /// A picture drawn wholly outside what the canvas shows, as the stretches of a long strip beyond the mask of its scrolled view are,
    /// makes no pixels, while one partly inside it does.
    /// </summary>
    [Fact]
    public void A_picture_drawn_wholly_outside_the_canvas_makes_no_pixels()
    {
        var (beyond, across) = (Square("beyond"), Square("across"));
        using var picture = new RenderTexture(100, 100);
        picture.Paint(new Rect(0, 0, 1, 1), _painter =>
        {
            _painter.PushClip(new Rect(0, 0, 0.5f, 1), Matrix3x2.Identity);
            _painter.DrawSprite(beyond, Matrix3x2.CreateTranslation(0.6f, 0), Color.White);
            _painter.DrawSprite(across, Matrix3x2.CreateTranslation(0.4f, 0), Color.White);
            _painter.Pop();
        });

        Assert.False(beyond.HasPixels);
        Assert.True(across.HasPixels);
        Near(GREEN, picture.GetPixel(45, 50));
        Assert.Equal(0, picture.GetPixel(55, 50).A);

        Sprite Square(string _name) => Bundle.Sprite(Svg("<rect y='-100' width='30' height='100' fill='#0f0'/>", "data-box='0 -100 30 100'", _name));
    }

    /// <summary>
    /// A camera that jumps to a place that shows nothing of its old view lets go of the old view's pictures as the jump is seen, before
    /// the new view's are made in its first drawing, but keeps one that it drew where the new view's surroundings now reach, and one
    /// that the old view drew last and the new view draws too, as a particle that both show; a shorter move keeps them all, and in
    /// either case what the new view shows stays.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, false)]
    [InlineData(0f, 2.5f, false)]
    [InlineData(0.6f, 0f, true)]
    public void A_camera_that_jumps_lets_go_of_its_old_view_before_the_new_one_is_drawn(float _widths, float _heights, bool _isKept)
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var view = camera.View.Size;
        var world = new SceneObject("World").Spawn();
        var to = view * new Vector2(_widths, _heights);
        var (old, next, beside) = (Place(Vector2.Zero, "old"), Place(to, "next"), Place(to + new Vector2(0.55f * view.X, 0), "beside"));
        var shared = Place(to, "shared");
        world.AddSprite("SharedOld", shared, 0, 0);

        // The picture beside the new view's place was drawn once by a view there, before the camera came to the old one.
        LookAt(to + new Vector2(0.55f * view.X, 0));
        ScreenSurface.Capture().Dispose();
        LookAt(Vector2.Zero);
        Drawn();
        Assert.True(old.HasPixels);
        Assert.True(beside.HasPixels);

        LookAt(to);
        Frames(1);
        Assert.Equal(_isKept, old.HasPixels);
        Assert.True(beside.HasPixels, "The jump let go of a picture in the new view's surroundings.");
        Assert.True(shared.HasPixels, "The jump let go of a picture that the new view draws too.");

        Drawn();
        Assert.Equal(_isKept, old.HasPixels);
        Assert.True(next.HasPixels);
        Assert.True(shared.HasPixels);

        Sprite Place(Vector2 _at, string _name)
        {
            var picture = Bundle.Sprite(Svg("<rect width='300' height='300' fill='#0f0'/>", "data-box='0 0 300 300'", _name));
            world.AddSprite(_name, picture, _at.X, _at.Y);
            return picture;
        }

        void LookAt(Vector2 _at) => camera.Owner.At(_at.X, _at.Y, camera.Transform.Position.Z);

        static void Drawn()
        {
            ScreenSurface.Capture().Dispose();
            Frames(1);
        }
    }

    /// <summary>
    /// A picture that comes back into view is made again on the frame at the cost of one image, on a canvas that the frame keeps for
    /// it, and shows nothing of what that canvas held before: where the picture is clear, the one made before it does not show through.
    /// </summary>
    [Fact]
    public void A_picture_made_again_costs_the_frame_one_image_and_shows_nothing_of_the_one_before()
    {
        const long ONE_IMAGE = 160;
        var (full, half) = (Square("full", "<rect width='200' height='100' fill='#0f0'/>"), Square("half", "<rect width='100' height='100' fill='#f00'/>"));
        Near(GREEN, ColorAt(1.5f, -0.5f, full));
        Near(RED, ColorAt(0.5f, -0.5f, half));
        Assert.Equal(0, ColorAt(1.5f, -0.5f, half).A);

        var kept = Allocated(static () => { }, () => ColorAt(0.5f, -0.5f, half));
        var madeAgain = Allocated(
            () =>
            {
                half.Release();
                full.Release();
                Near(GREEN, ColorAt(1.5f, -0.5f, full));
            },
            () => ColorAt(0.5f, -0.5f, half));
        Assert.InRange(madeAgain - kept, 1, ONE_IMAGE);
        Assert.Equal(0, ColorAt(1.5f, -0.5f, half).A);
        Near(RED, ColorAt(0.5f, -0.5f, half));

        // A zoom makes the picture again at another scale in the same shell.
        var color = default(Color);
        var zoomed = Allocated(
            half.Release,
            () => color = ColorAt(0.25f, -0.25f, _painter => _painter.DrawSprite(half, Matrix3x2.CreateScale(0.5f), Color.White)));
        Assert.InRange(zoomed - kept, 1, ONE_IMAGE);
        Near(RED, color);

        Sprite Square(string _name, string _body) => Bundle.Sprite(Svg(_body, "data-box='0 0 200 100'", _name));

        // The least of a few tries. Every texture is listed in a weak table, which is made anew when it is full: larger, 10 KB at
        // 256 textures and 20 KB at 512, or at its size once the collector has taken some of them. That lands in whichever drawing
        // makes the texture that fills it, and when it does hangs on what earlier tests left and when the collector ran; it is no
        // cost of making the picture again, which every try pays, so a fault there still shows in the least of them.
        static long Allocated(Action _before, Action _draw)
        {
            var least = long.MaxValue;
            for (var i = 0; i < 3; i++)
            {
                _before();
                var before = GC.GetAllocatedBytesForCurrentThread();
                _draw();
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return least;
        }
    }

    /// <summary>
    /// A zoom lets go of a picture's pixels at the old scale as soon as it is drawn at the new one, rather than keeping both for a while,
    /// while a picture drawn at two sizes at once keeps the pixels of each.
    /// </summary>
    [Fact]
    public void A_zoom_lets_go_of_the_old_scale_once_the_new_one_is_drawn_and_two_sizes_at_once_keep_both()
    {
        var (zoomed, twice) = (Square("zoomed"), Square("twice"));
        Drawn(zoomed, 1);
        Drawn(twice, 1, 2.5f);
        var oldScale = Pixels("zoomed");

        Drawn(zoomed, 2.5f);
        Drawn(zoomed, 2.5f);
        Drawn(twice, 1, 2.5f);

        Assert.True(oldScale > 0);
        Assert.Equal(Pixels("twice") - oldScale, Pixels("zoomed"));

        Sprite Square(string _name) => Bundle.Sprite(Svg("<rect width='300' height='300' fill='#0f0'/>", "data-box='0 0 300 300'", _name));

        // Each scale is the screen pixels for a pixel of the file.
        static void Drawn(Sprite _sprite, params float[] _scales)
        {
            foreach (var scale in _scales)
            {
                using var picture = new RenderTexture(9, 9);
                picture.Paint(Rect.FromCenter(new Vector2(1.5f, -1.5f), new Vector2(9 / (Sprite.PIXELS_PER_UNIT * scale))),
                    _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));
            }

            Frames(1);
        }

        static long Pixels(string _name) => MemoryAccount.Take().Holdings
            .Where(_holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == _name)
            .Sum(static _holding => _holding.Bytes);
    }

    /// <summary>
    /// A new scene lets go of the recorded shapes of the pictures that the scenes before it drew and no longer draw, so that they do not
    /// pile up from scene to scene, while a picture still in use keeps them; one drawn again later looks as it did.
    /// </summary>
    [Fact]
    public void A_new_scene_lets_go_of_the_shapes_of_pictures_no_longer_drawn()
    {
        var old = Bundle.Sprite(Svg("<rect width='300' height='300' fill='#f00'/>", _name: "left-behind"));
        var current = Bundle.Sprite(Svg("<rect width='300' height='300' fill='#00f'/>", _name: "still-shown"));
        Near(RED, ColorAt(1.5f, -1.5f, old));
        for (var frame = 0; frame < Time.FRAMES_PER_SECOND; frame++)
        {
            Near(BLUE, ColorAt(1.5f, -1.5f, current));
            Frames(1);
        }

        Assert.Equal(["left-behind", "still-shown"], Recorded());
        SceneDirector.Register("Next", static () => new SceneObject("NextRoot"));
        SceneDirector.Load("Next");
        Frames(1);
        Assert.Equal(["still-shown"], Recorded());

        Near(RED, ColorAt(1.5f, -1.5f, old));
        Assert.Equal(["left-behind", "still-shown"], Recorded());

        static List<string> Recorded() => [.. MemoryAccount.Take().Holdings
            .Where(static _holding => _holding.Kind == "pictures' shapes" && Path.GetFileName(_holding.Owner) is "left-behind" or "still-shown")
            .Select(static _holding => Path.GetFileName(_holding.Owner))
            .Order()];
    }

    /// <summary>
    /// What the old scene freed in the C heap goes back to the system when the next one is built, and what the building freed when the
    /// curtain opens on it: blocks freed below one still in use would otherwise stay resident, and count in the new scene's memory.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_scene_and_the_curtain_opening_on_it_give_the_C_heap_that_was_freed_back_to_the_system(bool _isCurtain)
    {
        if (!OperatingSystem.IsLinux()) return;

        // Blocks this small come from the heap rather than pages of their own; the last one keeps the rest from its top.
        const int BLOCK = 64 << 10, COUNT = 1024;
        var touch = new byte[BLOCK];
        Array.Fill(touch, (byte)1);
        var blocks = Enumerable.Range(0, COUNT).Select(_ =>
        {
            var block = Marshal.AllocHGlobal(BLOCK);
            Marshal.Copy(touch, 0, block, BLOCK);
            return block;
        }).ToList();
        foreach (var block in blocks[..^1]) Marshal.FreeHGlobal(block);
        var freed = Environment.WorkingSet;

        if (_isCurtain)
        {
            Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
            Curtain.Overlay = null;
        }
        else
        {
            SceneDirector.Register("Afresh", static () => new SceneObject("AfreshRoot"));
            SceneDirector.Load("Afresh");
            Frames(1);
        }

        var afterwards = Environment.WorkingSet;
        Marshal.FreeHGlobal(blocks[^1]);

        Assert.True(freed - afterwards > (long)BLOCK * COUNT / 2, $"{(freed - afterwards) >> 20} MB given back");
    }

    /// <summary>
    /// A picture let go while out of view, and drawn again, is made again in the raster that it had, so that a camera going to and fro
    /// allocates no new one each time; once a new scene has let go of its shapes, it is made from the shapes read again.
    /// </summary>
    [Fact]
    public void A_picture_let_go_and_drawn_again_is_made_again_in_the_raster_it_had()
    {
        var picture = Bundle.Sprite(Svg("<rect width='300' height='300' fill='#f00'/>", _name: "to-and-fro"));
        Near(RED, ColorAt(1.5f, -1.5f, picture));
        var first = OnlyRaster(picture);

        picture.Release();
        Assert.False(picture.HasPixels);
        Near(RED, ColorAt(1.5f, -1.5f, picture));
        Assert.Same(first, OnlyRaster(picture));

        picture.Release();
        SceneDirector.Register("Next", static () => new SceneObject("NextRoot"));
        SceneDirector.Load("Next");
        Frames(1);
        Near(RED, ColorAt(1.5f, -1.5f, picture));
        Assert.NotSame(first, OnlyRaster(picture));
    }

    /// <summary>
    /// A raster that a new scene lets go of is gone at the first collection after, whether or not it was taken back into use before:
    /// one left waiting for its finalizer would keep its pixels' shell and its shapes through one more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raster_let_go_is_gone_at_the_next_collection(bool _revived)
    {
        var picture = Bundle.Sprite(Svg("<rect width='300' height='300' fill='#0f0'/>", _name: "let-go"));
        var raster = Watched(picture, _revived);

        picture.Release();
        SceneDirector.Register("Next", static () => new SceneObject("NextRoot"));
        SceneDirector.Load("Next");
        Frames(1);
        GC.Collect();
        Assert.False(raster.IsAlive);
    }

    /// <summary>
    /// A picture let go of while a worker paints it, as a trim lets go of a map's tile that the view has just left, holds up no frame
    /// for the painting: it keeps its raster until the painting is done, and a new scene meanwhile keeps the shapes that the worker
    /// reads, which it lets go of only for a picture with no raster. Once painted, the next frame lets go of it.
    /// </summary>
    [Fact]
    public async Task A_picture_let_go_while_a_worker_paints_it_waits_for_no_painting_and_keeps_its_shapes_till_it_is_done()
    {
        var picture = Bundle.Sprite(Svg("<rect width='64' height='64' fill='#f00'/>", "data-box='0 0 64 64'", "being-painted"));
        using var painting = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();

        // The worker records the shapes as it paints, and is held there until the test lets it go on.
        var drawing = typeof(Sprite).GetField("drawing", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var read = typeof(Sprite).GetProperty("Drawing", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(picture)!;
        var commands = read.GetType().GetProperty("Commands")!;
        var recorded = (Lazy<SKPicture?>)commands.GetValue(read)!;
        var held = read.GetType().GetMethod("<Clone>$")!.Invoke(read, null)!;
        commands.SetValue(held, new Lazy<SKPicture?>(() =>
        {
            painting.Set();
            finish.Wait();
            return recorded.Value;
        }));
        drawing.SetValue(picture, held);

        using var surface = ScreenSurface.ForProcessor();
        picture.Prepare();
        Assert.True(painting.Wait(TimeSpan.FromSeconds(10)), "no worker began the painting");
        var letGo = Task.Run(() =>
        {
            picture.Release();
            SceneDirector.Register("Next", static () =>
            {
                var root = new SceneObject("NextRoot");
                root.AddSprite("Floor", Sprite.White);
                return root;
            });
            SceneDirector.Load("Next");

            // The change of scene is served at the start of the next frame, which lets go of the shapes of pictures that hold no raster.
            Frames(1);
        });
        var wasQuick = await Task.WhenAny(letGo, Task.Delay(TimeSpan.FromSeconds(5))) == letGo;
        var (wasKept, keptShapes, scene) = (picture.HasPixels, ReferenceEquals(drawing.GetValue(picture), held), SceneDirector.ActiveScene.Name);
        finish.Set();
        await letGo;
        Assert.True(wasQuick, "letting go waited for the painting");
        Assert.True(wasKept, "the raster went while a worker painted it");
        Assert.Equal("Next", scene);
        Assert.True(keptShapes, "the new scene let go of the shapes that a worker was painting from");

        // Once painted, the first frame lets it go, with nothing more asked; drawn again, it is made from the shapes that were kept.
        var waited = Stopwatch.StartNew();
        while (Scales(picture, _madeOnly: true).Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
        Frames(1);
        Assert.False(picture.HasPixels, "the raster stayed after its painting");
        Near(RED, ColorAt(0.32f, -0.32f, picture));
        picture.Release();
        Assert.False(picture.HasPixels);
    }

    /// <summary>A reference that follows the picture's raster until its memory is reclaimed, past its finalizer if it has one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Watched(Sprite _picture, bool _revived)
    {
        Near(GREEN, ColorAt(1.5f, -1.5f, _picture));
        if (_revived)
        {
            _picture.Release();
            Near(GREEN, ColorAt(1.5f, -1.5f, _picture));
        }

        return new WeakReference(OnlyRaster(_picture), trackResurrection: true);
    }

    /// <summary>
    /// A zoom lets go of the scale it leaves. A picture beside the view, made ready there and not drawn since, has its raster of the scale
    /// before the zoom let go of as soon as it is made ready at the new one, rather than kept beside it until it ages.
    /// </summary>
    [Fact]
    public void A_zoom_lets_go_of_the_scale_it_leaves_for_what_lies_beside_the_view()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var beside = new SceneObject("beside").Spawn().AddSprite("beside", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", "beside")));

        var (frame, before) = (0, 0f);
        DrawnAsInAWindow(40, () =>
        {
            if (frame++ == 30)
            {
                before = Assert.Single(Scales(beside.Sprite!));
                camera.OrthographicSize /= 2;
            }

            Beside();
        }, () => Assert.Equal(2 * before, Assert.Single(Scales(beside.Sprite!)), 0.3f * before), () => Scales(beside.Sprite!) is [var only] && only > 1.5f * before);

        // The view glides, as a finger moves it, and the picture keeps ahead of it, where what the view heads for is made ready.
        void Beside()
        {
            camera.Owner.At(camera.Transform.Position.X + 0.4f, camera.Transform.Position.Y, camera.Transform.Position.Z);
            beside.Owner.At(camera.View.XMax + camera.View.Width / 2 + 1, camera.View.Center.Y);
        }
    }

    /// <summary>
    /// Until the pixels at the scale a zoom goes to are made, those at the scale it leaves stay, so that a picture beside the view that
    /// comes into it meanwhile has something to stand in; once the new ones are made, the old go.
    /// </summary>
    [Fact]
    public void A_zoom_keeps_the_scale_it_leaves_until_the_new_one_is_made()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // In the view before the zoom, which reaches to x 8.9; after it, beside the view, whose surroundings reach from 4.4 to 8.9.
        var beside = new SceneObject("beside").At(6.5f, 0).Spawn()
            .AddSprite("beside", Bundle.Sprite(Svg("<circle cx='200' cy='200' r='200' fill='#0f0'/>", "data-box='0 0 400 400'", "beside")));
        var (frame, before, isZoomed, isLost) = (0, 0f, false, false);
        DrawnAsInAWindow(30, () =>
        {
            var made = Scales(beside.Sprite!, _madeOnly: true);
            if (isZoomed) isLost |= made.Count == 0;
            if (isZoomed || frame++ < 20 || made.Count == 0) return;

            (before, isZoomed) = (Assert.Single(made), true);
            camera.OrthographicSize /= 2;
        }, () =>
        {
            Assert.False(isLost);
            Assert.Equal(2 * before, Assert.Single(Scales(beside.Sprite!, _madeOnly: true)), 0.3f * before);
        }, () => isZoomed && Scales(beside.Sprite!) is [var only] && only > 1.5f * before);
    }

    /// <summary>
    /// A zoom in of a view that zooms far lets go, in its first drawing, of what the view before it drew beyond the narrower view's
    /// surroundings, before any of the new scale's pixels are asked for; what lies within those surroundings stays to stand in, and a
    /// zoom in too slight to leave anything behind, a zoom out, or the zoom of a camera with no zoom out (a room's onto a toy, whose
    /// pictures keep no small copies to stand in on its way back) keeps all of it.
    /// </summary>
    [Theory]
    [InlineData(4f, true, false)]
    [InlineData(1.25f, true, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(4f, false, true)]
    public void A_zoom_in_lets_go_at_once_of_what_lies_beyond_the_narrower_views_surroundings(float _zoom, bool _zoomsFar, bool _isKept)
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        if (_zoomsFar) camera.ZoomedOutSize = 2 * camera.OrthographicSize;
        var view = camera.View.Size;
        var world = new SceneObject("World").Spawn();

        // In the view before the zoom: the middle, a picture a fifth of a view from it, and one near the view's right edge.
        var (middle, beside, far) = (Place(0, "middle"), Place(0.2f * view.X, "beside"), Place(0.42f * view.X, "far"));
        ScreenSurface.Capture().Dispose();
        Frames(1);
        Assert.True(far.HasPixels && beside.HasPixels && middle.HasPixels);

        camera.OrthographicSize /= _zoom;
        ScreenSurface.Capture().Dispose();
        Assert.Equal(_isKept, far.HasPixels);
        Assert.True(beside.HasPixels, "The zoom let go of a picture within the narrower view's surroundings.");
        Assert.True(middle.HasPixels, "The zoom let go of a picture that the view shows.");

        Frames(1);
        ScreenSurface.Capture().Dispose();
        Assert.Equal(_isKept, far.HasPixels);

        Sprite Place(float _x, string _name)
        {
            var picture = Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name));
            world.AddSprite(_name, picture, _x, 0);
            return picture;
        }
    }

    /// <summary>
    /// A picture beside the view that a zoom has made ready at its new scale lets go of the scale the zoom left within a frame of the new
    /// pixels being made, whole or, for a ground's tile, in pieces, rather than at its next turn of being made ready some fifteen frames
    /// on: a zoom into the map would otherwise hold the ground around the view at both scales for a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zoom_lets_go_of_the_scale_it_leaves_as_soon_as_the_picture_beside_the_view_is_made_at_the_new_one(bool _isTile)
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // In the view before the zoom; after it, beside the view and within its surroundings. Zoomed in, a tile is 576 pixels across.
        var name = _isTile ? "besideTile" : "besideWhole";
        var picture = Bundle.Sprite(Svg("<rect width='400' height='400' fill='#0f0'/>", "data-box='0 0 400 400'", name));
        (picture.IsShownInParts, picture.IsTile) = (_isTile, _isTile);
        var beside = new SceneObject(name).At(6.5f, 0).Spawn().AddSprite(name, picture);
        var (frame, before, bothHeld, isZoomed, isLost) = (0, 0f, 0, false, false);
        DrawnAsInAWindow(60, () =>
        {
            // A tile's small copy, a sixteenth of a room's scale, is no scale of the zoom's.
            var all = Scales(beside.Sprite!, _madeOnly: true);
            var made = all.Where(_scale => _scale > all.Max() / 4).ToList();
            if (isZoomed)
            {
                isLost |= made.Count == 0;
                if (made.Exists(_scale => _scale > 1.5f * before) && made.Exists(_scale => _scale < 1.5f * before)) bothHeld++;
            }

            if (isZoomed || frame++ < 20 || made.Count == 0) return;

            (before, isZoomed) = (Assert.Single(made), true);
            camera.OrthographicSize /= 2;
        }, () =>
        {
            Assert.False(isLost);
            Assert.DoesNotContain(Scales(beside.Sprite!, _madeOnly: true), _scale => MathF.Abs(_scale - before) < 0.1f * before);
            Assert.InRange(bothHeld, 0, 2);
        }, _keepingUp: true);
    }

    /// <summary>
    /// A zoom that comes to rest has the view's own pictures made at the new scale before the ground around the view: the pieces of a
    /// tile that lie beside the view wait while a picture in the view is still drawn from the scale the zoom left, rather than being
    /// painted beside the whole view's old and new pixels at once, and come once the view is whole. The workers are held for the
    /// zoom's first frames, so that the view waits for them however quickly or slowly this machine paints.
    /// </summary>
    [Fact]
    public void A_zoom_has_the_view_made_at_its_new_scale_before_the_ground_around_it()
    {
        const int HELD_FRAMES = 4;
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // The tile runs far past the zoomed view's sides, in pieces.
        var inView = new SceneObject("inView").At(-2, 2).Spawn()
            .AddSprite("inView", Bundle.Sprite(Svg("<circle cx='200' cy='200' r='200' fill='#0a0'/>", "data-box='0 0 400 400'", "inView")));
        var ground = Bundle.Sprite(Svg("<rect width='3000' height='400' fill='#0f0'/>", "data-box='0 0 3000 400'", "ground"));
        (ground.IsShownInParts, ground.IsTile) = (true, true);
        var tile = new SceneObject("ground").At(-15, 2).Spawn().AddSprite("ground", ground);

        // A worker takes this before it paints anything; the game's thread may take it again at will.
        var workers = typeof(ScreenSurface).Assembly.GetType("Engine.Rendering.Rasteriser")!
            .GetField("paintingGate", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var (frame, zoomFrame, before, whileViewWaits, waitingFrames, isHeld) = (0, -1, 0f, 0, 0, false);
        try
        {
            DrawnAsInAWindow(60, () =>
            {
                if (zoomFrame < 0 && frame++ >= 20 && Scales(inView.Sprite!, _madeOnly: true) is [var made])
                {
                    Monitor.Enter(workers, ref isHeld);
                    (before, zoomFrame, camera.OrthographicSize) = (made, frame, camera.OrthographicSize / 2);
                }
                else if (zoomFrame >= 0 && ++frame - zoomFrame <= HELD_FRAMES)
                {
                    // What the frames since the zoom asked for, all drawn while the workers were held.
                    whileViewWaits = Math.Max(whileViewWaits, NewPieces());
                    if (!Scales(inView.Sprite!, _madeOnly: true).Exists(_scale => _scale > 1.5f * before)) waitingFrames++;
                }
                else if (isHeld) Let();
            }, () =>
            {
                Assert.Equal(HELD_FRAMES, waitingFrames);
                Assert.True(whileViewWaits < NewPieces(), $"{whileViewWaits} pieces of the ground were asked for while the view waited, {NewPieces()} in the end.");
            }, () => zoomFrame >= 0 && !isHeld && Scales(inView.Sprite!, _madeOnly: true).Exists(_scale => _scale > 1.5f * before) &&
                NewPieces() > whileViewWaits);
        }
        finally
        {
            if (isHeld) Let();
        }

        // The tile is made at no more than one and a half screenfuls, under twice the scale before the zoom.
        int NewPieces() => Scales(tile.Sprite!).Count(_scale => _scale > 1.3f * before);

        void Let()
        {
            Monitor.Exit(workers);
            isHeld = false;
        }
    }

    /// <summary>
    /// A camera that a touch zooms out in one go, as the map's, has what the wider view would add beside its own surroundings made ready
    /// while it is zoomed in, at the scale that the wider view shows it at, so that the zoom's first frame is drawn whole at once. What
    /// lies beyond the wider view is not made.
    /// </summary>
    [Fact]
    public void A_view_that_a_touch_zooms_out_has_what_the_wider_view_adds_made_ready_at_its_scale()
    {
        Screen.Resize(2560, 1080);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        camera.ZoomedOutSize = 2 * camera.OrthographicSize;

        // The view reaches 11.9 units across, its surroundings 5.9 units further, and the wider view to 23.7.
        var (band, beyond) = (Placed("band", 20), Placed("beyond", 25));
        var (zoomedAt, wasBeyondMade, whole) = (-1, false, new List<bool>());
        DrawnAsInAWindow(2, () =>
        {
            if (zoomedAt >= 0 || !band.Sprite!.HasPixels || Scales(band.Sprite, _madeOnly: true).Count == 0) return;

            (zoomedAt, wasBeyondMade) = (whole.Count, beyond.Sprite!.HasPixels);
            camera.OrthographicSize = camera.ZoomedOutSize.Value;
        }, () =>
        {
            Assert.True(zoomedAt >= 0, "The wider view's picture was never made.");
            Assert.True(whole[zoomedAt], "The zoom's first frame missed a picture.");
            Assert.False(wasBeyondMade);

            // Pixels for a view of half the scale: 1080 screen pixels for 20 units, at 100 file pixels a unit; beside them only the
            // small copy that a picture such a camera has drawn keeps, at a sixteenth of a room's 1.08.
            Assert.Equal(0.54f, Assert.Single(Scales(band.Sprite!), static _scale => _scale > 0.1f), 0.06f);
        }, () => zoomedAt >= 0 && whole.Count > zoomedAt, whole);

        SpriteRenderer Placed(string _name, float _x) => new SceneObject(_name).At(_x, 0).Spawn()
            .AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
    }

    /// <summary>
    /// A view swept along faster than a finger drags it, as a fling sweeps the map, keeps nothing ready for a zoom out: the wider
    /// view's edge sweeps along with it, so what it made ready there would go again within moments, and at the end of the map's lap
    /// it held some 12 MB at 2560 x 1080. Once the view keeps still, what a zoom out would add is made ready at its scale again.
    /// </summary>
    [Fact]
    public void A_swept_view_keeps_nothing_ready_for_a_zoom_out_until_it_keeps_still()
    {
        Screen.Resize(2560, 1080);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        camera.ZoomedOutSize = 2 * camera.OrthographicSize;

        // Beside the surroundings across, which reach 17.8 units, and within the wider view's 23.7 once the view has risen to about 19;
        // the view rises 54 pixels a frame, a fling's pace, to 30 and stops there.
        var band = new SceneObject("band").At(20, 30).Spawn()
            .AddSprite("band", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", "band")));
        var askedAt = float.NaN;
        DrawnAsInAWindow(70, () =>
        {
            var y = camera.Owner.Transform.Position.Y;
            if (y < 30) camera.Owner.Transform.Position += new Vector3(0, 0.5f, 0);
            else if (float.IsNaN(askedAt)) return;
            if (float.IsNaN(askedAt) && Scales(band.Sprite!).Count > 0) askedAt = y;
        }, () =>
        {
            Assert.True(float.IsNaN(askedAt), $"The band was made ready while the view swept past it, at y {askedAt}.");
            Assert.Equal(0.54f, Assert.Single(Scales(band.Sprite!, _madeOnly: true)), 0.06f);
        }, () => Scales(band.Sprite!, _madeOnly: true).Count > 0);
    }

    /// <summary>
    /// A camera that a touch zooms far out, as the map's, has each picture it has drawn keep a small copy of itself. Zoomed in and taken
    /// far off, the view lets go of the houses it showed; a jump back to the zoomed-out view, as the bench's lap makes, finds more of
    /// them again than the frame has room to make, and the copies stand in for those at once rather than the frame waiting. What the
    /// frame has room for it still makes sharp in that first pass, and the rest follow from the workers.
    /// </summary>
    [Fact]
    public void A_view_that_zooms_far_brings_back_what_it_let_go_of_without_a_frame_waiting()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        (camera.OrthographicSize, camera.ZoomedOutSize, camera.ZoomedInSize) = (10, 10, 5);

        // Three houses of 396 pixels across at the zoomed-out view's scale, 0.36: each more than the frame's own millisecond makes,
        // together more than the quarter screen that it makes of pictures with nothing to stand in.
        var houses = Enumerable.Range(0, 3).Select(_i => new SceneObject($"house{_i}").At(12 * _i - 17.5f, 5.5f).Spawn()
            .AddSprite($"house{_i}", Bundle.Sprite(Svg($"<rect width='1100' height='1100' fill='#{_i}f0'/>", "data-box='0 0 1100 1100'", $"house{_i}")))
            .Sprite!).ToList();
        var (step, shown, whole, firstPass) = (0, Stopwatch.StartNew(), new List<bool>(), 0);
        DrawnAsInAWindow(2, () =>
        {
            // Shown for a moment, long enough for the workers to make whatever the houses keep, then zoomed in far away.
            if (step == 0 && !houses.TrueForAll(static _house => Sharp(_house) > 0)) shown.Restart();
            else if (step == 0 && shown.Elapsed > TimeSpan.FromSeconds(1)) (step, camera.OrthographicSize, camera.Owner.Transform.Position) = (1, 5, new Vector3(200, 0, -10));
            else if (step == 1 && houses.TrueForAll(static _house => Sharp(_house) == 0))
            {
                (step, camera.OrthographicSize, camera.Owner.Transform.Position) = (2, 10, new Vector3(0, 0, -10));
                whole.Clear();
            }
            else if (step == 2 && whole.Count == 1) firstPass = houses.Count(static _house => Sharp(_house) > 0);
        }, () =>
        {
            Assert.True(step == 2 && whole.Count > 1, $"The view never came back (step {step}).");
            Assert.True(whole[0], "The jump back's first frame waited for a house.");
            Assert.True(firstPass >= 1, "The jump back's first frame made none of the houses that it had room for.");
            Assert.All(houses, static _house => Assert.Equal(1, Sharp(_house)));
        }, () => step == 2 && whole.Count > 1 && houses.TrueForAll(static _house => Sharp(_house) == 1), whole);

        // Pixels made at about the zoomed-out view's scale, not the small copy.
        static int Sharp(Sprite _house) => Scales(_house, _madeOnly: true).Count(static _scale => MathF.Abs(_scale - 0.36f) < 0.02f);
    }

    /// <summary>
    /// A camera that zooms far out, as the map's, shows its houses zoomed out at half the scale it held them at zoomed in, which that
    /// raster serves with four times the pixels shown. Once the view rests zoomed out, a house is made again at the scale it shows,
    /// the larger one standing in until then, so that no frame waits; a picture shown larger than the view's scale, as a growing one
    /// is, keeps what serves it.
    /// </summary>
    [Fact]
    public void A_view_zoomed_far_out_holds_its_pictures_at_the_scale_it_shows_them_at()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        (camera.OrthographicSize, camera.ZoomedOutSize, camera.ZoomedInSize) = (5, 10, 5);
        var (house, grown) = (Placed("house", -2), Placed("grown", 2));
        var (isZoomed, whole) = (false, new List<bool>());
        DrawnAsInAWindow(2, () =>
        {
            if (isZoomed || Sharp(house.Sprite!) is not [_] || Sharp(grown.Sprite!) is not [_]) return;

            // Grown by a fiftieth, beyond the rounding of a scale that the view rests at.
            (isZoomed, camera.OrthographicSize) = (true, 10);
            grown.Owner.Transform.LocalScale = new Vector3(1.02f, 1.02f, 1);
            whole.Clear();
        }, () =>
        {
            Assert.True(isZoomed, "The zoomed-in view never made its pictures.");
            Assert.All(whole, Assert.True);
            Assert.Equal(0.36f, Assert.Single(Sharp(house.Sprite!)), 0.01f);
            Assert.Equal(0.72f, Assert.Single(Sharp(grown.Sprite!)), 0.01f);
        }, () => isZoomed && whole.Count > 2 && Sharp(house.Sprite!) is [< 0.5f], whole);

        SpriteRenderer Placed(string _name, float _x) => new SceneObject(_name).At(_x, 0).Spawn()
            .AddSprite(_name, Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", _name)));
    }

    /// <summary>
    /// A house drawn by the zoomed-in view, left behind as the view moves away and made ready at the zoomed-out view's scale while it
    /// lies beside the view, then drawn zoomed in again as the view comes back. When a touch zooms out, the raster made ready takes
    /// over at once, and the one the zoomed-in view drew goes in the same frame, though it was drawn a frame ago: it was drawn at a
    /// scale that the view has left. Kept until it aged, it would stand beside the new one when the map holds the most.
    /// </summary>
    [Fact]
    public void A_zoom_out_lets_go_of_the_zoomed_in_scale_as_the_raster_made_ready_for_it_takes_over()
    {
        var camera = new SceneObject("Camera").At(10, 0).Spawn().Add<Camera>();
        (camera.OrthographicSize, camera.ZoomedOutSize, camera.ZoomedInSize) = (5, 10, 5);

        // At x 10 the zoomed-in view reaches the house; at x 0 its surroundings end at 15.1, and the zoomed-out view reaches 17.8.
        var house = new SceneObject("house").At(16.5f, 0).Spawn()
            .AddSprite("house", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", "house")));
        var (step, drawnAgain, afterZoom, whole) = (0, 0, new List<float>(), new List<bool>());
        DrawnAsInAWindow(2, () =>
        {
            var (sharp, x) = (Sharp(house.Sprite!), camera.Owner.Transform.Position.X);
            if (step == 0 && sharp is [> 0.5f]) step = 1;
            else if (step == 1) camera.Owner.Transform.Position += new Vector3(x > 0 ? -0.5f : 0, 0, 0);
            if (step == 1 && x <= 0 && sharp.Count == 2) step = 2;
            else if (step == 2) camera.Owner.Transform.Position += new Vector3(x < 10 ? 0.5f : 0, 0, 0);
            if (step == 2 && x >= 10 && ++drawnAgain > 5) (step, camera.OrthographicSize) = (3, 10);
            else if (step == 3) (step, afterZoom) = (4, sharp);
        }, () =>
        {
            Assert.True(step == 4, $"The zoom out never came (step {step}, x {camera.Owner.Transform.Position.X}, {string.Join(' ', Sharp(house.Sprite!))}).");
            Assert.All(whole, Assert.True);
            Assert.Equal(0.36f, Assert.Single(afterZoom), 0.01f);
        }, () => step == 4, whole);
    }

    /// <summary>The scales that a picture's pixels are made at, but for the small copy that a view which zooms far keeps.</summary>
    private static List<float> Sharp(Sprite _picture) => Scales(_picture, _madeOnly: true).Where(static _scale => _scale > 0.1f).ToList();

    /// <summary>
    /// A picture is made at the scale that the view rests at, not at the half octave above it: a view at rest from the first frame at
    /// two thirds of a room's scale, as a minigame's wider camera is, and a zoom in to the size that the camera names for it, as the
    /// map's zoom in is. Either would otherwise hold an eighth more pixels than it shows, for as long as the view rests there. A view
    /// at a room's own scale keeps to it, and a picture shown larger than the resting scale is still made at the half octave above.
    /// </summary>
    [Theory]
    [InlineData(7.5f, null, 1f, 0.48f)]
    [InlineData(14.5f, 7.5f, 1f, 0.48f)]
    [InlineData(5f, null, 1f, 0.72f)]
    [InlineData(7.5f, null, 1.2f, 0.72f)]
    public void A_picture_is_made_at_the_scale_the_view_rests_at(float _size, float? _zoomedIn, float _pictureScale, float _made)
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        (camera.OrthographicSize, camera.ZoomedInSize) = (_size, _zoomedIn);
        var shown = new SceneObject("shown").Spawn().AddSprite("shown", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", "shown")));
        shown.Owner.Transform.LocalScale = new Vector3(_pictureScale, _pictureScale, 1);

        // The zoom in takes ten frames, as a tap on the map's place does; a view at rest keeps its size.
        var target = _zoomedIn ?? _size;
        var step = (target - _size) / 10;
        DrawnAsInAWindow(20, () => camera.OrthographicSize = step < 0 ? Math.Max(target, camera.OrthographicSize + step) : target,
            () => Assert.Equal(_made, Assert.Single(Scales(shown.Sprite!, _madeOnly: true)), 0.005f), () => Scales(shown.Sprite!, _madeOnly: true).Count == 1);
    }

    /// <summary>
    /// The memory line tells the rasters painted apart from those asked for: a large picture that a worker still paints counts among
    /// the rasters asked for only, and once it is made, in both alike. A zoom asks for a wide screen's ground at once, and the line
    /// would otherwise show tens of megabytes that are not held yet.
    /// </summary>
    [Fact]
    public void The_memory_line_counts_a_raster_as_painted_once_a_worker_has_made_it()
    {
        Screen.Resize(1280, 720);
        new SceneObject("Camera").Spawn().Add<Camera>();
        var dots = string.Concat(Enumerable.Range(0, 20_000).Select(static _i => $"<circle cx='{_i % 200 * 5}' cy='{_i / 200 * 5}' r='4' fill='#0f0' opacity='0.5'/>"));
        var large = new SceneObject("large").Spawn().AddSprite("large", Bundle.Sprite(Svg(dots, "data-box='0 0 1000 1000'", "large")));

        var figures = new List<(int Asked, int Painted)>();
        DrawnAsInAWindow(1, () => figures.Add(Figures()), () =>
        {
            figures.Add(Figures());
            Assert.True(figures[1].Asked >= 1 && figures[1].Painted < figures[1].Asked, $"{figures[1]} MB while the worker paints");
            // A raster painted holds the margin around its picture too.
            Assert.InRange(figures[^1].Painted, figures[^1].Asked, figures[^1].Asked + 1);
        }, () => Scales(large.Sprite!, _madeOnly: true).Count == 1);

        static (int, int) Figures()
        {
            var line = Engine.Platform.MemoryReport.Line();
            var match = System.Text.RegularExpressions.Regex.Match(line, @"rasters asked for (\d+) MB \(at most \d+ MB\), painted (\d+) MB");
            Assert.True(match.Success, line);
            return (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
        }
    }

    /// <summary>
    /// Pictures that come into view with nothing to stand in for them, as a row of buttons does when it shows, are made in the frame's
    /// first pass while they come to less than a quarter of the screen's pixels, though together they take more than the frame's
    /// millisecond: waiting for the workers would have the whole frame drawn again. What lies beyond that room is left to the workers.
    /// </summary>
    [Fact]
    public void Pictures_that_nothing_stands_in_for_are_made_in_the_first_pass_while_they_fit_in_a_quarter_screen()
    {
        Screen.Resize(1280, 720);
        new SceneObject("Camera").Spawn().Add<Camera>();
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            Assert.True(surface.DrawStage(_waitForPictures: false));

            // Three squares of 215 pixels across, 46,000 pixels each: the frame's own millisecond makes one of them.
            var row = Enumerable.Range(0, 3).Select(_i => new SceneObject($"button{_i}").At(3 * _i - 3, 0).Spawn()
                .AddSprite($"button{_i}", Bundle.Sprite(Svg($"<rect width='300' height='300' fill='#{_i}0f'/>", "data-box='0 0 300 300'", $"button{_i}")))).ToList();
            Frames(1);
            Assert.True(surface.DrawStage(_waitForPictures: false));
            Assert.All(row, _button => Assert.Single(Scales(_button.Sprite!, _madeOnly: true)));

            // Two of 570 pixels across come to more than a quarter screen: one is made, and the frame waits for the other.
            var large = Enumerable.Range(0, 2).Select(_i => new SceneObject($"large{_i}").At(5 * _i - 2, 0).Spawn()
                .AddSprite($"large{_i}", Bundle.Sprite(Svg($"<rect width='800' height='800' fill='#f{_i}0'/>", "data-box='0 0 800 800'", $"large{_i}")))).ToList();
            Frames(1);
            Assert.False(surface.DrawStage(_waitForPictures: false));
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>
    /// A frame drawn again because a picture was missing waits only for what nothing can stand in for: a picture that a zoom wants at a
    /// new scale is drawn from the old one meanwhile, and its new pixels are left to the workers rather than made in the frame.
    /// </summary>
    [Fact]
    public void A_frame_drawn_again_for_a_missing_picture_makes_only_that_one()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // Tens of thousands of shapes take a worker far longer than the frame takes to make one square, once its own, even where a busy
        // machine holds the frame's thread back for a while between the two.
        var dots = string.Concat(Enumerable.Range(0, 24000).Select(static _i => $"<circle cx='{_i % 80 * 5}' cy='{_i / 80 % 80 * 5}' r='4' fill='#{_i % 7}a0'/>"));
        var zoomed = new SceneObject("zoomed").Spawn().AddSprite("zoomed", Bundle.Sprite(Svg(dots, "data-box='0 0 400 400'", "zoomed")));
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            var waited = Stopwatch.StartNew();
            while (!surface.DrawStage(_waitForPictures: false) && waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(1);
                Frames(1);
            }

            var before = Assert.Single(Scales(zoomed.Sprite!, _madeOnly: true));
            camera.OrthographicSize /= 2;
            // Too large for the frame to make at once in its first pass, though nothing stands in for it: 570 pixels across, more than a
            // quarter of the screen's pixels.
            var missing = new SceneObject("missing").At(1, 1).Spawn()
                .AddSprite("missing", Bundle.Sprite(Svg("<rect width='400' height='400' fill='#f00'/>", "data-box='0 0 400 400'", "missing")));
            Frames(1);
            Assert.False(surface.DrawStage(_waitForPictures: false));
            Assert.True(surface.DrawStage(_waitForPictures: true));

            Assert.Single(Scales(missing.Sprite!, _madeOnly: true));
            Assert.Equal([before], Scales(zoomed.Sprite!, _madeOnly: true));
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>
    /// A camera over a picture of the world's and a strip 6000 long with a picture near each end, so that a strip set at one go from
    /// one end to the other shows nothing of where it was.
    /// </summary>
    private (ScrollView Strip, Sprite Start, Sprite End, Sprite World) AStripFromEndToEnd()
    {
        Screen.Resize(1280, 720);
        new SceneObject("Camera").Spawn().Add<Camera>();
        var world = Bundle.Sprite(Svg("<rect width='100' height='100' fill='#f00'/>", "data-box='0 0 100 100'", "ground"));
        new SceneObject("Ground").Spawn().AddSprite("Ground", world);
        var strip = StripOnACanvas(1000, 300, 6000);
        return (strip, OnStrip(strip, "start", 100, 200, 200), OnStrip(strip, "end", 5500, 200, 200), world);
    }

    /// <summary>A sideways strip of the given clip and content length on a canvas laid out for 1280 x 720.</summary>
    private static ScrollView StripOnACanvas(float _width, float _height, float _length)
    {
        var canvas = UiCanvas.Create("Canvas");
        canvas.ReferenceResolution = new Vector2(1280, 720);
        canvas.Owner.Spawn();
        var strip = canvas.Rect.AddScrollView("Strip", _vertical: false).Sized(_width, _height);
        strip.Content.SizeDelta = strip.Content.SizeDelta with { X = _length };
        return strip;
    }

    /// <summary>A green picture of that size on a strip, its left side that far along and its middle at the strip's.</summary>
    private Sprite OnStrip(ScrollView _strip, string _name, float _x, float _width, float _height)
    {
        var picture = Bundle.Sprite(Svg($"<rect width='{_width}' height='{_height}' fill='#0f0'/>", $"data-box='0 0 {_width} {_height}'", _name));
        _strip.Content.AddImage(_name, picture).Sized(_width, _height).Pivoted(0, 0.5f).Anchored(Anchor.Left, _x, 0);
        return picture;
    }

    private static List<float> Scales(Sprite _picture, bool _madeOnly = false)
    {
        var set = typeof(Sprite).GetProperty("Rasters", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_picture)!;
        return ((IEnumerable<object>)set.GetType().GetProperty("Rasters")!.GetValue(set)!)
            .Where(_raster => !_madeOnly || (bool)_raster.GetType().GetProperty("IsMade")!.GetValue(_raster)!)
            .Select(static _raster => (float)_raster.GetType().GetProperty("Scale")!.GetValue(_raster)!).ToList();
    }

    private static object OnlyRaster(Sprite _picture)
    {
        var set = typeof(Sprite).GetProperty("Rasters", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_picture)!;
        return Assert.Single((IEnumerable<object>)set.GetType().GetProperty("Rasters")!.GetValue(set)!);
    }
}
