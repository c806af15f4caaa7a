using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>
/// The cat box of the plush-toy area: a cat that lives in a cardboard box, dozes, peeks out and plays now and then, and while a
/// plush toy is still to come dreams of a heart every 15 s. When a plush toy is claimed it takes the hearts in, rummages in its box
/// and throws the wrapped toy out.
/// </summary>
public sealed class KawaiiCatBox : EventRoomAreaObject
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float INITIAL_ACTIVE_ANIMATION_CHANCE = 0.0f;
    public const float ACTIVE_CHANCE_INCREASE_PER_FAIL = 0.1f;
    public const float PICK_COLLECTABLE_SOUND_DELAY = 2.0f;
    public const float BOX_RATTLE_SOUND_DELAY_1 = 4.15f;
    public const float BOX_RATTLE_SOUND_DELAY_2 = 4.5f;
    public const float MIND_BUBBLE_COOLDOWN = 15f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 1.0f;

    public required ClipAnimator skeletonAnimation;
    public required Clip idleRef;
    public required Clip emptyIdleRef;
    public required Clip claimRef;
    public required IReadOnlyList<Clip> actionRefs;
    public required IReadOnlyList<Clip> emptyActionRefs;
    public required Transform collectableTarget;
    public required Transform rewardTarget;
    public MindBubble? mindBubble;

    /// <summary>Draws a number in [0, 1) for the box's chance of playing; the game's randomness unless a test gives its own.</summary>
    public Func<float> random = static () => Rng.Value;

    private Sprite? hintSprite;
    private IEventProgressManager? progressManager;
    private float currentActiveChance = INITIAL_ACTIVE_ANIMATION_CHANCE;
    private bool isPlayingClaimAnimation;
    private float claimAnimTimer;
    private float timeToResetClaimAnimFlag;
    private Routine? bubbleRoutine;
    private Playback? idlePlayback;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public float CurrentActiveChance => currentActiveChance;

    public bool IsPlayingClaimAnimation => isPlayingClaimAnimation;

    /// <summary>Whether a plush toy is still to come.</summary>
    public bool HasRewardToCome => progressManager?.GetCurrentRewardId() is not null;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite)
    {
        progressManager = _progressManager;
        hintSprite = _hintSprite;
    }

    public override void Init()
    {
        base.Init();
        PlayIdleAnimation();
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
    }

    /// <summary>The idle with or without a toy to come; each round of it may turn into a little play.</summary>
    public void PlayIdleAnimation()
    {
        if (isPlayingClaimAnimation) return;

        idlePlayback = Player.Play(DEFAULT_TRACK_INDEX, HasRewardToCome ? idleRef : emptyIdleRef, true);
        idlePlayback.Completed += OnIdleRound;
    }

    /// <summary>Plays now and then, more likely with every quiet round, and never twice running.</summary>
    public void TryPlayActionAnimation()
    {
        if (random() < currentActiveChance)
        {
            PlayActiveAnimation();
            currentActiveChance = 0;
            return;
        }

        PlayIdleAnimation();
        currentActiveChance = Math.Clamp(currentActiveChance + ACTIVE_CHANCE_INCREASE_PER_FAIL, 0, 1);
    }

    public void PlayActiveAnimation()
    {
        if (isPlayingClaimAnimation) return;

        var actions = HasRewardToCome ? actionRefs : emptyActionRefs;
        if (actions.Count == 0) return;
        Player.Play(DEFAULT_TRACK_INDEX, actions.GetRandomItemFromList()!, false).Completed += _ => PlayIdleAnimation();
    }

    /// <summary>The rummage that ends in throwing out the wrapped toy; answers its length in seconds.</summary>
    public float PlayClaimAnimation()
    {
        HideMindBubble();
        isPlayingClaimAnimation = true;
        claimAnimTimer = 0;
        timeToResetClaimAnimFlag = claimRef.Duration;
        Player.Play(DEFAULT_TRACK_INDEX, claimRef, false);
        float x = ItemTransform.Position.X;
        var sounds = SoundController.Instance;
        sounds.PlaySecondRoomToySound(SecondRoomToysSounds.ToiletOpen, 1, true, x);
        sounds.PlayMallSound(MallSounds.CupcakeStandPickUpCupcake, 1, true, x, PICK_COLLECTABLE_SOUND_DELAY);
        sounds.PlayInteractionSound(InteractionSounds.BoxRattle, 1, true, x, BOX_RATTLE_SOUND_DELAY_1);
        sounds.PlayInteractionSound(InteractionSounds.BoxRattle, 1, true, x, BOX_RATTLE_SOUND_DELAY_2);
        return claimRef.Duration;
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconSizeTween(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, 0);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        isPlayingClaimAnimation = false;
        currentActiveChance = INITIAL_ACTIVE_ANIMATION_CHANCE;
    }

    protected override void Update()
    {
        base.Update();
        if (!isPlayingClaimAnimation) return;

        claimAnimTimer += Time.Delta;
        if (claimAnimTimer < timeToResetClaimAnimFlag) return;

        isPlayingClaimAnimation = false;
        currentActiveChance = INITIAL_ACTIVE_ANIMATION_CHANCE;
        PlayIdleAnimation();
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

    private void OnIdleRound(Playback _playback)
    {
        if (_playback != idlePlayback) return;
        _playback.Completed -= OnIdleRound;
        TryPlayActionAnimation();
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive && HasRewardToCome)
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingClaimAnimation) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
