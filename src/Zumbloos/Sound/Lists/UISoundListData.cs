namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the interface.</summary>
public sealed class UISoundListData : SoundListData<UISounds, UISound>;
