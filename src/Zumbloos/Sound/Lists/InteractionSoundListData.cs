namespace Zumbloos.Sound;

/// <summary>A list of the sounds of things that are touched, opened or picked up.</summary>
public sealed class InteractionSoundListData : SoundListData<InteractionSounds, InteractionSound>;
