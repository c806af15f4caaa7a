using Zumbloos.Sound;

namespace MiniGames.SwipeAndShoot;

/// <summary>The swipe game's sounds, each from the recipe named after its key.</summary>
public sealed class SwipeGameSoundListData : SoundListData<SwipeGameSounds, SwipeGameSound>
{
    public const string RECIPE_PREFIX = "Swipe";

    public static SwipeGameSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<SwipeGameSounds>().Select(static _sound =>
                new SwipeGameSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"{RECIPE_PREFIX}{_sound}") }),
        ],
    };
}
