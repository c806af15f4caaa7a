/*
 * Drives a robot vacuum around shuffled path points and lets a character ride on it. PhysicsUpdate
 * moves the body towards currentTarget and picks the next point when it is near, too slow or
 * stuck; PreparePath shuffles anew after the last one. Touching a collectable on the way picks it
 * up. The ride's steps steer the same speed field: BeginEquip and BeginRemove set it to 0 so that
 * the vacuum holds still for the hop, and EndEquip and EndRemove set it back. InitPath has to
 * supply the points before Init or a later shuffle can use them.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>A robot vacuum that drives a loop of path points, sucks up dirt and trash, and gives a creature a ride.</summary>
public sealed class ToyVacuum : ToyBase
{
    public const float REGULAR_SPEED = 8;
    public const float MAX_SPEED = 16;
    public const float SPEED_INCREASE_STEP = 4;

    private const string ANIM_TRIGGER_ON = "Working";
    private const string BLINK_ANIM = "Blink";
    private const float MAX_TRAVEL_TIME = 7;
    private const float INITIAL_DUST_INTENSITY = 0.15f;
    private const float DUST_INTENSITY_STEP = 0.25f;
    private const float SPEED_THRESHOLD = 0.01f;
    private const float START_DELAY = 0.5f;
    private const float PITCH_STEP = 0.15f;
    private const float PITCH_TIME = 0.5f;
    private const float EXIT_DISTANCE = 2;
    private const int DISTANCE_SAMPLES = 24;

    // Puffs a second at full intensity: the dust is as likely as the intensity says, and as thick as the speed.
    private const float DUST_PUFFS = 20;

    // The clip runs this much faster for every unit a second that the vacuum drives.
    private const float CLIP_PACE = 0.9f;

    public required Body rb;
    public required Collider vacuumCollider;
    public required Renderer mRenderer;
    public ParticleEmitter? dustParticles;
    public float speed = REGULAR_SPEED;
    public float pathPointDistanceThreshold = 0.3f;

    /// <summary>
    /// Distances to the target, one for each physics step, read by ClosingInOnTarget and cleared
    /// when the target changes.
    /// </summary>
    private readonly List<float> distanceToTargetRecord = new(DISTANCE_SAMPLES);
    private readonly Vector3 soundPosition = new(0, 0, -5.5f);
    private List<Vector3> path = [];
    private IReadOnlyList<Transform> destinationPoints = [];
    private IRoomBounds? roomBounds;
    private Playback? working;
    private AudioSource? soundSource;
    private AudioClip? soundClip;
    private Vector3 currentTarget;
    private Vector3 moveVelocity;
    private int targetIndex;
    private float timer;
    private bool isInitialized;
    private float dustIntensity;

    public float Speed => speed;

    public float DustIntensity => dustIntensity;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        roomBounds = _settings.RoomBounds;
        // Only the second room's settings bring points here. While the path is empty,
        // PhysicsUpdate returns before it moves anything.
        if (_settings is SecondRoomUnlockableItemSettings secondRoom) InitPath(secondRoom.VacuumingPathPoints);
    }

    /// <summary>The room's path points. Those beyond the room's right edge are pulled back inside on the next frame.</summary>
    public void InitPath(IReadOnlyList<Transform> _points)
    {
        destinationPoints = _points;
        StartRoutine(AdjustPathPoints());
    }

    public override void Init()
    {
        path = [];
        base.Init();
        PreparePath();
        working = Animator.Play(ANIM_TRIGGER_ON, true);
        Animator.Play(BLINK_ANIM, true);
        SetDustIntensity(INITIAL_DUST_INTENSITY);
        dustParticles?.Play();
        CallLater(START_DELAY, () => isInitialized = true);
    }

    public void StopVacuumMovement() => speed = 0;

    public void ResumeVacuumMovement() => speed = REGULAR_SPEED;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        ResetEquippedTimer();
        // A tap prolongs the stay, but only a rider who is fully seated makes it go faster.
        if (EquippedCharacter is not null && State == ToyState.Equipped) TryIncreaseSpeed();
    }

    public override void BeginRemove()
    {
        TweenPitch(1);
        SetDustIntensity(INITIAL_DUST_INTENSITY);
        speed = 0;
        if (EquippedCharacter is { } rider)
        {
            rider.FollowComponent.StopFollowing();
            float x = Transform.Position.X + EXIT_DISTANCE;
            // The rider gets off 2 to the right, or 2 to the left if the right spot would be less
            // than 2 from the room's edge. With the edge at 10, a vacuum at 6 drops its rider at
            // 8, and one at 7 at 5.
            if (roomBounds is not null && x > roomBounds.RoomEdgeRight - EXIT_DISTANCE) x = Transform.Position.X - EXIT_DISTANCE;
            // The vacuum has driven on since the rider got in, so the slot's begin position is
            // moved to the floor beside it before the base class starts the removal.
            if (Slots?.TryGetCharacterSlot(rider, out var slot) == true) slot.SetBeginPos(MathHelper.OnFloor(x, Transform.Position.Z));
            rider.PlayAnimation(rider.AnimationsList.AnimationsData!.Squat, false);
        }

        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (EquippedCharacter is { } rider)
        {
            IgnoreRider(rider, false);
            rider.FollowComponent.StopFollowing();
        }

        base.TryForceRemove();
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        base.OnTriggerEnter(_other);
        if (_other.Owner.Tag != VacuumCollectable.TAG || !_other.Owner.TryGet(out VacuumCollectable? collectable)) return;
        // Dirt is taken wherever it is touched. Trash is taken only while the body is visible,
        // since collecting it runs a tap at its place on the screen.
        if (collectable.Type == VacuumPickableType.Dirt || mRenderer.IsVisible) collectable.Collect();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        ResetEquippedTimer();
        // Rider and vacuum overlap during the ride, so their colliders must ignore each other
        // until EndRemove or TryForceRemove turns that off again.
        IgnoreRider(_character, true);
        speed = 0;
        return true;
    }

    /// <summary>
    /// Does not call the base method, so the state, the touch area, the cooldown and the hat are
    /// all handled here. A step added to the base class does not reach this toy by itself.
    /// </summary>
    protected override void EndEquip()
    {
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        if (Animal is { AnimationsList.AnimalAnimationsData: var clips } animal)
        {
            animal.PlayAnimation(clips.ActionClickEmotions.GetRandomItemFromList(), false);
        }

        Rider.AddToPlaySequence(RiderClips.Neutral, true);
        State = ToyState.Equipped;
        Rider.CoolDownTimer?.StartTimer(Owner);
        if (shouldHideHatWhileInUse) TryHideHat();
        Rider.FollowComponent.StartFollowing(toySnapPosition);
        speed = REGULAR_SPEED;

        // The hop in left the rider idling on a loop, after which nothing queued would ever start.
        Rider.PlayAnimation(RiderClips.Sit, true);
        SetRiderPace(1);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
    }

    protected override void EndRemove()
    {
        speed = REGULAR_SPEED;
        // Done before the base call, while EquippedCharacter still names the rider.
        if (EquippedCharacter is { } rider) IgnoreRider(rider, false);
        base.EndRemove();
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (soundSource is null)
        {
            // Heard where it drives, so that it hums near by and fades away across the room.
            soundSource = SoundController.Instance.PlaySecondRoomToySound(
                SecondRoomToysSounds.VacuumCleanerActive, 1, _isSpatial: true, Transform.Position.X,
                _isLooping: true, _ignoreSceneTransitionMuting: true);
            // Remembered so that later frames can tell whether the source still plays the hum.
            soundClip = soundSource?.Clip;
        }
        else if (!soundSource.IsAlive || soundSource.Clip is null)
        {
            StopLoop(ref soundSource);
        }
        else if (soundSource.Clip != soundClip)
        {
            // The pool has given the player to another sound, which goes on; the hum starts again on the next frame.
            soundSource = null;
        }
    }

    protected override void PhysicsUpdate()
    {
        if (!isInitialized || path.Count == 0) return;
        soundSource?.Transform.Position = new Vector3(Transform.Position.X, soundPosition.Y, soundPosition.Z);

        // The distance to the target is not normalised: every stretch takes the same time at the same speed.
        var velocity = moveVelocity * speed * Time.PHYSICS_STEP;
        rb.Position += velocity * Time.PHYSICS_STEP;
        if (speed != 0 && working is not null) working.TimeScale = 1 + velocity.Length() * CLIP_PACE;
        // During a hop the target, the timer and the samples stay as they are, so standing still
        // is not taken for being stuck.
        if (State is ToyState.Equipping or ToyState.Removing) return;

        timer += Time.PHYSICS_STEP;
        float distance = Vector3.Distance(rb.Position, currentTarget);
        distanceToTargetRecord.Add(distance);
        if (timer < MAX_TRAVEL_TIME && distance >= pathPointDistanceThreshold && ClosingInOnTarget()) return;

        distanceToTargetRecord.Clear();
        MoveToNextPathPoint();
    }

    protected override void OnDisable() => StopLoop(ref soundSource);

    // A vacuum pushed off course, or stuck, gains less over the last samples than over the first, and gives up.
    private bool ClosingInOnTarget()
    {
        if (distanceToTargetRecord.Count < DISTANCE_SAMPLES) return true;
        var d = distanceToTargetRecord;
        // Compares the gain over the last six steps with half the gain over the first five. A
        // steady 0.1 a step gives 0.6 > 0.25 and goes on; a vacuum that is blocked gives 0 > 0 and
        // turns to the next point. The samples are then cleared, so the next verdict needs 24 new
        // ones.
        bool closing = d[17] - d[23] > (d[0] - d[5]) * 0.5f;
        d.Clear();
        return closing;
    }

    private void TryIncreaseSpeed()
    {
        // Two taps lead from 8 over 12 to 16, and a third changes nothing. The dust goes from 0.15
        // over 0.4 to 0.65, which is 3, 8 and 13 puffs a second.
        if (MAX_SPEED - speed < SPEED_THRESHOLD) return;
        SetDustIntensity(dustIntensity + DUST_INTENSITY_STEP);
        speed += SPEED_INCREASE_STEP;
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.VacuumCleanerON, 1, _isSpatial: true, Transform.Position.X);
        if (soundSource is not null) TweenPitch(soundSource.Pitch + PITCH_STEP);
    }

    private void TweenPitch(float _to)
    {
        // The source is captured in a local, so the tween does not depend on the field, which
        // UpdateItem may clear meanwhile. Cancelling first keeps two tweens from pulling at the
        // pitch.
        if (soundSource is not { } source) return;
        Tween.Cancel(this);
        Tween.Value(this, source.Pitch, _to, PITCH_TIME, _pitch => source.Pitch = _pitch);
    }

    private void SetDustIntensity(float _intensity)
    {
        dustIntensity = _intensity;
        dustParticles?.Rate = dustIntensity * DUST_PUFFS;
    }

    private IEnumerator AdjustPathPoints()
    {
        yield return null;
        if (roomBounds is null) yield break;
        foreach (var point in destinationPoints)
        {
            float overshoot = point.Position.X - roomBounds.RoomEdgeRight;
            // Pulls the point back by more than it sticks out: one that is 2 beyond the edge moves
            // 2.5 to 4 and ends 0.5 to 2 inside. The transform itself is moved, and PreparePath
            // reads it at its next shuffle.
            if (overshoot > 0) point.Position = point.Position with { X = point.Position.X - overshoot * Rng.Range(1.25f, 2f) };
        }
    }

    private void PreparePath()
    {
        // Shuffles by sorting on one random key for each point. The positions are copied, so a
        // point that moves later counts only from the next round.
        path = [.. destinationPoints.Select(_point => (Key: Rng.Range(0, int.MaxValue), _point.Position)).OrderBy(_entry => _entry.Key)
            .Select(_entry => _entry.Position)];
        targetIndex = 0;
        if (path.Count > 0) SetTarget();
    }

    private void SetTarget()
    {
        currentTarget = path[targetIndex];
        // The whole way to the target, not a direction of length 1, and fixed for the stretch. A
        // push off course is therefore not corrected before the next target.
        moveVelocity = currentTarget - rb.Position;
    }

    private void MoveToNextPathPoint()
    {
        timer = 0;
        if (++targetIndex == path.Count) PreparePath();
        else SetTarget();
    }

    private void IgnoreRider(CharacterBase _rider, bool _ignore) =>
        PhysicsWorld.Current.IgnorePair(_rider.characterCollider, vacuumCollider, _ignore);
}
