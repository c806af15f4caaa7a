using Zumbloos.Data.Kitchen;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Activities;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>
/// The second room's kitchen. A creature dropped on it stands at the counter while the camera closes in, and the player feeds it
/// from the food panel and opens the cabinets, the oven and the pot, until the Done button or the back key ends the visit.
/// </summary>
public sealed partial class ToyKitchen : RoomActivityToyBase
{
    public const string FOOD_PATH = "Food/KitchenFoodData";
    public const float SPECIAL_ITEM_SHOW_CHANCE = 0.3f;
    public const float TOY_COLLIDER_ENABLE_DELAY = 12;
    private const float ACTIVITY_COLLIDER_TIME = 1;
    private const float BABY_COLLIDERS_DELAY = 0.1f;
    private const float PANEL_DELAY = 0.5f;
    private const float EYE_RETURN_TIME = 0.5f;

    /// <summary>Where a fed dish flies, and where the creature's eyes come back to.</summary>
    public required Transform eatTarget;
    public required Collider activityCollider;
    public required Collider activityTrigger;
    public required KitchenAreaTrigger kitchenArea;
    public required AnimalEatingController animalEatingController;
    public required KitchenToyController kitchenController;

    private KitchenFoodDataHolder? foodDataHolder;
    private KitchenFoodReactionDataHolder? foodReactionDataHolder;
    private object? loadFood;
    private bool showOvenItem;
    private bool showCabinetItem;
    private float initialActivityColliderZ;
    private bool canReactToPot = true;
    private RestrictedArea? restrictedKitchenArea;
    private Routine? delayedUIShowRotine;
    private Routine? toyColliderRoutine;
    private Routine? babyCollidersRoutine;

    /// <summary>The creature of this visit, kept so that a forced removal, which empties the slot first, can still make it whole.</summary>
    private AnimalBehaviour? visitor;

    public Transform EatTarget => eatTarget;

    /// <summary>The dish that the player is dragging, if any.</summary>
    public KitchenFoodItem? ActiveDraggableItem { get; set; }

    public KitchenFoodDataHolder? FoodDataHolder => foodDataHolder;

    public bool ShowOvenItem => showOvenItem;

    public bool ShowCabinetItem => showCabinetItem;

    public bool CanReactToPot => canReactToPot;

    public bool IsFoodLoading => loadFood is not null;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        kitchenArea.InjectReferences(_settings.RoomBounds);
        if (_settings is not SecondRoomUnlockableItemSettings room) return;
        InjectPanel(room);
        restrictedKitchenArea = room.KitchenArea;
        foodReactionDataHolder = room.KitchenFoodReactionData;
    }

    /// <summary>
    /// A creature that walks or waits against the kitchen gets hungry, but does not get in; whatever touches it, the kitchen lets
    /// nothing more touch it for a while.
    /// </summary>
    public override void HandleTriggerEnter(Collider _other)
    {
        toyCollider?.Enabled = false;
        if (_other.Owner.TryGet(out AnimalBehaviour? animal) && animal.State is AnimalState.Walking or AnimalState.Waiting)
        {
            MeetAnimal(animal);
            animal.SetHungryState();
        }
        RestartToyColliderTimer();
    }

    /// <summary>The Done button and the room's back key end the visit.</summary>
    public void OnDoneClick()
    {
        if (State == ToyState.Equipped) BeginRemove();
    }

    public override void BeginRemove()
    {
        EndVisit();
        base.BeginRemove();
        ResetActivityCollider();
        RestartToyColliderTimer();
        animalEatingController.ClearQueuedReactionSounds();
    }

    /// <summary>A forced removal ends the visit as the Done button does, only at once.</summary>
    public override void TryForceRemove()
    {
        if (State is ToyState.Equipping or ToyState.Equipped)
        {
            EndVisit();
            ResetActivityCollider();
            RestartToyColliderTimer();
            animalEatingController.ClearQueuedReactionSounds();
        }
        base.TryForceRemove();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        initialActivityColliderZ = activityCollider.Transform.LocalPosition.Z;
        SubscribePanel(true);
        kitchenController.LeftCabinetStateChanged += OnLeftCabinetStateChanged;
        kitchenController.OvenStateChanged += OnOvenStateChanged;
        kitchenController.PotLidOpened += OnPotLidOpened;
    }

    protected override void OnDisable()
    {
        SubscribePanel(false);
        kitchenController.LeftCabinetStateChanged -= OnLeftCabinetStateChanged;
        kitchenController.OvenStateChanged -= OnOvenStateChanged;
        kitchenController.PotLidOpened -= OnPotLidOpened;
        base.OnDisable();
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (State == ToyState.Equipped) animalEatingController.UpdateTimer(ActiveDraggableItem is not null);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        SubscribeExtraDishes(true);
        if (_character is AnimalBehaviour animal)
        {
            visitor = animal;
            MeetAnimal(animal);
            animal.MaskComponent.ToggleMask(false);
            StopAllRoutines();
            delayedUIShowRotine = toyColliderRoutine = null;
            babyCollidersRoutine = StartRoutine(ToggleBabyCollidersLater());
        }

        SetUpPages();
        toyCollider?.Enabled = false;
        activityTrigger.Enabled = true;
        bool forced = RoomCache.ShowSpecialKitchenItems;
        showOvenItem = forced || Rng.Value <= SPECIAL_ITEM_SHOW_CHANCE;
        showCabinetItem = forced || Rng.Value <= SPECIAL_ITEM_SHOW_CHANCE;
        if (forced) RoomCache.ShowSpecialKitchenItems = false;

        restrictedKitchenArea?.IsActive = true;
        LoadFood();
        Tween.Cancel(activityCollider.Owner);
        Tween.MoveLocalZ(activityCollider.Owner, 0, ACTIVITY_COLLIDER_TIME);

        if (base.BeginEquip(_character, _slot)) return true;
        AbandonVisit();
        return false;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { } character) character.Position = toySnapPosition.Position;
        delayedUIShowRotine = StartRoutine(ShowPanelLater());
        kitchenController.PlayEquipAnimation();
        if (ActiveDraggableItem is null) animalEatingController.ShowWantedFoodBubble();
        ActiveDraggableItem = null;
        canReactToPot = true;
    }

    /// <summary>The kitchen has no time limit: the player ends the visit.</summary>
    protected override void EquipedUpdate()
    {
    }

    protected override void EndRemove()
    {
        SubscribeExtraDishes(false);
        loadFood = null;
        if (visitor is { IsAlive: true } animal)
        {
            animal.MaskComponent.ToggleMask(true);
            animal.ResetEyeFollower(eatTarget.Position, EYE_RETURN_TIME);
        }
        visitor = null;
        base.EndRemove();
        foodDataHolder?.Release();
        foodDataHolder = null;
        restrictedKitchenArea?.IsActive = false;
        activityTrigger.Enabled = false;
        kitchenArea.TryEnableDisabledColliders();
    }

    private void MeetAnimal(AnimalBehaviour _animal)
    {
        kitchenController.SetAnimal(_animal);
        animalEatingController.SetData(_animal, ItemTransform, foodReactionDataHolder);
    }

    /// <summary>What every end of a visit undoes, whether the creature hops out or is taken away at once.</summary>
    private void EndVisit()
    {
        CancelDrag();
        animalEatingController.ToggleFoodParticles(false);

        if (visitor is { IsAlive: true } animal)
        {
            animal.ResetEyeFollower(eatTarget.Position, EYE_RETURN_TIME);
            animal.HideMindBubble();
        }
        kitchenArea.TryMoveAnimalsOutOfArea();
        StopRoutine(babyCollidersRoutine);
        animalsManager.ToggleBabyAnimals(true);
        animalsManager.ToggleBabyColliders(true);

        kitchenController.TogglePartColliders(false);
        StopWaitingAnims();
        kitchenController.PlayUnequipAnimation();
        kitchenController.CloseOpenDoors();
        HideExtraDishes();

        StopRoutine(delayedUIShowRotine);
        delayedUIShowRotine = null;
        ShowPanel(false);
    }

    /// <summary>A drop that the slot refused: the kitchen goes back to how it was.</summary>
    private void AbandonVisit()
    {
        SubscribeExtraDishes(false);
        StopRoutine(babyCollidersRoutine);
        animalsManager.ToggleBabyColliders(true);
        visitor?.MaskComponent.ToggleMask(true);
        visitor = null;
        loadFood = null;
        restrictedKitchenArea?.IsActive = false;
        activityTrigger.Enabled = false;
        ResetActivityCollider();
        toyCollider?.Enabled = true;
    }

    private void ResetActivityCollider()
    {
        Tween.Cancel(activityCollider.Owner);
        var at = activityCollider.Transform.LocalPosition;
        activityCollider.Transform.LocalPosition = at.WithZ(initialActivityColliderZ);
    }

    private void RestartToyColliderTimer()
    {
        StopRoutine(toyColliderRoutine);
        toyColliderRoutine = StartRoutine(EnableToyColliderLater());
    }

    private IEnumerator EnableToyColliderLater()
    {
        yield return Wait.Seconds(TOY_COLLIDER_ENABLE_DELAY);
        toyCollider?.Enabled = true;
        toyColliderRoutine = null;
    }

    private IEnumerator ToggleBabyCollidersLater()
    {
        yield return Wait.Seconds(BABY_COLLIDERS_DELAY);
        animalsManager.ToggleBabyColliders(false);
        babyCollidersRoutine = null;
    }

    private IEnumerator ShowPanelLater()
    {
        yield return Wait.Seconds(PANEL_DELAY);
        kitchenController.TogglePartColliders(true);
        ShowPanel(true);
        animalsManager.ToggleBabyAnimals(false);
        delayedUIShowRotine = null;
    }
}
