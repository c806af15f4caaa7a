using Zumbloos.Hub.Rooms;
using Zumbloos.UI.Dialogs.Map;
using Zumbloos.UI.Fade;

namespace Zumbloos.Overworld;

/// <summary>The map's own map popup: a card for each room, the first area of each that the data puts on the map.</summary>
public static class OverWorldMapPopupTemplate
{
    public static OverWorldMapPopup Build(UiRect _parent, OverWorldPopupManager _manager)
    {
        var areas = RoomAreaDataCollection.Load();
        var included = areas.Data.DistinctBy(_data => _data.Room).Where(_data => _data.IncludeInMapPopup).ToList();
        return MapPopupTemplate.Build(_parent, "OverWorldMapPopup", included, (_buttons, _exit, _progress) => new OverWorldMapPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            roomAreasCollection = areas,
            popupManager = _manager,
            mapButtons = _buttons,
            exitButton = _exit,
            progressData = _progress,
        });
    }
}
