/*
 * Creates the shared minigame HUD first, because the steering buttons, score, start hint and
 * progress bar are all placed in its area. It then adds a JumperUIManager to that area's object
 * and hands it the references it works with. The class keeps no state, so later changes go through
 * the returned manager.
 */
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;

namespace MiniGames.Jumper;

/// <summary>Builds the Jumper's interface on the one that all minigames share.</summary>
internal static class JumperHudTemplate
{
    private const float STEER_BUTTON_SIZE = 290;
    private const float STEER_INSET = 185;
    /// <summary>
    /// JumperUIManager reads this height back from the bar: less a gift marker of 105, it leaves
    /// 735 units for the markers to travel.
    /// </summary>
    private const float BAR_HEIGHT = 840;

    public static JumperUIManager Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.JumperContinue);
        // The bar is built ahead of the manager because both markers become its children, and
        // their heights count from its bottom edge.
        var bar = hud.Area.AddImage("Progress").Sized(70, BAR_HEIGHT).Anchored(Anchor.Left, 85, 55);
        return hud.Area.Owner.Add(new JumperUIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            btnLeft = AddSteerButton(hud.Area, "LeftButton", UiIcon.Left, Anchor.BottomLeft, STEER_INSET),
            btnRight = AddSteerButton(hud.Area, "RightButton", UiIcon.Right, Anchor.BottomRight, -STEER_INSET),
            textStartGame = AddStartHint(hud.Area),
            textScore = AddScore(hud.Area),
            progressBarImage = bar,
            rectProgress = bar.Rect,
            progressGiftIcon = AddMarker(bar, "GiftMarker", 105),
            animalMarker = AddMarker(bar, "AnimalMarker", 115),
            watchAdPopupPlatformImage = AddPopupPlatform(hud.ContinuePopup),
        });
    }

    /// <summary>
    /// The sideways inset carries a sign, negative for the right corner, while the inset from the
    /// bottom is the same for both buttons.
    /// </summary>
    private static SteerButton AddSteerButton(UiRect _area, string _name, UiIcon _arrow, Vector2 _corner, float _x) =>
        _area.AddRoundButton(_name, _arrow, UiColors.Pink, STEER_BUTTON_SIZE).Anchored(_corner, _x, STEER_INSET).Owner.Add<SteerButton>();

    private static UiImage AddMarker(UiImage _bar, string _name, float _size)
    {
        // The pivot sits just above the marker's lower edge, so the picture stands on its position
        // instead of being centred on it. A marker at height 0 therefore rests on the bottom of
        // the bar.
        var marker = _bar.AddImage(_name).Sized(_size).Anchored(Anchor.Bottom).Pivoted(0.5f, 0.05f);
        marker.PreserveAspect = true;
        return marker;
    }

    private static UiText AddScore(UiRect _area)
    {
        var plate = _area.AddPlate("Score", UiColors.Blue).Sized(330, 130).Anchored(Anchor.Top, 15, -104);
        plate.AddIcon(UiIcon.Star, 165, UiColors.Blue).Anchored(Anchor.Left, 30, 4);
        return plate.AddLabel("Amount", "0", 84, UiColors.Blue).Stretched(110, 35, 0, 6);
    }

    private static SceneObject AddStartHint(UiRect _area)
    {
        var hint = _area.AddRect("StartHint").Sized(900, 160).Anchored(Anchor.Bottom, 0, 170);
        hint.AddLabel("Text", "Tap to jump!", 104, UiColors.Green).Stretched();
        hint.AddIcon(UiIcon.Hand, 190).At(-500, 20).Bobbing();
        // The negative X scale mirrors the second hand, which makes the pair symmetrical about the
        // text.
        hint.AddIcon(UiIcon.Hand, 190).At(500, 20).Bobbing().Transform.LocalScale = new Vector3(-1, 1, 1);
        // The whole hint is returned, so that one switch hides the text and both hands together.
        return hint.Owner;
    }

    /// <summary>Under the feet of the creature that has been saved. The spot is measured in world units.</summary>
    private static UiImage AddPopupPlatform(PopupBase _popup)
    {
        // Inactive spots are included, as the popup may still be hidden while the interface is
        // built. The last spot found is used, and a popup without any would throw here.
        var spot = _popup.Owner.GetAllInChildren<CreatureSpot>(_includeInactive: true)[^1];
        var platform = spot.AddImage("Platform").Sized(2.3f, 1.5f).At(0, -0.4f);
        platform.PreserveAspect = true;
        return platform;
    }
}
