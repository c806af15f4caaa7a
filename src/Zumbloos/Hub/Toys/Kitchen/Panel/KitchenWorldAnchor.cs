namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>Keeps a place of the panel over a point of the room, such as the oven, wherever the camera goes.</summary>
public sealed class KitchenWorldAnchor : Component
{
    public required UiCanvas canvas;
    public Transform? target;
    public Camera? gameCamera;

    protected override void LateUpdate()
    {
        if (target is null || gameCamera is null) return;
        Transform.Position = canvas.ScreenToWorld(gameCamera.WorldToScreen(target.Position).XY).WithZ(Transform.Position.Z);
    }
}
