/*
 * Looks up a make-up sound by its key in the list it was given and passes it to the shared sound
 * controller, either once after a delay or as a loop that fades in.
 */
using Zumbloos.Sound;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The brushes, pencils and wipes of the make-up table.</summary>
public sealed class MakeUpSoundController : Component
{
    public required MakeUpSoundListData makeUpSoundListData;

    /// <summary>Every make-up sound from the recipe named "MakeUp" and its key.</summary>
    public static MakeUpSoundListData SoundsFromRecipes() => new()
    {
        soundList =
        [
            .. Enum.GetValues<MakeUpSounds>()
                .Select(static _key => new MakeUpSoundEntry { Type = _key, LoadableSoundData = LoadableSound.Named($"MakeUp{_key}") }),
        ],
    };

    /// <summary>
    /// A key missing from the map passes on the default value rather than throwing here.
    /// </summary>
    public void PlayMakeUpSound(MakeUpSounds _type, float _volume, float _delay) => SoundController.Instance.PlayAudioFromData(
        makeUpSoundListData.SoundMap.GetValueOrDefault(_type), _volume, _isSpatial: true, 0, _delay);

    /// <summary>
    /// Hands the looping source to the caller, as nothing here keeps it.
    /// </summary>
    public AudioSource? PlayMakeUpLoopSound(MakeUpSounds _type, float _volume, float _fadeInDuration) =>
        SoundController.Instance.PlayAudioFromData(
            makeUpSoundListData.SoundMap.GetValueOrDefault(_type), _volume, _fadeDuration: _fadeInDuration, _isLooping: true);
}
