/*
 * Stores a gift's enums as plain numbers, which the Type, Room and Area properties cast back.
 * Fields are what gets serialized, so their names are the JSON keys and the properties are not
 * written.
 */
using Newtonsoft.Json;

namespace Zumbloos.Data.Serializable;

/// <summary>The saved record of one gift box; two gifts are the same wherever in their area they lie.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class GiftData : IEquatable<GiftData>
{
    public float x;
    public float z;
    public int type;
    public int coinAmount;
    public int giftIndex;
    public int scene;
    public int area;

    public GiftData(float _x, float _z, GiftboxType _type, int _coinAmount, int _giftIndex, RoomID _room, RoomAreas _area)
    {
        x = _x;
        z = _z;
        type = (int)_type;
        coinAmount = _coinAmount;
        giftIndex = _giftIndex;
        scene = (int)_room;
        area = (int)_area;
    }

    public GiftboxType Type => (GiftboxType)type;
    public RoomID Room => (RoomID)scene;
    public RoomAreas Area => (RoomAreas)area;

    public void SetRoomArea(RoomAreas _area) => area = (int)_area;

    public bool Equals(GiftData? _other) => _other is not null && HasSameContent(_other) && scene == _other.scene;

    /// <summary>
    /// Leaves out the room as well as the position: two gifts alike in type, coins, index and area
    /// but in rooms 1 and 3 have the same content, yet Equals returns false.
    /// </summary>
    public bool HasSameContent(GiftData _other) =>
        (type, coinAmount, giftIndex, area) == (_other.type, _other.coinAmount, _other.giftIndex, _other.area);
}
