using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Activities;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The greenhouse's cocktail bar. A creature put at the bar brings the camera close and opens the crop panel; each crop picked
/// drops into the glass on the bar, is chopped, and the pitcher pours the drink. Finished drinks go to the shelf or to a creature.
/// When the player closes the bar, the creature first drinks whatever is in the bar glass, then gets up.
/// </summary>
public sealed class ToyCocktailBar : RoomActivityToyBase
{
    public const int MAX_INGREDIANTS_COUNT = 10;

    public required CocktailBarData cocktailData;
    public required CocktailBarUIManager uiManager;
    public required CocktailController cocktailController;

    /// <summary>Touch shapes that take touches only while a creature is at the bar.</summary>
    public List<TouchShape> equippedColliders = [];

    /// <summary>The place with index 0 is the bar slot; the others are the shelf.</summary>
    public List<CocktailSlot> cocktailSlots = [];

    public required Func<SceneObject, Cocktail> cocktailTemplate;
    public required SceneObject cocktailsParent;

    private readonly List<Cocktail> glasses = [];
    private CocktailSlot? barCocktailSlot;
    private OrangeryUnlocksController? unlocksController;
    private bool isRemoving;
    private bool isListening;
    private bool slotsReady;

    public CocktailSlot BarSlot => barCocktailSlot ?? cocktailSlots.First(static _slot => _slot.IsBarSlot);

    public IReadOnlyList<Cocktail> Glasses => glasses;

    public bool IsRemoving => isRemoving;

    /// <summary>A swipe takes the guest away only when the close control would let it go.</summary>
    public override bool AnimalCanBeRemovedManually =>
        base.AnimalCanBeRemovedManually && !cocktailController.CocktailInProgress && !isRemoving;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        uiManager.SetCamera(cameraMovement.Camera);
        if (_settings is OrangeryUnlockableItemSettings orangery) unlocksController = orangery.UnlocksController;
    }

    /// <summary>The panel offers every crop of the greenhouse, plants first, then trees, locked or not.</summary>
    public override void Init()
    {
        base.Init();
        if (unlocksController is { } unlocks) SetIngredients([.. unlocks.AllPlants, .. unlocks.AllTrees]);
    }

    /// <summary>The crops the panel offers, plants first, then trees.</summary>
    public void SetIngredients(IReadOnlyList<HarvestData> _crops) => uiManager.SetData(_crops, true);

    public override void OnAspectChanged(float _newAspect)
    {
        base.OnAspectChanged(_newAspect);
        foreach (var helper in uiManager.SafeAreaHelpers) helper.UpdateSafeArea();
    }

    /// <summary>
    /// The close control: ignored while the machine works or the creature is already finishing. The creature drinks a glass that
    /// has anything in it before it leaves; an empty glass stays on the bar for the next visit.
    /// </summary>
    public override void BeginRemove()
    {
        if (cocktailController.CocktailInProgress || isRemoving || State != ToyState.Equipped) return;

        ToggleEquipColliders(false);
        uiManager.ToggleUI(false, false);
        if (BarSlot is not { State: CocktailSlotState.Occupied, Cocktail: { HarvestDataCount: > 0 } glass } || Animal is not { } animal)
        {
            Unequip();
            return;
        }

        isRemoving = true;
        glass.DraggedOnAnimal -= OnCocktailDraggedOnAnimal;
        glass.FinishedDrinking += Unequip;
        if (!glass.TryPlayDrinkingAnimation(animal))
        {
            glass.FinishedDrinking -= Unequip;
            glass.DraggedOnAnimal += OnCocktailDraggedOnAnimal;
            Unequip();
        }
    }

    /// <summary>Taken away at once, the creature leaves the bar as closing would, without the last drink.</summary>
    public override void TryForceRemove()
    {
        isRemoving = false;
        ToggleEquipColliders(false);
        uiManager.ToggleUI(false, false);
        base.TryForceRemove();
    }

    /// <summary>A new glass stands on the bar when the bar is free and the shelf has room for the glass it will replace.</summary>
    public void TryToSpawnNewGlass(bool _playFeedback)
    {
        var bar = BarSlot;
        if (bar.State != CocktailSlotState.Occupied && cocktailSlots.Exists(static _slot => !_slot.IsBarSlot && _slot.Cocktail is null))
        {
            var glass = cocktailTemplate(cocktailsParent);
            glass.Transform.Position = bar.Transform.Position;
            glass.DraggedOnAnimal += OnCocktailDraggedOnAnimal;
            glass.Init(bar);
            AddGlass(glass);
            bar.SetState(CocktailSlotState.Occupied, glass, true);
            glass.PlaySpawnAnimation();
            return;
        }

        if (!_playFeedback) return;
        foreach (var slot in cocktailSlots) slot.TryToPlayNegativeFeedback();
    }

    public void ToggleEquipColliders(bool _isEnabled)
    {
        foreach (var shape in equippedColliders) shape.Enabled = _isEnabled;
        foreach (var slot in cocktailSlots)
        {
            if (slot.Cocktail is not { } glass) continue;
            glass.ToggleCollider(_isEnabled);
            slot.HighlightToggle(false);
        }
    }

    /// <summary>A crop was picked on the panel.</summary>
    public void TryToAddIngredient(HarvestData _data)
    {
        if (BarSlot is not { State: CocktailSlotState.Occupied, Cocktail: { } glass })
        {
            TryToSpawnNewGlass(true);
            return;
        }

        if (!cocktailController.CanAddIngredient()) return;
        cocktailController.AddIngredientToQueue(glass, _data);
        if (glass.HarvestDataCount >= MAX_INGREDIANTS_COUNT) uiManager.ToggleUI(false);
    }

    /// <summary>Every place lights up while a glass is carried; a glass set down makes room for a new one on the bar.</summary>
    public void OnSlotStateChanged(int _slotIndex, CocktailSlotState _state)
    {
        if (isRemoving) return;

        bool fromBar = _slotIndex == CocktailSlot.BAR_SLOT_INDEX;
        foreach (var slot in cocktailSlots)
        {
            switch (_state)
            {
                case CocktailSlotState.Hovering:
                    slot.HighlightToggle(slot.Index == _slotIndex || (fromBar && slot.State != CocktailSlotState.Occupied));
                    break;
                case CocktailSlotState.Occupied:
                    TryToSpawnNewGlass(false);
                    slot.HighlightToggle(false);
                    break;
                case CocktailSlotState.Free:
                    slot.HighlightToggle(slot.State != CocktailSlotState.Occupied);
                    break;
                default:
                    slot.HighlightToggle(false);
                    break;
            }
        }

        if (EquippedCharacter is not null && State == ToyState.Equipped) EnableUI();
    }

    /// <summary>The panel shows while the bar glass has room for more; the close control shows whenever a creature is at the bar.</summary>
    public void EnableUI()
    {
        bool hasRoom = BarSlot is { State: CocktailSlotState.Occupied, Cocktail.HarvestDataCount: < MAX_INGREDIANTS_COUNT };
        uiManager.ToggleUI(hasRoom, true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isListening) return;
        isListening = true;
        cocktailController.MixingStarted += OnMixingStarted;
        cocktailController.MixingFinished += EnableUI;
        uiManager.IngredientSelected += OnIngredientSelected;
        uiManager.CloseButtonClicked += BeginRemove;
    }

    protected override void OnDisable()
    {
        if (isListening)
        {
            isListening = false;
            cocktailController.MixingStarted -= OnMixingStarted;
            cocktailController.MixingFinished -= EnableUI;
            uiManager.IngredientSelected -= OnIngredientSelected;
            uiManager.CloseButtonClicked -= BeginRemove;
        }

        base.OnDisable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        uiManager.ToggleConfirmButton(false);
        uiManager.ToggleUI(false, false);
        if (slotsReady) return;
        slotsReady = true;
        foreach (var slot in cocktailSlots)
        {
            if (slot.IsBarSlot) barCocktailSlot = slot;
            slot.SlotStateChanged += OnSlotStateChanged;
            slot.SetState(CocktailSlotState.Free, null, false);
        }

        TryToSpawnNewGlass(false);
        ToggleEquipColliders(false);
    }

    protected override void OnDestroy()
    {
        foreach (var slot in cocktailSlots) slot.SlotStateChanged -= OnSlotStateChanged;
        base.OnDestroy();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        SetRaycastBlock(true);
        roomUiManager.ToggleUI(false, new UIToggleArgs(false, true, false, false));
        InputManager.ToggleState(true, false);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        TryToSpawnNewGlass(false);
        ToggleEquipColliders(true);
    }

    /// <summary>The panel shows as soon as the camera is close, also when the glass on the bar was left there last time.</summary>
    protected override void OnCameraZoomCompleted()
    {
        base.OnCameraZoomCompleted();
        EnableUI();
    }

    /// <summary>No timed stay: the creature stays until the player closes the bar.</summary>
    protected override void EquipedUpdate()
    {
    }

    private void Unequip()
    {
        isRemoving = false;

        // A guest taken away while it drank has already left; its drink ending changes nothing.
        if (State != ToyState.Equipped) return;
        base.BeginRemove();
        uiManager.ToggleUI(false, false);
    }

    private void OnMixingStarted() => uiManager.ToggleUI(false);

    private void OnIngredientSelected(HarvestData _data) => TryToAddIngredient(_data);

    private void OnCocktailDraggedOnAnimal()
    {
        TryToSpawnNewGlass(false);
        OnSlotStateChanged(CocktailSlot.BAR_SLOT_INDEX, CocktailSlotState.Occupied);
    }

    /// <summary>
    /// Glasses are made while the bar runs, so each joins the parts that take touches under the close-up, and the list in force
    /// when the close-up is already on.
    /// </summary>
    private void AddGlass(Cocktail _glass)
    {
        glasses.Add(_glass);
        allowedTouchables.Add(_glass);
        var allowed = InputManager.Instance?.AllowedTouchables;
        if (State is ToyState.Equipping or ToyState.Equipped && allowed is { Count: > 0 } && !allowed.Contains(_glass)) allowed.Add(_glass);
        _glass.FinishedDrinking += () => ForgetGlass(_glass);
    }

    private void ForgetGlass(Cocktail _glass)
    {
        glasses.Remove(_glass);
        allowedTouchables.Remove(_glass);
        InputManager.Instance?.AllowedTouchables.Remove(_glass);
    }
}
