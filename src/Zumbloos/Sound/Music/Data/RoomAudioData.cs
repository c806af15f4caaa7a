namespace Zumbloos.Sound;

/// <summary>The music or ambience of one of a room's three places.</summary>
public sealed class RoomAudioData : AudioData
{
    public WorldTypeMusic WorldType { get; init; }
}
