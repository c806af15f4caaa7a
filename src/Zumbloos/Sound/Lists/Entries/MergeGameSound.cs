namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="MergeGameSoundListData"/>.</summary>
public sealed class MergeGameSound : SoundBase<MergeGameSounds>;
