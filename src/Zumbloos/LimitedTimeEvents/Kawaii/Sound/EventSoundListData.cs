using Zumbloos.Sound;

namespace Zumbloos.LTE.KawaiiEvent.Sound;

/// <summary>The plush-toy event's sound list, which is empty.</summary>
public sealed class EventSoundListData : SoundListData<EventSounds, EventSound>
{
    public static EventSoundListData Load() => new() { soundList = [] };
}
