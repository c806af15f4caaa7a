namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the merge game, which the flying game's map shares.</summary>
public sealed class MergeGameSoundListData : SoundListData<MergeGameSounds, MergeGameSound>
{
    /// <summary>The recipe of a key: its name under the game's own prefix, since some keys are common words elsewhere.</summary>
    public static string RecipeOf(MergeGameSounds _sound) => $"MergeGame{_sound}";

    /// <summary>Every sound of the game, each from its own recipe.</summary>
    public static MergeGameSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<MergeGameSounds>().Select(static _sound =>
                new MergeGameSound { Type = _sound, LoadableSoundData = LoadableSound.Named(RecipeOf(_sound)) }),
        ],
    };
}
