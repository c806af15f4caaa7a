using Zumbloos.Hub.Toys.BallPit;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// One ball of the arcade. While a creature plays, the arcade shakes it every frame with a push that drifts with the time; a knock on
/// the glass gives it a new rhythm, and it clacks when it lands on a floor.
/// </summary>
public sealed class BallArcadeBall : BallPitBall
{
    public const string WALL_COLLIDER_TAG = "BallArcadeWall";
    public const string COL_BOTTOM_TAG = Tags.BOTTOM;
    private const int MIN_FRAMES_TILL_NEW_OFFSET = 4;
    private const int MAX_FRAMES_TILL_NEW_OFFSET = 6;

    /// <summary>The picture, which is kept upright whatever the body does.</summary>
    public required Transform ballSprite;
    public float force;
    public float randomOffset;
    public int framesTillNewOffset = MIN_FRAMES_TILL_NEW_OFFSET;

    /// <summary>The push for a noise value, as an acceleration; each sign is plus or minus one.</summary>
    public static Vector3 Push(BallShakeType _type, float _noise, float _offset, float _force, float _sign1, float _sign2, float _sign3)
    {
        float strength = _force * (_noise - _offset) * 2;
        return _type switch
        {
            BallShakeType.Random => new Vector3(strength * _sign1, strength * _sign2, strength * _sign3),
            BallShakeType.Horizontal => new Vector3(strength * _sign1, 0, strength * _sign2),
            _ => Vector3.Zero,
        };
    }

    public void Init(Transform _home, Sprite _sprite, float _force, bool _shadowEnabled, bool _destroyInsteadOfReturning, float _scaleMultiplier)
    {
        Init(_home, _sprite, _shadowEnabled, _destroyInsteadOfReturning, _scaleMultiplier);
        force = _force;
        randomOffset = Rng.Value;
    }

    /// <summary>One frame's shake, while a creature plays the arcade.</summary>
    public void UpdateBallShake(BallShakeType _type)
    {
        // A ball put away while the camera is elsewhere would save every push up for one kick when it comes back.
        if (!IsActiveAndEnabled || IsReturning) return;
        if (framesTillNewOffset > 0) framesTillNewOffset--;
        else SelectNewOffset();

        float noise = Noise.Perlin(Time.Now, Time.Now);
        var push = Push(_type, noise, randomOffset, force, Rng.Sign, Rng.Sign, Rng.Sign);
        rb.AddForce(push * rb.Mass);
    }

    public void SelectNewOffset()
    {
        randomOffset = Rng.Value;
        framesTillNewOffset = Rng.Range(MIN_FRAMES_TILL_NEW_OFFSET, MAX_FRAMES_TILL_NEW_OFFSET + 1);
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        if (_hit.Other.Tag == WALL_COLLIDER_TAG) SelectNewOffset();
        else if (_hit.Other.Tag == COL_BOTTOM_TAG)
        {
            SoundController.Instance.PlayMallSound(MallSounds.BallArcadeBallHitGround, 1, true, rb.Position.X);
        }
    }

    // The body never shows its spin: the picture keeps facing the room.
    protected override void LateUpdate() => ballSprite.Rotation = Quaternion.Identity;
}
