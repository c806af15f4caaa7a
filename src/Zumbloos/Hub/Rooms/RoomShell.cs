using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Rooms;

/// <summary>What every hub room stands in: a camera, a sloping floor, and the unseen walls that keep everyone on it.</summary>
public sealed class RoomShell
{
    private const float FLOOR_SLOPE = 20;
    private const float WALL_THICKNESS = 10;
    private const float WALL_HEIGHT = 200;
    private const float LENGTH = 400;
    private const float FRONT_STOP_Z = -6.2f;
    private const float BACK_STOP_Z = 4.2f;

    public RoomShell(SceneObject _room)
    {
        var eye = _room.AddChild("Camera", 0, 2, -20);
        eye.Add<AudioListener>();
        var camera = eye.Add(new Camera { OrthographicSize = 5, Background = UiColors.Cream });
        CameraMovement = eye.Add(new CameraMovement { cameraToMove = camera });
        Input = _room.AddChild("Input").Add(new InputManager { gameCamera = CameraMovement.Camera, cameraMovement = CameraMovement });

        var floor = _room.AddChild(new SceneObject("Floor") { Tag = Tags.BOTTOM, Layer = Layers.GROUND });
        floor.Transform.LocalEulerAngles = new Vector3(-FLOOR_SLOPE, 0, 0);
        floor.AddBoxCollider(new Vector3(LENGTH, WALL_THICKNESS, 40), new Vector3(0, -WALL_THICKNESS / 2, 0));

        var across = new Vector3(LENGTH, WALL_HEIGHT, WALL_THICKNESS);
        var sideways = new Vector3(WALL_THICKNESS, WALL_HEIGHT, 60);
        AddWall(_room, "FrontStop", new Vector3(0, 0, FRONT_STOP_Z), across, -Vector3.UnitZ);
        AddWall(_room, "BackStop", new Vector3(0, 0, BACK_STOP_Z), across, Vector3.UnitZ);
        LeftWall = AddWall(_room, "LeftWall", new Vector3(-11, 2.1f, 5), sideways, -Vector3.UnitX);
        RightWall = AddWall(_room, "RightWall", new Vector3(7, 2.1f, 5), sideways, Vector3.UnitX);
    }

    public CameraMovement CameraMovement { get; }

    public InputManager Input { get; }

    public Transform LeftWall { get; }

    public Transform RightWall { get; }

    /// <summary>Adds a strip across the floor on which creatures do not stop; one who has just crossed it is ready for a chat.</summary>
    public void AddThoroughfare(float _x)
    {
        var strip = LeftWall.Owner.Parent!.AddChild(new SceneObject("Thoroughfare") { Tag = Tags.NO_STANDING }.At(_x, 0));
        strip.AddBoxCollider(new Vector3(0.5f, 6, 14)).IsTrigger = true;
    }

    /// <summary>The position is that of the wall's inner face; its bulk lies outwards, so that no throw gets through.</summary>
    private static Transform AddWall(SceneObject _room, string _name, Vector3 _position, Vector3 _size, Vector3 _outwards)
    {
        var wall = _room.AddChild(new SceneObject(_name) { Tag = Tags.BOUNDS }.At(_position));
        wall.AddBoxCollider(_size, _outwards * WALL_THICKNESS / 2);
        return wall.Transform;
    }
}
