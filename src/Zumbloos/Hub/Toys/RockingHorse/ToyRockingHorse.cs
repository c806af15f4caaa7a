/*
 * Moves the horse by aiming at a sine swing and easing the pivot's angle after it on each update.
 * Init and OnTouch only set timers and clips; UpdateItem counts the timers down and reads them to
 * choose between rocking, boosted rocking and rest. The sounds follow the eased angle, not the
 * target.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.RockingHorse;

/// <summary>Rocks while it is ridden, and twice as hard for a moment after a tap.</summary>
public sealed class ToyRockingHorse : RideBase
{
    private const float ANIM_TIME_SCALE = 1.25f;
    private const float SOUND_ROTATION_THRESHOLD = 5;
    private const float REST_ANGLE = 1;
    private const float WELCOME_TIME = 3;
    private const float ROCK_ON_TIME = 5;
    private const float BOOST = 2;
    private const float BOOST_TIME = 1;

    public required Transform pivotTransform;
    public float rotationMultiplier = 25;
    public float speedMultiplier = 2;

    /// <summary>How far the rockers roll along the floor.</summary>
    public float rollPerDegree = 0.012f;

    private float angle;
    private float velocity;
    private float boostTimer;
    private float touchTimer;
    private int lastSwingSide;

    public override void Init()
    {
        base.Init();
        // With no rider yet, this timer alone makes the horse rock for its first 3 seconds.
        touchTimer = WELCOME_TIME;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (EquippedCharacter is null) return;
        // The rock-on timer outlasts the boost, so if the rider leaves soon after a tap the empty
        // horse rocks until the 5 seconds are up.
        touchTimer = ROCK_ON_TIME;
        boostTimer = BOOST_TIME;
        ResetEquippedTimer();
        Animator.Play("Whinny");
    }

    /// <summary>
    /// The box that the horse paints through a ride's rock, to either side: rocked, its tail and head reach well past where it stands,
    /// under the care items on a wide monitor.
    /// </summary>
    public override Rect? PaintedWhilePlayed()
    {
        var (restAngle, restAt) = (pivotTransform.LocalAngle, pivotTransform.LocalPosition);
        Rect? reach = null;
        // The extremes are those of an unboosted swing, 25 degrees either way by default.
        foreach (var swing in (float[])[-rotationMultiplier, rotationMultiplier])
        {
            pivotTransform.LocalAngle = swing;
            pivotTransform.LocalPosition = restAt.WithX(-swing * rollPerDegree);
            // The first box found starts the union; if neither pose paints anything, the answer
            // stays null.
            if (Customization.StageFraming.Painted(Owner) is { } painted) reach = reach?.Union(painted) ?? painted;
        }

        // The real pivot was posed for measuring, so its angle and place must be put back.
        pivotTransform.LocalAngle = restAngle;
        pivotTransform.LocalPosition = restAt;
        return reach;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Rider.PlayAnimation(RiderClips.Swing.Right, true);
        SetRiderPace(ANIM_TIME_SCALE);
        Animator.Play("Whinny");
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        boostTimer -= Time.Delta;
        touchTimer -= Time.Delta;
        bool isRocking = State == ToyState.Equipped || touchTimer > 0;
        // With the default values the target swings between -25 and 25 degrees about every 3.14
        // seconds, or between -50 and 50 while boosted.
        float swing = (boostTimer > 0 ? BOOST : 1) * rotationMultiplier * MathF.Sin(Time.Now * speedMultiplier);
        // The velocity must carry over between updates; the easing softens the target's jump when
        // a boost or the rocking starts or ends.
        angle = Maths.SmoothDamp(angle, isRocking ? swing : REST_ANGLE, ref velocity, smoothTime);
        pivotTransform.LocalAngle = angle;
        // Rolls against the angle: 25 degrees puts the pivot at X -0.3.
        pivotTransform.LocalPosition = pivotTransform.LocalPosition.WithX(-angle * rollPerDegree);
        UpdateSound();
    }

    private void UpdateSound()
    {
        // One sound for each change of side: the last side starts at 0, so the first swing past 5
        // degrees sounds whichever way it goes.
        if (MathF.Abs(angle) <= SOUND_ROTATION_THRESHOLD || MathF.Sign(angle) == lastSwingSide) return;
        lastSwingSide = MathF.Sign(angle);
        PlaySound(angle > 0 ? MainRoomToysSounds.RockingHorseBack : MainRoomToysSounds.RockingHorseForth);
        if (EquippedCharacter is not null) PlayVoice(AnimalSounds.AnimalHappy, AnimalSounds.GlimzApprove);
    }
}
