/*
 * Checks what a camera draws by reading single pixels of captured pictures, with a few tests of
 * visibility events, render targets and allocations beside them. The constructor gives each test a
 * world object and a camera on black; Square adds coloured sprites, and Seen draws the stage anew
 * and reads the pixel at a world position. Changes made between two calls of Seen therefore show
 * in the second. Tests with command lists attach them to the camera after the background layer, so
 * a screen copy holds that layer only, and detach them again at the end.
 */
using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : PictureTest
{
    private readonly SceneObject world;
    private readonly Camera camera;

    public CameraTests()
    {
        world = new SceneObject("World").Spawn();
        camera = new SceneObject("Camera").Spawn().Add(new Camera { Background = Color.Black });
    }

    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_depth_and_groups_as_one()
    {
        // With layer, order and depth equal, the square made later is drawn over the earlier one.
        var (red, green) = (Square(world, RED), Square(world, GREEN));
        Near(GREEN, Seen(0, 0));

        red.Owner.At(0, 0, -1);
        Near(RED, Seen(0, 0));

        // Order outranks depth: green wins although red is still nearer at z = -1.
        green.SortingOrder = 1;
        Near(GREEN, Seen(0, 0));

        // Blue's Overlay layer and order of 99 count only among the group's members; the group
        // itself keeps its default place, under green's order of 1. Once the group is disabled,
        // blue sorts by its own values and comes out on top.
        var group = world.AddPoint("Group").Add<SortingGroup>();
        Square(group.Owner, BLUE).Sorted(SortingLayer.Overlay, 99);
        Near(GREEN, Seen(0, 0));

        group.Enabled = false;
        Near(BLUE, Seen(0, 0));
    }

    [Fact]
    public void Cameras_filter_by_layer_and_draw_over_each_other_by_depth()
    {
        // Red's order of 5 would beat green within one camera. Here the first camera draws only
        // layer 0 and the second only layer 3, and the second's greater depth puts its whole
        // drawing on top.
        Square(world, RED, 4).SortingOrder = 5;
        Square(world, GREEN).Owner.Layer = 3;
        camera.LayerMask = 1;
        world.Add(new Camera { LayerMask = 1 << 3, Depth = 1 });

        Near(GREEN, Seen(0, 0));
        // Outside the green square the first camera's red must remain, so the second camera may
        // not wipe the picture with its own background.
        Near(RED, Seen(1.5f, 0));
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void Screen_positions_match_the_picture_of_a_moved_and_zoomed_camera()
    {
        camera.Owner.At(10, 3, -10);
        camera.OrthographicSize = 2;
        Square(world, RED, 0.1f).Owner.At(11, 4);

        // A size of 2 shows 4 units over the screen's height of 720, which is 180 pixels a unit.
        // One unit right and one up from the camera is thus (640 + 180, 360 + 180), and the third
        // value is the distance of 10 in front of it.
        Assert.True(Vector3.Distance(new Vector3(820, 540, 10), camera.WorldToScreen(new Vector3(11, 4, 0))) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(11, 4, 0), camera.ScreenToWorld(new Vector3(820, 540, 10))) < 0.001f);
        // The square is only 18 pixels wide, so a picture more than about 9 pixels off from the
        // computed position fails.
        Near(RED, Seen(11, 4));
    }

    [Fact]
    public void Masks_nest_and_reach_only_what_is_under_their_parent()
    {
        // The disc reaches 2 units from the centre, and the mask under Inner covers x from 0 to 4.
        // A mask reaches what lies under its parent, so red is cut by both, green by the disc
        // alone, and blue, which lies directly under the world, by neither.
        var disc = Bundle.Sprite(Svg("<circle r='200'/>"));
        var outer = world.AddPoint("Outer");
        outer.AddPoint("Disc").Add(new SpriteMask { Sprite = disc });
        var inner = outer.AddPoint("Inner");
        inner.AddPoint("RightHalf", 2).Add(new SpriteMask { Size = new Vector2(4, 8) });
        Square(world, BLUE, 8).MaskInteraction = MaskInteraction.VisibleInside;
        Square(inner, RED, 8).MaskInteraction = MaskInteraction.VisibleInside;
        Square(outer, GREEN, 6).MaskInteraction = MaskInteraction.VisibleOutside;

        Near(RED, Seen(1, 0));
        // At (-1, 0) red is cut away by the right half and green by being inside the disc, which
        // leaves blue.
        Near(BLUE, Seen(-1, 0));
        // This point is 2.55 from the centre, outside the disc but still within green's half width
        // of 3.
        Near(GREEN, Seen(1.8f, 1.8f));
        Near(BLUE, Seen(3.5f, 0));
    }

    [Fact]
    public void A_mask_given_a_scope_cuts_what_lies_under_it_and_no_longer_what_lies_beside_it()
    {
        // The mask covers x from -3 to -1 and y from -1 to 1. The green square stands just above
        // it, around (-2, 1.5), while red covers both and is drawn over green as the later one.
        var region = world.AddPoint("Region", -2);
        var mask = region.AddPoint("Mask").Add(new SpriteMask { Size = new Vector2(2, 2) });
        var beside = Square(region, GREEN);
        beside.Owner.At(0, 1.5f);
        beside.MaskInteraction = MaskInteraction.VisibleInside;
        var particles = world.AddPoint("Particles");
        Square(particles, RED, 6).MaskInteraction = MaskInteraction.VisibleInside;

        // No mask reaches the particles yet, and a sprite visible only inside masks is then drawn
        // whole.
        Near(RED, Seen(1.5f, 0));
        Near(RED, Seen(-2, 1.5f));

        // With the scope set, red is cut to the mask's box and green is no longer cut, so green
        // appears where red covered it before.
        mask.Scope = particles;
        Near(RED, Seen(-2, 0));
        Near(Color.Black, Seen(1.5f, 0));
        Near(GREEN, Seen(-2, 1.5f));
    }

    [Fact]
    public void A_mask_that_clips_by_its_shapes_cuts_where_its_pixels_do()
    {
        // Plain fills away from the file's origin, in a picture that is no vector, as a colouring page's region is.
        var file = Svg("""
            <g id="region"><path d="M-200 -100L180 -120L120 200Z"/><circle cx="-150" cy="170" r="60"/></g>
            """);
        var region = Bundle.Sprite($"{file}#region");
        // The offset and the uneven scale make a clip path that misses part of the holder's
        // transform land visibly elsewhere.
        var holder = world.AddPoint("Holder", 0.4f, -0.3f);
        holder.Transform.LocalScale = new Vector3(1.3f, 0.9f, 1);
        var mask = holder.AddPoint("Mask").Add(new SpriteMask { Sprite = region });
        Square(holder, RED, 9).MaskInteraction = MaskInteraction.VisibleInside;

        // Taken before the switch is set, this picture is the measure for the second one.
        using var byPixels = ScreenSurface.Capture();
        mask.ClipsByShapes = true;
        using var byShapes = ScreenSurface.Capture();

        var (red, apart) = (0, 0);
        for (int y = 0; y < Screen.Height; y++)
        {
            for (int x = 0; x < Screen.Width; x++)
            {
                var (was, now) = (byPixels.GetPixel(x, y), byShapes.GetPixel(x, y));
                if (was.R > 0.5f) red++;
                // This counts pixels gained as well as lost; the threshold lets small differences
                // in edge smoothing pass.
                if (MathF.Abs(was.R - now.R) > 0.3f) apart++;
            }
        }

        // Two empty pictures would agree perfectly, so the mask must first be shown to let
        // something through.
        Assert.True(red > 20000, $"the mask let {red} red pixels through");
        // One pixel in 200 may differ: with 40000 red pixels, that is 200.
        Assert.True(apart <= red / 200, $"{apart} of {red} pixels differ between the mask by pixels and by shapes");
    }

    [Fact]
    public void A_command_list_draws_between_the_layers_and_shows_shaders_a_copy_of_what_was_drawn_before_it()
    {
        Square(world, RED, 4).SortingLayer = SortingLayer.Background;
        Square(world, GREEN);
        var onItsOwn = Square(world, BLUE, 2);
        // From here on the camera passes blue over by itself; it appears only when the list draws
        // it.
        onItsOwn.DrawnByParent = true;

        // Beside the red square, a sprite whose shader shows the copy's picture of the world's middle.
        var showsTheMiddle = Square(world, Color.White);
        showsTheMiddle.Owner.At(3, 0);
        showsTheMiddle.SortingOrder = 5;
        showsTheMiddle.Material = new Material("Grab")
        {
            Shader = new Shader("grab", """
                uniform shader _Copy;
                uniform float4 _Copy_Area;
                half4 main(float2 uv) { return _Copy.eval(float2(-_Copy_Area.x / _Copy_Area.z, 1 + _Copy_Area.y / _Copy_Area.w)); }
                """),
        };

        // The order of the commands matters: the copy is taken before blue is drawn, so the shader
        // at x = 3 shows red at the world's middle and not blue. Green belongs to a later layer
        // and covers both in the finished picture.
        var list = new CommandList("Copy and draw");
        list.GetTemporaryScreenTexture("_Shot", 2);
        list.CopyScreen("_Shot");
        list.SetGlobalTexture("_Copy", "_Shot");
        list.DrawRenderer(onItsOwn);
        camera.AddCommandList(CameraEvent.AfterBackground, list);

        Near(GREEN, Seen(0, 0));
        Near(BLUE, Seen(0.8f, 0));
        Near(RED, Seen(3, 0));

        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
        list.Dispose();
        // Without the list nothing draws blue any more, so the background shows at the same point.
        Near(RED, Seen(0.8f, 0));
        Assert.False(MaterialProperties.Global.Has("_Copy"));
    }

    [Fact]
    public void A_drawing_asks_for_the_lists_of_every_stage_without_allocating_for_the_stages_that_have_none()
    {
        using var list = new CommandList("At one stage");
        camera.AddCommandList(CameraEvent.AfterBackground, list);
        var stages = Enum.GetValues<CameraEvent>();
        // This first round is not measured, so that anything made once on first use is not counted
        // below.
        foreach (var stage in stages) camera.GetCommandLists(stage);

        var (before, found) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        // The list stands at one stage, so the counts add up to 1, which also proves that the
        // lists were really fetched.
        foreach (var stage in stages) found += camera.GetCommandLists(stage).Count;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, found);
        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
    }

    [Fact]
    public void A_sprites_shader_reads_the_copy_of_the_screen_where_it_is_drawn_each_with_its_own_values()
    {
        Square(world, RED, 4).SortingLayer = SortingLayer.Background;
        // Green covers 1 to 2 both ways, in the background layer but over red, so that it is in
        // the copy for the pane at (1.5, 1.5).
        var corner = Square(world, GREEN);
        (corner.SortingLayer, corner.SortingOrder) = (SortingLayer.Background, 1);
        corner.Owner.At(1.5f, 1.5f);
        var list = new CommandList("Copy");
        list.GetTemporaryScreenTexture("_Shot");
        list.CopyScreen("_Shot");
        list.SetGlobalTexture("_Copy", "_Shot");
        camera.AddCommandList(CameraEvent.AfterBackground, list);

        // Panes of one see-through material: each shows what lies behind it, lifted by its own amount of blue.
        var pane = new Material("Pane")
        {
            Shader = new Shader("pane", """
                uniform shader _Copy;
                uniform float4 _ToScreenX;
                uniform float4 _ToScreenY;
                uniform float4 _Lift;
                half4 main(float2 uv) {
                  float3 at = float3(uv, 1);
                  return half4(_Copy.eval(float2(dot(_ToScreenX.xyz, at), dot(_ToScreenY.xyz, at))).rgb + _Lift.rgb, 1);
                }
                """),
        };
        var overRed = Square(world, Color.White, 0.5f);
        var overGreen = Square(world, Color.White, 0.5f);
        overGreen.Owner.At(1.5f, 1.5f);
        var lifted = Square(world, Color.White, 0.5f);
        lifted.Owner.At(-1, -1);
        foreach (var sprite in new[] { overRed, overGreen, lifted }) sprite.Material = pane;
        // Only this pane sets a lift; red with full blue added gives the magenta expected at (-1,
        // -1). A value leaking to the panes that share its material would tint them too.
        lifted.Properties.Set("_Lift", new Vector4(0, 0, 1, 0));

        // Without a copy in it, a pane's binding is kept from frame to frame, and keeps its own values.
        var paint = new Material("Paint") { Shader = new Shader("paint", "uniform float4 _Paint; half4 main(float2 uv) { return half4(_Paint); }") };
        var (green, blue) = (Square(world, Color.White, 0.5f), Square(world, Color.White, 0.5f));
        (green.Material, blue.Material) = (paint, paint);
        green.Owner.At(-1.5f, 1.5f);
        blue.Owner.At(1.5f, -1.5f);
        green.Properties.Set("_Paint", GREEN);
        blue.Properties.Set("_Paint", BLUE);

        // The second round draws with whatever was kept from the first, which is where mixed up
        // bindings would show.
        for (var frame = 0; frame < 2; frame++)
        {
            Near(RED, Seen(0, 0));
            Near(GREEN, Seen(1.5f, 1.5f));
            Near(new Color(1, 0, 1), Seen(-1, -1));
            Near(GREEN, Seen(-1.5f, 1.5f));
            Near(BLUE, Seen(1.5f, -1.5f));
        }

        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
        list.Dispose();

        // A copy taken for one pane alone, as a pool's water takes it, holds what lies under that pane and copies nothing of the rest
        // of the screen, which that pane never reads.
        using var under = new CommandList("Copy under one pane");
        under.GetTemporaryScreenTexture("_Shot");
        under.CopyScreen("_Shot", _under: overRed, _margin: 0.1f);
        under.SetGlobalTexture("_Copy", "_Shot");
        camera.AddCommandList(CameraEvent.AfterBackground, under);
        Near(RED, Seen(0, 0));
        // The other pane reads outside the area copied for overRed and finds nothing there; its
        // shader sets alpha to 1, so it shows black.
        Near(Color.Black, Seen(1.5f, 1.5f));
        camera.RemoveCommandList(CameraEvent.AfterBackground, under);
    }

    /// <summary>
    /// A copy drawn off the screen under a pane, as the beach pool's water takes it, holds what lies under the pane and around it beyond
    /// the screen's edge as well: a pane at the edge that reads a little past its own place, as waves bend what shows through, shows
    /// what lies beyond the edge, where a copy of the screen has only the edge's own colour. The drawing is kept while the view moves,
    /// and drawn again when what lies under the pane changes.
    /// </summary>
    [Fact]
    public void A_copy_drawn_under_a_pane_coming_into_view_shows_what_lay_beyond_the_screen_and_follows_its_changes()
    {
        var edge = camera.View.XMax;
        Square(world, RED, 40).SortingLayer = SortingLayer.Background;
        var beyond = Square(world, GREEN);
        (beyond.SortingLayer, beyond.SortingOrder) = (SortingLayer.Background, 1);
        // The green square starts 0.1 beyond the right edge, so at first nothing of it is on the
        // screen.
        beyond.Owner.At(edge + 0.6f, 0);

        // A pane just inside the edge, showing the copy half a unit to the right of each of its points.
        var pane = Square(world, Color.White);
        pane.Owner.At(edge - 0.5f, 0);
        pane.Material = new Material("Bent")
        {
            Shader = new Shader("bent", """
                uniform shader _Copy;
                uniform float4 _Copy_Area;
                uniform float4 _Pane;
                half4 main(float2 uv) {
                  float2 p = float2(_Pane.x + uv.x * _Pane.z + 0.5, _Pane.y + (1 - uv.y) * _Pane.w);
                  return _Copy.eval(float2((p.x - _Copy_Area.x) / _Copy_Area.z, 1 - (p.y - _Copy_Area.y) / _Copy_Area.w));
                }
                """),
        };
        using var list = new CommandList("Copy under the pane");
        list.GetTemporaryScreenTexture("_Shot", 2);
        list.CopyBackdrop("_Shot", 0, pane, 1);
        list.SetGlobalTexture("_Copy", "_Shot");
        camera.AddCommandList(CameraEvent.AfterBackground, list);

        // As the view moves on towards the green square, the pane goes with it, a step at a time.
        for (var step = 0; step < 3; step++)
        {
            var x = pane.Owner.Transform.Position.X;
            // The shader gets the pane's left, bottom, width and height in world units and can't
            // follow the object itself, so they must be set again after each move.
            pane.Properties.Set("_Pane", new Vector4(x - 0.5f, -0.5f, 1, 1));
            Near(RED, Seen(x - 0.4f, 0));
            // The pane reads half a unit further right: at first x is edge - 0.5, so this point
            // reads edge + 0.3, inside green, and the one before reads edge - 0.4, still red. The
            // steps of 0.05 leave both on their sides.
            Near(GREEN, Seen(x + 0.3f, 0));
            camera.Owner.Transform.Position += new Vector3(0.05f, 0, 0);
            pane.Owner.Transform.Position += new Vector3(0.05f, 0, 0);
        }

        // Only the colour under the pane changes, so a copy that is drawn again merely when the
        // view moves would still show green here.
        beyond.Color = BLUE;
        var at = pane.Owner.Transform.Position.X;
        pane.Properties.Set("_Pane", new Vector4(at - 0.5f, -0.5f, 1, 1));
        Near(BLUE, Seen(at + 0.3f, 0));
        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
    }

    /// <summary>
    /// A shader that reads the copy of the screen shows each frame's drawing under it: the copy is drawn again over the last one, which
    /// is let go of first, with every binding that showed it.
    /// </summary>
    [Fact]
    public void A_copy_of_the_screen_shows_its_readers_each_frames_drawing()
    {
        var under = Square(world, RED, 4);
        under.SortingLayer = SortingLayer.Background;
        PaneShowingTheCopy(0.5f);
        using var list = new CommandList("Copy");
        list.GetTemporaryScreenTexture("_Shot");
        list.CopyScreen("_Shot");
        list.SetGlobalTexture("_Copy", "_Shot");
        camera.AddCommandList(CameraEvent.AfterBackground, list);

        foreach (var colour in new[] { RED, GREEN, BLUE, RED })
        {
            under.Color = colour;
            // The middle is seen through the pane and (1.5, 1.5) directly, so a copy one frame
            // behind fails at the first alone.
            Near(colour, Seen(0, 0));
            Near(colour, Seen(1.5f, 1.5f));
        }

        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
    }

    /// <summary>
    /// A softened copy, as the pool's water reads, blurs an edge across a pixel or two of it and leaves the colours on either side as
    /// they were: none darkened, none moved.
    /// </summary>
    [Fact]
    public void A_softened_copy_blurs_an_edge_and_keeps_the_colours_beside_it()
    {
        // The two squares of 4 meet exactly at x = 0, and the pane over them covers 1.5 units to
        // either side, so all three points are read through the copy.
        foreach (var (color, x) in new[] { (RED, -2f), (GREEN, 2f) })
        {
            var half = Square(world, color, 4);
            (half.SortingLayer, half.Owner.Transform.Position) = (SortingLayer.Background, new Vector3(x, 0, 0));
        }
        var list = new CommandList("Soften");
        list.GetTemporaryScreenTexture("_Shot", 2);
        list.CopyScreen("_Shot", _blur: 0.8f);
        list.SetGlobalTexture("_Copy", "_Shot");
        camera.AddCommandList(CameraEvent.AfterBackground, list);
        PaneShowingTheCopy(3);

        Near(RED, Seen(-0.5f, 0));
        Near(GREEN, Seen(0.5f, 0));
        var edge = Seen(0, 0);
        Assert.InRange(edge.R, 0.2f, 0.8f);
        Assert.InRange(edge.G, 0.2f, 0.8f);
        // A blur that only mixes red and green keeps their sum near 1, for instance 0.5 and 0.5; a
        // sum below that would mean black had been mixed in.
        Assert.InRange(edge.R + edge.G, 0.9f, 1.1f);

        camera.RemoveCommandList(CameraEvent.AfterBackground, list);
        list.Dispose();
    }

    [Fact]
    public void A_picture_painted_anew_in_every_frame_shows_through_its_shader_without_the_old_bindings_being_kept()
    {
        using var page = new Texture(4, 4);
        var shader = new Shader("page", "uniform shader _MainTex; half4 main(float2 uv) { return _MainTex.eval(uv); }");
        var sheet = world.AddSprite("Page", Sprite.From(page));
        (sheet.Material, sheet.Transform.LocalScale) = (new Material("Page") { Shader = shader }, new Vector3(50));

        // Each new colour is a new picture, so a binding made for the one before is never wanted again.
        for (var frame = 0; frame < 12; frame++)
        {
            var color = new[] { RED, GREEN, BLUE }[frame % 3];
            page.Fill(color);
            page.Apply();
            Near(color, Seen(0, 0));
            Frames(1);
        }

        // Twelve pictures have been shown, so keeping a binding for each would give 12; a few may
        // live on, but at least one must exist for the last.
        Assert.InRange(shader.Bindings, 1, 4);
    }

    [Fact]
    public void Visibility_is_reported_without_any_picture_being_made()
    {
        var square = Square(world, RED).Owner.At(20, 0);
        var watcher = square.Add<Watcher>();
        // The square starts out of view, and these frames must report nothing: the expected list
        // begins with its coming into view.
        Frames(2);
        camera.Owner.At(12, 0);
        Frames(2);
        camera.Owner.At(0, 0);
        Frames(2);

        Assert.Equal([true, false], watcher.Changes);
    }

    [Fact]
    public void A_camera_with_a_texture_paints_it_in_every_frame_without_a_window_and_the_screen_does_not_paint_it_again()
    {
        var square = Square(world, RED);
        var picture = new RenderTexture(8, 8);
        // A size of 0.25 shows half a unit, well inside the square, so the picture takes on the
        // square's colour throughout.
        var helper = world.AddPoint("Helper").Add(new Camera { Target = picture, IsMain = false, OrthographicSize = 0.25f });
        var drawings = new List<Color>();
        helper.Rendered += _camera => drawings.Add(picture.GetPixel(4, 4));

        Frames(2);
        square.Color = GREEN;
        Frames(1);
        // A capture draws the screen, and the count of 3 below holds that it does not paint the
        // helper's texture once more.
        using (ScreenSurface.Capture()) { }
        // Disabled, the camera skips the frames in which the square is blue, yet Render still
        // paints on request, as the fourth drawing.
        helper.Enabled = false;
        square.Color = BLUE;
        Frames(2);

        Assert.Equal(3, drawings.Count);
        foreach (var (expected, drawn) in new[] { RED, RED, GREEN }.Zip(drawings)) Near(expected, drawn);
        helper.Render();
        Near(BLUE, picture.GetPixel(4, 4));
        Assert.Equal(4, drawings.Count);
    }

    [Fact]
    public void A_shader_that_declares_a_spill_paints_that_far_past_its_sprite_and_one_without_stays_inside()
    {
        // The shader paints red inside the sprite's own range of 0 to 1 and green past it, so
        // green pixels show exactly where the drawing spills over.
        const string SOURCE = """
            half4 main(float2 uv) {
              return uv.x < 0 || uv.y < 0 || uv.x > 1 || uv.y > 1 ? half4(0, 1, 0, 1) : half4(1, 0, 0, 1);
            }
            """;
        var rimmed = Square(world, Color.White);
        // The constant is part of the shader's source. A spill of 0.25 on a sprite of 1 reaches
        // 0.75 from the centre, so 0.65 is painted and 0.8 is not.
        rimmed.Material = new Material("Rim") { Shader = new Shader("rim", "const float SPILL = 0.25;\n" + SOURCE) };
        var plain = Square(world, Color.White);
        plain.Owner.At(4, 0);
        plain.Material = new Material("Plain") { Shader = new Shader("plain", SOURCE) };

        Near(RED, Seen(0, 0));
        Near(GREEN, Seen(0.65f, 0));
        Near(GREEN, Seen(0, -0.65f));
        Near(Color.Black, Seen(0.8f, 0));
        Near(RED, Seen(4, 0));
        Near(Color.Black, Seen(4.65f, 0));
    }

    [Fact]
    public void A_zero_scale_or_a_failing_renderer_spoils_nothing_else()
    {
        // A scale of zero gives a matrix that can't be inverted; it must cost only this square,
        // and log no error.
        Square(world, RED).Transform.LocalScale = Vector3.Zero;
        world.AddPoint("Broken").Add<BrokenRenderer>();
        // Made after the failing renderer, green is drawn after it and shows whether the drawing
        // recovered.
        Square(world, GREEN);

        Near(GREEN, Seen(0, 0));
        Assert.Contains("World/Broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_drawing_allocates_nothing_for_each_thing_in_it()
    {
        var disc = Bundle.Sprite(Svg("<circle class='ball' r='50'/>"));
        for (var i = 0; i < 50; i++) world.AddPoint("Toy", _z: i % 7).Add<SortingGroup>().AddSprite("Disc", disc).Color = RED;
        world.AddText("Label", "12", 1);
        camera.Target = new RenderTexture(64, 36);

        // The smallest of five runs leaves out those that fill caches. With 50 discs, 400 bytes
        // come to 8 for each, less than the smallest object takes, so one allocation per disc
        // would exceed the limit.
        Assert.InRange(Enumerable.Range(0, 5).Min(_ => AllocatedBy(camera.Render)), 0, 400);

        static long AllocatedBy(Action _action)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>A white pane whose shader shows, at each of its pixels, the copy of the screen named <c>_Copy</c> at the same place.</summary>
    private void PaneShowingTheCopy(float _size) =>
        Square(world, Color.White, _size).Material = new Material("Pane")
        {
            Shader = new Shader("pane", """
                uniform shader _Copy;
                uniform float4 _ToScreenX;
                uniform float4 _ToScreenY;
                half4 main(float2 uv) { float3 at = float3(uv, 1); return _Copy.eval(float2(dot(_ToScreenX.xyz, at), dot(_ToScreenY.xyz, at))); }
                """),
        };

    private static SpriteRenderer Square(SceneObject _parent, Color _color, float _size = 1)
    {
        // The sprite gets an object of its own under the parent, so moving its Owner leaves the
        // parent in place. The white sprite is one unit wide, which makes the scale its size in
        // units, before any scale of the parents.
        var square = _parent.AddSprite("Square", Sprite.White);
        (square.Color, square.Transform.LocalScale) = (_color, new Vector3(_size));
        return square;
    }

    private Color Seen(float _x, float _y)
    {
        // Each call draws a complete new picture, so a test sees its latest changes without
        // stepping a frame.
        using var picture = ScreenSurface.Capture();
        var pixel = camera.WorldToScreen(new Vector2(_x, _y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private sealed class Watcher : Component
    {
        public List<bool> Changes { get; } = [];

        protected override void OnBecameVisible() => Changes.Add(true);

        protected override void OnBecameInvisible() => Changes.Add(false);
    }

    private sealed class BrokenRenderer : Renderer
    {
        /// <summary>
        /// These bounds lie in the camera's view, so the renderer is not passed over as unseen and
        /// does get to throw.
        /// </summary>
        public override Rect WorldBounds => new(0, 0, 1, 1);

        public override void Draw(Painter _painter)
        {
            // The empty clip is pushed and never popped before the throw, so if it stayed in
            // force, everything drawn later would vanish.
            _painter.PushClip(default(Rect), WorldMatrix);
            throw new InvalidOperationException();
        }
    }
}
