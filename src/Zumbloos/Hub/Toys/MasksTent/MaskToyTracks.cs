namespace Zumbloos.Hub.Toys.MasksTent;

/// <summary>The masks tent's three tracks: its curtains, its inside and the mask on its front.</summary>
public enum MaskToyTracks
{
    Main = 0,
    Interior = 1,
    Mask = 2,
}
