using System.Diagnostics;
using static SDL.SDL3;

namespace Zumbloos.Desktop.Window;

/// <summary>Plays the stage in a window at the pace of the real clock.</summary>
public sealed class WindowLoop(GameWindow _window, AudioOutput _audio)
{
    /// <summary>Lateness under this is a display's jitter, and making up for it would show as a stutter.</summary>
    private const double TOLERATED_LAG = 1.5 * Time.FRAME;

    /// <summary>A longer gap is a load or a sleeping machine, and the game goes on from where it was.</summary>
    private const double LONGEST_LAG = 0.25;

    private const int MOST_SKIPPED_DRAWINGS = 10;
    private const int PAUSED_POLL_MILLISECONDS = 100;

    private readonly WindowEvents events = new(_window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextFrame;
    private int skippedDrawings;

    private double Lag => clock.Elapsed.TotalSeconds - nextFrame;

    /// <summary>Plays one frame when it is due, and draws it unless the next is overdue. A minimised window rests.</summary>
    public void Step()
    {
        // A frame ahead of the clock is shown before the wait, so that it reaches the screen no later than it would be shown at once;
        // only a frame with the next one due straight away waits for the next update to be shown.
        if (-Lag is > 0 and var early)
        {
            _window.PresentPending();
            SDL_DelayPrecise((ulong)(early * 1e9));
        }

        _window.FollowTextFields();
        events.Pump();
        _audio.IsPaused = App.IsPaused;
        if (App.IsPaused)
        {
            _window.PresentPending();
            Thread.Sleep(PAUSED_POLL_MILLISECONDS);
            return;
        }

        var isBehind = Lag is > TOLERATED_LAG and < LONGEST_LAG;
        if (Lag >= LONGEST_LAG) nextFrame += Lag;
        nextFrame += Time.FRAME;
        Stage.Current.Tick();

        var isWanted = Time.Frame % (Time.FRAMES_PER_SECOND / Screen.TargetFrameRate) == 0;
        if (!isWanted || (isBehind && ++skippedDrawings <= MOST_SKIPPED_DRAWINGS))
        {
            Screen.SkippedDrawings++;
            return;
        }

        skippedDrawings = 0;
        _window.ShowStage();
    }
}
