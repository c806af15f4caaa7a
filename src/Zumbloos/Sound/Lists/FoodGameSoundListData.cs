namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the restaurant game.</summary>
public sealed class FoodGameSoundListData : SoundListData<FoodGameSounds, FoodGameSound>;
