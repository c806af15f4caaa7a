using Zumbloos.Sound;

namespace Zumbloos.LTE.UglyEvent.Sound;

/// <summary>The spooky event's sound list: every key but <see cref="EventSounds.None"/> plays the recipe of its own name.</summary>
public sealed class EventSoundListData : SoundListData<EventSounds, EventSound>
{
    public static EventSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<EventSounds>().Where(static _sound => _sound != EventSounds.None).Select(static _sound =>
                new EventSound { Type = _sound, LoadableSoundData = LoadableSound.Named(_sound.ToString()) }),
        ],
    };
}
