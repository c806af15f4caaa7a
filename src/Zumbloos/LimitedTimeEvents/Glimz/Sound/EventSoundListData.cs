using Zumbloos.Sound;

namespace Zumbloos.LTE.GlimzEvent.Sound;

/// <summary>The band event's sound list: every key plays the recipe of its own name.</summary>
public sealed class EventSoundListData : SoundListData<EventSounds, EventSound>
{
    public static EventSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<EventSounds>().Select(static _sound =>
                new EventSound { Type = _sound, LoadableSoundData = LoadableSound.Named(_sound.ToString()) }),
        ],
    };
}
