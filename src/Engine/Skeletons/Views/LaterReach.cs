namespace Engine.Skeletons;

/// <summary>
/// What <see cref="SkeletonView.PictureReach"/> would answer for a figure through some clips as it stands, is dressed and turned at
/// the moment this is taken, with the posing through the clips left until the answer is first asked, or until a worker gets to it
/// once the loading curtain has lifted: a measure that a room needs of a figure only now and then, posed for every figure as the room
/// opened, took much of the opening's time and memory. The answer is the very box that the measure taken then would have given.
/// </summary>
public sealed class LaterReach
{
    private readonly Rig rig;
    private readonly Matrix3x2 world;
    private readonly Clip[] clips;
    private Skin? skin;
    private readonly bool flipX;
    private readonly Rect now;
    private readonly ContentBundle content;
    private readonly Lock posing = new();
    private AttachmentBoxes? sealedPictures;
    private Rect? answer;

    internal LaterReach(SkeletonView _figure, Clip[] _clips, ContentBundle _content)
    {
        rig = _figure.Rig;
        world = _figure.WorldMatrix;
        clips = _clips;
        flipX = _figure.Skeleton.FlipX;
        content = _content;
        now = _figure.Skeleton.PictureBounds(new AttachmentBoxes(_content));

        // The clothes are kept as they are now: a hat put on later would change what the figure's posing shows.
        skin = _figure.Skeleton.Skin?.Copy(_figure.Skeleton.Skin.Name);

        // The pictures are looked up here, on the game's thread, so that a worker may pose the figure with them.
        var rest = new Skeleton(rig) { FlipX = flipX };
        rest.SetSkin(skin);
        sealedPictures = new AttachmentBoxes(_content).Sealed(
            [.. rest.Slots.Select(static _slot => _slot.Attachment), .. rest.AttachmentsOf(clips).Select(static _shown => _shown.Attachment)]);
    }

    /// <summary>Whether the answer is known, so that asking it poses nothing.</summary>
    public bool IsPosed
    {
        get
        {
            lock (posing) return answer is not null;
        }
    }

    /// <summary>The world box, posed on this thread if no worker has posed it yet.</summary>
    public Rect Answer
    {
        get
        {
            lock (posing)
            {
                answer ??= PoseThrough(new AttachmentBoxes(content));
                (skin, sealedPictures) = (null, null);
                return answer.Value;
            }
        }
    }

    /// <summary>
    /// Poses, on a worker and one after another, those of these measures that are not posed yet, once the loading curtain has lifted
    /// on what they were taken for (at once if it stands open): behind it the workers are making the scene's pictures.
    /// </summary>
    public static void PoseWhileIdle(IReadOnlyList<LaterReach> _later)
    {
        if (_later.Count == 0) return;
        if (!Curtain.IsClosed)
        {
            Start();
            return;
        }

        Curtain.Lifted += OnLifted;

        void OnLifted()
        {
            Curtain.Lifted -= OnLifted;
            Start();
        }

        void Start() => ThreadPool.QueueUserWorkItem(static _measures =>
        {
            foreach (var measure in _measures) measure.PoseAhead();
        }, _later, false);
    }

    /// <summary>Poses the figure with the pictures looked up as it was taken; one that shows a picture not looked up is left to <see cref="Answer"/>.</summary>
    internal void PoseAhead()
    {
        lock (posing)
        {
            if (answer is not null || sealedPictures is not { } pictures) return;
            sealedPictures = null;
            try
            {
                var posed = PoseThrough(pictures);
                if (pictures.Missed) return;
                answer = posed;
                skin = null;
            }
            catch (Exception)
            {
                // Left to the game's thread, where asking for the answer poses the figure again and what goes wrong is told.
            }
        }
    }

    private Rect PoseThrough(AttachmentBoxes _pictures)
    {
        List<Rect> frames = [];
        foreach (var clip in clips) SkeletonView.PoseThrough(rig, skin, flipX, world, clip, _pictures, frames);

        // The boxes are joined in the order of their frames, after the pose of then, for a union rounds as it goes.
        var reach = now;
        foreach (var frame in frames) reach = reach.Union(frame);
        return reach.Transformed(world);
    }
}
