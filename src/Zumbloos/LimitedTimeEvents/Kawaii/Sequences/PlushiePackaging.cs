/*
 * Plays the wrapped toy's animations, effects and sounds, and records in State how far the show
 * has come. Spawn starts the flight out of the box, ProcessPendingStates opens the bag and then
 * the capsule, and MoveToPositionAndHide ends with the object inactive and ready for another
 * Spawn. State moves on partly in calls and partly in animation callbacks, and
 * PlushieClaimSequence polls it to know when to go on. Its waits also rely on the timings here, so
 * a changed duration shifts that routine too.
 */
using Zumbloos.Data.Plushies;
using Zumbloos.LTE.Sequences;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.KawaiiEvent.Sequences;

/// <summary>Where the wrapped plush toy is in its show.</summary>
public enum PlushiePackagingState
{
    WaitingForSpawn = 0,
    Spawned = 1,
    WaitingForBagOpen = 2,
    /// <summary>
    /// Lasts while the bag's glow is delayed; ProcessPendingStates does nothing in this state, so a
    /// quick second tap cannot skip ahead to the capsule.
    /// </summary>
    BagOpened = 3,
    WaitingForCapsuleOpen = 4,
    CapsuleOpened = 5,
}

/// <summary>
/// The wrapped plush toy that the cat box throws out: a paper bag, tied with a ribbon, that opens on a tap (or by itself after a
/// while) onto a round capsule, which opens in turn onto the plush toy. Then it flies to the toy's place in the room and is gone in a
/// puff, and the toy stands there.
/// </summary>
public sealed class PlushiePackaging : InteractableRewardObjectBase<PlushiePackagingState>
{
    /// <summary>
    /// Also the time PlushieClaimSequence waits before it puts the real toy in the room, so the
    /// flight and that wait stay equal.
    /// </summary>
    public const float HIDE_ANIM_TIME = 1.12f;
    public const float HIDE_ANIM_SCALE = 1.425f;
    /// <summary>
    /// Equals PACKAGING_SPAWN_ANIM_DELAY in PlushieClaimSequence, which makes the packaging ready
    /// to open after that wait; a longer flight here needs a longer wait there.
    /// </summary>
    public const float MOVE_ANIM_TIME = 0.8f;
    public const float SPAWN_SCALE_TIME = 0.75f;
    public const float PROGRESS_THRESHOLD_TO_CHANGE_STATE = 0.985f;
    public const float PROGRESS_THRESHOLD_TO_SPAWN_FX = 0.915f;
    public const float GLOW_FX_ANIM_DELAY = 0.815f;
    public const float BAG_OPEN_SOUND_DELAY_1 = 0.35f;
    public const float BAG_OPEN_SOUND_DELAY_2 = 0.625f;
    public const int TRACK = 0;

    public static readonly Vector3 HIDE_POSITION_OFFSET = new(-0.24f, -0.4f, 0);
    public static readonly Vector3 BOUNCE_ANIMATION_SCALE = new(1.8f, 1.1f, 1.425f);

    public required ClipAnimator skeletonAnimation;
    public required SpriteRenderer plushieRenderer;
    public SpriteRenderer? plushieEyeRenderer;
    public required Clip bagIdleAnimation;
    public required Clip bagOpenAnimation;
    public required Clip capsuleIdleAnimation;
    public required Clip capsuleOpenAnimation;

    private FXReferenceData? effectsData;
    /// <summary>
    /// Keeps the landing burst to one per flight, as the progress callback can run again past the
    /// threshold; MoveToPositionAndHide clears it.
    /// </summary>
    private bool spawnFxPlayed;

    public float CapsuleOpenAnimationTime => capsuleOpenAnimation.Duration;

    public void SetEffectsData(FXReferenceData? _effectsData) => effectsData = _effectsData;

    /// <summary>
    /// Null sprites leave the renderers blank but the show still runs. The object grows from
    /// nothing to full size in 0.75 seconds, just before the 0.8 second flight ends.
    /// </summary>
    public void Spawn(PlushieSpritesData? _sprites, Vector3 _start, Vector3 _end)
    {
        plushieRenderer.Sprite = _sprites?.BodySprite;
        plushieEyeRenderer?.Sprite = _sprites?.OpenedEyesSprite;
        Owner.SetActive(true);
        // OnSpawnMoved ignores a packaging that is already Spawned, so the state is put back
        // before the flight starts.
        State = PlushiePackagingState.WaitingForSpawn;
        PlayMoveAndScaleAnimation(new MoveAndScaleAnimationArgs(
            _start, _end, Vector3.Zero, Vector3.One, false, MOVE_ANIM_TIME, SPAWN_SCALE_TIME, Ease.InOutSine, Ease.OutBack, OnSpawnMoved, null, null));
        effectsData?.SpawnFx(FxType.StarsSmall, _start);
        skeletonAnimation.Player.Play(TRACK, bagIdleAnimation, true);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.CannonShoot, 1, true, ItemTransform.Position.X);
    }

    /// <summary>
    /// Advances by one opening at most per call, and only from the two waiting states; in other
    /// states the call has no effect.
    /// </summary>
    public override void ProcessPendingStates()
    {
        switch (State)
        {
            case PlushiePackagingState.WaitingForCapsuleOpen:
                OpenCapsule();
                break;
            case PlushiePackagingState.WaitingForBagOpen:
                OpenBag();
                break;
        }
    }

    public void OpenBag()
    {
        if (State == PlushiePackagingState.BagOpened) return;

        var opening = skeletonAnimation.Player.Play(TRACK, bagOpenAnimation, false);
        // No blending from the idle clip, so the opening starts at once from its own first pose.
        opening.Fade = 0;
        skeletonAnimation.Player.Queue(TRACK, capsuleIdleAnimation, true);
        // The capsule can be opened only after this delayed callback, 0.815 seconds on. Until then
        // State is BagOpened, set just below, which also makes a repeated OpenBag return early.
        ToggleFX(true, GLOW_FX_ANIM_DELAY, () => State = PlushiePackagingState.WaitingForCapsuleOpen);
        State = PlushiePackagingState.BagOpened;
        float x = ItemTransform.Position.X;
        SoundController.Instance.PlayInteractionSound(InteractionSounds.PaperBag, 1, true, x);
        SoundController.Instance.PlayOrangerySound(OrangerySounds.FertilizerQuality, 1, true, x, BAG_OPEN_SOUND_DELAY_1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 1, true, x, BAG_OPEN_SOUND_DELAY_2);
    }

    public void OpenCapsule()
    {
        if (State == PlushiePackagingState.CapsuleOpened) return;

        effectsData?.SpawnFx(FxType.StarsFlyingUp, ItemTransform.Position, ItemTransform);
        effectsData?.SpawnFx(FxType.StarsFlyingUp, ItemTransform.Position, ItemTransform);
        skeletonAnimation.Player.Play(TRACK, capsuleOpenAnimation, false);
        // Set as the clip starts, not when it ends, which is why the sequence leaves its loop here
        // and then waits CapsuleOpenAnimationTime.
        State = PlushiePackagingState.CapsuleOpened;
        SoundController.Instance.PlayMallSound(MallSounds.MakeUpAreaUnlock);
    }

    /// <summary>Keeps the packaging under a moving transform, at its own height and depth.</summary>
    public void FollowTransformPositionX(Transform _transform, float _duration)
    {
        // Drops tweens still running on this object, which could otherwise write its position at
        // the same time.
        Tween.Cancel(ItemTransform.Owner);
        // The tweened value itself is ignored; the tween only serves to copy the other transform's
        // current X on each update until the duration is over.
        Tween.Value(ItemTransform.Owner, 0f, 1f, _duration, _ =>
            ItemTransform.Position = ItemTransform.Position with { X = _transform.Position.X });
    }

    /// <summary>Flies to just before the toy's place, bounces, and is gone in a puff.</summary>
    public void MoveToPositionAndHide(Vector3 _target)
    {
        ToggleFX(false, 0, null);
        spawnFxPlayed = false;
        // Starts from the present position and scale, so it follows on from wherever the packaging
        // was left. A toy's place at (5, 1, 0) gives an end point of (4.76, 0.6, 0), and the
        // growth to 1.425 takes half the flight, 0.56 seconds.
        PlayMoveAndScaleAnimation(new MoveAndScaleAnimationArgs(
            ItemTransform.Position, _target + HIDE_POSITION_OFFSET, ItemTransform.LocalScale, Vector3.One * HIDE_ANIM_SCALE, false,
            HIDE_ANIM_TIME, HIDE_ANIM_TIME / 2, Ease.OutBounce, Ease.OutBounce, OnHideMoved, OnHidden, Bounce));
    }

    /// <summary>Forgets the plush toy's pictures.</summary>
    public void CleanUp()
    {
        plushieRenderer.Sprite = null;
        plushieEyeRenderer?.Sprite = null;
    }

    private void OnSpawnMoved(float _progress)
    {
        // Counts as landed at 98.5% of the progress; the second test keeps later updates from
        // repeating the impact particles.
        if (_progress < PROGRESS_THRESHOLD_TO_CHANGE_STATE || State == PlushiePackagingState.Spawned) return;

        PlayImpactParticles();
        State = PlushiePackagingState.Spawned;
    }

    private void OnHideMoved(float _progress)
    {
        if (_progress < PROGRESS_THRESHOLD_TO_SPAWN_FX || spawnFxPlayed) return;

        spawnFxPlayed = true;
        effectsData?.SpawnFx(FxType.StarsSmall, ItemTransform.Position);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, 1, true, ItemTransform.Position.X);
    }

    private void OnHidden()
    {
        // The puff takes its position first, then the sprites are released and the object is
        // switched off; the state returns to its starting value for the next show.
        effectsData?.SpawnFx(FxType.Poof, ItemTransform.Position);
        CleanUp();
        Owner.SetActive(false);
        State = PlushiePackagingState.WaitingForSpawn;
    }

    /// <summary>
    /// Each scaling lasts 1.12 / 9.5, about 0.12 seconds, so it shortens or lengthens along with
    /// HIDE_ANIM_TIME.
    /// </summary>
    private void Bounce() =>
        Tween.Scale(ItemTransform.Owner, BOUNCE_ANIMATION_SCALE, HIDE_ANIM_TIME / 9.5f).Ease(Ease.InOutSine).PingPong(2);
}
