using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>What the cat room's toy templates share: the walk-in patch, the cat's seat and the visitor's spot.</summary>
public static class CatRoomToyParts
{
    // The cat's seat lies just before the toy, so that the cat is drawn over it.
    private const float SEAT_DEPTH = -0.15f;

    /// <summary>A patch of floor before the toy; the cat that wanders onto it walks up and jumps in.</summary>
    public static Collider AddWalkIn(ToyFrame _frame, float _width, float _x = 0, float _depth = 2)
    {
        var patch = _frame.Root.AddChild("WalkIn");
        patch.Tag = CatRoomToy.TOY_TAG;
        var trigger = patch.AddBoxCollider(new Vector3(_width, 2.5f, _depth), new Vector3(_x, 0.4f, -_depth / 2));
        trigger.IsTrigger = true;
        return trigger;
    }

    public static Transform AddSeat(SceneObject _parent, float _x, float _y) => _parent.AddChild("CatSeat", _x, _y, SEAT_DEPTH).Transform;

    /// <summary>Where the visitor waits; the room reads its height as the visitor's depth on the floor.</summary>
    public static Transform AddVisitorSpot(ToyFrame _frame, float _x, float _depth) =>
        _frame.Root.AddChild("VisitorSpot", _x, _depth).Transform;

    /// <summary>Puts the toy on the frame and ties the walk-in patch and the touch area to it.</summary>
    public static TToy Finish<TToy>(ToyFrame _frame, TToy _toy, Collider? _walkIn) where TToy : CatRoomToy
    {
        _frame.Finish(_toy);
        _toy.toyCollider ??= _frame.TouchArea;
        _toy.itemTransform ??= _frame.Visual.Transform;
        if (_walkIn is null) return _toy;

        _toy.equipCollider = _walkIn;
        _walkIn.Owner.Add(new CatRoomToyTrigger { toy = _toy });
        return _toy;
    }
}
