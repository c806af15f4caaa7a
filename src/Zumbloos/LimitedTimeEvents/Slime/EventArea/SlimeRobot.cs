using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>
/// The slime-making robot of the slime area. It idles and, more likely the longer it has idled, does something of its own; while a
/// pack is left to earn it thinks of slime cubes every so often. When a pack is claimed it takes the cubes, munches them, fills a
/// bubble of slime and pops it, and the pack comes out of its hatch: it is the pack show's reward spawner.
/// </summary>
public sealed class SlimeRobot : EventRoomAreaObject, ICollectablesRewardSpawner
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float INITIAL_ACTIVE_ANIMATION_CHANCE = 0.0f;
    public const float ACTIVE_CHANCE_INCREASE_PER_FAIL = 0.1f;
    public const float PICK_COLLECTABLE_SOUND_DELAY = 2.5f;
    public const float EATING_SOUND_DELAY = 3.0f;
    public const float BUBBLE_FILLING_SOUND_DELAY = 3.85f;
    public const float BUBBLE_POP_SOUND_DELAY = 4.8f;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 1.0f;

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip emptyIdleRef;
    public required IReadOnlyList<Clip> actionRefs;
    public required IReadOnlyList<Clip> emptyActionRefs;
    public required Clip claimRef;
    public required Transform collectableTarget;
    public required Transform rewardTarget;
    public MindBubble? mindBubble;

    /// <summary>The draw between 0 and 1 that decides whether an idle round ends in an action.</summary>
    public Func<float> chance = static () => Rng.Value;

    private Sprite? hintSprite;
    private IEventProgressManager? progressManager;
    private Routine? bubbleRoutine;
    private float currentActiveChance = INITIAL_ACTIVE_ANIMATION_CHANCE;
    private bool isPlayingClaimAnimation;
    private float claimAnimTimer;
    private float timeToResetClaimAnimFlag;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public bool IsPlayingClaimAnimation => isPlayingClaimAnimation;

    public float CurrentActiveChance => currentActiveChance;

    public bool IsBubbleRoutineRunning => bubbleRoutine is { IsDone: false };

    /// <summary>A pack is still to be earned: the robot wants cubes.</summary>
    public bool HasRewardLeft => progressManager?.GetCurrentRewardId() is not null;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite)
    {
        progressManager = _progressManager;
        hintSprite = _hintSprite;
    }

    public override void Init()
    {
        base.Init();
        ResetClaimFlag();
        currentActiveChance = INITIAL_ACTIVE_ANIMATION_CHANCE;
        PlayIdle();
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
    }

    /// <summary>Takes the cubes and brews them; the five sounds keep their own times whatever the animation's length.</summary>
    public void PlayClaimAnimation()
    {
        HideMindBubble();
        isPlayingClaimAnimation = true;
        claimAnimTimer = 0;
        timeToResetClaimAnimFlag = claimRef.Duration;
        Player.Play(DEFAULT_TRACK_INDEX, claimRef);
        var x = ItemTransform.Position.X;
        var sounds = SoundController.Instance;
        sounds.PlayAnimalSound(AnimalSounds.AnimalHappy, 1, _isSpatial: true, x);
        CallLater(PICK_COLLECTABLE_SOUND_DELAY, () => sounds.PlayMallSound(MallSounds.CupcakeStandPickUpCupcake, 1, _isSpatial: true, x));
        CallLater(EATING_SOUND_DELAY, () => sounds.PlayAnimalSound(AnimalSounds.AnimalFoodEat01, 1, _isSpatial: true, x));
        CallLater(BUBBLE_FILLING_SOUND_DELAY, () => sounds.PlayInteractionSound(InteractionSounds.Brush, 1, _isSpatial: true, x));
        CallLater(BUBBLE_POP_SOUND_DELAY, () => sounds.PlayCelebrationSound(CelebrationSounds.BalloonPop, 1, _isSpatial: true, x));
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconAndSize(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, 0);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    /// <summary>The chance after an idle round: reset by an action, otherwise a tenth higher, never past 1.</summary>
    public static float NextActiveChance(float _chance, bool _playedAction) =>
        _playedAction ? 0 : Math.Clamp(_chance + ACTIVE_CHANCE_INCREASE_PER_FAIL, 0, 1);

    protected override void Update()
    {
        base.Update();
        if (!isPlayingClaimAnimation) return;

        claimAnimTimer += Time.Delta;
        if (claimAnimTimer < timeToResetClaimAnimFlag) return;

        ResetClaimFlag();
        PlayIdle();
        currentActiveChance = 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ObjectTouched -= HideMindBubble;
        ObjectTouched += HideMindBubble;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ObjectTouched -= HideMindBubble;
        StopAllRoutines();
        bubbleRoutine = null;
    }

    private void ResetClaimFlag()
    {
        isPlayingClaimAnimation = false;
        claimAnimTimer = 0;
        timeToResetClaimAnimFlag = claimRef.Duration;
    }

    private void PlayIdle()
    {
        if (isPlayingClaimAnimation) return;

        Player.Play(DEFAULT_TRACK_INDEX, HasRewardLeft ? idleRef : emptyIdleRef, true).Completed += OnIdleRoundEnded;
    }

    private void OnIdleRoundEnded(Playback _idle)
    {
        if (isPlayingClaimAnimation || Player.Current(DEFAULT_TRACK_INDEX) != _idle) return;

        bool act = chance() < currentActiveChance;
        currentActiveChance = NextActiveChance(currentActiveChance, act);
        if (act) PlayAction();
    }

    private void PlayAction()
    {
        if (isPlayingClaimAnimation) return;

        var actions = HasRewardLeft ? actionRefs : emptyActionRefs;
        if (actions.Count == 0)
        {
            PlayIdle();
            return;
        }

        Player.Play(DEFAULT_TRACK_INDEX, actions.GetRandomItemFromList()!).Completed += _ =>
        {
            if (!isPlayingClaimAnimation) PlayIdle();
        };
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive && HasRewardLeft)
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingClaimAnimation && HasRewardLeft) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
