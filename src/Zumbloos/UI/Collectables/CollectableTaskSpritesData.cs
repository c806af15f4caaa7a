using Zumbloos.Tasks;

namespace Zumbloos.UI.Collectables;

/// <summary>How one kind of collectables and its rewards are laid out in the progress popup.</summary>
public sealed class CollectableTaskSpritesData
{
    public float FlyingCollectableScale { get; init; } = 1;
    public SpriteTransformData ProgressBarIconData { get; init; } = new(Size: new Vector2(160));
    public Dictionary<CollectableRewardTag, CollectableRewardSpriteTransformData> RewardDataDictionary { get; init; } = [];
}
