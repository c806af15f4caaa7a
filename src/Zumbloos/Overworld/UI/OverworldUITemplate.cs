using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>Builds the map's screen controls: the coin bar, the zoom buttons and the blocker over the map.</summary>
public static class OverworldUITemplate
{
    public static UIManager Build()
    {
        var canvas = UiCanvas.Create("MapUI", UiKit.HUD_ORDER);
        var block = canvas.AddImage("WorldSpaceBlock").Tinted(Color.Clear).Blocking().Stretched();
        var controls = canvas.AddRect("Controls").Stretched();
        var zoomIn = controls.AddRoundButton("ZoomInButton", UiIcon.ZoomIn, UiColors.Blue).InCorner(Anchor.BottomRight);
        var zoomOut = controls.AddRoundButton("ZoomOutButton", UiIcon.ZoomOut, UiColors.Blue).InCorner(Anchor.BottomRight);
        return canvas.Owner.Add(new UIManager
        {
            worldSpaceBlock = block.Owner,
            coinsBar = CoinsBarTemplate.Build(controls),
            zoomUIController = controls.Owner.Add(new ZoomUIController { zoomInButton = zoomIn, zoomOutButton = zoomOut }),
        });
    }
}
