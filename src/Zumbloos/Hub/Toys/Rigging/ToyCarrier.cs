namespace Zumbloos.Hub.Toys.Rigging;

/// <summary>A part that moves with its rider. It lies between the frame's layers and has two of its own, in the same coordinates.</summary>
public sealed class ToyCarrier
{
    private const float BACK_DEPTH = -0.01f;
    private const float FRONT_DEPTH = -0.28f;

    /// <summary>The part turns about the given point.</summary>
    public ToyCarrier(ToyFrame _frame, string _name, float _x, float _y)
    {
        var pivot = _frame.Visual.AddChild(_name, _x, _y);
        Pivot = pivot.Transform;
        Back = pivot.AddChild($"{_name}Back", -_x, -_y, BACK_DEPTH).Add<SortingGroup>().Owner;
        Front = pivot.AddChild($"{_name}Front", -_x, -_y, FRONT_DEPTH).Add<SortingGroup>().Owner;
    }

    public Transform Pivot { get; }

    public SceneObject Back { get; }

    public SceneObject Front { get; }
}
