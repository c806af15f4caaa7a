/*
 * Runs one creature's hat flight from lift-off to landing. StartSequence dresses the creature,
 * sets out balloons, confetti and trail, and schedules the rise; the end of the rise starts the
 * MoveAnimal coroutine, which steers the sways and spins in turn; its last step starts the
 * landing, whose completion calls EndSequence. Skipping goes straight to EndSequence, so that
 * method has to cope with whichever stage was reached. Movement tweens belong to the creature and
 * propeller tweens to this controller, and EndSequence cancels the two separately. Initialize must
 * run before the first flight.
 */
using MiniGames.Flying;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>
/// A creature puts on a propeller hat won in the flying game and flies: up, a sway left, a spin, a sway right, a spin, a sway
/// left and a cheer, among balloons and confetti, and then lands and takes the hat off. The hat is spent as the flight starts.
/// </summary>
public sealed class FlyingHatSequenceController : SequenceControllerBase
{
    public const string FLYING_ANIMAL_TAG = Tags.FLYING_ANIMAL;

    private const float ANIMAL_MOVE_X_LEFT_DURATION = 1.5f;
    private const float ANIMAL_MOVE_X_RIGHT_DURATION = 2;
    private const float ANIMAL_MOVE_Y_UP_DURATION = 0.9f;
    private const float ANIMAL_MOVE_Y_DOWN_DURATION = 0.3f;
    private const float ANIMAL_ROTATE_Z_DURATION = 0.25f;
    /// <summary>
    /// Gained on each sway and not lost between them: three sways lift the creature from height 2
    /// to 3.5.
    /// </summary>
    private const float ANIMAL_HEIGHT_OFFSET = 0.5f;
    private const float HAT_PROPELLER_TWEEN_DURATION = 0.9f;
    private const float HAT_PROPELLER_MAX_SPEED = 1.5f;
    private const float BALLOONS_OFFSET_Y = 3.75f;

    /// <summary>
    /// Sways are offsets from where the last one ended. Left, right and left add up to -2.5 + 5 -
    /// 2.5 = 0, so the creature finishes above its starting place and lands straight down. Changing
    /// one of the two breaks that.
    /// </summary>
    private const float SWAY_LEFT_X = -2.5f;
    private const float SWAY_RIGHT_X = 5;
    private const float SWAY_LEFT_TILT = 10;
    private const float SWAY_RIGHT_TILT = -10;
    private const float TILT_DURATION = 0.5f;
    /// <summary>
    /// The propeller starts at 0.5 s and takes 0.9 s to reach full speed, so it is at full speed
    /// from 1.4 s, before the creature leaves the ground at 1.9 s.
    /// </summary>
    private const float RISE_DELAY = 1.9f;
    private const float PROPELLER_START_DELAY = 0.5f;
    private const float PROPELLER_STOP_DELAY = 1.9f;
    private const float IDLE_LOOPS_BEFORE_LANDING = 2.8f;
    private const float LANDING_DELAY = 1.3f;
    private const float EFFECT_HEIGHT = 0.65f;
    private const float CAMERA_MOVE_TIME = 3.5f;
    private const float SLIDE_VOLUME = 0.4f;
    private const float LANDING_SOUND_DELAY = 0.25f;
    private const float LANDING_SOUND_PITCH = 1.2f;

    /// <summary>Travels with the creature, inactive between flights, and pops the balloons that it flies through.</summary>
    public required SceneObject flyingAnimalCollider;

    public required AnimationsData flyingGameAnimations;
    public required FlyingGameLevelHatData flyingGameHatData;
    public required FlyingHatBalloonGroupManager balloonsManager;
    public required CelebrationParticlesController particlesController;

    /// <summary>At most one for each world; a world without one flies without a trail.</summary>
    public required IReadOnlyList<FlyingHatEffect> hatEffects;

    private Vector3 animalPosition;
    /// <summary>
    /// Only X is replaced for each flight; the height of 2 and the depth of -0.5 are fixed,
    /// wherever the creature stood.
    /// </summary>
    private Vector3 animalMoveToPosition = new(0, 2, -0.5f);
    private Routine? movementRoutine;
    private Playback? hatPropellerTrack;
    private FlyingHatEffect? hatEffect;
    /// <summary>
    /// Held while the loop plays; null means that the next flight has to start one.
    /// </summary>
    private AudioSource? hatPropellerSound;
    private CameraMovement cameraMovement = null!;
    private Dictionary<FlyingGameLevelType, FlyingHatEffect> hatEffectsMap = [];
    /// <summary>
    /// Lengths of the spin and idle animations in seconds, read on first use and kept; 0 when no
    /// animation is referenced, which makes the wait empty.
    /// </summary>
    private float? spinDuration;
    private float? idleDuration;

    public override bool IsAdditive => true;

    /// <summary>Where the creature stood when it put the hat on, and where it lands; zero between flights.</summary>
    public Vector3 AnimalPosition => animalPosition;

    protected override bool DeactivateTouchableObjectsOnEvent => true;

    /// <summary>
    /// Two effects for one world make ToDictionary throw here, before a flight can start.
    /// </summary>
    public void Initialize(RoomUIManager _roomUiManager, IRoom _room, CameraMovement _cameraMovement)
    {
        Init(_roomUiManager, _room);
        cameraMovement = _cameraMovement;
        balloonsManager.Initialize();
        particlesController.Initialize();
        hatEffectsMap = hatEffects.ToDictionary(_effect => _effect.type);
    }

    public override void ResetSequencesItemsAtPosition(float _xPosition) => TryResetBalloonsAtPosition(_xPosition);

    /// <summary>
    /// Compares with the place of the latest flight, with a tolerance of 10: for a flight at 4, a
    /// call with 12 resets the balloons and a call with 20 does not.
    /// </summary>
    public void TryResetBalloonsAtPosition(float _xPosition)
    {
        if (MathHelper.EqualsFloat(_xPosition, eventPositionX, AFFECTED_AREA_RANGE)) balloonsManager.ResetBalloons();
    }

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        // Has to come first, since it sets the animal and eventPositionX that the steps below rely
        // on.
        base.StartSequence(_animal);
        var flyingGame = ActivitiesSavedDataModule.FlyingGame;
        // Without a won hat the flight goes ahead with the Ocean one.
        var hat = flyingGame.TryGetMostRecentHat(out var won) ? won : FlyingGameLevelType.Ocean;

        // Tweens left from before would pull against the flight, so those on the creature and on
        // its separate tween target are both ended.
        Tween.Cancel(_animal.TweenTarget);
        Tween.Cancel(_animal);
        _animal.ToggleBehaviour(false, AnimalState.None);
        flyingAnimalCollider.SetActive(true);
        flyingAnimalCollider.Transform.LocalPosition = Vector3.Zero;
        PutOnHat(_animal, hat);
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
        _animal.SetState(AnimalState.Waiting);
        // Recorded before the appear animation, which takes the X of the rise from it; the landing
        // returns to it as well.
        animalPosition = _animal.Position;

        PlayHatAppearAnimation(_animal);
        // The flight's own position is always within range, so the old balloons are reset before
        // new ones are spawned.
        ResetSequencesItemsAtPosition(eventPositionX);
        hatEffect = hatEffectsMap.GetValueOrDefault(hat);
        hatEffect?.SpawnParticles(_animal.PivotTransform, EFFECT_HEIGHT);
        balloonsManager.SpawnBalloons(hat, eventPositionX, BALLOONS_OFFSET_Y);
        particlesController.PlayConfettiParticles(eventPositionX, false);
        particlesController.Intensify(false);
        PlaySound(CelebrationSounds.StartBirthday, eventPositionX);
        PlaySound(CelebrationSounds.ConfettiChimes, eventPositionX);
        cameraMovement.MoveCameraTo(eventPositionX, CAMERA_MOVE_TIME);

        // Spent at once, so that a flight that is cut short does not give it back.
        flyingGame.ConsumeHat(hat);
    }

    /// <summary>
    /// Reached when the landing tween completes or when the scene is skipped. The coroutine is
    /// stopped before the tweens are cancelled, so that it cannot start another one afterwards.
    /// </summary>
    protected override void EndSequence()
    {
        StopRoutine(movementRoutine);
        movementRoutine = null;
        // The propeller's speed changes are tweens on this controller, so cancelling the
        // creature's would miss them.
        Tween.Cancel(this);
        // Taken off the creature, which goes its own way after the flight, and kept under this
        // scene for the next one.
        flyingAnimalCollider.SetParent(Owner, _keepWorldPose: false);
        if (animal is { } creature)
        {
            // A flight cut short must not go on carrying the creature about.
            Tween.Cancel(creature);
            // The world's hat comes off before the horns are shown and the creature's own head
            // clothes are given back.
            creature.SpineHelper.RemoveCustomSkin();
            AdultSkinsManager.Instance.ShowHorns(SkinOf(creature), creature.AnimalType);
            creature.SetRotation(Vector3.Zero);
            creature.ToggleBehaviour(true, AnimalState.None);
            creature.SetWalkstate();
            GiveHeadItemsBack(creature);
        }

        flyingAnimalCollider.SetActive(false);
        hatEffect?.Stop();
        StopPropellerSound(0);
        animalPosition = Vector3.Zero;
        // Comes last because it clears the animal and then tells the listeners, who should find
        // the creature already restored.
        base.EndSequence();
    }

    private static Skin SkinOf(AnimalBehaviour _animal) => _animal.SpineHelper.SkeletonAnimation.Skeleton.Skin!;

    private static void PlaySound(CelebrationSounds _sound, float _x) => SoundController.Instance.PlayCelebrationSound(_sound, 1, true, _x);

    private static void PlayCheerSound() => SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);

    /// <summary>The world's hat goes over whatever the creature wears on its head, which is put away until it lands.</summary>
    private void PutOnHat(AnimalBehaviour _animal, FlyingGameLevelType _hat)
    {
        // A world with no hat drawn only logs a warning; the head is still cleared and the flight
        // goes on.
        if (flyingGameHatData.Find(_hat) is { } hatSkin) _animal.SpineHelper.SetClothSkin(hatSkin.Skin);
        else Log.Warning($"FlyingHatSequenceController: no hat is drawn for {_hat}");

        // Putting the head's clothes away uncovers the horns again, so they are hidden after it.
        _animal.SpineHelper.HideSlotClothes(ClothingSlot.Head, _hideMask: true);
        AdultSkinsManager.Instance.HideHorns(SkinOf(_animal));
        AdultSkinsManager.Instance.HideHairFront(SkinOf(_animal));
        _animal.SpineHelper.Refresh();
    }

    /// <summary>Only a creature that had something on its head, or a painted mask, gets it back with a puff.</summary>
    private void GiveHeadItemsBack(AnimalBehaviour _animal)
    {
        var helper = _animal.SpineHelper;
        var hadHeadItems = helper.HiddenAnimalClothes > 0 && helper.HasAnyHiddenItems(ClothingSlot.Head);
        if (!hadHeadItems && !_animal.MaskComponent.MaskExists) return;

        helper.ShowHiddenSlotItems(ClothingSlot.Head);
        particlesController.PlayHatParticles(_animal);
    }

    private void PlayHatAppearAnimation(AnimalBehaviour _animal)
    {
        var moves = _animal.AnimationsList.AnimalAnimationsData;
        // The propeller spins on a track of its own, which is kept so that its speed can be
        // changed while other animations play. It starts at speed 0, so the hat appears with a
        // still propeller.
        hatPropellerTrack = _animal.PlayAnimation(moves.FlyingHatPropellerSpin, true);
        SetPropellerSpeed(0);
        _animal.PlayAnimation(moves.FlyingHatAppear, false);
        _animal.AddToPlaySequence(moves.FlyingHatIdle, true);

        animalMoveToPosition.X = animalPosition.X;
        // The world pose is dropped and the local position zeroed, so the collider sits at the
        // creature's origin and moves with it from then on.
        flyingAnimalCollider.SetParent(_animal.Owner, _keepWorldPose: false);
        flyingAnimalCollider.Transform.LocalPosition = Vector3.Zero;

        // The rise ends 1.9 + 0.9 = 2.8 s after this call, and only its completion starts the
        // coroutine; cancelling the creature's tweens before then means that the sways never
        // begin.
        _animal.MoveOverTime(animalMoveToPosition, Ease.InOutSine, ANIMAL_MOVE_Y_UP_DURATION, () => StartMovement(_animal))
            .Delay(RISE_DELAY)
            .OnStart(() => SoundController.Instance.PlayAnimalSound(AnimalSounds.RollDown, SLIDE_VOLUME, true, animalPosition.X));
        Tween.Value(this, 0, HAT_PROPELLER_MAX_SPEED, HAT_PROPELLER_TWEEN_DURATION, SetPropellerSpeed).Delay(PROPELLER_START_DELAY);
        // A loop that is still held is kept, so two never play on top of each other.
        hatPropellerSound ??= SoundController.Instance.PlayCelebrationSound(
            CelebrationSounds.HatPropellerSpin, 1, true, animalPosition.X, _isLooping: true);
    }

    private void StartMovement(AnimalBehaviour _animal)
    {
        // Two coroutines would steer the same creature, so an earlier one is ended first.
        StopRoutine(movementRoutine);
        movementRoutine = StartRoutine(MoveAnimal(_animal));
    }

    /// <summary>
    /// Each step waits out its own length before the next one starts, because a sway takes its
    /// start from the creature's position at that moment.
    /// </summary>
    private IEnumerator MoveAnimal(AnimalBehaviour _animal)
    {
        var moves = _animal.AnimationsList.AnimalAnimationsData;
        yield return Wait.Seconds(Cheer(_animal));

        yield return Sway(Direction.Left, SWAY_LEFT_X, SWAY_LEFT_TILT, ANIMAL_MOVE_X_LEFT_DURATION);
        yield return Spin(Direction.Left);
        yield return Sway(Direction.Right, SWAY_RIGHT_X, SWAY_RIGHT_TILT, ANIMAL_MOVE_X_RIGHT_DURATION);
        yield return Spin(Direction.Right);
        yield return Sway(Direction.Left, SWAY_LEFT_X, SWAY_LEFT_TILT, ANIMAL_MOVE_X_LEFT_DURATION);

        // Slowing down starts after 1.9 s and ends at 1.9 + 0.9 = 2.8 s, while the coroutine waits
        // 2.8 idle loops. With an idle of one second the propeller would stop just as the landing
        // begins.
        Tween.Value(this, HAT_PROPELLER_MAX_SPEED, 0, HAT_PROPELLER_TWEEN_DURATION, SetPropellerSpeed)
            .Delay(PROPELLER_STOP_DELAY)
            .OnStart(() => StopPropellerSound(HAT_PROPELLER_TWEEN_DURATION));
        Cheer(_animal);
        _animal.AddToPlaySequence(moves.FlyingHatIdle, true);
        idleDuration ??= moves.FlyingHatIdle.RefAni?.Duration ?? 0;
        // Counted from the start of the cheer, whose length is not waited for separately; the idle
        // queued behind it fills what is left.
        yield return Wait.Seconds(IDLE_LOOPS_BEFORE_LANDING * idleDuration.Value);

        PlayHatDisappearAnimation(_animal);

        // The wait equals the length of the movement, so the next step begins where this one
        // leaves the creature.
        Wait Sway(Direction _direction, float _xOffset, float _tilt, float _duration)
        {
            MoveAnimalAlongXAxis(_animal, _xOffset, _tilt, ANIMAL_HEIGHT_OFFSET, _duration);
            _animal.PlayDirectionalAnimation(moves.FlyingHatMove, _direction, true);
            return Wait.Seconds(_duration);
        }

        Wait Spin(Direction _direction)
        {
            _animal.PlayDirectionalAnimation(moves.FlyingHatSpin, _direction, false);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
            // The left spin's length serves for both directions, so the two animations should last
            // equally long.
            spinDuration ??= moves.FlyingHatSpin.Left.RefAni?.Duration ?? 0;
            return Wait.Seconds(spinDuration.Value);
        }
    }

    /// <summary>One of the flying game's cheers, picked at random; answers how long it lasts.</summary>
    private float Cheer(AnimalBehaviour _animal)
    {
        SpineAni[] cheers = [flyingGameAnimations.PowerUp, flyingGameAnimations.SpeedUp, flyingGameAnimations.Collect];
        var cheer = cheers.GetRandomItemFromList();
        _animal.PlayAnimation(cheer, false);
        PlayCheerSound();
        return cheer.RefAni?.Duration ?? 0;
    }

    /// <summary>
    /// Tilts the creature and carries it sideways, gaining its height in the first half of the way; each sway starts where the
    /// last one ended.
    /// </summary>
    private void MoveAnimalAlongXAxis(AnimalBehaviour _animal, float _xOffset, float _zRotation, float _heightOffset, float _duration)
    {
        // Set upright at once, so that the tilt starts from zero even if the last one has not
        // fully levelled out.
        _animal.SetRotation(Vector3.Zero);
        var start = _animal.Position;
        _animal.RotateOverTime(Rotations.FromEuler(new Vector3(0, 0, _zRotation)), Ease.OutQuad, TILT_DURATION);
        // Height follows twice the progress, capped at 1. With an offset of -2.5 and a height of
        // 0.5, progress 0.25 gives -0.625 across and 0.25 up; progress 0.5 gives -1.25 and the
        // full 0.5, and from there the path is level.
        Tween.Value(_animal, 0, 1, _duration, _progress => _animal.Position = new Vector3(
                start.X + _progress * _xOffset, start.Y + MathF.Min(1, 2 * _progress) * _heightOffset, start.Z))
            .Ease(Ease.InOutSine)
            .OnComplete(() => _animal.RotateOverTime(Quaternion.Identity, Ease.OutQuad, ANIMAL_ROTATE_Z_DURATION));
    }

    private void PlayHatDisappearAnimation(AnimalBehaviour _animal)
    {
        var moves = _animal.AnimationsList.AnimalAnimationsData;
        _animal.PlayAnimation(moves.FlyingHatDisappear, false);
        _animal.AddToPlaySequence(moves.Idle, true);
        // Touches down 1.3 + 0.3 = 1.6 s after this call, and the completion then runs
        // EndSequence, which clears the position used here as the target.
        _animal.MoveOverTime(animalPosition, Ease.InOutSine, ANIMAL_MOVE_Y_DOWN_DURATION, EndSequence).Delay(LANDING_DELAY);
        SoundController.Instance.PlayMainRoomToySound(
            MainRoomToysSounds.ToySlideRoll, SLIDE_VOLUME, true, animalPosition.X, LANDING_SOUND_DELAY, _customPitch: LANDING_SOUND_PITCH);
        particlesController.StopConfettiParticles();
        PlaySound(CelebrationSounds.EndBirthday, animalPosition.X);
    }

    private void SetPropellerSpeed(float _speed)
    {
        // Without a propeller track there is nothing to slow down or speed up, and the call does
        // nothing.
        if (hatPropellerTrack is { } track) track.TimeScale = _speed;
    }

    private void StopPropellerSound(float _fadeDuration)
    {
        SoundController.Instance.StopAudioSourceWithFade(hatPropellerSound, _fadeDuration);
        // Forgotten at once, even while the sound fades, so that the next flight starts a loop of
        // its own.
        hatPropellerSound = null;
    }
}
