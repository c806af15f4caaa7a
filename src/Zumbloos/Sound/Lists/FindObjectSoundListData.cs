namespace Zumbloos.Sound;

/// <summary>The sounds of the hidden-object game and its map.</summary>
public sealed class FindObjectSoundListData : SoundListData<FindObjectGameSounds, FindObjectGameSound>
{
    /// <summary>Every sound of the game, each from the recipe of its key's name, after the game's.</summary>
    public static FindObjectSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<FindObjectGameSounds>().Select(static _sound =>
                new FindObjectGameSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"FindObject{_sound}") }),
        ],
    };
}
