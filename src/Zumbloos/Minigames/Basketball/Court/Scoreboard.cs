namespace MiniGames.Basketball;

/// <summary>The board above the stands that counts the baskets of the run, with a little jump at each new one.</summary>
public sealed class Scoreboard : Component
{
    public required TextRenderer score;
    public required Transform plate;

    private int shown = -1;

    public void Show(int _score)
    {
        if (_score == shown) return;
        bool isNew = shown >= 0 && _score > shown;
        shown = _score;
        score.Text = $"{_score}";
        if (!isNew) return;
        Tween.Cancel(plate);
        plate.LocalScale = new Vector3(1.12f);
        Tween.Scale(plate, 1, 0.35f).Ease(Ease.OutBack);
    }
}
