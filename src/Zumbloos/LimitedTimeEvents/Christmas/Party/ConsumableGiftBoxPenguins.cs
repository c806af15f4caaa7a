/*
 * Plays the two-penguin gift as a chain of tweens on one shared parent, with a separate tween that
 * pushes the pair apart. Init hides the pair, OnGiftBoxOpened resets it and starts the chain, and
 * Unload cancels by tween target. Each stage of the movement starts from the completion of the one
 * before, so the clips change in step with it. Init has to run before the box opens, or the pair
 * would already be in view at a closed box.
 */
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>Two penguins hop out of the box side by side, spread apart, run off to the front and dance there.</summary>
public sealed class ConsumableGiftBoxPenguins : ConsumableGiftBoxAsset
{
    public const float APPEAR_ANIMATION_TIME = 0.5f;
    public const float MOVE_POINT_1_DURATION = 0.5f;
    public const float MOVE_POINT_2_DURATION = 0.8f;
    public const float MOVE_POINT_3_DURATION = 1;
    public const float MOVE_POINT_3_DELAY = 0.5f;
    public const float SCALE_ANIMATION_TIME = 0.6f;
    private const float SOUND_DELAY = 0.2f;
    private const float SOUND_VOLUME = 0.6f;

    public required Transform penguinsParent;
    public required SkeletonView penguinLeft;
    public required SkeletonView penguinRight;
    public required Clip idleAnimation;
    public required Clip jumpAnimation;
    public required Clip danceAnimation;
    public required Clip runAnimation;
    public required Transform movePoint1;
    public required Transform movePoint2;
    public required Transform movePoint3;

    public override void Init() => penguinsParent.Owner.SetActive(false);

    public override void OnGiftBoxOpened()
    {
        penguinsParent.Owner.SetActive(true);
        Both(jumpAnimation, true);
        penguinsParent.LocalPosition = Vector3.Zero;
        penguinsParent.LocalScale = Vector3.One;
        // Just X is reset, so a repeated opening starts with both at the centre while their own
        // height and depth stay as they were.
        penguinLeft.Transform.LocalPosition = penguinLeft.Transform.LocalPosition with { X = 0 };
        penguinRight.Transform.LocalPosition = penguinRight.Transform.LocalPosition with { X = 0 };
        // Runs alongside the first hop. At _spread 0.5 the penguins are at X -0.5 and 0.5; at the
        // end they are 2 units apart in the parent's space.
        Tween.Value(this, 0, 1, APPEAR_ANIMATION_TIME, _spread =>
        {
            penguinLeft.Transform.LocalPosition = penguinLeft.Transform.LocalPosition with { X = -_spread };
            penguinRight.Transform.LocalPosition = penguinRight.Transform.LocalPosition with { X = _spread };
        });
        Tween.Move(penguinsParent, movePoint1.Position, MOVE_POINT_1_DURATION).Ease(Ease.InOutSine).OnComplete(() =>
            Tween.Move(penguinsParent, movePoint2.Position, MOVE_POINT_2_DURATION).Ease(Ease.OutBack).OnComplete(() =>
            {
                Both(idleAnimation, false);
                // The hops take 0.5 + 0.8 = 1.3 seconds; with the 0.5 second delay and the 1
                // second run, the dance starts about 2.8 seconds after opening.
                Tween.Move(penguinsParent, movePoint3.Position, MOVE_POINT_3_DURATION).Ease(Ease.InOutSine).Delay(MOVE_POINT_3_DELAY)
                    .OnStart(() =>
                    {
                        Both(runAnimation, true);
                        Tween.Scale(penguinsParent, movePoint3.LocalScale, SCALE_ANIMATION_TIME).Ease(Ease.InOutSine);
                    })
                    .OnComplete(() => Both(danceAnimation, true));
            }));
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.SlideDown, SOUND_VOLUME, true, Transform.Position.X, SOUND_DELAY);
    }

    public override void Unload()
    {
        // Movement and scale are bound to the parent and the spread to this component, so both
        // targets need cancelling.
        Tween.Cancel(penguinsParent);
        Tween.Cancel(this);
    }

    private void Both(Clip _clip, bool _loop)
    {
        penguinLeft.Player.Play(0, _clip, _loop);
        penguinRight.Player.Play(0, _clip, _loop);
    }
}
