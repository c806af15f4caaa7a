namespace Engine.Skeletons;

/// <summary>The naming of pairs: "ear*" stands for "earR", as written, and "earL", its mirror image.</summary>
internal static class Sides
{
    public static bool IsPair(string _name) => _name.EndsWith('*');

    public static string On(string _name, bool _isLeft) => _name.Replace('*', _isLeft ? 'L' : 'R');

    /// <summary>The name itself, or both names of a pair, the left one first.</summary>
    public static (string Name, bool IsMirrored)[] Expand(string _name) =>
        IsPair(_name) ? [(On(_name, true), true), (On(_name, false), false)] : [(_name, false)];

    public static string Opposite(string _name) => _name switch
    {
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => _name,
    };
}
