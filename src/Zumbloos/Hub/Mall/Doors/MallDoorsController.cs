using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's sliding glass doors, with the family car waiting outside them. A creature put into the doors is driven home; they
/// part while a finger or a carried creature is over them; and they stage the car leaving with the bee egg and the shoppers' comings
/// and goings.
/// </summary>
public sealed class MallDoorsController : ToyBase
{
    public const int SORTING_ORDER_BEHIND_DOORS = -4;
    public const float TRANSITION_SEQUENCE_DURATION = 1;
    public const float SEQUENCE_DOOR_OPENING_TIME = 2.5f;
    public const float ZUMBLOO_REPLACEMENT_DELAY = 0.2f;
    public const float CHANGE_SORTING_ORDER_THRESHOLD = 0.5f;
    public const float CHANGE_WALKING_DIR_THRESHOLD = 0.9f;
    public const float WALK_ANIM_TIME_SCALE = 1.5f;
    public const float WALK_PATH_HEIGHT = 1.45f;

    /// <summary>How the two glass panes slide: how far each moves aside, in units, and for how long, in seconds.</summary>
    private static class Panes
    {
        public const float CLOSE_DELAY = 1;
        public const float SLIDE_DURATION = 1.8f;
        public const float OPENED_OFFSET_X = 10;
    }

    /// <summary>The family car's moves, in seconds: the squash before it sets off, its drives, and the engine's fade as it stops.</summary>
    private static class Car
    {
        public const float SQUASH_DURATION = 0.5f;
        public const float DRIVE_OUT_DELAY = 1.1f;
        public const float DRIVE_IN_DURATION = 0.6f;
        public const float DRIVE_OUT_DURATION = 2;
        public const float DRIVE_OUT_AUDIO_FADE = 0.5f;
        public const float DRIVE_IN_AUDIO_FADE = 0.15f;
    }

    public required Transform customerExitPoint;
    public required Transform newCustomerPoint;
    public required Transform leftDoor;
    public required Transform rightDoor;
    public required Transform insideCarPoint;
    public required SkeletonView carSpine;
    public required Clip carStartDrivingAnimation;
    public required Clip carStopDrivingAnimation;
    public required Clip carDrivingAnimation;
    public required Transform carMoveToPoint;
    public required Transform carMoveFromPoint;

    private CameraMovement cameraMovement = null!;
    private AnimalsManager animalsManager = null!;
    private AudioSource? doorAudioSource;
    private AudioSource? carAudioSource;
    private Vector3 initialCarPos = new(4.49f, -1.48f, -0.0999f);
    private Vector3 initialLeftDoorPos = new(-3.46f, 0.06f, -0.2f);
    private Vector3 initialRightDoorPos = new(5.6f, 0.06f, -0.2f);
    private DoorStates doorState;
    private AnimalTypes spawnedAnimal;
    private AnimalTypes replacedAnimal;
    private float sequenceTimer;
    private float animalMoveDuration;
    private bool isCarVisible = true;

    /// <summary>Raised once a creature has gone through the doors; the mall answers by taking the player home.</summary>
    public event Action? OnReturnToHome;

    /// <summary>What the doors are doing.</summary>
    public enum DoorStates
    {
        Closed = 0,
        Opened = 1,
        InSceneTransition = 2,
        StartingSequence = 3,
        EndingSequence = 4,
        UnlockBeeSequence = 5,
    }

    public DoorStates DoorState => doorState;

    public bool IsCarVisible => isCarVisible;

    public Vector3 CustomerExitPosition => customerExitPoint.Position;

    public Transform InsideCarTransform => insideCarPoint;

    /// <summary>A creature in the doors is on its way home and cannot be taken back out.</summary>
    public override bool AnimalCanBeRemovedManually => false;

    public override bool AnimalCanBeTeleportedOut => false;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        animalsManager = _settings.AnimalsManager;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (doorState is DoorStates.InSceneTransition or DoorStates.UnlockBeeSequence) return;

        base.OnTouch(_touch);
    }

    public override void Disable()
    {
        OnReturnToHome = null;
        base.Disable();
    }

    /// <summary>Nothing can pull a creature back out of the doors.</summary>
    public override void TryForceRemove()
    {
    }

    /// <summary>The car leaves with the bee egg: the doors open and close behind it.</summary>
    public void PlayBeeUnlockSequence()
    {
        doorState = DoorStates.UnlockBeeSequence;
        AnimateOpeningDoors(() => AnimateClosingDoors(() => doorState = DoorStates.Closed, Panes.CLOSE_DELAY), 0);
        AnimateCarDriveOut(Car.DRIVE_OUT_DELAY);
    }

    /// <summary>A shopper leaves by the doors and a creature that was not in the mall comes in, as the till asks.</summary>
    public void PlayZumblooReplaceSequence(AnimalTypes _replacedAnimalType, float _moveDuration)
    {
        if (doorState == DoorStates.InSceneTransition) return;
        if (replacedAnimal != AnimalTypes.None || spawnedAnimal != AnimalTypes.None) FinishReplacement();

        replacedAnimal = _replacedAnimalType;
        animalMoveDuration = _moveDuration;
        sequenceTimer = 0;
        doorState = DoorStates.StartingSequence;
    }

    public void PlayOpenAnimation(bool _updateState)
    {
        if (doorState != DoorStates.Opened) AnimateOpeningDoors(null, 0);
        if (_updateState) doorState = DoorStates.Opened;
    }

    public void PlayCloseAnimation(bool _updateState)
    {
        if (doorState != DoorStates.Closed) AnimateClosingDoors(null, 0);
        if (_updateState) doorState = DoorStates.Closed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The scene's own places take over from the defaults.
        initialCarPos = carSpine.Transform.Parent?.LocalPosition ?? initialCarPos;
        initialLeftDoorPos = leftDoor.LocalPosition;
        initialRightDoorPos = rightDoor.LocalPosition;
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        switch (doorState)
        {
            case DoorStates.StartingSequence or DoorStates.EndingSequence:
                UpdateReplacement();
                break;
            case DoorStates.UnlockBeeSequence:
                break;
            case DoorStates.InSceneTransition:
                UpdateTrip();
                break;
            default:
                FollowHover();
                break;
        }
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (doorState == DoorStates.UnlockBeeSequence || _character is not AnimalBehaviour creature) return false;

        roomUiManager.ToggleUI(false, new UIToggleArgs(false, true, false, false));
        cameraMovement.MoveCameraToWithFixedDuration(ItemTransform.Position.X, 2, null, false, Ease.InOutSine);
        CharacterCache.SelectedAnimalForOtherScene = creature.AnimalType;
        if (!isCarVisible) AnimateCarDriveIn();
        if (doorState != DoorStates.Opened) PlayOpenAnimation(true);
        sequenceTimer = 0;
        doorState = DoorStates.InSceneTransition;
        return base.BeginEquip(_character, _slot);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (Animal is not { } creature) return;

        creature.SetSortingOrder(SORTING_ORDER_BEHIND_DOORS);
        animalsManager.SetAnimalFXSortingOrder(creature.AnimalType, SORTING_ORDER_BEHIND_DOORS);
    }

    /// <summary>It stays in the doors until the trip home begins.</summary>
    protected override void EquipedUpdate()
    {
    }

    /// <summary>
    /// The doors part for a finger resting on them or a creature carried over them; a finger that swipes the room from them is not
    /// asking to go through, so they stay shut, or close again, for the swipe.
    /// </summary>
    private void FollowHover()
    {
        bool isSwipingTheRoom = activeTouch is { TouchPhaseConcluded: false } && SwipedOnItem();
        if (hoverFeedback is { Hovering: true } && !isSwipingTheRoom)
        {
            PlayOpenAnimation(true);
        }
        else if (activeTouch is null || activeTouch.TouchPhaseConcluded || isSwipingTheRoom)
        {
            PlayCloseAnimation(true);
        }
    }

    private void UpdateTrip()
    {
        sequenceTimer += Time.Delta;
        if (sequenceTimer < TRANSITION_SEQUENCE_DURATION) return;

        PlayCloseAnimation(true);
        var listeners = OnReturnToHome;
        OnReturnToHome = null;
        sequenceTimer = 0;
        listeners?.Invoke();
    }

    private void UpdateReplacement()
    {
        sequenceTimer += Time.Delta;
        if (doorState == DoorStates.StartingSequence && sequenceTimer >= animalMoveDuration / SEQUENCE_DOOR_OPENING_TIME)
        {
            PlayOpenAnimation(false);
            BringInNewCustomer();
            doorState = DoorStates.EndingSequence;
        }
        else if (doorState == DoorStates.EndingSequence && sequenceTimer >= animalMoveDuration + ZUMBLOO_REPLACEMENT_DELAY)
        {
            AnimateClosingDoors(null, 0);
            doorState = DoorStates.Closed;
            FinishReplacement();
            sequenceTimer = 0;
        }
    }

    /// <summary>The shopper that left goes from the room, and the swap is over.</summary>
    private void FinishReplacement()
    {
        if (replacedAnimal != AnimalTypes.None) animalsManager.RemoveAnimalFromBalancer(replacedAnimal);
        replacedAnimal = spawnedAnimal = AnimalTypes.None;
    }

    private void BringInNewCustomer()
    {
        var balancer = AnimalBalancer.Instance;
        var kind = balancer.FindAvailableAnimalNotInRoom();
        if (kind == AnimalTypes.None) return;

        balancer.TryToAddToRoomAnimals(kind);
        if (!animalsManager.SpawnExistingAnimal(kind, customerExitPoint.Position) || animalsManager.FindAnimalByType(kind) is not { } newcomer)
        {
            balancer.RemoveAnimalFromRoom(kind);
            return;
        }

        spawnedAnimal = kind;
        newcomer.TryRemoveFromInteractableObject();
        newcomer.ToggleBehaviour(false, AnimalState.None);
        newcomer.Transform.LocalScale = Vector3.One;
        SetSorting(newcomer, SORTING_ORDER_BEHIND_DOORS);
        var moves = newcomer.AnimationsList.AnimalAnimationsData;
        newcomer.PlayAnimation(moves.WalkDirectional.Right, true);
        newcomer.AnimationsList.TrackMovement.SetTimeScale(WALK_ANIM_TIME_SCALE);

        var start = newcomer.Position;
        var end = newCustomerPoint.Position;
        bool isInFront = false, isFacingForward = false;
        Tween.Value(newcomer.TweenTarget, 0, 1, animalMoveDuration / WALK_ANIM_TIME_SCALE, _progress =>
        {
            newcomer.Position = MathHelper.Parabola(start, end, WALK_PATH_HEIGHT, _progress);
            if (!isInFront && _progress >= CHANGE_SORTING_ORDER_THRESHOLD)
            {
                isInFront = true;
                SetSorting(newcomer, 0);
            }

            var scale = newcomer.Transform.LocalScale;
            if (scale.X <= 0 || scale.Y <= 0) newcomer.Transform.LocalScale = Vector3.One;
            if (!isFacingForward && _progress >= CHANGE_WALKING_DIR_THRESHOLD)
            {
                isFacingForward = true;
                newcomer.PlayAnimation(moves.WalkForward, true);
                newcomer.AnimationsList.TrackMovement.SetTimeScale(WALK_ANIM_TIME_SCALE);
            }
        }).OnComplete(() =>
        {
            newcomer.AnimationsList.TrackMovement.SetTimeScale(1);
            newcomer.ToggleBehaviour(true, AnimalState.ShowAffection);
            newcomer.PlayAnimation(moves.Wave, false);
        });
    }

    private void SetSorting(AnimalBehaviour _animal, int _order)
    {
        _animal.SetSortingOrder(_order);
        animalsManager.SetAnimalFXSortingOrder(_animal.AnimalType, _order);
    }

    private void AnimateOpeningDoors(Action? _onComplete, float _delay)
    {
        StopDoorSound();
        Tween.Cancel(leftDoor);
        Tween.Cancel(rightDoor);
        Tween.MoveLocalX(leftDoor, initialLeftDoorPos.X - Panes.OPENED_OFFSET_X, Panes.SLIDE_DURATION).Ease(Ease.OutBounce).Delay(_delay);
        Tween.MoveLocalX(rightDoor, initialRightDoorPos.X + Panes.OPENED_OFFSET_X, Panes.SLIDE_DURATION).Ease(Ease.OutBounce).Delay(_delay)
            .OnComplete(() =>
            {
                doorAudioSource = null;
                _onComplete?.Invoke();
            });
        doorAudioSource = SoundController.Instance.PlayMallSound(MallSounds.MallDoorOpen, 1, true, ItemTransform.Position.X);
    }

    private void AnimateClosingDoors(Action? _onComplete, float _delay)
    {
        StopDoorSound();
        Tween.Cancel(leftDoor);
        Tween.Cancel(rightDoor);
        Tween.MoveLocalX(leftDoor, initialLeftDoorPos.X, Panes.SLIDE_DURATION).Ease(Ease.OutQuad).Delay(_delay);
        Tween.MoveLocalX(rightDoor, initialRightDoorPos.X, Panes.SLIDE_DURATION).Ease(Ease.OutQuad).Delay(_delay).OnComplete(() =>
        {
            doorAudioSource = null;
            _onComplete?.Invoke();
        });
        doorAudioSource = SoundController.Instance.PlayMallSound(MallSounds.MallDoorClose, 1, true, ItemTransform.Position.X);
    }

    private void StopDoorSound()
    {
        if (doorAudioSource is not null) SoundController.Instance.StopAudioSource(doorAudioSource);
        doorAudioSource = null;
    }

    private void AnimateCarDriveIn()
    {
        var car = carSpine.Transform.Parent ?? carSpine.Transform;
        Tween.Cancel(car);
        car.Position = carMoveFromPoint.Position;
        carSpine.Player.Play(0, carDrivingAnimation, false);
        carSpine.Player.Queue(0, carStopDrivingAnimation, false);
        Tween.MoveLocal(car, initialCarPos, Car.DRIVE_IN_DURATION).Ease(Ease.OutSine).OnComplete(() => StopEngine(Car.DRIVE_IN_AUDIO_FADE));
        StartEngine();
        isCarVisible = true;
    }

    private void AnimateCarDriveOut(float _delay)
    {
        var car = carSpine.Transform.Parent ?? carSpine.Transform;
        Tween.Cancel(car);
        var scale = car.LocalScale;
        Tween.Scale(car, new Vector3(scale.X * 1.1f, scale.Y * 0.9f, scale.Z), Car.SQUASH_DURATION).Ease(Ease.InBack).Delay(_delay)
            .PingPong(1).OnComplete(() =>
            {
                carSpine.Player.Play(0, carStartDrivingAnimation, false);
                carSpine.Player.Queue(0, carDrivingAnimation, true);
                Tween.Move(car, carMoveToPoint.Position, Car.DRIVE_OUT_DURATION).Ease(Ease.InSine)
                    .OnComplete(() => StopEngine(Car.DRIVE_OUT_AUDIO_FADE));
                StartEngine();
            });
        isCarVisible = false;
    }

    private void StartEngine() => carAudioSource ??= SoundController.Instance.PlayMallSound(
        MallSounds.CarTransitionEngine, 1, true, ItemTransform.Position.X, _isLooping: true);

    private void StopEngine(float _fade)
    {
        SoundController.Instance.StopAudioSourceWithFade(carAudioSource, _fade);
        carAudioSource = null;
    }
}
