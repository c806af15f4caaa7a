namespace Engine.Skeletons;

/// <summary>
/// What <see cref="SkeletonView.PictureReach"/> would answer for a figure through some clips as it stands, is dressed and turned at
/// the moment this is taken, with the posing through the clips, and the looking up of the pictures that they bring out, left until
/// the answer is first asked, or until the game has a moment to spare once the loading curtain has lifted: a measure that a room
/// needs of a figure only now and then, posed for every figure as the room opened, took much of the opening's time and memory. The
/// answer is the very box that the measure taken then would have given.
/// </summary>
public sealed class LaterReach
{
    /// <summary>
    /// Frames after the loading curtain lifts that are left to the scene's pictures, which the workers are still making and which
    /// then hold the most memory, before the measures taken behind it are posed, one a frame.
    /// </summary>
    private const int FRAMES_LEFT_TO_THE_PICTURES = 120;

    private readonly Rig rig;
    private readonly Matrix3x2 world;
    private readonly Clip[] clips;
    private readonly bool flipX;
    private readonly Rect now;
    private readonly ContentBundle content;
    private readonly Lock posing = new();
    private Skin? skin;
    private AttachmentBoxes? pictures;
    private Attachment?[]? toLookUp;
    private Rect? answer;

    /// <param name="_pictures">The pictures of the figure at rest, looked up already as it was posed ahead; else they are looked up later.</param>
    internal LaterReach(SkeletonView _figure, Clip[] _clips, ContentBundle _content, AttachmentBoxes? _pictures)
    {
        rig = _figure.Rig;
        world = _figure.WorldMatrix;
        clips = _clips;
        flipX = _figure.Skeleton.FlipX;
        content = _content;
        now = _figure.Skeleton.PictureBounds(new AttachmentBoxes(_content));

        // The clothes are kept as they are now: a hat put on later would change what the figure's posing shows.
        skin = _figure.Skeleton.Skin?.Copy(_figure.Skeleton.Skin.Name);

        // Which pictures the clips bring out is known now; their boxes are looked up later, on the game's thread, for a worker to pose with.
        pictures = _pictures;
        var shown = _figure.Skeleton.AttachmentsOf(clips).Select(static _shown => _shown.Attachment);
        if (_pictures is not null)
        {
            toLookUp = [.. shown];
            return;
        }

        var rest = new Skeleton(rig) { FlipX = flipX };
        rest.SetSkin(skin);
        toLookUp = [.. rest.Slots.Select(static _slot => _slot.Attachment), .. shown];
    }

    /// <summary>Whether the answer is known, so that asking it poses nothing.</summary>
    public bool IsPosed
    {
        get
        {
            lock (posing) return answer is not null;
        }
    }

    /// <summary>The world box, posed on this thread if it has not been posed yet.</summary>
    public Rect Answer
    {
        get
        {
            lock (posing)
            {
                answer ??= PoseThrough(new AttachmentBoxes(content));
                (skin, pictures, toLookUp) = (null, null, null);
                return answer.Value;
            }
        }
    }

    /// <summary>
    /// Poses those of these measures that are not posed yet a while after the loading curtain has lifted on what they were taken for,
    /// or after they were taken if it stands open: one a frame, each looking up its pictures on the game's thread and posed on a
    /// worker. Behind the curtain and just after, the workers make the scene's pictures.
    /// </summary>
    public static void PoseWhileIdle(IReadOnlyList<LaterReach> _later)
    {
        if (_later.Count == 0) return;

        var left = new Queue<LaterReach>(_later);
        var waited = 0;
        if (Curtain.IsClosed) Curtain.Lifted += OnLifted;
        else Stage.Post(Step);

        void OnLifted()
        {
            Curtain.Lifted -= OnLifted;
            Step();
        }

        void Step()
        {
            if (waited++ < FRAMES_LEFT_TO_THE_PICTURES)
            {
                Stage.Post(Step);
                return;
            }

            while (left.TryDequeue(out var measure))
            {
                if (!measure.LookUpPictures()) continue;
                ThreadPool.QueueUserWorkItem(static _measure => _measure.PoseAhead(), measure, false);
                break;
            }

            if (left.Count > 0) Stage.Post(Step);
        }
    }

    /// <summary>Looks up, on the game's thread, the pictures that posing the figure shows; false if it needs posing no more.</summary>
    private bool LookUpPictures()
    {
        lock (posing)
        {
            if (answer is not null || toLookUp is not { } shown) return false;
            pictures = (pictures ?? new AttachmentBoxes(content)).Sealed(shown);
            toLookUp = null;
            return true;
        }
    }

    /// <summary>Poses the figure with the pictures looked up; one that shows a picture not looked up is left to <see cref="Answer"/>.</summary>
    private void PoseAhead()
    {
        lock (posing)
        {
            if (answer is not null || toLookUp is not null || pictures is not { } looked) return;
            try
            {
                var posed = PoseThrough(looked);
                if (looked.Missed) return;
                answer = posed;
                (skin, pictures) = (null, null);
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
