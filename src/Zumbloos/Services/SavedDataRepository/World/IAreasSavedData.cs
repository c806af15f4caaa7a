namespace Zumbloos.Services.SavedDataRepository;

/// <summary>Which rooms were visited, how their doors stand and which areas are unlocked.</summary>
public interface IAreasSavedData
{
    event Action<RoomAreas>? AreaUnlocked;
    RoomDoorState KitchenDoorState { get; set; }
    RoomDoorState OrangeryDoorState { get; set; }
    RoomDoorState MallDoorState { get; set; }
    BeachFenceStates BeachFenceState { get; set; }
    bool SecondRoomVisited { get; set; }
    bool CatRoomVisited { get; set; }
    bool MallVisited { get; set; }
    bool OrangeryVisited { get; set; }
    bool OverworldVisited { get; set; }
    bool MallGardenAreaUnlocked { get; set; }
    bool MallMakeUpAreaUnlocked { get; set; }
    bool MallDressUpAreaUnlocked { get; set; }
    bool MallToyAreaUnlocked { get; set; }

    /// <summary>Whether the beach cabana's curtain has been seen thrown open; from then on it stands open.</summary>
    bool BeachCabanaOpened { get; set; }

    bool IsAreaUnlocked(RoomAreas _area);
    bool IsAreaNew(RoomAreas _area);
    void AddUnlockedArea(RoomAreas _area);
    void LockArea(RoomAreas _area);
    void NewAreasDisplayed();
}
