namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="SecondRoomSoundListData"/>.</summary>
public sealed class SecondRoomToySound : SoundBase<SecondRoomToysSounds>;
