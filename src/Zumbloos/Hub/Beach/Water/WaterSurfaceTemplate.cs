namespace Zumbloos.Hub.Beach.Water;

/// <summary>How a pool's water looks and moves: its tint and sway, how it shades and bends what lies below, how its rings settle.</summary>
/// <param name="Material">The name of the water's own copy of the refracting material.</param>
/// <param name="Force">How deep a finger pushes the water.</param>
/// <param name="SeenFromAbove">A pool looked down on, rather than across at from the beach.</param>
public sealed record WaterLook(
    string Material, Color Tint, float Sway, float Shading, float Refraction, float Damping, float Force, bool SeenFromAbove = false);

/// <summary>Builds a pool's rippling surface: the mesh that draws it, the springs that move it, and the refraction it bends.</summary>
public static class WaterSurfaceTemplate
{
    public const string MATERIAL = "beach/water-refraction";

    /// <summary>
    /// A surface of <paramref name="_columns"/> by <paramref name="_rows"/> over the water from its front left corner, as wide and deep as
    /// given, for the camera that looks at it. The grid's x runs from -size up to one column short of 0, so the surface's object
    /// stands at the water's right end.
    /// </summary>
    public static (WaterPool Pool, CommandBufferBlurRefraction Refraction) Build(
        SceneObject _parent, string _name, Vector2 _frontLeft, Vector2 _size, int _columns, int _rows, Camera _camera, WaterLook _look)
    {
        var sizeX = _size.X * _columns / (_columns - 1);
        var sizeZ = _size.Y * _rows / (_rows - 1);
        var surface = _parent.AddChild(_name, _frontLeft.X + sizeX, _frontLeft.Y, 0);
        var material = ContentBundle.BuiltIn.Material(MATERIAL).Copy(_look.Material);
        material.Properties.Set("_WaterTint", _look.Tint);
        material.Properties.Set("_Sway", _look.Sway);
        var mesh = surface.Add(new WaterMeshRenderer
        {
            columns = _columns,
            shadingRange = _look.Shading,
            depthLean = 1,
            refraction = _look.Refraction,
            Material = material,
            MaskInteraction = MaskInteraction.VisibleInside,

            // Drawn by the refraction's own list, over the copy of what lies below it.
            DrawnByParent = true,
        });
        var pool = surface.Add(new WaterPool
        {
            mf = mesh,
            resolutionX = _columns,
            resolutionZ = _rows,
            sizeX = sizeX,
            sizeZ = sizeZ,
            waterHeight = 0,
            stiffness = 30,
            damping = _look.Damping,
            closeDistance = 0.7f,
            forceMultiplier = _look.Force,
            isSeenFromAbove = _look.SeenFromAbove,
        });
        var refraction = surface.Add(new CommandBufferBlurRefraction
        {
            cam = _camera,
            mr = mesh,
            camEventRefraction = CameraEvent.AfterBackground,
            camEventWater = CameraEvent.AfterBackground,
        });
        return (pool, refraction);
    }
}
