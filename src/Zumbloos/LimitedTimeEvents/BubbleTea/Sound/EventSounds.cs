namespace Zumbloos.LTE.BubbleTeaEvent.Sound;

/// <summary>The bubble-tea event's own sounds: the jelly seat's wobble while someone sits in it, and one for each of its tap dances.</summary>
public enum EventSounds
{
    JellyActive = 0,
    JellyActiveTap1 = 1,
    JellyActiveTap2 = 2,
    JellyActiveTap3 = 3,
    JellyActiveTap4 = 4,
}

/// <summary>One entry of the bubble-tea event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;

/// <summary>The bubble-tea event's sound list: every key plays the recipe of its own name.</summary>
public sealed class EventSoundListData : Zumbloos.Sound.SoundListData<EventSounds, EventSound>
{
    public static EventSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<EventSounds>().Select(static _sound =>
                new EventSound { Type = _sound, LoadableSoundData = Zumbloos.Sound.LoadableSound.Named(_sound.ToString()) }),
        ],
    };
}
