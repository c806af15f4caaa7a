namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="AnimalSoundListData"/>.</summary>
public sealed class AnimalSound : SoundBase<AnimalSounds>;
