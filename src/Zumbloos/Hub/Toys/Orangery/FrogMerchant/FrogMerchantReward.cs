namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>The prize in the frog's basket, which it throws up high once it is full.</summary>
public sealed class FrogMerchantReward : Component
{
    public const float THROW_HEIGHT = 5;
    public const float REWARD_THROW_DURATION = 0.5f;

    public required SpriteRenderer sprite;
    public required BoneFollower basketFollower;

    public float RewardThrowDuration => REWARD_THROW_DURATION;

    public void Show(Sprite? _reward)
    {
        sprite.Sprite = _reward;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void ThrowReward()
    {
        basketFollower.Enabled = false;
        Tween.MoveY(Transform, Transform.Position.Y + THROW_HEIGHT, REWARD_THROW_DURATION).Ease(Ease.OutQuart);
    }
}
