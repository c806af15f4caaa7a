using Zumbloos.Tasks;

namespace Zumbloos.UI.Collectables;

/// <summary>How one reward is pictured; an egg needs no picture of its own, only its kind.</summary>
public sealed class CollectableRewardSpriteTransformData
{
    public RewardType RewardType { get; init; }
    public Sprite? Icon { get; init; }
    public AnimalTypes RewardAnimal { get; init; }
    public TaskRewardbackgroundType BgType { get; init; }
    public SpriteTransformData IconTransformData { get; init; } = new(Size: new Vector2(270));
    public SpriteTransformData BGTransformData { get; init; } = new(Size: new Vector2(400));
}
