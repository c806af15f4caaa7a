namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="MallSoundListData"/>.</summary>
public sealed class MallSound : SoundBase<MallSounds>;
