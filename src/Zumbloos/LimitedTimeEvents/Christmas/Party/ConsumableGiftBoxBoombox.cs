/*
 * Keeps the boombox hidden until the box opens, then starts its clips, a two-part move and a
 * delayed sound together.
 */
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>A boombox that jumps out of the box, lands beside it and plays.</summary>
public sealed class ConsumableGiftBoxBoombox : ConsumableGiftBoxAsset
{
    public const float MOVE_POINT_1_DURATION = 0.8f;
    public const float MOVE_POINT_2_DURATION = 1;
    private const float SOUND_DELAY = 1.2f;

    public required SkeletonView skeleton;
    public required Clip showUpAnimation;
    public required Clip playAnimation;
    public required Transform movePoint1;
    public required Transform movePoint2;

    public override void Init() => Owner.SetActive(false);

    public override void OnGiftBoxOpened()
    {
        // An earlier opening leaves the skeleton at movePoint2, so it is put back at its parent's
        // origin before it is shown.
        skeleton.Transform.LocalPosition = Vector3.Zero;
        Owner.SetActive(true);
        skeleton.Player.Play(0, showUpAnimation, false);
        skeleton.Player.Queue(0, playAnimation, true);
        Tween.Cancel(skeleton.Transform);
        // The second move starts only when the first completes, 0.8 s in, and ends at 1.8 s.
        // OutBounce first reaches its target after about 0.36 of its run, near 1.16 s, which the
        // 1.2 s sound delay roughly matches.
        Tween.Move(skeleton.Transform, movePoint1.Position, MOVE_POINT_1_DURATION).Ease(Ease.InOutSine)
            .OnComplete(() => Tween.Move(skeleton.Transform, movePoint2.Position, MOVE_POINT_2_DURATION).Ease(Ease.OutBounce));
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxDrop, 1, true, Transform.Position.X, SOUND_DELAY);
    }
}
