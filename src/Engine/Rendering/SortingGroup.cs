namespace Engine.Rendering;

/// <summary>Has everything on and under its object drawn together, as one thing at the object's own depth.</summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>How often any group has been enabled or disabled.</summary>
    internal static int Switches { get; private set; }

    /// <summary>What the drawing in progress shows of the group.</summary>
    internal List<Sortable> Members { get; } = [];

    protected override void OnEnable() => Switches++;

    protected override void OnDisable() => Switches++;
}
