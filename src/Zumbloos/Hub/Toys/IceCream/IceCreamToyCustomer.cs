using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.ServiceToys;

namespace Zumbloos.Hub.Toys.IceCream;

/// <summary>A creature in the ice-cream queue: it nods, waits for its cone or cup, and eats or drinks it to the end.</summary>
public sealed class IceCreamToyCustomer(AnimalBehaviour _animal, Sprite? _mindBubbleIcon, float _iconShrinkFactor, IRoomBounds _roomBounds)
    : ServiceToyCustomer(_animal, _mindBubbleIcon, _iconShrinkFactor, _roomBounds)
{
    public void PlayNodAnimation() => PlayAnimation(Animal.AnimationsList.AnimalData.NodDirectional.GetDirectionAnimation(Facing), true, 1);

    public void PlayWaitAnimation() => PlayAnimation(Animal.AnimationsList.AnimalData.FoodWait01, true, 1);

    public void PlayIceCreamEatAnim() => PlayConsume(Animal.AnimationsList.AnimalData.IceCreamEat);

    public void PlayCoffeeDrinkAnim() => PlayConsume(Animal.AnimationsList.AnimalData.Drink02);

    /// <summary>What is started must be finished before the creature may go.</summary>
    public void OnFoodConsumeAnimPlay()
    {
        IsDisposable = false;
        Animal.AnimController.ClearTrack(Animal.AnimationsList.TrackEmotion);
    }

    private void PlayConsume(Animation.SpineAni _animation)
    {
        OnFoodConsumeAnimPlay();

        // The coffee is drunk on a track of its own, over the waiting; the customer goes when that clip is over.
        WatchedTrack = _animation.Ind;
        PlayAnimation(_animation, false, 1)?.Fade = 0;
    }
}
