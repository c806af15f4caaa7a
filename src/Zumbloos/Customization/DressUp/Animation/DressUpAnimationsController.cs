using Zumbloos.Sound;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// Plays the idles of a creature being dressed, one weighted idle between two fill idles, and its reactions to clothes and
/// taps, with an approving sound part way through each reaction.
/// </summary>
public sealed class DressUpAnimationsController : Component
{
    public const int TRACK_INDEX = 0;
    private const int WINGS_TRACK = 3;

    // Two start weights closer than this are the same idle.
    private const float SAME_WEIGHT = 0.001f;

    private static readonly string[] APPROVE_SOUNDS = ["DressUpApprove01", "DressUpApprove02", "DressUpApprove03", "DressUpApprove04"];

    public required DressUpAnimationsData animationsData;
    public required SkeletonView animal;

    /// <summary>The creature's cheers, unless the scene gives others.</summary>
    public AudioClip[] approveSounds = [.. APPROVE_SOUNDS.Select(SoundLibrary.Clip)];

    private readonly List<(float StartWeight, Clip Animation)> weightedAnimations = [];
    private float totalAnimationsWeight;
    private float lastPickedWeight;
    private bool isLastAnimationFill;
    private Routine? delayedSound;
    private AnimationWithSoundTime? lastTapAnim;

    public Clip ByeAnimation => animationsData.ByeAnimation;

    public Clip JumpAnimation => animationsData.JumpAnimation;

    private ClipPlayer Player => animal.Player;

    public void StartPlayIdles()
    {
        if (NextIdle() is { } idle) Player.Play(TRACK_INDEX, idle, false);
        QueueNewIdle();
    }

    public void PlayWingIdle() => Player.Play(WINGS_TRACK, animationsData.WingsIdle, true);

    /// <summary>The reaction to a set, or to a tap: about half the time a neutral one, whatever the style.</summary>
    public void PlayClothAnimation(ClothStyleType _style)
    {
        isLastAnimationFill = false;
        if (_style != ClothStyleType.Neutral && Rng.Range(-1f, 1f) > 0) _style = ClothStyleType.Neutral;
        CancelDelayedSound();
        if (PickReaction(animationsData.GetPossibleAnimationsByTypes(_style)) is not { } reaction) return;
        Play(reaction);
    }

    /// <summary>The reaction to one item put on.</summary>
    public void PlayClothAnimation(ClothType? _clothType)
    {
        isLastAnimationFill = false;
        CancelDelayedSound();
        if (PickReaction(animationsData.GetPossibleAnimationsByClothTypes(_clothType)) is not { } reaction)
        {
            Log.Warning($"No animation found for cloth type {_clothType}");
            return;
        }

        Play(reaction);
        Log.Info(reaction.Animation.Name);
    }

    public void CancelDelayedSound()
    {
        StopRoutine(delayedSound);
        delayedSound = null;
    }

    protected override void OnCreate()
    {
        foreach (var idle in animationsData.IdleAnimations)
        {
            weightedAnimations.Add((totalAnimationsWeight, idle.Animation));
            totalAnimationsWeight += idle.ProbabilityCof;
        }
    }

    protected override void OnDestroy() => animationsData.ClearCache();

    private void Play(AnimationWithSoundTime _reaction)
    {
        delayedSound = StartRoutine(WaitAndPlay(_reaction.SoundTime));
        Player.Play(TRACK_INDEX, _reaction.Animation, false).Fade = 0;
        QueueNewIdle();
    }

    // One idle always waits behind the playing clip; as it starts, the next one is queued behind it.
    private void QueueNewIdle()
    {
        if (NextIdle() is not { } idle) return;
        Player.Queue(TRACK_INDEX, idle, false).Started += _ => QueueNewIdle();
    }

    // Without fill idles the weighted ones follow each other.
    private Clip? NextIdle() => GetRandomIdleAnimation() ?? GetRandomIdleAnimation();

    private Clip? GetRandomIdleAnimation()
    {
        if (isLastAnimationFill)
        {
            isLastAnimationFill = false;
            return PickWeightedIdle();
        }

        isLastAnimationFill = true;
        var fills = animationsData.IdleRequiredFillAnimations;
        return fills.Count == 0 ? null : fills[Rng.Range(0, fills.Count)];
    }

    /// <summary>
    /// Never the weighted idle that played last, while another one can be drawn at all. With a single weighted idle, or weights
    /// that leave only that one to draw, it plays again rather than searching for ever.
    /// </summary>
    private Clip? PickWeightedIdle()
    {
        if (weightedAnimations.Count == 0) return null;
        var (start, animation) = DrawWeighted();
        if (CanDrawAnother())
        {
            while (MathF.Abs(start - lastPickedWeight) < SAME_WEIGHT) (start, animation) = DrawWeighted();
        }

        lastPickedWeight = start;
        return animation;
    }

    private (float StartWeight, Clip Animation) DrawWeighted()
    {
        float draw = Rng.Range(0, totalAnimationsWeight);
        return weightedAnimations.FindLast(_pair => _pair.StartWeight <= draw);
    }

    // Each idle takes up the stretch from its start weight to the next one's; only a stretch of some length can be drawn.
    private bool CanDrawAnother()
    {
        for (var index = 0; index < weightedAnimations.Count; index++)
        {
            float start = weightedAnimations[index].StartWeight;
            float end = index + 1 < weightedAnimations.Count ? weightedAnimations[index + 1].StartWeight : totalAnimationsWeight;
            if (end > start && MathF.Abs(start - lastPickedWeight) >= SAME_WEIGHT) return true;
        }

        return false;
    }

    // Any reaction but the last one, unless it is the only one.
    private AnimationWithSoundTime? PickReaction(List<AnimationWithSoundTime> _reactions)
    {
        List<AnimationWithSoundTime> others = [.. _reactions.Where(_reaction => _reaction != lastTapAnim)];
        var pool = others.Count > 0 ? others : _reactions;
        lastTapAnim = pool.Count == 0 ? null : pool[Rng.Range(0, pool.Count)];
        return lastTapAnim;
    }

    private IEnumerator WaitAndPlay(float _delay)
    {
        if (_delay > 0) yield return Wait.Seconds(_delay);
        if (approveSounds.Length > 0)
        {
            SoundController.Instance.PlayAudioClip(approveSounds[Rng.Range(0, approveSounds.Length)], 1);
        }

        delayedSound = null;
    }
}
