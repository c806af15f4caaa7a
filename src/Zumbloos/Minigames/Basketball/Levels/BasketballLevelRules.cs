namespace MiniGames.Basketball;

/// <summary>
/// What the level table must keep to: its length, its coins, its gentle start, and a basket that the cannon can reach wherever the
/// level may hang it. A table that breaks one still loads, but each broken rule is named when it is read.
/// </summary>
public static class BasketballLevelRules
{
    public const int LEVEL_COUNT = 40;
    public const int GENTLE_LEVELS = 5;
    private const int FLIGHT_STEPS = 200;
    private const float ANGLE_STEP = 0.25f;

    /// <summary>How far from the middle of the rim the creature's middle may drop through it.</summary>
    public const float MOUTH = 0.15f;

    /// <summary>The middles of the rim that a level may show: where it hangs, and the ends of its swing.</summary>
    public static IEnumerable<Vector2> RimPlaces(LevelData _level, Vector2 _hoop)
    {
        float height = _level.BasketPosition switch { BasketPosition.Top => 1, BasketPosition.Bottom => -1, _ => 0 };
        float[] across = _level.BasketMovement is BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast ? [0, -1.2f, -2.4f] : [0, -2, -3, -4];
        float[] up = _level.BasketMovement is BasketMovement.VerticalSlow or BasketMovement.VerticalFast ? [0, -0.8f, -1.6f] : [0];
        foreach (float x in across)
        {
            foreach (float y in up) yield return _hoop + new Vector2(x, height + y);
        }
    }

    /// <summary>Whether some turn of the barrel sends a creature down through a rim at that place.</summary>
    public static bool CanReach(Vector2 _rim, Vector2 _pivot, float _force, Vector3 _gravity, float _step)
    {
        Span<Vector2> flight = stackalloc Vector2[FLIGHT_STEPS];
        for (float angle = -BasketballCannon.MAX_TURN; angle <= BasketballCannon.MAX_TURN; angle += ANGLE_STEP)
        {
            var up = Maths.Direction(90 + angle);
            BasketballCannon.Fly(_pivot, up, _force, _gravity, _step, flight);
            for (int i = 1; i < flight.Length; i++)
            {
                var (from, to) = (flight[i - 1], flight[i]);
                if (from.Y < _rim.Y || to.Y >= _rim.Y) continue;
                float x = float.Lerp(from.X, to.X, (from.Y - _rim.Y) / (from.Y - to.Y));
                if (MathF.Abs(x - _rim.X) <= MOUTH) return true;
                break;
            }
        }

        return false;
    }

    public static IEnumerable<string> Problems(BasketballLevelData _data, float _force, Vector3 _gravity, int _trophies)
    {
        var levels = _data.BasketballLevels;
        if (levels.Count != LEVEL_COUNT) yield return $"{levels.Count} levels; the table has {LEVEL_COUNT}.";
        var lengths = _data.ProgressionLevelLengths;
        if (lengths.Count != _trophies) yield return $"{lengths.Count} trophy lengths for {_trophies} trophy pictures.";
        if (lengths.Zip(lengths.Skip(1)).Any(static _pair => _pair.First >= _pair.Second)) yield return "the trophy lengths must grow.";
        if (lengths.Count > 0 && lengths[^1] > levels.Count) yield return $"the last trophy length {lengths[^1]} is beyond the table.";

        foreach (var (level, index) in levels.Select(static (_level, _index) => (_level, _index)))
        {
            if (level.CoinValue is < 1 or > 3) yield return $"level {index + 1} hangs {level.CoinValue} coins; each hangs one to three.";
            if (index < GENTLE_LEVELS && level is not { BasketPosition: BasketPosition.Middle, BasketMovement: BasketMovement.None })
                yield return $"level {index + 1} must hang still in the middle, as the first {GENTLE_LEVELS} do.";
            foreach (var rim in RimPlaces(level, BasketballScene.HoopPosition.XY))
            {
                if (CanReach(rim, BasketballScene.CannonPivot, _force, _gravity, Time.PHYSICS_STEP)) continue;
                yield return $"level {index + 1}: no shot reaches the basket at {rim.X:0.#}, {rim.Y:0.#} at a speed of {_force}.";
                break;
            }
        }
    }
}
