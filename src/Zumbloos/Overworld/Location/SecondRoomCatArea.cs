namespace Zumbloos.Overworld;

/// <summary>The cat's corner of the second room's location; it leads to the cat room itself.</summary>
public sealed class SecondRoomCatArea : AreaButton
{
    protected override void LoadArea() => roomLoader.LoadRoom((RoomID.Cat, RoomAreas.Room), PreviewPosition);
}
