namespace Engine.Skeletons;

/// <summary>A place on a bone, at a fixed depth, that shows one picture at a time.</summary>
public sealed class RigSlot(int _index, string _name, RigBone _bone, string _restState, int _leader)
{
    /// <summary>The state in which a slot shows no picture.</summary>
    public const string NOTHING = "-";

    private readonly Dictionary<string, string> placeholders = [];

    public int Index { get; } = _index;
    public string Name { get; } = _name;
    public RigBone Bone { get; } = _bone;
    public string RestState { get; } = _restState;

    /// <summary>The index of the slot whose state this one always shares, as lashes share an eye's; -1 for none.</summary>
    public int Leader { get; } = _leader;

    /// <summary>The placeholder that a skin fills when it names no state.</summary>
    internal string OwnPlaceholder => RestState == NOTHING ? Name : RestState;

    /// <summary>A follower's placeholders carry its name, so that they are unique within a skin.</summary>
    public string PlaceholderOf(string _state)
    {
        if (Leader < 0) return _state;

        // Figures are measured on workers too.
        lock (placeholders)
        {
            if (!placeholders.TryGetValue(_state, out var placeholder)) placeholders[_state] = placeholder = $"{Name}.{_state}";
            return placeholder;
        }
    }
}
