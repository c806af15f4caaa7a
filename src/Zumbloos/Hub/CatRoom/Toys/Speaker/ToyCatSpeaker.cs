/*
 * Runs the boombox through one visit of the cat, with routines that share the cat, the visitor and
 * three routine handles. EndEquip starts the cat's solo dance, the song and a wait for the
 * visitor. Once the visitor is in place, SyncedDance stops the solo loops, gives both animals the
 * same dance, then starts both loops again. OnTouch moves the stay's timer back and begins another
 * shared dance. BeginRemove stops the routines before it fades the room's music back. Init must
 * run before ToggleVisibility, which moves the speaker along the paths built there.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The boombox. The cat dances on its lid to a song of its own while the room's music steps back; once the visitor stands
/// beside it the two dance in step, and every tap changes the tune's dance and keeps the party going a little longer.
/// </summary>
public sealed class ToyCatSpeaker : CatRoomToy
{
    /// <summary>
    /// Range in seconds for the first shared dance, the one WaitForZumbly starts.
    /// </summary>
    public const float SYNCED_DANCE_DURATION_MIN = 1;
    public const float SYNCED_DANCE_DURATION_MAX = 2;
    public const float EQUIP_DURATION_EXTENSION_ON_CLICK = 3;
    public const float HIDE_POS_X_OFFSET = -4;
    /// <summary>
    /// The two X modifiers are divisors, so a smaller value pushes the control point further from x
    /// = 0: dividing by 0.8 turns 4 into 5. The two Y modifiers are simply added.
    /// </summary>
    public const float X1_CONTROL_POINT_MODIFIER = 0.8f;
    public const float X2_CONTROL_POINT_MODIFIER = 0.75f;
    public const float Y1_CONTROL_POINT_MODIFIER = 1;
    public const float Y2_CONTROL_POINT_MODIFIER = 2;

    // A tap's new dance lasts longer than the first one, since the player asked for it.
    private const float TAP_DANCE_DURATION_MIN = 1.5f;
    private const float TAP_DANCE_DURATION_MAX = 3;
    private const float MUSIC_VOLUME_WHILE_PLAYING = 0.3f;
    private const float MUSIC_FADE_IN_TIME = 1;
    private const float SONG_FADE_OUT_TIME = 0.25f;
    private const float SHOW_TIME = 0.5f;
    private const float HIDE_DELAY = 0.25f;
    private const float HIDE_TIME = 1;
    private const float HIDE_VOLUME = 0.6f;

    public required ClipAnimator skeletonAnimation;
    public required IReadOnlyList<string> idleAnimations;
    public required IReadOnlyList<string> playAnimations;
    public required string showAnimation;
    public required string hideAnimation;

    /// <summary>
    /// Handles are kept so that SyncedDance can stop the two solo loops and a tap can stop a shared
    /// dance still under way, without touching the other routines.
    /// </summary>
    private Routine? catDanceRoutine;
    private Routine? zumblyDanceRoutine;
    private Routine? syncedDanceRoutine;
    private AudioSource? speakerSource;
    private Vector3 initPosition;
    private BezierPath pathOnHide = null!;
    private BezierPath pathOnShowUp = null!;

    public override bool CameraMovementAllowed => State == ToyState.Empty;

    /// <summary>Whether the boombox's own song is heard.</summary>
    public bool IsSongPlaying => speakerSource is { IsPlaying: true };

    /// <summary>The play animation now looping, while the cat is on the speaker.</summary>
    public string? LastPlayAnim { get; private set; }

    /// <summary>
    /// Builds both paths from the resting place found at this moment, so the speaker must already
    /// stand where it belongs. With x = 3 and y = 0 the curve leaves (3, 0), is pulled towards
    /// (3.75, 1) and (4, 2), and ends at (-1, 0). Showing up uses the same four points in reverse
    /// order.
    /// </summary>
    public override void Init(CatRoomAnimal? _zumbly, CatRoomSoundListData _sounds)
    {
        base.Init(_zumbly, _sounds);
        var p = initPosition = ItemTransform.LocalPosition;
        var high = new Vector3(p.X / X2_CONTROL_POINT_MODIFIER, p.Y + Y2_CONTROL_POINT_MODIFIER, p.Z);
        var low = new Vector3(p.X / X1_CONTROL_POINT_MODIFIER, p.Y + Y1_CONTROL_POINT_MODIFIER, p.Z);
        var away = p with { X = p.X + HIDE_POS_X_OFFSET };
        pathOnHide = new BezierPath(p, low, high, away);
        pathOnShowUp = new BezierPath(away, high, low, p);
        PlayRandomIdle();
    }

    /// <summary>The room sends the speaker away while the bath runs, and calls it back afterwards.</summary>
    public void ToggleVisibility(bool _visible)
    {
        if (!Owner.IsActiveInScene) return;

        // Both directions move the same transform, so an earlier move is cancelled first;
        // otherwise a quick hide and show would leave two tweens pulling at it.
        Tween.Cancel(ItemTransform);
        float x = ItemTransform.Position.X;
        if (_visible)
        {
            soundList.TryPlaySpatialSound(CatRoomSounds.BoomboxAppear, out _, x);
            skeletonAnimation.Play(showAnimation);
            // The idle is queued behind the show clip, so the speaker does not stay frozen on that
            // clip's last frame.
            skeletonAnimation.Queue(idleAnimations.GetRandomItemFromList(), true);
            Tween.MoveLocalAlong(ItemTransform, pathOnShowUp, SHOW_TIME).Ease(Ease.InOutSine);
            return;
        }

        soundList.TryPlaySpatialSound(CatRoomSounds.BoomboxDisappear, out _, x, HIDE_VOLUME);
        skeletonAnimation.Play(hideAnimation);
        Tween.After(ItemTransform, HIDE_DELAY, () => Tween.MoveLocalAlong(ItemTransform, pathOnHide, HIDE_TIME).Ease(Ease.InOutSine));
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped) return;

        hoverFeedback?.Hovering = true;
        // The timer counts up towards timeInToy, so taking seconds off it lengthens the stay. A
        // tap at 5 seconds sets it to 2; a tap at 2 seconds stops at 0 and gives back just those
        // 2, so the time left never exceeds one full stay.
        equippedTimer = Math.Clamp(equippedTimer - EQUIP_DURATION_EXTENSION_ON_CLICK, 0, timeInToy);
        PlayOtherPlayAnimation();
        // A visitor who is absent or not yet in the None state cannot join in, so the tap then
        // changes just the speaker's clip and the timer.
        if (zumbly is not { State: AnimalState.None }) return;

        // A shared dance still waiting would otherwise wake during the new one and start the solo
        // loops too early.
        StopRoutine(syncedDanceRoutine);
        var kind = Rng.Chance(0.5f) ? CatDanceType.Slow : CatDanceType.Fast;
        syncedDanceRoutine = StartRoutine(SyncedDance(kind, Rng.Range(TAP_DANCE_DURATION_MIN, TAP_DANCE_DURATION_MAX)));
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (State == ToyState.Equipped) hoverFeedback?.Hovering = false;
    }

    public override void BeginRemove()
    {
        // This has to come before the music fade is started below, or the fade would be stopped
        // along with the dances.
        StopAllRoutines();
        catDanceRoutine = zumblyDanceRoutine = syncedDanceRoutine = null;
        base.BeginRemove();
        zumbly?.SetState(AnimalState.ShowAffection);
        StartRoutine(FadeRoomMusicBackIn());
        SoundController.Instance.StopAudioSourceWithFade(speakerSource, SONG_FADE_OUT_TIME);
        // Dropping the reference makes IsSongPlaying false at once, although the song still takes
        // a quarter of a second to fade.
        speakerSource = null;
        beginPos.Y -= 1;
        // Z is derived from Y, so it is worked out again after Y has been lowered.
        beginPos.Z = MathHelper.GetZFromY(beginPos.Y);
        LastPlayAnim = null;
        PlayRandomIdle();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        catDanceRoutine = StartRoutine(CatDance());
        if (zumbly is not null) StartRoutine(WaitForZumbly());
        hoverFeedback?.CanHover = true;
        Cat?.FlipToDirection(Direction.Right);

        MusicController.Instance.MainMusic.SetMusicVolume(WorldTypeMusic.Garden, MUSIC_VOLUME_WHILE_PLAYING);
        // The source is kept because the song loops and has to be stopped by BeginRemove or
        // OnDisable.
        soundList.TryPlaySpatialSound(CatRoomSounds.SpeakerSong, out speakerSource, ItemTransform.Position.X, 1, _isLooping: true, 1);
        LastPlayAnim = playAnimations.GetRandomItemFromList();
        skeletonAnimation.Play(LastPlayAnim, true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundController.Instance.StopAudioSource(speakerSource);
        speakerSource = null;
    }

    private void PlayRandomIdle() => skeletonAnimation.Play(idleAnimations.GetRandomItemFromList(), true);

    private void PlayOtherPlayAnimation()
    {
        // Leaving out the current clip makes the change visible on a tap; with no current clip
        // there is nothing to leave out.
        LastPlayAnim = LastPlayAnim is null ? playAnimations.GetRandomItemFromList() : playAnimations.GetRandomItemFromList(LastPlayAnim);
        skeletonAnimation.Play(LastPlayAnim, true);
    }

    private IEnumerator CatDance()
    {
        while (Cat is { } cat)
        {
            float length = cat.Dance(CatDanceType.Random);
            // The cat keeps one dance for two of its lengths before drawing the next: a length of
            // 1.5 seconds gives a wait of 3. The loop ends when the cat is gone.
            yield return Wait.Seconds(2 * length);
        }
    }

    private IEnumerator ZumblyDance()
    {
        while (zumbly is { } visitor)
        {
            float length = visitor.Dance(CatDanceType.Random);
            yield return Wait.Seconds(length);
        }
    }

    /// <summary>Waits for the visitor to stand beside the speaker, then starts the first dance in step.</summary>
    private IEnumerator WaitForZumbly()
    {
        // Also wakes when the visitor disappears, so the routine does not wait for someone who
        // will not arrive.
        yield return Wait.Until(() => zumbly is null or { State: AnimalState.None });
        if (zumbly is null) yield break;

        var first = SyncedDance(CatDanceType.Fast, Rng.Range(SYNCED_DANCE_DURATION_MIN, SYNCED_DANCE_DURATION_MAX));
        syncedDanceRoutine = StartRoutine(first);
    }

    private IEnumerator SyncedDance(CatDanceType _kind, float _seconds)
    {
        // The solo loops must stop first, since either could call Dance with a random kind and
        // break the step. They start afresh after the wait, and their new handles let the next
        // shared dance stop them.
        StopRoutine(catDanceRoutine);
        StopRoutine(zumblyDanceRoutine);
        zumbly?.Dance(_kind);
        Cat?.Dance(_kind);
        yield return Wait.Seconds(_seconds);

        catDanceRoutine = StartRoutine(CatDance());
        zumblyDanceRoutine = StartRoutine(ZumblyDance());
    }

    private IEnumerator FadeRoomMusicBackIn()
    {
        var music = MusicController.Instance.MainMusic;
        var garden = music.AllSources[WorldTypeMusic.Garden];
        // Starts from the volume heard now rather than the lowered constant, so the fade begins
        // without a jump.
        float from = garden.MainSource.Volume;
        for (float t = 0; t < MUSIC_FADE_IN_TIME; t += Time.Delta)
        {
            music.SetMusicVolume(WorldTypeMusic.Garden, Maths.Lerp(from, garden.Volume, t / MUSIC_FADE_IN_TIME));
            yield return null;
        }

        // The loop ends before a step with t at the full time is applied, so the last blend falls
        // just short of the target; the reset closes that gap.
        music.ResetMusicVolume(WorldTypeMusic.Garden);
    }
}
