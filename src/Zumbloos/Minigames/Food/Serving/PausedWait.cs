namespace MiniGames.Food;

/// <summary>The serving game's waits: they count down only while the game is not paused.</summary>
public static class PausedWait
{
    public static IEnumerator Seconds(float _seconds, Func<bool> _isPaused)
    {
        for (float left = _seconds; left > 0;)
        {
            yield return null;
            if (!_isPaused()) left -= Time.Delta;
        }
    }
}
