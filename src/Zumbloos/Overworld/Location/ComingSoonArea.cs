namespace Zumbloos.Overworld;

/// <summary>An area whose room is not built yet: it keeps its closed look, is never presented as new, and a tap says it is coming.</summary>
public sealed class ComingSoonArea : AreaButton
{
    public override void Initialize(OverworldRoomLoader _roomLoader, RoomID _roomID, int _orderInLocation)
    {
        base.Initialize(_roomLoader, _roomID, _orderInLocation);
        isClickable = true;
        isAreaLocked = true;
        SetLockedGhosted();
    }

    /// <summary>Its opening waits for its room, so it stays among the areas still to be shown.</summary>
    public override bool IsNewArea() => false;

    // TODO(popups): the coming-soon popup for roomArea.
    protected override void OnLockedAreaClicked() { }
}
