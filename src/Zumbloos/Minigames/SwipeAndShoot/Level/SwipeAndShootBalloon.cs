namespace MiniGames.SwipeAndShoot;

/// <summary>A target of the level. A balloon with a coin sends its coin flying to the coin bar when it pops.</summary>
public sealed class SwipeAndShootBalloon : SwipeAndShootCollectable
{
    private const float COIN_FLIGHT_TIME = 0.5f;

    public required SwipeFloatingFx floatingFx;
    public required SpriteRenderer coinRenderer;
    public bool rewardsCoin;

    private Vector3 coinTargetPos;

    public event Action<int>? OnCoinRewarded;
    public event Action? OnCoinAnimCompleted;

    public int CoinReward => rewardsCoin ? 1 : 0;
    public bool CanGiveCoinReward => rewardsCoin;
    public Vector3 CoinTargetPos => coinTargetPos;

    public void SetCoinMovePos(Vector3 _position) => coinTargetPos = _position;

    public void ToggleCollectableCoin(bool _isShown) => coinRenderer.Owner.SetActive(_isShown);

    public override void OnCollect(SceneObject _collector)
    {
        OnCoinRewarded?.Invoke(CoinReward);
        Collect();

        // The coin leaves the balloon's drift behind, so that it flies from where it was seen.
        var coin = coinRenderer.Owner;
        coin.SetParent(Owner.Parent!, _keepWorldPose: true);
        Tween.Move(coin, coinTargetPos, COIN_FLIGHT_TIME).Ease(Ease.InSine).OnComplete(() =>
        {
            coin.SetActive(false);
            OnCoinAnimCompleted?.Invoke();
        });
    }

    public override void DisableAdditionalAffects()
    {
        base.DisableAdditionalAffects();
        floatingFx.Enabled = false;
    }

    protected override void FirstActivation() => ToggleCollectableCoin(rewardsCoin);
}
