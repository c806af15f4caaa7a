/*
 * Checks the springs of the water surface: how the grid is built, how a push spreads and dies
 * down, and how drawn frames and physics steps interlock. Each pool is built by hand and never
 * enters a scene, so the tests call FrameUpdate and StepSprings themselves.
 */
using Zumbloos.Hub.Beach.Water;

namespace Zumbloos.Tests.Beach;

public sealed class WaterPoolTests
{
    private const float STEP = 0.02f;

    [Fact]
    public void With_the_defaults_every_vertex_pulls_on_every_other_and_rest_stays_rest()
    {
        var pool = Built(new WaterPool());

        Assert.Equal(256, pool.waterVertices.Length);
        Assert.All(pool.waterVertices, _vertex => Assert.Equal(255, _vertex.listCloseVertices.Count));
        // 16 by 16 vertices enclose 15 by 15 squares, each of two triangles with three indices:
        // 1,350 in all.
        Assert.Equal(6 * 15 * 15, pool.tris.Length);
        Assert.Equal(-1, pool.verts[0]);
        // Three floats make a vertex, so this is the x of vertex 15. Fifteen steps of 1/16 from -1
        // end at -1/16, not at 0.
        Assert.Equal(-1f / 16, pool.verts[15 * 3], 5);

        pool.AddForce(new Vector3(-0.5f, 1, 0), 5); // Never put in a scene, the pool is inactive.
        for (var i = 0; i < 50; i++) Frame(pool);
        Assert.All(pool.waterVertices, _vertex => Assert.Equal((0f, 0f), (_vertex.position, _vertex.velocity)));
    }

    [Fact]
    public void A_push_sinks_the_water_near_it_and_the_surface_settles_back_to_rest()
    {
        var pool = Built(new WaterPool { resolutionX = 12, resolutionZ = 4, sizeX = 6, sizeZ = 1, closeDistance = 1, stiffness = 40 });

        // Unlike AddForce, this works on a pool outside a scene. The push reaches vertex 6 but not
        // vertex 0.
        pool.AddForceLocal(-3, 0, 2);
        var near = pool.waterVertices[6];
        var far = pool.waterVertices[0];
        Assert.True(near.velocity < 0);
        Assert.Equal(0, far.velocity);

        Frame(pool);
        Assert.True(near.position < 0);
        // Frame draws before it steps, so the new position reaches the mesh only with another
        // draw.
        pool.FrameUpdate();
        Assert.True(pool.verts[(6 * 3) + 1] < pool.waterHeight);

        // 40 seconds of steps. The comparison is with exact zeros, so a surface that only came
        // close to rest would fail.
        for (var i = 0; i < 2000; i++) Frame(pool);
        Assert.All(pool.waterVertices, _vertex => Assert.Equal((0f, 0f), (_vertex.position, _vertex.velocity)));
    }

    [Fact]
    public void Two_physics_steps_without_a_drawn_frame_between_them_move_the_springs_once()
    {
        var once = Built(new WaterPool());
        var twice = Built(new WaterPool());
        once.AddForceLocal(-0.5f, 0.5f, 1);
        twice.AddForceLocal(-0.5f, 0.5f, 1);

        once.FrameUpdate();
        once.StepSprings(STEP);
        twice.FrameUpdate();
        twice.StepSprings(STEP);
        // No frame was drawn since the last step, so this one must change nothing.
        twice.StepSprings(STEP);

        Assert.Equal(once.waterVertices.Select(_v => _v.position), twice.waterVertices.Select(_v => _v.position));
    }

    private static WaterPool Built(WaterPool _pool)
    {
        _pool.Build();
        return _pool;
    }

    private static void Frame(WaterPool _pool)
    {
        _pool.FrameUpdate();
        _pool.StepSprings(STEP);
    }
}
