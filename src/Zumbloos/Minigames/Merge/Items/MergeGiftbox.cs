/*
 * Plays the arrival of the gift and its carrier at the end of a level. InitAnimal dresses the
 * carrier, and Spawn then starts a chain of tweens: the box falls, its start sets off FloatDown,
 * and the carrier's arrival calls Land. State follows along, from Unavailable to InAir in Spawn
 * and to Ready when Land's last move ends.
 */
using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>The gift at the end of a level: the player's own creature floats it down under an umbrella onto the winning cloud.</summary>
public sealed class MergeGiftbox : PlatformObjectBase
{
    private const float PULSATE_SCALE = 1.12f;
    // The box comes to rest on the cloud it is brought to, whose top is where creatures stand.
    private const float GIFTBOX_POSITION_Y = 0;
    private const float ANIMAL_POSITION_Y = 20;
    /// <summary>
    /// The carrier stops this far above the cloud's local Y, and Land lowers it by 1, so it ends
    /// 1.5 above.
    /// </summary>
    private const float ANIMAL_POSITION_Y_OFFSET_ON_FALL = 2.5f;
    private const float GIFTBOX_FALL_ANIM_DURATION = 2.45f;
    private const float UMBRELLA_ANIMATION_DURATION = 2;
    private const float WIN_JUMP_ANIMATION_DURATION = 0.45f;
    private const float GIFTBOX_START_Y = 14;

    public required SceneObject hint;
    public required SceneObject giftBox;
    public required SkeletonView dotwing;
    public required Transform dotwingPivot;
    public required SpriteRenderer dotwingCloud;

    public GiftBoxStates State { get; private set; } = GiftBoxStates.Unavailable;

    public void InitAnimal(AnimalTypes _animalType) => dotwing.SetAdultSkin(_animalType).LoadSkin();

    public void Spawn(MergeAnimation _umbrellaAnimation)
    {
        State = GiftBoxStates.InAir;
        Owner.SetActive(true);
        hint.SetActive(false);
        giftBox.SetActive(false);
        dotwingPivot.Owner.SetActive(false);
        // Only the alpha is cleared, so the cloud keeps its tint while it fades in during the
        // fall.
        dotwingCloud.Color = dotwingCloud.Color with { A = 0 };
        var box = giftBox.Transform;
        box.LocalPosition = box.LocalPosition with { Y = GIFTBOX_START_Y };
        Tween.Scale(box, PULSATE_SCALE, 1.5f).Ease(Ease.InOutSine).PingPong();
        // With the delays counted from Spawn, the box lands at 3.15 seconds and shows the hint;
        // the carrier sets off at 1.2, arrives at 3.2 and is Ready at 3.65.
        Tween.MoveLocalY(box, GIFTBOX_POSITION_Y, GIFTBOX_FALL_ANIM_DURATION).Ease(Ease.OutBounce).Delay(0.7f)
            .OnStart(() =>
            {
                giftBox.SetActive(true);
                Tween.AlphaOf(dotwingCloud, 1, GIFTBOX_FALL_ANIM_DURATION);
                FloatDown(_umbrellaAnimation);
                SoundsList?.TryPlaySpatialSound(MergeGameSounds.DotwingFall, out _, 0, 1);
            })
            .OnComplete(() => hint.SetActive(true));
    }

    // A tap on the gift does nothing: the win popup opens by itself once the carrier has landed.
    public override void OnPointerClick(Pointer _pointer)
    {
    }

    private void FloatDown(MergeAnimation _umbrella)
    {
        var player = dotwing.Player;
        // A positive duration makes the umbrella animation loop and is also the delay given to the
        // queued Idle.
        player.Play(0, _umbrella.Animation, _umbrella.LoopingAnimDuration > 0);
        player.Queue(0, "Idle", true, _umbrella.LoopingAnimDuration);
        // Carrier and cloud are matched by local position, so their parents must share an origin
        // for the landing to line up.
        var cloud = dotwingCloud.Transform.LocalPosition;
        dotwingPivot.LocalPosition = new Vector3(cloud.X, ANIMAL_POSITION_Y, dotwingPivot.LocalPosition.Z);
        Tween.MoveLocalY(dotwingPivot, cloud.Y + ANIMAL_POSITION_Y_OFFSET_ON_FALL, UMBRELLA_ANIMATION_DURATION)
            .Ease(Ease.OutQuad).Delay(0.5f)
            .OnStart(() => dotwingPivot.Owner.SetActive(true))
            .OnComplete(Land);
    }

    private void Land()
    {
        var player = dotwing.Player;
        player.Play(0, "Squat");
        player.Queue(0, "YouWon", true);
        Tween.MoveLocalY(dotwingPivot, dotwingPivot.LocalPosition.Y - 1, WIN_JUMP_ANIMATION_DURATION)
            .OnComplete(() => State = GiftBoxStates.Ready);
    }
}
