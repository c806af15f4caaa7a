using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>A flock that crosses the sky every few seconds, from a marker on one side of the map's middle to one on the other.</summary>
public sealed class Birds : Component
{
    public const float DISTANCE_IMPACT_REDUCE = 4;
    public const float FLY_COOLDOWN_TIME = 5;
    public const float SOUND_DEPTH = -10;

    /// <summary>Where flights start and end; some above y = 0, some at or below it.</summary>
    public required List<SceneObject> idlePositions;

    public required SceneObject birdsTransform;
    public required List<ClipAnimator> birds;
    public Clip? flyAnimation;
    public AudioClip? birdsSound;

    private AudioSource? audioSource;
    private float flyCooldown;
    private bool isFlying;
    private Routine? landingRoutine;

    public bool IsFlying => isFlying;

    public AudioSource? AudioSource => audioSource;

    protected override void OnCreate()
    {
        isFlying = false;
        flyCooldown = FLY_COOLDOWN_TIME;
    }

    protected override void OnStart()
    {
        if (flyAnimation is null) return;

        for (var i = 0; i < birds.Count; i++) birds[i].Player.Queue(0, flyAnimation, true, i);
    }

    protected override void Update()
    {
        if (!isFlying)
        {
            flyCooldown -= Time.Delta;
            if (flyCooldown <= 0) Fly();
        }

        if (audioSource is not null) FollowFlock();
    }

    protected override void OnDestroy()
    {
        if (audioSource is not null) SoundController.Instance.StopAudioSource(audioSource);
        audioSource = null;
    }

    private void Fly()
    {
        StopRoutine(landingRoutine);
        var start = idlePositions.Count > 0 ? idlePositions[Rng.Range(0, idlePositions.Count)].Transform.Position : Vector3.Zero;
        var targets = idlePositions.ConvertAll(_marker => _marker.Transform.Position).FindAll(_point => IsAbove(_point) != IsAbove(start));

        // Markers all on one side leave nowhere to fly to: the flock waits out another rest instead.
        if (targets.Count == 0)
        {
            flyCooldown = FLY_COOLDOWN_TIME;
            return;
        }

        if (audioSource is null)
        {
            audioSource = SoundController.Instance.PlayAudioClipPosition(
                birdsSound, 1, true, Vector3.Zero, _isLooping: true, _ignoreSceneTransitionMuting: true);
            if (audioSource is not null) FollowFlock();
        }

        isFlying = true;
        var target = targets[Rng.Range(0, targets.Count)];
        birdsTransform.Transform.Position = start;
        birdsTransform.Transform.LocalAngle = MathF.Atan((target.Y - start.Y) / (target.X - start.X)) * Maths.RAD_TO_DEG;

        // The birds are drawn facing right: mirrored they fly head first to the left as well, where the slope alone would turn them tail first.
        birdsTransform.Transform.LocalScale = new Vector3(target.X < start.X ? -1 : 1, 1, 1);
        var flightTime = Vector3.Distance(start, target) / DISTANCE_IMPACT_REDUCE;
        Tween.Move(birdsTransform, target, flightTime).Ease(Ease.Linear);
        landingRoutine = StartRoutine(Land(flightTime));
    }

    private IEnumerator Land(float _flightTime)
    {
        yield return Wait.Seconds(_flightTime);

        landingRoutine = null;
        isFlying = false;
        flyCooldown = FLY_COOLDOWN_TIME;
    }

    private void FollowFlock()
    {
        var flock = birdsTransform.Transform.Position;
        audioSource!.Transform.Position = new Vector3(flock.X, flock.Y, SOUND_DEPTH);
    }

    private static bool IsAbove(Vector3 _point) => _point.Y > 0;
}
