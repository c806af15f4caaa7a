using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.ToyParts;

/// <summary>The area of a toy that takes its loose parts, one to each of its places, in the order of the list.</summary>
public sealed class DraggableToyPartTarget : Component
{
    public required IReadOnlyList<ToyPartTargetData> data;
    public required HoverFeedback scalingFeedback;

    public event Action? onAllTargetsFilled;

    public HoverFeedback ScalingFeedback => scalingFeedback;

    public bool IsFull => data.All(_slot => _slot.ToyPart is not null);

    public bool HasParts => data.Any(_slot => _slot.ToyPart is not null);

    public int FreeSlots => data.Count(_slot => _slot.ToyPart is null);

    /// <summary>Puts a released part into the first free place.</summary>
    public bool TryAddPart(DraggableToyPart _part)
    {
        if (FirstFree() is not { } slot) return false;

        slot.ToyPart = _part;
        _part.Transform.Position = slot.Pos;
        if (IsFull) onAllTargetsFilled?.Invoke();
        return true;
    }

    /// <summary>Keeps the first free place for a part that the toy sends there itself, and says where it is.</summary>
    public Vector3 AddPartAndGetPos(DraggableToyPart _part)
    {
        if (FirstFree() is not { } slot) return Vector3.Zero;

        slot.ToyPart = _part;
        return slot.Pos;
    }

    public void Clear()
    {
        foreach (var slot in data) slot.ToyPart = null;
    }

    protected override void OnDestroy() => onAllTargetsFilled = null;

    private ToyPartTargetData? FirstFree() => data.FirstOrDefault(_slot => _slot.ToyPart is null);
}
