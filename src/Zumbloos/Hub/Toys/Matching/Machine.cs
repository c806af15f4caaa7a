/*
 * Judges the pair in the pods and drives the machine frame by frame. PutAnimalInPod,
 * TryForceRemove and NoticeLeaver change the occupants and then call DisplayResult, which stores
 * the kind in matchingResult and shows Correct, Wrong or the idle look through Present. Update
 * first looks for creatures that have left, then advances a run, rechecks an approved pair or
 * starts it after five seconds. It does nothing until InjectReferences has supplied the managers.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Matching.MatchingHint;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Album;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>The matching machine: two grown-ups who suit each other go in, and the egg of a new kind comes out.</summary>
public sealed partial class Machine : MachineToy
{
    public const string POD_SNAP_1 = "pod1_snap";
    public const string POD_SNAP_2 = "pod2_snap";

    private const float EQUIPPED_WAIT_TIME = 5;
    private const float RESULT_EGG_ANIM_TIME = 0.75f;
    private const float RESULT_EGG_ANIM_SCALE = 1.05f;

    public required ClipAnimator animator;
    public required PopupMatchingHint matchingHint;
    public required MatchingSchemeDataHandler matchingSchemeDataHandler;
    public required SpriteRenderer resultEggRenderer;
    public required MatchingMachinePod pod1;
    public required MatchingMachinePod pod2;
    public float initialResultEggScale = 0.46f;

    private RoomCharactersPopup roomCharactersPopup = null!;
    private AnimalsManager animalsManager = null!;
    private HoverFeedbackController hoverFeedbackController = null!;
    /// <summary>
    /// Set by DisplayResult for a full pair and used until the egg is made; with a pod empty it
    /// keeps its last value.
    /// </summary>
    private AnimalTypes matchingResult;
    private float equippedUnusedTimer;

    public PopupMatchingHint MatchingHint => matchingHint;

    public MachineResults Result { get; private set; }

    public override bool CameraMovementAllowed => false;

    public override bool AnimalCanBeTeleportedOut => !MatchingInProgress;

    public override IEnumerable<HoverFeedback> HoverTargets => [pod1.TouchableEvent.hoverFeedback!, pod2.TouchableEvent.hoverFeedback!];

    private static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    private bool HasPair => pod1.Animal is not null && pod2.Animal is not null;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        roomCharactersPopup = _settings.CharactersPopup;
        animalsManager = _settings.AnimalsManager;
        hoverFeedbackController = _settings.HoverFeedbackController;
    }

    public override void Init()
    {
        base.Init();
        pod1.Machine = pod2.Machine = this;
        matchingHint.Init();
        UpdateState();
    }

    public void TryPutAnimalInPod(AnimalBehaviour _animal, int _podId)
    {
        var pod = _podId == 0 ? pod1 : pod2;
        if (pod.Animal is null && !ScaleInAnimInProgress) PutAnimalInPod(_animal, pod);
        equippedUnusedTimer = 0;
    }

    public override void TryForceRemove(AnimalBehaviour _animal)
    {
        if (pod1.Animal == _animal) pod1.Animal = null;
        if (pod2.Animal == _animal) pod2.Animal = null;
        SetAnimalAsRemoved(_animal);
        workingTimer = 0;
        DisplayResult();
    }

    /// <summary>Takes the idle look, unless a verdict is showing; it is puzzled while the player has only halves of pairs.</summary>
    public void UpdateState()
    {
        if (HasPair) return;
        // With A owned and B missing, a lacking kind made from A and B counts as optional but not
        // as possible, which gives the question mark, provided no other pair is complete.
        bool isPuzzled = !matchingHint.CanMatch() && matchingHint.CanMatchOptional();
        Present(MachineResults.Waiting, isPuzzled ? "IdleQuestionMark" : "Idle", null);
    }

    protected override void Update()
    {
        if (animalsManager is null) return;
        cooldownTimer -= Time.Delta;
        UpdateInvitations();
        // Leavers come first because they can empty a pod and end the run, and what follows needs
        // a full pair.
        NoticeLeaver(pod1);
        NoticeLeaver(pod2);
        if (!HasPair) return;

        if (MatchingInProgress)
        {
            workingTimer += Time.Delta;
            if (workingTimer >= MATCHING_TIME && cooldownTimer <= 0) FinishMatchingSequence();
        }
        else if (Result == MachineResults.Correct && Animals.AnimalExists(matchingResult))
        {
            // The kind may have been gained by other means while the pair sat waiting. Result
            // turns Wrong here, so the branch is not taken again in the next frame.
            SetResultWrong();
            matchingHint.Hide();
        }
        else if (Result == MachineResults.Correct)
        {
            equippedUnusedTimer += Time.Delta;
            // An approved pair left alone starts by itself, and its run is saved as after a press
            // of the button.
            if (equippedUnusedTimer >= EQUIPPED_WAIT_TIME && cooldownTimer <= 0) TryBeginMatching(true);
        }
    }

    private static void PlaySound(MainRoomToysSounds _sound) => SoundController.Instance.PlayMainRoomToySound(_sound);

    private void PutAnimalInPod(AnimalBehaviour _animal, MachinePod _pod)
    {
        matchingHint.TryShowHintWithPriorityComponent(_animal.AnimalType);
        _pod.Animal = _animal;
        _pod.BoxCol.Enabled = false;
        hoverFeedbackController.StopActiveHover();
        // PutInsidePod has to leave the creature alive and InPod, or the next NoticeLeaver empties
        // the pod again.
        _animal.PutInsidePod(_pod);
        DisplayResult();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalDrop, _isSpatial: true, _positionX: Transform.Position.X);
    }

    private void NoticeLeaver(MachinePod _pod)
    {
        if (_pod.Animal is null or { IsAlive: true, State: AnimalState.InPod }) return;
        // SetRunning reads both parents, so the run is ended before the pod is cleared.
        if (MatchingInProgress) AbandonRun();
        _pod.BoxCol.Enabled = true;
        _pod.Animal = null;
        DisplayResult();
    }

    private void DisplayResult()
    {
        if (!HasPair)
        {
            UpdateState();
            return;
        }

        // The verdict rests on matchingResult and not on the return value; None, or a kind that
        // exists already, means Wrong.
        matchingSchemeDataHandler.TryMatch(pod1.AnimalType, pod2.AnimalType, out matchingResult, out var egg);
        if (matchingResult == AnimalTypes.None || Animals.AnimalExists(matchingResult)) SetResultWrong();
        else SetResultCorrect(egg);
    }

    private void SetResultCorrect(Sprite? _egg)
    {
        Present(MachineResults.Correct, "Correct", _egg);
        // With the default scale the egg swells from 0.46 to 0.483 and back.
        Tween.Scale(resultEggRenderer, initialResultEggScale * RESULT_EGG_ANIM_SCALE, RESULT_EGG_ANIM_TIME).Ease(Ease.InOutSine).PingPong();
        PlaySound(MainRoomToysSounds.MachineApprove);
    }

    private void SetResultWrong()
    {
        Present(MachineResults.Wrong, "Wrong", null);
        // PopupType outlives the bubble, so if the last suggestion lacked a parent, a pair is
        // chosen afresh and shown beside the refusal, except during a cool-down.
        if (matchingHint.PopupType == PopupType.OptionalHint) matchingHint.TryShowHint();
        PlaySound(MainRoomToysSounds.MachineNegative);
    }

    private void Present(MachineResults _result, string _clip, Sprite? _egg)
    {
        Result = _result;
        equippedUnusedTimer = 0;
        // A clip that is already playing is left to run on instead of being started over.
        if (animator.Player.Current(0)?.Clip?.Name != _clip) animator.Play(_clip, true);
        // The pulse has to stop before the scale is reset, or it would go on overwriting it.
        Tween.Cancel(resultEggRenderer);
        resultEggRenderer.Sprite = _egg;
        resultEggRenderer.Transform.LocalScale = new Vector3(initialResultEggScale);
    }
}
