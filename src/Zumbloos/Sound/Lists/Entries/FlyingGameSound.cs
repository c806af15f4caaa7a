namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="FlyingGameSoundListData"/>.</summary>
public sealed class FlyingGameSound : SoundBase<FlyingGameSounds>;
