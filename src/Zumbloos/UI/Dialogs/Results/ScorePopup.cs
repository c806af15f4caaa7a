using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Results;

/// <summary>A minigame's end screen, which shows whichever of the run's numbers it has a text for.</summary>
public class ScorePopup : PopupBase
{
    /// <summary>The first picture of a coins text's own set is the coin, written before the number.</summary>
    public const string COIN_GLYPH = "<sprite=0> ";

    public UiText? score;
    public UiText? highscore;
    public UiText? coinsCollected;

    public UiButton? HomeButton { get; init; }

    /// <summary>On to the next level after a win, or the same one again after a loss.</summary>
    public UiButton? PlayButton { get; init; }

    public KitButton? GiftButton { get; init; }

    public virtual void SetPopupData(RewardData _data)
    {
        score?.Text = FormatScore(_data);
        highscore?.Text = FormatHighscore(_data);
        coinsCollected?.Text = FormatCoins(_data);
    }

    protected virtual string FormatScore(RewardData _data) => $"{_data.Score}";

    protected virtual string FormatHighscore(RewardData _data) => $"{_data.Highscore}";

    protected virtual string FormatCoins(RewardData _data) => $"{_data.CoinsCollected}";

    /// <summary>The coins won after the coin glyph, for a game whose coins row draws the coin in its text.</summary>
    protected static string FormatCoinsWithGlyph(RewardData _data) => $"{COIN_GLYPH}{_data.CoinsCollected}";
}
