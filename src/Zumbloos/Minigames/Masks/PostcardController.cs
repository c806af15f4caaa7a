/*
 * Leads the masks game from loading to leaving. OnStart requests the bundles and OnBundlesLoaded
 * starts the game, going straight to the masks if a creature was brought along. TryEquipMask and
 * UnequipMask change the mask, the sticker step decorates it, and Complete either leaves at once
 * with a bare creature or starts FinishWithMask, which takes the picture behind the loading
 * screen. The steps share hasMask, IsFinishing and the selected creature, which is null while the
 * wall is shown. The UI is given the next and previous steps as callbacks whenever the step
 * changes.
 */
using Zumbloos;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace MiniGames.Masks;

/// <summary>
/// The masks game: a creature picked from the wall tries masks on, the mask is decorated with stickers, and when done the mask is
/// saved as the creature's mask file, which the rooms show. There is no score; the game returns to where it was entered from.
/// </summary>
public sealed partial class PostcardController : MinigameControllerBase<MasksUIManager>, IAssetBundleLoader
{
    public const float MIN_SELECTION_CAM_SIZE = 6;
    public const float MAX_SELECTION_CAM_SIZE = 7;
    public const float STICKER_CAM_SIZE = 4.3f;
    public const float CAM_MOVE_DURATION = 1;
    public const float STICKER_CAM_END_Y = 0.4f;
    public const int STICKER_SORTING_ORDER = 3;
    /// <summary>
    /// The file's size in pixels. FrameMaskPicture uses the same two numbers for the camera's
    /// proportions, so changing one changes how much height around the mask is captured.
    /// </summary>
    public const int SAVED_IMAGE_WIDTH = 794;
    public const int SAVED_IMAGE_HEIGHT = 458;

    // Screens narrower than this lose the side scenery, which would crowd the creature.
    private const float NARROW_SCREEN_ASPECT = 1.6f;
    private const float WIDE_CAMERA_ASPECT = 4f / 3;
    private const float NARROW_CAMERA_ASPECT = 11f / 9;
    private const float TAIL_HIDE_DELAY = 0.5f;

    public required MasksDataProcessor masksDataProcessor;
    public required StickersDataProcessor stickersDataProcessor;
    public required MaskAnimalSelectionController animalSelectionController;
    public required BackgroundLoader backgroundLoader;
    public required Func<PostcardStamp> stampTemplate;
    public IReadOnlyList<SceneObject> backgroundElements = [];
    public required MaskImageSaver imageSaver;
    public required Transform stickersHolder;
    public required AnimalsFXManager animalsFXManager;
    public required PresetControllerBase presetController;
    public AnimalUnlockableToyData? masksToyData;
    public float loadingScreenDelay = 0.75f;
    public float animalDanceDelay = 0.5f;
    public float animalNeutralDelay = 1.5f;

    /// <summary>
    /// Decides at the end between saving a picture and removing the saved mask. It must change
    /// together with each EquipMask call, or the file would not match what the creature wears.
    /// </summary>
    private bool hasMask;
    private float initialCamY;
    /// <summary>
    /// The zoom that the camera returns to after the sticker step. It is worked out again when the
    /// screen's aspect changes.
    /// </summary>
    private float initialCamSize = MIN_SELECTION_CAM_SIZE;
    private IReadOnlyList<MaskData>? masks;

    /// <summary>
    /// World corners of the view as of the last UpdateViewportBounds call. They are static, so they
    /// outlast the controller and keep their old values until that call is made again.
    /// </summary>
    public static Vector2 MinViewportWorldBound { get; private set; }
    public static Vector2 MaxViewportWorldBound { get; private set; }

    /// <summary>Every mask counts as collected, so the completion bar reads full.</summary>
    public int CurrItemsCount => MasksData.Count;

    public float CameraAspect => mainCamera.Aspect;
    public IReadOnlyList<MaskData> MasksData => masks ??= masksDataProcessor.data.Masks;
    public bool HasMask => hasMask;
    public bool IsFinishing { get; private set; }
    /// <summary>
    /// Null until a creature is chosen, so the methods here check for it before use.
    /// </summary>
    public MaskAnimal? Creature => animalSelectionController.SelectedAnimalClone;

    protected override GamesList GameType => GamesList.Postcard;
    protected override bool ShouldReturnToDefaultRoom => false;
    protected override PresetControllerBase PresetController => presetController;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredMasks;

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        // If a bundle is missing, only the fallback runs: the loading screen is not hidden here,
        // and no music, scenery or selection is started.
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        SceneTransitionController.Instance.HideLoadingScreen();
        MusicController.Instance.PlayMusic(Track.Mask);
        backgroundLoader.Refresh();
        // Both names the value and tests it: a creature brought from another scene is selected at
        // once and its mask panel opened, skipping the wall. With None the player starts at the
        // wall.
        if (CharacterCache.SelectedAnimalForOtherScene is var brought and not AnimalTypes.None)
        {
            animalSelectionController.SelectAnimalForActivity(brought);
            InitMaskSelection();
        }

        uiManager.ItemsCompletionBar.Init(CurrItemsCount, MasksData.Count);
        UpdateAssets(false);
    }

    /// <summary>
    /// A call with false goes only to the base class. When the aspect has changed, the camera size
    /// is set first, because the bounds computed afterwards are measured through the camera.
    /// </summary>
    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        if (!_aspectActuallyChanged)
        {
            base.UpdateAssets(_aspectActuallyChanged);
            return;
        }

        initialCamSize = SelectionCameraSize(CurrentAspect);
        mainCamera.OrthographicSize = initialCamSize;
        base.UpdateAssets(_aspectActuallyChanged);
        UpdateViewportBounds();
        animalSelectionController.UpdateButtonPos(CurrentAspect);
    }

    /// <summary>6 on a screen as wide as 4:3 or wider, 7 at 11:9 or narrower, in a line between.</summary>
    public static float SelectionCameraSize(float _aspect) => Math.Clamp(
        MathHelper.Remap(_aspect, WIDE_CAMERA_ASPECT, NARROW_CAMERA_ASPECT, MIN_SELECTION_CAM_SIZE, MAX_SELECTION_CAM_SIZE),
        MIN_SELECTION_CAM_SIZE, MAX_SELECTION_CAM_SIZE);

    /// <summary>
    /// The result holds only for the camera's present size and place, so it is called again after
    /// an aspect change and when the sticker close-up is complete.
    /// </summary>
    public void UpdateViewportBounds()
    {
        var area = Screen.SafeArea;
        MinViewportWorldBound = mainCamera.ScreenToWorld(Vector2.Zero).XY;
        MaxViewportWorldBound = mainCamera.ScreenToWorld(new Vector2(area.Width, area.Height)).XY;
    }

    public void MoveAndZoomCamera(float _size, Vector3 _position, Action? _onComplete)
    {
        var eye = mainCamera.Owner;
        // Stops a move still under way, since two tweens would otherwise pull the same camera in
        // different directions. Both new tweens last one second, and only the move carries the
        // callback, which may be null.
        Tween.Cancel(eye);
        Tween.Move(eye, _position, CAM_MOVE_DURATION).Ease(Ease.OutSine).OnComplete(_onComplete);
        Tween.Value(eye, mainCamera.OrthographicSize, _size, CAM_MOVE_DURATION, _value => mainCamera.OrthographicSize = _value).Ease(Ease.OutSine);
    }

    // Mask selection.
    public void InitMaskSelection()
    {
        if (Creature is not { } creature) return;
        creature.skeletonAnimation.TimeScale = 1;
        uiManager.ShowMaskPanel();
        // Complete is among the choices while no mask is on, so the player can finish with a bare
        // creature. TryEquipMask replaces it with the sticker step, and UnequipMask brings it
        // back.
        uiManager.OnInitMaskSelection(ReturnToSelection, Complete, UnequipMask);
        animalsFXManager.AddAnimalFX(creature.Type, creature.Transform);
    }

    public void ReturnToSelection()
    {
        UiKit.PlayClick();
        // The effect is looked up by the creature's type, so it has to be removed before
        // ResetSelection gives up the creature.
        if (Creature is { } creature) animalsFXManager.RemoveAnimalFX(creature.Type);

        // The next creature starts bare: neither the flag nor the picture of this one's mask may follow it to the finish.
        hasMask = false;
        Creature?.EquipMask(null);
        animalSelectionController.ResetSelection();
        uiManager.OnReturnToAnimalSelection();
    }

    public void TryEquipMask(MaskButton _button)
    {
        var data = _button.MaskData;
        hasMask = true;
        UiKit.PlayClick();
        // The unlock is saved by id and also set on the loaded data, before the button refreshes
        // its lock. This runs on each equip, also for a mask that was already unlocked.
        CustomizationSavedDataModule.Items.UnlockMask(data.Id);
        data.IsUnlocked = true;
        _button.InitLockState();
        _button.notification.TryRemoveNotification();
        uiManager.OnMaskSelected(InitStickerDecoration, UnequipMask);
        Creature?.EquipMask(masksDataProcessor.LoadSprite(data.LoadPath));
        animalSelectionController.ReactToMaskEquip();
    }

    public void TryBuyCoinLockedMask(MaskButton _button)
    {
        var data = _button.MaskData;
        // If the purchase is refused, nothing changes. When it succeeds, TryEquipMask does both
        // the unlocking and the putting on.
        if (!uiManager.CoinsBar.TryToPurchase(data.Price, CoinsProductPlacement.MasksMask, string.Format("Mask {0}", data.Id))) return;
        TryEquipMask(_button);
        uiManager.ItemsCompletionBar.UpdateItems(CurrItemsCount);
    }

    public void UnequipMask()
    {
        hasMask = false;
        uiManager.OnUnequipMask(Complete);
        Creature?.EquipMask(null);
    }

    public void TryBuyCoinLockedSticker(StickerButton _button)
    {
        var data = _button.StickerData;
        // A bought sticker is only unlocked; unlike a bought mask, it is not put on the creature.
        if (!uiManager.CoinsBar.TryToPurchase(data.Price, CoinsProductPlacement.MasksSticker, string.Format("Sticker {0}", data.Id))) return;
        _button.Unlock();
    }

    // Finishing.
    public void Complete()
    {
        // The flag is never reset in this class, so a second press cannot start another finish,
        // and HandleBackClick ignores the back button from here on.
        if (IsFinishing) return;
        IsFinishing = true;
        SetInputBlock(true);
        animalSelectionController.PlayEndAnim();
        uiManager.HideUI();
        UiKit.PlayClick();
        TrySetReturnAnimal();

        // Without a mask there is nothing to photograph: the creature's saved mask is removed, so
        // the bare face is kept, and the game leaves without the dance's waiting times.
        if (!hasMask || Creature is not { } creature)
        {
            if (Creature is { } bare) AnimalsMasksManager.Instance.RemoveAnimalMaskTexture(bare.Type);
            OnHomeButtonClicked();
            return;
        }

        imageSaver.SetData(creature.Type, SAVED_IMAGE_WIDTH, SAVED_IMAGE_HEIGHT);
        KeepClothesThatShowTheMask(creature.Type);
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        // The camera must be on before framing, as FrameMaskPicture returns at once while it is
        // disabled. LateUpdate then keeps it on the face while the creature dances.
        imageSaver.ToggleCamera(true);
        FrameMaskPicture();
        StartRoutine(FinishWithMask());
    }

    /// <summary>The creature goes back to its room standing by the masks tent, if the player came from that room.</summary>
    public void TrySetReturnAnimal()
    {
        if (Creature is not { } creature) return;
        CharacterCache.SelectedAnimalForOtherScene = creature.Type;
        // True only if the tent is known and its room is the scene the player came from. In other
        // cases x is 0; z is -1 either way, with y derived from it.
        var fromTentsRoom = masksToyData is { } tent && SceneDataHolder.RoomAreaToScene(tent.RoomArea) == NavigationCache.PreviousScene;
        float x = fromTentsRoom ? masksToyData!.ToyPosition.X : 0;
        CharactersSavedDataModule.Animals.SaveAnimalPosition(creature.Type, new Vector3(x, MathHelper.GetYFromZ(-1), -1));
    }

    public override void ClearAssets()
    {
        masksDataProcessor.ClearLoadedSprites();
        stickersDataProcessor.ClearLoadedSprites();
        Owner.SetActive(false);
    }

    protected override void OnHomeButtonClicked()
    {
        // The creature and its position are stored before the base class leaves the scene. After
        // Complete this repeats the same values.
        TrySetReturnAnimal();
        base.OnHomeButtonClicked();
    }

    protected override void HandleBackClick()
    {
        // While finishing the file is still to be written, and the stickers must stay as they are until it is.
        if (IsFinishing) return;

        // Goes one step back per press, in the order of these branches. With a popup open over the
        // stickers, the first press closes it, the second returns to the masks and the third to
        // the wall, if a transition is allowed.
        if (IsSceneTransitionAllowed() && !animalSelectionController.IsCharSelected) OnHomeButtonClicked();
        else if (uiManager.IsPopupActive) uiManager.CloseActivePopup();
        else if (uiManager.IsStickerPanelActive) ReturnToMaskSelection();
        else if (IsSceneTransitionAllowed() && animalSelectionController.IsCharSelected) ReturnToSelection();
    }

    protected override RewardData GetEndGameRewardData() => new(0, 0, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The cast matters: whole-number division would turn 1920 by 1080 into 1 and hide the
        // scenery. As written it gives 1.78, which keeps it, while 1024 by 768 gives 1.33 and
        // hides it.
        if ((float)Screen.Width / Screen.Height < NARROW_SCREEN_ASPECT)
        {
            foreach (var element in backgroundElements) element.SetActive(false);
        }

        // Read before any tween moves the camera, because ReturnToMaskSelection goes back to this
        // height.
        initialCamY = mainCamera.Transform.Position.Y;
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable. Without it, enabling the object
    /// again would run the handlers twice for each event.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        uiManager.StickerFlipButton.Clicked += FlipStickers;
        uiManager.OnStickerPanelAnimateIn += InitStickers;
        uiManager.OnMaskPanelAnimateIn += InitMaskScroll;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.StickerFlipButton.Clicked -= FlipStickers;
        uiManager.OnStickerPanelAnimateIn -= InitStickers;
        uiManager.OnMaskPanelAnimateIn -= InitMaskScroll;
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    /// <summary>
    /// Runs each frame but has no effect until Complete turns the picture camera on.
    /// </summary>
    protected override void LateUpdate() => FrameMaskPicture();

    /// <summary>
    /// The picture camera sees exactly what the rooms show on the face: a picture whose longer side is the mask's, centred where the
    /// mask hangs, so the file fits the face at any creature's scale.
    /// </summary>
    public void FrameMaskPicture()
    {
        if (Creature is not { } creature || !imageSaver.RenderCamera.Enabled) return;
        var eye = imageSaver.RenderCamera;
        var anchor = creature.spriteRenderer.Transform.Parent!;
        // The absolute value keeps the width positive for a creature mirrored by a negative scale.
        float width = MaskAnimal.MaskSize * MathF.Abs(anchor.WorldScale.X);
        // The size is half the view's height, so the width is turned into a height by the file's
        // proportions and halved. A mask 2 units wide gives 2 * 458 / 794 / 2, about 0.577, and
        // the view is then again 2 wide.
        eye.OrthographicSize = width * SAVED_IMAGE_HEIGHT / SAVED_IMAGE_WIDTH / 2;
        eye.Transform.Position = new Vector3(anchor.Position.X, anchor.Position.Y, eye.Transform.Position.Z);
    }

    /// <summary>
    /// Waits at least 0.75 + 0.5 + 1.5 = 2.75 seconds, and longer if the loading screen has not yet
    /// reported that it is shown. The neutral pose starts 1.5 seconds before the picture, giving
    /// the dance time to end.
    /// </summary>
    private IEnumerator FinishWithMask()
    {
        yield return Wait.Seconds(loadingScreenDelay);
        bool isShown = false;
        SceneTransitionController.Instance.ShowLoadingScreen(() => isShown = true);
        yield return Wait.Seconds(animalDanceDelay);
        animalSelectionController.PlayNeutralAnim();
        yield return Wait.Seconds(animalNeutralDelay);
        while (!isShown) yield return null;
        // Framed once more for the pose of this very moment, then marked for rendering before the
        // game exits.
        FrameMaskPicture();
        if (hasMask) imageSaver.MarkForRender();
        ExitMiniGame(false);
    }

    /// <summary>Clothes that take a mask off would hide this one in the rooms, so they are taken off instead.</summary>
    private static void KeepClothesThatShowTheMask(AnimalTypes _type)
    {
        var saved = CharactersSavedDataModule.Animals;
        var clothes = GlobalDataHolder.Instance.ClothesCollectionSO;
        var wardrobe = AdultSkinsManager.Instance.DressUpSkinsManager;
        var kept = new List<string>();
        bool dropped = false;
        foreach (var id in saved.GetAnimalClothing(_type))
        {
            // Only a known item whose type removes masks is dropped; an id the collection does not
            // know is kept. If nothing was dropped, the saved outfit and its dressed look are left
            // untouched.
            if (clothes.GetItem(id) is { } item && wardrobe.HasMaskRemove(item.Type)) dropped = true;
            else kept.Add(id);
        }

        if (!dropped) return;
        saved.SetAnimalClothing(_type, kept);

        // The creature's dressed look is made again from the saved outfit the next time it is needed.
        if (AdultSkinsManager.Instance.IsCustomizationSkinUsed(_type.ToString())) AdultSkinsManager.Instance.RemoveCustomizationSkin(_type.ToString());
    }

    private void InitStickers()
    {
        // The scroll is built the first time the panel comes in and only refreshed after that; the
        // mask panel works the same way.
        if (!stickersDataProcessor.Initialised) stickersDataProcessor.InitScroll();
        else stickersDataProcessor.RefreshDataInScroll();
    }

    private void InitMaskScroll()
    {
        if (!masksDataProcessor.Initialised) masksDataProcessor.InitScroll();
        else masksDataProcessor.RefreshDataInScroll();
    }

    private static void SetInputBlock(bool _on)
    {
        // Without a transition controller the call does nothing. Complete turns the block on, and
        // nothing in this class turns it off again.
        if (SceneTransitionController.Instance is { } transitions) transitions.RaycastBlock.TakesPointer = _on;
    }
}
