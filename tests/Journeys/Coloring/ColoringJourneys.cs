using Journeys.Hosting;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Rooms;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Buttons;
using static Journeys.Characters.Nursery;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Coloring;

public sealed class ColoringJourneys
{
    private const int BOAT = 3;

    /// <summary>
    /// The whole road: the activities tab opens the game on its six drawings; the boat opens white, with the pencil and the first
    /// colour; every tool and an effect paint only the region they start on; done saves the picture, which the room scrolls to and
    /// hangs, and its frame leads back to the game, where the boat is white again and a second finish replaces the file.
    /// </summary>
    [Fact]
    public void A_drawing_is_painted_with_every_tool_saved_hung_in_the_room_and_painted_again() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(0, static () => Own(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Adult));
            int coins = EconomySavedDataModule.Coins.Coins;
            var game = _game.EnterColoringByActivities();
            var row = game.UiManager.PictureButtons;
            Assert.Equal([0, 1, 2, 3, 4, 5], row.Select(static _button => _button.DrawingIndex));
            Assert.False(game.UiManager.scrollRect.Enabled);
            Assert.False(_game.IsVisible("Drawing6"));
            Assert.InRange(game.UiManager.drawingsContent.ScreenRect.Center.X, Screen.Width / 2f - 2, Screen.Width / 2f + 2);
            AssertLaidOut(_game, game.UiManager);

            var picture = _game.OpenDrawing(BOAT);
            var palette = game.drawingColorsData;
            Assert.Equal((PaintingTools.Pencil, PaletteTypes.Color, palette.DrawingColors[0].color), (game.CurrentTool, game.CurrentPaletteType, game.DrawColor));
            Assert.All(picture.Parts, static _part => Assert.Equal(0, _part.PaintedShare()));
            var (sky, sea, hull, bigSail) = (picture.Parts[0], picture.Parts[3], picture.Parts[7], picture.Parts[4]);

            // A pencil stroke from the sea up into the sky paints the sea alone.
            var start = picture.PointOn(sea, 0.3f);
            _game.Stroke(start, start + new Vector2(0, Screen.Height * 0.45f), 0.6f);
            Assert.InRange(sea.PaintedShare(), 0.005f, 0.3f);
            Assert.Equal(0, sky.PaintedShare());

            // The brush paints a wider band, still only in the sail it starts on.
            _game.Tap("BrushButton");
            _game.Tap("Color11");
            var sail = picture.PointOn(bigSail, 0.3f);
            _game.Stroke(sail, sail + new Vector2(Screen.Width * 0.3f, 0), 0.5f);
            Assert.InRange(bigSail.PaintedShare(), 0.05f, 0.9f);
            Assert.Equal(0, sky.PaintedShare());

            // The bucket floods the hull in one colour; an effect floods the sky with a pattern.
            _game.Tap("BucketButton");
            _game.Tap("Color4");
            _game.Tap(picture.PointOn(hull));
            _game.Wait(0.5f);
            Assert.InRange(hull.PaintedShare(), 0.98f, 1);
            Assert.InRange(hull.ColorsIn(), 1, 3);
            _game.Tap("EffectsTab");
            _game.Tap("Effect4");
            Assert.Equal(PaletteTypes.Effect, game.CurrentPaletteType);
            _game.Tap(picture.PointOn(sky, 0.85f));
            _game.Wait(0.5f);
            Assert.InRange(sky.ColorsIn(), 12, int.MaxValue);

            // Faster strokes sound higher.
            _game.Tap("ColorsTab");
            _game.Tap("PencilButton");
            var slow = Pitch(_game, picture.PointOn(hull, 0.2f), 40, 0.3f);
            var fast = Pitch(_game, picture.PointOn(hull, 0.2f), 150, 0.05f);
            Assert.InRange(slow, 1.001f, fast - 0.5f);

            // Until done, the camera that takes the finished picture stays off: on, it drew the page over the screen in every frame.
            Assert.False(game.imageSaver.RenderCamera.Enabled, "the picture's camera draws while the drawing is painted");

            // Done: the back key is ignored while the picture is finished, and the game leads to the boat's frame.
            _game.Tap("DoneButton");
            _game.Wait(0.5f);
            _game.PressKey(Key.Escape);
            _game.Wait(0.5f);
            Assert.Equal(nameof(Scenes.Drawing), _game.SceneName);
            _game.UntilScene(Scenes.MainRoom);
            var file = Path.Join(_folder, $"Picture{BOAT}.png");
            using (var saved = Texture.Decode(File.ReadAllBytes(file))!) Assert.Equal((512, 384), (saved.Width, saved.Height));
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            Assert.Equal(coins, EconomySavedDataModule.Coins.Coins);

            var frame = _game.Find<PaintingHolder>().Paintings.Single(static _painting => _painting.PictureIndex == BOAT);
            var room = _game.Find<RoomBase>();
            _game.Until(() => frame.rend.Sprite is not null, "the boat to hang in its frame");
            _game.Until(() => MathF.Abs(Camera.Main!.Transform.Position.X - room.CameraMovement.ClampX(frame.Transform.Position.X)) < 0.05f,
                "the room to scroll to the boat", 8);
            Assert.Equal(-1, ActivitiesCache.NewPaintingIndex);
            var first = File.ReadAllBytes(file);

            // Its frame opens the game, where the boat is white again; a bucket of pink and done replace the file.
            _game.Wait(2);
            _game.Tap(_game.Locate(frame.Owner));
            game = _game.UntilChoiceRow();
            picture = _game.OpenDrawing(BOAT);
            Assert.All(picture.Parts, static _part => Assert.Equal(0, _part.PaintedShare()));
            _game.Tap("BucketButton");
            _game.Tap("Color16");
            _game.Tap(picture.PointOn(picture.Parts[0], 0.85f));
            _game.Wait(0.4f);
            _game.Tap("DoneButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.NotEqual(first, File.ReadAllBytes(file));
            Assert.Single(Directory.GetFiles(_folder, "Picture*"));
        }));

    /// <summary>
    /// Once the teleport walkthrough is done the second room's six join the row, which scrolls where it is wider than the screen, each
    /// of its two lines showing whole frames at either end, and stands centred where it fits; the second room's drawing leads back
    /// to the second room's wall.
    /// </summary>
    [Fact]
    public void The_second_rooms_drawings_join_a_row_that_scrolls_only_when_too_wide_and_lead_to_the_second_room() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(0, static () =>
            {
                Own(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Adult);
                PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
            });
            var game = _game.EnterColoringByActivities();
            var ui = game.UiManager;
            Assert.Equal(Enumerable.Range(0, 12), ui.PictureButtons.Select(static _button => _button.DrawingIndex));
            Assert.True(ui.scrollRect.Enabled);
            Assert.False(_game.IsVisible("Drawing11"));
            AssertClear(ui.scrollBackButton, ui.PictureButtons[0]);
            AssertLaidOut(_game, ui);
            _game.Press("ScrollForward");
            _game.Wait(3);
            _game.Release();
            Assert.True(_game.IsVisible("Drawing11"));
            _game.Press("ScrollForward");
            _game.Wait(3);
            _game.Release();
            AssertClear(ui.scrollForwardButton, ui.PictureButtons[^1]);
            AssertLaidOut(_game, ui);

            _game.Resize(2560, 1080);
            _game.Wait(1.5f);
            Assert.False(ui.scrollRect.Enabled);
            Assert.InRange(ui.drawingsContent.ScreenRect.Center.X, Screen.Width / 2f - 2, Screen.Width / 2f + 2);
            AssertLaidOut(_game, ui);
            _game.Resize(1024, 768);
            _game.Wait(1.5f);
            Assert.True(ui.scrollRect.Enabled);
            AssertLaidOut(_game, ui);
            _game.Press("ScrollForward");
            _game.Wait(4);
            _game.Release();
            AssertClear(ui.scrollForwardButton, ui.PictureButtons[^1]);
            AssertLaidOut(_game, ui);
            _game.Resize(2560, 1080);
            _game.Wait(1.5f);

            var rocket = _game.OpenDrawing(8);
            _game.Tap("BucketButton");
            _game.Tap(rocket.PointOn(rocket.Parts[0], 0.9f));
            _game.Wait(0.4f);
            _game.Tap("DoneButton");
            _game.UntilScene(Scenes.SecondRoom);
            Assert.True(File.Exists(Path.Join(_folder, "Picture8.png")));
        }));

    /// <summary>
    /// A still page draws its regions from the pictures they keep, which show exactly what their shader draws; a stroke on a kept region
    /// shows in the frame that paints it, and the page is kept again once the finger lifts, after a fill, and at a new size of window.
    /// </summary>
    [Fact]
    public void A_still_pages_regions_are_kept_as_their_shader_draws_them_and_a_stroke_shows_at_once() =>
        OwnDisplay.Play("2600x1200", static _folder => Journey.Play(_folder, PaintKeptPage, new DriverOptions { HasWindow = true }));

    private static void PaintKeptPage(GameDriver _game)
    {
        _game.EnterWithAdults(0, static () => Own(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Adult));
        _game.EnterColoringByActivities();
        var picture = _game.OpenDrawing(BOAT);
        var (sky, sea, hull, bigSail) = (picture.Parts[0], picture.Parts[3], picture.Parts[7], picture.Parts[4]);
        var start = picture.PointOn(sea, 0.3f);
        _game.Stroke(start, start + new Vector2(Screen.Width * 0.2f, 0), 0.4f);
        _game.Tap("BucketButton");
        _game.Tap("Color4");
        _game.Tap(picture.PointOn(hull));
        _game.Tap("EffectsTab");
        _game.Tap("Effect4");
        _game.Tap(picture.PointOn(sky, 0.85f));
        _game.Wait(0.5f);
        AssertKeptAsShaded(_game, picture, "a painted page");

        // A pencil stroke of red on the white sail shows under the finger in the frame that paints it.
        _game.Tap("ColorsTab");
        _game.Tap("PencilButton");
        _game.Tap("Color0");
        var (sail, across) = WhiteOn(picture, bigSail);
        _game.Press(sail);
        var under = Shown(sail);
        Assert.True(under.R > 0.7f && under.B < 0.5f, $"The sail shows {under} under the finger in the frame the stroke begins.");
        _game.Move(across, 0.3f);
        var moved = Shown(across);
        Assert.True(moved.R > 0.7f && moved.B < 0.5f, $"The sail shows {moved} under the finger at the stroke's end.");
        _game.Release();
        _game.Wait(0.3f);
        AssertKeptAsShaded(_game, picture, "after a stroke");

        _game.Resize(2560, 1080);
        _game.Wait(1.5f);
        AssertKeptAsShaded(_game, picture, "at 2560x1080");
        _game.Resize(1024, 768);
        _game.Wait(1.5f);
        AssertKeptAsShaded(_game, picture, "at 1024x768");
    }

    /// <summary>A point of the screen on a region, with another a little to its right, where the region shows white, clear of its lines.</summary>
    private static (Vector2 From, Vector2 To) WhiteOn(PictureDrawArea _picture, ColoringPart _part)
    {
        using var screen = ScreenSurface.Capture();
        var area = _part.WorldRect;
        var camera = Camera.Main!;
        for (var y = 0.3f; y < 0.9f; y += 0.05f)
        {
            for (var x = 0.1f; x < 0.6f; x += 0.05f)
            {
                var (from, to) = (area.Min + area.Size * new Vector2(x, y), area.Min + area.Size * new Vector2(x + 0.3f, y));
                if (IsWhite(from) && IsWhite(to) && IsWhite((from + to) / 2)) return (camera.WorldToScreen(from).XY, camera.WorldToScreen(to).XY);
            }
        }

        throw new RunFailure($"{_part.Owner.Name} shows no white where a stroke can run.");

        bool IsWhite(Vector2 _world) => _picture.PartAt(_world) == _part &&
            screen.GetPixel((int)camera.WorldToScreen(_world).X, (int)camera.WorldToScreen(_world).Y) is { R: > 0.95f, G: > 0.95f, B: > 0.95f };
    }

    /// <summary>The colour on the screen at a point counted in pixels from the bottom left.</summary>
    private static Color Shown(Vector2 _point)
    {
        using var screen = ScreenSurface.Capture();
        return screen.GetPixel((int)_point.X, (int)_point.Y);
    }

    /// <summary>
    /// Every region of a still page has its picture kept, and the screen drawn from them is the screen that the regions' program draws
    /// with nothing kept, but for a level of colour in a few pixels where an edge of an outline blends with what lies beneath.
    /// </summary>
    private static void AssertKeptAsShaded(GameDriver _game, PictureDrawArea _picture, string _when)
    {
        var parts = _picture.Parts;
        // A loaded machine skips drawings, and a picture is kept once a drawing finds it as the one before did.
        _game.Until(() => Shader.KeptPictures >= parts.Count, $"the page's {parts.Count} regions to keep their pictures {_when}", 2);

        using var kept = ScreenSurface.Capture();
        var region = parts[0].rend.Material;
        var unkept = new Material("Unkept") { Shader = new Shader("Unkept", UNKEPT_REGION) };
        foreach (var part in parts) part.rend.Material = unkept;
        using var shaded = ScreenSurface.Capture();
        foreach (var part in parts) part.rend.Material = region;

        ReadOnlySpan<byte> a = kept.Bytes, b = shaded.Bytes;
        var (differing, most) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            var by = Math.Abs(a[i] - b[i]);
            if (by == 0) continue;

            differing++;
            most = Math.Max(most, by);
        }

        Assert.True(most <= 1 && differing <= a.Length / 4 / 1000, $"{differing / 4.0:0} pixels of the screen differ by up to {most} levels from the regions' program {_when}.");
    }

    /// <summary>The regions' program, in a shader that keeps nothing.</summary>
    private const string UNKEPT_REGION = """
        uniform shader _MainTex;
        uniform shader _ColorTex;

        half4 main(float2 uv) {
          return _ColorTex.eval(uv) * _MainTex.eval(uv).a;
        }
        """;

    /// <summary>
    /// Every drawing stands whole from top to bottom inside the row's view, under the header and above the scroll bar, clear of
    /// the home button; where the row scrolls, no arrow stands over what the view shows of a drawing, where the right arrow once
    /// covered the next frame on a tablet and a laptop. A row that stands still shows each drawing whole on the screen, and fills the screen's height: no more
    /// than a tenth of it lies bare under the lowest drawing, where a wide monitor once left a fifth; and its two lines stand nearer each
    /// other than three quarters of a drawing's height, where a wide monitor once set them more than a drawing apart.
    /// </summary>
    private static void AssertLaidOut(GameDriver _game, ColoringUIController _ui)
    {
        string where = $"at {Screen.Width}x{Screen.Height}";
        var view = _ui.scrollRect.Viewport.ScreenRect;
        var home = _ui.homeButton!.Owner.Rect().ScreenRect;
        var bar = _ui.scrollBar.ScreenRect;
        bool still = !_ui.scrollRect.Enabled;
        foreach (var drawing in _ui.PictureButtons.Where(_button => _game.IsVisible(_button.rect.Owner.Name)))
        {
            var shown = drawing.rect.ScreenRect;
            string name = $"{drawing.rect.Owner.Name} at {shown} {where}";
            Assert.True(shown.Y >= view.Y - 1 && shown.YMax <= view.YMax + 1, $"{name} is cut by the row's view at {view}.");
            Assert.False(shown.Overlaps(home), $"{name} is under the home button at {home}.");
            if (!still) Assert.False(shown.Overlaps(bar), $"{name} is on the scroll bar at {bar}.");

            // The arrows stand beside the row's view: what the view shows of a frame is never under one.
            var framed = drawing.frameImage.Rect.ScreenRect.Union(shown);
            foreach (var arrow in still ? [] : new[] { _ui.scrollBackButton, _ui.scrollForwardButton })
            {
                var (seen, over) = (framed.Intersect(view), arrow.Owner.Rect().ScreenRect);
                Assert.False(seen is { Width: > 0, Height: > 0 } && seen.Overlaps(over), $"{arrow.Owner.Name} at {Span(over)} covers {drawing.rect.Owner.Name} {where}, shown at {Span(seen)}.");
            }
            if (still) Assert.True(shown.X >= 0 && shown.XMax <= Screen.Width, $"{name} is not whole on the screen.");
        }

        // A row that scrolls, at rest at either end, shows each frame of both lines whole or not at all: its two lines stand half a
        // drawing apart, and one side for both cut a frame of one line or the other, a third to two thirds of it in sight.
        var content = _ui.drawingsContent.ScreenRect;
        if (!still && (MathF.Abs(content.X - view.X) < 1 || MathF.Abs(content.XMax - view.XMax) < 1))
        {
            var viewport = _ui.scrollRect.Viewport;
            var parts = viewport.Owner.Get<UiClip>()!.Parts?.Select(_part => ScreenRectOf(viewport, _part)).ToList() ?? [view];
            foreach (var drawing in _ui.PictureButtons)
            {
                var frame = drawing.frameImage.Rect.ScreenRect;
                float shown = parts.Sum(_part => Area(frame.Intersect(_part))) / Area(frame);
                Assert.True(shown is < 0.01f or > 0.99f, $"The row's view at {Span(view)} shows {shown:P0} of {drawing.rect.Owner.Name} at {Span(frame)} {where}.");
            }
        }

        if (still)
        {
            float bare = _ui.PictureButtons.Min(static _button => _button.rect.ScreenRect.Y);
            Assert.True(bare <= Screen.Height / 10f, $"{bare:0} pixels lie bare under the drawings {where}.");

            // The two lines read as one row: the band between them is lower than a drawing.
            var (lower, upper) = (_ui.PictureButtons.Min(static _button => _button.rect.ScreenRect.Center.Y), _ui.PictureButtons.Max(static _button => _button.rect.ScreenRect.Center.Y));
            var lowerLine = _ui.PictureButtons.Where(_button => _button.rect.ScreenRect.Center.Y < (lower + upper) / 2).Select(static _button => _button.rect.ScreenRect).ToList();
            var upperLine = _ui.PictureButtons.Where(_button => _button.rect.ScreenRect.Center.Y >= (lower + upper) / 2).Select(static _button => _button.rect.ScreenRect).ToList();
            if (lowerLine.Count > 0 && upperLine.Count > 0)
            {
                float gap = upperLine.Min(static _rect => _rect.Y) - lowerLine.Max(static _rect => _rect.YMax);
                float height = upperLine.Concat(lowerLine).Min(static _rect => _rect.Height);
                Assert.True(gap <= 0.75f * height, $"The two lines of drawings stand {gap:0} pixels apart, drawings {height:0} pixels high, {where}.");
            }
        }
    }


    private static Rect ScreenRectOf(UiRect _rect, Rect _local)
    {
        var world = _local.Transformed(_rect.Transform.LocalToWorld2D);
        return Rect.FromMinMax(_rect.WorldToScreen(world.Min), _rect.WorldToScreen(world.Max));
    }

    private static float Area(Rect _rect) => Math.Max(0, _rect.Width) * Math.Max(0, _rect.Height);

    /// <summary>An arrow stands beside the drawing at its end of the row, not over it, once the row has scrolled to that end.</summary>
    private static void AssertClear(HoldButton _arrow, DrawingSelectButton _drawing)
    {
        var (arrow, picture) = (_arrow.Owner.Rect().ScreenRect, _drawing.rect.ScreenRect);
        Assert.False(arrow.Overlaps(picture), $"{_arrow.Owner.Name} at {arrow} covers {_drawing.rect.Owner.Name} at {picture}");
    }

    /// <summary>The loop sound's pitch at the end of a stroke across so many pixels in so many seconds.</summary>
    private static float Pitch(GameDriver _game, Vector2 _from, float _pixels, float _seconds)
    {
        var game = _game.Find<ColoringController>();
        _game.Press(_from);
        _game.Move(_from + new Vector2(_pixels, 0), _seconds);
        float pitch = game.ColoringSound?.Pitch ?? 0;
        _game.Release();
        return pitch;
    }
}
