namespace Zumbloos.Overworld;

/// <summary>An area whose room is not built yet: it keeps its closed look, is never presented as new, and a tap says it is coming.</summary>
public sealed class ComingSoonArea : AreaButton
{
    public override void Initialize(OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader, RoomID _roomID, int _orderInLocation)
    {
        base.Initialize(_popupManager, _roomLoader, _roomID, _orderInLocation);
        isClickable = true;
        isAreaLocked = true;
        SetLockedGhosted();
    }

    /// <summary>Its opening waits for its room, so it stays among the areas still to be shown.</summary>
    public override bool IsNewArea() => false;

    protected override void OnLockedAreaClicked() => popupManager.ShowComingSoonPopup(roomArea);
}
