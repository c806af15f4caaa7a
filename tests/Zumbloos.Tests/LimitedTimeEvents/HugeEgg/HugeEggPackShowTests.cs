/*
 * Checks the timing and layout of the Huge Egg pack show, the choice of floating poses in the
 * gravity toy, and the pack titles. The show's times and places come from static functions of
 * garment count and progress, so those tests compare numbers without playing anything. The pose
 * and title tests use built-in rigs and template data. No test changes shared state, so none needs
 * a process of its own.
 */
using Zumbloos.Animation;
using Zumbloos.LTE.HugeEggEvent;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Show = Zumbloos.LTE.HugeEggEvent.Sequences.ClothesRewardPackItemAnimator;

namespace Zumbloos.Tests.LimitedTimeEvents.HugeEgg;

public sealed class HugeEggPackShowTests
{
    /// <summary>
    /// The circle settles at 0.64 + 0.06 per garment, and the wardrobe appears at 0.6 of that. The
    /// first flight starts 1.1 later, and the end follows after 0.6 plus 0.48 for each further
    /// garment. Three garments give 0.82, 0.492, 1.592 and 3.152.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7f, 0.42f, 1.52f, 2.12f)]
    [InlineData(2, 0.76f, 0.456f, 1.556f, 2.636f)]
    [InlineData(3, 0.82f, 0.492f, 1.592f, 3.152f)]
    [InlineData(6, 1.0f, 0.6f, 1.7f, 4.7f)]
    public void TheClothesRevealTimesFollowFromTheCountOfGarments(int _count, float _settled, float _wardrobe, float _firstFlight, float _total)
    {
        Assert.Equal(_settled, Show.CircleSettledTime(_count), 3);
        Assert.Equal(_wardrobe, Show.WardrobeAppearTime(_count), 3);
        Assert.Equal(_firstFlight, Show.FirstFlightStart(_count), 3);
        Assert.Equal(_total, Show.TotalTime(_count), 3);
        // The wait is the total less the time already spent, and it stops at zero when more has
        // passed than the show lasts.
        Assert.Equal(_total - 1.2f, Show.GetDuration(_count, 1.2f), 3);
        Assert.Equal(0, Show.GetDuration(_count, _total + 1));
    }

    [Fact]
    public void APackWithoutClothesShowsTheWardrobeAfterAMomentAndWaitsOnlyForWhatIsLeftOfItsOpening()
    {
        // Zero garments do not follow the formula for the others: the wardrobe comes at a fixed
        // 0.55 and the total is 1.4.
        Assert.Equal(0.55f, Show.WardrobeAppearTime(0), 3);
        Assert.Equal(1.4f - 1.2f, Show.GetDuration(0, 1.2f), 3);
        Assert.Equal(0, Show.GetDuration(0, 2));
    }

    [Fact]
    public void TheFirstGarmentHangsAtTheTopAndTheOthersGoRoundCounterClockwise()
    {
        foreach (var count in new[] { 1, 2, 5 })
        {
            var first = Show.CirclePlace(0, count, -0.1f);
            Assert.Equal(0, first.X, 3);
            Assert.Equal(Show.CIRCLE_RADIUS + Show.CIRCLE_HEIGHT_OFFSET, first.Y, 3);
            Assert.Equal(-0.1f, first.Z);
        }

        // The second of four is a quarter turn on from the top. Counterclockwise puts it at the
        // far left, level with the centre of the circle.
        var second = Show.CirclePlace(1, 4, 0);
        Assert.Equal((-Show.CIRCLE_RADIUS, Show.CIRCLE_HEIGHT_OFFSET), (second.X, second.Y), new Tolerance());
    }

    [Fact]
    public void TheWhiteFlashHoldsAMomentThenFadesAwayFully()
    {
        // The hold time as a share of the whole circle animation, because OverlayBlend takes
        // progress from 0 to 1 and not seconds.
        var hold = Show.OVERLAY_FLASH_HOLD_DURATION / Show.FORM_CIRCLE_DURATION;
        Assert.Equal(0, Show.OverlayBlend(0));
        // The end of the hold still counts as full flash, so the fade starts only after this
        // point.
        Assert.Equal(0, Show.OverlayBlend(hold));
        Assert.InRange(Show.OverlayBlend(0.6f), 0.01f, 0.99f);
        Assert.Equal(1, Show.OverlayBlend(1), 3);
        Assert.True(Show.OverlayBlend(0.5f) < Show.OverlayBlend(0.8f));
    }

    [Fact]
    public void TheFloatingPoseNeverRepeatsWhileThereIsAnotherToChoose()
    {
        var rig = CreatureRigs.Adult;
        var clips = new CharacterAnimationsData(rig);
        var poses = clips.HugeEggGravityToyFloatingAnimations;
        Assert.Equal(3, poses.Count);
        Assert.All(poses, static _pose => Assert.NotNull(_pose.RefAni));
        Assert.NotNull(clips.GravityToyFlip.RefAni);

        // A fixed seed makes the 50 draws the same on each run, so a failure can be repeated.
        var random = new Random(4);
        SpineAni? last = null;
        for (var i = 0; i < 50; i++)
        {
            var next = GravityToy.PickFloatingPose(poses, last, random.Next);
            Assert.NotSame(last, next);
            last = next;
        }

        // A lone pose has to repeat, and an empty list gives null; a search for a different pose
        // must not hang or fail in either case.
        Assert.Same(poses[0], GravityToy.PickFloatingPose([poses[0]], poses[0], random.Next));
        Assert.Null(GravityToy.PickFloatingPose([], null, random.Next));
    }

    [Fact]
    public void EveryPackCreatureHasItsTitleInTheOverview()
    {
        var titles = HugeEggEventTemplate.PacksUIData();
        Assert.All(HugeEggEventTemplate.PackCreatures, _kind =>
        {
            Assert.True(titles.TryGetPackTitleSprite(null, _kind, out var title));
            Assert.NotNull(title);
        });
        // Durori comes in no pack, so the lookup must report failure and leave the title null.
        Assert.False(titles.TryGetPackTitleSprite(null, AnimalTypes.Durori, out var none));
        Assert.Null(none);
        // The claim sequence waits for a constant time, which has to match the length of the
        // machine's Claim clip to two decimals. Change one and the other must follow.
        Assert.Equal(MysteryPackClaimSequence.REWARD_CLAIM_ANIMATION_TIME, HugeEggMachineClaim(), 2);
    }

    private static float HugeEggMachineClaim() => Rig.Load($"{HugeEggAreaTemplate.FOLDER}/machine/machine").Clips["Claim"].Duration;

    /// <summary>
    /// Compares the circle's places with a small margin, since exact tuple equality would fail on
    /// the rounding of the computed angles.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) _a, (float, float) _b) => Math.Abs(_a.Item1 - _b.Item1) < 1e-3 && Math.Abs(_a.Item2 - _b.Item2) < 1e-3;

        /// <summary>
        /// Values within the margin count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode((float, float) _value) => 0;
    }
}
