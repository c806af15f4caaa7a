/*
 * Checks the layout and lookup rules behind the reward pack show: which picture mode follows from
 * the data given, where a row of capsules stands, how far the pack overview scrolls, and which
 * title or capsule look belongs to a creature. Each test builds its own small inputs and calls
 * static helpers or plain data objects directly, so no session or spawned scene is needed. The
 * last test also listens to the static log event, and must let go of it again when it ends.
 */
using Zumbloos.Animation;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.Sequences.UI;
using Show = Zumbloos.LTE.Sequences.EventPackClaimSequenceBase<Zumbloos.LTE.Sequences.Data.RewardPackSpawnDataBase, Zumbloos.LTE.HugeEggEvent.Data.MysteryPacksUIData>;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class PackShowLayoutTests
{
    private static readonly Sprite Body = Sprite.White;

    [Fact]
    public void TheKindOfPictureFollowsFromWhatIsGivenAndTheScaleDefaultsToOne()
    {
        // The constructor decides the mode. One sprite, or a main sprite with an overlay, gives
        // Sprite; an array gives MultipleSprites even when it holds a single picture; a rig gives
        // SkeletonAnimation.
        var rig = CreatureRigs.Adult;
        (RewardPackItemVisualData Data, RewardPackItemRendererMode Mode, float Scale)[] cases =
        [
            (new(Body), RewardPackItemRendererMode.Sprite, 1),
            (new(Body, 2.5f), RewardPackItemRendererMode.Sprite, 2.5f),
            (new(Body, Body), RewardPackItemRendererMode.Sprite, 1),
            (new(Body, Body, 0.5f), RewardPackItemRendererMode.Sprite, 0.5f),
            (new([Body, Body]), RewardPackItemRendererMode.MultipleSprites, 1),
            (new([Body], 3), RewardPackItemRendererMode.MultipleSprites, 3),
            (new(rig), RewardPackItemRendererMode.SkeletonAnimation, 1),
            (new(rig, 1.5f), RewardPackItemRendererMode.SkeletonAnimation, 1.5f),
        ];

        Assert.All(cases, _case =>
        {
            Assert.Equal(_case.Mode, _case.Data.Mode);
            Assert.Equal(_case.Scale, _case.Data.Scale);
        });
        Assert.Null(cases[1].Data.SecondarySprite);
        Assert.Same(Body, cases[3].Data.SecondarySprite);
    }

    [Fact]
    public void TheRowKeepsItsMiddleAsCapsulesLeaveIt()
    {
        // An empty row gives zeros instead of failing, and a single capsule has no neighbour to
        // measure against, so its spacing is 0.
        Assert.Equal((0f, 0f), Show.GetRowCentreAndSpacing([]));
        Assert.Equal((4f, 0f), Show.GetRowCentreAndSpacing([4]));
        var (centre, spacing) = Show.GetRowCentreAndSpacing([1, 3, 5]);
        Assert.Equal((3f, 2f), (centre, spacing));

        // Three capsules stand on the spots; after one opens, two stand either side of the middle; the last stands in it.
        Assert.Equal([1f, 3f, 5f], Enumerable.Range(0, 3).Select(_k => Show.GetRecentredX(centre, spacing, 3, _k)));
        // The values fit centre + (index - (count - 1) / 2) * spacing: with two left, 3 - 0.5 * 2
        // = 2 and 3 + 0.5 * 2 = 4.
        Assert.Equal([2f, 4f], Enumerable.Range(0, 2).Select(_k => Show.GetRecentredX(centre, spacing, 2, _k)));
        Assert.Equal(3f, Show.GetRecentredX(centre, spacing, 1, 0));

        // The row follows the egg capsule's landing point.
        Assert.Equal(10.25f, Show.GetPendingTargetX(8, 2));
        // Both results are the sum of the arguments plus 0.25: 8 + 2 + 0.25 = 10.25 and 8 - 1 +
        // 0.25 = 7.25.
        Assert.Equal(7.25f, Show.GetPendingTargetX(8, -1));
    }

    [Fact]
    public void TheOverviewScrollsPastThePacksBeforeTheOneReachedAndConfirmsOnlyAtTheEnd()
    {
        float[] heights = [300, 500, 200];
        Assert.Equal(0, RewardPacksOverviewPanel.GetScrollTarget(heights, 0));
        // Each pack passed adds its height and 150 more: 300 + 150 = 450, then 450 + 500 + 150 =
        // 1100.
        Assert.Equal(450, RewardPacksOverviewPanel.GetScrollTarget(heights, 1));
        Assert.Equal(1100, RewardPacksOverviewPanel.GetScrollTarget(heights, 2));
        // The last pack gets its 150 as well: 1000 of heights + 3 * 150 = 1450.
        Assert.Equal(1450, RewardPacksOverviewPanel.GetContentHeight(heights));

        (float Content, float Viewport, float Scrolled, bool Shown)[] cases =
        [
            (400, 800, 0, true),      // one pack: no scroll bar, the button at once
            (1450, 800, 0, false),    // a long list at its top
            (1450, 800, 630, false),  // not quite at the end
            (1450, 800, 640, true),   // within the last sliver
            (1450, 800, 650, true),   // at the end
        ];
        // The end of the scroll is content minus viewport, 1450 - 800 = 650. Stopping 10 short
        // still shows the button and 20 short does not; content lower than the viewport has
        // nothing to scroll.
        Assert.All(cases, _case => Assert.Equal(
            _case.Shown, RewardPacksOverviewPanel.IsConfirmButtonShown(_case.Content, _case.Viewport, _case.Scrolled)));
    }

    [Fact]
    public void APackTitleIsTheFirstOfItsCreatureAndAPackKindOfItsOwnHasNone()
    {
        var first = Sprite.White;
        // A separate object, so that the reference check below can tell which of the two entries
        // was found.
        var other = Sprite.From(Texture.Filled("Other", Color.Black), _pixelsPerUnit: 1);
        var titles = new MysteryPacksUIData(
        [
            new(AnimalTypes.Duzaviz, first),
            new(AnimalTypes.Duzaviz, other),
        ]);

        Assert.True(titles.TryGetPackTitleSprite(null, AnimalTypes.Duzaviz, out var found));
        Assert.Same(first, found);
        Assert.False(titles.TryGetPackTitleSprite(null, AnimalTypes.Zozuv, out var missing));
        Assert.Null(missing);
        // A named pack kind does not fall back to the title of its creature, though Duzaviz has
        // one.
        Assert.False(titles.TryGetPackTitleSprite("Premium", AnimalTypes.Duzaviz, out _));
    }

    [Fact]
    public void ACapsuleLookIsTheFirstOfItsCreatureAndAMissingOneIsNamedInTheLog()
    {
        var holder = new EggCapsuleDataHolder(
            CreatureRigs.Adult,
            [new(AnimalTypes.Gracie, "top_gracie", "bottom_gracie"), new(AnimalTypes.Gracie, "top_other", "bottom_other")],
            [new(AnimalTypes.Duzaviz, "top_duzaviz", "bottom_duzaviz")]);
        var errors = new List<string>();
        void Listen(LogLevel _level, string _text)
        {
            if (_level == LogLevel.Error) errors.Add(_text);
        }

        // The event is static, so the handler is taken off in the finally block; a failed
        // assertion would otherwise leave it attached for later tests.
        Log.Written += Listen;
        try
        {
            Assert.Equal("top_gracie", holder.GetCapsuleSkinData(AnimalTypes.Gracie)?.CapsuleTopSkin);
            Assert.Equal("bottom_duzaviz", holder.GetFreeCapsuleSkinData(AnimalTypes.Duzaviz)?.CapsuleBottomSkin);
            // Checked before the failing lookup, so the one error expected at the end can only
            // come from that lookup.
            Assert.Empty(errors);
            // Gracie is in the first list only. The free lookup does not borrow from it: it
            // returns null and logs the error.
            Assert.Null(holder.GetFreeCapsuleSkinData(AnimalTypes.Gracie));
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Equal(["Egg capsule data for Gracie not found!"], errors);
        Assert.Equal("CustomCapsuleSkin_Gracie", EggCapsule.GetCustomSkinName(AnimalTypes.Gracie));
    }
}
