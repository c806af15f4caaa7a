namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="FoodGameSoundListData"/>.</summary>
public sealed class FoodGameSound : SoundBase<FoodGameSounds>;
