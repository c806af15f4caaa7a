using Zumbloos.LTE.UI;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.Overworld;

/// <summary>Builds the map's screen controls: the coin bar, the zoom buttons, the event button and the blocker over the map.</summary>
public static class OverworldUITemplate
{
    private const float HAND_SIZE = 200;
    private const float EVENT_BUTTON_Y = 160;

    public static UIManager Build()
    {
        var canvas = UiCanvas.Create("MapUI", UiKit.HUD_ORDER);
        var block = canvas.AddImage("WorldSpaceBlock").Tinted(Color.Clear).Blocking().Stretched();
        var controls = canvas.AddRect("Controls").Stretched();
        var zoomIn = controls.AddRoundButton("ZoomInButton", UiIcon.ZoomIn, UiColors.Blue).InCorner(Anchor.BottomRight);
        var zoomOut = controls.AddRoundButton("ZoomOutButton", UiIcon.ZoomOut, UiColors.Blue).InCorner(Anchor.BottomRight);

        // Below the coin bar on the right, clear of the filters on the left and the zoom buttons under it.
        var eventButton = EventPromotionButton.Build(controls);
        eventButton.Owner.Rect().Anchored(Anchor.Right, -UiKit.CORNER_INSET, EVENT_BUTTON_Y);
        return canvas.Owner.Add(new UIManager
        {
            worldSpaceBlock = block.Owner,
            coinsBar = CoinsBarTemplate.Build(controls, _enableAdPopup: true),
            zoomUIController = controls.Owner.Add(new ZoomUIController { zoomInButton = zoomIn, zoomOutButton = zoomOut }),
            eventUiController = controls.Owner.Add(new OverworldEventUIController { eventPromotionButton = eventButton }),
        });
    }

    /// <summary>The hand of the map's first showing, over the map but under nothing that it could stop a finger reaching.</summary>
    public static (PulsateAnimation Hint, UiRect Hand) BuildClickHint(UIManager _ui)
    {
        var hint = _ui.AddRect("ClickHint").Sized(HAND_SIZE, HAND_SIZE);
        var hand = hint.AddIcon(UiIcon.Hand, HAND_SIZE).Rect;
        var pulse = hint.Owner.Add(new PulsateAnimation { objectToPulsate = hint.Owner, Enabled = false });
        hint.Owner.SetActive(false);
        return (pulse, hand);
    }
}
