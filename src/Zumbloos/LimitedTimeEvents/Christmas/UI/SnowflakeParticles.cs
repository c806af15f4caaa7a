/*
 * Animates a set of snowflake images in an endless fall. Play gives each flake a repeating drop
 * with a random delay, and StartFall shows, resizes, turns and sways it once that drop begins.
 * Stop hides the flakes and lifts them back to the starting height, from which the next Play lets
 * them fall.
 */
namespace Zumbloos.LTE.ChristmasEvent.UI;

/// <summary>Snowflakes that drift down over the calendar's next day, each turning and swaying as it falls.</summary>
public sealed class SnowflakeParticles : Component
{
    public const float INITIAL_POSITION_Y = 120;
    public const float MOVE_POSITION_Y = -85;
    public const float MOVE_POSITION_Y_TIME = 10;
    public const float MOVE_POSITION_X = 8;
    public const float MOVE_POSITION_X_TIME = 2;
    public const float RANDOM_SIZE_DELTA_RANGE = 10;
    public const float MAX_SIZE_DELTA = 60;

    private const float MAX_START_DELAY = 18;
    private const float MIN_SIZE = 10;
    private const float TURN_TIME = 20;

    public IReadOnlyList<UiImage> snowflakes = [];

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        foreach (var flake in snowflakes)
        {
            var startX = flake.Rect.AnchoredPosition.X;
            // Keeps StartFall to one run per flake for each Play, so that repeats of the fall
            // cannot stack further turns and sways.
            var first = true;
            Tween.MoveAnchoredY(flake.Rect, MOVE_POSITION_Y, MOVE_POSITION_Y_TIME)
                .Delay(Rng.Value * MAX_START_DELAY)
                .Ease(Ease.Linear)
                .Repeat()
                .OnStart(() =>
                {
                    if (!first) return;
                    first = false;
                    StartFall(flake, startX);
                });
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var flake in snowflakes)
        {
            Tween.Cancel(flake);
            flake.Rect.AnchoredPosition = new Vector2(flake.Rect.AnchoredPosition.X, INITIAL_POSITION_Y);
            flake.Owner.SetActive(false);
        }
    }

    private static void StartFall(UiImage _flake, float _startX)
    {
        _flake.Owner.SetActive(true);
        // The random part runs from -10 to 10: a flake 20 wide with a random value of 0.75 grows
        // by 5 to 25. The clamp keeps repeated changes between 10 and 60.
        var side = Math.Clamp(_flake.Rect.Width + (Rng.Value * 2 - 1) * RANDOM_SIZE_DELTA_RANGE, MIN_SIZE, MAX_SIZE_DELTA);
        _flake.Rect.SizeDelta = new Vector2(side, side);
        Tween.RotateBy(_flake, -360, TURN_TIME).Ease(Ease.Linear).Repeat();
        Tween.MoveAnchoredX(_flake.Rect, _startX + MOVE_POSITION_X, MOVE_POSITION_X_TIME).Ease(Ease.InOutSine).PingPong();
    }
}
