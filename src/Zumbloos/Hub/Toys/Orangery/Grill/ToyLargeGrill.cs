namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// The greenhouse's large grill: the small grill's cooking, and a food basket beside it. A meal can go into the basket instead of
/// the cook, and the basket's meals go to the greenhouse's food store when the visit ends.
/// </summary>
public sealed partial class ToyLargeGrill : ToyMiniGrill
{
    public const float BASKET_MOVE_TIME = 0.5f;

    /// <summary>Where the basket stands, from the grill's origin.</summary>
    public const float BASKET_X = 2.75f;
}
