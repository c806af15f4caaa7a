namespace Zumbloos.Sound;

/// <summary>The music of one kind of flying level.</summary>
public sealed class FlyingGameAudioData : AudioData
{
    public FlyingGameLevelType LevelType { get; init; }
}
