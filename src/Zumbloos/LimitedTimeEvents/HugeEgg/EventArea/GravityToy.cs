using Zumbloos.Animation;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HugeEggEvent.Sound;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HugeEggEvent.EventArea;

/// <summary>
/// The gravity toy of the huge-egg area: a glass dome on a humming base. A creature that settles in floats weightless, turning
/// from one floating pose to another and now and then flipping over, while the balls in the dome rise and drift and air streams
/// up past it. When the creature leaves, or is taken out, the hum stops and the balls drop back with a bounce.
/// </summary>
public sealed class GravityToy : ToyBase
{
    public const float FLIP_ANIMATION_CHANCE = 0.5f;
    public const float MIX_DURATION = 0.3f;
    public static readonly (float Min, float Max) RANDOM_FLOAT_DURATION_RANGE = (3, 5);

    public IReadOnlyList<ParticleEmitter> airParticles = [];
    public required BallsController ballsController;
    public required EventSoundListData soundsList;

    private SpineAni? activeFloatAnimation;
    private Routine? poseRoutine;
    private AudioSource? audioSource;

    public SpineAni? ActiveFloatAnimation => activeFloatAnimation;

    public bool IsFloating => poseRoutine is not null;

    public AudioSource? Hum => audioSource;

    public override void BeginRemove()
    {
        TurnOffToy();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        TurnOffToy();
        base.TryForceRemove();
    }

    public override void Disable()
    {
        TurnOffToy();
        base.Disable();
    }

    /// <summary>A floating pose other than the one playing now, each of the others equally likely; the draw takes (min, max exclusive).</summary>
    public static SpineAni? PickFloatingPose(IReadOnlyList<SpineAni> _poses, SpineAni? _current, Func<int, int, int> _draw)
    {
        var choices = _poses.Where(_pose => _pose != _current).ToList();
        if (choices.Count == 0) return _poses.Count > 0 ? _poses[0] : null;
        return choices[_draw(0, choices.Count)];
    }

    public void TurnOffToy()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        StopRoutine(poseRoutine);
        poseRoutine = null;
        TurnOffAirFloat();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        TurnOnAirFloat();
        StopRoutine(poseRoutine);
        poseRoutine = StartRoutine(Poses());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(poseRoutine);
        poseRoutine = null;
        TurnOffAirFloat();
    }

    private void TurnOnAirFloat()
    {
        StopHum();
        soundsList.TryPlaySpatialSound(EventSounds.GravityToy, out audioSource, ItemTransform.Position.X, _isLooping: true);
        ballsController.SetBallsActivated(true);
        foreach (var particles in airParticles) particles.Play();
    }

    private void TurnOffAirFloat()
    {
        StopHum();
        ballsController.SetBallsActivated(false);
        foreach (var particles in airParticles) particles.Stop();
    }

    private void StopHum()
    {
        audioSource?.Stop();
        audioSource = null;
    }

    private IEnumerator Poses()
    {
        while (true)
        {
            if (Rng.Value <= FLIP_ANIMATION_CHANCE && PlayFlip() is { } flip) flip.Completed += _ => PlayRandomFloatAnimation();
            else PlayRandomFloatAnimation();

            yield return Wait.Seconds(Rng.Range(RANDOM_FLOAT_DURATION_RANGE.Min, RANDOM_FLOAT_DURATION_RANGE.Max));
        }
    }

    private Playback? PlayFlip()
    {
        if (EquippedCharacter is not { AnimationsList.AnimationsData: { } clips } character) return null;
        return Tune(character.PlayAnimation(clips.GravityToyFlip, false));
    }

    /// <summary>A floating pose other than the last, looping; nothing when the toy is empty.</summary>
    private Playback? PlayRandomFloatAnimation()
    {
        if (EquippedCharacter is not { AnimationsList.AnimationsData: { } clips } character) return null;

        var pose = PickFloatingPose(clips.HugeEggGravityToyFloatingAnimations, activeFloatAnimation, static (_min, _max) => Rng.Range(_min, _max));
        if (pose is null) return null;

        activeFloatAnimation = pose;
        return Tune(character.PlayAnimation(pose, true));
    }

    private static Playback? Tune(Playback? _entry)
    {
        if (_entry is null) return null;
        _entry.TimeScale = 1;
        _entry.Fade = MIX_DURATION;
        return _entry;
    }
}

/// <summary>The balls in the gravity toy's dome, all rising or all dropping together.</summary>
public sealed class BallsController : Component
{
    public IReadOnlyList<BallAnimator> ballAnimators = [];

    public void SetBallsActivated(bool _isActive)
    {
        foreach (var ball in ballAnimators)
        {
            if (_isActive) ball.RiseUp();
            else ball.FallDown();
        }
    }
}

/// <summary>One ball of the dome: it rises to a height of its own and sways there, and drops back to its place with a bounce.</summary>
public sealed class BallAnimator : Component
{
    public const float MOVE_DURATION = 0.6f;
    public const float FALL_DURATION = 0.3f;
    public static readonly Vector3 SHAKE_STRENGTH = new(0.2f, 0.7f, 0);
    public static readonly (float Min, float Max) RANDOM_SHAKE_DURATION_RANGE = (3, 6);
    public static readonly (float Min, float Max) RANDOM_MOVE_HEIGHT_RANGE = (0.4f, 2);

    private Vector3? startLocalPosition;

    public Vector3 StartLocalPosition => startLocalPosition ??= Transform.LocalPosition;

    public bool IsMoving => Tween.IsTweening(this);

    public void RiseUp()
    {
        var start = StartLocalPosition;
        var height = Rng.Range(RANDOM_MOVE_HEIGHT_RANGE.Min, RANDOM_MOVE_HEIGHT_RANGE.Max);
        var period = Rng.Range(RANDOM_SHAKE_DURATION_RANGE.Min, RANDOM_SHAKE_DURATION_RANGE.Max);
        Tween.Cancel(this);
        Tween.MoveLocalY(this, start.Y + height, MOVE_DURATION).Ease(Ease.InOutQuad).OnComplete(() => Sway(Transform.LocalPosition, period));
    }

    public void FallDown()
    {
        Tween.Cancel(this);
        Tween.MoveLocal(this, StartLocalPosition, FALL_DURATION).Ease(Ease.OutBounce);
    }

    private void Sway(Vector3 _centre, float _period)
    {
        var offset = new Vector3(Rng.Range(-1f, 1f) * SHAKE_STRENGTH.X, Rng.Range(-1f, 1f) * SHAKE_STRENGTH.Y, 0);
        Tween.MoveLocal(this, _centre + offset, _period / 2).Ease(Ease.InOutQuad).OnComplete(() =>
            Tween.MoveLocal(this, _centre, _period / 2).Ease(Ease.InOutQuad).OnComplete(() => Sway(_centre, _period)));
    }
}
