using Zumbloos.Core.Registry;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;

namespace Zumbloos.Notifications;

/// <summary>Holds the tables that the area rules need, and runs the rules for a room.</summary>
public sealed class AreaLockDataHandler : SingletonComponent<AreaLockDataHandler>
{
    public required AllRoomToysDataHolder allRoomsToyData;
    public required OverWorldProgressDataSO overWorldProgressDataSO;
    public required RoomAreaDataCollection roomAreaDataCollection;

    public void UpdateUnlockedAreas() => AreaLockNotificationDataHelper.CheckUnlockedAreas(
        roomAreaDataCollection, allRoomsToyData.MainRoomToys, allRoomsToyData.SecondRoomToys, overWorldProgressDataSO);

    protected override void InitializeInternal()
    {
    }
}
