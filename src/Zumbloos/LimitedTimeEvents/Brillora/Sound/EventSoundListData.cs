using Zumbloos.Sound;

namespace Zumbloos.LTE.BrilloraEvent.Sound;

/// <summary>
/// The jewel-box event's sound list: every key plays the recipe of its own name. The car's tap has one variant for each of its
/// three tap dances.
/// </summary>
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
