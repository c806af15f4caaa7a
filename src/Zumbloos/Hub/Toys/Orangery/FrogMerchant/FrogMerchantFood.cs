/*
 * Moves one reusable food picture through a meal. DropFood places it above the tongue, tosses it
 * up and lets it fall, then ties it to the tongue bone so that it moves with the mouth; EatFood
 * shrinks it, unties it and switches it off. The caller has to wait out the drop before calling
 * EatFood.
 */
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>The piece of food the frog is given: it pops up over the tongue, bounces down onto it, and is swallowed.</summary>
public sealed class FrogMerchantFood : Component
{
    public const float FOOD_THROW_DURATION = 0.5f;
    public const float FOOD_DROP_DURATION = 1;
    public const float EAT_DURATION = 0.25f;
    public const float SPAWN_HEIGHT = 2;
    public const float THROW_HEIGHT = 1.5f;

    /// <summary>How long the food takes from appearing to lying on the tongue.</summary>
    public const float DROP_WAIT = FOOD_THROW_DURATION + FOOD_DROP_DURATION;

    public static readonly Vector3 SCALE_ZERO = Vector3.Zero;
    public static readonly Vector3 SCALE_INITIAL = new(0.5f);

    public required SpriteRenderer sprite;
    public required BoneFollower tongueFollower;
    public required SkeletonView frogSkeleton;
    public required TrailRenderer trail;
    public required Func<ParticleEmitter> starParticleTemplate;

    public Wait DropFood(Sprite? _foodIcon)
    {
        // Ends tweens left from an earlier meal, whose shrinking would work against the new food's
        // growth.
        Tween.Cancel(sprite.Transform);
        Owner.SetActive(true);
        trail.Clear();
        trail.Emitting = true;
        // A follower still tied to the bone would pull the food back to the tongue during its
        // flight.
        tongueFollower.Release();

        var tongue = frogSkeleton.Transform.LocalToWorld2D;
        // The bone's place is turned from the skeleton's space into the world's, and read once, so
        // the food falls to where the tongue was at the start.
        var at = Vector2.Transform(frogSkeleton.Skeleton.Bone("tongue").Position, tongue);
        sprite.Transform.Position = new Vector3(at.X, at.Y + SPAWN_HEIGHT, sprite.Transform.Position.Z);
        sprite.Sprite = _foodIcon;
        sprite.Transform.LocalScale = SCALE_ZERO;
        Effects.Burst(starParticleTemplate(), sprite.Transform.Position);

        Tween.Scale(sprite.Transform, SCALE_INITIAL, FOOD_THROW_DURATION).Ease(Ease.OutQuart);
        // With the tongue at height 1, the food starts at 3, rises to 4.5 in half a second and
        // bounces down to 1 in one more.
        Tween.MoveY(sprite.Transform, at.Y + SPAWN_HEIGHT + THROW_HEIGHT, FOOD_THROW_DURATION).Ease(Ease.OutQuart).OnComplete(() =>
            Tween.MoveY(sprite.Transform, at.Y, FOOD_DROP_DURATION).Ease(Ease.OutBounce).OnComplete(() =>
            {
                tongueFollower.Follow(frogSkeleton, "tongue");
                trail.Emitting = false;
            }));
        // A fixed 1.5 seconds, the sum of both moves, and not a signal from the tweens; a changed
        // duration must go through the constants.
        return Wait.Seconds(DROP_WAIT);
    }

    public void EatFood() =>
        Tween.Scale(sprite.Transform, SCALE_ZERO, EAT_DURATION).OnComplete(() =>
        {
            tongueFollower.Release();
            Owner.SetActive(false);
        });
}
