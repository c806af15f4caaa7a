namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the creatures and their eggs.</summary>
public sealed class AnimalSoundListData : SoundListData<AnimalSounds, AnimalSound>;
