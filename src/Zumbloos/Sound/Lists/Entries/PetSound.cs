namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="PetSoundListData"/>.</summary>
public sealed class PetSound : SoundBase<PetSounds>;
