/*
 * Sets the doll's own state as it leaves: Idle after a finished hop out, Falling when it is forced
 * out.
 */
using Zumbloos.Animals.GlimzDoll;

namespace Zumbloos.Hub.Toys;

/// <summary>A slot for a doll.</summary>
public sealed class GlimzDollSlot : GenericSlot
{
    public override CharacterBaseType CharacterBaseType => CharacterBaseType.GlimzDoll;

    public override void ForceRemove()
    {
        // Read before the base call empties the slot; null if nobody sat here.
        var doll = Character as GlimzDollBehaviour;
        base.ForceRemove();
        doll?.GlimzDollStateHandler.TrySwitchState(GlimzDollStates.Falling);
    }

    protected override void OnCreate() =>
        CharacterRemoveAnimEnd += _doll => ((GlimzDollBehaviour)_doll).GlimzDollStateHandler.TrySwitchState(GlimzDollStates.Idle);
}
