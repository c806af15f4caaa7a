/*
 * Sets a creature up from its saved record and drives it through frames and physics steps.
 * Initialize has to run first: it stores the room's services, builds the skin and animations and
 * picks the opening state, and until then OnEnable does nothing. After that Update advances needs,
 * walk checks and the state's own logic, while PhysicsUpdate moves the body by the State those
 * leave behind. Entering and leaving the pool mirror each other in material overrides and mask
 * depth. The eye follower is lent out by ActivateEyeFollower, steered by MoveEyeFollower and given
 * back by ResetEyeFollower.
 */
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Trash;
using Zumbloos.Optimisation;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Adults;

/// <summary>A grown creature: it wanders, meets others, gets hungry, and goes wherever the player puts it.</summary>
public sealed partial class AnimalBehaviour : CharacterBase
{
    /// <summary>
    /// Applied twice in a leap, once to its top and once more to its landing, so the creature lands
    /// 1.5 to one side of the newborn.
    /// </summary>
    private const float ANIMAL_HATCH_JUMP_X_DISTANCE = 0.75f;
    private const float ANIMAL_HATCH_JUMP_Y_DISTANCE = 1.2f;
    /// <summary>
    /// A height in the room, not an offset from the newborn as the top's is.
    /// </summary>
    private const float ANIMAL_HATCH_JUMP_Y_BOTTOM = -2f;
    private const float ANIMAL_HATCH_JUMP_DURATION = 0.6f;
    private const float LOST_BELOW_Y = -100f;
    private const float MASK_Z_IN_POOL = -0.125f;

    public required AnimalSpineHelper animalSpineHelper;
    public required TouchShape touchCollider;
    public required ConsumableItemFxController itemEffectController;
    public required AnimalMaskComponent maskComponent;
    public required BoneDriver eyeFollower;
    public required SpineObjectOptimiser spineOptimiser;

    private bool isInitialized;
    private int spawnId;
    /// <summary>
    /// The follower's own blend, noted in OnEnable and put back once ResetEyeFollower has finished
    /// its move.
    /// </summary>
    private float initialEyeFollowBlend;
    private RoomCharactersPopup? charactersPopup;
    private ITrashManager? trashManager;
    private RoomUIManager roomUIManager = null!;
    private RestrictedArea? communicationRestrictedArea;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Zumbloo;

    public AnimalTypes AnimalType { get; private set; }

    public AnimalLifeTypes LifeType { get; private set; }

    public IReadOnlyList<ActivityType> ExcludedActivities { get; private set; } = [];

    public new AnimalAnimationsList AnimationsList => (AnimalAnimationsList)animList!;

    public AnimalSpineHelper SpineHelper => animalSpineHelper;

    public MindBubble MindBubble => mindBubble!;

    public SpineObjectOptimiser SpineOptimiser => spineOptimiser;

    public TouchShape TouchCollider => touchCollider;

    public ConsumableItemFxController ItemEffectController => itemEffectController;

    public AnimalMaskComponent MaskComponent => maskComponent;

    public override bool IsBusyForBeachPool => State is AnimalState.Dragging or AnimalState.InToy;

    public override bool IsAnimalInBeachPoolToy => State == AnimalState.InToy && base.IsAnimalInBeachPoolToy;

    /// <summary>
    /// A talk in progress lifts the clamp to the water's depth; with no dialog at all the
    /// comparison with null holds, and the clamp stays as the base decides.
    /// </summary>
    public override bool IsPositionClampedInPoolFixedUpdate =>
        base.IsPositionClampedInPoolFixedUpdate && dialog?.State != AnimalDialogState.InProgress;

    private AnimalAnimations Animations => AnimationsList.AnimalAnimationsData;

    private static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    /// <summary>
    /// The animal type must have a saved record, since the result is used without a null check. The
    /// base is initialized before anything else here is set.
    /// </summary>
    public void Initialize(
        AnimalSpawnData _spawnData, RoomCharactersPopup? _charactersPopup, CameraMovement _cameraMovement, ItemsDisplayBase _itemsDisplay,
        FXReferenceData _fxReferenceData, CharacterDispersionController _characterDispersionController, ITrashManager? _trashManager,
        HoverFeedbackController _hoverFeedbackController, RoomUIManager _roomUIManager, RestrictedArea? _communicationRestrictedArea)
    {
        isInitialized = true;
        Init(_fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, _characterDispersionController);
        charactersPopup = _charactersPopup;
        trashManager = _trashManager;
        roomUIManager = _roomUIManager;
        communicationRestrictedArea = _communicationRestrictedArea;

        var record = Saved.GetAnimalData(_spawnData.AnimalType)!;
        InteractType = InteractionTypes.None;
        Owner.Name = record.Type.ToString();
        ExcludedActivities = _spawnData.ExcludedActivities;
        // Height follows from depth, so only the spawn point's X and Z count.
        Position = Position.WithY(MathHelper.GetYFromZ(Position.Z));
        // Assigns AnimalType and AnimController, which the mask and the wing animation below rely
        // on, so it cannot move after them.
        SetDataAndInitAnimations(record);
        InitNeeds();
        // One whose adult form has not appeared yet opens with affection instead of waiting.
        SetState(record.HasAdultAppeared ? AnimalState.Waiting : AnimalState.ShowAffection);
        maskComponent.LoadMask(AnimalType);
        AnimController.PlayAnimationAtRandomTime(Animations.DressUpWingsIdle, true);
        // An enabling that came before initialization returned early, so its work is done here; an
        // inactive creature gets it when it is next enabled.
        if (IsActiveAndEnabled) OnEnable();
        spineOptimiser.InjectReferences(_cameraMovement);
    }

    public void SetDataAndInitAnimations(AnimalData _animalData)
    {
        AnimalType = _animalData.Type;
        LifeType = _animalData.LifeType;
        spawnId = _animalData.SpawnId;
        animalSpineHelper.Init(AnimalType, maskComponent);
        animalSpineHelper.SetAnimalSkin();
        AnimController = AnimationsList.Init(AnimalType);
        StandCalmly();
    }

    /// <summary>Leaps out of the newborn that it was, towards the viewer.</summary>
    public void PlayAnimalJump(Vector3 _newbornPosition)
    {
        // With the newborn at (0, -1) and the side positive, the top is (0.75, 0.2) and the end
        // (1.5, -2), its depth taken from that height.
        if (!Enabled) return;
        PlayAnimation(Animations.InTheAir, true);
        var side = Rng.Sign * ANIMAL_HATCH_JUMP_X_DISTANCE;
        var top = _newbornPosition + new Vector3(side, ANIMAL_HATCH_JUMP_Y_DISTANCE, 0);
        var end = new Vector3(top.X + side, ANIMAL_HATCH_JUMP_Y_BOTTOM, MathHelper.GetZFromY(ANIMAL_HATCH_JUMP_Y_BOTTOM));
        Tween.MoveAlong(this, new BezierPath(_newbornPosition, top, top, end), ANIMAL_HATCH_JUMP_DURATION)
            .Ease(Ease.InOutQuad)
            .OnComplete(() => PlayAnimation(Animations.Idle, true));
    }

    public void PlayHeadShakeAnimation()
    {
        AddToPlaySequence(Animations.Neutral, true);
        PlayAnimation(Animations.HeadShake, false);
        AddToPlaySequence(Animations.Idle, true);
    }

    /// <summary>
    /// Answers true only when the wings effect is applied and an even chance comes up; otherwise
    /// nothing is played and the caller can choose something else.
    /// </summary>
    public bool TryPlaySkyWingsAnimations()
    {
        var hasSkyWings = AnimalsFXManager.AnimalHasFXApplied(AnimalType, out var fx) && fx == AnimalsFXManager.AnimalFXType.SkyWingsFX;
        if (!hasSkyWings || !Rng.Chance(0.5f)) return false;
        // The wait grows by the length of the clip picked, or by nothing if none played.
        waitTime += AnimController.PlayRandomAnimation(Animations.SkyWingsAnimations, false)?.Clip?.Duration ?? 0;
        AddToPlaySequence(Animations.Idle, true);
        return true;
    }

    public override void SetSortingOrder(int _order)
    {
        base.SetSortingOrder(_order);
        maskComponent.SetSortingOrder(_order);
    }

    /// <summary>
    /// Counts from a scale of 1, not the current one, so calls do not add up: 20 gives 1.2 and 0
    /// restores full size.
    /// </summary>
    public void ScaleBy(float _percent) => Scale = new Vector3(1 + _percent / 100);

    public void ActivateEyeFollower(float _blend)
    {
        eyeFollower.blend = _blend;
        // A return still under way would switch the follower off when it completes, in the middle
        // of the new use.
        Tween.Cancel(eyeFollower);
        eyeFollower.Enabled = true;
    }

    public void MoveEyeFollower(Vector3 _position, Vector3 _offset) => eyeFollower.Transform.Position = _position + _offset;

    public void ResetEyeFollower(Vector3 _position, float _time) => Tween.Move(eyeFollower, _position, _time).OnComplete(() =>
    {
        eyeFollower.Enabled = false;
        eyeFollower.blend = initialEyeFollowBlend;
    });

    public override void OnBeachPoolEnter(bool _isPositionClamped, float _customPivotYPosition, Action<Vector3>? _onJumpAnimComplete)
    {
        base.OnBeachPoolEnter(_isPositionClamped, _customPivotYPosition, _onJumpAnimComplete);
        SetMaskDepth(MASK_Z_IN_POOL);
        animalSpineHelper.FillAndSetSpineMaterialOverrides();
        ResetAnimalHungerTimer();
        // While this runs, CheckDestination does not take a standstill for a walk that stopped
        // short.
        ignoreCollisionTimer = IGNORE_COLLISION_TIME * 2 / 3;
    }

    /// <summary>
    /// Makes the copies of its materials that the water shows and lets them go again, so that its first dip takes them up instead of
    /// making them on that frame.
    /// </summary>
    public void ReadyForPool()
    {
        // Clearing the overrides below would take them from a creature already in the water.
        if (HasEnteredPool) return;

        animalSpineHelper.FillAndSetSpineMaterialOverrides();
        animalSpineHelper.ClearMaterialOverrides();
    }

    public override void OnBeachPoolExit()
    {
        base.OnBeachPoolExit();
        animalSpineHelper.ClearMaterialOverrides();
        SetMaskDepth(0);
        ignoreCollisionTimer = IGNORE_COLLISION_TIME / 3;
    }

    protected override void OnEnable()
    {
        if (!isInitialized) return;
        RefreshTeleportStatus();
        initialEyeFollowBlend = eyeFollower.blend;
    }

    protected override void OnDisable()
    {
        // Needs no initialization check, as a missing popup is skipped.
        RefreshTeleportStatus();
        base.OnDisable();
    }

    /// <summary>
    /// The order matters: a thrown item moves the destination before arrival is checked against it,
    /// and StateTimer includes this frame before the state reads it. The stuck check comes after
    /// the state's update, so a walk ended there resets its count at once.
    /// </summary>
    protected override void Update()
    {
        base.Update();
        dialog?.Update();
        FollowFinger();
        if (Position.Y < LOST_BELOW_Y) ReturnToRoom();
        UpdateNeeds();
        FollowThrownItem();
        CheckDestination();
        StateTimer += Time.Delta;
        UpdateState();
        CheckForWalkStuck();
        MeetThoseSlippedPastOnceApart(IsOnItsWay);
    }

    /// <summary>
    /// How fast across the floor's depth the pool brings one that steps into it from the sand into the water: over a short move as it
    /// sinks, where at once the body would jump across the floor in a single step, from as far back as the floor's far side.
    /// </summary>
    private const float WADE_IN_SPEED = 10f;

    /// <summary>One that steps in from the sand behind the water sinks as it is brought across to it, and splashes once there.</summary>
    protected override float SinkTime(float _depthToGo) => MathF.Max(base.SinkTime(_depthToGo), _depthToGo / WADE_IN_SPEED);

    protected override void PhysicsUpdate()
    {
        base.PhysicsUpdate();
        if (IsOnItsWay) Walk();
        else if (State == AnimalState.Dragging) UpdatePosition(-HANG_BELOW_FINGER);
        else if (State == AnimalState.PhysicsTakeOver) TurnUpright();

        // Comes after the step's own movement, so that walking cannot carry a swimmer past the
        // water's depth. At a step of 0.02 seconds the allowance is 0.2.
        if (IsPositionClampedInPoolFixedUpdate) CharacterNavigationHelper.ClampZ(rb, POOL_NEAR_Z, POOL_FAR_Z, WADE_IN_SPEED * Time.Delta);
    }

    private void ReturnToRoom()
    {
        // Puts it mid-room at depth 1, at the floor height for that depth.
        Position = new Vector3(0, MathHelper.GetYFromZ(1), 1);
        // Without this the speed gathered in the fall would carry on from the new place.
        rb.Velocity = Vector3.Zero;
    }

    private void StandCalmly()
    {
        PlayAnimation(Animations.Idle, true);
        PlayAnimation(Animations.Neutral, true);
    }

    private void RefreshTeleportStatus()
    {
        // The popup can be absent or already destroyed, as when the room is torn down.
        if (charactersPopup is { IsAlive: true }) charactersPopup.UpdateTeleportStatus(AnimalType);
    }

    /// <summary>
    /// Changes depth alone and keeps the mask's own X and Y.
    /// </summary>
    private void SetMaskDepth(float _z) => maskComponent.MaskTransform.LocalPosition = maskComponent.MaskTransform.LocalPosition.WithZ(_z);
}
