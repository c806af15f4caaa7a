/*
 * Polls the basket until it promises a food, then waits for the callback that says the food has
 * arrived. The callback dresses the creature with the food and raises the flag that leads to
 * eating.
 */
namespace Zumbloos.Overworld.Picnic.Zumbloo;

/// <summary>The creature waits for food and asks the basket for it, again after a while if the basket was busy.</summary>
public sealed class WaitForFoodState(IZumblooController _zumbloo, Func<Action, PicnicFood?> _openBasket) : IState
{
    public const float WAIT_FOR_FOOD_RETRY = 3;

    private float retryTimer;
    private bool basketOpened;
    private PicnicFood? foodGiven;

    public void Enter()
    {
        basketOpened = false;
        // The first request waits the full 3 seconds too, not just the retries.
        retryTimer = WAIT_FOR_FOOD_RETRY;
        _zumbloo.PlayWaitAnimation(true);
    }

    public void Execute()
    {
        if (basketOpened) return;
        if (retryTimer > 0)
        {
            retryTimer -= Time.Delta;
            return;
        }

        // A null answer means no food now, so the timer restarts. OnFoodReceived reads foodGiven,
        // which is assigned only when this call returns, so the callback must come after that.
        foodGiven = _openBasket(OnFoodReceived);
        if (foodGiven is null) retryTimer = WAIT_FOR_FOOD_RETRY;
        else basketOpened = true;
    }

    public void Exit() => _zumbloo.PicnicBasketHasGivenFood = false;

    public void Clear()
    {
    }

    private void OnFoodReceived()
    {
        _zumbloo.PicnicBasketHasGivenFood = true;
        if (foodGiven is not null) _zumbloo.SetZumblooFoodSkin(foodGiven);
    }
}
