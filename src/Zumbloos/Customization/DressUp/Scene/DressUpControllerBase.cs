using System.Diagnostics.CodeAnalysis;
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DressUp;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;
using Zumbloos.UI.SelectionPanel;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// A dress-up scene: puts clothes and sets on the chosen creature and takes them off, keeps its own wings and drawn mask in step with
/// what it wears, buys clothes with coins, and saves the outfit when the scene unloads.
/// </summary>
public abstract class DressUpControllerBase : CustomizationControllerBase<ClothData, ClothesPanelControllerBase, DressupPopupsManager>
{
    public const float PANEL_FADE_ALPHA = 0.1f;
    public const float PANEL_FADE_TIME = 0.15f;
    private const float BUTTON_SHOW_TIME = 0.55f;
    private const float BUTTON_HIDE_TIME = 0.25f;
    private const float CLICK_VOLUME = 1;

    // The drawn mask's longer side on the creature's face, in units at the creature's own scale.
    private const float MASK_SIZE = 2.2f;

    /// <summary>In pixels, between the set and the screen's edges, the panel and the buttons.</summary>
    private const float FRAME_MARGIN = 8;

    public DressUpType dressUpType;
    public required DressupAnimal dressupAnimal;
    public required AnimalAnimationsList animalAnimations;
    public required AnimalsFXManager animalsFXManager;
    public required SpriteRenderer maskRenderer;
    public required SceneObject mask;
    public required DressUpAnimationsController dressUpAnimationsController;
    public required DressUpParticlesController particlesController;
    public IReadOnlyList<SceneObject> uiObjects = [];
    public required UiButton btnHome;
    public required UiButton btnRemoveAllClothes;

    /// <summary>Opens the clothes hint of the running event, when the event has clothes of its own.</summary>
    public UI.Kit.KitButton? btnEventCloth;
    public required CustomizationEditingSkinManager itemsSkinManager;
    public string wingSlotL = "wingL";
    public string wingSlotR = "wingR";

    protected SpineAnimationsController? animalController;
    protected ClothStyleType lastClothStyle = ClothStyleType.Neutral;
    protected SceneObject? btnRemoveObject;
    private SkinEntry? wingEntryL;
    private SkinEntry? wingEntryR;
    /// <summary>Pieces of the scenery that the camera keeps whole and clear of the buttons, such as a rug or the sun, in world units.</summary>
    public IReadOnlyList<Rect> sceneryPieces = [];

    /// <summary>How far the scenery reaches, in world units: the camera never shows past it.</summary>
    public Rect sceneryBounds;

    private StageFraming.View usualView;
    private int framingsDue;

    /// <summary>A dress-up scene's controller on the stage that its scene was built of; the side panel answers to it.</summary>
    [SetsRequiredMembers]
    protected DressUpControllerBase(DressUpStageTemplate.Stage _stage)
    {
        var hud = _stage.Hud;
        var creature = _stage.Creature;
        mainCamera = _stage.Camera;
        scalers = [hud.Canvas, hud.PickerCanvas];
        spriteBackgrounds = _stage.Backgrounds;
        rewards = DressUpStageTemplate.Rewards;
        panelController = hud.Panel;
        popupsManager = hud.Popups;
        coinsBar = hud.Coins;
        itemsCompletionBar = hud.Completion;
        animalSelectionPanel = hud.Picker;
        zumbloosCollectionData = DressUpStageTemplate.Catalogue;
        activityToyData = _stage.ActivityToy;
        finishParticles = _stage.FinishParticles;
        dressUpType = hud.Type;
        dressupAnimal = creature.Animal;
        animalAnimations = creature.Animations;
        animalsFXManager = _stage.Effects;
        maskRenderer = creature.MaskRenderer;
        mask = creature.Mask;
        particlesController = creature.Particles;
        dressUpAnimationsController = creature.Reactions;
        uiObjects = [hud.Controls, hud.Panel.Owner];
        btnHome = hud.Home;
        btnRemoveAllClothes = hud.RemoveAll;
        btnEventCloth = hud.EventCloth;
        itemsSkinManager = _stage.Editing;
        sceneryPieces = _stage.Scenery;
        sceneryBounds = _stage.SceneryBounds;
        hud.Panel.dressUpControllerBase = this;
    }

    public DressUpType DressUpType => dressUpType;
    public CustomizationEditingSkinManager AnimalClothesManager => itemsSkinManager;
    public bool HasMask { get; private set; }

    protected SkeletonView Skeleton => dressupAnimal.AnimalSkeleton;
    protected AnimalTypes Animal => CharacterCache.SelectedAnimalForOtherScene;
    private DressUpSkinEditingManager? Outfit => itemsSkinManager.DressUpSkinsManager;
    private static DressUpSkinsManager Wardrobe => AdultSkinsManager.Instance.DressUpSkinsManager;

    /// <summary>Shows a button with a bounce, or shrinks it away; one already in that state is left alone.</summary>
    public static void ToggleAnimatedButton(SceneObject _btnObject, bool _isEnabled)
    {
        if (_btnObject.IsActive == _isEnabled) return;

        Tween.Cancel(_btnObject.Transform);
        if (_isEnabled)
        {
            _btnObject.Transform.LocalScale = Vector3.Zero;
            _btnObject.SetActive(true);
            Tween.Scale(_btnObject.Transform, 1, BUTTON_SHOW_TIME).Ease(Ease.OutBounce);
        }
        else
        {
            Tween.Scale(_btnObject.Transform, 0, BUTTON_HIDE_TIME).OnComplete(() => _btnObject.SetActive(false));
        }
    }

    /// <summary>Puts one item on, in place of whatever shares its places.</summary>
    public void ChangeCloth(ClothData _data)
    {
        if (Outfit is not { } outfit) return;

        if (_data.Type == ClothType.Hoop) SetWingEntries();
        TrackingManager.GetTracker<DressUpTracker>()?.TrackDressUpUse(_data.ID, dressUpType.ToString());
        TryApplyItemFX(_data);
        ToggleAnimatedButton(btnRemoveAllClothes.Owner, true);
        if (NeedToRemoveMask(_data.Type)) DropMask();

        outfit.AddItem(_data, out _);
        if (_data.Type == ClothType.Hoop) TryReturnWings();
        Skeleton.RefreshSlots();

        lastClothStyle = _data.Style;
        dressUpAnimationsController.PlayClothAnimation(_data.Type);
        particlesController.PlayClothParticles(_data.Type);
    }

    /// <summary>Puts a whole set on, after taking everything off.</summary>
    public void ApplySet(ClothSetData _data)
    {
        if (Outfit is not { } outfit) return;

        RemoveAllClothes(false);
        foreach (var part in _data.SetParts)
        {
            particlesController.PlayClothParticles(part.Type);
            outfit.AddItem(part, out _);
            if (NeedToRemoveMask(part.Type)) DropMask();
            TryApplyItemFX(part);
        }
        Skeleton.RefreshSlots();
        lastClothStyle = _data.Style;
        dressUpAnimationsController.PlayClothAnimation(lastClothStyle);
        ToggleAnimatedButton(btnRemoveAllClothes.Owner, true);
        TrackingManager.GetTracker<DressUpTracker>()?.TrackDressUpUse(_data.ItemName, dressUpType.ToString());
    }

    public void RemoveCloth(ClothType _item)
    {
        if (Outfit is not { } outfit) return;

        var isWingSlot = Wardrobe.IsSameSlot(_item, ClothType.Wings);
        if (isWingSlot)
        {
            SetWingEntries();
            TryRemoveAnimalFX();
        }
        if (!outfit.TryRemoveItem(_item)) return;

        particlesController.PlayClothParticles(_item);
        if (isWingSlot) TryReturnWings();
        Skeleton.RefreshSlots();
        ToggleAnimatedButton(btnRemoveAllClothes.Owner, outfit.SelectedItems.Count > 0);
    }

    public void RemoveAllClothes(bool _isRemoveBtnHidden)
    {
        if (Outfit is not { } outfit) return;

        TryRemoveAnimalFX();
        SetWingEntries();
        outfit.RemoveAllItems();
        panelController.UpdateClothButtonsInteraction();
        TryReturnWings();
        Skeleton.RefreshSlots();
        if (_isRemoveBtnHidden) ToggleAnimatedButton(btnRemoveAllClothes.Owner, false);
    }

    /// <summary>Pays for an item; one coin short, the coin bar flashes and nothing changes.</summary>
    public bool TryBuyCloth(ClothData _data)
    {
        if (!CoinsBar.TryToPurchase(_data.Price, CoinsProductPlacement.ClothItemButton, _data.ID)) return false;

        OnItemUnlock(_data);
        return true;
    }

    public override void OnItemUnlock(ClothData _data)
    {
        CustomizationSavedDataModule.Items.UnlockCloth(_data.ID);
        panelController.UnlockCloth(_data);
        ItemsCompletionBar.UpdateItems(panelController.UnlockedItemsCount);
    }

    /// <summary>After a category tap: the grid is rebuilt behind a light fade.</summary>
    public void ChangeClothType() => FadePanel(LoadSelectedType);

    public void OnSetButtonClick() => FadePanel(LoadSets);

    public void OpenPopup(Popups _popup) => PopupsManager.ShowPopup(_popup);

    public void OpenFoodGamePopup() => PopupsManager.ShowGetEggFoodGamePopup();

    public void ReloadScene() => ReloadCurrentScene(0);

    /// <summary>Off to the minigame that awards a piece of clothing; the outfit is saved first.</summary>
    public void SaveAndExitToMinigame(GamesList _minigame)
    {
        Scenes? scene = _minigame switch
        {
            GamesList.Food => Scenes.FoodGameMap,
            GamesList.Flying => Scenes.FlyingLevelSelect,
            _ => null,
        };
        if (scene is not { } target)
        {
            Log.Error($"Minigame type cannot be {_minigame}!!");
            return;
        }

        NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.MinigameClothReward);
        LoadGame(target);
    }

    /// <summary>Off to the event that awards a piece of clothing; the outfit is saved first.</summary>
    public void SaveAndExitToEvent() => LoadGame(Scenes.MainRoom);

    public void ShowHomeAndClothesRemoveButtons()
    {
        ToggleAnimatedButton(btnHome.Owner, true);
        ToggleAnimatedButton(btnRemoveAllClothes.Owner, Outfit is { SelectedItems.Count: > 0 });
    }

    public Playback PlayDressUpBye(bool _isLoop) => Skeleton.Player.Play(0, dressUpAnimationsController.ByeAnimation, _isLoop);

    public Playback PlayJumpAnimation(bool _isLoop) => Skeleton.Player.Play(0, dressUpAnimationsController.JumpAnimation, _isLoop);

    public void ToggleUI(bool _state)
    {
        foreach (var ui in uiObjects) ui.SetActive(_state);
    }

    public override void StartActivity(ZumblooSelectionData _zumblooSelectionData)
    {
        base.StartActivity(_zumblooSelectionData);
        var animal = _zumblooSelectionData.AnimalType;
        ToggleUI(false);
        dressupAnimal.AnimalCollider.Enabled = false;
        CharacterCache.AnimalForCameraFocus = animal;

        itemsSkinManager.Initialize(animal, Skeleton);
        Skeleton.RefreshSlots();
        animalController = animalAnimations.Init(Skeleton, animal);
        PlayDressUpBye(true);

        TryInitializeMask();
        animalsFXManager.AddAnimalFX(animal, dressupAnimal.Transform);
        btnRemoveObject = btnRemoveAllClothes.Owner;
        framingsDue = 2;
    }

    public override void OnHomeClick()
    {
        base.OnHomeClick();
        ToggleUI(false);
        dressupAnimal.AnimalCollider.Enabled = false;
        dressUpAnimationsController.CancelDelayedSound();
        btnHome.Interactable = false;
        if (sceneLoader.PreviousRoom.Item1 != RoomID.Mall) return;

        OverridePreviousScene((RoomID.Mall, RoomAreas.MallDressUp));
        NavigationCache.SequenceActivatedByPreviousScene = (Scenes.MallDressUp, dressUpType == DressUpType.Mall);
    }

    /// <summary>Saves the outfit; a drawn mask that clothing took off is deleted. Safe to run twice.</summary>
    public override void ClearAssets()
    {
        base.ClearAssets();
        panelController.UnloadCurrentDataCache();
        panelController.UnloadSets();
        panelController.ClearButtonData();
        if (Outfit is not { } outfit) return;

        outfit.SaveAndClearAssets();

        // Only the creature being dressed can have lost its mask here; the others keep theirs.
        if (!HasMask) AnimalsMasksManager.Instance.RemoveAnimalMaskTexture(outfit.SkinType);
    }

    protected override void HandleBackClick()
    {
        if (HasActivityStarted)
        {
            if (PopupsManager.IsInputBlocked) PopupsManager.CloseActivePopup();
            else if (SceneTransitionHelper.IsTransitionAllowed()) OnHomeClick();
        }
        else if (SceneTransitionHelper.IsTransitionAllowed())
        {
            GoHomeFromCharacterSelection();
        }
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);

        // The canvases take the screen's new shape as the frame is drawn, and the set is framed against them once they have.
        framingsDue = 2;
    }

    /// <summary>Places the camera so that the set stands whole in what the panel and the buttons leave of the screen.</summary>
    public void FrameStage()
    {
        panelController.FitToScreen();
        var screen = Screen.Size;
        var free = new Rect(0, 0, screen.X * (1 - panelController.ScreenShare), screen.Y);
        var layout = new StageFraming.Layout(screen, free, FixedRects(), FRAME_MARGIN);
        var view = StageFraming.Frame(usualView, layout, [.. StagePieces()], sceneryBounds);
        mainCamera.Transform.Position = new Vector3(view.Centre, mainCamera.Transform.Position.Z);
        mainCamera.OrthographicSize = view.Size;
    }

    /// <summary>The pieces of the set that the camera keeps whole and clear of the buttons, in world units: the creature where it is dressed, and the scenery's.</summary>
    public virtual IEnumerable<Rect> StagePieces() => [DressUpStageTemplate.CreatureBox(StageSpot), .. sceneryPieces];

    /// <summary>Where the creature stands while it is dressed.</summary>
    protected virtual Vector2 StageSpot => dressupAnimal.Transform.Position.XY;

    protected override void OnCreate()
    {
        base.OnCreate();
        usualView = new StageFraming.View(mainCamera.Transform.Position.XY, mainCamera.OrthographicSize);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (framingsDue == 0) return;

        framingsDue--;
        FrameStage();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        btnHome.Clicked += OnHomeClick;
        btnRemoveAllClothes.Clicked += OnRemoveAllClothesClick;
        dressupAnimal.OnAnimalTap += OnAnimalTap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnHome.Clicked -= OnHomeClick;
        btnRemoveAllClothes.Clicked -= OnRemoveAllClothesClick;
        dressupAnimal.OnAnimalTap -= OnAnimalTap;
    }

    /// <summary>Steps 1 to 5 of the scene's start; the beach calls it once its pictures are in.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        PopupsManager.AddLeaveDressUpListeners(SaveAndExitToMinigame, SaveAndExitToEvent);
        TryShowEventClothButton();
        SceneTransitionController.Instance.HideLoadingScreen();
        MusicController.Instance.PlayMusic(Track.Mask);
        Initialize(false, true, ActivityType.DressUp);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PopupsManager.RemoveLeaveDressUpListeners(SaveAndExitToMinigame, SaveAndExitToEvent);
    }

    protected void OnAnimalTap() => dressUpAnimationsController.PlayClothAnimation(lastClothStyle);

    /// <summary>The screen rectangles of the buttons and bars that stand over the scene, each as it is once popped in.</summary>
    private List<Rect> FixedRects()
    {
        List<SceneObject> shown = [btnHome.Owner, btnRemoveAllClothes.Owner, coinsBar.Owner, itemsCompletionBar.Owner];
        if (btnEventCloth is { Owner.IsActive: true } eventCloth) shown.Add(eventCloth.Owner);
        return [.. shown.Select(static _piece => UI.Kit.UiKit.FullSizeScreenRect(_piece))];
    }

    /// <summary>While an event with clothes of its own runs, its button shows the first of them and opens their hint.</summary>
    private void TryShowEventClothButton()
    {
        if (btnEventCloth is null || LTE.LimitedTimeEventsManager.Instance is not { IsEventActive: true } events) return;

        var kind = events.ActiveEventType;
        var clothes = GlobalDataHolder.Instance.ClothesCollectionSO;
        if (!LTE.EventClothButtonsDataSO.Load(clothes).ButtonsDataMap.TryGetValue(kind, out var button)) return;

        btnEventCloth.Icon.Sprite = button.Icon;
        btnEventCloth.Owner.SetActive(true);
        btnEventCloth.Clicked += () => OpenEventClothHint(events.ActiveEventManager.TimeRangeHandler, clothes.EventClothesMap[kind]);
    }

    private void OpenEventClothHint(Utilities.Dates.TimeRangeHandler? _timeRange, IReadOnlyList<ClothData> _clothes)
    {
        if (!PopupsManager.TryGetPopupOfType(Popups.EventCloth, out LTE.ClothEventHintPopup? hint)) return;

        UI.Kit.UiKit.PlayClick();
        hint.SetData(_timeRange, false);
        hint.ShowOutfit([.. _clothes.Take(LTE.ClothEventHintPopupTemplate.OUTFIT_PICTURES).Select(static _cloth => ContentBundle.BuiltIn.Sprite(_cloth.IconPath))]);
        OpenPopup(Popups.EventCloth);
    }

    private void OnRemoveAllClothesClick()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick, CLICK_VOLUME);
        RemoveAllClothes(true);
    }

    private void LoadGame(Scenes _scene) => SceneTransitionController.Instance.ShowLoadingScreen(() => OnLoadingScreenShow(_scene));

    private void OnLoadingScreenShow(Scenes _scene)
    {
        ClearAssets();
        SceneTransitionController.Instance.StartSceneLoad(_scene);
    }

    private void LoadSelectedType() => panelController.LoadClothType(Outfit?.SelectedItems.Values.ToArray() ?? []);

    private void LoadSets() => panelController.LoadClothSets();

    private static void FadePanel(Action _reload) => FadeCanvas.Instance.ShowFade(PANEL_FADE_ALPHA, PANEL_FADE_TIME, _onComplete: () =>
    {
        _reload();
        FadeCanvas.Instance.HideFade(PANEL_FADE_TIME);
    });

    private void TryInitializeMask()
    {
        if (!AnimalsMasksManager.Instance.TryLoadMask(Animal, out var sprite)) return;

        maskRenderer.Sprite = sprite;
        maskRenderer.Transform.LocalScale = new Vector3(MASK_SIZE / MathF.Max(sprite.Size.X, sprite.Size.Y));
        mask.SetActive(true);
        HasMask = true;
    }

    private bool NeedToRemoveMask(ClothType _type) => HasMask && Wardrobe.HasMaskRemove(_type);

    private void DropMask()
    {
        mask.SetActive(false);
        HasMask = false;
        panelController.ToggleMaskWarnings(false);
    }

    private void TryApplyItemFX(ClothData _item)
    {
        if (!Wardrobe.IsSameSlot(_item.Type, ClothType.Wings)) return;

        animalsFXManager.RemoveAnimalFX(Animal);
        if (_item is FXClothData effect)
        {
            AnimalsFXManager.AssignFXToAnimal(Animal, effect.FXType);
            animalsFXManager.AddAnimalFX(Animal, dressupAnimal.Transform);
        }
        else
        {
            AnimalsFXManager.RemoveAssignedFX(Animal);
        }
    }

    private void TryRemoveAnimalFX()
    {
        AnimalsFXManager.RemoveAssignedFX(Animal);
        animalsFXManager.RemoveAnimalFX(Animal);
    }

    private void SetWingEntries()
    {
        wingEntryL = FirstEntry(wingSlotL);
        wingEntryR = FirstEntry(wingSlotR);
    }

    private SkinEntry? FirstEntry(string _slotName) =>
        Skeleton.Rig.FindSlot(_slotName) is { } slot && Skeleton.Skeleton.Skin is { } skin
            ? skin.Entries.Cast<SkinEntry?>().FirstOrDefault(_entry => _entry!.Value.Slot == slot.Index)
            : null;

    /// <summary>Puts the creature's own wings back where an item that covered them has gone.</summary>
    private void TryReturnWings()
    {
        if (wingEntryL is not { } left || wingEntryR is not { } right) return;
        if (AdultSkinsManager.Instance.GetSkin(Animal) is not { } own || Skeleton.Skeleton.Skin is not { } current) return;

        var (ownLeft, ownRight) = (own.Find(left.Slot, left.Placeholder), own.Find(right.Slot, right.Placeholder));
        if (ownLeft is null || ownRight is null || ownLeft == left.Attachment || ownRight == right.Attachment) return;

        current.Set(left.Slot, left.Placeholder, ownLeft);
        current.Set(right.Slot, right.Placeholder, ownRight);
    }
}
