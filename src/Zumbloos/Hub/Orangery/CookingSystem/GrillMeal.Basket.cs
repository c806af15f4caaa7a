namespace Zumbloos.Hub.Orangery.CookingSystem;

// Until a grill brings a food basket, a meal is only ever dropped on the creature or back on the grill.
public sealed partial class GrillMeal
{
    private partial void TrackBasket(Vector2 _point)
    {
    }

    private partial bool TryDropInBasket() => false;

    private partial void ForgetBasket()
    {
    }
}
