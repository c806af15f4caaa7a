/*
 * Runs a birthday from the choice of its spot to the clearing away of cake and decoration.
 * StartSequence sets the scene, saves the new age and drops the cake, while GoToSpot sends the
 * host off with the main coroutine. That coroutine moves State forward, and each guest's own
 * coroutine watches State and IsSequencePlaying to know when to dance, pause or stop. The balloons
 * outlast EndSequence and are cleared by the next party or by ResetSequencesItemsAtPosition.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The birthday: a cake drops in, the guests dance, the candles are blown out and the creature is a year older.</summary>
public class BirthdayController : CelebrationSequenceBase
{
    /// <summary>
    /// Divides the depth offset of the party's animals to give the height at which the cake lands;
    /// an offset of -5.17, say, would give -2.
    /// </summary>
    private const float CAKE_HEIGHT = 2.585f;
    private const float CELEBRATE_ANIM_DURATION = 4.3f;
    private const float PICNIC_GROUND_OFFSET_Y = 3.75f;
    private const int MAX_AGE = 6;

    public required BirthdayBackgroundItemsManager itemsManager;
    public required BirthdayBalloonGroupManager balloonManager;
    public required BirthdayCake cake;

    /// <summary>The rug's place in the garden; without it there is no picnic.</summary>
    public Transform? picnicPartyPoint;

    /// <summary>Where a picnic is held as an ordinary party while the garden is closed.</summary>
    public Transform? picnicFallbackPoint;

    public enum BirthdayState
    {
        Celebrate,
        BlowCandles,
        EatCake,
        EndCelebrate,
    }

    /// <summary>
    /// Set by the host's coroutine alone once StartSequence has put it back to Celebrate; the
    /// guests only read it.
    /// </summary>
    public BirthdayState State { get; private set; }

    protected override bool DeactivateTouchableObjectsOnEvent => true;

    private bool IsFancy => currentType == CelebrationTypes.FancyBirthdayParty;

    public void Initialize(
        RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData,
        AnimalsManager _animalsManager,
        CameraMovement _cameraMovement,
        ItemsDisplayBase _itemsDisplay,
        CelebrationAnimationData _celebrationAnimationsData,
        IRoom _room,
        IRoomBounds _roomBounds)
    {
        itemsManager.InjectReferences(_fxReferenceData);
        Initialize(_roomUiManager, _cameraMovement, _itemsDisplay, _animalsManager, _celebrationAnimationsData, _room, _roomBounds);
    }

    public override void ResetSequencesItemsAtPosition(float _xPosition)
    {
        // Balloons of a party further off than AFFECTED_AREA_RANGE are left alone.
        if (MathHelper.EqualsFloat(_xPosition, eventPositionX, AFFECTED_AREA_RANGE)) balloonManager.ResetBalloons();
    }

    /// <summary>
    /// The check for the point comes first, and GoToSpot relies on it when it reads
    /// picnicPartyPoint without a test of its own.
    /// </summary>
    protected override bool IsGardenAreaUnlocked() => picnicPartyPoint is not null && base.IsGardenAreaUnlocked();

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        base.StartSequence(_animal);
        State = BirthdayState.Celebrate;
        // This has to come before the decoration and balloons, since GoToSpot may turn currentType
        // into BirthdayParty and they are looked up by it.
        var spot = GoToSpot(_animal);
        eventPositionX = spot.X;
        // SpawnBalloons replaces the holder that the manager remembers, so balloons of an earlier
        // party of another kind could no longer be popped through it afterwards.
        balloonManager.ResetBalloons();
        ManagePartyParticipants(spot);
        itemsManager.ShowItem(currentType, spot.X);
        particlesController.PlayConfettiParticles(spot.X, IsFancy);
        // Of three groups, 0 and 2 rise now on either side, and group 1 follows in the middle when
        // the cake is eaten.
        SpawnBalloons(_firstHalf: true);
        PlaySound(CelebrationSounds.StartBirthday, _animal.Position.X);
        PlaySound(CelebrationSounds.ConfettiChimes, spot.X);

        // Saved at once, so that a party that is cut short still counts.
        var age = Math.Min(CharactersSavedDataModule.Animals.GetAnimalAge(_animal.AnimalType) + 1, MAX_AGE);
        // The age stops at MAX_AGE: 5 becomes 6, and 6 stays 6 because the smaller of 7 and 6 is
        // taken. The cake below gets this new age, not the old one.
        CharactersSavedDataModule.Animals.SetAnimalAge(_animal.AnimalType, age);
        if (IsFancy) ActivitiesSavedDataModule.BirthdaySequence.IsFancyBirthdayCakeUnlocked = false;
        else ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = false;

        SpawnBirthdayCake(spot.X, age);
        ActivateColliders(true, spot);
    }

    protected override IEnumerator PlayMainAnimalCelebrationSequence()
    {
        if (animal is not { } host) yield break;

        PrepareAnimalForSequence(host);
        var moves = Moves(host);
        var idle = GetIdleAnim(host);
        var track = GetDefaultTrack();
        if (IsGardenPicnic) host.PlayAnimation(idle, true);
        yield return Dance(moves.Neutral);
        // The candles can't be blown out until every walking guest has arrived and the cake has
        // landed and finished its Appear clip, so the host goes on dancing for as long as either
        // is pending.
        yield return PlayAnimationWhile(host, () => walkingAnimals > 0 || cake.IsSpawning, track);

        // State changes before the host's clip starts, so that the guests stop dancing while it
        // blows.
        State = BirthdayState.BlowCandles;
        SettleDown();
        host.PlayAnimation(moves.BlowOutCandles, false);
        PlaySound(CelebrationSounds.CandleBlowOut, eventPositionX);
        // BlowOut both starts the cake's clips and answers their length, so this wait keeps the
        // host in step with the cake.
        yield return Wait.Seconds(cake.BlowOut());

        State = BirthdayState.EatCake;
        particlesController.Intensify(IsFancy);
        SpawnBalloons(_firstHalf: false);
        SettleDown();
        host.PlayAnimation(moves.EatCake, false);
        PlaySound(CelebrationSounds.MoreBalloons, eventPositionX);
        PlaySound(CelebrationSounds.CandleThrowAway, eventPositionX);
        PlaySound(CelebrationSounds.CakeEat, eventPositionX);
        PlaySound(CelebrationSounds.EmptyPlateSlide, eventPositionX);
        yield return Wait.Seconds(cake.Eat());

        State = BirthdayState.EndCelebrate;
        ResetAnimationAllTracks(host);
        yield return Dance(moves.Happy);

        PlaySound(CelebrationSounds.EndBirthday, eventPositionX);
        EndSequence();

        Wait Dance(SpineAni _faceAfterwards)
        {
            // AddRandomAnimation gets the time by reference, and FillWithAnimations is handed what
            // is left of it. The wait is the full 4.3 seconds, however the clips add up.
            var timeLeft = CELEBRATE_ANIM_DURATION;
            AddRandomAnimation(host, _setAnimation: true, _tryFill: false, track, ref timeLeft);
            FillWithAnimations(host, timeLeft, track);
            host.AddToPlaySequence(idle, true);
            host.AddToPlaySequence(_faceAfterwards, true);
            return Wait.Seconds(CELEBRATE_ANIM_DURATION);
        }

        void SettleDown()
        {
            ResetAnimationAllTracks(host);
            host.PlayAnimation(idle, true);
        }
    }

    protected override IEnumerator PlayParticipantCelebrationSequence(AnimalBehaviour _animal)
    {
        PrepareAnimalForSequence(_animal);
        var isSeated = IsGardenPicnic;
        var track = GetDefaultTrack();
        // Noted before the guest sinks onto the rug, so that it can be brought back to exactly
        // this place at the end.
        var standing = _animal.Position;
        if (isSeated)
        {
            _animal.PlayAnimation(Moves(_animal).Sit, true);
            _animal.MoveOverTime(standing - Vector3.UnitY * PICNIC_OFFSET_Y, Ease.Linear, PICNIC_OFFSET_DURATION);
        }

        // Each wait also tests IsSequencePlaying, so when a party is cut short the guest falls
        // through them all to the tidying up below.
        yield return PlayAnimationWhile(_animal, () => IsSequencePlaying && State == BirthdayState.Celebrate, track);
        if (State == BirthdayState.BlowCandles && !isSeated) _animal.PlayAnimation(Moves(_animal).Idle, true);
        while (IsSequencePlaying && State == BirthdayState.BlowCandles) yield return null;

        yield return PlayAnimationWhile(_animal, () => IsSequencePlaying, track);
        _animal.PlayAnimation(Moves(_animal).Idle, true);
        _animal.PlayAnimation(Moves(_animal).Happy, true);
        if (isSeated)
        {
            // In a party cut short the sinking may still be running and would work against the
            // move back up.
            Tween.Cancel(_animal.TweenTarget);
            _animal.MoveOverTime(standing, Ease.Linear, PICNIC_OFFSET_DURATION);
            yield return Wait.Seconds(PICNIC_OFFSET_DURATION);
        }

        ResetParticipant(_animal, AnimalState.Waiting);
    }

    protected override void EndSequence()
    {
        cake.Owner.SetActive(false);
        // Must still see the currentType that StartSequence showed, or the decoration would stay
        // up.
        itemsManager.HideItem(currentType);
        base.EndSequence();
    }

    /// <summary>Chooses the spot, and sends the camera and the birthday creature there.</summary>
    private Vector3 GoToSpot(AnimalBehaviour _host)
    {
        var spot = OnFloor(_host.Position.X, ANIMAL_POS_Z_OFFSET);
        if (!IsEventInGarden())
        {
            cameraMovement.MoveCameraTo(spot.X, CAMERA_MOVE_DURATION);
            MoveToPosition(_host, spot, PlayMainAnimalCelebrationSequence());
            return spot;
        }

        if (IsGardenAreaUnlocked())
        {
            spot = OnFloor(picnicPartyPoint!.Position.X, ANIMAL_POS_Z_OFFSET_PICNIC);
        }
        else
        {
            // With the garden closed the party takes the fallback point's whole position, or the
            // host's own X if there is none, and goes on as an ordinary one.
            spot = picnicFallbackPoint?.Position ?? spot;
            currentType = CelebrationTypes.BirthdayParty;
        }

        // It waits where it is while the camera travels, and must not be carried off meanwhile.
        TakeOver(_host);
        _host.PlayAnimation(Moves(_host).Idle, true);
        cameraMovement.MoveCameraTo(spot.X, CAMERA_MOVE_DURATION, () => TeleportAndMoveMainAnimal(_host, spot));
        return spot;
    }

    /// <summary>
    /// Runs as the camera move's callback. Only a host on the bridge is teleported first; any other
    /// goes to the spot from where it stands.
    /// </summary>
    private void TeleportAndMoveMainAnimal(AnimalBehaviour _host, Vector3 _destination)
    {
        if (IsStandingOnBridge(_host)) TeleportParticipant(_host);
        MoveToPosition(_host, _destination, PlayMainAnimalCelebrationSequence());
    }

    private void SpawnBirthdayCake(float _xOffset, int _animalAge)
    {
        // The candles come first because SetCakeCandles also starts the Empty loop, which plays
        // during the fall until the landing brings on Appear.
        cake.SetCakeCandles(_animalAge, IsFancy);
        cake.Drop(_xOffset, (IsGardenPicnic ? ANIMAL_POS_Z_OFFSET_PICNIC : ANIMAL_POS_Z_OFFSET) / CAKE_HEIGHT);
        PlaySound(CelebrationSounds.CakeDrop, _xOffset);
    }

    /// <summary>
    /// Reads eventPositionX and currentType, so both must be settled before the first call. The
    /// second call adds its half without popping the first.
    /// </summary>
    private void SpawnBalloons(bool _firstHalf) =>
        balloonManager.SpawnBalloons(currentType, eventPositionX, IsGardenPicnic ? PICNIC_GROUND_OFFSET_Y : 0, _firstHalf);
}
