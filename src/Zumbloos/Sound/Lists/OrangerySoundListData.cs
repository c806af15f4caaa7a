namespace Zumbloos.Sound;

/// <summary>A list of the sounds of the greenhouse: its pots and tools, the sun, the grills and the frog.</summary>
public sealed class OrangerySoundListData : SoundListData<OrangerySounds, OrangerySound>;
