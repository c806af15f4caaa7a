using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Activities;

/// <summary>
/// A toy whose activity is played in the room itself: the camera closes in on it, the room's buttons and the other creatures step
/// aside, and only the toy's parts and its creature take touches until the activity ends.
/// </summary>
public abstract class RoomActivityToyBase : SpineToyBase
{
    public const float ROOM_TOP_POS = 7.61f;
    public const float MIN_CAM_RAISE_AMOUNT = 0.2f;
    public const float MAX_CAM_RAISE_AMOUNT = 0.65f;
    public const float MIN_ASPECT = 1.33f;
    public const float MAX_ASPECT = 1.78f;
    public const float CAMERA_ZOOM_SIZE_VALUE = 2.45f;
    public const float CAMERA_ZOOM_SIZE_MIN = 2.45f;
    public const float CAMERA_ZOOM_SIZE_MAX = 3.7f;
    public const float TOY_VIEW_BOUNDS_OFFSET = 4;

    /// <summary>Where the zoomed view's centre lies from the toy.</summary>
    public Vector2 cameraZoomOffset;
    public float cameraSizeOffset;
    public float cameraZoomTime = 0.75f;

    /// <summary>The toy's parts that still take touches while it is in use.</summary>
    public List<Touchable> allowedTouchables = [];

    protected CameraMovement cameraMovement = null!;
    protected SequenceManagerBase<SequenceType> sequenceManager = null!;
    protected AnimalsManager animalsManager = null!;
    protected Vector3 cameraZoomPositionFixed;
    protected float cameraZoomSizeFixed;
    protected float scaleCof = 1;
    protected float lastAspect;
    protected Vector2 toyViewBounds;
    protected AnimalTypes lastAnimalType;

    private bool isToyInUse;

    /// <summary>From the end of the zoom in until the activity begins to end.</summary>
    public bool IsToyInUse => isToyInUse;

    public Vector3 CameraZoomPosition => cameraZoomPositionFixed;

    public float CameraZoomSize => cameraZoomSizeFixed;

    public Vector2 ToyViewBounds => toyViewBounds;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        sequenceManager = _settings.SequenceManager;
        animalsManager = _settings.AnimalsManager;
    }

    /// <summary>Run by the room when the window's shape changes.</summary>
    public virtual void OnAspectChanged(float _newAspect)
    {
        if (_newAspect == lastAspect) return;
        lastAspect = _newAspect;
        RecalculateCameraPosition();
        if (State == ToyState.Equipped) ZoomCameraToToy(animalsManager.ReinitializeAnimalSpineOptimisers);
        animalsManager.ReinitializeAnimalSpineOptimisers();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        if (Animal is { } animal) animal.HideMindBubble();
        cameraMovement.ResetZoom(cameraZoomTime, Ease.Linear, cameraMovement.Transform.Position.X);
        SetCameraMovementState(false);
        SetRaycastBlock(true);

        // Before the zoom has ended nobody was stilled, and those riding other toys must not be sent walking from their seats.
        if (isToyInUse) SetToyInUse(false);
    }

    /// <summary>
    /// Empties the toy at once. A forced removal skips <see cref="BeginRemove"/>, so it makes the same clean-up here: the camera zooms
    /// out, the other creatures walk again and the touch block is lifted, instead of leaving the room zoomed and frozen.
    /// </summary>
    public override void TryForceRemove()
    {
        if (State is ToyState.Equipping or ToyState.Equipped)
        {
            Animal?.HideMindBubble();
            cameraMovement.ResetZoom(cameraZoomTime, Ease.Linear, cameraMovement.Transform.Position.X);
        }

        if (isToyInUse) SetToyInUse(false);
        base.TryForceRemove();
    }

    /// <summary>Brings a free creature beside the toy when none is in view.</summary>
    public void TryToTeleportAnimalOnScreen()
    {
        if (animalsManager.Animals.Exists(_animal => cameraMovement.ObjIsInCameraArea(_animal.Owner, 1))) return;
        var excluded = Animal is { } own ? new[] { own } : null;
        if (animalsManager.FindFreeAnimal(excluded) is not { } animal) return;
        animalsManager.MoveAnimalOnscreen(animal.AnimalType, ItemTransform.Position + new Vector3(0, 0, -0.5f), _playParticles: true);
    }

    public void SetCameraMovementState(bool _isEnabled) => cameraMovement.AllowMovement = _isEnabled;

    /// <summary>While on, no interface element takes touches.</summary>
    public void SetRaycastBlock(bool _isEnabled)
    {
        if (SceneTransitionController.Instance is { } transitions) transitions.RaycastBlock.TakesPointer = _isEnabled;
    }

    /// <summary>
    /// The zoomed view of a toy: narrow windows see a little higher and wider, so that the view is always 9.8 units across between
    /// its limits, and never above the room's top. The bounds reach a little past the view on either side.
    /// </summary>
    public static (Vector3 Position, float Size, Vector2 ViewBounds) ZoomFor(
        Vector3 _toyPosition, float _aspect, Vector2 _offset, float _sizeOffset)
    {
        float raise = _aspect >= MAX_ASPECT
            ? 0
            : Math.Clamp(MathHelper.Remap(_aspect, MIN_ASPECT, MAX_ASPECT, MAX_CAM_RAISE_AMOUNT, MIN_CAM_RAISE_AMOUNT), MIN_CAM_RAISE_AMOUNT, MAX_CAM_RAISE_AMOUNT);
        float scale = 2 / _aspect;
        float size = Math.Clamp(scale * CAMERA_ZOOM_SIZE_VALUE + _sizeOffset / scale, CAMERA_ZOOM_SIZE_MIN, CAMERA_ZOOM_SIZE_MAX);
        float x = _offset.X + (scale - 1) * -0.4f + _toyPosition.X;
        float y = MathF.Min(raise + _offset.Y + _toyPosition.Y, ROOM_TOP_POS - size);
        float reach = size * _aspect + TOY_VIEW_BOUNDS_OFFSET;
        return (new Vector3(x, y, _toyPosition.Z), size, new Vector2(x - reach, x + reach));
    }

    /// <summary>The zoomed view for the aspect last used.</summary>
    public void RecalculateCameraPosition()
    {
        scaleCof = 2 / lastAspect;
        (cameraZoomPositionFixed, cameraZoomSizeFixed, toyViewBounds) = ZoomFor(ItemTransform.Position, lastAspect, cameraZoomOffset, cameraSizeOffset);
    }

    /// <summary>Run when the zoom in ends.</summary>
    protected virtual void OnCameraZoomCompleted()
    {
        SetCameraMovementState(false);
        SetRaycastBlock(false);
        SetToyInUse(true);
    }

    protected void ZoomCameraToToy(Action? _onComplete)
    {
        lastAspect = cameraMovement.Camera.Aspect;
        RecalculateCameraPosition();
        cameraMovement.ZoomCameraTo(cameraZoomPositionFixed.XY, cameraZoomSizeFixed, cameraZoomTime, Ease.Linear, _onComplete);
    }

    /// <summary>Nothing walks into an activity by itself; the player drops a creature in.</summary>
    protected override bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) => false;

    protected override void EndEquip()
    {
        base.EndEquip();
        ZoomCameraToToy(OnCameraZoomCompleted);
        var allowed = InputManager.Instance.AllowedTouchables;
        allowed.Clear();
        if (EquippedCharacter is { } character)
        {
            if (character is AnimalBehaviour animal)
            {
                lastAnimalType = animal.AnimalType;
                animal.CollideableCollider.Enabled = true;
            }
            character.AnimationsList.TrackMovement.SetTimeScale(1);
            character.AnimationsList.TrackEmotion.SetTimeScale(1);
            character.PlayAnimation(character.AnimationsList.AnimationsData?.Idle, true);
            allowed.Add(character);
        }

        allowed.AddRange(allowedTouchables);
        sequenceManager.ResetSequencesItemsAtPosition(ItemTransform.Position.X);
        roomUiManager.ToggleUI(false, new UIToggleArgs(false, false, false, false));
        roomUiManager.ToggleTopBars(true, _ignoreCollectablesBar: true);
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        roomUiManager.EnableUI();
        InputManager.Instance.AllowedTouchables.Clear();
        SetCameraMovementState(true);
        SetRaycastBlock(false);
    }

    private void SetToyInUse(bool _isInUse)
    {
        isToyInUse = _isInUse;
        animalsManager.HandleAnimalsAfterActivityToyUse(lastAnimalType, toyViewBounds, _isInUse);
    }
}
