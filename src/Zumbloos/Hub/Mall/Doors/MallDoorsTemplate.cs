using Zumbloos.Hub.Toys;
using Zumbloos.Transitions.CarTransition;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the mall's doors, standing on their own origin, with the car waiting outside, seen only through the doorway.</summary>
public static class MallDoorsTemplate
{
    public const string ART = "mall/doors/doors";

    private const float DOORWAY_WIDTH = 5.4f;
    private const float DOORWAY_HEIGHT = 4.6f;

    // The leaves hang from a smaller frame, so that their slide of ten of its units clears the doorway.
    private const float LEAVES_SCALE = 0.27f;
    private const float LEAF_X = 1.28f;
    private const float CAR_SCALE = 0.82f;
    private const float CAR_DRIVE_SPAN = 9;
    private const int OUTSIDE_ORDER = -6;

    public static MallDoorsController Build(SceneObject _parent, ContentBundle _content)
    {
        var frame = new ToyFrame("MallDoors", DOORWAY_WIDTH, DOORWAY_HEIGHT);
        _parent.AddChild(frame.Root);
        var back = frame.Back;

        // Outside: the car park's sky, and the car in it, cut to the doorway. They sort on their own, not in the frame's layers,
        // so that a creature going through the doors can stand between the car and the glass.
        var outside = frame.Visual.AddChild("Outside", 0, 0, 0.6f);
        outside.AddChild("Doorway", 0, DOORWAY_HEIGHT / 2).Add(new SpriteMask { Size = new Vector2(DOORWAY_WIDTH, DOORWAY_HEIGHT) });
        outside.AddPiece("Sky", _content.Sprite($"{ART}#back"), OUTSIDE_ORDER).MaskInteraction = MaskInteraction.VisibleInside;
        var car = outside.AddChild("Car", 0.1f, 0.05f, -0.3f);
        car.Transform.LocalScale = new Vector3(CAR_SCALE);
        var carView = car.AddSkeleton("CarSkeleton", Rig.Load(CarTransitionScene.CAR_RIG), "Plain");
        carView.SortingOrder = MallDoorsController.SORTING_ORDER_BEHIND_DOORS - 1;
        carView.MaskInteraction = MaskInteraction.VisibleInside;
        carView.Player.Play(0, "StopDriving", false);
        var insideCar = carView.AddBoneFollower("InsideCar", "body");
        insideCar.Transform.LocalPosition = new Vector3(0.1f, 1.1f, -0.05f);

        // The leaves slide under the frame's posts, so the doorway cuts them too.
        var leaves = outside.AddChild("Leaves", 0, 0, -0.8f);
        leaves.Transform.LocalScale = new Vector3(LEAVES_SCALE, LEAVES_SCALE, 1);
        var left = AddLeaf(leaves, "LeftDoor", "leafL", -LEAF_X);
        var right = AddLeaf(leaves, "RightDoor", "leafR", LEAF_X);
        frame.Front.AddPiece("Frame", _content.Sprite($"{ART}#frame"), 1);
        back.AddPiece("Mat", _content.Sprite($"{ART}#mat"), -8);

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(back, 0, 0.15f));
        return frame.Finish(new MallDoorsController
        {
            customerExitPoint = frame.Root.AddChild("CustomerExit", 0, 0.2f, 0.3f).Transform,
            newCustomerPoint = frame.Root.AddChild("NewCustomer", 1.2f, -1.2f, -3.2f).Transform,
            leftDoor = left,
            rightDoor = right,
            insideCarPoint = insideCar.Transform,
            carSpine = carView,
            carStartDrivingAnimation = carView.Rig.Clip("StartDriving"),
            carStopDrivingAnimation = carView.Rig.Clip("StopDriving"),
            carDrivingAnimation = carView.Rig.Clip("Driving"),
            carMoveToPoint = outside.AddChild("CarAway", -CAR_DRIVE_SPAN, 0.05f, -0.3f).Transform,
            carMoveFromPoint = outside.AddChild("CarBack", CAR_DRIVE_SPAN, 0.05f, -0.3f).Transform,
            animalCanBeRemovedManually = false,
            animalCanBeTeleportedOut = false,
        });

        Transform AddLeaf(SceneObject _leaves, string _name, string _piece, float _x)
        {
            var leaf = _leaves.AddChild(_name, _x / LEAVES_SCALE, 0);
            var picture = leaf.AddPiece("Glass", _content.Sprite($"{ART}#{_piece}"));
            picture.Transform.LocalPosition = new Vector3(0, picture.Transform.LocalPosition.Y / LEAVES_SCALE, 0);
            picture.Transform.LocalScale = new Vector3(1 / LEAVES_SCALE, 1 / LEAVES_SCALE, 1);
            picture.MaskInteraction = MaskInteraction.VisibleInside;
            return leaf.Transform;
        }
    }
}
