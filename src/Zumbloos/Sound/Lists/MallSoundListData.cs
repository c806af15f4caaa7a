namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the mall: its doors and car, its corners and stages, and the toys that stand there.</summary>
public sealed class MallSoundListData : SoundListData<MallSounds, MallSound>
{
    /// <summary>Every sound of the mall, each from the recipe of its own name.</summary>
    public static MallSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<MallSounds>().Select(static _sound =>
                new MallSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"{_sound}") }),
        ],
    };
}
