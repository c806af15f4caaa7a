using Zumbloos.Areas.Orangery;

namespace Zumbloos.Hub.Orangery.CookingSystem;

// The food basket's side of a drag: the basket under the finger takes the meal when it is let go.
public sealed partial class GrillMeal
{
    private static readonly List<TouchShape> underFinger = [];
    private FoodBasket? hoveredBasket;

    private partial void TrackBasket(Vector2 _point)
    {
        TouchShapes.Current.AtPoint(_point, underFinger);
        var basket = underFinger.Select(_shape => _shape.Owner.GetInParent<FoodBasket>()).FirstOrDefault(_found => _found is not null);
        if (basket is null) hoveredBasket = null;
        else hoveredBasket ??= basket;
    }

    private partial bool TryDropInBasket()
    {
        if (hoveredBasket is not { IsAlive: true } basket) return false;
        basket.AddMealAndAnimateFallToBasket(this);
        return true;
    }

    private partial void ForgetBasket() => hoveredBasket = null;
}
