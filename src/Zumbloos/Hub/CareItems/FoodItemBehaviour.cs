/*
 * Keeps a food item in the Hidden state from the moment it is let go on an adult until that adult
 * stops eating.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.CareItems;

/// <summary>A food that an adult starts eating when it is let go over it.</summary>
public abstract class FoodItemBehaviour : ItemBehaviour
{
    public AdultFoodTypes foodType = AdultFoodTypes.CandyFood;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        animalsManager.SetBabyCollidersActive(false);
    }

    protected override void Update()
    {
        // A null animal matches too, so the item is not held back without one. This comes first so
        // that base.Update already sees the new state.
        if (state == ItemState.Hidden && animal is not { State: AnimalState.Eating }) state = ItemState.None;
        base.Update();
    }

    protected override void OnDragOnAnimalComplete()
    {
        base.OnDragOnAnimalComplete();
        animal!.StartEating(foodType);
        state = ItemState.Hidden;
    }
}
