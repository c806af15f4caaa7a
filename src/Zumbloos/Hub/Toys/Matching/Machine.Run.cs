/*
 * Carries a run from its start to the egg. TryBeginMatching accepts a pair judged Correct, marks
 * it as running and saves both kinds; Machine's Update then counts workingTimer and calls
 * FinishMatchingSequence, which ejects the parents and adds the egg. TryBeginMatchingSequence
 * refills the pods from the save and starts again without saving. If a parent disappears midway,
 * AbandonRun undoes the marks. A run is recorded in MatchingInProgress, in the save and in
 * CharacterCache, so an ending has to clear all three.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.MatchingHint;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Matching;

// A run: saved when it starts, so that leaving the room cannot lose the egg.
public sealed partial class Machine
{
    private const float COOLDOWN_TIME = 2;
    private const float MATCHING_TIME = 2;

    private float workingTimer;
    /// <summary>
    /// Set to 2 after an egg; until it has run down, neither the automatic start nor the end of
    /// another run can happen.
    /// </summary>
    private float cooldownTimer;

    public bool MatchingInProgress { get; private set; }

    private static IPlayerSavedData Player => PlayerSavedDataModule.Player;

    /// <summary>Starts a run for a good pair; without one, suggests a pair at once.</summary>
    public void TryBeginMatching(bool _saveMatchedAnimalsData)
    {
        if (MatchingInProgress) return;
        equippedUnusedTimer = 0;
        if (!HasPair || Result != MachineResults.Correct)
        {
            // TryShowHint refuses during a cool-down, so the cool-down is cut short to give this
            // press an answer.
            if (matchingHint.state == PopupState.CoolDown) matchingHint.state = PopupState.Inactive;
            matchingHint.TryShowHint();
            return;
        }

        Result = MachineResults.Waiting;
        SetRunning(true);
        animator.Play("Processing", true);
        PlaySound(MainRoomToysSounds.MachineClick);
        PlaySound(MainRoomToysSounds.MachineWorking);
        matchingHint.Hide();
        if (!_saveMatchedAnimalsData) return;
        Player.MatchingMachineActive = true;
        Player.SetMatchingAnimalType(1, pod1.AnimalType);
        Player.SetMatchingAnimalType(2, pod2.AnimalType);
    }

    /// <summary>Takes up the run that the player left, or forgets it if it can no longer start.</summary>
    public void TryBeginMatchingSequence()
    {
        if (!Player.MatchingMachineActive) return;
        if (animalsManager.FindAnimalByType(Player.GetMatchingAnimalType(1)) is { } first
            && animalsManager.FindAnimalByType(Player.GetMatchingAnimalType(2)) is { } second)
        {
            PutAnimalInPod(first, pod1);
            PutAnimalInPod(second, pod2);
            // Filling the second pod has just judged the pair, so this starts nothing if the kind
            // has been gained meanwhile, and the run is then forgotten.
            TryBeginMatching(false);
        }
        if (!MatchingInProgress) ForgetRun();
    }

    private static void ForgetRun()
    {
        Player.MatchingMachineActive = false;
        CharacterCache.AnimalMergingInProgress = AnimalTypes.None;
    }

    private void SetRunning(bool _isRunning)
    {
        MatchingInProgress = _isRunning;
        workingTimer = 0;
        CharacterCache.AnimalMergingInProgress = _isRunning ? matchingResult : AnimalTypes.None;
        roomCharactersPopup.UpdateZumbloosTabCharacter(matchingResult, _isRunning);
        // Both pods must still be filled here.
        foreach (var parent in new[] { pod1.Animal!, pod2.Animal! })
        {
            parent.CollideableCollider.Enabled = !_isRunning;
            roomCharactersPopup.UpdateTeleportStatus(parent.AnimalType);
        }
    }

    /// <summary>Something other than the player took a parent away, and half a pair lays no egg.</summary>
    private void AbandonRun()
    {
        SetRunning(false);
        ForgetRun();
    }

    private void FinishMatchingSequence()
    {
        MatchingInProgress = false;
        workingTimer = 0;
        cooldownTimer = COOLDOWN_TIME;
        matchingHint.BeginCoolDown();
        Eject(pod1);
        Eject(pod2);

        var position = animalsManager.GetEggSpawnPosition();
        var egg = new AnimalData(Animals.GlobalAnimalId++, matchingResult, AnimalLifeTypes.Egg);
        AnimalDataHelper.AddNewAnimalData(matchingResult, egg);
        animalsManager.InstantiateBabyAnimal(egg, position, 0);
        Effects.Burst(Effects.Confetti(), resultEggRenderer.Transform.Position);
        // UpdateState returns early while both pods are full, so it has to follow the ejections.
        UpdateState();

        // The saved run is dropped after the egg has been added to the data; the other order would
        // leave a gap with neither.
        ForgetRun();
        Player.MatchingCount++;
        TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(GameplayMilestone.MergedZumbloos);
    }

    private void Eject(MachinePod _pod)
    {
        if (_pod.Animal is { } animal) StartRoutine(JumpOut(animal, _pod));
        // The pod is free at once, while the creature keeps its InPod state during the jump;
        // IsStillLeaving relies on that difference.
        _pod.Animal = null;
    }

    private IEnumerator JumpOut(AnimalBehaviour _animal, MachinePod _pod)
    {
        var clips = _animal.AnimationsList.AnimalAnimationsData;
        var start = _animal.Position;
        float depth = Math.Clamp(start.Z, -3, 0);
        var end = new Vector3(start.X + Rng.Range(-2f, 2f), MathHelper.GetYFromZ(depth), depth);

        _animal.CollideableCollider.Enabled = false;
        _animal.PlayAnimation(clips.Idle, true);
        _animal.PlayAnimation(clips.ActionClickEmotions.GetRandomItemFromList(), true);
        yield return Wait.Seconds(Rng.Range(0.75f, 1.25f));

        if (IsStillLeaving())
        {
            _animal.PlayAnimation(clips.Neutral, true);
            yield return Wait.Seconds(_animal.PlayAnimation(clips.Squat, false)?.ClipEnd ?? 0);
        }
        if (IsStillLeaving()) _animal.PlayAnimation(clips.InTheAir, true);
        for (float progress = 0; progress < 1 && IsStillLeaving();)
        {
            // The jump takes about one second, and the cap at 1 makes the last step land exactly
            // on end.
            progress = MathF.Min(1, progress + Time.Delta);
            _animal.Position = MathHelper.Parabola(start, end, 1, progress);
            yield return null;
        }

        if (IsStillLeaving()) SetAnimalAsRemoved(_animal);
        else _animal.CollideableCollider.Enabled = true;
        // The drop target stays off during the jump and comes back unless the pod has been filled
        // again.
        _pod.BoxCol.Enabled = _pod.Animal is null;

        // The waits let other code act, so the creature may have died, been removed or been put
        // back into a pod.
        bool IsStillLeaving() => _animal is { IsAlive: true, State: AnimalState.InPod } && _animal != pod1.Animal && _animal != pod2.Animal;
    }

    private void SetAnimalAsRemoved(AnimalBehaviour _animal)
    {
        _animal.RemovedFromPod();
        roomCharactersPopup.UpdateTeleportStatus(_animal.AnimalType);
    }
}
