namespace Zumbloos.Hub.Characters;

/// <summary>A stretch of a room, with a count of who is in it and who has been sent there.</summary>
public sealed class RoomZone(Vector2 _bounds)
{
    private int charactersGoingToZoneCount;

    public Vector2 Bounds => _bounds;

    public bool ZoneActive { get; private set; }

    public int CharactersInZone { get; private set; }

    public float MidPoint => (_bounds.X + _bounds.Y) / 2;

    public int TotalZoneFill => CharactersInZone + charactersGoingToZoneCount;

    public float GetRandomPosInZone() => Rng.Range(_bounds.X, _bounds.Y);

    public void ToggleZone(bool _isActive) => ZoneActive = _isActive;

    public void SetCharacterInZone() => CharactersInZone++;

    public void SetCharacterAsGoingToZone() => charactersGoingToZoneCount++;

    public void ResetCharacterCount()
    {
        CharactersInZone = 0;
        charactersGoingToZoneCount = 0;
    }
}
