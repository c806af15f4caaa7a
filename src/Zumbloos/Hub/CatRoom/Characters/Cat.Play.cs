using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat
{
    public const float SLEEP_ANIM_MIX_DURATION = 0.5f;

    private const float LANDING_MIX_DURATION = 0.25f;
    private const float SCRATCHER_PLAY_CHANCE = 0.33f;
    private const float SHEEP_AFTER_FALLING_ASLEEP = 1.5f;
    private const float AWAKE_PAUSE = 1;

    private int sheepTweenId;
    private Tween? platformTween;

    /// <summary>The long jump goes up, through the air and down; the short one is a hop to the side.</summary>
    public void DoJump(bool _isLong)
    {
        catAnimList.MainTrack.SetTimeScale(1);
        if (_isLong)
        {
            animController.PlayAnimation(Clips.JumpBegin);
            animController.AddToPlaySequence(Clips.JumpInAir);
            animController.AddToPlaySequence(Clips.JumpEnd);
        }
        else
        {
            animController.PlayAnimation(Clips.WashJumpLeft);
        }

        animController.AddToPlaySequence(Clips.IdleSitting);
    }

    public void LandFromJump(bool _playFx)
    {
        if (animController.PlayAnimation(Clips.IdleSitting, true) is { } sitting) sitting.Fade = LANDING_MIX_DURATION;
        if (_playFx) PlayPoofFx();
    }

    public void PlayWithScratcher(bool _firstInteraction)
    {
        var play = Rng.Value > SCRATCHER_PLAY_CHANCE
            ? Rng.Value > 0.5f || _firstInteraction ? Clips.Play01 : Clips.Play04
            : Clips.Play02;
        animController.PlayAnimation(play);
        FlipToDirection(Direction.Right);
        animController.AddToPlaySequence(Clips.IdleSitting, true);
    }

    public void PlayOnCatTree()
    {
        animController.PlayAnimation(Clips.Play03Transition);
        animController.AddToPlaySequence(Clips.Play03, true);
    }

    public void WaitOnCatTree() => animController.PlayAnimation(Clips.IdleSitting, true);

    /// <summary>Settles on a platform of the cat tree: the figure rises or sinks through each height in turn.</summary>
    public void LandOnCatTreePlatform(IReadOnlyList<(float Height, float Seconds)> _steps)
    {
        platformTween?.Cancel();
        MoveNext(0);

        void MoveNext(int _index)
        {
            if (_index >= _steps.Count) return;
            var (height, seconds) = _steps[_index];
            var from = pivotTransform.LocalPosition.Y;
            platformTween = Tween.Value(this, from, height, seconds, _y => pivotTransform.LocalPosition = pivotTransform.LocalPosition.WithY(_y))
                .Ease(Ease.Linear)
                .OnComplete(() => MoveNext(_index + 1));
        }
    }

    /// <summary>Starts a dance and answers how long one round of it lasts, in seconds.</summary>
    public float Dance(CatDanceType _dance)
    {
        var clip = _dance switch
        {
            CatDanceType.Slow => Clips.InteractionDance,
            CatDanceType.Fast => Clips.InteractionJump,
            _ => catAnimList.DanceAnimations[Rng.Range(0, catAnimList.DanceAnimations.Count)],
        };
        return animController.PlayAnimation(clip, true)?.ClipEnd ?? 0;
    }

    /// <summary>The bed wakes the cat: the flies come back to a dirty one, and once it is up the visitor may wake too.</summary>
    public void WakeUp()
    {
        if (DirtAmount >= CatCoat.FLIES_ANIM_SHOW_THRESHOLD) ShowFlies();
        Tween.Cancel(sheepTweenId);
        PlayCatSound(CatRoomSounds.CatSleepEnd);
        animController.PlayAnimation(Clips.SleepSheepDisappear);
        StartRoutine(WakeUpRoutine());
    }

    /// <summary>What the cat shows as it falls asleep, sleeps and dreams is made ready while it settles in its bed.</summary>
    private void PrepareForSleep() => catAnimList.skeletonAnimation.PrepareFor(
        [.. catAnimList.SleepAnimations.Append(Clips.FallAsleep).Append(Clips.SleepSheepIdle).Select(static _ani => _ani.RefAni).OfType<Clip>()]);

    private void FallAsleep()
    {
        if (DirtAmount >= CatCoat.FLIES_ANIM_SHOW_THRESHOLD) FadeFlies(FliesAmount, 0);
        var falling = animController.PlayAnimation(Clips.FallAsleep);
        falling?.Fade = SLEEP_ANIM_MIX_DURATION;
        var sleep = catAnimList.SleepAnimations[Rng.Range(0, catAnimList.SleepAnimations.Count)];
        animController.AddToPlaySequence(sleep, true)?.Fade = SLEEP_ANIM_MIX_DURATION;
        var untilSheep = (falling?.ClipEnd ?? 0) + SHEEP_AFTER_FALLING_ASLEEP;
        sheepTweenId = Tween.Value(this, 0, 1, untilSheep)
            .OnComplete(() => animController.PlayAnimation(Clips.SleepSheepIdle, true))
            .Id;
    }

    private IEnumerator WakeUpRoutine()
    {
        var waking = animController.PlayAnimation(Clips.WakeUp);
        waking?.Fade = SLEEP_ANIM_MIX_DURATION;
        yield return Wait.Seconds(waking?.ClipEnd ?? 0);
        animController.PlayAnimation(Clips.IdleSitting, true);
        yield return Wait.Seconds(AWAKE_PAUSE);
        OnCatWakeUp?.Invoke();
    }
}
