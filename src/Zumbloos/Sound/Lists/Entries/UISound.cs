namespace Zumbloos.Sound;

/// <summary>An entry of a <see cref="UISoundListData"/>.</summary>
public sealed class UISound : SoundBase<UISounds>;
