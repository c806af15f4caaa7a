/*
 * Stores the position as three numbers and the type and coins as one byte each; the fields are
 * what gets serialized, so renaming one changes the saved form.
 */
using Newtonsoft.Json;

namespace Zumbloos.Data.Serializable;

/// <summary>The saved record of one piece of litter.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TrashData(Vector3 _position, TrashType _type, int _coinAmount)
{
    public float x = _position.X;
    public float z = _position.Z;
    public float y = _position.Y;
    public byte type = (byte)_type;
    /// <summary>
    /// Clamps to 0 to 255: 300 becomes 255, where a plain cast would give 44.
    /// </summary>
    public byte coinAmount = byte.CreateSaturating(_coinAmount);

    public TrashType TrashType => (TrashType)type;

    public void UpdatePosition(Vector3 _newPosition)
    {
        x = _newPosition.X;
        y = _newPosition.Y;
        z = _newPosition.Z;
    }
}
