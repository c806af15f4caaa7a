/*
 * Runs a table with two seats: the table itself is the left one, and the right one is a separate
 * toy that the table sets up and listens to through events. A sitter on either side sets off a
 * chair bounce, a table jump and the same settling steps. On the right, outside code calls
 * OnMakeUpRoutineStart and later OnMakeUpRoutineEnd; the first hides the guest's own look and
 * paints a temporary one, the second puts the own look back. Both routines and RestoreLook share
 * customMakeUpData, which names what has to come off again.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>Where a sitter sits on a chair of the make-up table, and how it turns as it settles (degrees, in order).</summary>
public sealed record ChairData(Transform Transform, IReadOnlyList<float> AnimalRotationsOnSit);

/// <summary>One tool of the table's temporary make-up, by its name in the make-up catalogue.</summary>
public readonly record struct MakeUpItem(string name, MakeUpType type);

/// <summary>
/// The vanity table of the mall's make-up corner. Its left chair takes a creature, or the player alone, into the mall's make-up;
/// its right chair is a guest seat where the corner's resident gives a visitor a make-up that lasts only while it sits there.
/// </summary>
public sealed class ToyMallMakeUpTable : ActivityStationToyBase
{
    public const float ANIMAL_ROTATION_DURATION = 0.28f;
    public const float FIRST_ROTATION_DURATION = 0.4f;
    public const float MIRROR_SCALE_ANIM_DURATION = 0.8f;

    /// <summary>A creature that sits down waves its arms this long, then the wave fades out over the mix.</summary>
    public const float ANIMAL_ARM_WAVE_ANIM_END_TIME = 1.25f;
    public const float ANIMAL_EMPTY_ANIM_MIX = 0.25f;
    private const float SOUND_VOLUME = 0.7f;
    private const float ENTER_DELAY = 1;
    private const float LEFT_MIRROR_POP_DELAY = 0.05f;
    private const float FACEPAINT_SOUND_DELAY = 0.25f;

    /// <summary>
    /// The guest's clothes in this slot are hidden during the make-up. The seat's EndRemove shows
    /// the same slot again, so hiding and showing must both go through this field.
    /// </summary>
    public static readonly ClothingSlot MakeUpOverrideSlot = ClothingSlot.Face;

    public required ToyMallMakeUpTableSeat rightSeat;
    public required ChairData leftChairData;
    public required ChairData rightChairData;
    public required Transform leftMirror;
    public required Transform rightMirror;
    public IReadOnlyList<Clip> idleAnimations = [];
    public required Clip sitLeftAnimation;
    public required Clip sitRightAnimation;
    public required Clip tableJumpLeftAnimation;
    public required Clip tableJumpRightAnimation;
    public IReadOnlyList<MakeUpItem> makeUpItems = [];
    /// <summary>
    /// X is the shortest and Y the longest pause in seconds, added after each idle clip's own
    /// length.
    /// </summary>
    public Vector2 pauseBetweenAnimsRange = new(1, 3);
    public float backgroundMirrorScale = 0.65f;

    /// <summary>
    /// Filled by MakeUpRoutine and kept afterwards, since RestoreLook reads the tool types from it
    /// to know what to remove.
    /// </summary>
    private readonly List<MakeUpToolData> customMakeUpData = [];
    private Routine? idleRoutine;
    private Clip? currentIdleAnimation;

    /// <summary>
    /// The chairs have tracks of their own, so a chair can bounce while the table jumps. Idle clips
    /// and jumps share the Table track, so a landing sitter's jump takes over from an idle clip.
    /// </summary>
    public enum AnimationTracks
    {
        Table = 0,
        LeftChair = 1,
        RightChair = 2,
    }

    public ToyMallMakeUpTableSeat RightSeat => rightSeat;

    public bool RightSeatTaken => rightSeat.EquippedCharacter is not null;

    public IReadOnlyList<MakeUpToolData> CustomMakeUp => customMakeUpData;

    public override GamesList ActivityType => GamesList.MakeUpMall;

    protected override float OnEnterWithAnimalDelay => ENTER_DELAY;

    private static bool HasMakeUpArtist => CharactersSavedDataModule.Animals.AnimalExists(MakeUpArea.AREA_ANIMAL, AnimalLifeTypes.Adult);

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        // The right seat is a toy of its own, so the table passes its references on here and
        // initialises it in Init.
        rightSeat.InjectReferences(_settings);
    }

    public override void Init()
    {
        base.Init();
        rightSeat.Init();
        idleRoutine = StartRoutine(IdleSequence());
        if (ScaleInAnimInProgress)
        {
            // While the table is still scaling in, the mirrors stay at zero size and the guest
            // seat is off; OnScaleAnimComplete brings them in.
            leftMirror.LocalScale = Vector3.Zero;
            rightMirror.LocalScale = Vector3.Zero;
            ToggleRightSeatCollider(false);
        }
        // Without an adult resident there is nobody to do the make-up, so the guest seat stays
        // closed even when no scale-in is running.
        if (!HasMakeUpArtist) ToggleRightSeatCollider(false);
    }

    public void ToggleRightSeatCollider(bool _isEnabled) => rightSeat.ToggleInteraction(_isEnabled);

    /// <summary>The left chair and the table bounce as a sitter lands.</summary>
    public void PlayLeftChairSitAnimation()
    {
        PlayAnimation((int)AnimationTracks.LeftChair, sitLeftAnimation, false);
        PlayAnimation((int)AnimationTracks.Table, tableJumpLeftAnimation, false);
    }

    /// <summary>
    /// Handles the right seat's OnAnimalEndEquip; the left chair's counterpart is EndEquip.
    /// </summary>
    public void OnAnimalSitOnRightChair(AnimalBehaviour _animal)
    {
        PlayAnimation((int)AnimationTracks.RightChair, sitRightAnimation, false);
        PlayAnimation((int)AnimationTracks.Table, tableJumpRightAnimation, false);
        SoundController.Instance.PlayMallSound(MallSounds.MakeUpTableJump, SOUND_VOLUME, true, ItemTransform.Position.X);
        PlayAnimalSitAnimation(rightChairData, _animal);
    }

    public void OnMakeUpRoutineStart() => StartRoutine(MakeUpRoutine());

    public void OnMakeUpRoutineEnd() => StartRoutine(MakeUpRemovalRoutine());

    public override void Disable()
    {
        // Done first, while the seat still has its sitter, so that a creature does not keep the
        // temporary make-up when the table goes away.
        if (rightSeat.EquippedCharacter is { } sitter) RestoreLook(sitter);
        // OnDisable removes the same handlers; removing one that is no longer subscribed does
        // nothing, so both may run.
        rightSeat.OnAnimalEndEquip -= OnAnimalSitOnRightChair;
        rightSeat.OnForcedOut -= RestoreLook;
        StopRoutine(idleRoutine);
        idleRoutine = null;
        base.Disable();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rightSeat.OnAnimalEndEquip += OnAnimalSitOnRightChair;
        rightSeat.OnForcedOut += RestoreLook;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        rightSeat.OnAnimalEndEquip -= OnAnimalSitOnRightChair;
        rightSeat.OnForcedOut -= RestoreLook;
    }

    protected override void OnScaleAnimComplete()
    {
        base.OnScaleAnimComplete();
        // The mirrors grow from the zero set in Init to backgroundMirrorScale, 0.65 by default,
        // and not to full size.
        var full = new Vector3(backgroundMirrorScale);
        Tween.Scale(leftMirror, full, MIRROR_SCALE_ANIM_DURATION).Ease(Ease.OutElastic);
        Tween.Scale(rightMirror, full, MIRROR_SCALE_ANIM_DURATION).Ease(Ease.OutElastic);
        // The left pop is held back by 0.05 seconds, so the two pops do not start together.
        SoundController.Instance.PlayMallSound(MallSounds.ItemPop, 1, true, leftMirror.Position.X, LEFT_MIRROR_POP_DELAY);
        SoundController.Instance.PlayMallSound(MallSounds.ItemPop, 1, true, rightMirror.Position.X);
        if (HasMakeUpArtist) ToggleRightSeatCollider(true);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayLeftChairSitAnimation();
        SoundController.Instance.PlayMallSound(MallSounds.MakeUpTableJump, SOUND_VOLUME, true, ItemTransform.Position.X);
        // The chair and table bounce in any case; the settling steps need a creature.
        if (Animal is { } animal) PlayAnimalSitAnimation(leftChairData, animal);
    }

    private void PlayAnimalSitAnimation(ChairData _chair, AnimalBehaviour? _animal)
    {
        if (_animal is null) return;
        // Only the table's own sitter has its running tweens cancelled, and this must come before
        // the turns below, or it would cancel them too.
        if (_animal == EquippedCharacter) Tween.Cancel(_animal);
        SoundController.Instance.PlayMallSound(MallSounds.MakeUpTableSitDown, 1, true, _animal.Position.X);

        var turns = _chair.AnimalRotationsOnSit;
        // The turns run one after another, each started by the end of the last: 0.4 + 0.28 + 0.28
        // = 0.96 seconds in all. With fewer than three angles the sitter does not turn, and angles
        // after the third are ignored.
        if (turns.Count >= 3)
        {
            Tween.RotateLocalZ(_animal, turns[0], FIRST_ROTATION_DURATION).Ease(Ease.InOutSine).OnComplete(() =>
                Tween.RotateLocalZ(_animal, turns[1], ANIMAL_ROTATION_DURATION).Ease(Ease.InOutSine).OnComplete(() =>
                    Tween.RotateLocalZ(_animal, turns[2], ANIMAL_ROTATION_DURATION).Ease(Ease.InOutSine)));
        }
        _animal.FollowComponent.StartFollowing(_chair.Transform);
        _animal.PlayAnimation(_animal.AnimationsList.AnimationsData?.Sit, true);
        PlayArmWave(_animal);
    }

    /// <summary>Once seated, the creature waves both arms on its emotion track over its sitting pose.</summary>
    private static void PlayArmWave(AnimalBehaviour _animal)
    {
        // A creature without this clip just keeps its sitting pose.
        if (_animal.AnimationsList.AnimationsData?.FloatIdle03?.RefAni is not { } wave) return;

        var emotion = _animal.AnimationsList.TrackEmotion;
        _animal.AnimController.PlayAnimation(wave, emotion.Index, false, ANIMAL_ARM_WAVE_ANIM_END_TIME);
        // The empty animation lets go of the emotion track, so the wave does not stay on top of
        // the sitting pose.
        _animal.AnimController.AddEmptyAnimation(emotion, ANIMAL_EMPTY_ANIM_MIX, 0);
    }

    private IEnumerator IdleSequence()
    {
        while (idleAnimations.Count > 0)
        {
            // State is the table's own, so idles wait, checked again each frame, while the left
            // side is in use.
            if (State != ToyState.Empty)
            {
                yield return null;
                continue;
            }

            // Leaves out the clip played last, so none repeats back to back. With a single clip
            // the list is empty after its first play, and the fallback picks that clip again.
            var choices = idleAnimations.Where(_clip => _clip != currentIdleAnimation).ToList();
            currentIdleAnimation = choices.Count > 0 ? choices[Rng.Range(0, choices.Count)] : idleAnimations[0];
            if (currentIdleAnimation.Name.Contains("02"))
            {
                SoundController.Instance.PlayMallSound(MallSounds.MakeUpTableIdle, 1, true, ItemTransform.Position.X);
            }
            PlayAnimation((int)AnimationTracks.Table, currentIdleAnimation, false);
            yield return Wait.Seconds(currentIdleAnimation.Duration + Rng.Range(pauseBetweenAnimsRange.X, pauseBetweenAnimsRange.Y));
        }
    }

    private IEnumerator MakeUpRoutine()
    {
        var guest = rightSeat.Animal;
        // Cleared and refilled on each run; a tool that the catalogue does not know is left out.
        customMakeUpData.Clear();
        var catalogue = GlobalDataHolder.Instance.MakeUpCollectionSO;
        foreach (var item in makeUpItems)
        {
            if (catalogue.GetItem(item.type, item.name) is { } tool) customMakeUpData.Add(tool);
        }
        // From here the seat resets its stay timer on each equipped update, so the guest's time
        // does not run out during the make-up.
        rightSeat.MakeUpInProgress = true;
        if (guest is not null)
        {
            guest.SpineHelper.HideSlotClothes(MakeUpOverrideSlot);
            guest.PlayAnimation(guest.AnimationsList.AnimalAnimationsData.MakeUpFadeOut, false);
        }
        yield return Wait.Seconds(1);

        // The own make-up goes one second after the fade-out starts, and the new one follows two
        // seconds later, three seconds into the routine.
        guest?.SpineHelper.HideAllMakeUp();
        yield return Wait.Seconds(2);

        // The seat is read again because the guest may have left during the waits; with nobody
        // there, nothing is painted.
        if (rightSeat.Animal is not { } sitter) yield break;
        SoundController.Instance.PlayMallSound(MallSounds.ApplyFacepaint, 1, true, sitter.Position.X, FACEPAINT_SOUND_DELAY);
        Log.Info($"Applying temp mall make-up on {sitter.AnimalType}");
        sitter.SpineHelper.AddTemporaryMakeUp(customMakeUpData);
        rightSeat.MakeUpParticles?.Play();
        sitter.SpineHelper.Refresh();
        sitter.PlayAnimation(sitter.AnimationsList.AnimalAnimationsData.MakeUpFadeIn, false);
    }

    private IEnumerator MakeUpRemovalRoutine()
    {
        var guest = rightSeat.Animal;
        // Setting this to false also restarts the seat's timer with its full TimeInToy, so the
        // guest's remaining stay is counted from here.
        rightSeat.MakeUpInProgress = false;
        if (guest is null) yield break;

        var fadeOut = guest.PlayAnimation(guest.AnimationsList.AnimalAnimationsData.MakeUpFadeOut, false);
        // The look is swapped only once the fade-out has ended; if no animation was started, the
        // swap follows at once.
        if (fadeOut is not null) yield return fadeOut.UntilComplete();
        RestoreLook(guest);
        guest.PlayAnimation(guest.AnimationsList.AnimalAnimationsData.MakeUpFadeIn, false);
    }

    /// <summary>Takes the table's make-up off a creature and gives it back its own make-up and face clothes.</summary>
    private void RestoreLook(CharacterBase _sitter)
    {
        if (_sitter is not AnimalBehaviour animal) return;
        foreach (var tool in customMakeUpData) animal.SpineHelper.TryRemoveMakeupOfType(tool.Type);
        animal.SpineHelper.ShowAllHiddenMakeUp();
        animal.SpineHelper.Refresh();
        animal.SpineHelper.ShowHiddenSlotItems(MakeUpOverrideSlot);
    }
}
