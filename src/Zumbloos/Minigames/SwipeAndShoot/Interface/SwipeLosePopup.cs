using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.SwipeAndShoot;

/// <summary>The swipe game's lose popup: the balloons popped of all, the power-ups taken and, in an event level, its items found.</summary>
public sealed class SwipeLosePopup : ScorePopup
{
    public required SceneObject consumablesLine;
    public required UiText consumablesText;
    public required SceneObject lteLine;
    public required UiImage lteIcon;
    public required UiText lteText;

    public bool IsConsumablesShown => consumablesText.Text.Length > 0;

    public static string FormatCollectiblesLabel(int _collected, int _total) => $"{_collected}/{_total}";

    /// <summary>
    /// The power-up line belongs to this run: it is shown, with its count, only when this run took a power-up, and hidden otherwise,
    /// whatever an earlier run showed.
    /// </summary>
    public override void SetPopupData(RewardData _data)
    {
        base.SetPopupData(_data);
        consumablesText.Text = _data.Consumables >= 1 ? $"{_data.Consumables}/{_data.TotalConsumables}" : "";
        consumablesLine.SetActive(IsConsumablesShown);
    }

    public void SetLteCollectiblesData(int _collected, int _total, Sprite? _icon)
    {
        lteIcon.Sprite = _icon;
        lteIcon.PreserveAspect = true;
        lteText.Text = FormatCollectiblesLabel(_collected, _total);
        lteLine.SetActive(true);
    }

    protected override string FormatScore(RewardData _data) => FormatCollectiblesLabel(_data.Score, _data.Highscore);

    protected override void OnDisable()
    {
        lteIcon.Sprite = null;
        lteLine.SetActive(false);
        base.OnDisable();
    }
}
