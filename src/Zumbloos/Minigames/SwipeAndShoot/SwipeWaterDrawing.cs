using Zumbloos.Hub.Beach.Water;

namespace MiniGames.SwipeAndShoot;

/// <summary>
/// Bends the tiles through the water only while the water moves: at rest the surface is flat and the tiles show as they are painted,
/// so the copy of the screen and the water's shader cost nothing between shots.
/// </summary>
public sealed class SwipeWaterDrawing : Component
{
    public required WaterPool pool;
    public required CommandBufferBlurRefraction refraction;

    public bool IsDrawn => refraction.Enabled;

    public static bool IsMoving(WaterPool _pool)
    {
        foreach (var vertex in _pool.waterVertices)
        {
            if (vertex.position != _pool.targetValue || vertex.velocity != 0) return true;
        }

        return false;
    }

    protected override void LateUpdate()
    {
        var moving = pool.IsActiveAndEnabled && IsMoving(pool);
        if (refraction.Enabled != moving) refraction.Enabled = moving;
    }
}
