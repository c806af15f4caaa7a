/*
 * Runs one make-up session from picking a tool to saving the face. OnToolClickEvent starts
 * painting, a routine polls the active areas once a second, and OnAreaComplete either opens the
 * next side or hands over to EndFacePaintEvent, which keeps the result or has it removed. The
 * state field decides which clicks count, and makeUpApplyIterations holds the passes still to
 * paint, which also tells a finished make-up from an abandoned one. Outside painting, the camera
 * rests in a view framed around the panel, recomputed when the screen changes. StartActivity must
 * run before any of this, since it prepares the skin editor and measures the creature.
 */
using System.Diagnostics.CodeAnalysis;
using SkinManagement.Extensions;
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;
using Zumbloos.UI.SelectionPanel;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The make-up table. A tool from the panel is dragged over the creature's face, a side at a time, until each area of that side
/// is covered; then the finished make-up replaces the paint, the creature looks at itself and the panel comes back. Return
/// abandons the tool, clean wipes everything, and home saves the face paint and goes back to the room.
/// </summary>
public partial class MakeUpController : CustomizationControllerBase<MakeUpToolData, MakeUpPanelControllerBase, PopupsManager>
{
    public const float LOADING_SCREEN_DELAY = 0.75f;
    public const float MAKEUP_REMOVE_DELAY = 1.5f;
    public const float UPDATE_AREAS_INVOKE_TIME = 1.0f;
    public const float BUTTON_SHOW_DURATION = 0.55f;

    /// <summary>
    /// Handed to the camera rig, which uses it on wide screens only and takes depth 0 on narrower
    /// ones. At 0.7 the creature is 3.7 away and half the visible height is about 2.29, against 3
    /// at the default depth of -0.45.
    /// </summary>
    private const float PAINTING_CAMERA_DEPTH = 0.7f;
    private const float CLEAN_SOUND_VOLUME = 0.7f;
    private const float CLEAN_SOUND_DELAY = 1.05f;
    /// <summary>
    /// The part of the removal delay that passes between the make-up's removal and the panel's
    /// return.
    /// </summary>
    private const float PANEL_SHOW_SHARE = 0.25f;

    /// <summary>In pixels, the least gap between the set and a button or bar, or the panel.</summary>
    private const float FRAME_MARGIN = 8;

    public required CustomizationEditingSkinManager skinsManager;
    public required MakeUpTool makeUpTool;
    public MakeUpActivityTypes activityType;
    public required SkeletonView animal;
    public required AnimalsFXManager animalsFXManager;
    public required ColoringShapesPool shapesPool;
    public required IReadOnlyList<MakeUpPaintAreaData> paintingAreaData;
    public required MakeUpCamera makeUpCamera;
    public required SpriteRenderer room;
    public required UiButton homeButton;
    public required UiButton cleanButton;
    public required UiButton returnButton;
    public required MakeUpAnimationController animController;
    public required MakeUpSoundController soundsController;

    /// <summary>
    /// Areas switched on and not yet covered in the current pass. An empty list after a completion
    /// means that the pass is done.
    /// </summary>
    private readonly List<MakeUpPaintArea> activeAreas = [];
    /// <summary>
    /// Passes left to paint, taken from the tool's data and counted down in OnAreaComplete. Zero
    /// outside painting, which also ends the polling routine.
    /// </summary>
    private int makeUpApplyIterations;
    private FaceDirection currentFaceDirection;
    /// <summary>
    /// Set when painting starts and not reset to null afterwards, so a wipe can still read which
    /// make-up to remove. A non-null value does not mean that painting is going on; state tells
    /// that.
    /// </summary>
    private MakeUpTool? activeTool;
    /// <summary>
    /// Non-null while a wipe is pending, including the short wait before the panel returns.
    /// </summary>
    private Routine? makeUpRemoveRoutine;
    private Wait? removeMakeUpDelay;
    private Wait? showPanelDelay;
    private Wait? waitForSeconds;
    private Routine? updateAreasRoutine;
    private MakeupPaintingState state;
    private bool removingAll;

    /// <summary>The world box that the creature's pictures fill through every clip it plays beside the panel.</summary>
    private Rect creatureReach;

    /// <summary>Frames until the table is framed again against canvases that have taken the screen's new shape.</summary>
    private int framingsDue;

    /// <summary>What the room shows that the camera keeps whole beside the panel, in world units.</summary>
    private readonly IReadOnlyList<Rect> roomPieces;
    /// <summary>
    /// Passed to the framing through an argument of its own, so these are not among the SetPieces.
    /// </summary>
    private readonly IReadOnlyList<Rect> roomProps;

    /// <summary>A table's controller on the parts that its scene was built of.</summary>
    [SetsRequiredMembers]
    public MakeUpController(MakeUpSceneTemplate.Parts _parts, MakeUpActivityTypes _collection)
    {
        mainCamera = _parts.Camera;
        scalers = [_parts.Canvas];
        safeAreaHelpers = [_parts.SafeArea];
        rewards = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts");
        panelController = _parts.Panel;
        popupsManager = _parts.Popups;
        coinsBar = _parts.Coins;
        itemsCompletionBar = _parts.Counter;
        animalSelectionPanel = _parts.Picker;
        zumbloosCollectionData = ZumbloosCollectionData.Shared;
        activityToyData = MakeUpSceneTemplate.MirrorToy;
        finishParticles = _parts.FinishParticles;
        skinsManager = _parts.Skins;
        makeUpTool = _parts.Tool;
        activityType = _collection;
        animal = _parts.Creature;
        animalsFXManager = _parts.Effects;
        shapesPool = _parts.Stamps;
        paintingAreaData = _parts.Areas;
        makeUpCamera = _parts.Rig;
        room = _parts.Room;
        homeButton = _parts.Home;
        cleanButton = _parts.Clean;
        returnButton = _parts.Return;
        animController = _parts.Animations;
        soundsController = _parts.Sounds;
        roomPieces = _parts.RoomPieces;
        roomProps = _parts.RoomProps;
    }

    /// <summary>What the table is doing, and so which input it takes.</summary>
    public enum MakeupPaintingState
    {
        /// <summary>
        /// The only state in which a tool or the clean button is accepted.
        /// </summary>
        Idle = 0,
        /// <summary>
        /// The camera stays over the creature and is not reframed, and the back key abandons the
        /// tool instead of leaving.
        /// </summary>
        Painting = 1,
        Removing = 2,
        /// <summary>
        /// Set when the player goes home. A wipe that is still running then skips bringing the
        /// panel back.
        /// </summary>
        Exiting = 3,
    }

    public MakeupPaintingState State => state;

    public int MakeUpApplyIterations => makeUpApplyIterations;

    public FaceDirection CurrentFaceDirection => currentFaceDirection;

    public IReadOnlyList<MakeUpPaintArea> ActiveAreas => activeAreas;

    public override GameplayMilestone EnteredMilestone => GameplayMilestone.EnteredMakeUp;

    /// <summary>The paint areas of each type of make-up; a type without an entry has none.</summary>
    public IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpPaintArea>> PaintingAreaMap =>
        field ??= paintingAreaData.ToDictionary(_entry => _entry.Type, _entry => _entry.MakeUpAreas);

    /// <summary>
    /// Can be null, and callers allow for it: painting, sounds and animations still run, but no
    /// skin is applied, removed or saved.
    /// </summary>
    private MakeUpSkinEditingManager? MakeUpEditor => skinsManager.MakeUpSkinsManager;

    public override void StartActivity(ZumblooSelectionData _characterSelectionData)
    {
        base.StartActivity(_characterSelectionData);
        var type = _characterSelectionData.AnimalType;
        CharacterCache.AnimalForCameraFocus = type;
        // Editing is set up before the refresh below and before GetAppliedMakeUpItems is asked
        // what the creature already wears.
        skinsManager.InitializeMakeUpEditing(
            type, animal, paintingAreaData.ToDictionary(_entry => _entry.Type, _entry => _entry.MakeUpAreasGeneric));
        animal.RefreshSlotsAndCache();

        animalsFXManager.AddAnimalFX(type, animal.Transform);
        animController.PlayIdleAnimation();
        panelController.Owner.SetActive(true);
        shapesPool.Init();
        // Has to be measured before FitToAspect, because SetPieces gives this box to the framing.
        creatureReach = animal.PictureReach(animController.animationsData.ClipsBesideThePanel, ContentBundle.BuiltIn);
        FitToAspect();

        coinsBar.ToggleBar(true);
        itemsCompletionBar.Init(panelController.UnlockedItemsCount, panelController.AllItemsCount);
        itemsCompletionBar.ToggleBar(true);
        ToggleHomeButton(true);
        ToggleCleanButton(true, GetAppliedMakeUpItems());
    }

    public void OnToolClickEvent(MakeUpToolData _data, bool _isUnlocked)
    {
        // Taps that arrive during painting, a wipe or the way out are dropped. The unlocked flag
        // is not consulted, as every tool is free.
        if (state != MakeupPaintingState.Idle) return;

        StartFacePaintEvent(_data);
        panelController.ToggleTools(false);
        panelController.ShowMakeupSelectionPanel(false);
    }

    public void StartFacePaintEvent(MakeUpToolData _data)
    {
        activeTool = makeUpTool;
        activeTool.SetData(_data, panelController.GetToolSprite(_data), 0, true);
        activeTool.SetSoundsController(soundsController);
        activeTool.SpawnAtRestPosition();

        state = MakeupPaintingState.Painting;
        makeUpApplyIterations = _data.ApplyIterations;
        // Read after SetData, which gives the tool the data it is about to work with. This is the
        // side painted first.
        currentFaceDirection = activeTool.MakeUpAreaDirection;

        // Puts on the skin that the paint reveals. EndFacePaintEvent later swaps it for the
        // finished one, or it is removed if the tool is abandoned.
        MakeUpEditor?.ApplyMakeUpSkin(_data);
        animal.RefreshSlotsAndCache();
        TogglePaintAreas(_data.Type, true, [currentFaceDirection]);

        animController.CancelAnimDelayedSounds();
        // A tool animated from the front uses the front clip whichever side is painted; any other
        // tool uses the clip of the current side.
        animController.PlayMakeUpAnimation(
            _data.Type, _data.AnimationFaceDirection == FaceDirection.Front ? FaceDirection.Front : currentFaceDirection);

        activeTool.ToggleEyeTarget(_data.EnableEyeFollow);
        ToggleCleanButton(false, null);
        ToggleReturnButton(true);
        ToggleHomeButton(false);

        makeUpCamera.CameraZoom(PAINTING_CAMERA_DEPTH, true);
        soundsController.PlayMakeUpSound(MakeUpSounds.ToolSelection, 1, 0);
        // Started only after the pass count is set, because the routine ends itself as soon as it
        // finds no passes left.
        StartUpdateAreasRoutine();

        shapesPool.ResetShapesPositions();
        TrackingManager.GetTracker<MakeUpTracker>()?.TrackMakeUpUse(_data.ID, activityType.ToString());
    }

    /// <summary>
    /// Reached when the last pass is covered, and also from the return button and the back key. The
    /// remaining pass count tells these apart.
    /// </summary>
    public void EndFacePaintEvent()
    {
        animController.ClearTrack(AnimationTrack.Emotion);
        // Taken before the tool is despawned, as the steps below still need the type and the
        // finished skin.
        var data = activeTool?.Data;
        activeTool?.Despawn();
        activeTool?.ToggleEyeTarget(false);
        activeTool?.ClearTargetTexture();

        activeAreas.Clear();
        ToggleReturnButton(false);
        // All three directions are named, so whichever side was open gets closed.
        if (data is not null) TogglePaintAreas(data.Type, false, [FaceDirection.Left, FaceDirection.Right, FaceDirection.Front]);
        TryStopAreasRoutine();

        // For a tool with two passes, covering both sides brings the count to 0 and the make-up is
        // kept. Returning after one side leaves 1, so the make-up is removed.
        if (makeUpApplyIterations < 1 && data is not null)
        {
            MakeUpEditor?.ReplaceApplyWithMakeUpSkin(data);
            animal.RefreshSlotsAndCache();
            animController.PlayInspectAnimation(data.Type);
            panelController.ToggleTools(true);
            panelController.ShowMakeupSelectionPanel(true);
            ToggleHomeButton(true);
            ToggleCleanButton(true, GetAppliedMakeUpItems());
            state = MakeupPaintingState.Idle;
        }
        else RemoveUnfinishedMakeUp();

        // Reset only after the test above has read it.
        makeUpApplyIterations = 0;
        animController.PlayIdleAnimation();
        RestBesideThePanel();
    }

    /// <summary>
    /// Counts a pass only when its last area closes. With two passes starting on the left, the left
    /// side takes the count from 2 to 1 and opens the right side, and the right side takes it to 0
    /// and ends the painting.
    /// </summary>
    public void OnAreaComplete(MakeUpPaintArea _area)
    {
        TogglePaintArea(_area, false);
        if (activeAreas.Count > 0) return;

        makeUpApplyIterations--;
        if (makeUpApplyIterations <= 0)
        {
            EndFacePaintEvent();
            return;
        }

        var tool = activeTool!;
        var data = tool.Data!;
        tool.ResetSwipeCounter();
        tool.InvertApplyZPosition(true);
        // Left leads to right, and any other direction leads to left.
        var side = currentFaceDirection == FaceDirection.Left ? FaceDirection.Right : FaceDirection.Left;
        TogglePaintAreas(data.Type, true, [side]);
        // A tool animated from the front keeps its clip and its recorded direction; only the areas
        // have changed.
        if (data.AnimationFaceDirection == FaceDirection.Front) return;

        animController.PlayMakeUpAnimation(data.Type, side);
        currentFaceDirection = side;
    }

    public void TogglePaintAreas(MakeUpType _type, bool _isEnabled, FaceDirection[] _faceDirection)
    {
        if (!PaintingAreaMap.TryGetValue(_type, out var areas)) return;

        // A lone front area serves every side, so it is toggled whatever directions are asked for.
        // This lets it open again for each further pass.
        if (areas is [{ AreaSide: FaceDirection.Front } single])
        {
            TogglePaintArea(single, _isEnabled);
            return;
        }

        foreach (var area in areas)
        {
            // Areas already in the wanted state are skipped, because switching one on again would
            // initialize it anew and list it twice in activeAreas.
            if (area.IsAreaSideEqualTo(_faceDirection) && area.Owner.IsActive != _isEnabled) TogglePaintArea(area, _isEnabled);
        }
    }

    public void TogglePaintArea(MakeUpPaintArea _area, bool _isEnabled)
    {
        _area.Owner.SetActive(_isEnabled);
        if (!_isEnabled)
        {
            // Removing an area that is no longer listed does nothing, so EndFacePaintEvent may
            // clear the list first.
            activeAreas.Remove(_area);
            return;
        }

        _area.Initialize();
        _area.ShowHint(true, 0);
        activeAreas.Add(_area);
    }

    /// <summary>Whether some paint has reached an area of this type.</summary>
    public bool IsMakeUpBeingApplied(MakeUpType _type) =>
        PaintingAreaMap.TryGetValue(_type, out var areas) && areas.Any(_area => _area.IsPainted());

    public void StartUpdateAreasRoutine()
    {
        // Stops the earlier routine first, so two never poll the same areas.
        TryStopAreasRoutine();
        updateAreasRoutine = StartRoutine(UpdateActivePaintingAreas());
    }

    public void TryStopAreasRoutine()
    {
        StopRoutine(updateAreasRoutine);
        updateAreasRoutine = null;
    }

    public void ClearPaintAreas()
    {
        // Goes through the areas of every type, not only the active ones, since each may have been
        // painted during the session.
        foreach (var area in paintingAreaData.SelectMany(_entry => _entry.MakeUpAreas)) area.DestroyReadTexture();
    }

    /// <summary>
    /// Gives an empty list without an editor, and ToggleCleanButton takes that as a bare face and
    /// hides the button.
    /// </summary>
    public IReadOnlyList<string> GetAppliedMakeUpItems() => MakeUpEditor is { } editor ? [.. editor.GetSelectedItems().Values] : [];

    public void ToggleButton(SceneObject _buttonObj, Transform _buttonTransform, bool _isEnabled)
    {
        // A show animation may still be running on this button, and it would otherwise go on
        // scaling against the new one.
        Tween.Cancel(_buttonTransform);
        if (!_isEnabled)
        {
            _buttonObj.SetActive(false);
            return;
        }

        _buttonObj.SetActive(true);
        _buttonTransform.LocalScale = Vector3.Zero;
        Tween.Scale(_buttonTransform, 1, BUTTON_SHOW_DURATION).Ease(Ease.OutBounce);
    }

    /// <summary>With no list, or make-up on the face, it shows or hides as asked; with a bare face it hides.</summary>
    public void ToggleCleanButton(bool _isEnabled, IReadOnlyList<string>? _appliedMakeUpItems)
    {
        if (_appliedMakeUpItems is { Count: 0 })
        {
            cleanButton.Owner.SetActive(false);
            return;
        }

        ToggleButton(cleanButton.Owner, cleanButton.Transform, _isEnabled);
    }

    public void ToggleHomeButton(bool _isEnabled) => ToggleButton(homeButton.Owner, homeButton.Transform, _isEnabled);

    public void ToggleReturnButton(bool _isEnabled) => ToggleButton(returnButton.Owner, returnButton.Transform, _isEnabled);

    public void FitToAspect()
    {
        // During painting the camera belongs over the creature. EndFacePaintEvent frames the table
        // afterwards, so a new screen shape is still taken into account.
        if (state != MakeupPaintingState.Painting) RestBesideThePanel();
    }

    /// <summary>
    /// The pieces of the set that the camera keeps whole beside the panel and clear of the buttons and bars, in world units: the
    /// creature through every clip it plays there, and what the room shows around it.
    /// </summary>
    public virtual IEnumerable<Rect> SetPieces() => [creatureReach, .. roomPieces];

    public void OnCleanClick()
    {
        if (state == MakeupPaintingState.Idle) RemoveAllMakeup();
    }

    /// <summary>
    /// With passes still left this abandons the make-up, which is wiped if paint has reached the
    /// face and removed at once if not.
    /// </summary>
    public void OnReturnClick() => EndFacePaintEvent();

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        FitToAspect();

        // The canvases take the screen's new shape as the frame is drawn, and the table is framed against them once they have.
        framingsDue = 2;
    }

    public override void ClearAssets()
    {
        base.ClearAssets();
        if (MakeUpEditor is { } editor)
        {
            // Must come before the save, so that make-up whose wipe was cut short is not stored.
            FinishRemovalBeforeSaving();
            editor.SaveAndClearAssets();
        }

        // Runs after the save, so the dress-up skins are refreshed from a cache that the save has
        // already gone through.
        skinsManager.DressUpSkinsManager?.RefreshSkinsFromCache();
        UnlockActivityToy();
    }

    public override void OnHomeClick()
    {
        ToggleCleanButton(false, null);
        ToggleReturnButton(false);
        ToggleHomeButton(false);
        panelController.ShowMakeupSelectionPanel(false);
        panelController.ToggleTools(false);

        // Keeps the rig's current depth and only brings it to the middle.
        makeUpCamera.MoveToCenter();
        animController.PlayDanceAnimation();
        animController.CancelAnimDelayedSounds();

        TryStopAreasRoutine();
        panelController.UnloadCurrentDataCache();
        ClearPaintAreas();
        // Keeps a running wipe from reopening the panel, and makes further tool, clean and back
        // input ineffective.
        state = MakeupPaintingState.Exiting;

        base.OnHomeClick();
        // A player who came from the mall goes back to its style area, and the cache notes whether
        // this was the Shop collection.
        if (sceneLoader.PreviousRoom.Item1 == RoomID.Mall)
        {
            OverridePreviousScene((RoomID.Mall, RoomAreas.MallStyle));
            NavigationCache.SequenceActivatedByPreviousScene = (Scenes.MallMakeUp, activityType == MakeUpActivityTypes.Shop);
        }

        LoadPreviousScene(LOADING_SCREEN_DELAY);
    }

    /// <summary>The house table opens the mirror in the room; the mall's table says so for the mall.</summary>
    public virtual void UnlockActivityToy() => UnlockActivityToy(ToyUnlockedByAnimalType.MakeUpUnlocked);

    public override void OnItemUnlock(MakeUpToolData _data)
    {
        // Every tool is free, so nothing is ever unlocked here.
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        state = MakeupPaintingState.Idle;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each subscription has its counterpart in OnDisable, so enabling the table again does not
        // make one click count twice.
        homeButton.Clicked += OnHomeClick;
        cleanButton.Clicked += OnCleanClick;
        returnButton.Clicked += OnReturnClick;
        panelController.OnItemClick += OnToolClickEvent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        homeButton.Clicked -= OnHomeClick;
        cleanButton.Clicked -= OnCleanClick;
        returnButton.Clicked -= OnReturnClick;
        panelController.OnItemClick -= OnToolClickEvent;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SceneTransitionController.Instance.HideLoadingScreen(null, 0.5f);
        MusicController.Instance.PlayMusic(Track.Mask);
        // The buttons stay hidden while a creature is being chosen. StartActivity shows home and,
        // if make-up is worn, clean; return appears when painting starts.
        homeButton.Owner.SetActive(false);
        cleanButton.Owner.SetActive(false);
        returnButton.Owner.SetActive(false);
        Initialize(true, false, ActivityType.MakeUp);
    }

    protected override void HandleBackClick()
    {
        // Checked in order: without an activity, back leaves the creature selection; then an open
        // popup closes; then painting is abandoned; only then does the table go home. Going home
        // is also possible during a wipe, which ClearAssets completes.
        if (!HasActivityStarted)
        {
            if (SceneTransitionHelper.IsTransitionAllowed()) GoHomeFromCharacterSelection();
            return;
        }

        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else if (state == MakeupPaintingState.Painting) EndFacePaintEvent();
        else if (state != MakeupPaintingState.Exiting && SceneTransitionHelper.IsTransitionAllowed()) OnHomeClick();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // UpdateAssets sets the count to 2: the first late update lowers it to 1 and returns, the
        // second reaches 0 and frames the table once.
        if (framingsDue == 0 || --framingsDue > 0) return;
        FitToAspect();
    }

    /// <summary>
    /// Sends the rig to rest beside the panel, framed so that the set stands whole in what the panel leaves of the screen and clear
    /// of the buttons and bars, as near the usual view as it can.
    /// </summary>
    private void RestBesideThePanel()
    {
        // Before the activity starts the creature has not been measured, so no rest is worked out
        // and the rig falls back on the usual depth for the screen's shape.
        if (HasActivityStarted)
        {
            float aspect = mainCamera.Aspect;
            var usual = MakeUpCamera.TargetFor(MakeUpCamera.DepthFor(aspect), false, aspect);
            var screen = Screen.Size;
            // The part of the screen left of the panel, in pixels. With a panel share of 0.4 on a
            // screen 2000 wide, it is 1200 wide.
            var free = new Rect(0, 0, screen.X * (1 - panelController.ScreenShare), screen.Y);
            // The return button is left out because it shows only during painting, when this view
            // is not used.
            List<Rect> covered = [.. ((SceneObject[])[homeButton.Owner, cleanButton.Owner, coinsBar.Owner, itemsCompletionBar.Owner])
                .Select(panelController.ScreenRectBesideOpenPanel)];
            var view = StageFraming.Frame(
                new StageFraming.View(usual.XY, MakeUpCamera.SizeAt(usual.Z)), new StageFraming.Layout(screen, free, covered, FRAME_MARGIN),
                [.. SetPieces()], room.WorldBounds, _props: roomProps);
            // The framing works in half heights and the rig in depths, so the size is converted
            // back. A half height of 3 gives 4.4 - 4.85 = -0.45, the default depth.
            makeUpCamera.Rest = new Vector3(view.Centre, MakeUpCamera.DepthAt(view.Size));
            ShowBesideThePanel(view);
        }

        // Comes after Rest is set, because the rig moves to Rest when it has one.
        makeUpCamera.AdaptToAspectRatio();
    }

    /// <summary>What the table shows once it knows the view it rests at beside the panel.</summary>
    protected virtual void ShowBesideThePanel(StageFraming.View _view)
    {
    }

    private IEnumerator UpdateActivePaintingAreas()
    {
        while (true)
        {
            // Checked before each round, so the routine ends within a second of the last pass and
            // clears its own field.
            if (makeUpApplyIterations <= 0)
            {
                updateAreasRoutine = null;
                yield break;
            }

            // Loops over a copy, because OnAreaComplete removes areas from activeAreas and may add
            // those of the next side, which would break a loop over the list itself.
            foreach (var area in activeAreas.ToList())
            {
                if (area.TryCompleteArea()) OnAreaComplete(area);
                else area.TryShowHint(1);
            }

            yield return waitForSeconds ??= Wait.Seconds(UPDATE_AREAS_INVOKE_TIME);
        }
    }

    /// <summary>The paint areas of one type of make-up.</summary>
    public sealed record MakeUpPaintAreaData(string Name, MakeUpType Type, IReadOnlyList<MakeUpPaintArea> Areas)
    {
        public IReadOnlyList<MakeUpPaintArea> MakeUpAreas => Areas;

        /// <summary>
        /// The same list seen through the interface that the skin manager works with; IReadOnlyList
        /// is covariant, so nothing is copied.
        /// </summary>
        public IReadOnlyList<IPaintArea<MakeUpSlot>> MakeUpAreasGeneric => Areas;
    }
}
