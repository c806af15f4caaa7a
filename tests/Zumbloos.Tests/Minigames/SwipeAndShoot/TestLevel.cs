using MiniGames.SwipeAndShoot;

namespace Zumbloos.Tests.Minigames.SwipeAndShoot;

/// <summary>A level of one move, started at the pool's middle, holding just the objects a test lays in it.</summary>
internal static class TestLevel
{
    public static SwipeAndShootLevel Of(string _name, params SwipeLevelObject[] _objects) => SwipeLevelBuilder.Build(new SwipeLevelTemplate
    {
        Name = _name,
        Moves = 1,
        EndlessModeProgressValue = 0.25f,
        Start = Vector2.Zero,
        Objects = [.. _objects],
    });
}
