using Engine.Platform;
using Workshop.Benchmark;

namespace Journeys.Hosting;

public sealed class BenchTests
{
    /// <summary>
    /// The account set against a scene's peak is the one taken at the end of the frame that held the most, not the last one taken, and
    /// what that frame let go of before its end is told beside the owners, so that the account sums to the peak. A frame within a
    /// step of it takes no account of its own. Of what the frame let go of, the bitmaps that pictures were painted into are named as
    /// far as they reach, and never beyond it.
    /// </summary>
    [Fact]
    public void The_account_at_the_peak_is_its_frames_and_sums_to_the_peak()
    {
        var account = new PeakAccount();
        var taken = 0;

        // Each frame: the most it held at once, what it still held at its end, and the most painted into at once.
        foreach (var (peak, atEnd, painting) in (ReadOnlySpan<(long, long, long)>)[(300, 290, 0), (441, 419, 15), (440, 420, 0), (380, 380, 0)])
            account.Note(peak, painting, () => { taken++; return Held(atEnd); });

        var atPeak = account.Account!;
        Assert.Equal((2, 441L, 441L), (taken, atPeak.Resident, atPeak.Total));
        Assert.Equal(419 + 15, atPeak.Named);
        Assert.Equal(7, Assert.Single(atPeak.Holdings, static _holding => _holding.Owner == PeakAccount.WITHIN_THE_FRAME).Bytes);
        Assert.Equal(15, Assert.Single(atPeak.Holdings, static _holding => _holding.Owner == PeakAccount.PAINTING).Bytes);

        // Painting held at another moment of the frame than its peak is named no further than what the frame let go of.
        var brief = new PeakAccount();
        brief.Note(441, 30, static () => Held(419));
        Assert.Equal((441L, 22L), (brief.Account!.Total, Assert.Single(brief.Account.Holdings, static _holding => _holding.Owner == PeakAccount.PAINTING).Bytes));

        // A frame that let go of nothing adds nothing beside the owners.
        var still = new PeakAccount();
        still.Note(500, 0, static () => Held(500));
        Assert.Equal(Held(500).Holdings, still.Account!.Holdings);
    }

    private static MemoryAccount Held(long _bytes) => new(_bytes, [new MemoryAccount.Holding("textures", "a room's backdrop", _bytes)]);
}
