using Zumbloos.Animation;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>
/// The hungry plant of the spooky area. Its platform shows the next reward tangled in vines, one stage for each reward; when a
/// reward is claimed the plant eats the slime, dozes off and lets the reward go, and the platform moves on to the next stage.
/// While rewards remain it thinks of slime every so often, to remind the player what it wants.
/// </summary>
public sealed class EventAreaObject : EventRoomAreaObject
{
    public const int PLANT_TRACK_INDEX = 0;
    public const int PLATFORM_TRACK_INDEX = 1;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 1.0f;

    private const float EAT_MIX_DURATION = 0.5f;

    public required SkeletonView skeletonAnimation;
    public MindBubble? mindBubble;
    public required Transform collectableTarget;
    public required Transform coinBoxRewardTarget;
    public required Transform eggRewardTarget;
    public required Clip eatRef;
    public required Clip idleRef;
    public required Clip sleepRef;
    public required Clip noItemRef;
    public required Clip stage1Ref;
    public required Clip stage2Ref;
    public required Clip stage3Ref;
    public required Clip untangle1Ref;
    public required Clip untangle2Ref;
    public required Clip untangle3Ref;
    public required EventSoundListData soundsList;

    private int currentPlatformStage = 1;
    private bool isPlayingEatingAnimation;
    private Sprite? hintSprite;
    private AudioSource? audioSource;
    private IEventProgressManager? progressManager;
    private Routine? bubbleRoutine;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 CoinBoxRewardTargetPosition => coinBoxRewardTarget.Position;

    public Vector3 EggRewardTargetPosition => eggRewardTarget.Position;

    public int CurrentPlatformStage => currentPlatformStage;

    public bool IsPlayingEatingAnimation => isPlayingEatingAnimation;

    public AudioSource? PlatformSound => audioSource;

    private ClipPlayer Player => skeletonAnimation.Player;

    /// <summary>
    /// Counts the platform on by one for every claimed reward; a reward that has just been claimed and waits for its show still
    /// sits on the platform, so it is not counted.
    /// </summary>
    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite, bool _hasNewReward)
    {
        progressManager = _progressManager;
        hintSprite = _hintSprite;
        currentPlatformStage = 1 + _progressManager.RewardsData.Count(_reward => _progressManager.IsRewardClaimed(_reward.RewardId));
        if (_hasNewReward) currentPlatformStage--;
    }

    public override void Init()
    {
        base.Init();
        PlayIdlePlantAnimation();
        PlayIdlePlatformAnimation();
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
    }

    public override void Disable()
    {
        base.Disable();
        StopActiveSound();
    }

    public void PlayIdlePlantAnimation()
    {
        isPlayingEatingAnimation = false;
        Player.Play(PLANT_TRACK_INDEX, idleRef, true);
    }

    public void PlayIdlePlatformAnimation()
    {
        StopActiveSound();
        var (clip, sound) = currentPlatformStage switch
        {
            3 => (stage3Ref, EventSounds.UglyPlantStage03),
            2 => (stage2Ref, EventSounds.UglyPlantStage02),
            1 => (stage1Ref, EventSounds.UglyPlantStage01),
            _ => (noItemRef, EventSounds.None),
        };
        if (sound != EventSounds.None)
        {
            soundsList.TryPlaySpatialSound(sound, out audioSource, ItemTransform.Position.X, _isLooping: true, _ignoreSceneTransitionMuting: true);
        }

        Player.Play(PLATFORM_TRACK_INDEX, clip, true);
    }

    /// <summary>Lets the reward of the current stage go; the next stage shows once the vines are done. Returns the seconds it takes.</summary>
    public float PlayUntangleAnimation()
    {
        var (clip, sound) = currentPlatformStage switch
        {
            1 => (untangle1Ref, EventSounds.UglyPlantUntagle01),
            2 => (untangle2Ref, EventSounds.UglyPlantUntagle02),
            3 => (untangle3Ref, EventSounds.UglyPlantUntagle03),
            _ => ((Clip?)null, EventSounds.None),
        };
        if (clip is null)
        {
            Log.Error("Invalid platform stage for untangle animation.");
            return 0;
        }

        soundsList.TryPlaySpatialSound(sound, out _, ItemTransform.Position.X);
        Player.Play(PLATFORM_TRACK_INDEX, clip, false).Completed += _ =>
        {
            currentPlatformStage++;
            PlayIdlePlatformAnimation();
        };
        return clip.Duration;
    }

    /// <summary>Gobbles the slime and then sleeps until the show ends. Returns the seconds of the gobbling.</summary>
    public float PlayPlantEatAnimation()
    {
        HideMindBubble();
        isPlayingEatingAnimation = true;
        var eating = Player.Play(PLANT_TRACK_INDEX, eatRef, false);
        eating.Fade = EAT_MIX_DURATION;
        eating.Completed += _ =>
        {
            isPlayingEatingAnimation = false;
            Player.Play(PLANT_TRACK_INDEX, sleepRef, true);
        };
        soundsList.TryPlaySpatialSound(EventSounds.UglyPlantEat, out _, ItemTransform.Position.X);
        return eatRef.Duration;
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconAndSize(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, 0);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    public void StopActiveSound()
    {
        if (audioSource is null) return;
        audioSource.Stop();
        audioSource = null;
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
        StopActiveSound();
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive && progressManager?.GetCurrentRewardId() is not null)
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingEatingAnimation) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
