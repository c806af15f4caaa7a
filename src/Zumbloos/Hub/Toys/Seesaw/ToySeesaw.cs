/*
 * Runs a cycle in Update: the board tilts towards Side, the rising rider is thrown when it reaches
 * its limit, and Side flips when the throw ends. The board holds still during a throw. The seats
 * pass their taps here, and read Side, MidairY and AnimalRotation to place their riders.
 */
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Core.Touches;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Seesaw;

/// <summary>A board that rocks once both seats are taken, throwing the rider of the rising end into the air.</summary>
public sealed class ToySeesaw : SeatedItemBase<ToySeesawBase>
{
    private const float THROW_TIME = 1;
    private const float SOUND_VOLUME = 2;

    public required Transform pivotTransform;
    public required ClipAnimator animator;
    public float rotationLimit = 15;
    public float speedMultiplier = 75;
    public float jumpHeight = 1.5f;
    public float[] trickRotations = [360, -360, 720];

    private float rot;
    private bool jumpInProgress;
    private float jumpTimer;
    private float trickRotation;
    private float queuedTrickRotation;

    /// <summary>The end that rises next: 1 for the right one, -1 for the left.</summary>
    public int Side { get; private set; } = 1;

    /// <summary>How far above its seat the thrown rider is.</summary>
    public float MidairY => jumpInProgress ? MathHelper.ParabolaHelper(jumpTimer / THROW_TIME, jumpHeight) : 0;

    /// <summary>
    /// Turns evenly through the throw: a 360 degree trick stands at 180 after half a second.
    /// </summary>
    public float AnimalRotation => jumpInProgress ? trickRotation * jumpTimer / THROW_TIME : 0;

    private ToySeesawBase RisingSeat => seats[Side > 0 ? 1 : 0];

    public override void Init()
    {
        base.Init();
        // Starts with the right end down, as Side is 1, so the first swing covers the whole 30
        // degrees, in 0.4 seconds at the default speed.
        pivotTransform.LocalAngle = rot = -rotationLimit;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        foreach (var seat in seats)
        {
            if (seat.State == ToyState.Equipped) seat.SetEquippedTimer(Rng.Value);
        }

        // Kept for the next throw, so a tap in mid-air leaves the current trick alone; of several
        // taps before a throw, the last one counts.
        queuedTrickRotation = trickRotations.GetRandomItemFromList();
        animator.Play("Giggle");
    }

    protected override void Update()
    {
        // Checked before the seats, so a throw under way runs to its end even if a rider leaves.
        if (jumpInProgress)
        {
            if ((jumpTimer += Time.Delta) >= THROW_TIME) SwingOtherWay();
        }
        else if (AreSeatsFull)
        {
            pivotTransform.LocalAngle = rot = Maths.MoveTowards(rot, rotationLimit * Side, speedMultiplier * Time.Delta);
            // Exact comparison works because MoveTowards stops on its target without overshooting.
            if (rot == rotationLimit * Side) StartAnimalJump();
        }
    }

    private void StartAnimalJump()
    {
        jumpInProgress = true;
        jumpTimer = 0;
        trickRotation = queuedTrickRotation;
        // Cleared so that a tap buys one trick; later throws go up without a turn.
        queuedTrickRotation = 0;
        var cry = RisingSeat.EquippedCharacter is GlimzDollBehaviour ? AnimalSounds.GlimzJump : AnimalSounds.AnimalJump;
        float x = Transform.Position.X;
        SoundController.Instance.PlayAnimalSound(cry, SOUND_VOLUME, _isSpatial: true, x);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.SeesawSwings, SOUND_VOLUME, _isSpatial: true, x);
        animator.Play("Giggle");
    }

    private void SwingOtherWay()
    {
        // Must come before Side flips, as RisingSeat would then be the other end.
        if (RisingSeat.State == ToyState.Equipped) RisingSeat.PlaySwing();
        jumpInProgress = false;
        Side = -Side;
    }
}
