namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="InteractionSoundListData"/>.</summary>
public sealed class InteractionSound : SoundBase<InteractionSounds>;
