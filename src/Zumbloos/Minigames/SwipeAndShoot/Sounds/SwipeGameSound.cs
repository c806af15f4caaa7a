using Zumbloos.Sound;

namespace MiniGames.SwipeAndShoot;

/// <summary>An entry of a <see cref="SwipeGameSoundListData"/>.</summary>
public sealed class SwipeGameSound : SoundBase<SwipeGameSounds>;
