/*
 * Drives the snowman gift from its skeleton's clip queue: a wave, a jump, then a looping dance.
 * OnGiftBoxOpened puts the body at the first inside point at zero size, grows it and lifts it,
 * while the leap out of the box waits for the jump clip's Started event. Init must run first,
 * since it finds the shadow slot that the leap fades and Unload restores.
 */
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>A little snowman rises out of the box waving, jumps down beside it, its shadow fading while it is in the air, and dances.</summary>
public sealed class ConsumableGiftBoxSnowman : ConsumableGiftBoxAsset
{
    public const string SHADOW_SLOT_NAME = "snowmanShadow";
    public const float SHADOW_SLOT_FADE_TIME = 0.5f;
    public const float IN_BOX_MOVE_TIME_1 = 0.26f;
    public const float IN_BOX_MOVE_TIME_2 = 0.45f;
    public const float JUMP_TIME_1 = 0.5f;
    public const float JUMP_TIME_2 = 0.6f;
    private const float APPEAR_TIME = 1;
    private const float SOUND_DELAY = 0.25f;

    public required SkeletonView skeleton;
    public required Clip waveAnimation;
    public required Clip jumpAnimation;
    public required Clip danceAnimation;
    public required Transform insideBoxMovePoint1;
    public required Transform insideBoxMovePoint2;
    public required Transform outJumpPoint1;
    public required Transform outJumpPoint2;

    private Slot? shadowSlot;

    public override void Init()
    {
        Owner.SetActive(false);
        shadowSlot = skeleton.Skeleton.FindSlot(SHADOW_SLOT_NAME);
    }

    public override void OnGiftBoxOpened()
    {
        var body = skeleton.Transform;
        Owner.SetActive(true);
        body.Position = insideBoxMovePoint1.Position;
        body.LocalScale = Vector3.Zero;
        Tween.Scale(skeleton, 1, APPEAR_TIME).Ease(Ease.OutBack);
        skeleton.Player.Play(0, waveAnimation, false);
        // The leap hangs on this queued entry, so it begins with the jump clip however long the
        // wave lasts.
        var jump = skeleton.Player.Queue(0, jumpAnimation, false);
        skeleton.Player.Queue(0, danceAnimation, true);
        // The body already stands at this point, so this step is a 0.26 second hold before the
        // 0.45 second rise.
        Tween.Move(body, insideBoxMovePoint1.Position, IN_BOX_MOVE_TIME_1).Ease(Ease.InOutSine)
            .OnComplete(() => Tween.Move(body, insideBoxMovePoint2.Position, IN_BOX_MOVE_TIME_2).Ease(Ease.OutBack));
        jump.Started += _ =>
        {
            // With a rig that lacks the slot the snowman still jumps, just without the shadow
            // fade.
            if (shadowSlot is { } shadow)
                Tween.Value(this, 1, 0, SHADOW_SLOT_FADE_TIME, _alpha => shadow.Alpha = _alpha).PingPong(1);
            Tween.Move(body, outJumpPoint1.Position, JUMP_TIME_1).Ease(Ease.InOutSine)
                .OnComplete(() => Tween.Move(body, outJumpPoint2.Position, JUMP_TIME_2).Ease(Ease.OutBack));
            SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.TrampolineHit, 1, true, Transform.Position.X, SOUND_DELAY);
        };
    }

    public override void Unload()
    {
        Tween.Cancel(skeleton.Transform);
        Tween.Cancel(this);
        // Cancelling can stop the fade halfway, so the shadow is made opaque again for the next
        // showing.
        shadowSlot?.Alpha = 1;
    }
}
