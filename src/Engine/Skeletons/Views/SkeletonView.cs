namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton, in the world or under a canvas. Out of sight it only keeps time.</summary>
public sealed class SkeletonView(Rig _rig) : Renderer, ITintable
{
    private readonly List<(Slot Slot, Attachment Attachment, Material Material)> shown = [];
    private bool hasAppeared;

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
    /// The world box of the pictures that this figure, in its skin and where it stands now, shows as it is posed now and through
    /// the whole of each of these clips played alone from its start, its loose tips trailing: what it reaches while it keeps to
    /// them. A scratch figure is posed, so this one's clips go on undisturbed.
    /// </summary>
    public Rect PictureReach(IEnumerable<Clip> _clips, ContentBundle _content)
    {
        var world = WorldMatrix;
        var reach = Skeleton.PictureBounds(_content);
        foreach (var clip in _clips)
        {
            var figure = new Skeleton(Rig) { FlipX = Skeleton.FlipX };
            figure.SetSkin(Skeleton.Skin);
            figure.Player.Play(clip.Track, clip);
            for (var seconds = 0f; seconds <= clip.Duration; seconds += Time.FRAME)
            {
                figure.Trail(world, Time.FRAME);
                reach = reach.Union(figure.PictureBounds(_content));
                figure.Advance(Time.FRAME);
            }
        }

        return reach.Transformed(world);
    }

    public override void Draw(Painter _painter)
    {
        // The loader only notes a first request; it answers in the pass after.
        if (!GatherPictures()) GatherPictures();

        // A figure arrives whole and a moment late, rather than piece by piece or by holding up the frame.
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
}
