namespace Zumbloos.Hub.Beach.Water;

/// <summary>
/// A pool whose surface ripples where something goes through it: a grid of damped springs, each pulled back to rest and towards the
/// vertices around it. The springs step with the physics, at most once for every drawn frame, and the mesh follows them each frame.
/// </summary>
public sealed class WaterPool : Component
{
    public static WaterPool? instance;

    /// <summary>Receives the generated mesh.</summary>
    public WaterMeshRenderer? mf;

    public int resolutionX = 16;
    public int resolutionZ = 16;
    public float sizeX = 1;
    public float sizeZ = 1;
    public float waterHeight = 1;
    public float targetValue;
    public float stiffness = 1;
    public float damping = 0.1f;
    public float valueThreshold = 0.01f;
    public float velocityThreshold = 0.01f;
    public float closeMultiplier = 1;
    public float forceMultiplier = 0.3f;
    public float closeDistance = 2.5f;

    /// <summary>
    /// The grid's rows stand for the screen's height, as on a pool seen from above, so a point's height picks its row; otherwise a
    /// point's depth does.
    /// </summary>
    public bool isSeenFromAbove;

    public float[] verts = [];
    public float[] uvs = [];
    public int[] tris = [];
    public WaterVertex[] waterVertices = [];
    public bool canUpdatePhysics;

    private WaterMesh? mesh;
    private float[] nextVelocities = [];

    public WaterMesh? Mesh => mesh;

    public bool IsBuilt => mesh is not null;

    /// <summary>Pushes the surface down around a point, harder nearer to it.</summary>
    public void AddForce(Vector3 _worldPosition, float _vel)
    {
        if (!IsActiveAndEnabled || !IsBuilt) return;

        var local = Transform.InverseTransformPoint(new Vector3(_worldPosition.X, _worldPosition.Y, Transform.Position.Z));
        var lean = mf is { depthLean: > 0 } mesh ? mesh.depthLean : 1;
        AddForceLocal(local.X, isSeenFromAbove ? (local.Y - waterHeight) / lean : local.Z, _vel);
    }

    /// <summary>The push in the pool's own space; <see cref="AddForce"/> finds the point.</summary>
    public void AddForceLocal(float _x, float _z, float _vel)
    {
        for (var i = 0; i < waterVertices.Length; i++)
        {
            var dx = verts[i * 3] - _x;
            var dz = verts[(i * 3) + 2] - _z;
            if (MathF.Abs(dx) > closeDistance || MathF.Abs(dz) > closeDistance) continue;

            var distance = MathF.Sqrt((dx * dx) + (dz * dz));
            if (distance <= closeDistance) waterVertices[i].velocity -= (closeDistance - distance) * _vel * forceMultiplier;
        }
    }

    /// <summary>Makes the vertices at rest, the mesh and the neighbour lists.</summary>
    public void Build()
    {
        var count = resolutionX * resolutionZ;
        waterVertices = new WaterVertex[count];
        for (var i = 0; i < count; i++) waterVertices[i] = new WaterVertex();
        nextVelocities = new float[count];
        verts = new float[count * 3];
        uvs = new float[count * 2];
        tris = new int[6 * Math.Max(0, resolutionX - 1) * Math.Max(0, resolutionZ - 1)];
        GenerateMesh();

        mesh = new WaterMesh { vertices = verts, uvs = uvs, triangles = tris };
        mesh.RecalculateBounds();
        mesh.MarkDynamic();
        if (mf is not null) mf.mesh = mesh;

        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < count; j++)
            {
                if (i == j) continue;

                var distance = Distance(i, j);
                if (distance > closeDistance) continue;

                waterVertices[i].listCloseVertices.Add(j);
                waterVertices[i].listCloseVerticesDist.Add(distance);
            }
        }
    }

    /// <summary>Lays the grid at the springs' heights: x runs from −size up to one column short of 0, z from 0 in depth.</summary>
    public void GenerateMesh()
    {
        var t = 0;
        for (var j = 0; j < resolutionZ; j++)
        {
            for (var k = 0; k < resolutionX; k++)
            {
                var a = (j * resolutionX) + k;
                verts[a * 3] = sizeX * (k - resolutionX) / resolutionX;
                verts[(a * 3) + 1] = waterHeight + waterVertices[a].position;
                verts[(a * 3) + 2] = sizeZ * j / resolutionZ;
                uvs[a * 2] = (float)k / resolutionX;
                uvs[(a * 2) + 1] = (float)j / resolutionZ;
                if (k >= resolutionX - 1 || j >= resolutionZ - 1) continue;

                tris[t++] = a;
                tris[t++] = a + resolutionX + 1;
                tris[t++] = a + 1;
                tris[t++] = a;
                tris[t++] = a + resolutionX;
                tris[t++] = a + resolutionX + 1;
            }
        }
    }

    /// <summary>One spring step, if a drawn frame has allowed it since the last.</summary>
    public void StepSprings(float _deltaTime)
    {
        if (!canUpdatePhysics) return;

        var kept = MathF.Max(0, 1 - damping);
        for (var i = 0; i < waterVertices.Length; i++)
        {
            var vertex = waterVertices[i];
            var pull = 0f;
            var neighbours = vertex.listCloseVertices;
            for (var n = 0; n < neighbours.Count; n++)
                pull += (waterVertices[neighbours[n]].position - vertex.position) * (closeDistance - vertex.listCloseVerticesDist[n]);

            var closeTerm = neighbours.Count == 0 ? 0 : pull / neighbours.Count;
            var velocity = (kept * vertex.velocity) + (_deltaTime * stiffness * (targetValue - vertex.position + (closeTerm * closeMultiplier)));
            if (MathF.Abs(vertex.position - targetValue) < valueThreshold && MathF.Abs(velocity) < velocityThreshold)
            {
                nextVelocities[i] = float.NaN;
                continue;
            }

            nextVelocities[i] = velocity;
        }

        // Only now do positions move, so that every vertex above read its neighbours as they were.
        for (var i = 0; i < waterVertices.Length; i++)
        {
            var vertex = waterVertices[i];
            if (float.IsNaN(nextVelocities[i]))
            {
                vertex.position = targetValue;
                vertex.velocity = 0;
            }
            else
            {
                vertex.velocity = nextVelocities[i];
            }

            vertex.position += vertex.velocity * _deltaTime;
        }

        canUpdatePhysics = false;
    }

    /// <summary>What a drawn frame does: allows a step and moves the mesh to the springs.</summary>
    public void FrameUpdate()
    {
        canUpdatePhysics = true;
        if (!IsBuilt) return;

        GenerateMesh();
        mesh!.vertices = verts;
        mesh.triangles = tris;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Build();

    protected override void PhysicsUpdate() => StepSprings(Time.Delta);

    protected override void Update() => FrameUpdate();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private float Distance(int _a, int _b)
    {
        var dx = verts[_a * 3] - verts[_b * 3];
        var dy = verts[(_a * 3) + 1] - verts[(_b * 3) + 1];
        var dz = verts[(_a * 3) + 2] - verts[(_b * 3) + 2];
        return MathF.Sqrt((dx * dx) + (dy * dy) + (dz * dz));
    }
}
