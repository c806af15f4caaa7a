namespace Zumbloos.Sound;

/// <summary>An entry of an <see cref="OrangerySoundListData"/>.</summary>
public sealed class OrangerySound : SoundBase<OrangerySounds>;
