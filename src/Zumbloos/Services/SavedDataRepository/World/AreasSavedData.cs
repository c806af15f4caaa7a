/*
 * Remembers which areas are unlocked, which of those are still to be shown as new, and the door
 * and visit states of the rooms. Everything is loaded into SavedValue fields when the store is
 * built; plain properties write through when set, but the two lists are changed in place and need
 * an explicit Save. AddUnlockedArea feeds both lists and raises AreaUnlocked, LockArea takes an
 * area out of both, and NewAreasDisplayed empties the list of new ones.
 */
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IAreasSavedData"/>
public sealed class AreasSavedData : SavedStore<AreasSavedData>, IAreasSavedData
{
    private readonly SavedValue<List<RoomAreas>> unlockedRoomAreas = SavedValue.Json<List<RoomAreas>>("UnlockedRoomAreas");
    private readonly SavedValue<List<RoomAreas>> areasToDisplayAsNew = SavedValue.Json<List<RoomAreas>>("AreasToDisplayAsNew");
    /// <summary>
    /// Door and fence states are stored as the enum's int value, so renumbering members changes
    /// what existing saves mean, and the enum must stay int-sized for the bit cast in
    /// SavedValue.Enum.
    /// </summary>
    private readonly SavedValue<RoomDoorState> kitchenDoorState = SavedValue.Enum<RoomDoorState>("KitchenDoorState");
    private readonly SavedValue<RoomDoorState> orangeryDoorState = SavedValue.Enum<RoomDoorState>("OrangeryDoorState");
    /// <summary>
    /// The key differs from the property's name; changing it would cut off states that are already
    /// saved.
    /// </summary>
    private readonly SavedValue<RoomDoorState> mallDoorState = SavedValue.Enum<RoomDoorState>("OutsideDoorState");
    private readonly SavedValue<BeachFenceStates> beachFenceState = SavedValue.Enum<BeachFenceStates>("BeachFenceState");
    private readonly SavedValue<bool> secondRoomVisited = SavedValue.Flag("SecondRoomVisited");
    private readonly SavedValue<bool> catRoomVisited = SavedValue.Flag("CatRoomVisited");
    private readonly SavedValue<bool> mallVisited = SavedValue.Flag("MallVisited");
    private readonly SavedValue<bool> orangeryVisited = SavedValue.Flag("OrangeryVisited");
    private readonly SavedValue<bool> overworldVisited = SavedValue.Flag("OverworldVisited");
    private readonly SavedValue<bool> gardenArea = SavedValue.Flag("GardenAreaUnlocked");
    private readonly SavedValue<bool> makeUpArea = SavedValue.Flag("MallMakeUpAreaUnlocked");
    private readonly SavedValue<bool> dressUpArea = SavedValue.Flag("MallDressUpAreaUnlocked");
    private readonly SavedValue<bool> toyArea = SavedValue.Flag("MallToyAreaUnlocked");
    private readonly SavedValue<bool> beachCabanaOpened = SavedValue.Flag("BeachCabanaOpened");

    public event Action<RoomAreas>? AreaUnlocked;

    public RoomDoorState KitchenDoorState { get => kitchenDoorState.Value; set => kitchenDoorState.Value = value; }
    public RoomDoorState OrangeryDoorState { get => orangeryDoorState.Value; set => orangeryDoorState.Value = value; }
    public RoomDoorState MallDoorState { get => mallDoorState.Value; set => mallDoorState.Value = value; }
    public BeachFenceStates BeachFenceState { get => beachFenceState.Value; set => beachFenceState.Value = value; }
    public bool SecondRoomVisited { get => secondRoomVisited.Value; set => secondRoomVisited.Value = value; }
    public bool CatRoomVisited { get => catRoomVisited.Value; set => catRoomVisited.Value = value; }
    public bool MallVisited { get => mallVisited.Value; set => mallVisited.Value = value; }
    public bool OrangeryVisited { get => orangeryVisited.Value; set => orangeryVisited.Value = value; }
    public bool OverworldVisited { get => overworldVisited.Value; set => overworldVisited.Value = value; }
    public bool MallGardenAreaUnlocked { get => gardenArea.Value; set => gardenArea.Value = value; }
    public bool MallMakeUpAreaUnlocked { get => makeUpArea.Value; set => makeUpArea.Value = value; }
    public bool MallDressUpAreaUnlocked { get => dressUpArea.Value; set => dressUpArea.Value = value; }
    public bool MallToyAreaUnlocked { get => toyArea.Value; set => toyArea.Value = value; }
    public bool BeachCabanaOpened { get => beachCabanaOpened.Value; set => beachCabanaOpened.Value = value; }

    /// <summary>
    /// The nursery is unlocked without being listed, and Room reads as locked even when it is
    /// listed.
    /// </summary>
    public bool IsAreaUnlocked(RoomAreas _area) =>
        _area == RoomAreas.MainRoomNursery || (_area != RoomAreas.Room && unlockedRoomAreas.Value.Contains(_area));

    public bool IsAreaNew(RoomAreas _area) => CanBeLocked(_area) && areasToDisplayAsNew.Value.Contains(_area);

    public void AddUnlockedArea(RoomAreas _area)
    {
        // Room never counts as unlocked, so it is asked of the list: once listed, it is neither listed nor announced again.
        if (IsAreaUnlocked(_area) || unlockedRoomAreas.Value.Contains(_area)) return;

        // The list is saved before the event is raised, so a handler that calls IsAreaUnlocked
        // already gets the new answer. The mark for new areas follows only afterwards, so
        // IsAreaNew is still false inside the handler.
        unlockedRoomAreas.Value.Add(_area);
        unlockedRoomAreas.Save();
        AreaUnlocked?.Invoke(_area);
        // Room gets this far once: it is listed and announced, but never marked as new.
        if (!CanBeLocked(_area)) return;

        areasToDisplayAsNew.Value.Add(_area);
        areasToDisplayAsNew.Save();
    }

    public void LockArea(RoomAreas _area)
    {
        // Room stops here and so stays listed. The nursery passes, but stays unlocked because
        // IsAreaUnlocked doesn't consult the list for it.
        if (!IsAreaUnlocked(_area)) return;

        unlockedRoomAreas.Value.Remove(_area);
        unlockedRoomAreas.Save();
        if (areasToDisplayAsNew.Value.Remove(_area)) areasToDisplayAsNew.Save();
    }

    /// <summary>
    /// Setting Value writes by itself, so no Save is needed here.
    /// </summary>
    public void NewAreasDisplayed() => areasToDisplayAsNew.Value = [];

    private static bool CanBeLocked(RoomAreas _area) => _area is not (RoomAreas.Room or RoomAreas.MainRoomNursery);
}
