namespace Engine.Skeletons;

/// <summary>A slot of one skeleton. What code sets here stays until <see cref="Skeleton.ResetSlots"/>; clips play over it.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;
    private readonly int target;
    private string state;
    private (Skin? Skin, int Version, string? State) lookedUp;
    private Attachment? attachment;

    internal Slot(Skeleton _skeleton, RigSlot _data)
    {
        skeleton = _skeleton;
        Data = _data;
        Bone = _skeleton.Bones[_data.Bone.Index];
        target = _skeleton.Rig.Clips.PlaceOf(_data.Name);
        state = _data.RestState;
    }

    public RigSlot Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The state it is in now, such as "open" or "crack2".</summary>
    public string State => Data.Leader >= 0 ? skeleton.Slots[Data.Leader].State : skeleton.Pose().State(target) ?? state;

    /// <summary>Its colour with the clips' tint.</summary>
    public Color Tint => Color * skeleton.Pose().Tint(target);

    /// <summary>What the skeleton's skin, or else the default one, holds for the present state.</summary>
    public Attachment? Attachment
    {
        get
        {
            var wanted = (skeleton.Skin, (skeleton.Skin?.Version ?? 0) + (skeleton.Rig.DefaultSkin?.Version ?? 0), State);
            if (wanted == lookedUp) return attachment;

            lookedUp = wanted;
            return attachment = AttachmentFor(wanted.State);
        }
    }

    /// <summary>The place in the clips' pose that gives its state: its leader's, if it follows one.</summary>
    internal int StateTarget => Data.Leader >= 0 ? skeleton.Slots[Data.Leader].StateTarget : target;

    /// <summary>What the skeleton's skin, or else the default one, holds for a state.</summary>
    internal Attachment? AttachmentFor(string _state)
    {
        var placeholder = Data.PlaceholderOf(_state);
        return skeleton.Skin?.Find(Data.Index, placeholder) ?? skeleton.Rig.DefaultSkin?.Find(Data.Index, placeholder);
    }

    public void Show(string? _state) => state = _state ?? RigSlot.NOTHING;

    internal void Reset() => (state, Color) = (Data.RestState, Color.White);
}
