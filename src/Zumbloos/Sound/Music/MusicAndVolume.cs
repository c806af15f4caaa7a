namespace Zumbloos.Sound;

/// <summary>One place along a room with its music and its ambience.</summary>
public sealed record MusicAndVolume(Vector2 InitialPosition, SceneObject ParentObject, AudioSource MainSource, AudioSource AmbienceSource)
{
    public float Volume { get; init; } = 1;

    public IReadOnlyList<AudioSource> Sources { get; } = [MainSource, AmbienceSource];
}
