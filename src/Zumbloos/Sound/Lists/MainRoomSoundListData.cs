namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the main room's toys.</summary>
public sealed class MainRoomSoundListData : SoundListData<MainRoomToysSounds, MainRoomToySound>;
