using Zumbloos.UI.Currency;

namespace Zumbloos.Overworld;

/// <summary>The map's screen controls as one unit, and the blocker that keeps taps off the map while a sequence runs.</summary>
public sealed class UIManager : Component
{
    public required SceneObject worldSpaceBlock;
    public required CoinsBar coinsBar;
    public required ZoomUIController zoomUIController;

    public CoinsBar CoinsBar => coinsBar;

    // TODO(filters, quick play, events): their controllers join Initialize and ToggleUI in the same order as here.
    public void Initialize(CameraController _cameraController, OverworldRoomLoader _roomLoader) =>
        zoomUIController.Initialize(_cameraController);

    public void ToggleUI(bool _enable)
    {
        zoomUIController.ToggleUI(_enable);
        coinsBar.Owner.SetActive(_enable);
    }

    public void BlockWorldSpaceInteractions(bool _enable) => worldSpaceBlock.SetActive(_enable);

    public void CleanUp() => zoomUIController.CleanUp();
}
