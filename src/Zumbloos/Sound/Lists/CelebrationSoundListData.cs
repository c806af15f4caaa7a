namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the parties.</summary>
public sealed class CelebrationSoundListData : SoundListData<CelebrationSounds, CelebrationSound>;
