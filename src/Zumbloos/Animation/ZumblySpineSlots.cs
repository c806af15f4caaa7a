namespace Zumbloos.Animation;

/// <summary>The slots that every character's rig has.</summary>
public static class ZumblySpineSlots
{
    public const string SHADOW_SLOT = "petShadow";
}
