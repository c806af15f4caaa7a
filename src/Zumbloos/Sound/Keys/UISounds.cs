namespace Zumbloos.Sound;

/// <summary>The sounds of the interface.</summary>
public enum UISounds
{
    ButtonClick = 0,
    ButtonExit = 1,
    Buy = 3,
    EarnCoin = 4,
    NotEnough = 5,
    Pop = 6,
    LoadingScreen = 7,
    PopupWhoosh = 8,
}
