using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>
/// The floor before the counter while a creature cooks there. Other adults that wander in cannot be touched and are sent on their way;
/// when eggs or newborns stood there too, they are moved to the room's far end at the end, so that they do not crowd the little ones.
/// </summary>
public sealed class KitchenAreaTrigger : Component
{
    public const string ANIMAL_BABY_OBJECT_TAG = Tags.ANIMAL_BABY;
    private const float EDGE_MARGIN = 1;
    private const float SPACING = 1.4f;
    private const float MOVED_HEIGHT = 3;

    private readonly List<AnimalBehaviour> animalsInArea = [];
    private bool hasBabyAnimalsInArea;
    private IRoomBounds roomBounds = null!;

    public IReadOnlyList<AnimalBehaviour> AnimalsInArea => animalsInArea;

    public bool HasBabyAnimalsInArea => hasBabyAnimalsInArea;

    public void InjectReferences(IRoomBounds _roomBounds) => roomBounds = _roomBounds;

    /// <summary>Lets the adults of the area be touched again, and forgets them.</summary>
    public void TryEnableDisabledColliders()
    {
        foreach (var animal in animalsInArea)
        {
            if (animal.IsAlive) animal.CollideableCollider.Enabled = true;
        }
        animalsInArea.Clear();
        hasBabyAnimalsInArea = false;
    }

    /// <summary>With little ones about, the adults of the area go to the room's right end, one beside the other.</summary>
    public void TryMoveAnimalsOutOfArea()
    {
        if (!hasBabyAnimalsInArea) return;
        for (var i = 0; i < animalsInArea.Count; i++)
        {
            var animal = animalsInArea[i];
            if (!animal.IsAlive || animal.State == AnimalState.InToy) continue;
            animal.Position = new Vector3(roomBounds.RoomEdgeRightWithoutExt - EDGE_MARGIN - SPACING * i, MOVED_HEIGHT, animal.Position.Z);
            animal.SetState(AnimalState.Teleported);
        }
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        var owner = _other.Owner;
        if (owner.Tag == ANIMAL_BABY_OBJECT_TAG)
        {
            hasBabyAnimalsInArea = true;
            return;
        }

        if (owner.Tag != Tags.ANIMAL || !owner.TryGet(out AnimalBehaviour? animal)) return;
        animal.CollideableCollider.Enabled = false;
        if (animal.State != AnimalState.InToy)
        {
            animal.SetWalkstate();
            animal.MindBubble.Hide();
        }
        animalsInArea.Add(animal);
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Owner.Tag != Tags.ANIMAL || !_other.Owner.TryGet(out AnimalBehaviour? animal)) return;
        animal.CollideableCollider.Enabled = true;
        animalsInArea.Remove(animal);
    }
}
