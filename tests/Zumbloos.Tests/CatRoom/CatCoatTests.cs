/*
 * Checks how the cat's dirt, foam, bubbles and flies change on entry, over time and in the bath.
 * CatCoat writes its amounts to the overlays, which here only remember them, so a test can read
 * each result or set the flies itself. A test calls Enter first, then plays time through Update in
 * steps of a sixtieth of a second, with the bath's tools and OnBathLeave in between where needed.
 * Dates are passed in, so the real clock plays no part.
 */
using Zumbloos.Area.CatRoom;

namespace Zumbloos.Tests.CatRoom;

public sealed class CatCoatTests
{
    private const float FRAME = 1 / 60f;

    private static readonly DateTime now = new(2026, 6, 10, 15, 0, 0);

    private readonly Overlays overlays = new();
    private readonly CatCoat coat;

    public CatCoatTests() => coat = new CatCoat(overlays);

    // Seconds since the player left (null: never left in this run), the dirt then, whether the room was visited before,
    // and the dirt and flies on entering.
    public static TheoryData<double?, float, bool, float, float> Entries => new()
    {
        { 240, 0.4f, true, 0.4f, 0 },
        { 299, 0.7f, true, 0.7f, 1 },
        { 200, 0, true, 0, 0 },
        { 300, 0.2f, true, 1, 1 },
        { 3 * 3600, 0.2f, true, 1, 1 },
        { null, 0.5f, true, 1, 1 },
        { null, 0, false, 0, 0 },
        { 10, 0.8f, false, 0, 0 },
    };

    /// <summary>
    /// The cases sit on both sides of the limit: after 299 seconds a dirt of 0.7 is kept and has
    /// flies, after 300 a dirt of 0.2 has become 1. A first visit wins over everything, even 0.8
    /// left ten seconds ago.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void On_entry_the_cat_keeps_its_dirt_for_five_minutes_is_filthy_after_that_or_after_a_restart_and_clean_the_first_time(
        double? _secondsAway, float _dirtWhenLeft, bool _wasVisited, float _dirt, float _flies)
    {
        // A missing time becomes DateTime.MinValue, which is how Enter is told that the player has
        // not left in this run.
        var left = _secondsAway is { } seconds ? now.AddSeconds(-seconds) : DateTime.MinValue;
        var fliesBuzz = coat.Enter(left, now, _dirtWhenLeft, _wasVisited);

        Assert.Equal((_dirt, _flies, _flies > 0), (overlays.DirtAmount, overlays.FliesAmount, fliesBuzz));
        Assert.Equal((0f, 0f), (overlays.FoamAmount, overlays.BubblesAmount));
    }

    [Fact]
    public void A_new_year_since_the_last_visit_makes_the_cat_filthy_even_a_minute_later()
    {
        // By the five-minute rule alone the dirt would stay at 0.1.
        coat.Enter(new DateTime(2025, 12, 31, 23, 59, 30), new DateTime(2026, 1, 1, 0, 0, 30), 0.1f, true);
        Assert.Equal(1, overlays.DirtAmount);
    }

    [Fact]
    public void On_the_first_visit_the_cat_stays_clean_for_two_minutes_then_gets_filthy_over_one_with_flies_from_two_thirds()
    {
        coat.Enter(DateTime.MinValue, now, 0, _wasVisitedBefore: false);

        Assert.False(Run(119));
        Assert.Equal(0, overlays.DirtAmount);
        // 150 seconds in all: 30 past the clean spell, at a sixtieth of the full dirt per second,
        // make about 0.5.
        Assert.False(Run(31));
        Assert.InRange(overlays.DirtAmount, 0.45f, 0.55f);

        // The flies are due once, when the dirt passes 0.65, and keep away only while they are not shown.
        var fliesAt = RunUntilFliesAreDue(20);
        // From 0.5 to 0.65 takes nine seconds.
        Assert.InRange(fliesAt, 8, 10);
        // Update only reports that the flies are due; showing them is left to the caller. Once
        // they show, it must not report them again.
        overlays.FliesAmount = 1;
        Assert.False(Run(30));
        Assert.Equal(1, overlays.DirtAmount);
    }

    [Fact]
    public void Half_dirty_and_back_within_five_minutes_the_dirt_grows_on_from_where_it_was_and_is_full_later()
    {
        coat.Enter(now.AddMinutes(-4), now, 0.5f, true);
        Assert.False(coat.OnDirtyStateCooldown);

        // No clean spell comes first, since the cat is already dirty: six seconds add 0.1 at once.
        Run(6);
        Assert.InRange(overlays.DirtAmount, 0.59f, 0.61f);
        Run(25);
        Assert.Equal(1, overlays.DirtAmount);
    }

    [Fact]
    public void In_a_toy_or_asleep_neither_the_dirt_nor_the_clean_spell_moves_on()
    {
        coat.Enter(now.AddMinutes(-1), now, 0, true);
        // Longer than the two minutes of the clean spell, which would be over by now if it were
        // not frozen.
        Run(200, _isFrozen: true);
        Assert.True(coat.OnDirtyStateCooldown);
        Assert.Equal(0, coat.DirtyStateCooldownTimer);

        coat.Enter(now.AddMinutes(-1), now, 0.3f, true);
        Run(30, _isFrozen: true);
        Assert.Equal(0.3f, overlays.DirtAmount);
    }

    [Fact]
    public void A_shower_rinses_off_as_much_as_the_bath_has_washed_and_brings_back_nothing_that_was_gone()
    {
        // Visited before but without a time of leaving, the cat enters with full dirt, which the
        // bath tests need.
        coat.Enter(DateTime.MinValue, now, 0, true);
        Assert.Equal(WashingStage.DirtWashOff, coat.GetWashingStage(out var washed, out _, out _));
        Assert.Equal(0, washed);

        // The amounts for foam and bubbles are 0.8, but there were none, so they stay at 0 while
        // the dirt drops to 0.75.
        coat.OnUseShowerTool(0.25f, 0.8f, 0.8f);
        Assert.Equal((0.75f, 0f, 0f), (overlays.DirtAmount, overlays.FoamAmount, overlays.BubblesAmount));

        coat.OnUseShowerTool(1, 0, 0);
        coat.OnUseShampooTool(0.6f);
        // The first value is the bubbles, the second the foam, which goes from the shampoo's 0.6
        // to 0.5.
        coat.OnUseBrushTool(0.4f, 0.5f);
        Assert.Equal(WashingStage.Freeform, coat.GetWashingStage(out washed, out var foam, out var bubbles));
        Assert.Equal((1f, 0.5f, 0.4f), (washed, foam, bubbles));
    }

    [Fact]
    public void After_a_bath_with_dirt_left_the_cat_stays_as_it_is_for_two_minutes_then_the_dirt_grows_on_from_there()
    {
        coat.Enter(DateTime.MinValue, now, 0, true);
        coat.OnUseShowerTool(0.7f, 0, 0);
        coat.OnBathLeave();

        Run(120);
        Assert.Equal(0.3f, overlays.DirtAmount, 3);
        // Twelve seconds of growth add 0.2 to the 0.3 that was left.
        Run(12);
        Assert.InRange(overlays.DirtAmount, 0.49f, 0.51f);
    }

    [Fact]
    public void After_a_clean_bath_foam_and_bubbles_fade_out_and_only_then_may_dirt_come_back()
    {
        coat.Enter(DateTime.MinValue, now, 0, true);
        coat.OnUseShowerTool(1, 0, 0);
        coat.OnUseShampooTool(0.5f);
        coat.OnUseBrushTool(0.8f, 0.5f);
        coat.OnBathLeave();

        Run(2.5f);
        // Half of the foam's 0.5 is gone after 2.5 seconds, and the bubbles, which began at 0.8,
        // are level with it.
        Assert.InRange(overlays.FoamAmount, 0.24f, 0.26f);
        Assert.Equal(overlays.FoamAmount, overlays.BubblesAmount);
        Run(3);
        Assert.Equal((0f, 0f, false), (overlays.FoamAmount, overlays.BubblesAmount, coat.RemovingPartialSkin));

        Run(110);
        Assert.Equal(0, overlays.DirtAmount);
        // The clean spell counts from leaving the bath: of 145.5 seconds, 25.5 are growth, about
        // 0.43. Counted from the end of the fading, it would be about 0.34 and miss the range.
        Run(30);
        Assert.InRange(overlays.DirtAmount, 0.4f, 0.6f);
    }

    // Whether the flies became due on any frame.
    private bool Run(float _seconds, bool _isFrozen = false)
    {
        var fliesDue = false;
        // The |= still calls Update after the flies were due, so the whole time is played.
        for (var t = 0f; t < _seconds; t += FRAME) fliesDue |= coat.Update(FRAME, _isFrozen);
        return fliesDue;
    }

    private float RunUntilFliesAreDue(float _limit)
    {
        for (var t = 0f; t < _limit; t += FRAME)
        {
            if (coat.Update(FRAME, false)) return t;
        }

        // Lies outside any finite range, so flies that do not come fail the caller's check.
        return float.PositiveInfinity;
    }

    private sealed class Overlays : ICatCoatOverlays
    {
        public float DirtAmount { get; set; }

        public float FoamAmount { get; set; }

        public float BubblesAmount { get; set; }

        public float FliesAmount { get; set; }
    }
}
