using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

/// <summary>An entry of a <see cref="CatRoomSoundListData"/>.</summary>
public sealed class CatRoomSound : SoundBase<CatRoomSounds>;
