namespace Engine.Skeletons;

/// <summary>One figure of a rig, with its skin and its playing clips. It is posed only when someone looks.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;
    private readonly Slot[] drawOrder;
    private readonly ClipPose pose;
    private bool isPosed;

    public Skeleton(Rig _rig)
    {
        Rig = _rig;
        Player = new ClipPlayer(_rig.Clips);
        Player.Started += _ => Invalidate();
        Player.Ended += _ => Invalidate();
        pose = new ClipPose(_rig.Clips.Targets.Count);
        bones = new Bone[_rig.Bones.Count];
        foreach (var bone in _rig.Bones) bones[bone.Index] = new Bone(this, bone, bone.Parent is null ? null : bones[bone.Parent.Index]);
        slots = [.. _rig.Slots.Select(_slot => new Slot(this, _slot))];
        drawOrder = [.. slots];
        Pose();
    }

    public Rig Rig { get; }
    public ClipPlayer Player { get; }
    public Skin? Skin { get; private set; }
    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<Slot> Slots => slots;
    public Color Color { get; set; } = Color.White;

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>A box that holds the figure as it was last posed.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>
    /// The box of the pictures that the figure shows as posed now, tighter than <see cref="Bounds"/>; measuring loads the
    /// pictures. A slot faded out to nothing shows nothing, as in drawing, and one that stacks pictures shows them all. Empty, at the
    /// figure's origin, when it shows none.
    /// </summary>
    public Rect PictureBounds(ContentBundle _content) => PictureBounds(AttachmentBoxes.Unkept(_content));

    /// <summary>
    /// The box of each picture that the figure shows as posed now, back to front: what it paints, without the empty corners that
    /// one box around them all takes in.
    /// </summary>
    public List<Rect> PictureBoxes(ContentBundle _content)
    {
        List<Rect> boxes = [];
        PictureBoxes(_content, boxes);
        return boxes;
    }

    /// <summary>The same boxes, appended to a list that the caller keeps.</summary>
    public void PictureBoxes(ContentBundle _content, List<Rect> _boxes) => PictureBounds(AttachmentBoxes.Unkept(_content), _boxes);

    /// <summary>
    /// Each picture that the figure shows as posed now, back to front, with what places it about the figure's origin: its box, or the
    /// outline of its shapes (<see cref="Sprite.Outline"/>, traced once a picture), where a box would take in its empty corners too.
    /// </summary>
    public List<(Sprite Picture, Matrix3x2 Placed)> PicturesShown(ContentBundle _content)
    {
        List<(Sprite, Matrix3x2)> pictures = [];
        PicturesShown(_content, pictures);
        return pictures;
    }

    /// <summary>The same pictures, appended to a list that the caller keeps: one measured a few times a second reuses its own.</summary>
    public void PicturesShown(ContentBundle _content, List<(Sprite Picture, Matrix3x2 Placed)> _pictures)
    {
        foreach (var slot in DrawOrder)
        {
            if ((slot.Tint * Color).A <= 0) continue;
            for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                var sprite = page.Load(_content);
                _pictures.Add((sprite, Matrix3x2.CreateTranslation(sprite.Pivot) * attachment.Placement * slot.Bone.Matrix));
            }
        }
    }

    /// <summary>The same box, its pictures looked up in those given; each box that it takes in is added to the list, if one is given.</summary>
    internal Rect PictureBounds(AttachmentBoxes _pictures, List<Rect>? _boxes = null)
    {
        Rect? box = null;
        foreach (var slot in DrawOrder)
        {
            if ((slot.Tint * Color).A <= 0) continue;
            for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                var shown = _pictures.Of(attachment, page, slot.Bone.Matrix);
                _boxes?.Add(shown);
                box = box?.Union(shown) ?? shown;
            }
        }

        return box ?? default;
    }

    /// <summary>The pictures that the clips show in each slot, in every state they give it from their start to their end.</summary>
    internal IEnumerable<(Slot Slot, Attachment Attachment)> AttachmentsOf(IEnumerable<Clip> _clips)
    {
        HashSet<(Slot, Attachment)> found = [];
        HashSet<string> states = [];
        foreach (var clip in _clips) AddAttachmentsOf(clip, found, states);
        return found;
    }

    /// <summary>Adds the pictures that the clip shows in each slot, in every state it gives it from its start to its end, to those
    /// found, in the order it shows them; the states are a scratch set of the caller's.</summary>
    internal void AddAttachmentsOf(Clip _clip, HashSet<(Slot, Attachment)> _found, HashSet<string> _states)
    {
        // By index: the list's own enumerator would be boxed on each call.
        var clipStates = _clip.States;
        for (var index = 0; index < clipStates.Count; index++)
        {
            var (target, signal) = clipStates[index];
            _states.Clear();
            for (var time = 0f; time < _clip.Duration + Time.FRAME; time += Time.FRAME)
            {
                if (signal(Math.Min(time, _clip.Duration)) is { } state) _states.Add(state);
            }

            foreach (var slot in slots)
            {
                if (slot.StateTarget != target) continue;
                foreach (var state in _states)
                {
                    for (var attachment = slot.AttachmentFor(state); attachment?.Page is not null; attachment = attachment.Over)
                        _found.Add((slot, attachment));
                }
            }
        }
    }

    /// <summary>The slots from back to front, as posed now.</summary>
    public ReadOnlySpan<Slot> DrawOrder
    {
        get
        {
            Pose();
            return drawOrder;
        }
    }

    public Bone? FindBone(string _name) => Array.Find(bones, _bone => _bone.Name == _name);

    public Bone Bone(string _name) => FindBone(_name) ?? throw new ArgumentException($"Bone not found: {_name}", nameof(_name));

    public Slot? FindSlot(string _name) => Rig.FindSlot(_name) is { } slot ? slots[slot.Index] : null;

    public void SetSkin(Skin? _skin) => Skin = _skin;

    public void SetSkin(string _name) => Skin = Rig.Skin(_name);

    public void Show(string _slot, string? _state) =>
        (FindSlot(_slot) ?? throw new ArgumentException($"Slot not found: {_slot}", nameof(_slot))).Show(_state);

    /// <summary>Takes back the states and colours that code gave the slots.</summary>
    public void ResetSlots()
    {
        foreach (var slot in slots) slot.Reset();
    }

    public void ResetPose()
    {
        ResetSlots();
        foreach (var bone in bones) bone.Unpin();
    }

    public void Advance(float _seconds)
    {
        Invalidate();
        Player.Advance(_seconds);
        Invalidate();
    }

    /// <summary>Has the clips applied anew, for a change that should show before the next frame.</summary>
    public void Invalidate() => isPosed = false;

    /// <summary>Lets the trailing bones answer to how the figure has moved in the world. It shows in the next pose.</summary>
    public void Trail(in Matrix3x2 _world, float _seconds)
    {
        if (_seconds <= 0) return;
        Pose();
        foreach (var bone in bones) bone.Trail(_world, _seconds);
    }

    internal void Settle()
    {
        foreach (var bone in bones) bone.Settle();
    }

    internal ClipPose Pose()
    {
        if (isPosed) return pose;
        isPosed = true;
        Player.Apply(pose);

        var root = Matrix3x2.CreateScale(FlipX ? -Rig.Scale : Rig.Scale, Rig.Scale);
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var bone in bones)
        {
            bone.Pose(pose, root);
            (min, max) = (Vector2.Min(min, bone.Posed.Translation), Vector2.Max(max, bone.Posed.Translation));
        }
        Bounds = Rect.FromMinMax(min, max).Expanded(Rig.Reach);
        SortSlots();
        return pose;
    }

    // An insertion sort, since the order is nearly always that of the frame before.
    private void SortSlots()
    {
        for (var i = 1; i < drawOrder.Length; i++)
        {
            for (var j = i; j > 0 && Depth(drawOrder[j - 1]) > Depth(drawOrder[j]); j--)
            {
                (drawOrder[j - 1], drawOrder[j]) = (drawOrder[j], drawOrder[j - 1]);
            }
        }
    }

    private int Depth(Slot _slot) => _slot.Bone.Layer * slots.Length + _slot.Data.Index;
}
