using Zumbloos.Animation;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>
/// The bubbling cauldron of the spooky area. It brews one of five themes, whose skin, bubbles and sounds it shows, and its own
/// animations change the brew now and then. A creature that climbs in plays one of its interactions together with the cauldron,
/// is splashed with slime of the brew, and climbs out clean. Empty, it simmers and every half minute does something special.
/// </summary>
public sealed class EventToy : SpineToyBase
{
    public const float SPECIAL_IDLE_COOLDOWN_TIME = 30.0f;
    public const float INTERCATION_2_POP_DELAY = 7.4f;
    public const string ANIMATION_EVENT_START_BUBBLES = "startBubbles";
    public const string ANIMATION_EVENT_STOP_BUBBLES = "stopBubbles";
    public const string ANIMATION_EVENT_CHANGE_TYPE = "changeType";
    public const string ANIMATION_EVENT_PLAY_EXPLOSION = "playExplosion";
    public const string ANIMATION_EVENT_SPLASH = "SFX_Splash";
    public const int ANIMATION_NEUTRAL_INDEX = 1;

    private const int TOY_TRACK = (int)AnimationTrack.Movement;

    public UglyCauldronType defaultCauldronType;
    public required AnimationListUglyCauldron animList;
    public required EventSoundListData uglyEventSoundListData;
    public required ParticlesListUglyCauldron particlesList;

    private UglyCauldronType currentType;
    private Utilities.Particles.ParticlesController? currentParticles;
    private AudioSource? toySoundLoop;
    private AudioSource? charSoundLoop;
    private Routine? idleCoroutine;
    private Routine? interactionCoroutine;
    private SpineAnimationsController animController = null!;
    private SkeletonView? listenedCreature;

    public UglyCauldronType CurrentType => currentType;

    public bool IsIdling => idleCoroutine is not null;

    public bool IsInteracting => interactionCoroutine is not null;

    /// <summary>The creature's skeleton whose splash the cauldron is waiting for, if any.</summary>
    public SkeletonView? ListenedCreature => listenedCreature;

    public override void Init()
    {
        base.Init();
        animList.skeletonAnimation.Owner.SetActive(true);
        animController = animList.Init();
        currentType = defaultCauldronType;
        animList.skeletonAnimation.Player.Signalled -= HandleAnimationEvent;
        animList.skeletonAnimation.Player.Signalled += HandleAnimationEvent;
        ChangeSkin();
        StartIdle();
    }

    public override void Disable()
    {
        base.Disable();
        StopRoutines();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        ReleaseCreature();
        StopRoutine(interactionCoroutine);
        interactionCoroutine = null;
        if (idleCoroutine is not null) return;

        StopActiveSound();
        ChangeSkin();
        StartIdle();
    }

    /// <summary>
    /// Empties the cauldron at once, undoing what a removal undoes: the interaction and its sounds stop, the splash is no longer
    /// awaited, the creature is clean again, and the cauldron goes back to simmering.
    /// </summary>
    public override void TryForceRemove()
    {
        ReleaseCreature();
        StopRoutine(interactionCoroutine);
        interactionCoroutine = null;
        base.TryForceRemove();
        if (idleCoroutine is not null || !IsActiveAndEnabled) return;

        StopActiveSound();
        ChangeSkin();
        StartIdle();
    }

    /// <summary>Stops the bubbles of the old brew, puts on the skin of the new one and starts its bubbles.</summary>
    public void ChangeSkin()
    {
        currentParticles?.Stop();
        animList.skeletonAnimation.Skeleton.SetSkin(currentType.ToString());
        currentParticles = particlesList.For(currentType)?.BubblesParticles;
        currentParticles?.Play();
    }

    public void StopActiveSound()
    {
        StopLoop(ref toySoundLoop);
        StopLoop(ref charSoundLoop);
    }

    /// <summary>Answers the cauldron's own animation events.</summary>
    public void HandleAnimationEvent(Playback _entry, string _event)
    {
        switch (_event)
        {
            case ANIMATION_EVENT_START_BUBBLES:
                currentParticles?.Play();
                break;
            case ANIMATION_EVENT_STOP_BUBBLES:
                currentParticles?.Stop();
                break;
            case ANIMATION_EVENT_CHANGE_TYPE:
                currentType = NextType(currentType, static (_min, _max) => Rng.Range(_min, _max));
                ChangeSkin();
                break;
            case ANIMATION_EVENT_PLAY_EXPLOSION:
                particlesList.For(currentType)?.ExplosionParticles?.Play();
                break;
        }
    }

    /// <summary>Answers the creature's animation events: its splash slimes it in the colour of the brew.</summary>
    public void HandleZumblooEvent(Playback _entry, string _event)
    {
        if (_event != ANIMATION_EVENT_SPLASH || Animal is not { } creature) return;

        creature.SpineHelper.SetSlimeSkin(SlimeFor(currentType));
    }

    /// <summary>A brew other than the current one, each of the other four equally likely; the draw takes (min, max exclusive).</summary>
    public static UglyCauldronType NextType(UglyCauldronType _current, Func<int, int, int> _draw)
    {
        var types = Enum.GetValues<UglyCauldronType>();
        UglyCauldronType next;
        do next = types[_draw(0, types.Length)];
        while (next == _current);
        return next;
    }

    public static AdultSlimeSkinType SlimeFor(UglyCauldronType _type) => Enum.Parse<AdultSlimeSkinType>(_type.ToString());

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;

        _character.AnimationsList.TrackMovement.SetTimeScale(1);
        if (_character is AnimalBehaviour)
        {
            ReleaseCreature();
            listenedCreature = _character.AnimationsList.skeletonAnimation;
            listenedCreature.Player.Signalled += HandleZumblooEvent;
        }

        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        StopRoutine(idleCoroutine);
        idleCoroutine = null;
        StopRoutine(interactionCoroutine);
        interactionCoroutine = StartRoutine(Interact());
    }

    /// <summary>The cauldron leaves the stay to its interaction, not to the toy's timer.</summary>
    protected override void EquipedUpdate()
    {
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
    }

    private void StopRoutines()
    {
        StopRoutine(idleCoroutine);
        StopRoutine(interactionCoroutine);
        idleCoroutine = interactionCoroutine = null;
        StopActiveSound();
    }

    /// <summary>The creature stops being listened to and loses its slime.</summary>
    private void ReleaseCreature()
    {
        listenedCreature?.Player.Signalled -= HandleZumblooEvent;
        listenedCreature = null;
        if (Animal is { } creature) creature.SpineHelper.RemoveCustomSkin();
    }

    private void StartIdle()
    {
        StopRoutine(idleCoroutine);
        idleCoroutine = StartRoutine(Idle());
    }

    private IEnumerator Idle()
    {
        while (true)
        {
            StopActiveSound();
            uglyEventSoundListData.TryPlaySpatialSound(animList.Idle.Sound, out toySoundLoop, ItemTransform.Position.X, _isLooping: true);
            animController.PlayAnimation(animList.Idle.Animation, true);
            yield return Wait.Seconds(SPECIAL_IDLE_COOLDOWN_TIME);

            if (animList.SpecialIdle.Count == 0) continue;
            var special = animList.SpecialIdle.GetRandomItemFromList();
            StopActiveSound();
            uglyEventSoundListData.TryPlaySpatialSound(special.Sound, out toySoundLoop, ItemTransform.Position.X);
            animController.PlayAnimation(special.Animation);
            yield return Wait.Seconds(special.Animation.RefAni?.Duration ?? 0);
        }
    }

    private IEnumerator Interact()
    {
        int index = Rng.Range(0, animList.Interactions.Count);
        var interaction = animList.Interactions[index];
        if (animController.PlayAnimation(interaction.Animation) is { } playback)
        {
            playback.Fade = 0;
            playback.Completed += _ => StartIdle();
        }

        var sounds = interaction.Sounds.FirstOrDefault(_entry => _entry.Type == currentType);
        StopActiveSound();
        if (sounds is not null) uglyEventSoundListData.TryPlaySpatialSound(sounds.ToySound, out toySoundLoop, ItemTransform.Position.X);

        float duration = 0;
        if (EquippedCharacter is { AnimationsList.AnimationsData: { } clips } character && index < clips.UglyCauldronInteractions.Count)
        {
            var clip = clips.UglyCauldronInteractions[index];
            character.PlayAnimation(clip, false);
            duration = clip.RefAni?.Duration ?? 0;
            if (sounds is { CharSound: not EventSounds.None })
            {
                uglyEventSoundListData.TryPlaySpatialSound(sounds.CharSound, out charSoundLoop, ItemTransform.Position.X);
            }
        }

        if (index == 1)
        {
            yield return Wait.Seconds(INTERCATION_2_POP_DELAY);
            uglyEventSoundListData.TryPlaySpatialSound(EventSounds.UglyCauldronInteraction2Pop, out _, ItemTransform.Position.X);
            yield return Wait.Seconds(Math.Max(0, duration - INTERCATION_2_POP_DELAY));
        }
        else
        {
            yield return Wait.Seconds(duration);
        }

        interactionCoroutine = null;
        BeginRemove();
    }
}
