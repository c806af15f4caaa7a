using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Sequences.Concrete.BackFromMallSequence;

/// <summary>Builds the return from the mall at the main room's outside door, with the bag waiting hidden in the doorway.</summary>
public static class BackFromMallTemplate
{
    /// <summary>The outside door's place in the room, as the toy catalogue has it.</summary>
    public static readonly Vector3 DOOR = new(44, 1.46f, 4);

    // The bag lands on the free stretch of floor before the door, and the friend runs up beside it from the left.
    private const float BAG_SPOT_Z = 0.6f;
    private const float FRIEND_Z = 0.9f;
    private const float FRIEND_X = -3.8f;
    private const float SHOPPER_RISE = 0.9f;
    private const float BLOCKER_DEPTH = 5;

    public static BackFromMallSequenceController Build(SceneObject _parent, Camera _camera)
    {
        var scene = _parent.AddChild("BackFromMall");
        var bagParent = scene.AddChild("ShoppingBagParent", DOOR.X, DOOR.Y, DOOR.Z - 0.1f);
        var bag = ShoppingBagTemplate.Build(bagParent);
        bagParent.SetActive(false);

        var spot = scene.AddChild("ShoppingBagPoint", DOOR.X, MathHelper.GetYFromZ(BAG_SPOT_Z), BAG_SPOT_Z);
        var blocker = _camera.Owner.AddChild("BackFromMallBlocker", 0, 0, BLOCKER_DEPTH);
        var absorbs = blocker.Add(new TouchableEvent { cameraMovementAllowed = false });
        blocker.AddTouchBox(400, 200).Touches(absorbs);
        blocker.SetActive(false);

        return scene.Add(new BackFromMallSequenceController
        {
            gameCamera = _camera,
            blocker = absorbs,
            mainAnimalSpawnPoint = scene.AddChild("ShopperSpawnPoint", DOOR.X, spot.Transform.Position.Y + SHOPPER_RISE, BAG_SPOT_Z - 0.2f)
                .Transform,
            secondaryAnimalPoint = scene.AddChild("FriendPoint", DOOR.X + FRIEND_X, MathHelper.GetYFromZ(FRIEND_Z), FRIEND_Z).Transform,
            shoppingBagParent = bagParent.Transform,
            shoppingBagPoint = spot.Transform,
            shoppingBag = bag,
            animalJumpAnimation = AnimalAnimationsData.Shared.BagJumpOut.RefAni!,
        });
    }
}
