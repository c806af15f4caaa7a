namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="MainRoomSoundListData"/>.</summary>
public sealed class MainRoomToySound : SoundBase<MainRoomToysSounds>;
