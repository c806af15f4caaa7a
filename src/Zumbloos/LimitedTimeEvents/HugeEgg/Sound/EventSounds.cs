namespace Zumbloos.LTE.HugeEggEvent.Sound;

/// <summary>The huge-egg event's own sounds: the hum of the gravity toy.</summary>
public enum EventSounds
{
    GravityToy = 0,
}

/// <summary>One entry of the huge-egg event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;

/// <summary>The huge-egg event's sound list: every key plays the recipe of its own name.</summary>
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
