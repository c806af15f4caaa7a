/*
 * Runs a wash as a chain of states, driven by routines for the staged parts and by UpdateItem for
 * the timers. EndEquip starts PreWashingSequence, which undresses the creature, loads the drum and
 * then waits; ActNow, reached by a tap or after three idle seconds, starts StartWashing. When
 * washingTimer runs out, CompleteWashing stops the running routines and WashingEndRoutine opens
 * the door, then waits for ActNow once more if there are clothes to give back.
 * EnableColliderAndRemoveAnimal finally sends the creature off through BeginRemove. Clear can cut
 * in at any step and brings the machine back to Idle.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Optimisation;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.WashingMachine;

/// <summary>
/// A creature takes off its clothes, loads them from its basket and watches them wash, riding the shaking machine or waiting beside
/// it; a tap starts the wash and, at its end, gives the clothes back. Nothing of a wash is saved.
/// </summary>
public sealed partial class ToyWashingMachine : ToyBase, IOptimizedItem
{
    /// <summary>
    /// The depth at which the slot's begin position is set once the wash is over; its height
    /// follows from GetYFromZ.
    /// </summary>
    private const float DISEMBARK_Z = 2;
    private const float JUMP_ON_MACHINE_TIME = 0.75f;
    private const float JUMP_HEIGHT = 1.5f;
    private const float WASHING_DURATION_BASE = 30;
    private const float WASHING_DURATION_PER_ITEM = 30;
    /// <summary>
    /// Reached at nine pieces: 30 + 9 * 30 = 300 seconds. Further pieces add nothing.
    /// </summary>
    private const float MAX_WASHING_DURATION = 300;
    /// <summary>
    /// Serves both waits, before the wash and after it; autoActionTimer goes back to 0 as each
    /// begins.
    /// </summary>
    private const float AUTO_ACTION_TIME = 3;
    private const float WASHING_SOUND_MIX_TIME = 0.15f;
    /// <summary>
    /// Far longer than the three seconds of waiting, so the bubble stays up until the next step
    /// hides it.
    /// </summary>
    private const float THOUGHT_TIME = 90;
    private const float HALF = 0.5f;

    /// <summary>
    /// IsWashable reads this list both when clothes are hidden and when they are shown again, so
    /// what comes off is also what goes back on. Any other category stays on the creature
    /// throughout.
    /// </summary>
    private static readonly ClothCategory[] washableClothCategories =
    [
        ClothCategory.Tiaras, ClothCategory.Dresses, ClothCategory.Hats, ClothCategory.Shirt, ClothCategory.TankShirts,
        ClothCategory.Shoes, ClothCategory.Skirts, ClothCategory.Sweaters, ClothCategory.Scarfs, ClothCategory.Mittens,
    ];

    public required ClipAnimator skeletonAnimationBasket;
    public string openAnim = "Open";
    public string closeAnim = "Close";
    public string addClothesAnim = "AddClothes";
    public string completeAnim = "Complete";
    public string buttonOffAnim = "ButtonOff";
    public string buttonWorkingAnim = "ButtonWorking";

    /// <summary>Entry i goes with clip i of the working sound.</summary>
    public required IReadOnlyList<string> workingRegularAnims;

    /// <summary>Entry i goes with clip i of the hard-working sound.</summary>
    public required IReadOnlyList<string> workingIntenseAnims;
    public string basketAppearAnim = "BasketAppear";
    public string basketDisappearAnim = "BasketDisappear";

    /// <summary>One step of loading each; as many pieces of laundry go in.</summary>
    public required IReadOnlyList<string> basketEmptyingAnims;
    /// <summary>
    /// Only this object is switched on and off, while the clips are played through
    /// skeletonAnimationBasket.
    /// </summary>
    public required SceneObject basketRenderer;
    /// <summary>
    /// Loading uses one index for this list and for basketEmptyingAnims, so it needs at least as
    /// many entries as there are emptying clips.
    /// </summary>
    public required IReadOnlyList<SceneObject> clothes;

    /// <summary>The place on top where a creature rides.</summary>
    public required Transform jumpTarget;
    public required ParticlesController clothingParticles;
    public required ParticlesController headGearParticles;
    public required ParticlesController laundryParticles;
    public required ParticlesController dustParticles;
    public required ParticleEmitter bubbleParticles;
    public IReadOnlyList<SpineObjectOptimiser> spineOptimisers = [];

    /// <summary>
    /// Empty until Init fills it; before that, hiding or showing clothes goes through no types at
    /// all.
    /// </summary>
    private ClothType[] allClothTypes = [];
    /// <summary>
    /// Both the next loading step and the number of pieces already in the drum, from 0 up to
    /// basketEmptyingAnims.Count. Clear and EndRemove put it back to 0 for the next visit.
    /// </summary>
    private int clothesIndex;
    private float autoActionTimer;
    /// <summary>
    /// Set once during loading but counted down only in the Washing state, so the wait for the
    /// player's tap takes nothing off the wash. ChangeDrum reads it to choose how hard the drum
    /// works.
    /// </summary>
    private float washingTimer;
    /// <summary>
    /// Outlives a single wash, as only WaitBeside writes it, and is passed to the next random pick.
    /// </summary>
    private SpineAni? lastWaitingAnim;

    public WashingMachineState MachineState { get; private set; }

    /// <summary>Seconds of washing left.</summary>
    public float WashingTimer => washingTimer;

    public int ClothesIndex => clothesIndex;

    public IReadOnlyList<GameObjectOptimiserBase> Optimizers => spineOptimisers;

    /// <summary>
    /// Track 0 carries the door and the drum. Track 1 carries the button, the clothes dropping in
    /// and the completion clip, and in the ordinary part of the wash a second drum clip over the
    /// first.
    /// </summary>
    private ClipPlayer Machine => Animator.Player;

    private ClipPlayer Basket => skeletonAnimationBasket.Player;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        foreach (var optimiser in spineOptimisers) optimiser.InjectReferences(_settings.CameraMovement);
    }

    public override void Init()
    {
        base.Init();
        HideBasket();
        HideClothes(false);
        allClothTypes = Enum.GetValues<ClothType>();
        Machine.Play(1, buttonOffAnim, true);
    }

    /// <summary>
    /// The clothes go back on before the base is disabled, while Animal can still be read;
    /// otherwise a creature whose toy is switched off in mid-wash would keep them hidden.
    /// </summary>
    public override void Disable()
    {
        if (Animal is not null) ShowWashableAnimalClothes();
        base.Disable();
    }

    /// <summary>Only a machine that waits for the player listens: to start the wash, or to give the clothes back.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
        if (MachineState is not (WashingMachineState.WaitingForWashingStart or WashingMachineState.WaitingForClothing)) return;
        base.OnTouch(_touch);
        ActNow();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        Clear();
    }

    /// <summary>
    /// Clear needs the seated creature to dress it and to stop it following the machine, so it
    /// comes before the base's removal.
    /// </summary>
    public override void TryForceRemove()
    {
        Clear();
        base.TryForceRemove();
    }

    protected override void OnStart()
    {
        // Both working sounds are heard first in mid-wash, so they are fetched now, out of hearing.
        foreach (var sound in new[] { SecondRoomToysSounds.WashingMachineWorking, SecondRoomToysSounds.WashingMachineWorkingIntense })
        {
            SoundController.Instance.PlaySecondRoomToySound(sound, 0.1f, _isSpatial: true, 250);
        }
    }

    /// <summary>
    /// Stops the hum at once, with no fade.
    /// </summary>
    protected override void OnDisable() => StopWashingSounds(0);

    protected override void UpdateItem()
    {
        base.UpdateItem();
        switch (MachineState)
        {
            case WashingMachineState.WaitingForWashingStart or WashingMachineState.WaitingForClothing:
                autoActionTimer += Time.Delta;
                // Does just what a tap does, so a player who leaves the machine alone does not
                // hold up the wash.
                if (autoActionTimer >= AUTO_ACTION_TIME) ActNow();
                break;
            case WashingMachineState.Washing:
                washingTimer -= Time.Delta;
                // CompleteWashing leaves the Washing state, so this happens once for each wash
                // even though the timer stays at or below zero.
                if (washingTimer <= 0) CompleteWashing();
                break;
        }
    }

    /// <summary>The creature stays for the whole wash, never by the ordinary stay time.</summary>
    protected override void EquipedUpdate() => ResetEquippedTimer();

    protected override void EndEquip()
    {
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        SetRiderPace(1);
        base.EndEquip();
        StartRoutine(PreWashingSequence());
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        clothesIndex = 0;
    }

    /// <summary>
    /// Callers must first check that the machine is in one of its two waiting states: whatever is
    /// not WaitingForWashingStart is taken here as the time to give the clothes back.
    /// </summary>
    private void ActNow()
    {
        if (MachineState == WashingMachineState.WaitingForWashingStart)
        {
            StartRoutine(StartWashing());
            return;
        }

        AddAnimalClothing();
        // Stays off until EnableColliderAndRemoveAnimal turns it on again just before the creature
        // leaves.
        SetTouchAreaEnabled(false);
    }

    /// <summary>
    /// Emptying the track as well keeps the last basket clip from playing on while the basket is
    /// out of sight.
    /// </summary>
    private void HideBasket()
    {
        basketRenderer.SetActive(false);
        Basket.PlayEmpty(0);
    }

    /// <summary>
    /// Init hides the laundry without a sign; the puff and its sound are for when the player has
    /// seen laundry in the drum.
    /// </summary>
    private void HideClothes(bool _playParticles)
    {
        foreach (var piece in clothes) piece.SetActive(false);
        if (!_playParticles) return;
        laundryParticles.Play();
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1, _isSpatial: true, ItemTransform.Position.X);
    }

    private bool IsWashable(ClothType _type) => washableClothCategories.Contains(_type.ToClothCategory());

    private void ShowWashableAnimalClothes()
    {
        if (Animal is not { } animal) return;
        foreach (var type in allClothTypes.Where(IsWashable)) animal.SpineHelper.ShowHiddenClothType(type);
    }

    /// <summary>
    /// Animal is read anew after the waits, since a creature found before a wait may be gone after
    /// it; the machine's own steps go on without one. With clothes to take off and three loading
    /// steps, about 4.65 seconds pass before the machine begins to wait for the player.
    /// </summary>
    private IEnumerator PreWashingSequence()
    {
        if (Animal is { SpineHelper.HasClothes: true } animal)
        {
            // The puff comes first, so that the clothes vanish behind it.
            PlayClothingParticles(AnimalHasWashableHeadGear());
            foreach (var type in allClothTypes.Where(IsWashable)) animal.SpineHelper.HideClothType(type);
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.3f);

        // Closed while loading; it opens again together with WaitingForWashingStart.
        SetTouchAreaEnabled(false);
        MachineState = WashingMachineState.Loading;
        if (Animal is { } loader)
        {
            loader.PlayAnimation(loader.AnimationsList.AnimalData.BasketStart, false);
            loader.AddToPlaySequence(loader.AnimationsList.AnimalAnimationsData.Idle, true);
        }

        Machine.Play(0, openAnim);
        PlaySound(SecondRoomToysSounds.WashingMachineOpen);
        // Worked out only after the clothes are hidden, because it counts hidden pieces: two give
        // 30 + 2 * 30 = 90 seconds, none gives 30.
        washingTimer = GetWashingDuration();
        yield return Wait.Seconds(0.25f);

        Basket.Play(0, basketAppearAnim);
        PlaySound(SecondRoomToysSounds.ClothesBasketAppear);
        yield return Wait.Seconds(0.2f);
        basketRenderer.SetActive(true);
        yield return Wait.Seconds(1.75f);

        // Each turn takes 0.1 + 0.3 + 0.1 = 0.5 seconds: the creature throws, the basket empties
        // by one step, then a piece shows in the drum. Three steps take 1.5 seconds.
        while (clothesIndex < basketEmptyingAnims.Count)
        {
            Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.ClothesThrow, false);
            yield return Wait.Seconds(0.1f);
            Basket.Play(0, basketEmptyingAnims[clothesIndex]);
            PlaySound(SecondRoomToysSounds.ClothesBasketEmptying);
            yield return Wait.Seconds(0.3f);
            Machine.Play(1, addClothesAnim);
            clothes[clothesIndex].SetActive(true);
            PlaySound(SecondRoomToysSounds.WashingMachineAddClothes);
            // Raised only once the piece is showing, so that Clear, if it cuts in, knows whether
            // there is laundry to puff away.
            clothesIndex++;
            yield return Wait.Seconds(0.1f);
        }

        if (Animal is { } kicker)
        {
            kicker.PlayAnimation(kicker.AnimationsList.AnimalData.BasketKick, false);
            kicker.AddToPlaySequence(kicker.AnimationsList.AnimalAnimationsData.Idle, true);
        }

        yield return Wait.Seconds(0.55f);
        Basket.Play(0, basketDisappearAnim);
        PlaySound(SecondRoomToysSounds.ClothesBasketDisappear);
        // From here a tap counts, although this routine still has a second to run while the basket
        // leaves. The basket is thus hidden well before the three-second limit, though a quick tap
        // may start the wash first.
        MachineState = WashingMachineState.WaitingForWashingStart;
        autoActionTimer = 0;
        SetTouchAreaEnabled(true);
        Animal?.MindBubble.ShowType(MindBubbleState.WashingMachine, THOUGHT_TIME);
        yield return Wait.Seconds(1);
        HideBasket();
    }

    /// <summary>Longer for every piece of clothing taken off.</summary>
    private float GetWashingDuration() => Animal is { } animal
        ? Math.Clamp(WASHING_DURATION_BASE + WASHING_DURATION_PER_ITEM * animal.SpineHelper.HiddenAnimalClothes, WASHING_DURATION_BASE,
            MAX_WASHING_DURATION)
        : WASHING_DURATION_BASE;

    /// <summary>
    /// Asks the saved clothing and not what the creature shows, so it can be used while the clothes
    /// are hidden for the wash. An item that the collection does not find gives null and counts as
    /// no head gear.
    /// </summary>
    private bool AnimalHasWashableHeadGear() => Animal is { } animal && CharactersSavedDataModule.Animals.GetAnimalClothing(animal.AnimalType)
        .Select(GlobalDataHolder.Instance.ClothesCollectionSO.GetItem)
        .Any(_item => _item?.Category is ClothCategory.Bows or ClothCategory.Hats);

    /// <summary>
    /// The sound is heard even with no character; the puffs need one for their place, and the head
    /// gear's goes one unit above the other.
    /// </summary>
    private void PlayClothingParticles(bool _hasHeadGear)
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1, _isSpatial: true, ItemTransform.Position.X);
        if (EquippedCharacter is not { } character) return;
        PlayAt(clothingParticles, character.Position + Vector3.UnitY * 0.25f);
        if (_hasHeadGear) PlayAt(headGearParticles, character.Position + Vector3.UnitY * 1.25f);
    }

    /// <summary>
    /// Moved before it plays, so that the first particles already come out at the new place.
    /// </summary>
    private static void PlayAt(ParticlesController _particles, Vector3 _position)
    {
        _particles.Transform.Position = _position;
        _particles.Play();
    }

    private IEnumerator StartWashing()
    {
        autoActionTimer = 0;
        Animal?.HideMindBubble();
        SetTouchAreaEnabled(false);
        Machine.Play(0, closeAnim);
        // Queued behind the closing clip, so that the drum does not turn while the door is still
        // open.
        Machine.Queue(0, workingRegularAnims.GetRandomItemFromList(), true);
        PlaySound(SecondRoomToysSounds.WashingMachineClose);
        // Must be set before the routines below begin: HandleWashingAnims and WaitBeside both loop
        // only while the state is Washing and would otherwise end at once.
        MachineState = WashingMachineState.Washing;
        PlayWashingSound(SecondRoomToysSounds.WashingMachineWorking, -1);
        StartRoutine(HandleWashingAnims());
        yield return Wait.Seconds(0.5f);

        PlaySound(SecondRoomToysSounds.WashingMachineStart);
        // About half the washes are ridden and the other half watched from beside the machine.
        if (Rng.Value > HALF) yield return JumpOnMachine();
        else yield return WaitBeside();
    }

    private IEnumerator JumpOnMachine()
    {
        if (EquippedCharacter is not { } rider) yield break;
        rider.PlayAnimation(RiderClips.Squat, false);
        rider.AddToPlaySequence(RiderClips.InTheAir, true);
        PlaySound(AnimalSounds.AnimalJump);
        yield return Wait.Seconds(0.45f);

        var start = rider.Position;
        // Time left is turned into progress from 0 to 1: with 0.375 of the 0.75 seconds left, the
        // rider is halfway along the arc. The target is read every frame, so the arc still ends on
        // it if the machine moves.
        for (float left = JUMP_ON_MACHINE_TIME; left > 0; left -= Time.Delta)
        {
            rider.Position = MathHelper.Parabola(start, jumpTarget.Position, JUMP_HEIGHT, 1 - left / JUMP_ON_MACHINE_TIME);
            yield return null;
        }

        // The loop's last step falls short of progress 1, so the landing is set exactly here.
        rider.Position = jumpTarget.Position;
        if (Animal is { } animal)
        {
            var clips = animal.AnimationsList.AnimalData;
            animal.PlayAnimation(Rng.Value > HALF ? clips.Waiting02 : clips.Waiting03, true);
        }

        // Begins only after the landing, so that following does not pull against the jump.
        // WashingEndRoutine or Clear ends it.
        rider.FollowComponent.StartFollowing(jumpTarget);
    }

    /// <summary>
    /// Plays one waiting clip after another until the state changes or CompleteWashing stops the
    /// routine.
    /// </summary>
    private IEnumerator WaitBeside()
    {
        while (MachineState == WashingMachineState.Washing)
        {
            if (Animal is not { } animal)
            {
                // Gives up the frame while there is no creature; without it this loop would never
                // return.
                yield return null;
                continue;
            }

            var waiting = animal.AnimationsList.AnimalAnimationsData.WaitingAnimations;
            var next = lastWaitingAnim is null ? waiting.GetRandomItemFromList() : waiting.GetRandomItemFromList(lastWaitingAnim);
            lastWaitingAnim = next;
            var playback = animal.PlayAnimation(next, false);
            // With no playback to measure, it waits one second. A clip of no length still waits a
            // frame, so the loop cannot spin in place.
            yield return Wait.Seconds(MathF.Max(playback?.Clip?.Duration ?? 1, Time.FRAME));
        }
    }

    /// <summary>
    /// The first change comes two to four seconds in, so the clip queued by StartWashing has the
    /// drum to itself until then.
    /// </summary>
    private IEnumerator HandleWashingAnims()
    {
        float changeTimer = RandomChangeTime();
        while (MachineState == WashingMachineState.Washing)
        {
            changeTimer -= Time.Delta;
            if (changeTimer <= 0)
            {
                changeTimer = RandomChangeTime();
                ChangeDrum();
            }

            yield return null;
        }

        static float RandomChangeTime() => Rng.Range(2f, 4f);
    }

    // The drum works hardest from 15 s to 6 s before the end, and calms down for the last few seconds.
    private void ChangeDrum()
    {
        // Checked only at each change, every two to four seconds, so the hard spell may begin with
        // anything from just under 15 to about 11 seconds left.
        if (washingTimer is > 6 and < 15)
        {
            dustParticles.Play();
            string intense = GetRandomAnimFromList(workingIntenseAnims, out int i);
            Machine.Play(0, intense, true).Fade = 1;
            Machine.Play(1, buttonWorkingAnim);
            // The same index picks the clip of the sound, which keeps the noise in step with the
            // shaking.
            PlayWashingSound(SecondRoomToysSounds.WashingMachineWorkingIntense, i);
        }
        else if (washingTimer < 6)
        {
            Machine.Play(0, workingRegularAnims[0], true).Fade = 2;
            PlayWashingSound(SecondRoomToysSounds.WashingMachineWorking, -1);
            StopDust();
        }
        else
        {
            string regular = GetRandomAnimFromList(workingRegularAnims, out int j);
            Machine.Play(0, regular, true);
            Machine.Play(1, workingRegularAnims.GetRandomItemFromList(), true).Fade = 1;
            PlayWashingSound(SecondRoomToysSounds.WashingMachineWorking, j);
        }
    }

    /// <summary>
    /// Hands back the index too, so that the caller can play the sound clip of the same number. The
    /// list must have at least one entry.
    /// </summary>
    private static string GetRandomAnimFromList(IReadOnlyList<string> _anims, out int _index)
    {
        _index = Rng.Range(0, _anims.Count);
        return _anims[_index];
    }

    /// <summary>
    /// Stops every emitter in the group; dust set to loop would not end by itself.
    /// </summary>
    private void StopDust()
    {
        foreach (var dust in dustParticles.Particles) dust.Stop();
    }

    private void CompleteWashing()
    {
        StopWashingSounds(0.5f);
        StopDust();
        // Ends the drum changes and the waiting loop. It has to come before WashingEndRoutine is
        // started, or it would stop that one as well.
        StopAllRoutines();
        Machine.Play(1, completeAnim, true).Fade = 1.5f;
        Machine.PlayEmpty(0, 1);
        PlaySound(SecondRoomToysSounds.WashingMachineComplete);
        MachineState = WashingMachineState.WashingEnd;
        StartRoutine(WashingEndRoutine());
    }

    private IEnumerator WashingEndRoutine()
    {
        // The rider hops down to where it loaded, as one that waited beside does; both then walk off from there.
        if (Slots?.GetOccupiedSlotOfType(SlotType.Main) is { } slot)
        {
            var spot = toySnapPosition.Position;
            slot.SetBeginPos(new Vector3(spot.X, MathHelper.GetYFromZ(DISEMBARK_Z), DISEMBARK_Z));
        }

        yield return Wait.Seconds(1);

        // The rider is held to the top for one more second while the drum settles, then let go.
        EquippedCharacter?.FollowComponent.StopFollowing();
        var open = Machine.Queue(0, openAnim, false, 1);
        // Tied to the clip's own events, so the sound comes as the door begins to open and the
        // bubbles once it is open, however long the clip waits in the queue.
        open.Started += _ => PlayOpenSound();
        open.Completed += _ => PlayBubbleParticles();

        // With clothes to give back, the routine ends in WaitingForClothing and ActNow carries on.
        // With none, it goes on below to close the door and send the creature off without a tap.
        if (Animal is { SpineHelper.HiddenAnimalClothes: > 0 } animal)
        {
            animal.PlayAnimation(animal.AnimationsList.AnimalAnimationsData.Happy, false);
            animal.AddToPlaySequence(animal.AnimationsList.AnimalAnimationsData.Neutral, true);
            animal.AddToPlaySequence(animal.AnimationsList.AnimalAnimationsData.Idle, true);
            yield return Wait.Seconds(2);
            SetTouchAreaEnabled(true);
            MachineState = WashingMachineState.WaitingForClothing;
            autoActionTimer = 0;
            animal.MindBubble.ShowType(MindBubbleState.WashingMachine, THOUGHT_TIME);
            yield break;
        }

        yield return Wait.Seconds(2);
        if (EquippedCharacter is { } character) character.PlayAnimation(RiderClips.Idle, true);
        PlaySound(SecondRoomToysSounds.WashingMachineClose);
        Machine.Play(0, closeAnim);
        Machine.Play(1, buttonOffAnim, true);
        MachineState = WashingMachineState.Idle;
        HideClothes(true);
        StartRoutine(EnableColliderAndRemoveAnimal());
    }

    private void PlayOpenSound() => PlaySound(SecondRoomToysSounds.WashingMachineOpen);

    private void PlayBubbleParticles() => bubbleParticles.Play();

    /// <summary>
    /// The counterpart of the undressing in PreWashingSequence: the same puff, then the same types
    /// shown again. The state goes to Idle at once, so a further tap does nothing during the
    /// farewell.
    /// </summary>
    private void AddAnimalClothing()
    {
        autoActionTimer = 0;
        PlayClothingParticles(AnimalHasWashableHeadGear());
        ShowWashableAnimalClothes();
        Animal?.HideMindBubble();
        HideClothes(true);
        Machine.Play(0, closeAnim);
        PlaySound(SecondRoomToysSounds.WashingMachineClose);
        Machine.Play(1, buttonOffAnim, true);
        MachineState = WashingMachineState.Idle;
        StartRoutine(EnableColliderAndRemoveAnimal());
    }

    /// <summary>
    /// Leaves 2.5 seconds for the happy farewell. BeginRemove comes last because it runs Clear,
    /// which stops all routines, this one among them.
    /// </summary>
    private IEnumerator EnableColliderAndRemoveAnimal()
    {
        yield return Wait.Seconds(0.5f);
        if (Animal is { } animal) animal.PlayAnimation(animal.AnimationsList.AnimalAnimationsData.Happy, true);
        PlaySound(AnimalSounds.AnimalHappy);
        yield return Wait.Seconds(2);
        SetTouchAreaEnabled(true);
        BeginRemove();
    }

    /// <summary>Back to rest from any step: the clothes go back on and every sequence and sound stops.</summary>
    private void Clear()
    {
        EquippedCharacter?.FollowComponent.StopFollowing();
        Machine.Play(0, closeAnim);
        Machine.PlayEmpty(1, 1);
        MachineState = WashingMachineState.Idle;
        ShowWashableAnimalClothes();
        // Puffs only if something was loaded, so it must read clothesIndex before the reset below.
        HideClothes(clothesIndex > 0);
        HideBasket();
        SetTouchAreaEnabled(true);
        clothesIndex = 0;
        StopDust();
        StopAllRoutines();
        StopWashingSounds(0.5f);
        Animal?.HideMindBubble();
    }
}
