namespace Zumbloos.UI.Dialogs;

/// <summary>The tabs that popups have.</summary>
public enum PopUpTabType
{
    None,
    Zumbloos,
    Pets,
    Games,
    Activities,
    Tasks,
    Rewards,
    Characters,
}
