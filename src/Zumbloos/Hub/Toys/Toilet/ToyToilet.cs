/*
 * Runs a visit through delayed calls and clips on separate booth tracks: 0 for the door, 1 for
 * singing or reading, 3 for the flush. BeginEquip opens the door and schedules its closing, and
 * EndEquip seats the visitor and schedules the looping sound. BeginRemove flushes, opens the door
 * and sets the landing point, then EndRemove plays the relief and may shut the door again.
 * TryForceRemove skips all that show. Both ways out cancel the delayed calls and stop the loops.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Toilet;

/// <summary>A booth with a door: the visitor sings or reads the paper behind it, then flushes and comes out relieved.</summary>
public sealed class ToyToilet : SpineToyBase
{
    private const float DISEMBARK_X_OFFSET = 1;
    private const float DISEMBARK_Z = 2;
    private const float EQUIP_ANIM_DELAY_MANUAL = 0.35f;
    private const float EQUIP_ANIM_DELAY_AUTO = 0.65f;
    private const float USE_TIME_MIN = 5;
    private const float USE_TIME_MAX = 7;
    private const float HALF = 0.5f;
    private const float BUSY_ANIMS_INTERVAL = 0.35f;
    private const float BUSY_ANIM_DELAY = 1;
    private const float DEFAULT_SOUND_DELAY_TIME = 0.8f;
    private const float SOUND_DELAY_TIME_RELIEF = 1;
    private const float BUSY_MIX = 0.2f;
    private const int FLUSH_TRACK = 3;

    public string doorOpenAnim = "DoorOpen";
    public string doorCloseAnim = "DoorClose";
    public string openIdleAnim = "OpenIdle";
    public string closedIdleAnim = "ClosedIdle";
    public string singingAnim = "Singing";
    public string readingAnim = "Reading";
    public string flushAnim = "Flush";

    /// <summary>
    /// Drawn in PlayEquipAnimations and used again in StartBusyAnims, so that the booth's clip, the
    /// sound and the visitor's pose agree. The draw therefore has to come first.
    /// </summary>
    private bool read;
    /// <summary>
    /// The looping sounds do not end by themselves, so their sources are kept here for
    /// StopBusyLoops.
    /// </summary>
    private AudioSource? usingSource;
    private AudioSource? readingSource;

    public bool IsOpen { get; private set; }

    private ClipPlayer Booth => Animator.Player;

    public override void Init()
    {
        base.Init();
        IsOpen = Rng.Value > HALF;
        Booth.Play(0, IsOpen ? openIdleAnim : closedIdleAnim, true);
    }

    /// <summary>The door answers every tap, even with somebody inside.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (IsOpen) PlayDoorCloseAnimation();
        else PlayDoorOpenAnimation();
    }

    public override void BeginRemove()
    {
        // A visitor swiped out early must not start its song after it has gone.
        CancelDelayedCalls();
        // Fades out the singing or reading clip, which loops on its own track and would otherwise
        // play on over the open door.
        Booth.PlayEmpty(1, BUSY_MIX);
        OpenDoor();
        PlaySound(SecondRoomToysSounds.ToiletFlush);
        // On its own track the flush plays along with the opening door; the queued empty clears
        // the track after one run.
        Booth.Play(FLUSH_TRACK, flushAnim);
        Booth.QueueEmpty(FLUSH_TRACK);
        // The landing point is one unit to the right of the booth at depth 2, with the height that
        // belongs to that depth: a booth at x 4 gives x 5.
        var exit = new Vector3(ItemTransform.Position.X + DISEMBARK_X_OFFSET, MathHelper.GetYFromZ(DISEMBARK_Z), DISEMBARK_Z);
        Slots?.GetOccupiedSlotOfType(SlotType.Main)?.SetBeginPos(exit);
        base.BeginRemove();
        StopBusyLoops();
    }

    /// <summary>
    /// The abrupt way out: the booth jumps to its open idle with no door clip, flush or landing
    /// point. The delayed calls go first, or a pending PlayEquipAnimations could still shut the
    /// door on an empty booth.
    /// </summary>
    public override void TryForceRemove()
    {
        CancelDelayedCalls();
        StopBusyLoops();
        Booth.PlayEmpty(1);
        Booth.Play(0, openIdleAnim, true);
        IsOpen = true;
        base.TryForceRemove();
    }

    // The loops ignore the hush of a scene change, so they must not outlive the booth.
    protected override void OnDisable() => StopBusyLoops();

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        // No open idle is queued here, because PlayEquipAnimations takes over track 0 with the
        // closing clip within 0.65 seconds.
        if (!IsOpen)
        {
            Booth.Play(0, doorOpenAnim);
            PlaySound(SecondRoomToysSounds.ToiletOpen);
            IsOpen = true;
        }

        ResetEquippedTimer();
        // A refused character leaves here, before the closing is scheduled, so the door stays open
        // and timeInToy keeps its value.
        if (!base.BeginEquip(_character, _slot)) return false;
        CallLater(EquipType == EquipType.Auto ? EQUIP_ANIM_DELAY_AUTO : EQUIP_ANIM_DELAY_MANUAL, PlayEquipAnimations);
        timeInToy = Rng.Range(USE_TIME_MIN, USE_TIME_MAX);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Rider.AnimController.ResetTrack(Rider.AnimationsList.TrackMovement);
        Rider.PlayAnimation(RiderClips.Sit, true);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        SetRiderPace(1);
        // Counts from the end of the hop in, while the draw of read counts from its beginning. An
        // automatic visit draws at 0.65 seconds and this waits 0.35, so the hop has to take more
        // than 0.3 seconds.
        CallLater(BUSY_ANIMS_INTERVAL, StartBusyAnims);
    }

    protected override void EndRemove()
    {
        // BeginRemove has already opened the door, so about half of the visits leave it open for
        // the next one.
        if (Rng.Value > HALF) PlayDoorCloseAnimation();
        else IsOpen = true;

        if (EquippedCharacter is { } visitor)
        {
            float delay = Rng.Value > HALF ? SOUND_DELAY_TIME_RELIEF : DEFAULT_SOUND_DELAY_TIME;
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalSigh, 1, _isSpatial: true, ItemTransform.Position.X, delay);
            if (visitor is AnimalBehaviour animal)
            {
                // Waiting plays its own idle, so the sigh of relief comes after it.
                animal.SetState(AnimalState.Waiting);
                animal.PlayAnimation(animal.AnimationsList.AnimalData.Relief, false);
                animal.AddToPlaySequence(animal.AnimationsList.AnimalData.Idle, true);
            }

            visitor.DisableRagdoll();
        }

        base.EndRemove();
    }

    // A relieved creature stands a moment before it wanders off by itself.
    protected override bool SetWalkStateOnRemove => Animal is null;

    private void PlayDoorCloseAnimation()
    {
        Booth.Play(0, doorCloseAnim);
        PlaySound(SecondRoomToysSounds.ToiletClose);
        // The idle waits its turn behind the closing clip, while IsOpen changes at once, so a tap
        // during the swing already reverses the door.
        Booth.Queue(0, closedIdleAnim, true);
        IsOpen = false;
    }

    private void PlayDoorOpenAnimation()
    {
        // Opening the door in mid-visit also ends the booth's busy clip on track 1; the sound loop
        // goes on until StopBusyLoops.
        Booth.PlayEmpty(1, BUSY_MIX);
        OpenDoor();
    }

    private void OpenDoor()
    {
        Booth.Play(0, doorOpenAnim);
        PlaySound(SecondRoomToysSounds.ToiletOpen);
        Booth.Queue(0, openIdleAnim, true);
        IsOpen = true;
    }

    private void PlayEquipAnimations()
    {
        PlayDoorCloseAnimation();
        read = Rng.Value > HALF;
        // Track 1 lets the busy clip loop alongside the closed door's idle on track 0, held back
        // by a second.
        Booth.Queue(1, read ? readingAnim : singingAnim, true, BUSY_ANIM_DELAY);
    }

    private void StartBusyAnims()
    {
        if (EquippedCharacter is not { } visitor) return;
        if (read)
        {
            readingSource = SoundController.Instance.PlaySecondRoomToySound(
                SecondRoomToysSounds.ToiletNewspaper, 1, _isSpatial: false, visitor.Position.X, _isLooping: true,
                _ignoreSceneTransitionMuting: true);
            // Only an Animal has a reading pose; another visitor keeps the looping Sit from
            // EndEquip while the newspaper rustles.
            Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.Read, true);
        }
        else
        {
            usingSource = SoundController.Instance.PlayAnimalSound(
                AnimalSounds.AnimalSinging, 1, _isSpatial: false, visitor.Position.X, _isLooping: true,
                _ignoreSceneTransitionMuting: true);
            visitor.PlayAnimation(RiderClips.Sing, true);
        }
    }

    /// <summary>
    /// Stops both without asking read, since a visit starts just one of them and a visitor may
    /// leave before either has begun.
    /// </summary>
    private void StopBusyLoops()
    {
        StopLoop(ref usingSource);
        StopLoop(ref readingSource);
    }
}
