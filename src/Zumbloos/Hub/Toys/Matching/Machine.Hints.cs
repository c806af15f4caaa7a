/*
 * Leads the player to the pair in the hint bubble. A tap on a pod or on a parent's picture arrives
 * in OnInteractableObjectClick, which picks the kind to fetch and passes it to MoveAnimalOnScreen.
 * Separately, Machine's Update calls UpdateInvitations, which twice a second counts the free
 * parents and switches the hints of the pods and the creatures. Both paths ask matchingHint for
 * the shown pair; while there is none, taps do nothing and the invitations go off.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Matching;

// Helping the player to the suggested pair: fetching its parents on a tap, and pointing them to the pods.
public sealed partial class Machine
{
    public const string ANIMAL_HINT_1 = "animal1";
    public const string ANIMAL_HINT_2 = "animal2";

    private const float TELEPORT_COOLDOWN_TIME = 0.4f;
    private const float ZUMBLOOS_CHECK_DELAY = 0.5f;

    private static readonly Color fetchedTint = new(0, 1, 1);
    private static readonly Color missingTint = new(1, 0, 0);

    private AnimalTypes teleportedAnimal;
    private float teleportCooldownTimer;
    private float checkTimer;

    private TouchableEvent[] TapTargets => [pod1.TouchableEvent, pod2.TouchableEvent, matchingHint.AnimalEvent1, matchingHint.AnimalEvent2];

    /// <summary>The player asked how to get a kind: suggests its pair, and empties the pods of anyone else.</summary>
    public void PrioritizeMatchingHint(AnimalTypes _resultPriority)
    {
        if (MatchingInProgress || !matchingHint.TryShowHint(_resultPriority)) return;
        // TryShowHint also succeeds with some other pair, so the pods are cleared only when the
        // shown one makes the wanted kind.
        if (!matchingHint.TryGetShownCombination(out var pair) || pair.MergeResultType != _resultPriority) return;
        if (!pair.HasParent(pod1.AnimalType)) Eject(pod1);
        if (!pair.HasParent(pod2.AnimalType)) Eject(pod2);
        UpdateState();
    }

    public void TogglePodHints(bool _isEnabled)
    {
        pod1.ToggleHint(_isEnabled);
        pod2.ToggleHint(_isEnabled);
    }

    public void OnInteractableObjectClick(SceneObject _object)
    {
        if (!matchingHint.TryGetShownCombination(out var pair)) return;
        var (first, second) = (pair.AnimalType1, pair.AnimalType2);
        switch (_object.Name)
        {
            case POD_SNAP_1:
                // Pod 1 asks for the first parent unless pod 2 holds it: for A and B with A in pod
                // 2, a tap on pod 1 fetches B.
                MoveAnimalOnScreen(pair, pod2.AnimalType == first ? second : first, pod1);
                break;
            case POD_SNAP_2:
                MoveAnimalOnScreen(pair, pod1.AnimalType == second ? first : second, pod2);
                break;
            case ANIMAL_HINT_1 when !Holds(first):
                MoveAnimalOnScreen(pair, first, FirstEmpty(pod1, pod2));
                break;
            case ANIMAL_HINT_2 when !Holds(second):
                MoveAnimalOnScreen(pair, second, FirstEmpty(pod2, pod1));
                break;
        }
    }

    protected override void OnEnable()
    {
        foreach (var target in TapTargets) target.TouchEndOnObjectEventObjParam += OnInteractableObjectClick;
    }

    protected override void OnDisable()
    {
        foreach (var target in TapTargets) target.TouchEndOnObjectEventObjParam -= OnInteractableObjectClick;
    }

    /// <summary>
    /// With both pods taken the result is null, and the fetch then merely skips the pulse.
    /// </summary>
    private static MatchingMachinePod? FirstEmpty(MatchingMachinePod _preferred, MatchingMachinePod _other) =>
        _preferred.Animal is null ? _preferred : _other.Animal is null ? _other : null;

    private static bool IsCandidate(AnimalBehaviour _animal, AnimalCombination _pair) =>
        _animal is { LifeType: AnimalLifeTypes.Adult, IsGrounded: true, IsActiveAndEnabled: true }
        && _animal.State is not (AnimalState.Dragging or AnimalState.InToy or AnimalState.InPod)
        && (_animal.IsShowingMatchingHint || _animal.CanInteract)
        && _pair.HasParent(_animal.AnimalType);

    private bool Holds(AnimalTypes _type) => pod1.AnimalType == _type || pod2.AnimalType == _type;

    private void MoveAnimalOnScreen(AnimalCombination _pair, AnimalTypes _type, MatchingMachinePod? _pod)
    {
        // Repeated taps for one kind are held back for 0.4 seconds. A change of kind goes through
        // at once and leaves the timer at 0, so the next tap for that kind passes too and then
        // starts the wait.
        bool isRepeat = teleportedAnimal == AnimalTypes.None || teleportedAnimal == _type;
        if (isRepeat && teleportCooldownTimer > 0) return;

        bool hasCome = animalsManager.MoveAnimalOnscreen(_type, _playParticles: true);
        matchingHint.AnimateHintAnimalColor(_type == _pair.AnimalType1 ? 0 : 1, hasCome ? fetchedTint : missingTint);
        SoundController.Instance.PlayUISound(hasCome ? UISounds.ButtonClick : UISounds.NotEnough);
        _pod?.PlayPodPulsateAnimation();
        teleportedAnimal = _type;
        teleportCooldownTimer = isRepeat ? TELEPORT_COOLDOWN_TIME : 0;
    }

    /// <summary>While both suggested parents are free, each thinks of a pod and the pods beckon.</summary>
    private void UpdateInvitations()
    {
        teleportCooldownTimer -= Time.Delta;
        if ((checkTimer -= Time.Delta) > 0) return;
        checkTimer = ZUMBLOOS_CHECK_DELAY;

        matchingHint.TryGetShownCombination(out var pair);
        int candidates = 0;
        foreach (var animal in animalsManager.Animals)
        {
            if (pair is not null && IsCandidate(animal, pair)) candidates++;
        }

        // The count must be complete before any hint is switched, hence the two passes over the
        // creatures.
        TogglePodHints(candidates > 1);
        foreach (var animal in animalsManager.Animals)
        {
            // Without a pair this clears the hint of all creatures. A parent that is not a
            // candidate now, for instance one being dragged, matches neither branch and keeps what
            // it has.
            if (pair?.HasParent(animal.AnimalType) != true) animal.ToggleMatchingHint(false);
            else if (IsCandidate(animal, pair)) animal.ToggleMatchingHint(candidates > 1);
        }
    }
}
