using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Engine.Tests.Content;

public sealed class SvgTests : PictureTest
{
    [Fact]
    public void A_piece_keeps_its_place_and_turns_about_its_pivot()
    {
        var file = Svg("""
            <g transform="translate(100 0)" fill="#f00">
              <rect id="arm" data-pivot="100 -50" y="-100" width="200" height="50"/>
            </g>
            <defs><rect id="spare" x="-900" width="10" height="10"/></defs>
            """);

        var (whole, arm) = (Bundle.Sprite(file), Bundle.Sprite($"{file}#arm"));

        Assert.Equal(new Rect(1, 0.5f, 2, 0.5f), whole.Bounds);
        Assert.Equal(new Rect(0, 0, 2, 0.5f), arm.Bounds);
        Assert.Equal(whole.Bounds, new SceneObject("Toy").AddPiece("Arm", arm).WorldBounds);
        Near(RED, ColorAt(1, 0.25f, arm));
    }

    /// <summary>
    /// A scene's build places hundreds of pieces by their origins: the origin comes from the file, and the shapes, which the box and
    /// the pixels wait for, are left to a worker, which finds the same origin and box as the frame would have.
    /// </summary>
    [Theory]
    [InlineData("data-pivot='100 -50'")]
    [InlineData("")]
    public void A_piece_is_placed_by_its_origin_while_a_worker_reads_its_shapes(string _pivot)
    {
        var file = Svg($"""
            <g transform="translate(100 0)" fill="#f00">
              <rect id="body" data-pivot="50 -25" width="300" height="300"/>
              <rect id="arm" {_pivot} y="-100" width="200" height="50"/>
            </g>
            """);
        // As in a window, pictures are read and made by workers.
        using (ScreenSurface.ForProcessor())
        {
            var (body, arm) = (Bundle.Sprite($"{file}#body"), Bundle.Sprite($"{file}#arm"));
            var piece = new SceneObject("Toy").AddSprite("Body", body).Owner.AddPiece("Arm", arm);

            Assert.True(arm.IsPreparing && body.IsPreparing, "the frame read the shapes itself to place the piece");
            Frames(1);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while ((arm.IsPreparing || body.IsPreparing) && waited.Elapsed < TimeSpan.FromSeconds(10)) Frames(1);

            // The same pictures read on the frame, under other variables so that they are pictures of their own.
            var read = new Variables(("unused", "0"));
            var (bodyRead, armRead) = (Bundle.Sprite($"{file}#body", read), Bundle.Sprite($"{file}#arm", read));
            Assert.Equal((bodyRead.Bounds, armRead.Bounds), (body.Bounds, arm.Bounds));
            Assert.Equal((bodyRead.Pivot, armRead.Pivot), (body.Pivot, arm.Pivot));
            Assert.Equal(armRead.Pivot - bodyRead.Pivot, new Vector2(piece.Transform.LocalPosition.X, piece.Transform.LocalPosition.Y));
        }
    }

    /// <summary>
    /// A piece placed by its origin has a worker read its shapes; asked for its pixels while that reading goes on, as a scene readies
    /// what it is about to show, it has them made as soon as the reading ends, so that it is whole in the first frame that draws it.
    /// </summary>
    [Fact]
    public void A_picture_asked_for_while_its_shapes_are_read_is_ready_by_the_frame_it_is_first_drawn_in()
    {
        var file = Svg("<rect data-pivot='50 -50' width='100' height='100' fill='#f00'/>", _name: "asked-while-read");
        new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        var toy = new SceneObject("Toy");
        var picture = Bundle.Sprite(file);
        List<bool> whole = [];
        var (isShown, wasReady) = (false, false);
        DrawnAsInAWindow(1, _whole: whole, _beforeEach: () =>
        {
            if (toy.Children.Count == 0)
            {
                toy.AddPiece("Body", picture);
                Assert.True(picture.IsPreparing, "the frame read the shapes itself to place the piece");
                picture.Prepare();
            }
            else if (!isShown && !picture.IsPreparing && ScreenSurface.WorkersAreIdle)
            {
                (isShown, wasReady) = (true, picture.HasPixels);
                whole.Clear();
                toy.Spawn();
            }
        }, _until: () => isShown && whole.Count > 0);

        Assert.True(wasReady, "the picture had no pixels when first shown");
        Assert.Equal([true], whole);
    }

    [Fact]
    public void Variables_come_from_around_an_element_then_the_caller_then_the_files()
    {
        Svg("<rect id='dot' width='100' height='100' fill='var(--fur)'/>", "style='--fur:#000'", "motifs");
        var file = Svg("""
            <use href="motifs#dot"/>
            <use href="motifs#dot" x="100" style="--fur:mix(var(--fur), #00f, 50)"/>
            <use href="motifs#var(--crest, none)" x="200"/>
            <use href="motifs#horn" x="300" data-optional=""/>
            """, "style='--fur:#f00'");

        var plain = Bundle.Sprite(file);
        var green = Bundle.Sprite(file, new Variables(("fur", "#0f0"), ("crest", "dot")));

        Near(RED, ColorAt(0.5f, -0.5f, plain));
        Near(GREEN, ColorAt(0.5f, -0.5f, green));
        Near(new Color(0, 0.5f, 0.5f), ColorAt(1.5f, -0.5f, green));
        Assert.Equal((2, 3), (plain.Size.X, green.Size.X));
        Assert.Same(green, plain.With(new Variables(("--crest", "dot"), ("fur", "#0f0"))));
    }

    /// <summary>Every shape filled with one pattern shares its recording only where the pattern's variables take the same values.</summary>
    [Fact]
    public void A_pattern_shows_the_values_its_variables_take_where_each_shape_uses_it()
    {
        Svg("""
            <defs><pattern id="check" width="50" height="50" patternUnits="userSpaceOnUse">
              <rect width="50" height="50" fill="var(--c,#00f)" stroke="none"/></pattern></defs>
            """, _name: "tiles");
        var file = Svg("""
            <rect width="100" height="100" fill="url(tiles#check)" stroke="none" style="--c:#f00"/>
            <rect x="100" width="100" height="100" fill="url(tiles#check)" stroke="none"/>
            <rect x="200" width="100" height="100" fill="url(tiles#check)" stroke="none" style="--c:#f00"/>
            """);

        var plain = Bundle.Sprite(file);
        var green = Bundle.Sprite(file, new Variables(("c", "#0f0")));

        Near(RED, ColorAt(0.5f, -0.5f, plain));
        Near(BLUE, ColorAt(1.5f, -0.5f, plain));
        Near(RED, ColorAt(2.5f, -0.5f, plain));
        Near(RED, ColorAt(0.5f, -0.5f, green));
        Near(GREEN, ColorAt(1.5f, -0.5f, green));
    }

    [Fact]
    public void A_style_entry_wins_over_the_attribute_of_its_name_wherever_that_stands()
    {
        var before = Bundle.Sprite(Svg("<rect width='100' height='100' fill='#00f' style='fill:#f00'/>"));
        var after = Bundle.Sprite(Svg("<rect style='fill:#f00' width='100' height='100' fill='#00f'/>"));

        Near(RED, ColorAt(0.5f, -0.5f, before));
        Near(RED, ColorAt(0.5f, -0.5f, after));
    }

    /// <summary>A faded shape with one paint is drawn straight with that paint faded; one filled and outlined is still faded as a whole.</summary>
    [Fact]
    public void A_faded_shape_looks_as_one_thing_faded()
    {
        const string GROUND = "<rect x='-100' y='-100' width='300' height='300' fill='#0f0' stroke='none'/>";
        var faded = Bundle.Sprite(Svg($"{GROUND}<rect width='100' height='100' fill='#f00' stroke='none' opacity='.5'/>", _name: "faded"));
        var outlined = Bundle.Sprite(Svg(
            $"{GROUND}<rect width='100' height='100' fill='#f00' stroke='#00f' stroke-width='40' opacity='.5'/>", _name: "outlined"));

        Near(new Color(0.5f, 0.5f, 0), ColorAt(0.5f, -0.5f, faded));
        Near(new Color(0.5f, 0.5f, 0), ColorAt(0.5f, -0.5f, outlined));

        // Where the outline lies over the fill, only the outline shows through, as it would in the shape seen whole.
        Near(new Color(0, 0.5f, 0.5f), ColorAt(0.1f, -0.5f, outlined));
    }

    /// <summary>A gradient laid over another fills a shape once and looks as the two fills, the one over the other.</summary>
    [Fact]
    public void A_paint_laid_over_another_looks_as_the_two_fills_one_over_the_other()
    {
        const string PAINTS = """
            <defs><linearGradient id="air" x2="0" y2="1"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
              <linearGradient id="warm" data-over="url(#air)"><stop offset="0" stop-color="#fff" stop-opacity="0"/>
                <stop offset="1" stop-color="#0f0" stop-opacity=".6"/></linearGradient>
              <linearGradient id="bare"><stop offset="0" stop-color="#fff" stop-opacity="0"/>
                <stop offset="1" stop-color="#0f0" stop-opacity=".6"/></linearGradient></defs>
            """;
        var once = Bundle.Sprite(Svg($"{PAINTS}<rect width='400' height='200' fill='url(#warm)' stroke='none'/>", _name: "once"));
        var twice = Bundle.Sprite(Svg(
            $"{PAINTS}<rect width='400' height='200' fill='url(#air)' stroke='none'/><rect width='400' height='200' fill='url(#bare)' stroke='none'/>",
            _name: "twice"));

        foreach (var (x, y) in new[] { (0.1f, -0.1f), (3.9f, -0.1f), (2, -1), (0.1f, -1.9f), (3.9f, -1.9f) })
        {
            Near(ColorAt(x, y, twice), ColorAt(x, y, once));
        }

        Assert.True(ColorAt(3.9f, -0.1f, once).G > 0.5f, "the paint on top shows");
        Assert.True(ColorAt(0.1f, -1.9f, once).B > 0.9f, "the paint beneath shows where the one on top is clear");
    }

    [Fact]
    public void House_shading_lights_mirrored_shapes_from_the_same_side_and_outlines_them()
    {
        var balls = Bundle.Sprite(Svg("<circle class='ball' fill='pink' cx='200' r='100' data-mirror=''/>"));

        Near(ColorAt(1.6f, 0.5f, balls), ColorAt(-2.4f, 0.5f, balls));
        Assert.True(ColorAt(-2.4f, 0.5f, balls).G > ColorAt(-1.6f, -0.5f, balls).G + 0.08f);
        Near(Color.Hex("#ae6a99"), ColorAt(3, 0, balls));
    }

    /// <summary>
    /// Shapes of one shade or one gradient share a single shader, which each lays over a box of its own: a recording keeps every shader
    /// it is given, thousands in a scene. Each shape still shows the whole gradient, lit at the same place of its own box.
    /// </summary>
    [Fact]
    public void Shapes_of_one_shade_share_its_gradient_and_each_shows_it_over_its_own_box()
    {
        // Shades of their own, which no other test's pictures share: the count below is of the shaders new since it was taken. A picture
        // that an earlier test handed to a worker makes its own shaders as it is painted, so the count is taken once the workers are idle.
        var file = Svg("""
            <defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#f01"/><stop offset="1" stop-color="#10f"/></linearGradient></defs>
            <circle class="ball" fill="#ffc1cc" cx="200" r="100"/>
            <circle class="ball" fill="#ffc1cc" cx="500" r="50"/>
            <circle class="ball" fill="#01ff02" cx="800" r="100"/>
            <rect x="1000" y="-100" width="100" height="200" fill="url(#sky)" stroke="none"/>
            <rect x="1200" y="-50" width="100" height="100" fill="url(#sky)" stroke="none"/>
            """, _name: "shades");
        SceneDirector.Register("Elsewhere", static () => new SceneObject("ElsewhereRoot"));
        SceneDirector.Register("Back", static () => new SceneObject("BackRoot"));
        SceneDirector.Load("Elsewhere");
        Frames(40);
        var shared = typeof(Sprite).Assembly.GetType("Engine.Content.Svg.SvgShaders")!.GetProperty("SharedCount", BindingFlags.NonPublic | BindingFlags.Static)!;
        WorkersIdle();
        var before = (int)shared.GetValue(null)!;
        var shapes = Bundle.Sprite(file);

        // The same share of each ball's box, and of each rectangle's, across and down: near the light, and towards the shadow.
        Near(ColorAt(1.76f, 0.44f, shapes), ColorAt(4.88f, 0.22f, shapes));
        Near(ColorAt(2.4f, -0.6f, shapes), ColorAt(5.2f, -0.3f, shapes));
        Assert.True(ColorAt(1.76f, 0.44f, shapes).G > ColorAt(2.4f, -0.6f, shapes).G + 0.08f, "the ball is lit towards its top left");
        Near(ColorAt(10.5f, 0.9f, shapes), ColorAt(12.5f, 0.45f, shapes));
        Near(ColorAt(10.5f, -0.9f, shapes), ColorAt(12.5f, -0.45f, shapes));
        Assert.True(ColorAt(12.5f, 0.45f, shapes).R > 0.8f && ColorAt(12.5f, -0.45f, shapes).B > 0.8f, "the small rectangle runs red to blue");
        Assert.Equal(3, (int)shared.GetValue(null)! - before);

        // A change of scene lets go of them, rather than keep them for the scenes to come: a picture of the same shapes in the next
        // scene makes them anew, and looks the same.
        var lit = ColorAt(1.76f, 0.44f, shapes);
        SceneDirector.Load("Back");
        Frames(40);
        WorkersIdle();
        before = (int)shared.GetValue(null)!;
        Assert.Equal(lit, ColorAt(1.76f, 0.44f, Bundle.Sprite(file, new Variables(("unused", "0")))));
        Assert.Equal(3, (int)shared.GetValue(null)! - before);

        static void WorkersIdle()
        {
            var waited = Stopwatch.StartNew();
            while (!ScreenSurface.WorkersAreIdle && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
        }
    }

    /// <summary>A path read once is drawn by every picture of it in the scene, but only where it is the same path: one whose data comes
    /// from a variable, or which is filled by another rule, is its own.</summary>
    [Fact]
    public void A_shared_path_is_the_same_path_under_other_variables_and_fill_rules()
    {
        var file = Svg("""
            <defs><path id="ring" d="M0 0h300v300h-300z M100 100h100v100h-100z" fill="#f00" stroke="none"/></defs>
            <use href="#ring"/>
            <g fill-rule="evenodd"><use href="#ring" x="400"/></g>
            <path d="var(--leaf, M0 400h100v100h-100z)" fill="#0f0" stroke="none"/>
            """, _name: "rings");
        var plain = Bundle.Sprite(file);
        var moved = Bundle.Sprite(file, new Variables(("leaf", "M200 400h100v100h-100z")));

        foreach (var picture in new[] { plain, moved, plain })
        {
            Near(RED, ColorAt(1.5f, -1.5f, picture));
            Assert.True(ColorAt(5.5f, -1.5f, picture).A < 0.1f, "the ring filled by the even-odd rule has its hole");
            Near(RED, ColorAt(4.5f, -0.5f, picture));
        }

        Near(GREEN, ColorAt(0.5f, -4.5f, plain));
        Assert.True(ColorAt(2.5f, -4.5f, plain).A < 0.1f, "the leaf is where its own variable puts it");
        Near(GREEN, ColorAt(2.5f, -4.5f, moved));
        Assert.True(ColorAt(0.5f, -4.5f, moved).A < 0.1f, "the leaf is where its own variable puts it");
    }

    [Fact]
    public void Any_shape_can_clip_and_the_bounds_follow()
    {
        var stripes = Bundle.Sprite(Svg("""
            <defs><circle id="head" r="100"/></defs>
            <g clip-path="url(#head)"><rect x="-300" y="-300" width="100" height="600" fill="#f00" data-repeat="3 translate(250 0)"/></g>
            """));

        Assert.Equal(new Rect(-1, -1, 2, 2), stripes.Bounds);
        Near(RED, ColorAt(0, 0, stripes));
        Near(Color.Clear, ColorAt(0.7f, 0, stripes));
        Near(Color.Clear, ColorAt(0.45f, 0.96f, stripes));
    }

    /// <summary>A box that cuts a shape is told side by side; a tile says that it is cut on purpose, and a clip that keeps inside is no cut.</summary>
    [Fact]
    public void A_box_that_cuts_its_shapes_tells_by_how_much()
    {
        var file = Svg("""
            <rect id="cut" data-box="0 0 100 100" x="-30" y="20" width="100" height="100" fill="#f00"/>
            <rect id="tile" data-box="0 0 100 100" data-crop="" x="-30" width="200" height="100" fill="#f00"/>
            <g id="clipped" data-box="0 0 100 100"><defs><rect id="inside" width="100" height="100"/></defs>
              <circle clip-path="url(#inside)" cx="50" cy="50" r="90" fill="#f00"/></g>
            <rect id="found" x="-500" width="100" height="100" fill="#f00"/>
            """);

        Assert.Equal(new Border(0.3f, 0, 0, 0.2f), Bundle.Sprite($"{file}#cut").Overrun);
        Assert.All(["tile", "clipped", "found"], _id => Assert.Equal(default, Bundle.Sprite($"{file}#{_id}").Overrun));
    }

    [Theory]
    [InlineData("<rect fill='pinkish'/>", "picture.svg(2): 'pinkish' is not a colour")]
    [InlineData("<rect class='bal'/>", "picture.svg(2): there is no class 'bal'")]
    [InlineData("<rect fill='var(--fur)'/>", "picture.svg(2): --fur is a variable without a value")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "uses itself")]
    [InlineData("<use href='#absent'/>", "nothing has the id 'absent'")]
    [InlineData("<use href='absent#x'/>", "absent.svg: no such file")]
    [InlineData("<image/>", "<image> is not supported")]
    [InlineData("<rect width='9' height='9' style='mask:url(#m)'/>", "'mask' is not supported")]
    [InlineData("<defs><linearGradient id='g' data-over='#g'><stop/><stop/></linearGradient></defs><rect width='9' height='9' fill='url(#g)'/>",
        "data-over is a url(#id)")]
    [InlineData("<defs><linearGradient id='g' data-over='url(#g)'><stop/><stop/></linearGradient></defs><rect width='9' height='9' fill='url(#g)'/>",
        "lie over each other in a ring")]
    [InlineData("<g>", "picture.svg: ")]
    public void A_broken_picture_is_named_in_the_log_and_draws_nothing(string _body, string _message)
    {
        Near(Color.Clear, ColorAt(0, 0, Bundle.Sprite(Svg(_body))));

        Assert.Contains(_message, Assert.Single(Errors));
        Errors.Clear();
    }
}

public sealed class SvgTransformTests
{
    /// <summary>Reached by its name, as the workers call it: a rename fails here loudly.</summary>
    private static readonly Func<string?, SKMatrix> transform = typeof(Sprite).Assembly.GetType("Engine.Content.Svg.SvgSyntax", throwOnError: true)!
        .GetMethod("Transform", BindingFlags.Public | BindingFlags.Static)!.CreateDelegate<Func<string?, SKMatrix>>();

    /// <summary>
    /// The workers read an element's transform each time they record its picture at a new scale, so reading one allocates nothing,
    /// and every step of a list is read in its order, whatever separates them.
    /// </summary>
    [Fact]
    public void A_transform_list_is_read_step_by_step_without_allocating()
    {
        var (translated, scaled, turned) = (SKMatrix.CreateTranslation(3, -4), SKMatrix.CreateScale(2, 0.5f), SKMatrix.CreateRotationDegrees(30, 1, 2));
        (string? Text, SKMatrix Matrix)[] cases =
        [
            (null, SKMatrix.Identity),
            (" none ", SKMatrix.Identity),
            ("translate(3)", SKMatrix.CreateTranslation(3, 0)),
            ("scale(2)", SKMatrix.CreateScale(2, 2)),
            ("translate(3,-4) scale(2 .5)", translated.PreConcat(scaled)),
            (" scale(2 .5),translate(3 -4)\n\trotate(30 1 2)", scaled.PreConcat(translated).PreConcat(turned)),
            ("skewX(45) skewY(45)", SKMatrix.CreateSkew(MathF.Tan(MathF.PI / 4), 0).PreConcat(SKMatrix.CreateSkew(0, MathF.Tan(MathF.PI / 4)))),
            ("matrix(1 2 3 4 5 6)", new SKMatrix(1, 3, 5, 2, 4, 6, 0, 0, 1)),
        ];
        foreach (var (text, matrix) in cases)
        {
            var read = transform(text);
            Assert.True(matrix.Values.Zip(read.Values).All(static _pair => MathF.Abs(_pair.First - _pair.Second) < 1e-4f), $"'{text}'");
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var (text, _) in cases) transform(text);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.All(["translate(1", "spin(3)", "scale(1 2 3)", "matrix(1 2 3 4 5 6 7)", "scale(1) junk"],
            static _text => Assert.Throws<FormatException>(() => transform(_text)));
    }
}
