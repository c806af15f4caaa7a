using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>A doll's animation that needs her turned a certain way.</summary>
public sealed class GlimzDollSpineAni(Clip? _refAni, GlimzDollSkinDirection _skinDirection) : SpineAni(_refAni)
{
    public GlimzDollSkinDirection SkinDirection => _skinDirection;
}
