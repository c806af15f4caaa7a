/*
 * Takes one creature through a visit at sea. Initialize hangs the template's creature, spray and
 * paths under this object; SetZumblooSkin then dresses it and draws the visit's course, either
 * Ride after a delay or RestAtSpot. Ride starts the path animation and listens to its updates, and
 * OnRideUpdated notices the end and books the next Ride, so rides follow each other through
 * delayed calls. Update just keeps the wave sound over the creature.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Surfer;

/// <summary>
/// A creature surfing in the sea. On some visits it rides a path, rests at its end and rides again, with spray and the sound of
/// the waves following it; on others it idles at a resting spot for the whole visit.
/// </summary>
public sealed class SurferZumblooController : OverworldInteractable, IEnviromentZumbloo
{
    public static readonly Vector3 SCALE_FLIPPED = new(1, -1, 1);
    public static readonly Vector2 COOLDOWN_MIN_MAX = new(7, 15);
    public const float WAIT_FOR_SOUND = 4;
    public const float WAVE_VOLUME = 0.5f;

    public List<SpineAni> idleAnimations = [];
    public List<SceneObject> idlePositions = [];
    public List<SplineData> movingSplines = [];
    public AudioClip? waveSound;

    private SkeletonView? skeleton;
    private SplineAnimate? splineAnimate;
    private SceneObject? waveParticleSide1;
    private SceneObject? waveParticleSide2;
    private SceneObject? board;
    private AmbientSoundsController? ambientSoundsController;
    /// <summary>
    /// Negative until SetSprayScale first measures the spray; from then on the size both sides are
    /// scaled from.
    /// </summary>
    private float initialWaveParticleScale = -1;
    private AnimalTypes animalType = AnimalTypes.None;
    private AudioSourceTween? audioSourceTween;
    private DelayedCall? restRoutine;
    private DelayedCall? firstRideDelay;
    /// <summary>
    /// True while OnRideUpdated is attached to splineAnimate, so StopListening can be called at any
    /// time and the handler is not attached twice.
    /// </summary>
    private bool isListening;

    public SurferZumblooController() => interactableType = OverworldInteractableType.SurfingZumbloo;

    public SkeletonView? Skeleton => skeleton;
    public AnimalTypes AnimalType => animalType;
    public bool IsRiding => splineAnimate?.IsPlaying ?? false;
    public AudioSourceTween? AudioSourceTween => audioSourceTween;

    /// <summary>
    /// Appends to the lists, so a second call would add the clips and paths again. With no template
    /// the skeleton stays null, and the later methods skip whatever needs it.
    /// </summary>
    public void Initialize(AmbientSoundsController _sounds, IEnumerable<SpineAni> _idleAnimations, Func<SurferSpineObjectsHolder>? _template)
    {
        ambientSoundsController = _sounds;
        idleAnimations.AddRange(_idleAnimations);
        if (_template is null) return;

        var holder = _template();
        Owner.AddChild(holder.Owner);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;
        holder.Transform.LocalScale = Vector3.One;
        (skeleton, splineAnimate) = (holder.Skeleton, holder.SplineAnimate);
        (waveParticleSide1, waveParticleSide2, board) = (holder.WaveParticleSide1, holder.WaveParticleSide2, holder.BoardTransform);
        movingSplines.AddRange(holder.MovingSplines);
    }

    public void SetObjectActive(bool _isActive) => Owner.SetActive(_isActive);

    public void SetZumblooSkin(AnimalTypes _type)
    {
        animalType = _type;
        skeleton?.SetAdultSkin(_type);
        // An even draw: 0.3 books the first ride in 4 seconds, while 0.7 sends the creature to a
        // resting spot, from which no ride is booked.
        if (Rng.Value < 0.5f) firstRideDelay = CallLater(WAIT_FOR_SOUND, Ride);
        else RestAtSpot();
    }

    public void ResetCustomSkin() => skeleton?.UnloadSkin();

    public override void Interact()
    {
    }

    protected override void Update()
    {
        if (audioSourceTween is null || skeleton is null) return;
        FollowWithSound();
    }

    protected override void OnDestroy()
    {
        // The skin is unloaded only if a kind was set. The pending calls are cancelled so that
        // none starts a ride on a destroyed creature.
        if (animalType != AnimalTypes.None) ResetCustomSkin();
        restRoutine?.Cancel();
        firstRideDelay?.Cancel();
        StopListening();
        StopWaves();
    }

    private void RestAtSpot()
    {
        restRoutine?.Cancel();
        // Listening ends before the pause, because OnRideUpdated takes an animation that isn't
        // playing for a finished ride and would book another.
        StopListening();
        splineAnimate?.Pause();
        waveParticleSide1?.SetActive(false);
        waveParticleSide2?.SetActive(false);
        if (idleAnimations.GetRandomItemFromList()?.RefAni is { } idle) skeleton?.Player.Play(0, idle, true);
        if (idlePositions.GetRandomItemFromList() is { } spot && skeleton is not null)
        {
            skeleton.Transform.Position = spot.Transform.Position;
            skeleton.Transform.LocalRotation = Quaternion.Identity;
        }
        StopWaves();
    }

    private void Ride()
    {
        firstRideDelay = null;
        restRoutine?.Cancel();
        StopListening();
        if (splineAnimate is null || skeleton is null || movingSplines.Count == 0) return;

        splineAnimate.Restart(false);
        waveParticleSide1?.SetActive(true);
        waveParticleSide2?.SetActive(true);
        var ride = movingSplines.GetRandomItemFromList();
        // SurfAnimation picks anew at every read, so it is read once and the clip checked is the
        // clip played.
        if (ride.SurfAnimation?.RefAni is { } surf) skeleton.Player.Play(0, surf, true);
        splineAnimate.Container = ride.SplineContainer;
        splineAnimate.Duration = ride.MoveTime;
        splineAnimate.AlignmentAxis = ride.IsAnimatingLeft ? -Vector3.UnitX : Vector3.UnitX;
        SetSprayScale(ride.IsAnimatingLeft);
        board?.Transform.LocalScale = new Vector3(ride.IsAnimatingLeft ? -1 : 1, 1, 1);
        splineAnimate.Play();
        // The tween is kept between rides, so a later ride goes on with the sound already started;
        // RestAtSpot and OnDestroy end it.
        if (audioSourceTween is null && ambientSoundsController is { } sounds)
        {
            audioSourceTween = sounds.PlaySound(waveSound, Transform.Position, 0, true, WAVE_VOLUME);
            FollowWithSound();
        }
        splineAnimate.Updated += OnRideUpdated;
        isListening = true;
    }

    private void SetSprayScale(bool _isLeft)
    {
        if (waveParticleSide1 is null || waveParticleSide2 is null) return;
        // Measured once, from X, because the flip negates Y alone. With a size of 1, a ride to the
        // left gives side 1 (1, -1, 1) and side 2 (1, 1, 1); a ride to the right swaps them.
        if (initialWaveParticleScale < 0) initialWaveParticleScale = waveParticleSide1.Transform.LocalScale.X;
        var (flipped, plain) = (initialWaveParticleScale * SCALE_FLIPPED, initialWaveParticleScale * Vector3.One);
        waveParticleSide1.Transform.LocalScale = _isLeft ? flipped : plain;
        waveParticleSide2.Transform.LocalScale = _isLeft ? plain : flipped;
    }

    /// <summary>
    /// Detaches at the first update that finds the animation stopped, so one ride books one
    /// successor. After a ride of 9 seconds, the next begins 16 to 24 seconds after that ride
    /// began, on a path drawn afresh.
    /// </summary>
    private void OnRideUpdated(Vector3 _position, Quaternion _rotation)
    {
        if (splineAnimate?.IsPlaying != false) return;
        StopListening();
        restRoutine = CallLater(Rng.Range(COOLDOWN_MIN_MAX.X, COOLDOWN_MIN_MAX.Y), Ride);
    }

    /// <summary>
    /// Copies X and Y but keeps the source's own Z; a source that is no longer alive is left alone.
    /// </summary>
    private void FollowWithSound()
    {
        if (audioSourceTween?.AudioSource is not { IsAlive: true } source || skeleton is null) return;
        var (at, depth) = (skeleton.Transform.Position, source.Transform.Position.Z);
        source.Transform.Position = new Vector3(at.X, at.Y, depth);
    }

    private void StopWaves()
    {
        ambientSoundsController?.StopSound(audioSourceTween);
        audioSourceTween = null;
    }

    private void StopListening()
    {
        if (isListening && splineAnimate is not null) splineAnimate.Updated -= OnRideUpdated;
        isListening = false;
    }
}
