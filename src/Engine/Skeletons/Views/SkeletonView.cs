using System.Collections.Concurrent;

namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton, in the world or under a canvas. Out of sight it only keeps time.</summary>
public sealed class SkeletonView(Rig _rig) : Renderer, ITintable
{
    private readonly List<(Slot Slot, Attachment Attachment, Material Material)> shown = [];
    private readonly List<(Slot Slot, Attachment Attachment)> ahead = [];
    private readonly HashSet<Clip> waiting = [];
    private bool hasAppeared;
    private (Skin? Skin, int Version)? readAhead;
    private List<ReachAhead>? reachesAhead;
    private (AttachmentBoxes Pictures, (Skin? Skin, int Version) Look)? picturesPosedAhead;
    private readonly Dictionary<Clip, ((Slot Slot, Attachment Attachment)[]? Pictures, (Skin? Skin, int Version) Look)> clipPictures = [];

    /// <summary>Where a clip's pictures are listed before they are kept: a crowd plays clips for the first time all through a scene, and
    /// sets made afresh for each were most of what the figures' drawing allocated.</summary>
    private (HashSet<(Slot, Attachment)> Found, HashSet<string> States)? listing;
    private (Skin? Skin, int Version)? facesLook;
    private int facesReady;

    /// <summary>The frame on which the figure last began to make its faces ready, and whether that round keeps those made ready in an
    /// earlier one of the same look: it only touches pictures already made, so the bound on faces a frame does not hold it back.</summary>
    private (int Frame, bool Keeps) facesRound;

    /// <summary>
    /// Frames after which a figure in view asks for its faces again. Pictures that nothing has drawn for a third of a second are let go
    /// once the rasters run overfull, as a room's view moving along makes them, and a figure's faces are its own for as long as it
    /// shows: a face let go while the figure stood in view was missing whole when it next started, and that frame was drawn twice.
    /// </summary>
    private const int FACES_ROUND_FRAMES = 10;

    /// <summary>
    /// Faces that the figures in view may make ready in one frame that a player sees, between them: a crowd that comes into view at
    /// once has its faces made ready over a few frames rather than all in one. Behind the loading curtain there is no such bound.
    /// </summary>
    private const int FACES_PER_FRAME = 64;

    private static (int Frame, int Left) facesLeft = (int.MinValue, 0);

    public Skeleton Skeleton { get; } = new(_rig);
    public Rig Rig => Skeleton.Rig;
    public ClipPlayer Player => Skeleton.Player;
    public float TimeScale { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Materials that this view alone draws in place of the rig's.</summary>
    public Dictionary<Material, Material> MaterialOverrides { get; } = [];

    public Color Color
    {
        get => Skeleton.Color;
        set => Skeleton.Color = value;
    }

    public override Rect WorldBounds => ToWorld(Skeleton.Bounds);

    private float Delta => UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;

    public void Advance(float _seconds) => Skeleton.Advance(_seconds * TimeScale);

    /// <summary>
    /// Has the pictures that these clips bring out, such as an emote that the figure does not show yet, made ready around the view
    /// while the figure is in it, so that the frame on which one of them starts need not stop to make them. They are kept ready until
    /// each of the clips has started, or until it is called again; with no clips it stops.
    /// </summary>
    public void PrepareFor(params Clip[] _clips)
    {
        if (_clips.Length == 0 && waiting.Count == 0 && ahead.Count == 0) return;

        waiting.Clear();
        ahead.Clear();
        Player.Started -= EndPreparing;
        if (_clips.Length == 0) return;

        Player.Started += EndPreparing;
        waiting.UnionWith(_clips);
        ahead.AddRange(Skeleton.AttachmentsOf(_clips));
    }

    internal override bool HasPicturesAhead => ahead.Count > 0 || IsPlaying || facesReady < Rig.FaceStates.Count || facesLook != Look ||
        Time.Frame - facesRound.Frame >= FACES_ROUND_FRAMES;

    private bool IsPlaying
    {
        get
        {
            for (var track = 0; track < Player.TrackCount; track++)
            {
                if (Player.Current(track) is { Clip: not null } or { Next.Clip: not null }) return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The world box of the pictures that this figure, in its skin and where it stands now, shows as it is posed now and through
    /// the whole of each of these clips played alone from its start, its loose tips trailing: what it reaches while it keeps to
    /// them. A scratch figure is posed, so this one's clips go on undisturbed.
    /// </summary>
    public Rect PictureReach(IEnumerable<Clip> _clips, ContentBundle _content)
    {
        var world = WorldMatrix;
        var pictures = new AttachmentBoxes(_content);
        var reach = Skeleton.PictureBounds(pictures);
        Clip[] clips = [.. _clips];
        var ahead = TakeReachAhead(world, clips) ?? new ReachAhead(this, world, clips, []);

        if (ahead.Frames.Count == 0)
        {
            foreach (var clip in clips)
            {
                Curtain.KeepMoving();
                ahead.PoseThrough(clip, pictures);
            }
        }

        // The boxes are joined in the order of their frames, after the pose of now, for a union rounds as it goes.
        foreach (var frame in ahead.Frames) reach = reach.Union(frame);
        return reach.Transformed(world);
    }

    /// <summary>
    /// Poses, on workers and all at once, the scratch figures that <see cref="PictureReach"/> will pose for each of these figures and
    /// its clips, as each stands now; each measure that is then asked of a figure standing, dressed and turned as it was takes them.
    /// A figure may be asked for more than one set of clips, each then kept for its own measure. The pictures looked up for the last
    /// set of a figure are kept for a <see cref="ReachLater"/> of it in the same clothes. Answers how many of the figures and sets of
    /// clips were posed whole.
    /// </summary>
    public static int PoseReachesAhead(IReadOnlyList<(SkeletonView Figure, Clip[] Clips)> _asked, ContentBundle _content)
    {
        if (_asked.Count == 0) return 0;

        var aheads = new ReachAhead[_asked.Count];
        var pictures = new AttachmentBoxes[_asked.Count];
        for (var i = 0; i < aheads.Length; i++)
        {
            var (figure, clips) = _asked[i];
            var rest = new Skeleton(figure.Rig) { FlipX = figure.Skeleton.FlipX };
            rest.SetSkin(figure.Skeleton.Skin);
            aheads[i] = new ReachAhead(figure, figure.WorldMatrix, clips, []);
            pictures[i] = new AttachmentBoxes(_content).Sealed(
                [.. rest.Slots.Select(static _slot => _slot.Attachment), .. figure.Skeleton.AttachmentsOf(clips).Select(static _shown => _shown.Attachment)]);
        }

        // One figure at a time is handed out, so that a worker that the machine holds back holds back no more than one.
        Parallel.ForEach(Partitioner.Create(0, aheads.Length, 1), _range =>
        {
            for (var i = _range.Item1; i < _range.Item2; i++)
            {
                foreach (var clip in aheads[i].Clips) aheads[i].PoseThrough(clip, pictures[i]);
            }
        });

        // A figure that showed a picture not looked up beforehand is measured when it is asked, as if nothing had been posed ahead.
        foreach (var ahead in aheads)
        {
            ahead.Figure.reachesAhead?.Clear();
            ahead.Figure.picturesPosedAhead = null;
        }

        var posed = 0;
        for (var i = 0; i < aheads.Length; i++)
        {
            if (pictures[i].Missed) continue;
            (aheads[i].Figure.reachesAhead ??= []).Add(aheads[i]);
            aheads[i].Figure.picturesPosedAhead = (pictures[i], aheads[i].Figure.Look);
            posed++;
        }
        return posed;
    }

    /// <summary>
    /// Takes what <see cref="PictureReach"/> through these clips would answer now, leaving the posing through them to when the answer
    /// is first asked, or to a worker in the meantime (<see cref="LaterReach.PoseWhileIdle"/>).
    /// </summary>
    public LaterReach ReachLater(IEnumerable<Clip> _clips, ContentBundle _content)
    {
        Clip[] clips = [.. _clips];

        // The pictures looked up to pose the figure ahead in the same clothes are taken over, to be joined by those that these clips bring out.
        var (pictures, look) = picturesPosedAhead ?? default;
        picturesPosedAhead = null;
        return new(this, clips, _content, look == Look ? pictures : null);
    }

    /// <summary>
    /// Plays the clip alone from its start on a fresh figure of the rig in the skin, its loose tips trailing where it stands, and adds
    /// the box of its pictures in each frame.
    /// </summary>
    internal static void PoseThrough(Rig _rig, Skin? _skin, bool _flipX, in Matrix3x2 _world, Clip _clip, AttachmentBoxes _pictures, List<Rect> _frames)
    {
        var figure = new Skeleton(_rig) { FlipX = _flipX };
        figure.SetSkin(_skin);
        figure.Player.Play(_clip.Track, _clip);
        for (var seconds = 0f; seconds <= _clip.Duration; seconds += Time.FRAME)
        {
            figure.Trail(_world, Time.FRAME);
            _frames.Add(figure.PictureBounds(_pictures));
            figure.Advance(Time.FRAME);
        }
    }

    /// <summary>
    /// What was posed ahead for these clips, standing as the figure stands now, given up as it is taken; none fits a figure that has
    /// moved, turned or changed clothes since, and then all of it goes.
    /// </summary>
    private ReachAhead? TakeReachAhead(in Matrix3x2 _world, Clip[] _clips)
    {
        if (reachesAhead is not { Count: > 0 } posed) return null;
        for (var i = 0; i < posed.Count; i++)
        {
            if (!posed[i].Fits(this, _world, _clips)) continue;
            var ahead = posed[i];
            posed.RemoveAt(i);
            return ahead;
        }

        posed.Clear();
        return null;
    }

    public override void Draw(Painter _painter)
    {
        // The loader only notes a first request; it answers in the pass after.
        if (!GatherPictures()) GatherPictures();

        // A figure arrives whole and a moment late, rather than piece by piece or by holding up the frame.
        if (!hasAppeared) ReadSkinAhead();
        if (!hasAppeared && _painter.Mode != PaintMode.Exact && !PreparePictures()) return;
        hasAppeared = IsVisible;

        var world = WorldMatrix;
        foreach (var (slot, attachment, material) in shown)
        {
            var picture = material.MainTexture!;
            var matrix = Matrix3x2.CreateTranslation(picture.Pivot) * attachment.Placement * slot.Bone.Posed * world;
            var tint = slot.Tint * Skeleton.Color;
            if (tint.A > 0) _painter.DrawSprite(picture, matrix, tint, Material ?? material, OwnProperties);
        }

        // A pass that only notes where pictures are drawn makes nothing ready: the faces it went through would count as made.
        if (_painter is { Mode: PaintMode.Rehearse, OnlyNotes: false }) PrepareAhead(_painter, world);
    }

    protected override void Update() => Advance(Delta);

    protected override void LateUpdate()
    {
        if (IsVisible || DrawnByParent)
        {
            Skeleton.Trail(WorldMatrix, Delta);
            GatherPictures();
        }
        Rig.Atlas.EndPass();
    }

    protected override void OnBecameInvisible()
    {
        hasAppeared = false;
        Skeleton.Settle();
    }

    /// <summary>Lists what is to be drawn, and tells whether all of it is loaded.</summary>
    private bool GatherPictures()
    {
        var isWhole = true;
        shown.Clear();
        Rig.Atlas.Loader?.BeginPass();
        foreach (var slot in Skeleton.DrawOrder)
        {
            for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                if (Rig.Atlas.Request(page, MaterialOverrides) is { } material) shown.Add((slot, attachment, material));
                else isWhole = false;
            }
        }
        return isWhole;
    }

    /// <summary>
    /// Makes ready what the coming clips show, at the size that the slot's bone shows it now: those it was asked to prepare for, the
    /// faces that the clips it plays and has queued bring out on their own, a blink's closed eyes or a grin, and the face that any of
    /// the rig's faces shows as it starts, so that the frame on which the face changes need not stop to make them.
    /// </summary>
    private void PrepareAhead(Painter _painter, in Matrix3x2 _world)
    {
        foreach (var (slot, attachment) in ahead) PrepareOne(_painter, slot, attachment, _world);
        PrepareFaces(_painter, _world);

        for (var track = 0; track < Player.TrackCount; track++)
        {
            if (Player.Current(track) is not { } current) continue;
            if (current.Clip is { } clip) PrepareShownBy(_painter, clip, _world);
            if (current.Next?.Clip is { } next) PrepareShownBy(_painter, next, _world);
        }
    }

    private void PrepareShownBy(Painter _painter, Clip _clip, in Matrix3x2 _world)
    {
        foreach (var (slot, attachment) in PicturesOf(_clip))
        {
            if (slot.Attachment != attachment) PrepareOne(_painter, slot, attachment, _world);
        }
    }

    /// <summary>
    /// Makes ready, for each look and again every few frames, the pictures that the rig's faces show on their first frame and those of
    /// its face at rest, while the figure is in view or about to come into it. A face that the game starts in an update, a grin when the
    /// figure is stroked, shows on the very frame it starts, before any rehearsal has seen its clip: its pictures would otherwise be made
    /// in that frame, and a frame whose pictures run short of their time is drawn twice.
    /// </summary>
    private void PrepareFaces(Painter _painter, in Matrix3x2 _world)
    {
        var (look, faces) = (Look, Rig.FaceStates);
        if (look != facesLook) (facesLook, facesReady, facesRound.Keeps) = (look, 0, false);
        else if (facesReady == faces.Count && Time.Frame - facesRound.Frame >= FACES_ROUND_FRAMES)
            (facesReady, facesRound.Keeps) = (0, true);

        if (facesReady == faces.Count) return;
        if (facesReady == 0) facesRound.Frame = Time.Frame;
        if (facesLeft.Frame != Time.Frame) facesLeft = (Time.Frame, Curtain.IsClosed ? int.MaxValue : FACES_PER_FRAME);
        for (; facesReady < faces.Count && (facesRound.Keeps || facesLeft.Left > 0); facesReady++)
        {
            var (index, state) = faces[facesReady];
            var slot = Skeleton.Slots[index];
            for (var attachment = slot.AttachmentFor(state); attachment?.Page is not null; attachment = attachment.Over)
            {
                if (attachment == slot.Attachment) continue;
                if (!facesRound.Keeps) facesLeft.Left--;
                PrepareOne(_painter, slot, attachment, _world, facesRound.Keeps);
            }
        }
    }

    /// <param name="_keeps">Whether the picture was made ready before and is only to be kept: a plain picture is then only asked for,
    /// not rehearsed as a drawing, which would allocate for each of a crowd's faces every few frames.</param>
    private void PrepareOne(Painter _painter, Slot _slot, Attachment _attachment, in Matrix3x2 _world, bool _keeps = false)
    {
        if (Rig.Atlas.Request(_attachment.Page!, MaterialOverrides) is not { MainTexture: { } picture } material) return;
        var matrix = Matrix3x2.CreateTranslation(picture.Pivot) * _attachment.Placement * _slot.Bone.Posed * _world;
        if (_keeps && (Material ?? material).Shader is null) _painter.MakeReady(picture, matrix);
        else _painter.DrawSprite(picture, matrix, Color.White, Material ?? material, OwnProperties);
    }

    /// <summary>
    /// The pictures that a clip shows in this figure's look, found once for each clip and look. A new look lists them again into the
    /// clip's own array while their number stays, so that a figure whose clothes change often allocates nothing for it.
    /// </summary>
    private (Slot Slot, Attachment Attachment)[] PicturesOf(Clip _clip)
    {
        var look = Look;
        clipPictures.TryGetValue(_clip, out var listed);
        if (listed.Pictures is { } known && listed.Look == look) return known;

        var (found, states) = listing ??= ([], []);
        found.Clear();
        Skeleton.AddAttachmentsOf(_clip, found, states);
        var pictures = listed.Pictures?.Length == found.Count ? listed.Pictures : found.Count == 0 ? [] : new (Slot, Attachment)[found.Count];
        found.CopyTo(pictures);
        clipPictures[_clip] = (pictures, look);
        return pictures;
    }

    /// <summary>The figure's skin and the edits made to it and to the rig's default one: what its pictures depend on.</summary>
    private (Skin? Skin, int Version) Look => (Skeleton.Skin, (Skeleton.Skin?.Version ?? 0) + (Rig.DefaultSkin?.Version ?? 0));

    private void EndPreparing(Playback _started)
    {
        if (_started.Clip is { } clip && waiting.Remove(clip) && waiting.Count == 0) PrepareFor();
    }

    /// <summary>
    /// Has a worker read every picture that the skin, or else the rig's default one, holds for any slot, once for each look of the
    /// figure: a rig whose pictures are loaded as they are first shown finds a face that a clip brings out, a pet's grin say, only on
    /// the frame that shows it, and reading it there takes that frame's time and memory. A rig with a loader has it decide instead.
    /// </summary>
    private void ReadSkinAhead()
    {
        var look = (Skeleton.Skin, Version: (Skeleton.Skin?.Version ?? 0) + (Rig.DefaultSkin?.Version ?? 0));
        if (Rig.Atlas.Loader is not null || look == readAhead) return;

        readAhead = look;
        ReadAhead(Skeleton.Skin);
        if (Rig.DefaultSkin != Skeleton.Skin) ReadAhead(Rig.DefaultSkin);

        void ReadAhead(Skin? _skin)
        {
            if (_skin is null) return;
            foreach (var entry in _skin.Walk())
            {
                for (var attachment = entry.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
                {
                    // The same picture as the one that its material takes up once shown; the material is left to that moment.
                    page.Load(ContentBundle.BuiltIn).ReadAhead();
                }
            }
        }
    }

    /// <summary>Sets the workers to the pictures that have no pixels yet, and tells whether all have.</summary>
    private bool PreparePictures()
    {
        var areReady = true;
        foreach (var (_, _, material) in shown)
        {
            material.MainTexture!.Prepare();
            areReady &= !material.MainTexture.IsPreparing;
        }
        return areReady;
    }

    /// <summary>The boxes of a scratch figure's pictures, frame by frame through clips, and what they were posed for.</summary>
    private sealed record ReachAhead(SkeletonView Figure, Matrix3x2 World, Clip[] Clips, List<Rect> Frames)
    {
        private readonly (Skin? Skin, int Version, bool FlipX) look = (Figure.Skeleton.Skin, Version(Figure), Figure.Skeleton.FlipX);

        public bool Fits(SkeletonView _figure, in Matrix3x2 _world, Clip[] _clips) =>
            _figure == Figure && _world == World && _clips.SequenceEqual(Clips) && look == (_figure.Skeleton.Skin, Version(_figure), _figure.Skeleton.FlipX);

        /// <summary>Plays the clip alone from its start on a fresh figure in the skin, its loose tips trailing where it stands.</summary>
        public void PoseThrough(Clip _clip, AttachmentBoxes _pictures) => SkeletonView.PoseThrough(Figure.Rig, look.Skin, look.FlipX, World, _clip, _pictures, Frames);

        private static int Version(SkeletonView _figure) => (_figure.Skeleton.Skin?.Version ?? 0) + (_figure.Rig.DefaultSkin?.Version ?? 0);
    }
}
