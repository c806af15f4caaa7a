namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="FindObjectSoundListData"/>.</summary>
public sealed class FindObjectGameSound : SoundBase<FindObjectGameSounds>;
