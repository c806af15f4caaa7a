using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys;

/// <summary>Anything that a character can get into. Its slots play the hops in and out; the toy adds its own show.</summary>
public abstract partial class ToyBase : UnlockableItem
{
    private const float MAX_DYNAMIC_TIME_IN_TOY = 30;
    private const int MAX_ANIMALS_COUNT = 30;

    public ComponentsLocator componentsLocator = new();

    /// <summary>Where a seated character sits.</summary>
    public Transform toySnapPosition = null!;
    public Collider? toyCollider;
    public ClipAnimator? animator;
    public float timeInToy = 5;

    /// <summary>The stay grows with the number of adults owned, so that a full house is calmer.</summary>
    public bool enableDynamicTime;
    public bool shouldHideHatWhileInUse;
    public bool shouldDisableCollideableWhileInUse = true;
    public bool animalCanBeRemovedManually = true;
    public bool animalCanBeTeleportedOut = true;
    public bool transferAnimalTouch = true;
    public bool dropOtherDraggingAnimalsOnEquip;
    public bool hideAnimalWings;

    protected RoomUIManager roomUiManager = null!;
    protected HoverFeedbackController hoverFeedbackController = null!;
    protected RoomCharactersPopup charactersPopup = null!;
    protected ItemsDisplayBase itemsDisplay = null!;
    protected float equippedTimer;
    protected float inactivityTimer;

    /// <summary>Whether the current character came in with a hop of its own.</summary>
    protected bool jump;

    private float unlockedAnimalsPercentage;

    public event Action? ToyEquipBegan;

    public event Action? ToyEquipped;

    public event Action? ToyUnequipped;

    public ToyState State { get; protected set; }

    public EquipType EquipType { get; protected set; }

    /// <summary>The larger item of which this toy is one seat, if any.</summary>
    public UnlockableItem? Whole { get; set; }

    public ComponentsLocator ComponentsLocator => componentsLocator;

    public ClipAnimator Animator => animator!;

    public Collider? ToyCollider => toyCollider;

    /// <summary>The character in the main slot.</summary>
    public CharacterBase? EquippedCharacter => Slots?.GetOccupiedSlotOfType(SlotType.Main)?.CharacterBase;

    public AnimalBehaviour? Animal => EquippedCharacter as AnimalBehaviour;

    public virtual bool AnimalCanBeRemovedManually => animalCanBeRemovedManually;

    /// <summary>
    /// Whether a rider that got in by itself plays on when a view come to rest draws the toy behind the buttons: one that the toy holds
    /// for a show of its own, which a swipe cannot end either, stays.
    /// </summary>
    public virtual bool KeepsItsRiderInAnyView => !AnimalCanBeRemovedManually;

    public virtual bool AnimalCanBeTeleportedOut => animalCanBeTeleportedOut;

    public bool CanTransferAnimalTouchToToy => transferAnimalTouch;

    public virtual bool CanInteractWithParts => true;

    public float TimeInToy => enableDynamicTime && timeInToy is > 0 and < MAX_DYNAMIC_TIME_IN_TOY
        ? Maths.Lerp(timeInToy, MAX_DYNAMIC_TIME_IN_TOY, unlockedAnimalsPercentage)
        : timeInToy;

    protected bool IsGrowing => (Whole ?? this).ScaleInAnimInProgress;

    protected ToySlotsController? Slots => componentsLocator.SlotsController;

    protected virtual bool SetWalkStateOnRemove => true;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        roomUiManager = _settings.UiManager;
        hoverFeedbackController = _settings.HoverFeedbackController;
        charactersPopup = _settings.CharactersPopup;
        itemsDisplay = _settings.ItemsDisplay;
        Slots?.InjectReferences(_settings.AnimalTeleportationHandler);
    }

    public override void Init()
    {
        base.Init();
        hoverFeedback?.TriggeredAnimalBaseTypes = GetAllowedCharacterBaseTypes();
        State = ToyState.Empty;
    }

    public override void Disable()
    {
        if (shouldHideHatWhileInUse) TryShowHiddenHat();
        base.Disable();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped)
        {
            hoverFeedback?.HoverWhileHeld(_touch);
        }
        else if (EquippedCharacter is { } character)
        {
            ResetInactivityTimer();
            Effects.Burst(itemsDisplay.ToyInteractFXPrefab(), character.Position + new Vector3(0, 0.6f, -0.5f));
        }
    }

    public CharacterBaseType GetAllowedCharacterBaseTypes() => CharacterBaseType.Zumbloo | (Slots?.AllowedCharacterBaseTypes ?? 0);

    public void SetTimeInToy(float _seconds) => timeInToy = _seconds;

    public void SetEquippedTimer(float _seconds) => equippedTimer = _seconds;

    public void ResetEquippedTimer() => equippedTimer = 0;

    public void ResetInactivityTimer() => inactivityTimer = 0;

    protected sealed override void Update() => UpdateItem();

    protected virtual void UpdateItem()
    {
        CheckForTouchEnd();
        switch (State)
        {
            case ToyState.Equipping: Equiping(); break;
            case ToyState.Equipped: EquipedUpdate(); break;
            case ToyState.Removing: Removing(); break;
            case ToyState.Removed: RemovedUpdate(); break;
        }
    }

    protected virtual void Equiping()
    {
    }

    /// <summary>Counts the stay down, and sends the character out at its end.</summary>
    protected virtual void EquipedUpdate()
    {
        inactivityTimer += Time.Delta;
        equippedTimer += Time.Delta;
        if (equippedTimer < TimeInToy) return;
        BeginRemove();
        ResetEquippedTimer();
    }

    protected virtual void Removing()
    {
    }

    protected virtual void RemovedUpdate() => SetEmpty();

    protected void SetEmpty()
    {
        State = ToyState.Empty;
        ToyUnequipped?.Invoke();
    }

    protected void UpdateUnlockedAnimalsPercentage()
    {
        int adults = CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult);
        unlockedAnimalsPercentage = (float)Math.Clamp(adults, 1, MAX_ANIMALS_COUNT) / MAX_ANIMALS_COUNT;
    }

    /// <summary>Plays one of the main room's toy sounds where the toy stands.</summary>
    protected AudioSource? PlaySound(MainRoomToysSounds _sound, float _volume = 1, bool _isLooping = false) =>
        SoundController.Instance.PlayMainRoomToySound(_sound, _volume, _isSpatial: true, ItemTransform.Position.X, _isLooping: _isLooping);

    /// <summary>Plays one of the second room's toy sounds where the toy stands, after a delay in seconds.</summary>
    protected AudioSource? PlaySound(SecondRoomToysSounds _sound, float _delay = 0) =>
        SoundController.Instance.PlaySecondRoomToySound(_sound, 1, _isSpatial: true, ItemTransform.Position.X, _delay);

    protected AudioSource? PlaySound(AnimalSounds _sound, float _volume = 1) =>
        SoundController.Instance.PlayAnimalSound(_sound, _volume, _isSpatial: true, ItemTransform.Position.X);
}
