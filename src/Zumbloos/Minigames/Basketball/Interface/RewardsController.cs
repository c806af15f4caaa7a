namespace MiniGames.Basketball;

/// <summary>A thing that hangs by the basket for a level to pay out: a coin, or an event's prize.</summary>
public sealed class BasketballRewardObject(SceneObject _rootObject)
{
    public SceneObject RootObject { get; set; } = _rootObject;
}

/// <summary>Hangs the level's coins, or its prize, beside the basket.</summary>
public sealed class RewardsController : Component
{
    public required Transform basePos;
    public required SceneObject collectibleSpot;
    public required BasketballRewardObject collectableReward;
    public required IReadOnlyList<BasketballRewardObject> coinRewards;

    public RewardType Type { get; private set; }
    public int CoinsValue { get; private set; }
    public Transform BasePos => basePos;

    /// <summary>The coins of the level that nobody has flown through yet.</summary>
    public int UnclaimedRewards => coinRewards.Count(_coin => _coin.RootObject.IsActive);

    public IEnumerable<SceneObject> UnclaimedCoins => coinRewards.Select(_coin => _coin.RootObject).Where(_coin => _coin.IsActive);

    public void Initialize(LevelData _level)
    {
        Type = _level.RewardType;
        CoinsValue = _level.CoinValue;
        switch (Type)
        {
            case RewardType.Coin:
                SetUpCoinRewards(CoinsValue);
                ToggleCollectableReward(false);
                break;
            case RewardType.Collectable:
                SetUpCoinRewards(0);
                ToggleCollectableReward(true);
                break;
        }
    }

    public void Show() => Owner.SetActive(true);

    public void SetUpCoinRewards(int _count)
    {
        for (int k = 0; k < coinRewards.Count; k++) coinRewards[k].RootObject.SetActive(k < _count);
    }

    public void ToggleCollectableReward(bool _isShown) => collectableReward.RootObject.SetActive(_isShown);

    public void SetCollectableObject(SceneObject _collectable)
    {
        _collectable.SetParent(collectibleSpot, _keepWorldPose: false);
        _collectable.Tag = BasketballPlayer.REWARD_TAG;
        collectableReward.RootObject = _collectable;
    }
}
