using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

/// <summary>The sounds of the cat room, shared by the room, the cat and the toys.</summary>
public sealed class CatRoomSoundListData : SoundListData<CatRoomSounds, CatRoomSound>
{
    /// <summary>Every sound of the room, each from the recipe of its own name.</summary>
    public static CatRoomSoundListData Load() => new()
    {
        soundList =
        [
            .. Enum.GetValues<CatRoomSounds>().Select(static _sound =>
                new CatRoomSound { Type = _sound, LoadableSoundData = LoadableSound.Named($"{_sound}") }),
        ],
    };
}
