using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Framework;

/// <summary>Builds what every minigame's interface has: the coin bar, the home and pause buttons, and the popups.</summary>
public sealed class MinigameHud
{
    /// <param name="_winPopup">The template of a game's own win popup, if it has one.</param>
    /// <param name="_losePopup">The template of a game's own lose popup, if it has one.</param>
    public MinigameHud(
        SceneObject _scene, RewardedAdLocation _continueLocation, Func<UiRect, ScorePopup>? _winPopup = null,
        Func<UiRect, ScorePopup>? _losePopup = null)
    {
        Area = _scene.AddChild(UiCanvas.Create("Hud", UiKit.HUD_ORDER)).AddRect("SafeArea").Stretched();
        CoinsBar = CoinsBarTemplate.Build(Area);
        HomeButton = Area.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange).InCorner(Anchor.TopLeft);
        PauseButton = Area.AddRoundButton("PauseButton", UiIcon.Pause, UiColors.Blue, 180)
            .Anchored(Anchor.TopLeft, 360, -UiKit.CORNER_INSET + 15)
            .WithClickSound();
        PopupsManager = _scene.AddChild(PopupsTemplate.Build(
            new PopupsManager(),
            (Popups.Pause, ResultPopupTemplates.BuildPause),
            (Popups.Win, _winPopup ?? ResultPopupTemplates.BuildWin),
            (Popups.Lose, _losePopup ?? ResultPopupTemplates.BuildLose),
            (Popups.WatchAdToContinue, BuildContinuePopup)));

        // Declining leads on to the lose popup, so the game answers this button rather than the popup.
        ContinuePopup = PopupsManager.PopupsMap[Popups.WatchAdToContinue];
        (DeclineButton, ContinuePopup.closeButton) = (ContinuePopup.closeButton!, null);

        PopupBase BuildContinuePopup(UiRect _parent) => SimpleAdPopupTemplate.Build(_parent, _continueLocation);
    }

    /// <summary>The parent of the game's own controls.</summary>
    public UiRect Area { get; }

    public CoinsBar CoinsBar { get; }
    public KitButton HomeButton { get; }
    public KitButton PauseButton { get; }
    public PopupsManager PopupsManager { get; }
    public PopupBase ContinuePopup { get; }
    public UiButton DeclineButton { get; }
}
