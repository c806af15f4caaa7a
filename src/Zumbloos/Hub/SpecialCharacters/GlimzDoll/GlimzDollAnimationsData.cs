using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>The dolls' clips; those that come in no left and right pair are played facing the viewer unless listed here.</summary>
public sealed class GlimzDollAnimationsData(Rig _rig) : CharacterAnimationsData(_rig)
{
    public IReadOnlyList<GlimzDollSpineAni> AnimationsWithSkin => field ??= [new(TunnelWalk.RefAni, GlimzDollSkinDirection.Right)];
}
