namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="MakeUpSoundListData"/>.</summary>
public sealed class MakeUpSoundEntry : SoundBase<MakeUpSounds>;
