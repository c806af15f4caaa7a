namespace Zumbloos.Utilities;

/// <summary>Stands its object on the sloping floor, by its height or by its depth.</summary>
public sealed class PutObjectOnGround : Component
{
    public bool positionUsingY;

    public void UpdatePosition()
    {
        if (positionUsingY) Transform.SetPosZ(MathHelper.GetZFromY(Transform.Position.Y));
        else Transform.SetPosY(MathHelper.GetYFromZ(Transform.Position.Z));
    }

    protected override void OnStart() => UpdatePosition();
}
