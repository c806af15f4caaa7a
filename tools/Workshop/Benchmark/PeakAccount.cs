using Engine.Platform;

namespace Workshop.Benchmark;

/// <summary>
/// A scene's memory account at its peak. It is taken at the end of the frame that held the most, and what that frame held only while
/// it ran, the most it held less what was still held at its end, is told beside the owners: so the account sums to the peak it is
/// set against, however briefly the peak was held.
/// </summary>
public sealed class PeakAccount
{
    /// <summary>The account is taken again when a frame holds more than the one it was last taken in by this part.</summary>
    public const double STEP = 0.01;

    /// <summary>The owner that stands for what the peak's frame let go of before its end.</summary>
    public const string WITHIN_THE_FRAME = "held within the frame only, let go of by its end";

    /// <summary>The owner that stands for the bitmaps that the workers painted pictures into within the peak's frame.</summary>
    public const string PAINTING = "bitmaps that pictures were painted into, let go of by the frame's end";

    /// <summary>The owner that stands for the pictures' pixels that the peak's frame held from its start and let go of before its end.</summary>
    public const string LET_GO = "let go of within the frame, held from its start";

    private long framePeak;
    private long painting;
    private long letGo;
    private MemoryAccount? taken;

    /// <summary>Notes the most that a frame held at once; when it is a new peak, takes the account as the frame ends.</summary>
    /// <param name="_painting">The most bytes that the workers painted pictures into at once within the frame.</param>
    /// <param name="_letGo">The bytes of pictures' pixels that the frame let go of.</param>
    public void Note(long _framePeak, long _painting, long _letGo, Func<MemoryAccount> _take)
    {
        if (taken is not null && _framePeak <= framePeak * (1 + STEP)) return;

        (framePeak, painting, letGo, taken) = (_framePeak, _painting, _letGo, _take());
    }

    /// <summary>The account of the frame that held the most, what it held within the frame only beside the rest; none before a frame.</summary>
    /// <remarks>Of what the frame held only while it ran, the workers' painting is named as far as it reaches, then the pictures' pixels
    /// that it let go of; either may have been held at another moment of the frame than its peak, so each is no more than a bound.</remarks>
    public MemoryAccount? Account
    {
        get
        {
            if (taken is null || framePeak <= taken.Resident) return taken;

            var within = framePeak - taken.Resident;
            var painted = Math.Clamp(painting, 0, within);
            var gone = Math.Clamp(letGo, 0, within - painted);
            return taken with
            {
                Resident = framePeak,
                Holdings =
                [
                    .. taken.Holdings,
                    new MemoryAccount.Holding("pictures' painting", PAINTING, painted),
                    new MemoryAccount.Holding("pictures' pixels", LET_GO, gone),
                    new MemoryAccount.Holding(MemoryAccount.OTHER, WITHIN_THE_FRAME, within - painted - gone),
                ],
            };
        }
    }
}
