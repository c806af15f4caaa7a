using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Flying;

/// <summary>
/// The flying game's win and lose popup. Its rows of coins, balloons and pick-ups pop in one after another, and a won hat waits
/// beside the creature as a gift.
/// </summary>
public sealed class EndGamePopup : ScorePopup
{
    public const float STAT_SCALE_IN_LENGTH = 0.45f;
    public const float GIFT_ICON_Y_OFFSET = 20;

    private const float COINS_DELAY = 0.05f;
    private const float BALLOONS_DELAY = 0.1f;
    private const float POWER_UPS_DELAY = 0.15f;
    private const float GIFT_DELAY = 0.2f;
    private const float GLOW_DELAY = 1.6f;
    private const float GLOW_TIME = 0.6f;

    public required UiRect statsLayout;
    public required UiText consumablesText;
    public UiImage? animalGlowEffect;
    public bool isWinPopup;
    public required UiRect coins;
    public required UiRect balloons;
    public required UiRect powerUps;
    public required UiImage gift;

    /// <summary>The last win gave a hat. The hat's picture sits in a bubble, which shows and hides with it.</summary>
    public bool IsHatGiftAvailable => ActivitiesSavedDataModule.FlyingGame.IsHatShownInPopup;

    public bool IsConsumablesShown { get; private set; }

    /// <summary>The pick-ups row shows when this flight took any: decided from this run's number, once it is known.</summary>
    public override void SetPopupData(RewardData _data)
    {
        base.SetPopupData(_data);
        IsConsumablesShown = _data.Consumables > 0;
        consumablesText.Text = IsConsumablesShown ? $"{_data.Consumables}" : "";
        powerUps.Owner.SetActive(IsConsumablesShown);
        if (IsConsumablesShown) ScaleIn(powerUps, POWER_UPS_DELAY);
        statsLayout.RebuildLayout();
    }

    public void SetHatGiftSprite(Sprite _sprite)
    {
        if (IsHatGiftAvailable) gift.Sprite = _sprite;
    }

    protected override string FormatScore(RewardData _data) => $"{_data.Score}";

    protected override string FormatHighscore(RewardData _data) => $"/{_data.Highscore}";

    protected override void OnEnable()
    {
        base.OnEnable();
        ScaleIn(coins, COINS_DELAY);
        ScaleIn(balloons, BALLOONS_DELAY);
        powerUps.Transform.LocalScale = Vector3.Zero;

        bool hat = isWinPopup && IsHatGiftAvailable;
        var bubble = gift.Owner.Parent!;
        bubble.SetActive(hat);
        if (hat) ScaleIn(bubble.Rect(), GIFT_DELAY);
        if (animalGlowEffect is { } glowing)
        {
            Tween.Cancel(glowing);
            glowing.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(glowing, 1, GLOW_TIME).Delay(GLOW_DELAY).Ease(Ease.OutBounce);
        }
    }

    private static void ScaleIn(UiRect _row, float _delay)
    {
        Tween.Cancel(_row);
        _row.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(_row, 1, STAT_SCALE_IN_LENGTH).Delay(_delay).Ease(Ease.OutSine);
    }
}
