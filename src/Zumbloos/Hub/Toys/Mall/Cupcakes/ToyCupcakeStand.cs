using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's cupcake machine. A creature that gets in presses the button; the player may tap one of the cupcakes on show, or
/// the machine picks one after a moment; it is baked, the creature hops down with it in its paws and takes it to a free cushion
/// at one of the lounge tables, or eats it standing in front of the machine when there is none.
/// </summary>
public sealed class ToyCupcakeStand : SpineToyBase
{
    public const float SELECTION_WAIT_TIME = 2.5f;
    public const int MACHINE_TRACK = 0;
    public const int IDLE_TRACK = 1;

    /// <summary>The creature hops down a little before the oven has finished its clip.</summary>
    public const float PREPARE_EARLY_END = 0.4f;

    private const float RESPAWN_PAUSE = 0.2f;
    private const float PICK_UP_PAUSE = 0.25f;
    private const float WALK_PACE = 2;
    private const float EAT_MIX_OUT = 0.25f;

    /// <summary>The walk to a seat: between these distances it takes from the shortest to the longest of these times, in seconds.</summary>
    private static class SeatWalk
    {
        public const float MIN_TIME = 2.5f;
        public const float MAX_TIME = 4.5f;
        public const float NEAR_DISTANCE = 5;
        public const float FAR_DISTANCE = 10;
    }

    /// <summary>The baking's sounds: a press and a cupcake's pop, this many times at this gap, each pop a little higher.</summary>
    private static class BakeSounds
    {
        public const int COUNT = 3;
        public const float GAP = 0.6f;
        public const float BUTTON_DELAY = 0.45f;
        public const float APPEAR_DELAY = 0.65f;
        public const float APPEAR_PITCH_STEP = 0.1f;
    }

    /// <summary>Where the creature lands in front of the machine; the first and the last are used, by turns.</summary>
    public required IReadOnlyList<Transform> jumpOffPoints;
    public required SkeletonView skeletonAnimation;
    public required Clip buttonPressAnim;
    public required IReadOnlyList<CupcakeData> cupcakes;

    /// <summary>The machine's idle, on a track of its own beside the sequence.</summary>
    public Clip? idleAnim;

    private readonly List<ToyLoungeTable> loungeTables = [];
    private readonly List<AnimalBehaviour> servicedAnimals = [];
    private CupcakeData? selectedItem;
    private float selectionWaitTimer;
    private float animalWalkToSeatTime;
    private bool jumpedToNearPos;
    private bool isSelectionOn;
    private Routine? cupcakeRoutine;

    public ToyCupcakeStand()
    {
        shouldDisableCollideableWhileInUse = true;
        jumpHeight = 1.6f;
    }

    public IReadOnlyList<ToyLoungeTable> LoungeTables => loungeTables;

    public CupcakeData? SelectedItem => selectedItem;

    public bool IsSelectionOn => isSelectionOn;

    /// <summary>How long the last creature that had a seat walked to it.</summary>
    public float AnimalWalkToSeatTime => animalWalkToSeatTime;

    /// <summary>Creatures on their way from the stand with a cupcake, that have not sat down or finished eating yet.</summary>
    public IReadOnlyList<AnimalBehaviour> ServicedAnimals => servicedAnimals;

    /// <summary>Whether the next creature that eats standing lands on the last point rather than the first.</summary>
    public bool JumpedToNearPos => jumpedToNearPos;

    public bool IsServing => cupcakeRoutine is { IsDone: false };

    protected override bool SetWalkStateOnRemove => false;

    /// <summary>
    /// The walk to a seat takes from the shortest to the longest time as the seat is near or far; nearer or farther seats carry
    /// the line on, so a seat right by the stand is reached sooner and a far one later.
    /// </summary>
    public static float WalkTimeFor(float _distance) =>
        SeatWalk.MIN_TIME + (_distance - SeatWalk.NEAR_DISTANCE) / (SeatWalk.FAR_DISTANCE - SeatWalk.NEAR_DISTANCE) * (SeatWalk.MAX_TIME - SeatWalk.MIN_TIME);

    public void AddLoungeTableRef(ToyLoungeTable _table)
    {
        if (!loungeTables.Contains(_table)) loungeTables.Add(_table);
    }

    public void ToggleCupcakeSelection(bool _isOn)
    {
        isSelectionOn = _isOn;
        foreach (var cupcake in cupcakes) cupcake.touchableEvent.ToggleInteraction(_isOn);
    }

    /// <summary>The player tapped a cupcake on the display: the machine bakes that one, now or for the next creature.</summary>
    public void OnCupcakeSelect(SceneObject _touched)
    {
        selectedItem = cupcakes.FirstOrDefault(_cupcake => _cupcake.touchableEvent.Owner == _touched);
        if (selectedItem is null)
        {
            Log.Error("No such selection obj");
            selectedItem = cupcakes[Rng.Range(0, cupcakes.Count)];
        }

        OnChosen();
    }

    public override void Init()
    {
        base.Init();
        ToggleCupcakeSelection(false);
        if (idleAnim is not null) skeletonAnimation.Player.Play(IDLE_TRACK, idleAnim, true);
    }

    /// <summary>Sent out mid-show, as when the view comes to rest with the stand behind the buttons, the creature hops down with no cupcake.</summary>
    public override void BeginRemove()
    {
        EndShow();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (Animal is { } animal) CharacterCache.AnimalPickedCupcakes.Remove(animal.AnimalType);
        if (EquippedCharacter is { } character) Tween.Cancel(character.TweenTarget);
        EndShow();
        base.TryForceRemove();
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var cupcake in cupcakes) cupcake.touchableEvent.TouchStartEventObjParam += OnCupcakeSelect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var cupcake in cupcakes) cupcake.touchableEvent.TouchStartEventObjParam -= OnCupcakeSelect;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CharacterCache.AnimalPickedCupcakes.Clear();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        ToggleCupcakeSelection(true);
        SetRiderPace(1);
        Rider.CollideableCollider.Enabled = false;
        cupcakeRoutine = StartRoutine(CupcakeSequence());
        Rider.FollowComponent.StartFollowing(toySnapPosition);
        skeletonAnimation.Player.Play(MACHINE_TRACK, buttonPressAnim);
        PlayMallSound(MallSounds.CupcakeStandButtonPress);
    }

    /// <summary>The machine's own sequence ends the stay, however long it takes.</summary>
    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        ResetEquippedTimer();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        ReadyForNext();
    }

    protected override void EndCustomRemove()
    {
        base.EndCustomRemove();
        ReadyForNext();
    }

    /// <summary>Stops the show where it is and gives the rider back its own looks, its collider and its feet.</summary>
    private void EndShow()
    {
        StopRoutine(cupcakeRoutine);
        cupcakeRoutine = null;
        if (Animal is { } animal)
        {
            animal.SpineHelper.ResetCustomSkin();
            animal.SpineOptimiser.Enabled = true;
        }

        if (EquippedCharacter is { } character)
        {
            character.FollowComponent.StopFollowing();
            character.CollideableCollider.Enabled = true;
        }
    }

    private void ReadyForNext()
    {
        selectionWaitTimer = 0;
        selectedItem = null;
        ToggleCupcakeSelection(true);
    }

    private void OnChosen()
    {
        SoundController.Instance.PlayUISound(UISounds.Pop, 1, true, ItemTransform.Position.X);
        ToggleCupcakeSelection(false);
    }

    private IEnumerator CupcakeSequence()
    {
        while (selectionWaitTimer < SELECTION_WAIT_TIME && selectedItem is null)
        {
            yield return null;
            selectionWaitTimer += Time.Delta;
        }

        if (selectedItem is null)
        {
            selectedItem = cupcakes[Rng.Range(0, cupcakes.Count)];
            OnChosen();
        }

        // A cupcake picked before the stay is baked at once, and no tap changes it while it bakes.
        var chosen = selectedItem;
        ToggleCupcakeSelection(false);
        yield return Wait.Seconds(skeletonAnimation.Player.Play(MACHINE_TRACK, chosen.selectAnim).Clip!.Duration);

        Rider.PlayDirectionalAnimation(RiderClips.PlayDirectional, Direction.Right, true);
        var bake = skeletonAnimation.Player.Play(MACHINE_TRACK, chosen.prepareAnim);
        for (int i = 0; i < BakeSounds.COUNT; i++)
        {
            PlayMallSound(MallSounds.CupcakeStandButtonPress, BakeSounds.BUTTON_DELAY + i * BakeSounds.GAP, 1);
            PlayMallSound(MallSounds.CupcakeStandCupcakeAppear, BakeSounds.APPEAR_DELAY + i * BakeSounds.GAP, 1 + i * BakeSounds.APPEAR_PITCH_STEP);
        }

        yield return Wait.Seconds(bake.Clip!.Duration - PREPARE_EARLY_END);

        Rider.PlayAnimation(RiderClips.InTheAir, true);
        startJumpPos = Rider.Position;
        jumpTime = 0;
        Rider.FollowComponent.StopFollowing();
        var landing = (jumpedToNearPos ? jumpOffPoints[^1] : jumpOffPoints[0]).Position;
        while (EquippedCharacter is not null && !AnimateTo(landing)) yield return null;

        Rider.PlayAnimation(RiderClips.Idle, true);
        skeletonAnimation.Player.Play(MACHINE_TRACK, chosen.respawnAnim);
        yield return Wait.Seconds(RESPAWN_PAUSE);

        PlayMallSound(MallSounds.CupcakeStandPickUpCupcake);
        yield return Wait.Seconds(PICK_UP_PAUSE);

        var animal = Animal;
        if (animal is not null)
        {
            animal.SpineHelper.SetFoodSkin(chosen.Type);
            var appear = animal.PlayAnimation(animal.AnimationsList.AnimalAnimationsData.ItemAppear, false);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalSurprised, 1, true, ItemTransform.Position.X);
            yield return Wait.Seconds(appear?.Clip?.Duration ?? 0);
        }

        // Only a creature carries a cupcake to a table, so only a creature has a cushion kept for it.
        LoungeTableSeat? seat = null;
        if (animal is not null)
        {
            foreach (var table in loungeTables)
            {
                if (!table.AnySeatEmpty(out seat)) continue;
                seat.ReserveSeat();
                break;
            }

            servicedAnimals.Add(animal);
        }

        cupcakeRoutine = null;
        CustomRemove();
        if (animal is null) yield break;

        animal.RigidBody.IsKinematic = true;
        if (seat is not null) GoToTable(animal, seat, chosen.Type);
        else EatStanding(animal);
    }

    private void GoToTable(AnimalBehaviour _animal, LoungeTableSeat _seat, AdultFoodSkinType _cupcake)
    {
        _animal.ToggleBehaviour(false, AnimalState.CustomRoutine);
        var target = _seat.EquipPoint.Position;
        animalWalkToSeatTime = WalkTimeFor(Vector3.Distance(_animal.Position, target));
        var facing = _animal.Position.X < target.X ? Direction.Right : Direction.Left;
        _animal.PlayDirectionalAnimation(_animal.AnimationsList.AnimalData.WalkDirectional, facing, true);
        _animal.AnimationsList.TrackMovement.SetTimeScale(WALK_PACE);
        CharacterCache.AnimalPickedCupcakes[_animal.AnimalType] = _cupcake;
        _animal.MoveOverTime(target, Ease.Linear, animalWalkToSeatTime, () => HandOverSeat(_animal, _seat));
    }

    private void HandOverSeat(AnimalBehaviour _animal, LoungeTableSeat _seat)
    {
        servicedAnimals.RemoveAll(_served => _served.AnimalType == _animal.AnimalType);
        _animal.ResetAnimalHungerTimer();
        _animal.ResetIgnoreCollisionTimer();
        _animal.ToggleBehaviour(true, AnimalState.Waiting);
        _animal.ClearTouch();
        _animal.CoolDownTimer?.Reset();
        _seat.UnReserveSeat(_animal.AnimalType);
        if (_seat.EquipToy(_animal, _selfEquipped: true)) return;

        // The cushion would not have it after all: it eats where it stands rather than carry its cupcake about for ever.
        CharacterCache.AnimalPickedCupcakes.Remove(_animal.AnimalType);
        _animal.RigidBody.IsKinematic = true;
        servicedAnimals.Add(_animal);
        EatStanding(_animal, _flipLanding: false);
    }

    private void EatStanding(AnimalBehaviour _animal, bool _flipLanding = true)
    {
        servicedAnimals.RemoveAll(_served => _served.AnimalType == _animal.AnimalType);
        _animal.SpineOptimiser.Enabled = false;
        if (_flipLanding) jumpedToNearPos = !jumpedToNearPos;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEatGeneral, 1, true, ItemTransform.Position.X);

        var clips = _animal.AnimationsList.AnimalAnimationsData;
        var eat = _animal.PlayAnimation(clips.EatGeneral, false);
        if (eat is null) AfterEating();
        else eat.Completed += OnEaten;

        void OnEaten(Playback _eat)
        {
            _eat.Completed -= OnEaten;
            AfterEating();
        }

        void AfterEating()
        {
            _animal.AnimController.AddEmptyAnimation(_animal.AnimationsList.TrackMovement, EAT_MIX_OUT, 0);
            _animal.SpineHelper.ResetCustomSkin();
            var laugh = _animal.PlayAnimation(clips.Laugh, false);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalLaugh, 1, true, ItemTransform.Position.X);

            // The idle follows the laugh on its track; on another track it starts afresh, as a loop already there never ends.
            var idle = laugh?.Track == _animal.AnimationsList.TrackMovement.Index
                ? _animal.AddToPlaySequence(clips.Idle, true)
                : _animal.PlayAnimation(clips.Idle, true);
            if (idle is null) WalkOn();
            else idle.Completed += OnRested;
        }

        void OnRested(Playback _idle)
        {
            _idle.Completed -= OnRested;
            WalkOn();
        }

        void WalkOn()
        {
            if (!_animal.IsAlive) return;
            _animal.SetWalkstate();
            _animal.SpineOptimiser.Enabled = true;
            _animal.RigidBody.IsKinematic = false;
            _animal.CollideableCollider.Enabled = true;
        }
    }

    private void PlayMallSound(MallSounds _sound, float _delay = 0, float _pitch = 0) =>
        SoundController.Instance.PlayMallSound(_sound, 1, true, ItemTransform.Position.X, _delay, 0, _pitch);
}
