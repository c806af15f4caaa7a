/*
 * Finds a room area's icon in a table from the built-in content bundle; callers must expect null,
 * both for an unlisted area and for an entry without a sprite.
 */
namespace Zumbloos.Overworld;

/// <summary>The icon of each room area.</summary>
public sealed class RoomAreaSpriteDataSO
{
    public List<IconData> dataList = [];

    public static RoomAreaSpriteDataSO Load() => ContentBundle.BuiltIn.Table<RoomAreaSpriteDataSO>("overworld/ui/area-icons");

    public Sprite? GetSprite(RoomAreas _area) =>
        SpriteLookup.Find(dataList, _entry => _entry.RoomArea, _entry => _entry.Sprite, _area, "Room area sprite for {0} not found!");

    /// <summary>One area's icon.</summary>
    public sealed record IconData(RoomAreas RoomArea, Sprite? Sprite);
}
