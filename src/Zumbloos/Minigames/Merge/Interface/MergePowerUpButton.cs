using Zumbloos.Data.Rewards;
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>
/// The button that sells the big power-up for coins. It pops up after a pause in play with its price on a swinging tag, and each
/// time it comes back it costs one first price more, until the price has reached the highest.
/// </summary>
public sealed class MergePowerUpButton : Component
{
    public const float PRICE_LABEL_ROT = -7.5f;
    public const float PRICE_LABEL_ROT_OFFSET = 7.5f;
    public const float PRICE_LABEL_ANIM_DURATION = 2;
    public const float SHOW_DURATION = 0.7f;
    public const float HIDE_DURATION = 0.25f;

    /// <summary>Its face squashes under the finger, which is all the feedback a press needs.</summary>
    public required UiButton button;

    /// <summary>Makes the stars that burst where the button shows or hides.</summary>
    public required Func<ParticleEmitter> starParticlesPrefab;

    public required UiRect coinsLock;
    public required UiText coinsText;
    public CoinRewardsData? coinRewardsData;

    private bool isBound;

    public event Action? OnButtonClick;

    public int CurrentPrice { get; private set; }

    public void Initialize(CoinRewardsData _coinRewardsData) => coinRewardsData = _coinRewardsData;

    /// <summary>Shows the button at its next price, or takes it away; either way stars burst at the point, under the parent.</summary>
    public void Activate(bool _isActive, Vector3 _point, SceneObject _parent)
    {
        if (_isActive)
        {
            ShowLock();
            SetInteractable(true);
            Owner.SetActive(true);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 0.6f);
        }
        else
        {
            SetInteractable(false);
            Tween.Cancel(this);
            Tween.Scale(this, 0, HIDE_DURATION).Ease(Ease.InBack).OnComplete(() => Owner.SetActive(false));
        }

        var stars = starParticlesPrefab();
        stars.Loop = false;
        stars.PlayOnEnable = true;
        stars.DestroyWhenDone = true;
        new SceneObject("PowerUpStars").At(_point.X, _point.Y, _point.Z + _parent.Transform.Position.Z).Add(stars).Owner.Spawn(_parent);
    }

    public void ShowLock()
    {
        SetCurrentPrice();
        coinsLock.Owner.SetActive(true);
        Tween.Cancel(coinsLock);
        coinsLock.Transform.LocalAngle = PRICE_LABEL_ROT;
        Tween.RotateLocalZ(coinsLock, PRICE_LABEL_ROT + PRICE_LABEL_ROT_OFFSET, PRICE_LABEL_ANIM_DURATION).Ease(Ease.InOutSine).PingPong();
    }

    /// <summary>Adds one first price while the price is below the highest; the first offer so costs the first price.</summary>
    public void SetCurrentPrice()
    {
        if (coinRewardsData is null || CurrentPrice >= coinRewardsData.MergePowerUpMaxPrice) return;

        CurrentPrice += coinRewardsData.MergePowerUpInitialPrice;
        coinsText.Text = $"{CurrentPrice}";
    }

    protected override void OnEnable()
    {
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, 1, SHOW_DURATION).Ease(Ease.OutBounce);
        if (!isBound) button.Clicked += Click;
        isBound = true;
    }

    protected override void OnDisable()
    {
        Tween.Cancel(this);
        if (isBound) button.Clicked -= Click;
        isBound = false;
    }

    private void SetInteractable(bool _isOn) => button.Interactable = _isOn;

    private void Click()
    {
        OnButtonClick?.Invoke();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }
}
