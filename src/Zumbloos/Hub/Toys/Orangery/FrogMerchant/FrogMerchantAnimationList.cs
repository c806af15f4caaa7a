/*
 * Drives one skeleton as two halves that play side by side, since each clip carries the number of
 * the track it runs on. Init has to come first: it makes the controller and looks up the four
 * tracks that the rest relies on. Idle and sleep go through PlayPair, which keeps both halves in
 * step, while colour stages run on their own tracks and so last through changes of movement.
 */
using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>Plays the frog's halves: each has a track for its colours and one for its moves.</summary>
public sealed class FrogMerchantAnimationList : AnimationListBase
{
    /// <summary>Seconds over which a new colour stage blends in.</summary>
    public const float COLORIZE_DURATION = 1;

    public SpineTrack ColorBottomTrack { get; private set; } = null!;
    public SpineTrack ActionBottomTrack { get; private set; } = null!;
    public SpineTrack ColorTopTrack { get; private set; } = null!;
    public SpineTrack ActionTopTrack { get; private set; } = null!;

    /// <summary>
    /// The cast holds only if the component was given this frog's own clip data.
    /// </summary>
    public FrogMerchantAnimationsData FrogMerchantAnimationsData => (FrogMerchantAnimationsData)animationsData!;

    public override SpineAnimationsController Init()
    {
        AnimationController = new SpineAnimationsController(skeletonAnimation);
        ColorBottomTrack = AnimationController.GetTrackByIndex((int)FrogsAnimationTrack.ColorBottom);
        ActionBottomTrack = AnimationController.GetTrackByIndex((int)FrogsAnimationTrack.ActionBottom);
        ColorTopTrack = AnimationController.GetTrackByIndex((int)FrogsAnimationTrack.ColorTop);
        ActionTopTrack = AnimationController.GetTrackByIndex((int)FrogsAnimationTrack.ActionTop);
        return AnimationController;
    }

    public void PlayIdleAnimations(bool _instant) =>
        PlayPair(FrogMerchantAnimationsData.IdleTop, FrogMerchantAnimationsData.IdleBottom, _instant);

    public void PlayIdleMouthClosedAnimations(bool _instant) =>
        PlayPair(FrogMerchantAnimationsData.IdleTop, FrogMerchantAnimationsData.IdleMouthClosedBottom, _instant);

    public void PlaySleepAnimations(bool _instant) =>
        PlayPair(FrogMerchantAnimationsData.SleepTop, FrogMerchantAnimationsData.SleepBottom, _instant);

    public void TrySetColorsByStage(int _stage)
    {
        // Stage 0 is bare stone and has no colour clip.
        if (_stage <= 0) return;
        TrySetColorByStage(_stage, FrogMerchantAnimationsData.ColorTopList);
        TrySetColorByStage(_stage, FrogMerchantAnimationsData.ColorBottomList);
    }

    /// <summary>A list without an entry for the stage leaves that half's colours as they are.</summary>
    public void TrySetColorByStage(int _stage, IReadOnlyList<FrogMerchantAni> _list)
    {
        // Stages count from 1 and the list from 0, so stage 3 plays entry 2 and needs at least
        // three entries.
        if (_stage < 1 || _list.Count < _stage) return;
        AnimationController.PlayAnimation(_list[_stage - 1])?.Fade = COLORIZE_DURATION;
    }

    /// <summary>Lets the colour tracks jump to the end of what they play, so that the stage shows at once.</summary>
    public void SkipColorBlends()
    {
        // Only the colour tracks are moved on; the idle or sleep clips keep their place. Call it
        // after the stage has been set, as it works on what is playing at that moment.
        foreach (var track in new[] { ColorTopTrack, ColorBottomTrack })
        {
            // A track with nothing on it, as at stage 0, is passed over.
            if (skeletonAnimation.Player.Current(track.Index) is { Clip: { } clip } playback)
            {
                playback.Fade = 0;
                playback.TrackTime = clip.Duration;
            }
        }
    }

    public void TurnToStone()
    {
        // Queued behind what each track is playing, not cut in.
        AnimationController.AddToPlaySequence(FrogMerchantAnimationsData.BackToStoneTop)?.Fade = COLORIZE_DURATION;
        AnimationController.AddToPlaySequence(FrogMerchantAnimationsData.BackToStoneBottom)?.Fade = COLORIZE_DURATION;
    }

    /// <summary>
    /// With _instant both halves change at once, as on waking; otherwise both are queued. Treating
    /// the two alike keeps the top from changing without the bottom.
    /// </summary>
    private void PlayPair(FrogMerchantAni _top, FrogMerchantAni _bottom, bool _instant)
    {
        if (_instant)
        {
            AnimationController.PlayAnimation(_top, true);
            AnimationController.PlayAnimation(_bottom, true);
            return;
        }

        AnimationController.AddToPlaySequence(_top, true);
        AnimationController.AddToPlaySequence(_bottom, true);
    }
}
