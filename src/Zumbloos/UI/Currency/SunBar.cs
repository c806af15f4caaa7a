using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;

namespace Zumbloos.UI.Currency;

/// <summary>The counter of the greenhouse's own currency, the sun, which harvests earn and seeds and pots cost.</summary>
public sealed class SunBar : CurrencyBar
{
    private const float CAM_MOVE_TIME = 1.5f;

    public CameraMovement? cameraMovement;

    /// <summary>What the camera goes to when the bar is tapped, and where the bar's pulse then plays.</summary>
    public SceneObject? hintObject;

    private bool canHintObject;

    public override int CurrentValue => OrangerySavedDataModule.Orangery.GrowableCurrency;

    public override void Initialize()
    {
        base.Initialize();
        UpdateUICounter();
    }

    /// <summary>
    /// Suns still on their way keep the number down until they land, one by one; should the number have to fall, it shows the
    /// whole balance at once instead.
    /// </summary>
    public override void UpdateUICounter()
    {
        int balance = CurrentValue;
        int flying = CollectablesCache.FlyingSunCount;
        SetTextValue(balance - flying >= showValue ? balance - flying : balance);
        CollectablesCache.FlyingSunCount = Math.Max(0, flying - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canHintObject = cameraMovement is not null && hintObject is not null;
    }

    protected override void PlaySFX(SFX _type)
    {
        if (_type == SFX.Spent) SoundController.Instance.PlayUISound(UISounds.Buy);
        else if (_type == SFX.Collected) SoundController.Instance.PlayOrangerySound(OrangerySounds.CollectSunCurrency);
    }

    protected override void SpendCurrencyValue(int _price, CoinsProductPlacement _placement, string _product) =>
        OrangerySavedDataModule.Orangery.GrowableCurrency -= _price;

    protected override void GainCurrencyValue(int _currency, CoinsPlacement _placement) =>
        OrangerySavedDataModule.Orangery.GrowableCurrency += _currency;

    protected override void OnButtonClicked()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        if (!canHintObject) return;
        var target = hintObject!;
        cameraMovement!.MoveCameraToWithFixedDuration(
            target.Transform.Position.X, CAM_MOVE_TIME, () => PulseAnimation.StartAnimation(target), _ease: Ease.OutSine);
    }
}
