using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.Transitions;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat house in the second room's cat corner: the way to the cat room. A tap on it, or on one of its parts, takes a creature
/// there; a creature dropped on it goes itself. It shows the cat room's toys, wrapped until they are won, and a cat of its own,
/// which makes way whenever the real cat can be in the room.
/// </summary>
public sealed class ToyCatRoom : ToyBase, ICustomizableItem, IOptimizedItem
{
    public List<CatRoomGift> gifts = [];
    public Vector3 catPositionWhenUnlocked;
    public required SkeletonView catAnimator;
    public required SceneObject catObject;
    public required RoomBackgroundPart unlockedSign;
    public required Clip idleAnim;
    public List<CatRoomToyPart> toyParts = [];
    public List<GameObjectOptimiserBase> optimizers = [];
    public CustomizableItemData? customizableItemData;
    public List<SceneObject> lights = [];

    /// <summary>Shown only in the winter look.</summary>
    public required SceneObject signDecoration;

    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;
    private SpecialCharactersManager? specialCharacters;

    public IReadOnlyList<GameObjectOptimiserBase> Optimizers => optimizers;

    public override bool CameraMovementAllowed => false;

    public BackgroundSpriteVariant CustomSkinVariant => customSkinVariant;

    /// <summary>Whether the real cat can be in this scene, so the house's own cat gives way to it.</summary>
    public static bool IsCatCharacterActive => GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData
        .Any(_entry => _entry.Type == CharacterType.Cat && _entry.CanSpawnInCurrentScene());

    /// <summary>The creature that a tap on the house sends, unless one is dropped on it.</summary>
    public static void SetDefaultAnimalForCatRoom() =>
        CharacterCache.SelectedAnimalForOtherScene = CatRoom.GetDefaultAnimalTypeForCatRoom();

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        specialCharacters = _settings.SpecialCharactersManager;
        foreach (var optimiser in optimizers.OfType<SpineObjectOptimiser>()) optimiser.InjectReferences(_settings.CameraMovement);
    }

    public override void Init()
    {
        base.Init();
        catAnimator.Player.Play(0, idleAnim, true);
        unlockedSign.Owner.Parent?.SetActive(true);
        unlockedSign.LoadSprite(new DefaultBackgroundSpriteLoader());
        RefreshGifts();
        RefreshCatDecoration();
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        OnToyInteract();
    }

    public override bool EquipToy(CharacterBase _character, bool _selfEquipped)
    {
        hoverFeedback?.Hovering = false;
        if (!CanLeaveForCatRoom || !CanBeEquipped(_character)) return false;

        OnToyInteract();
        if (_character is AnimalBehaviour animal) CharacterCache.SelectedAnimalForOtherScene = animal.AnimalType;
        return base.EquipToy(_character, false);
    }

    public override void Disable()
    {
        if (customSkinVariant != BackgroundSpriteVariant.Default) catAnimator.Skeleton.Skin?.Clear();
        unlockedSign.UnloadSprite();
        base.Disable();
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var variant = _assetsManager.BackgroundSpriteVariant;
        if (variant == customSkinVariant || customizableItemData?.SpineSkins.GetValueOrDefault(variant) is not { } skin) return;

        AddCatSkin(skin);
        if (unlockedSign.Owner.Parent?.IsActive == true)
        {
            unlockedSign.UnloadSprite();
            unlockedSign.LoadSprite(_assetsManager);
        }

        bool isWinter = variant == BackgroundSpriteVariant.winter;
        if (isWinter) signDecoration.SetActive(true);
        if (isWinter) foreach (var light in lights) light.SetActive(false);
        customSkinVariant = variant;
    }

    /// <summary>The cat keeps what it wears and puts on the look's skin over it.</summary>
    public void AddCatSkin(string _skin)
    {
        var skeleton = catAnimator.Skeleton;
        var combined = new Skin($"{skeleton.Skin?.Name}{_skin}");
        if (skeleton.Skin is { } worn) combined.Add(worn);
        if (catAnimator.Rig.FindSkin(_skin) is { } added) combined.Add(added);
        skeleton.SetSkin(combined);
        skeleton.ResetSlots();
    }

    /// <summary>The house's cat sits out whenever the real one can be here.</summary>
    public void RefreshCatDecoration() => catObject.SetActive(!IsCatCharacterActive);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var part in toyParts) part.Touchable.TouchEndOnObjectEvent += OnToyInteract;
        specialCharacters?.SpawnedCharactersChanged += RefreshCatDecoration;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var part in toyParts) part.Touchable.TouchEndOnObjectEvent -= OnToyInteract;
        specialCharacters?.SpawnedCharactersChanged -= RefreshCatDecoration;
    }

    // A creature that wanders past must not whisk the player off to the cat room: only a tap, a drop or a teleport starts the trip.
    protected override bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) => false;

    /// <summary>No other change of scene is under way.</summary>
    private static bool CanLeaveForCatRoom => !SceneTransitionController.Instance.FadeActive;

    private void OnToyInteract()
    {
        if (!CanLeaveForCatRoom) return;
        var transition = SceneTransitionController.Instance;
        transition.ShowLoadingScreen(() => transition.StartSceneLoad(Scenes.CatRoom), 0, true);
        SetDefaultAnimalForCatRoom();
    }

    private void RefreshGifts()
    {
        foreach (var gift in gifts)
        {
            bool isWon = WorldSavedDataModule.RoomItems.IsToyUnlocked(gift.Type);
            gift.Toy.SetActive(isWon);
            gift.GiftImage.Owner.SetActive(!isWon);
            if (isWon && gift.Type == CatRoomToys.CatTree) catObject.Transform.LocalPosition = catPositionWhenUnlocked;
        }
    }
}
