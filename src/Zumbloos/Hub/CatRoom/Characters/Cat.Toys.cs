using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat
{
    /// <summary>The cat has reached a toy and is jumping into it; touches wait until the toy has it.</summary>
    private bool equippingToy;

    public bool EquippingToy => equippingToy;

    public override bool TryEquipItem(Collideable _collideable) => false;
}
