namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the flying game.</summary>
public sealed class FlyingGameSoundListData : SoundListData<FlyingGameSounds, FlyingGameSound>;
