namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="MinigameSoundListData"/>.</summary>
public sealed class MinigameSound : SoundBase<MinigameSounds>;
