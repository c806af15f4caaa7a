/*
 * Plays the mirror's clips on three tracks, so that body, seat and bulbs change independently.
 * Init starts a routine that strings random idles together; a creature's hop in lights the bulbs
 * and clears playIdle, which lets that routine run out. During the hop a timer sets off the pouf's
 * squash, and landing switches the body to its sitting loop.
 */
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.MakeUpMirror;

/// <summary>The main room's make-up mirror. At rest it idles and blinks its bulbs; in use they stay lit while a creature sits.</summary>
public sealed class ToyMirror : ActivityStationToyBase
{
    private const int BODY_TRACK = 0;
    private const int SEAT_TRACK = 1;
    private const int LIGHTS_TRACK = 2;
    private const float ENTER_WITH_ANIMAL_DELAY = 1;
    private const float ENTER_WITHOUT_ANIMAL_DELAY = 0.25f;

    // The seat's hop takes this long; the pouf squashes as the creature comes down on it.
    private const float HOP_SECONDS = 0.66f;
    /// <summary>
    /// A share of the hop, not seconds: 0.9 of 0.66 s is about 0.59 s after take-off.
    /// </summary>
    private const float SIT_AT = 0.9f;

    public List<Clip> idleAnimations = [];
    public required Clip sitAnimation;
    public required Clip sitIdleAnimation;
    public List<Clip> lightsSitAnimation = [];
    public required Clip lightsOffAnimation;
    public List<Clip> lightsBlinkAnimations = [];

    /// <summary>
    /// Keeps the squash to one start per hop, since the hop is updated every frame.
    /// </summary>
    private bool isSitAnimationQueued;
    private Routine? idleAnimationRoutine;
    private bool playIdle;

    public override GamesList ActivityType => GamesList.MakeUpMainRoom;

    protected override float OnEnterWithAnimalDelay => ENTER_WITH_ANIMAL_DELAY;

    protected override float OnEnterWithoutAnimalDelay => ENTER_WITHOUT_ANIMAL_DELAY;

    public override void Init()
    {
        base.Init();
        playIdle = true;
        idleAnimationRoutine = StartRoutine(PlayIdles());
    }

    public override void Disable()
    {
        playIdle = false;
        StopRoutine(idleAnimationRoutine);
        idleAnimationRoutine = null;
        base.Disable();
    }

    protected override bool BeginEquip(Characters.CharacterBase _character, SlotBase _slot)
    {
        // A value left from the last hop would already be past SIT_AT and squash the pouf on the
        // first frame.
        jumpTime = 0;
        return base.BeginEquip(_character, _slot);
    }

    protected override void Equiping() => UpdateInAir();

    protected override void EndEquip()
    {
        base.EndEquip();
        isSitAnimationQueued = false;
    }

    protected override void OnBeginEquip()
    {
        base.OnBeginEquip();
        if (lightsSitAnimation.Count > 0) PlayAnimation(LIGHTS_TRACK, lightsSitAnimation.GetRandomItemFromList(), true);
        // The idle routine sees this only after its current wait, then leaves without another
        // pass, so it does not reset the lit bulbs.
        playIdle = false;
    }

    protected override void OnEndEquip()
    {
        base.OnEndEquip();
        PlayAnimation(BODY_TRACK, sitIdleAnimation, true);

        // On the pouf, facing the room, until the make-up begins.
        Rider.PlayAnimation(RiderClips.Sit, true);
    }

    /// <summary>Every frame of a creature's hop in.</summary>
    private void UpdateInAir()
    {
        jumpTime += Time.Delta / HOP_SECONDS;
        if (jumpTime < SIT_AT || isSitAnimationQueued) return;
        isSitAnimationQueued = true;
        PlayAnimation(SEAT_TRACK, sitAnimation, true);
    }

    private IEnumerator PlayIdles()
    {
        while (playIdle && idleAnimations.Count > 0)
        {
            // The lights-off clip from the previous pass loops, so the track is emptied before new
            // clips go on it.
            ResetTrack(LIGHTS_TRACK);
            var idle = idleAnimations.GetRandomItemFromList();
            PlayAnimation(BODY_TRACK, idle, false);
            if (lightsBlinkAnimations.Count > 0)
            {
                var blink = lightsBlinkAnimations.GetRandomItemFromList();
                PlayAnimation(LIGHTS_TRACK, blink, false);
                QueueAnimation(LIGHTS_TRACK, blink, false);
            }

            // The bulbs blink twice with the same clip, then stay on this loop until the next
            // pass. With a 3 s idle and a 0.5 s blink, that is 1 s of blinking and 2 s of this
            // clip.
            QueueAnimation(LIGHTS_TRACK, lightsOffAnimation, true);
            yield return Wait.Seconds(idle.Duration);
        }

        idleAnimationRoutine = null;
    }
}
