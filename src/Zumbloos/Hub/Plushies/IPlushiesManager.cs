namespace Zumbloos.Plushies;

/// <summary>What rewards and the collection may ask of a room's plush toys.</summary>
public interface IPlushiesManager
{
    Vector3 GetPositionForPlushie(PlushieType _type);

    bool TryToSpawnPlushie(PlushieType _type);

    bool TrySpawnPlushieAtPosition(PlushieType _type, Vector3 _position);

    /// <summary>Drops the toy in from above the floor at x, spawning it first if it is not in the room.</summary>
    bool TryToTeleportPlushie(PlushieType _type, float _x);
}
