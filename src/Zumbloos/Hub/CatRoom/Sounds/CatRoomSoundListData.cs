using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

/// <summary>The sounds of the cat room, shared by the room, the cat and the toys.</summary>
public sealed class CatRoomSoundListData : SoundListData<CatRoomSounds, CatRoomSound>;
