using Engine.Platform;
using Workshop.Benchmark;

namespace Journeys.Hosting;

public sealed class BenchTests
{
    /// <summary>
    /// The account set against a scene's peak is the one taken at the end of the frame that held the most, not the last one taken, and
    /// what that frame let go of before its end is told beside the owners, so that the account sums to the peak. A frame within a
    /// step of it takes no account of its own.
    /// </summary>
    [Fact]
    public void The_account_at_the_peak_is_its_frames_and_sums_to_the_peak()
    {
        var account = new PeakAccount();
        var taken = 0;

        // Each frame: the most it held at once, and what it still held at its end.
        foreach (var (peak, atEnd) in (ReadOnlySpan<(long, long)>)[(300, 290), (441, 419), (440, 420), (380, 380)])
            account.Note(peak, () => { taken++; return Held(atEnd); });

        var atPeak = account.Account!;
        Assert.Equal((2, 441L, 441L), (taken, atPeak.Resident, atPeak.Total));
        Assert.Equal(419, atPeak.Named);
        Assert.Equal(22, Assert.Single(atPeak.Holdings, static _holding => _holding.Owner == PeakAccount.WITHIN_THE_FRAME).Bytes);

        // A frame that let go of nothing adds nothing beside the owners.
        var still = new PeakAccount();
        still.Note(500, static () => Held(500));
        Assert.Equal(Held(500).Holdings, still.Account!.Holdings);
    }

    private static MemoryAccount Held(long _bytes) => new(_bytes, [new MemoryAccount.Holding("textures", "a room's backdrop", _bytes)]);
}
