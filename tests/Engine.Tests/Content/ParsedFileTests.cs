using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Engine.Tests.Content;

public sealed class ParsedFileTests : PictureTest
{
    /// <summary>
    /// A picture file stays parsed through the four changes of scene after the one that left the scene drawing it, more than a game
    /// and the way back take, so the room a child returns to finds it ready; soon after, with nothing drawing it, it is let go of, while a file whose picture is still shown stays, and so does one
    /// that every scene asks for again as it is built. Drawn again, the picture let go of is read again and looks as it did, its size
    /// known all along.
    /// </summary>
    [Fact]
    public void A_picture_file_no_scene_has_drawn_for_a_few_changes_is_let_go_and_read_again_when_it_is_next_drawn()
    {
        RoomAndGame();
        const string BOX = "data-box='0 0 100 100'";
        var (left, shown) = (Svg("<rect width='100' height='100' fill='#f00'/>", BOX, "left"), Svg("<circle cx='50' cy='50' r='50' fill='#0f0'/>", BOX, "shown"));
        var asked = Svg("<rect width='100' height='100' fill='#00f'/>", BOX, "asked");
        var (leftPicture, shownPicture) = (Bundle.Sprite(left), Bundle.Sprite(shown));
        Near(BLUE, ColorAt(0.5f, -0.5f, Bundle.Sprite(asked)));
        Near(RED, ColorAt(0.5f, -0.5f, leftPicture));
        var bounds = leftPicture.Bounds;

        for (var change = 1; change <= 6; change++)
        {
            if (change <= 5) Assert.Contains(left, ContentBundle.PictureFiles);
            SceneDirector.Load(change % 2 == 1 ? "Game" : "Room");
            Frames(1);
            Bundle.Sprite(asked);
            for (var frame = 0; frame < 40; frame++)
            {
                Near(GREEN, ColorAt(0.5f, -0.5f, shownPicture));
                Frames(1);
            }
        }

        Assert.DoesNotContain(left, ContentBundle.PictureFiles);
        Assert.Contains(shown, ContentBundle.PictureFiles);
        Assert.Contains(asked, ContentBundle.PictureFiles);
        Assert.False(leftPicture.HasPixels);
        Assert.Equal(bounds, leftPicture.Bounds);
        Assert.DoesNotContain(left, ContentBundle.PictureFiles);

        Near(RED, ColorAt(0.5f, -0.5f, leftPicture));
        Assert.Contains(left, ContentBundle.PictureFiles);
    }

    /// <summary>
    /// A picture whose file has been let go of, and which nothing holds any more, goes too, rather than each scene ever visited leaving
    /// its pictures behind, whether a scene's bundle or the one that is never unloaded asked for it; one that something still holds
    /// stays the one picture for every asker, and a picture gone is read again when it is next asked for, the same as before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_of_a_file_let_go_of_goes_with_its_last_holder_and_stays_one_picture_while_it_is_held(bool _ofTheBuiltInBundle)
    {
        RoomAndGame();
        const string BOX = "data-box='0 0 100 100'";
        var (dropped, held) = (Svg("<rect width='100' height='100' fill='#f00'/>", BOX, "dropped"), Svg("<rect width='100' height='100' fill='#0f0'/>", BOX, "held"));
        var droppedPicture = DrawnOnceAndLetGo(dropped, _ofTheBuiltInBundle);
        var heldPicture = Bundle.Sprite(held);
        Near(GREEN, ColorAt(0.5f, -0.5f, heldPicture));

        for (var change = 1; change <= 6; change++)
        {
            SceneDirector.Load(change % 2 == 1 ? "Game" : "Room");
            Frames(40);
        }

        Assert.DoesNotContain(dropped, ContentBundle.PictureFiles);
        Assert.DoesNotContain(held, ContentBundle.PictureFiles);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(droppedPicture.TryGetTarget(out _), "a picture that nothing held stayed in memory");
        Assert.DoesNotContain(Sprite.Loaded, _sprite => _sprite.Name == dropped);
        Assert.Same(heldPicture, new ContentBundle("Other").Sprite(held));
        Near(GREEN, ColorAt(0.5f, -0.5f, heldPicture));
        Near(RED, ColorAt(0.5f, -0.5f, new ContentBundle("Again").Sprite(dropped)));
    }

    /// <summary>
    /// A picture's shapes are recorded again from its element and its variables, the element's surroundings found afresh: nested in
    /// moved and classed groups, under a variable of its group's and one of the caller's, it looks the same after a change of scene
    /// that let go of its shapes, and after its file was let go of and read again, whether its box is given or found from its shapes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("data-box='0 0 200 100'")]
    public void A_picture_recorded_again_after_changes_of_scene_looks_as_it_first_did(string _box)
    {
        RoomAndGame();
        var file = Svg($"""
            <defs><g transform="translate(-100 50)" class="flat" style="--left: #f00">
              <g transform="scale(2)"><g id="pair" {_box} transform="translate(50 -25) scale(0.5)">
                <rect width="100" height="100" fill="var(--left)"/>
                <circle cx="150" cy="50" r="50" fill="var(--right)" stroke="var(--left)" stroke-width="10"/>
              </g></g>
            </g></defs>
            """, "style='--right: #00f'");
        var picture = Bundle.Sprite($"{file}#pair", new Variables(("right", "#0f0")));
        Color[] Look() => [.. new[] { (0.5f, -0.5f), (1.5f, -0.5f), (1.04f, -0.5f), (1.5f, -0.02f) }.Select(_at => ColorAt(_at.Item1, _at.Item2, picture))];

        var first = Look();
        Near(RED, first[0]);
        Near(GREEN, first[1]);
        Near(RED, first[3]);
        SceneDirector.Load("Game");
        Frames(40);
        Assert.Equal(first, Look());

        for (var change = 1; change <= 6; change++)
        {
            SceneDirector.Load(change % 2 == 1 ? "Room" : "Game");
            Frames(40);
        }

        Assert.DoesNotContain(file, ContentBundle.PictureFiles);
        Assert.Equal(first, Look());
    }

    /// <summary>
    /// A parsed file stays for a few changes of scene with its pictures, so what each element costs is held thousands of times over.
    /// An element repeats its neighbours' classes, colours and numbers, and its pictures need only it and their variables: a copy of
    /// each attribute for each element, and of each element's surroundings for each picture, held twice as much.
    /// </summary>
    [Fact]
    public void A_parsed_element_and_its_pictures_hold_little_more_than_the_elements_own_attributes()
    {
        const int PIECES = 1200, ELEMENTS_EACH = 3;
        var pieces = string.Concat(Enumerable.Range(0, PIECES).Select(static _i =>
            $"<g id='p{_i}' class='ball' fill='var(--coat)' transform='translate({_i % 40 * 30} {_i / 40 * 30})'>" +
            "<circle cx='12' cy='12' r='10'/><circle class='glint' cx='8' cy='7' r='3'/></g>"));
        var file = Svg($"<defs><g class='slab' style='--coat: #f80'><g transform='scale(2)'>{pieces}</g></g></defs>");
        var before = GC.GetTotalMemory(forceFullCollection: true);

        ContentBundle.ReadPictureAhead(file);
        var pictures = Enumerable.Range(0, PIECES).Select(_i => Bundle.Sprite($"{file}#p{_i}")).ToList();
        Assert.All(pictures, static _picture => Assert.False(_picture.Bounds.IsEmpty));
        var each = (GC.GetTotalMemory(forceFullCollection: true) - before) / (PIECES * ELEMENTS_EACH);

        GC.KeepAlive(pictures);
        Assert.True(each < 650, $"{each} B held for each element with its pictures");
    }

    /// <summary>Two scenes to change between, as a room and a game.</summary>
    private static void RoomAndGame()
    {
        SceneDirector.Register("Room", static () => new SceneObject("RoomRoot"));
        SceneDirector.Register("Game", static () => new SceneObject("GameRoot"));
    }

    /// <summary>Draws a picture of its own bundle, or of the one never unloaded, once, and keeps nothing of either.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> DrawnOnceAndLetGo(string _file, bool _ofTheBuiltInBundle)
    {
        var picture = (_ofTheBuiltInBundle ? ContentBundle.BuiltIn : new ContentBundle("Once")).Sprite(_file);
        Near(RED, ColorAt(0.5f, -0.5f, picture));
        return new WeakReference<Sprite>(picture);
    }

    /// <summary>
    /// A picture that a worker read ahead of its first drawing lets go of its parsed file like any other once no scene draws it: the
    /// reading must not keep the drawing as it was first made, whose shapes refer to every element of the file, or each later reading
    /// of the file would add another copy of it to the memory that the game holds.
    /// </summary>
    [Fact]
    public void A_picture_read_ahead_by_a_worker_lets_go_of_its_parsed_file_once_no_scene_draws_it()
    {
        RoomAndGame();
        DrawnAsInAWindow(1);
        var dots = string.Concat(Enumerable.Range(0, 20000).Select(static _i => $"<rect id='d{_i}' x='{_i % 100}' y='{_i / 200}' width='1' height='1' fill='#f00'/>"));
        var file = Svg($"<rect width='100' height='100' fill='#f00'/>{dots}", "data-box='0 0 100 100'", "dots");
        var before = GC.GetTotalMemory(forceFullCollection: true);
        ContentBundle.ReadPictureAhead(file);
        var parsed = GC.GetTotalMemory(forceFullCollection: true) - before;

        var picture = Bundle.Sprite(file);
        picture.Prepare();
        var waited = Stopwatch.StartNew();
        while (picture.IsPreparing && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            Frames(1);
        }

        Near(RED, ColorAt(0.5f, -0.5f, picture));
        for (var change = 1; change <= 6; change++)
        {
            SceneDirector.Load(change % 2 == 1 ? "Game" : "Room");
            Frames(40);
        }

        Assert.DoesNotContain(file, ContentBundle.PictureFiles);
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(held < parsed / 4, $"{held >> 10} KB held after the file was let go of, against {parsed >> 10} KB parsed.");
        Near(RED, ColorAt(0.5f, -0.5f, picture));
    }

    /// <summary>
    /// A file asked for on the frame while a worker reads it ahead is read once: the frame waits for the worker's reading rather than
    /// parsing the file a second time itself, with the memory that takes.
    /// </summary>
    [Fact]
    public void A_picture_file_asked_for_from_many_threads_at_once_is_read_and_parsed_once()
    {
        var file = Svg(string.Concat(Enumerable.Range(0, 3000).Select(static _i => $"<rect id='r{_i}' x='{_i}' width='1' height='1' fill='#f00'/>")));
        var readBefore = ContentBundle.PictureFilesRead.Files;

        using var start = new Barrier(8);
        var askers = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            ContentBundle.ReadPictureAhead(file);
        })).ToList();
        askers.ForEach(static _thread => _thread.Start());
        askers.ForEach(static _thread => _thread.Join());

        Assert.Equal(readBefore + 1, ContentBundle.PictureFilesRead.Files);
        Assert.True(Bundle.HasSprite($"{file}#r2999"));
        Assert.Equal(readBefore + 1, ContentBundle.PictureFilesRead.Files);
    }

    /// <summary>
    /// Within a scene, a large picture whose file gives its box lets go of its recorded shapes once it holds no pixels, and drawn again
    /// looks the same as before; a small one, which the frame may make itself, and one still holding pixels keep theirs.
    /// </summary>
    [Fact]
    public void A_large_boxed_picture_lets_go_of_its_shapes_with_its_pixels_and_looks_the_same_when_drawn_again()
    {
        // A window's surface hands pictures to workers, which record again what was let go of; a picture made for a test waits for them.
        DrawnAsInAWindow(1);
        new SceneObject("Camera").Spawn().Add<Camera>();
        const string BOX = "data-box='0 0 200 100'";
        var (large, small, held) = (Bundle.Sprite(Svg(Halves(900), BOX, "large")), Bundle.Sprite(Svg(Halves(3), BOX, "small")),
            Bundle.Sprite(Svg(Halves(900), BOX, "held")));
        var before = (ColorAt(0.5f, -0.5f, large), ColorAt(1.5f, -0.5f, large), ColorAt(0.5f, -0.5f, small), ColorAt(0.5f, -0.5f, held));
        Assert.True(Shapes("large") >= 128 << 10, $"{Shapes("large")} bytes of shapes are too few to be let go of");

        large.Release();
        small.Release();
        for (var frame = 0; frame < 31; frame++)
        {
            ColorAt(0.5f, -0.5f, held);
            Frames(1);
        }

        Assert.Equal(0, Shapes("large"));
        Assert.True(Shapes("small") > 0, "a small picture let go of its shapes");
        Assert.True(Shapes("held") > 0, "a picture holding pixels let go of its shapes");
        Assert.Equal(before, (ColorAt(0.5f, -0.5f, large), ColorAt(1.5f, -0.5f, large), ColorAt(0.5f, -0.5f, small), ColorAt(0.5f, -0.5f, held)));
        Assert.True(Shapes("large") > 0);

        // Red on the left and green on the right, with so many strokes of the same red over the left that the shapes are large.
        static string Halves(int _strokes) =>
            "<rect width='100' height='100' fill='#f00'/><rect x='100' width='100' height='100' fill='#0f0'/>" + string.Concat(
                Enumerable.Range(0, _strokes).Select(static _i => $"<path fill='#f00' d='M{_i % 90} {_i % 97}{string.Concat(Enumerable.Repeat(" l1 0 l0 0.2", 20))}z'/>"));

        long Shapes(string _name) => MemoryAccount.Take().Holdings
            .Where(_holding => _holding.Kind == "pictures' shapes" && _holding.Owner.EndsWith("/" + _name, StringComparison.Ordinal))
            .Sum(static _holding => _holding.Bytes);
    }
}
