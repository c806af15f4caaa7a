namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the flying game.</summary>
public sealed class FlyingGameSoundListData : SoundListData<FlyingGameSounds, FlyingGameSound>
{
    /// <summary>Every sound of the flight, each from the recipe of its key's name, after the game's.</summary>
    public static FlyingGameSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<FlyingGameSounds>().Select(static _sound =>
                new FlyingGameSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"Flying{_sound}") }),
        ],
    };
}
