using Zumbloos.Hub.Rooms;

namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>Fetches only the parts of a room's strip that the room has grown to reach.</summary>
public sealed class RoomBackgroundLoader : CustomizableBackgroundBase<BackgroundSpriteType, RoomBackgroundPart>
{
    /// <summary>How far beyond the room's edges a very wide window can see.</summary>
    private const float OVERSCAN = 4;

    public IReadOnlyList<SceneObject> ships = [];

    private IRoomBounds? roomBounds;

    public void SetRoomBounds(IRoomBounds _roomBounds) => roomBounds = _roomBounds;

    public override void SetLoader(IBackgroundSpriteLoader _loader)
    {
        base.SetLoader(_loader);
        if (_loader.BackgroundSpriteVariant == BackgroundSpriteVariant.winter) SetShipsActive(false);
    }

    public void SetShipsActive(bool _isActive)
    {
        foreach (var ship in ships) ship.SetActive(_isActive);
    }

    protected override void LoadSprites(IReadOnlyList<RoomBackgroundPart> _parts)
    {
        if (roomBounds is null) return;
        foreach (var part in _parts.Where(_part => !_part.IsLoaded && (IsInRoom(_part.Bounds.X) || IsInRoom(_part.Bounds.Y))))
        {
            part.LoadSprite(part.IsCustomizable ? CustomBackgroundLoader : DefaultBackgroundLoader);
        }

        bool IsInRoom(float _x) => _x > roomBounds.RoomEdgeLeft - OVERSCAN && _x < roomBounds.RoomEdgeRight + OVERSCAN;
    }
}
