using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>The stretch of floor that the vacuum keeps clean: its path, and the dirt that gathers there while the player is away.</summary>
public sealed class VacuumingZoneManager : Component
{
    public const int MAX_DIRT_COUNT = 15;
    public const float DIRT_FILL_TIME = 30;

    // The chance that a piece of dirt is a paw print rather than a fallen leaf.
    private const float PAW_PRINT_SHARE = 0.75f;

    public required List<Transform> vacuumPath;
    public required Func<SceneObject> pawPrint;
    public required Func<SceneObject> plantLeaf;

    /// <summary>From and to x.</summary>
    public Vector2 spawnWidth;

    /// <summary>From and to depth.</summary>
    public Vector2 spawnHeight;
    public required SceneObject spawnableParent;

    /// <summary>One piece for every two seconds away, up to a whole floor's worth after half a minute.</summary>
    public static int DirtCountAfter(TimeSpan _away) =>
        (int)(Math.Clamp(_away.TotalSeconds, 0, DIRT_FILL_TIME) / DIRT_FILL_TIME * MAX_DIRT_COUNT);

    public IReadOnlyList<Transform> GetPathPoints() => vacuumPath;

    /// <summary>Scatters the dirt; the room runs it on its first frame, before the player's last time is written anew.</summary>
    public void Init()
    {
        int count = DirtCountAfter(Clock.Now - PlayerSavedDataModule.Player.LastTime);
        for (int i = 0; i < count; i++)
        {
            float z = Rng.Range(spawnHeight.X, spawnHeight.Y);
            float x = Rng.Range(-0.3f, 0.45f) + spawnWidth.X + (spawnWidth.Y - spawnWidth.X) / count * i;
            var piece = Rng.Value > 1 - PAW_PRINT_SHARE ? pawPrint() : plantLeaf();
            piece.At(MathHelper.OnFloor(x, z)).Spawn(spawnableParent);
        }
    }
}
