using Zumbloos.Core.Touches;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Trampoline;

/// <summary>Bounces its character a number of times; a tap turns the next jump into a flip and starts the count again.</summary>
public abstract class ToyTrampolineBase : ToyWithSeatBase
{
    private const int MAX_JUMP_COUNT = 15;
    private const float BONUS_JUMP_HEIGHT = 1;
    private const float RIDER_PACE = 2;

    // The body rides this far above the feet of its picture, so that flips turn about its middle.
    private static readonly Vector3 lift = new(0, 0.95f, 0);

    public float trampolineJumpSpeed = 1.5f;
    public float trampolineJumpHeight = 1.5f;

    private float jumpAnimPhase;
    private float finalJumpHeight;
    private float currentRotation;
    private float bonusRotation;
    private int jumpCounter;
    private bool isUpsideDown;
    private bool isRiderLifted;
    private BonusAction bonusAction = BonusAction.None;

    public int MaxJumpCount => Math.Min((int)TimeInToy, MAX_JUMP_COUNT);

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        bonusAction = (BonusAction)Rng.Range(0, (int)BonusAction.None);
    }

    public override void BeginRemove()
    {
        PutRiderDown();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        PutRiderDown();
        base.TryForceRemove();
    }

    /// <summary>The toy's answer to each landing.</summary>
    protected abstract void BeginToyAnimation();

    protected override void EndEquip()
    {
        base.EndEquip();
        SetRiderPace(RIDER_PACE);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(RIDER_PACE);
        Rider.Position += lift;
        Rider.PivotTransform.LocalPosition = -lift;
        isRiderLifted = true;
        jumpCounter = 0;
        isUpsideDown = false;
        StartJump();
    }

    protected override void EquipedUpdate()
    {
        if (AnimateJump(toySnapPosition.Position, toySnapPosition.Position)) StartJump();
    }

    /// <summary>The end of the hop in for a toy whose character stays seated on this stay instead of jumping.</summary>
    protected void EndEquipWithoutJumping() => base.EndEquip();

    /// <summary>One frame of a jump. True once it is over.</summary>
    protected bool AnimateJump(Vector3 _startPos, Vector3 _endPos)
    {
        jumpAnimPhase = MathF.Min(1, jumpAnimPhase + Time.Delta * trampolineJumpSpeed);
        Rider.Position = MathHelper.Parabola(_startPos, _endPos, finalJumpHeight, jumpAnimPhase) + lift;
        var turn = Rotations.FromAngle(currentRotation + jumpAnimPhase * bonusRotation);
        Rider.SetRotation(Quaternion.Slerp(Rider.RotationQuaternion, turn, Maths.Clamp01(jumpAnimPhase * 2)));
        return jumpAnimPhase >= 1;
    }

    protected void StartJump()
    {
        // A half flip takes two jumps: whatever was tapped meanwhile, the second one turns the character back.
        var trick = isUpsideDown ? BonusAction.Rotate180 : bonusAction;
        currentRotation = isUpsideDown ? -180 : 0;
        bonusRotation = DegreesOf(trick);
        jumpAnimPhase = 0;
        finalJumpHeight = trampolineJumpHeight;
        bonusAction = BonusAction.None;
        if (trick != BonusAction.None)
        {
            PlayVoice(AnimalSounds.AnimalYaaYY, AnimalSounds.GlimzPlay);
            isUpsideDown = trick == BonusAction.Rotate180 && !isUpsideDown;
            finalJumpHeight += BONUS_JUMP_HEIGHT;
            jumpCounter = 0;
        }

        BeginToyAnimation();
        Rider.PlayAnimation(RiderClips.Squat, false);
        Rider.AddToPlaySequence(RiderClips.InTheAir, true);
        if (++jumpCounter > MaxJumpCount) BeginRemove();
    }

    private static float DegreesOf(BonusAction _trick) => _trick switch
    {
        BonusAction.Rotate180 => 180,
        BonusAction.Rotate360 => 360,
        BonusAction.RotateNegative360 => -360,
        BonusAction.Rotate720 => 720,
        _ => 0,
    };

    private void PutRiderDown()
    {
        // Only a character that was lifted for jumping is set down again: a seated one would sink into the floor.
        if (State != ToyState.Equipped || EquippedCharacter is not { } rider || !isRiderLifted) return;
        isRiderLifted = false;
        rider.Position -= lift;
        rider.PivotTransform.LocalPosition = Vector3.Zero;
        rider.AnimationsList.TrackEmotion.SetTimeScale(1);
    }
}
