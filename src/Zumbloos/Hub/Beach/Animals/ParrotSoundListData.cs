namespace Zumbloos.Sound;

public sealed class ParrotSoundListData : SoundListData<ParrotSounds, ParrotSound>
{
    /// <summary>Every parrot sound but <see cref="ParrotSounds.None"/>, from the recipes named "Parrot" and the key.</summary>
    public static ParrotSoundListData FromRecipes() => new()
    {
        soundList =
        [
            .. Enum.GetValues<ParrotSounds>().Where(static _key => _key != ParrotSounds.None)
                .Select(static _key => new ParrotSound { Type = _key, LoadableSoundData = LoadableSound.Named($"Parrot{_key}") }),
        ],
    };
}
