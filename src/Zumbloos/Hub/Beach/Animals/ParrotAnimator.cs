/*
 * Chooses the clips and sounds for the loop in BackgroundCharAnimator. Each round plays an idle of
 * the current mood, queues a second clip and returns their joint length, which the loop waits out
 * before the next round. The second clip is either another idle or the change of mood, and isAwake
 * carries the result into the next round.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Beach.Animals;

/// <summary>The beach's parrot: it preens and chatters awake, nods off on its perch, wakes again, and squawks back when tapped.</summary>
public sealed class ParrotAnimator : BackgroundCharAnimator
{
    /// <summary>
    /// A draw above this keeps the mood and one at or below it switches: 0.6 stays, 0.2 changes.
    /// </summary>
    private const float STAY_IN_MOOD_CHANCE = 0.25f;

    public required ParrotAnimation goToSleepAnim;
    public required ParrotAnimation wakeUpAnim;
    public required List<ParrotAnimation> awakeIdleAnims;
    public required List<ParrotAnimation> sleepingIdleAnims;
    public required ParrotSoundListData sounds;
    public required ParrotAnimation clickReactionAnim;

    private bool isAwake;
    private ParrotSounds nextAnimSound;

    public bool IsAwake => isAwake;

    /// <summary>What was last played, for tests and the workshop.</summary>
    public ParrotSounds LastSound { get; private set; }

    protected override string? ClickReactionAnim => clickReactionAnim.animation;

    public override void Init()
    {
        // Drawn before base.Init starts the loop, since the first round picks its idles by it.
        isAwake = Rng.Value > 0.5f;
        base.Init();
    }

    protected override void OnInteract()
    {
        PlaySound(clickReactionAnim.sound);
        PlaySound(ParrotSounds.Voice);
        // The loop resumes after the reaction, so a parrot tapped asleep goes on with awake idles.
        isAwake = true;
    }

    protected override float PlayAnimationsSequenceAndReturnDuration(ClipAnimator _skeleton)
    {
        var idles = isAwake ? awakeIdleAnims : sleepingIdleAnims;
        if (idles.Count == 0) return 0;

        var first = idles[Rng.Range(0, idles.Count)];
        var playing = _skeleton.Play(first.animation);
        PlaySound(first.sound);

        ParrotAnimation next;
        if (Rng.Value > STAY_IN_MOOD_CHANCE)
        {
            next = idles[Rng.Range(0, idles.Count)];
        }
        else
        {
            next = isAwake ? goToSleepAnim : wakeUpAnim;
            // Flips while the first clip has only just started, so IsAwake runs ahead of what is
            // seen.
            isAwake = !isAwake;
        }

        _skeleton.Queue(next.animation);
        nextAnimSound = next.sound;
        playing.Completed += _ => PlaySound(nextAnimSound);
        return _skeleton.clips[first.animation].Duration + _skeleton.clips[next.animation].Duration;
    }

    private void PlaySound(ParrotSounds _sound)
    {
        if (_sound == ParrotSounds.None) return;

        LastSound = _sound;
        sounds.TryPlaySound(_sound);
    }
}
