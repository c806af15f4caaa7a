namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the minigames.</summary>
public sealed class MinigameSoundListData : SoundListData<MinigameSounds, MinigameSound>;
