using Zumbloos.Minigames.Framework;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Food;

/// <summary>The serving game's interface: the framework's popups and coin bar, the tip counter and the attempts panel.</summary>
public sealed class FoodUIController : UIManagerBase<ScorePopup>
{
    public const int FADE_SORTING_ORDER = 4;

    public required FoodProgressPanel progressPanel;
    public required UiText coinsLabel;
    public string pausePopupAnimation = "Idle";

    public event Action? OnUnPause;

    public FoodProgressPanel ProgressPanel => progressPanel;

    public UiText CoinsLabel => coinsLabel;

    protected override int FadeSortingOrder => FADE_SORTING_ORDER;

    public override ScorePopup? ShowWinPopup(bool _updateSkin)
    {
        TogglePauseButton(false);
        return base.ShowWinPopup(_updateSkin);
    }

    public override ScorePopup? ShowLosePopup(bool _updateSkin)
    {
        TogglePauseButton(false);
        return base.ShowLosePopup(_updateSkin);
    }

    public override void ShowPausePopup()
    {
        TogglePauseButton(false);
        base.ShowPausePopup();
        TogglePopupCamera(true, pausePopupAnimation, true, false);
    }

    public override void ClosePausePopup()
    {
        base.ClosePausePopup();
        TogglePauseButton(true);
        OnUnPause?.Invoke();
    }
}

/// <summary>The end popups' coin line: the tips of this play, after the coin drawn in the text.</summary>
public sealed class FoodGamePopup : ScorePopup
{
    protected override string FormatCoins(RewardData _data) => FormatCoinsWithGlyph(_data);
}
