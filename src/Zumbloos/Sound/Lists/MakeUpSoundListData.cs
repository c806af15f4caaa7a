namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the make-up table.</summary>
public sealed class MakeUpSoundListData : SoundListData<MakeUpSounds, MakeUpSoundEntry>;
