/*
 * Keys the generic sound entry by ParrotSounds, for use in ParrotSoundListData.
 */
namespace Zumbloos.Sound;

public sealed class ParrotSound : SoundBase<ParrotSounds>;
