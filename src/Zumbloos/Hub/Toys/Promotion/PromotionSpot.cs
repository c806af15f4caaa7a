namespace Zumbloos.Hub.Toys.Promotion;

/// <summary>A place in a room where a promotion toy may stand, on the floor.</summary>
public sealed record PromotionSpot(PromotionalSpotLocation SpotType, Vector3 Position);
