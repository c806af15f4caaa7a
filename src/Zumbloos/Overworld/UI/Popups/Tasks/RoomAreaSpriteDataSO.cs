using Zumbloos.Hub.Rooms;

namespace Zumbloos.Overworld;

/// <summary>The picture of each room area, as its button on the map shows it.</summary>
public sealed class RoomAreaSpriteDataSO(IReadOnlyList<RoomAreaSpriteDataSO.IconData> _dataList)
{
    /// <summary>Each area's first record with a picture gives it.</summary>
    public static RoomAreaSpriteDataSO FromAreas(RoomAreaDataCollection _areas) => new([.. _areas.roomAreaData
        .Where(_data => _data.area != RoomAreas.Room && _data.innerButtonSpritePath != "")
        .DistinctBy(_data => _data.area)
        .Select(_data => new IconData(_data.area, ContentBundle.BuiltIn.Sprite(_data.innerButtonSpritePath)))]);

    public Sprite? GetSprite(RoomAreas _roomArea)
    {
        var sprite = _dataList.FirstOrDefault(_entry => _entry.RoomArea == _roomArea)?.Sprite;
        if (sprite is null) Log.Error($"Room area sprite for {_roomArea} not found!");
        return sprite;
    }

    /// <summary>An area and its picture.</summary>
    public sealed record IconData(RoomAreas RoomArea, Sprite Sprite);
}
