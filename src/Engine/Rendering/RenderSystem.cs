using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Keeps track of what the cameras see, and draws it in order when a picture is wanted.</summary>
internal sealed class RenderSystem : EngineSystem
{
    /// <summary>Things that are near the view get their turn at being prepared once in so many drawings.</summary>
    private const int REHEARSAL_PERIOD = 16;

    /// <summary>
    /// Frames of its present motion by which what is made ready reaches ahead of a moving view. A picture that comes into the view's
    /// surroundings waits up to a rehearsal period for its turn, and a worker takes a few frames more to make it, so a fast glide would
    /// otherwise bring pictures into view before they are made; what lies ahead waits only a few frames for its turn.
    /// </summary>
    private const int LEAD_FRAMES = 2 * REHEARSAL_PERIOD;

    /// <summary>Frames between the preparings of a picture that lies ahead of a moving view, which is no further than a rehearsal's turn.</summary>
    private const int AHEAD_PERIOD = REHEARSAL_PERIOD / 4;

    /// <summary>Frames between the preparings of a picture that only the view that a zoom out would show holds. A trim that finds
    /// the pictures overfull lets go of those beyond the surroundings unused for longer, as it does of what the view has left behind.</summary>
    private const int ZOOMED_OUT_PERIOD = 2;

    /// <summary>The widest view whose whole surroundings are rehearsed; a wider one rehearses as far as this one would.</summary>
    private const float WIDEST_REHEARSED_ASPECT = 16f / 9f;

    /// <summary>The most pixels by which the interface's surroundings reach past the screen, across and down: half of a 1280 x 720 window's.</summary>
    internal static readonly Vector2 MOST_REACH_PIXELS = new(640, 360);

    /// <summary>The most pixels by which the world's surroundings reach past the main view, across and down: seven tenths of the
    /// interface's. A finger's drag across a zoomed map still finds the ground made as it comes into view, and a wide window's zoomed
    /// map holds some 10 MB less of it ready than with the interface's reach.</summary>
    private static readonly Vector2 MOST_WORLD_REACH_PIXELS = new(448, 252);

    /// <summary>The most pixels by which a moving view's surroundings reach ahead of it, across and down: twice the world's reach.</summary>
    private static readonly Vector2 MOST_LEAD_PIXELS = 2 * MOST_WORLD_REACH_PIXELS;

    /// <summary>Pixels a frame, 720 a second at 60 frames, past which the view counts as swept along by a fling or a glide rather
    /// than dragged slowly or easing to rest.</summary>
    private const float SWEPT_PIXELS_PER_FRAME = 12;

    /// <summary>The share of the surroundings' reach that stays behind a view swept along faster than a drag: a finger that turns at
    /// once finds the ground just behind still made, and the lead makes the rest of its way back ready within a few frames.</summary>
    private const float SWEPT_BEHIND_SHARE = 0.25f;

    private const int TRIM_PERIOD = Time.FRAMES_PER_SECOND / 2;

    /// <summary>A change of the view's height by less than this share in a frame is no zoom: a camera that eases to rest, or rounding.</summary>
    private const float ZOOM_TOLERANCE = 0.002f;

    /// <summary>Frames for which the main view keeps its height before pictures are made at the scale it shows them at: a camera
    /// that eases slowly to another height would otherwise have them made again at every step of it.</summary>
    private const int RESTING_FRAMES = 10;

    private readonly List<Renderer> renderers = [];
    private readonly List<Sortable> ungrouped = [];
    private readonly List<Renderer> backdrop = [];
    private readonly List<Camera> cameraOrder = [];
    private int rehearsals;

    /// <summary>The last frame in which the main view zoomed, until a drawing of it at rest has found all its pictures at their new
    /// scale; -1 after.</summary>
    private int zoomFrame = -1;

    /// <summary>
    /// Whether the view has come to rest from a zoom and still draws some of its pictures from the scale it left. Its surroundings wait
    /// till then: made at once with the view's, the ground and houses round it would be painted beside the whole view's old scale,
    /// which goes only as the new pixels are drawn, and a zoomed map at 1280 x 720 held some 20 MB more within a frame or two of the
    /// zoom. A view that stays short of whole, as a picture that keeps growing may keep it, waits no more than <see cref="MOST_VIEW_FIRST_FRAMES"/>.
    /// </summary>
    private bool IsViewFirst => zoomFrame >= 0 && Time.Frame - zoomFrame <= MOST_VIEW_FIRST_FRAMES;

    /// <summary>
    /// Whether the view has come to rest from a zoom and still draws some of its pictures from the scale it left, whose pixels then go
    /// into textures a screenful a frame rather than a quarter of one: the scale left goes only as the new one is drawn, and the whole
    /// view's new pixels, some 12 MB on a zoomed map at 1280 x 720, would otherwise keep it for a quarter of a second.
    /// </summary>
    public bool BringsViewIn => IsViewFirst && zoomFrame < Time.Frame;

    /// <summary>Frames after a zoom for which the surroundings wait at most for the view's own pictures: a fifth of a second.</summary>
    private const int MOST_VIEW_FIRST_FRAMES = 12;
    private float rehearsedHeight;
    private int steadyFrame = -1;
    private bool isSteady;
    private Camera? restingCamera;
    private float restingHeight;
    private int restingSince;
    private float restingScale;
    private Action<Renderer, Painter>? drawOne;
    private (Camera? Camera, Vector2 Centre) lastLook;

    /// <summary>How far the main camera's view moved in the last frame, in world units; nothing after a jump or a change of camera.</summary>
    private Vector2 pace;
    private int jumpFrame = -1;

    /// <summary>The frame in which a strip of the interface over the screen was last set at one go to a place that shows nothing of
    /// where it was; -1 once what it showed before has gone.</summary>
    private int stripJumpFrame = -1;
    private Painter? noting;
    private SKNoDrawCanvas? notingCanvas;
    private (int, int) notingSize;
    private int drawnFrame = -1;
    private long drawnCount;

    public static RenderSystem Current => Stage.Current.System<RenderSystem>();

    public List<Camera> Cameras { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public bool IsDrawing => ungrouped.Count > 0;

    protected internal override int Order => 2000;

    public void Add(Renderer _renderer)
    {
        if (!_renderer.IsListedForDrawing) renderers.Add(_renderer);
        _renderer.IsListedForDrawing = true;
    }

    public void DrawScreen(SKCanvas _canvas, Painter _painter) => DrawScreen(_canvas, _canvas, _painter, int.MinValue);

    /// <summary>
    /// Draws the screen with all that lies beneath an overlay of the given order drawn on a canvas that paints nothing, as beneath a
    /// closed curtain. It goes through the drawing all the same, on a canvas of the screen's size: its pictures are asked for, made and
    /// moved into textures as they would be, and those still missing are counted, so that the scene is whole as the curtain opens;
    /// only the pixels are left out, which a software driver would otherwise shade, layer over layer of a wide room, for nobody to see.
    /// </summary>
    public void DrawScreen(SKCanvas _canvas, SKCanvas _beneath, Painter _painter, int _coveringOrder)
    {
        OrderCameras();
        _canvas.Clear(SKColors.Black);
        foreach (var camera in cameraOrder)
        {
            // Textures were painted at the end of the frame's update.
            if (camera.Target is not null) continue;

            _painter.Begin(_beneath, camera.View, Screen.Size, _onWholePixels: true);
            _painter.DrawsMainView = camera == Camera.Main;
            _painter.KeepsSmallCopies = _painter.DrawsMainView && camera.ZoomedOutSize is not null;
            _painter.Surroundings = _painter.DrawsMainView && IsSteady(camera.View) && !IsViewFirst ? Near(camera.View, Reachable(camera)) : null;
            var (standIns, gap) = (Rasteriser.StandIns, _painter.FirstGap);
            Draw(camera, _painter);
            if (_painter.DrawsMainView && zoomFrame >= 0 && zoomFrame < Time.Frame && Rasteriser.StandIns == standIns && _painter.FirstGap == gap) zoomFrame = -1;
            (_painter.DrawsMainView, _painter.KeepsSmallCopies, _painter.Surroundings) = (false, false, null);
        }

        if (_beneath != _canvas) DrawOverlays(_beneath, _painter, int.MinValue, _coveringOrder);
        DrawOverlays(_canvas, _painter, _beneath != _canvas ? _coveringOrder : int.MinValue);
        ScreenOverlay.Draw(_canvas, _painter);
        FrameMeter.Drawn();
        drawnFrame = Time.Frame;
        LetGoOfStripLeft();
    }

    /// <summary>Draws the overlays of at least the lowest order given, and below the order that they are drawn up to.</summary>
    public void DrawOverlays(SKCanvas _canvas, Painter _painter, int _lowestOrder = int.MinValue, int _upToOrder = int.MaxValue)
    {
        _painter.Begin(_canvas, Screen.SafeArea, Screen.Size);
        foreach (var renderer in renderers)
        {
            if (renderer is { IsActiveAndEnabled: true, DrawnByParent: false, IsOverlay: true } && renderer.SortingOrder >= _lowestOrder &&
                renderer.SortingOrder < _upToOrder)
                Enter(renderer);
        }

        _painter.DrawsOverlays = true;
        DrawAll(ungrouped, _painter);
        _painter.DrawsOverlays = false;
    }

    /// <summary>
    /// The part of the world that the last drawing of a camera reached: the bounds of the renderers it drew, or its whole view where
    /// it cleared the view or ran command lists; null if it drew nothing.
    /// </summary>
    public Rect? Reach { get; private set; }

    public void Draw(Camera _camera, Painter _painter)
    {
        var view = _camera.View;
        Reach = _camera.Background is not null || _camera.HasStages ? view : null;
        if (_camera.Background is { } background) _painter.Clear(background);

        foreach (var renderer in renderers)
        {
            if (!IsFor(_camera, renderer)) continue;
            var bounds = renderer.WorldBounds;
            if (!view.Overlaps(bounds)) continue;

            Enter(renderer);
            Reach = Reach?.Union(bounds) ?? bounds;
        }

        if (_camera.HasStages) DrawInStages(_camera, _painter);
        else DrawAll(ungrouped, _painter);
    }

    public void DrawTree(SceneObject _root, Painter _painter)
    {
        foreach (var renderer in _root.GetAllInChildren<Renderer>())
        {
            if (renderer is { Enabled: true, DrawnByParent: false }) Enter(renderer);
        }

        DrawAll(ungrouped, _painter);
    }

    /// <summary>Has the workers rasterise some of what lies just outside the view, so that it is ready when it scrolls in.</summary>
    public void Rehearse(SKCanvas _canvas, Painter _painter)
    {
        if (Camera.Main is not { } camera) return;

        // A view that grows or shrinks would have its surroundings made at scales that it leaves again within a few frames, each kept
        // a while beside the next; they are made once the zoom has come to rest.
        var view = camera.View;
        if (!IsSteady(view) || IsViewFirst) return;

        // The surroundings and where a moving view is heading are made ready as two parts: the box round both would hold, on a
        // diagonal fling, two corners of ground that the view never passes, some 2.7 MB of a zoomed map at 1280 x 720.
        var (near, ahead) = (Near(view, Reachable(camera)), Ahead(camera));
        _painter.Begin(_canvas, camera.View, Screen.Size);
        (_painter.DrawsMainView, _painter.Surroundings, _painter.Ahead) = (true, near, ahead);
        var turn = rehearsals++ % REHEARSAL_PERIOD;
        for (var i = turn; i < renderers.Count; i += REHEARSAL_PERIOD)
        {
            var renderer = renderers[i];
            if (IsRehearsed(camera, renderer, near) || (ahead is { } heading && IsRehearsed(camera, renderer, heading))) DrawOne(renderer, _painter);
        }

        // What a zoom out at a touch would add to the view, at the scale that it would be shown at. What reaches into the surroundings
        // is made ready there already, at a scale that serves the wider view too, or in part; making all of it again at the wider
        // view's scale would keep a wide window's ground ready twice over. The rest waits for no turn, but a couple of frames apart: a
        // view that glides would bring the wider view's edge past a picture before its turn came round. A view swept along faster
        // than a drag keeps nothing ready for a zoom out: the wider view's edge sweeps along with it, so what it held would be made
        // and let go of again within moments, and a pinch stops the sweep before it widens the view, which then makes them ready.
        if (!IsSwept(view) && ZoomedOut(camera) is { } wide)
        {
            _painter.Begin(_canvas, wide, Screen.Size);
            (_painter.Surroundings, _painter.Ahead, _painter.RehearsesZoomedOut) = (wide, null, true);
            for (var i = 0; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                if (Time.Frame - renderer.ZoomedOutFrame < ZOOMED_OUT_PERIOD || IsNear(renderer.WorldBounds, near, ahead) ||
                    !IsRehearsed(camera, renderer, wide))
                    continue;

                renderer.ZoomedOutFrame = Time.Frame;
                DrawOne(renderer, _painter);
            }

            _painter.Begin(_canvas, view, Screen.Size);
            (_painter.Surroundings, _painter.Ahead, _painter.RehearsesZoomedOut) = (near, ahead, false);
        }

        // What a moving view heads for waits for no turn: at the pace of a fling it would come into view before its turn came round. A
        // few frames apart still, since a large picture's pieces come into the surroundings one after another.
        if (ahead is { } lead)
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                if (i % REHEARSAL_PERIOD == turn || Time.Frame - renderer.AheadFrame < AHEAD_PERIOD) continue;
                if (near.Overlaps(renderer.WorldBounds) || !IsRehearsed(camera, renderer, lead)) continue;

                renderer.AheadFrame = Time.Frame;
                DrawOne(renderer, _painter);
            }
        }

        // What is about to grow under a finger waits for no turn: its swell passes what its present pixels serve within a few frames.
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.GrowthAhead.Growth <= 0) continue;

            if (Time.Frame - renderer.GrowthAhead.Frame <= AHEAD_PERIOD && renderer.IsActiveAndEnabled && IsFor(camera, renderer))
            {
                _painter.Growth = renderer.GrowthAhead.Growth;
                DrawOne(renderer, _painter);
                _painter.Growth = 1;
            }

            renderer.ForgetGrowthAhead();
        }

        // What slides in under a still view, as a strip's next pictures do past its clip's edge, waits for no turn either.
        if (turn % AHEAD_PERIOD == 0)
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                if (renderers[i] is { SlidesPicturesIn: true } sliding && IsFor(camera, sliding) && IsNear(sliding.WorldBounds, near, ahead))
                    DrawOne(sliding, _painter);
            }
        }

        (_painter.DrawsMainView, _painter.Surroundings, _painter.Ahead) = (false, null, null);
        if (turn % AHEAD_PERIOD == 0) RehearseOverlays(_canvas, _painter);
    }

    /// <summary>The interface over the screen has no surroundings that a camera brings into view, but a strip in it may slide its next
    /// pictures in all the same.</summary>
    private void RehearseOverlays(SKCanvas _canvas, Painter _painter)
    {
        _painter.Begin(_canvas, Screen.SafeArea, Screen.Size);
        _painter.DrawsOverlays = true;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { SlidesPicturesIn: true, IsActiveAndEnabled: true, DrawnByParent: false, IsOverlay: true } overlay) DrawOne(overlay, _painter);
        }

        _painter.DrawsOverlays = false;
    }

    /// <summary>Whether the main view keeps its height since the frame before, which the screen's drawing and the rehearsal after it ask
    /// in the same frame.</summary>
    private bool IsSteady(Rect _view)
    {
        if (steadyFrame == Time.Frame) return isSteady;

        isSteady = MathF.Abs(_view.Height - rehearsedHeight) <= ZOOM_TOLERANCE * _view.Height;
        var isZoomingIn = !isSteady && _view.Height < rehearsedHeight;
        (rehearsedHeight, steadyFrame) = (_view.Height, Time.Frame);
        if (!isSteady) Rasteriser.ViewZoomed();
        if (isZoomingIn && Camera.Main is { ZoomedOutSize: not null } camera && camera == restingCamera) LetGoOfZoomedAway(_view, camera);
        if (!isSteady && Camera.Main == restingCamera) zoomFrame = Time.Frame;
        NoteRestingScales(_view);
        return isSteady;
    }

    /// <summary>
    /// A zoom in lets go, before its first drawing asks for the new scale, of the pictures of the world that the view drew last beyond
    /// the surroundings of its narrower view, and of the pieces there of a picture that reaches into them: no frame of the zoom draws
    /// them again, and left to the trim they would be held for some frames beside the new scale's pixels as the workers make them,
    /// the whole zoomed-out map beside a screenful of ground at twice its scale. Only a zoom out, or a move, brings them back, when
    /// they are made again at the scale shown; what lies within the surroundings stays to stand in while the new pixels are made.
    /// Only a camera with a <see cref="Camera.ZoomedOutSize"/> does so: its pictures keep small copies that stand in at once where a
    /// zoom back out comes to them, where a room's zoom onto a toy and back would have its frame wait for them.
    /// </summary>
    private void LetGoOfZoomedAway(Rect _view, Camera _camera) => Rasteriser.ReleaseBeyond(Near(_view, Reachable(_camera)));

    /// <summary>
    /// Tells the pictures the scales that the main view shows the world at when it rests: where it has rested for some frames, and
    /// where its zoom in and zoom out come to rest. A picture wanted at one of those is made at it, not at the next half octave up.
    /// </summary>
    private void NoteRestingScales(Rect _view)
    {
        // A scene's camera rests where it first shows the scene, whose pictures are all made in its first frames.
        var camera = Camera.Main;
        if (camera != restingCamera) (restingCamera, restingHeight, restingScale) = (camera, _view.Height, ScaleAt(_view.Height / 2));
        else if (MathF.Abs(_view.Height - restingHeight) > ZOOM_TOLERANCE * _view.Height) (restingHeight, restingSince) = (_view.Height, Time.Frame);
        else if (Time.Frame - restingSince >= RESTING_FRAMES) restingScale = ScaleAt(restingHeight / 2);

        Rasteriser.RestingScales = (restingScale, camera?.ZoomedInSize is { } zoomedIn ? ScaleAt(zoomedIn) : 0,
            camera?.ZoomedOutSize is { } zoomedOut ? ScaleAt(zoomedOut) : 0);

        static float ScaleAt(float _orthographicSize) => Screen.Height / (2 * _orthographicSize * Sprite.PIXELS_PER_UNIT);
    }

    /// <summary>
    /// The view's surroundings, whose pictures are made ready: half a view on every side, but no wider than half a 16:9 view, since an
    /// ultra-wide window would otherwise hold several more room tiles ready than it ever scrolls to before they are drawn anyway. Above and
    /// below it is half the view's own height, since the width's half would keep nearly three views' height of a map ready at its zoomed scale.
    /// A finger drags the view by as many pixels on a large screen as on a small one, so the surroundings reach no more pixels past the
    /// view than <see cref="MOST_WORLD_REACH_PIXELS"/>: a zoomed map at 2560 x 1080 would otherwise keep three and a half times the view's pixels of ground ready.
    /// Behind a view swept along an axis faster than a drag they reach only <see cref="SWEPT_BEHIND_SHARE"/> as far: the view comes back
    /// there only once it has slowed to a drag's pace and turned, when the whole surroundings are made ready again long before it
    /// arrives, and a room's glide or a fling across the zoomed map otherwise kept a trail of pieces it had just left.
    /// </summary>
    /// <param name="_reachable">The part of the world that the camera can ever show, which the surroundings keep within; null if it may go anywhere.</param>
    private Rect Near(Rect _view, Rect? _reachable)
    {
        var reach = new Vector2(MathF.Min(_view.Width, _view.Height * WIDEST_REHEARSED_ASPECT), _view.Height) / 2;
        var unitsPerPixel = _view.Height / Math.Max(Screen.Height, 1);
        reach = Vector2.Min(reach, MOST_WORLD_REACH_PIXELS * unitsPerPixel);
        var (below, above) = (reach, reach);
        var swept = SWEPT_PIXELS_PER_FRAME * unitsPerPixel;
        if (pace.X > swept) below.X *= SWEPT_BEHIND_SHARE;
        if (pace.X < -swept) above.X *= SWEPT_BEHIND_SHARE;
        if (pace.Y > swept) below.Y *= SWEPT_BEHIND_SHARE;
        if (pace.Y < -swept) above.Y *= SWEPT_BEHIND_SHARE;
        var near = Rect.FromMinMax(_view.Min - below, _view.Max + above);
        return _reachable is { } reachable ? near.Intersect(reachable) : near;
    }

    /// <summary>The part of the world that a camera kept within bounds can ever show: a map's edge lies past the ground that its view
    /// stops at, and is never made ready. Null for a camera that may go anywhere.</summary>
    private static Rect? Reachable(Camera _camera) => _camera.Bounds?.Union(_camera.View);

    /// <summary>
    /// The view that the camera's zoom out would show, about the same centre and kept within its bounds as far as they reach; null while
    /// the view is as wide already, or the camera has no such zoom.
    /// </summary>
    private static Rect? ZoomedOut(Camera _camera)
    {
        if (_camera.ZoomedOutSize is not { } size || size <= _camera.OrthographicSize * (1 + ZOOM_TOLERANCE)) return null;

        var view = _camera.View;
        var wide = Rect.FromCenter(view.Center, view.Size * (size / _camera.OrthographicSize));
        if (_camera.Bounds is not { } bounds) return wide;

        // An axis on which the wider view overfills the bounds centres it on them.
        var centre = new Vector2(
            wide.Width > bounds.Width ? bounds.Center.X : Math.Clamp(wide.Center.X, bounds.X + wide.Width / 2, bounds.XMax - wide.Width / 2),
            wide.Height > bounds.Height ? bounds.Center.Y : Math.Clamp(wide.Center.Y, bounds.Y + wide.Height / 2, bounds.YMax - wide.Height / 2));
        return Rect.FromCenter(centre, wide.Size);
    }

    /// <summary>Whether the main view moved faster than <see cref="SWEPT_PIXELS_PER_FRAME"/> in the last frame, on the screen.</summary>
    private bool IsSwept(Rect _view) => pace.Length() * Screen.Height / _view.Height > SWEPT_PIXELS_PER_FRAME;

    /// <summary>Whether a place lies in the view's surroundings or where it is heading.</summary>
    private static bool IsNear(Rect _place, Rect _near, Rect? _ahead) => _near.Overlaps(_place) || _ahead?.Overlaps(_place) == true;

    /// <summary>
    /// Where a moving view is heading, the view as it will stand some frames on; null while it keeps still. A finger flings the view as
    /// many pixels on a large screen as on a small one, so it leads by no more pixels than <see cref="MOST_LEAD_PIXELS"/>: a fling across a
    /// zoomed map at 2560 x 1080 would otherwise have some seven screenfuls of ground made ready at once. It has no surroundings of its
    /// own: what lies there is made ready within a few frames of coming into it, long before the view gets there, and surroundings
    /// around it would keep a quarter more of a wide window's map ready, beside and behind the way the view goes as well as ahead.
    /// </summary>
    private Rect? Ahead(Camera _camera)
    {
        var view = _camera.View;
        var most = Vector2.Min(view.Size, MOST_LEAD_PIXELS * view.Height / Math.Max(Screen.Height, 1));
        var lead = Vector2.Clamp(pace * LEAD_FRAMES, -most, most);
        if (lead == Vector2.Zero) return null;

        var ahead = view with { X = view.X + lead.X, Y = view.Y + lead.Y };
        return Reachable(_camera) is { } reachable ? ahead.Intersect(reachable) : ahead;
    }

    protected internal override void LateUpdate()
    {
        renderers.RemoveAll(static _renderer => !(_renderer.IsListedForDrawing = _renderer.IsActiveAndEnabled));

        // Callbacks may enable more renderers, which this loop then reaches too.
        for (var i = 0; i < renderers.Count; i++) renderers[i].SetVisible(IsSeen(renderers[i]));
        PaintTextures();
        FollowMainView();
        Rasteriser.LetGoOfLingering();
        Rasteriser.LetGoOfScalesLeft();
        // A view swept along leaves its trail behind it a few frames apart, between the turns of the trim.
        var main = Camera.Main;
        var isSwept = main is not null && IsSwept(main.View);
        if (Time.Frame % TRIM_PERIOD == 0 || Rasteriser.IsOverfull || (isSwept && Time.Frame % AHEAD_PERIOD == 0 && Rasteriser.HoldsMoreThanSpare))
        {
            Rasteriser.Trim(main is not null ? Near(main.View, Reachable(main)) : null, Screen.SafeArea.Expanded(MOST_REACH_PIXELS), 2 * AHEAD_PERIOD,
                main is not null ? Ahead(main) : null, isSwept);
        }

        if (Time.Frame % TRIM_PERIOD == 0) Sprite.LetGoOfIdleShapes();
    }

    /// <summary>
    /// Notes that a strip was set at one go to a place that shows nothing of where it was, as a camera may jump: once a drawing of the
    /// screen has told what the interface over it uses now, the pictures that it showed before go at once, the world's staying.
    /// </summary>
    internal void StripJumped() => stripJumpFrame = Time.Frame;

    /// <summary>
    /// Once a drawing of the screen since a strip's jump has told what the interface over it uses now, lets go of the pictures that
    /// it showed before. The frame's first drawing tells it, so they go in the frame of the jump itself: a frame that missed pictures
    /// is drawn again waiting for them, and the old place's pictures would otherwise be held beside the new place's while they are
    /// made.
    /// </summary>
    private void LetGoOfStripLeft()
    {
        if (stripJumpFrame < 0 || drawnFrame < stripJumpFrame) return;

        Rasteriser.ReleaseShownUnusedSince(stripJumpFrame);
        stripJumpFrame = -1;
    }

    /// <summary>
    /// Keeps the main view's pace. When the main camera jumps to a place that shows nothing of where it was, the pictures around the old
    /// view are not wanted any more, though they were drawn a moment ago. Those of the world that the old view drew beyond the new one's
    /// surroundings go as the jump is seen, before the new view's pictures are made in its first drawing: a jump from the mall's doors
    /// to its middle at 2560 x 1080 otherwise held the doors' backdrops beside the middle's, some 20 MB above the mall's resting peak.
    /// Once a drawing of the screen has told what the new view uses, the rest goes at once, rather than piling up with the new view's
    /// pictures while they are made.
    /// </summary>
    private void FollowMainView()
    {
        if (jumpFrame >= 0 && drawnFrame >= jumpFrame)
        {
            Rasteriser.ReleaseUnusedSince(jumpFrame);
            jumpFrame = -1;
        }

        pace = Vector2.Zero;
        if (Camera.Main is not { } camera) return;

        var view = camera.View;
        var step = view.Center - lastLook.Centre;
        var moved = Vector2.Abs(step);
        var hasJumped = moved.X > view.Width || moved.Y > view.Height;
        if (camera == lastLook.Camera && hasJumped)
        {
            jumpFrame = Time.Frame;
            NoteView(camera);
            Rasteriser.ReleaseBeyond(Near(view, Reachable(camera)));
        }

        if (camera == lastLook.Camera && !hasJumped) pace = step;
        lastLook = (camera, view.Center);
    }

    /// <summary>
    /// Has each picture that the camera's view draws note that it is drawn there, with none made: a picture that several things share,
    /// as a particle, a creature's part or an emote is, was noted where the old view last drew it, and would go at a jump to be made again
    /// in the new view's first drawing.
    /// </summary>
    private void NoteView(Camera _camera)
    {
        // The canvas is kept for the next jump, as a room swept to and fro jumps again and again.
        var size = (Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));
        if (notingCanvas is null || notingSize != size)
        {
            notingCanvas?.Dispose();
            (notingCanvas, notingSize) = (new SKNoDrawCanvas(size.Item1, size.Item2), size);
        }

        var canvas = notingCanvas;
        var painter = noting ??= new Painter { Mode = PaintMode.Rehearse, OnlyNotes = true };
        var view = _camera.View;
        painter.Begin(canvas, view, Screen.Size);
        // What a rehearsal would reach around the view is the view alone: a world's interface would otherwise note what lies a view
        // beyond it, which the jump then keeps.
        (painter.DrawsMainView, painter.Surroundings) = (true, view);
        foreach (var renderer in renderers)
        {
            if (IsFor(_camera, renderer) && view.Overlaps(renderer.WorldBounds)) DrawOne(renderer, painter);
        }

        (painter.DrawsMainView, painter.Surroundings) = (false, null);
    }

    /// <summary>Every frame paints the cameras' textures, whether a window draws it or skips it, so a picture that the game reads back
    /// holds what the frame showed.</summary>
    private void PaintTextures()
    {
        OrderCameras();
        foreach (var camera in cameraOrder)
        {
            if (camera.Target is not null) camera.Render();
        }
    }

    /// <summary>
    /// Whether a renderer lies in the view's surroundings and not in the view, or in the view with pictures that it is still to show. One
    /// that a command list draws counts as seen for as long as
    /// it is enabled, and a list that draws it is often added only once it comes into view, as the pool's water is; its place tells instead.
    /// </summary>
    private static bool IsRehearsed(Camera _camera, Renderer _renderer, Rect _near)
    {
        if (!_near.Overlaps(_renderer.WorldBounds)) return false;
        if (!_renderer.IsDrawnByCommands) return (!_renderer.IsVisible || _renderer.HasPicturesAhead) && IsFor(_camera, _renderer);

        return _renderer is { IsActiveAndEnabled: true, IsOverlay: false } && _camera.Shows(_renderer.Owner.Layer) &&
            !_camera.View.Overlaps(_renderer.WorldBounds);
    }

    private static bool IsFor(Camera _camera, Renderer _renderer) =>
        _renderer is { IsActiveAndEnabled: true, DrawnByParent: false, IsOverlay: false } && _camera.Shows(_renderer.Owner.Layer);

    private bool IsSeen(Renderer _renderer)
    {
        if (!_renderer.IsActiveAndEnabled) return false;
        if (_renderer.IsOverlay || _renderer.DrawnByParent) return true;

        foreach (var camera in Cameras)
        {
            if (camera.Shows(_renderer.Owner.Layer) && camera.View.Overlaps(_renderer.WorldBounds)) return true;
        }

        return false;
    }

    /// <summary>Textures are drawn before the screen that may show them; cameras of one depth keep their order.</summary>
    private void OrderCameras()
    {
        cameraOrder.Clear();
        foreach (var camera in Cameras)
        {
            var place = cameraOrder.Count;
            while (place > 0 && Rank(cameraOrder[place - 1]).CompareTo(Rank(camera)) > 0) place--;
            cameraOrder.Insert(place, camera);
        }

        static (bool, float) Rank(Camera _camera) => (_camera.Target is null, _camera.Depth);
    }

    private void Enter(Sortable _item)
    {
        _item.RefreshAncestry();
        _item.SortingDepth = _item.Transform.Position.Z;
        if (_item.Group is { Members.Count: 0 } firstSeen) Enter(firstSeen);
        (_item.Group?.Members ?? ungrouped).Add(_item);
    }

    private void DrawAll(List<Sortable> _items, Painter _painter)
    {
        _items.Sort(Sortable.Compare);
        foreach (var item in _items) DrawItem(item, _painter);

        _items.Clear();
    }

    /// <summary>Draws the layers in order, and after each the command lists that wait for it.</summary>
    private void DrawInStages(Camera _camera, Painter _painter)
    {
        ungrouped.Sort(Sortable.Compare);
        var next = 0;
        for (var stage = CameraEvent.AfterBackground; stage <= CameraEvent.AfterEverything; stage++)
        {
            var lastLayer = stage == CameraEvent.AfterEverything ? SortingLayer.Overlay : SortingLayer.Background + (int)stage;
            for (; next < ungrouped.Count && ungrouped[next].SortingLayer <= lastLayer; next++) DrawItem(ungrouped[next], _painter);
            var lists = _camera.GetCommandLists(stage);
            for (var i = 0; i < lists.Count; i++) lists[i].Execute(_camera, _painter, lastLayer, drawOne ??= DrawOne);
        }

        ungrouped.Clear();
    }

    /// <summary>
    /// Draws what a camera shows on the layers up to one over a part of the world, beyond its view as well as in it, with a painter of
    /// its own; each renderer that left a gap for want of its pixels adds its bounds to the gaps. False, having drawn nothing, where it
    /// cannot be drawn apart from the rest: a renderer in a sorting group is drawn in its group's place.
    /// </summary>
    internal bool DrawBackdrop(Camera _camera, SortingLayer _last, Rect _area, Painter _painter, List<Rect> _gaps)
    {
        backdrop.Clear();
        foreach (var renderer in renderers)
        {
            if (!IsBackdrop(_camera, renderer, _last, _area)) continue;

            renderer.RefreshAncestry();
            if (renderer.Group is not null)
            {
                backdrop.Clear();
                return false;
            }

            renderer.SortingDepth = renderer.Transform.Position.Z;
            backdrop.Add(renderer);
        }

        backdrop.Sort(Sortable.Compare);
        foreach (var renderer in backdrop)
        {
            _painter.FirstGap = null;
            var depth = _painter.ScopeDepth;
            try
            {
                if (renderer.MaskInteraction != MaskInteraction.None) PushMasks(renderer, _painter);
                renderer.Draw(_painter);
                _painter.Drawn();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }

            while (_painter.ScopeDepth > depth) _painter.Pop();
            if (_painter.HasGaps) _gaps.Add(renderer.WorldBounds);
        }

        _painter.FirstGap = null;
        backdrop.Clear();
        return true;
    }

    /// <summary>
    /// A number that changes whenever what <see cref="DrawBackdrop"/> would draw over the part of the world does: a renderer comes or
    /// goes, moves, changes its order or its look. Null where a renderer there does not know its look.
    /// </summary>
    internal int? BackdropLook(Camera _camera, SortingLayer _last, Rect _area)
    {
        var look = new HashCode();
        foreach (var renderer in renderers)
        {
            if (!IsBackdrop(_camera, renderer, _last, _area)) continue;
            if (renderer.StillLook is not { } own) return null;

            look.Add(RuntimeHelpers.GetHashCode(renderer));
            look.Add(own);
            look.Add(renderer.WorldMatrix);
            look.Add(renderer.SortingLayer);
            look.Add(renderer.SortingOrder);
            look.Add(renderer.Transform.Position.Z);
        }

        return look.ToHashCode();
    }

    private static bool IsBackdrop(Camera _camera, Renderer _renderer, SortingLayer _last, Rect _area) =>
        _renderer.SortingLayer <= _last && IsFor(_camera, _renderer) && _area.Overlaps(_renderer.WorldBounds);

    private void DrawItem(Sortable _item, Painter _painter)
    {
        if (_item is SortingGroup group) DrawAll(group.Members, _painter);
        else DrawOne((Renderer)_item, _painter);
    }

    private void DrawOne(Renderer _renderer, Painter _painter)
    {
        var depth = _painter.ScopeDepth;
        AllocationAccount.Enter();
        try
        {
            if (_renderer.MaskInteraction != MaskInteraction.None) PushMasks(_renderer, _painter);
            _renderer.DrawnAs = ++drawnCount;
            _renderer.Draw(_painter);
            _painter.Drawn();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _renderer);
        }

        while (_painter.ScopeDepth > depth) _painter.Pop();
        AllocationAccount.Leave(AllocationAccount.DRAWING, _renderer.GetType(), _renderer.Owner.Name);
    }

    private void PushMasks(Renderer _renderer, Painter _painter)
    {
        foreach (var mask in Masks)
        {
            if (mask.Reaches(_renderer)) mask.Push(_painter, _renderer.MaskInteraction == MaskInteraction.VisibleInside);
        }
    }
}
