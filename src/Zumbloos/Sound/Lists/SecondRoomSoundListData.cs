namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the toys of the second room and the beach.</summary>
public sealed class SecondRoomSoundListData : SoundListData<SecondRoomToysSounds, SecondRoomToySound>;
