using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Rigging;

/// <summary>The places that rides keep for their guests.</summary>
public static class RideSlots
{
    private const float HEROINE_DEPTH = -1.2f;

    /// <summary>One seat, for a creature or a doll.</summary>
    public static void AddRiderSlots(this ToyFrame _frame, Transform _seat)
    {
        _frame.AddSlot<ZumblooSlot>(_seat, SlotType.Main);
        _frame.AddSlot<GlimzDollSlot>(_seat, SlotType.Main);
    }

    /// <summary>A spot on the floor beside the ride, from which the heroine cheers the creature that she has fetched.</summary>
    public static void AddHeroineSlot(this ToyFrame _frame, float _x)
    {
        float drop = MathHelper.GetYFromZ(HEROINE_DEPTH) - MathHelper.GetYFromZ(0);
        _frame.AddSlot<DotwingSlot>(_frame.Root.AddChild("HeroinePlace", _x, drop, HEROINE_DEPTH).Transform, SlotType.Secondary);
    }
}
