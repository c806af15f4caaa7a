/*
 * Ties a filter kind to the container object of its pins, so that FilterPinsManager can fill, show
 * or hide a whole set through one type.
 */
namespace Zumbloos.Overworld;

/// <summary>The pins of one filter kind.</summary>
public abstract class FilterPinsControllerBase : Component
{
    public FilterType filterType;
    public required SceneObject pinsContainer;

    public FilterType FilterType => filterType;

    public abstract void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader);

    public void SetActivePins(bool _isActive) => pinsContainer.SetActive(_isActive);
}
