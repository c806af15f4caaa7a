namespace MiniGames.Basketball;

/// <summary>The picture that the win popup holds up: the trophy just won, a gift, or an event's prize.</summary>
public sealed class WinPopupTrophy : Component
{
    public required UiImage rewardGraphic;

    public void SetRewardSprite(Sprite? _sprite, bool _adaptScale)
    {
        rewardGraphic.PreserveAspect = _adaptScale || rewardGraphic.PreserveAspect;
        rewardGraphic.Sprite = _sprite;
    }
}
