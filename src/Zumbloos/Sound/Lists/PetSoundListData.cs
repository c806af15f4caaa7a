namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the pets.</summary>
public sealed class PetSoundListData : SoundListData<PetSounds, PetSound>;
