namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The badge for each kind of reward that a game can offer.</summary>
public sealed record MinigameRewardsDisplayData(IReadOnlyList<MinigameRewardsDisplayData.RewardDisplayData> DataList)
{
    public static MinigameRewardsDisplayData Shared => ContentBundle.BuiltIn.Table<MinigameRewardsDisplayData>("minigames/reward-badges");

    /// <summary>A reward's picture, and how far it lies off the middle of its badge.</summary>
    public sealed record RewardDisplayData(MinigameActiveReward RewardType, Sprite? Sprite = null, Vector2 Offset = default)
    {
        public Sprite? Sprite { get; private set; } = Sprite;

        public void SetNewSprite(Sprite? _sprite) => Sprite = _sprite;
    }
}
