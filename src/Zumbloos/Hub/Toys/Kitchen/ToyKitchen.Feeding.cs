using Zumbloos.Data.Kitchen;

namespace Zumbloos.Hub.Toys.Kitchen;

// The dishes: the catalogue, the creature's side of a drag and a meal, the appliances' extra dishes and the pot.
public sealed partial class ToyKitchen
{
    private const float CABINET_ITEM_DELAY = 0.25f;
    private const float OVEN_ITEM_DELAY = 0.17f;

    /// <summary>A dish was picked up: the creature waits for it, and pays the pot no mind.</summary>
    public void OnFoodDrag()
    {
        canReactToPot = false;
        animalEatingController.OnFoodDrag();
    }

    public void StopWaitingAnims()
    {
        animalEatingController.StopWaitingAnims();
        canReactToPot = true;
    }

    public void EatSequence(Color _main, Color _secondary, KitchenFoodData _food)
    {
        canReactToPot = false;
        animalEatingController.EatSequence(_main, _secondary, _food, () => canReactToPot = true);
    }

    /// <summary>A dish that missed: the creature goes back to idling.</summary>
    public void ResetToWaiting()
    {
        if (EquippedCharacter is { } character) character.PlayAnimation(character.AnimationsList.AnimationsData!.IdleDirectional.Left, true);
    }

    /// <summary>Ends a drag that the visit's end cut short: the copy goes and its button is whole again.</summary>
    private void CancelDrag()
    {
        ActiveDraggableItem?.CancelDrag();
        ActiveDraggableItem = null;
    }

    private void LoadFood()
    {
        var request = new object();
        loadFood = request;
        KitchenFoodDataHolder.LoadAsync(_holder => OnDataLoaded(request, _holder));
    }

    /// <summary>A catalogue that arrives after its visit, or after a newer request, only lets its pictures go.</summary>
    private void OnDataLoaded(object _request, KitchenFoodDataHolder _holder)
    {
        if (loadFood != _request || !IsAlive)
        {
            if (_holder != foodDataHolder) _holder.Release();
            return;
        }

        foodDataHolder = _holder;
        animalEatingController.Initialize(_holder.FridgeFood.Where(static _food => _food.DisplayIcon is not null));
        loadFood = null;
        FillPanel(_holder);
    }

    private void OnPotLidOpened()
    {
        if (!canReactToPot || State != ToyState.Equipped || EquippedCharacter is not { } character) return;
        var clips = character.AnimationsList.AnimationsData!;
        character.PlayAnimation(clips.Laugh, false);
        character.AddToPlaySequence(clips.IdleDirectional.Left, true);
        character.AddToPlaySequence(clips.Neutral, true);
    }

    private void OnLeftCabinetStateChanged(bool _opening) =>
        HandleApplianceState(_opening, showCabinetItem, HideCabinetDish, ShowCabinetDish, CABINET_ITEM_DELAY);

    private void OnOvenStateChanged(bool _opening) => HandleApplianceState(_opening, showOvenItem, HideOvenDish, ShowOvenDish, OVEN_ITEM_DELAY);

    /// <summary>An appliance that closes hides its extra dish; one that opens shows it, if it still has it this visit.</summary>
    private static void HandleApplianceState(bool _opening, bool _hasDish, Action _hide, Action<float> _show, float _delay)
    {
        if (!_opening) _hide();
        else if (_hasDish) _show(_delay);
    }

    private void HideExtraDishes()
    {
        HideCabinetDish();
        HideOvenDish();
    }

    private void OnOvenItemUsed() => showOvenItem = false;

    private void OnCabinetItemUsed() => showCabinetItem = false;

    // The panel's side of a visit.
    partial void InjectPanel(SecondRoomUnlockableItemSettings _room);

    partial void SubscribePanel(bool _isOn);

    partial void SubscribeExtraDishes(bool _isOn);

    partial void SetUpPages();

    partial void FillPanel(KitchenFoodDataHolder _holder);

    partial void ShowPanel(bool _isVisible);

    partial void ShowCabinetDish(float _delay);

    partial void HideCabinetDish();

    partial void ShowOvenDish(float _delay);

    partial void HideOvenDish();
}
