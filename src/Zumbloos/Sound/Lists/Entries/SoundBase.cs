namespace Zumbloos.Sound;

/// <summary>An entry of a sound list: a key and the sound that it stands for.</summary>
public abstract class SoundBase<T> where T : struct, Enum
{
    public T Type { get; init; }

    public LoadableSound? LoadableSoundData { get; set; }

    public void ClearData() => LoadableSoundData = null;
}
