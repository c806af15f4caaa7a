/*
 * Base for scenery creatures that loop a random idle and answer a tap with a random sound and
 * reaction. Interact leads to PlayClickAnimation, whose completion handler starts an idle again.
 * The skeleton and the lists are filled from outside, and a missing skeleton or clip makes the
 * animation calls do nothing.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld;

/// <summary>A creature on a piece of scenery that idles, and answers a tap with a reaction and a sound.</summary>
public abstract class SimpleInteractableZumblooController : OverworldInteractable, IEnviromentZumbloo
{
    public SkeletonView? zumblooSkeleton;
    public List<SpineAni> idleAnimations = [];
    public List<SpineAni> clickAnimations = [];
    public List<AudioClip> clickSounds = [];

    protected AnimalTypes animalType = AnimalTypes.None;

    private Playback? clickPlayback;

    public AnimalTypes AnimalType => animalType;

    public void SetZumblooSkeleton(SkeletonView _skeleton) => zumblooSkeleton = _skeleton;

    public override void Interact() => PlayClickAnimation();

    public virtual void SetObjectActive(bool _isActive) => Owner.SetActive(_isActive);

    public virtual void SetZumblooSkin(AnimalTypes _type)
    {
        // The type is kept even without a skeleton, but a skeleton set later isn't dressed by it,
        // so set the skeleton first.
        animalType = _type;
        zumblooSkeleton?.SetAdultSkin(_type);
    }

    public void ResetCustomSkin() => zumblooSkeleton?.UnloadSkin();

    public virtual void PlayZumblooIdleAnimation()
    {
        if (zumblooSkeleton is null || idleAnimations.Count == 0) return;
        Play(idleAnimations.GetRandomItemFromList(), true);
    }

    public virtual void PlayClickAnimation()
    {
        if (zumblooSkeleton is null) return;

        SoundController.Instance.PlayAudioClip(clickSounds.GetRandomItemFromList());
        // Queued before the reaction is picked, so a creature without click animations still gets
        // an idle lined up.
        if (idleAnimations.GetRandomItemFromList()?.RefAni is { } idle) zumblooSkeleton.Player.Queue(0, idle, true);
        if (clickAnimations.GetRandomItemFromList() is not { } click) return;

        // A tap during a reaction drops the earlier playback's handler first; otherwise its
        // completion could start an idle over the new reaction.
        StopListening();
        clickPlayback = Play(click, false);
        clickPlayback?.Completed += OnClickCompleted;
    }

    /// <summary>
    /// Everything goes on track 0, whatever index the animation carries, so reactions and idles
    /// replace each other.
    /// </summary>
    protected Playback? Play(SpineAni _animation, bool _loop) =>
        _animation.RefAni is { } clip && zumblooSkeleton is { } skeleton ? skeleton.Player.Play(0, clip, _loop) : null;

    /// <summary>
    /// An override in a subclass must call this, or the click handler stays attached.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void OnClickCompleted(Playback _playback)
    {
        StopListening();
        PlayZumblooIdleAnimation();
    }

    private void StopListening()
    {
        clickPlayback?.Completed -= OnClickCompleted;
        clickPlayback = null;
    }
}
