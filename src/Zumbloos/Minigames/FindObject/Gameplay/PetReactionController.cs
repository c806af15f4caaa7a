/*
 * Plays the found pet's moment as one routine: wait for the item's flight, pop up, react, fly into
 * the bar, report back. Init must run first, as it fills the reaction tables and hides the pet.
 * StartPetReaction dresses the skeleton and starts the routine, which holds IsInProgress true from
 * its start to its end and announces both through PetReactionToggled. The caller's callback comes
 * last, when the pet has reached the bar.
 */
using Zumbloos.Sound;

namespace MiniGames.FindObject;

/// <summary>One of the pet's reactions, with the seconds it is shown.</summary>
public sealed record PetReactionAnimation(PetReactions Type, string Animation, float Duration);

/// <summary>
/// The found pet's moment: it pops up in front of the scene in its own skin, plays one reaction (never the same twice running) and
/// flies in an arc into the bar.
/// </summary>
public sealed class PetReactionController : Component
{
    public const float PET_APPEAR_DURATION = 0.2f;
    /// <summary>
    /// Shared by the arc, the shrinking and the wait after them, so all three end together.
    /// </summary>
    public const float PET_FLY_TO_PROGRESS_BAR_DURATION = 0.4f;
    public const float PET_FLY_ANIM_ARCH_HEIGHT = 5;
    public const float PET_REACTION_END_SCALE = 0.3f;
    public const float PET_REACTION_VOLUME = 1;
    public const float PET_PARTICLE_VOLUME = 0.3f;

    public required Transform progressBarItemHolder;
    public required Transform completedItemsHolder;
    public required Transform pet;
    public SceneObject? petTrail;
    public required SkeletonView petSkeleton;
    public ParticleEmitter? appearParticles;
    public IReadOnlyList<PetReactionAnimation> petAnimations = [];

    private readonly Dictionary<PetReactions, PetReactionAnimation> petAnimationsDictionary = [];
    private readonly List<PetReactions> petReactionAnimations = [];
    private FindObjectSoundListData? audioData;
    /// <summary>
    /// Null when no routine is running.
    /// </summary>
    private Routine? petReactionCoroutine;

    public event Action<bool>? PetReactionToggled;

    public Transform ProgressBarItemHolder => progressBarItemHolder;
    public Transform CompletedItemsHolder => completedItemsHolder;
    public bool IsInProgress { get; private set; }
    public PetReactions LastReactionAnimation { get; private set; } = PetReactions.Idle;

    public void Init(FindObjectSoundListData _audio)
    {
        audioData = _audio;
        petAnimationsDictionary.Clear();
        // If a reaction is listed twice, the first entry counts.
        foreach (var entry in petAnimations) petAnimationsDictionary.TryAdd(entry.Type, entry);
        petReactionAnimations.Clear();
        // Enum values come in ascending order, so the lowest one is left out of the draw.
        petReactionAnimations.AddRange(Enum.GetValues<PetReactions>().Skip(1));
        pet.Owner.SetActive(false);
        petTrail?.SetActive(false);
    }

    /// <summary>A reaction other than the last one.</summary>
    public PetReactions NextReaction()
    {
        // Needs at least two candidates: with a single one, the second call would have nothing
        // left to choose from.
        var choices = petReactionAnimations.Where(_reaction => _reaction != LastReactionAnimation).ToList();
        return LastReactionAnimation = choices[Rng.Range(0, choices.Count)];
    }

    public void StartPetReaction(PetType _petType, float _delay, Action? _onComplete)
    {
        string skin = _petType.ToString().ToLowerInvariant();
        // Skins are named after the pet type in lower case. A pet without a skin keeps the one set
        // before.
        if (petSkeleton.Rig.FindSkin(skin) is not null) petSkeleton.Skeleton.SetSkin(skin);
        // Reset after the skin change, so nothing of the previous pet's slots or pose carries
        // over.
        petSkeleton.Skeleton.ResetSlots();
        petSkeleton.Skeleton.ResetPose();
        // A stopped routine neither raises its closing event nor calls its callback, so callers
        // should check IsInProgress first.
        if (petReactionCoroutine is not null) StopRoutine(petReactionCoroutine);
        petReactionCoroutine = StartRoutine(PetReactionSequence(_delay, _onComplete));
    }

    private IEnumerator PetReactionSequence(float _delay, Action? _onComplete)
    {
        IsInProgress = true;
        PetReactionToggled?.Invoke(true);
        yield return Wait.Seconds(_delay);
        // The previous run left the pet under the bar's holder, so it is brought back here before
        // it appears.
        pet.Owner.SetParent(Owner, false);
        pet.LocalPosition = Vector3.Zero;
        pet.LocalScale = Vector3.Zero;
        pet.Owner.SetActive(true);
        appearParticles?.Play();
        audioData?.TryPlaySound(FindObjectGameSounds.NewPetUnlocked, PET_PARTICLE_VOLUME);
        Tween.Scale(pet, 1, PET_APPEAR_DURATION);
        SoundController.Instance.PlayPetSound(PetSounds.PetPickUp, PET_REACTION_VOLUME);
        var reaction = NextReaction();
        // Used when the chosen reaction has no entry; the pet is then shown for that time without
        // a new animation.
        float duration = 1.5f;
        if (petAnimationsDictionary.TryGetValue(reaction, out var animation))
        {
            duration = animation.Duration;
            if (petSkeleton.Rig.Clips.Find(animation.Animation) is not null) petSkeleton.Player.Play(0, animation.Animation);
            // Idle is queued behind the reaction, so a clip shorter than the shown time does not
            // leave the pet frozen.
            if (petAnimationsDictionary.TryGetValue(PetReactions.Idle, out var idle) && petSkeleton.Rig.Clips.Find(idle.Animation) is not null)
                petSkeleton.Player.Queue(0, idle.Animation, true);
        }

        yield return Wait.Seconds(duration);
        // Keeps the world position, so the pet does not jump; its local position is now the
        // distance to the bar, and the arc brings that to zero.
        pet.Owner.SetParent(progressBarItemHolder.Owner, true);
        petTrail?.SetActive(true);
        FindObjectTweenAnimations.MoveInArcXLocalTween(pet, pet.LocalPosition, Vector3.Zero, null, PET_FLY_TO_PROGRESS_BAR_DURATION,
            PET_FLY_ANIM_ARCH_HEIGHT, Ease.InQuad);
        Tween.Scale(pet, PET_REACTION_END_SCALE, PET_FLY_TO_PROGRESS_BAR_DURATION);
        yield return Wait.Seconds(PET_FLY_TO_PROGRESS_BAR_DURATION);
        pet.Owner.SetActive(false);
        petTrail?.SetActive(false);
        // Cleared before the event, because the manager's handler reads it to decide whether the
        // filter may be lifted.
        IsInProgress = false;
        petReactionCoroutine = null;
        PetReactionToggled?.Invoke(false);
        _onComplete?.Invoke();
    }
}
