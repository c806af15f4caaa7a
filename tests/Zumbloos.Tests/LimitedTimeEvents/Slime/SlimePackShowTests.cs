/*
 * Checks where the rewards of the slime pack show appear and which looks its capsules wear.
 * Positions and timings are compared as plain values, while the looks and titles are loaded on an
 * opened stage and then handed to a claim sequence that is given just the data it needs to name
 * its skins. The pack's creature is the key throughout: it selects the capsule look, the title
 * sprite and the skin names.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.LTE.SlimeEvent.Sequences;

namespace Zumbloos.Tests.LimitedTimeEvents.Slime;

public sealed class SlimePackShowTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1.5f, 0f, -1.5f)]
    [InlineData(12.5f, 1.1f, 3f, 14f, 1.1f, 1.5f)]
    public void ThePlushieLandsOneAndAHalfRightOfAndNearerThanTheNewEgg(float _x, float _y, float _z, float _px, float _py, float _pz)
    {
        // The offset is 1.5 on x and -1.5 on z, with y kept: an egg at (12.5, 1.1, 3) puts the
        // plushie at (14, 1.1, 1.5).
        var at = SlimePackClaimSequence.GetPlushiePosition(new Vector3(_x, _y, _z));
        Assert.Equal(new Vector3(_px, _py, _pz), at);
    }

    [Fact]
    public void WithNoEggOrBabyOfItsKindInTheRoomThePlushieLandsAtTheZeroPosition() =>
        Assert.Equal(Vector3.Zero, SlimePackClaimSequence.GetPlushiePosition(null));

    [Fact]
    public void ThePackComesOutOfTheRobotAfterItsBrewAndTheToyCapsuleLandsBesideTheEggCapsule()
    {
        Assert.Equal(4.985f, SlimePackClaimSequence.REWARD_CLAIM_ANIMATION_TIME);
        Assert.Equal(new Vector3(2, -2, -12), SlimePackClaimSequence.REWARD_POSITION_OFFSET);
        Assert.Equal(new Vector3(4, 0, -0.5f), SlimePackClaimSequence.PLUSHIE_PACKAGING_POSITION_OFFSET);
        // The robot's pop sound has to fall within the brew, before the pack comes out.
        Assert.InRange(SlimeRobot.BUBBLE_POP_SOUND_DELAY, 0, SlimePackClaimSequence.REWARD_CLAIM_ANIMATION_TIME);
    }

    [Fact]
    public void EveryPackCreatureHasAFreeCapsuleLookAndATitleAndEveryPremiumKindOfTheBedACapsuleOfItsOwn() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var looks = EggCapsuleLooks.Load();
        var titles = EggCapsuleLooks.Titles();

        // Only the loaded side is sorted, so the list of free kinds must itself be in ascending
        // order, with one look for each kind.
        Assert.Equal(EggCapsuleLooks.FREE_PACK_KINDS, looks.FreeCapsuleSkins.Select(static _look => _look.AnimalType).Order());
        foreach (var kind in EggCapsuleLooks.FREE_PACK_KINDS)
        {
            Assert.True(titles.TryGetPackTitleSprite(null, kind, out var title));
            Assert.NotNull(title);
        }

        var free = looks.GetFreeCapsuleSkinData(AnimalTypes.Duzaviz)!;
        Assert.Equal(("top_Duzaviz", "bottom_Duzaviz"), (free.CapsuleTopSkin, free.CapsuleBottomSkin));
        Assert.All(SlimeEventIAPObject.PREMIUM_ZUMBLOO_TYPES, _kind => Assert.NotNull(looks.GetCapsuleSkinData(_kind)));
        Assert.Equal(12, SlimeEventIAPObject.PREMIUM_ZUMBLOO_TYPES.Count);
        Assert.Equal("CustomCapsuleSkin_Axie", EggCapsule.GetCustomSkinName(AnimalTypes.Axie));

        var show = new SceneObject("Show").Add(new SlimePackClaimSequence
        {
            capsuleDataHolder = looks,
            interactableRewardPackTarget = new SceneObject("Ready").Transform,
            uiData = titles,
        });
        var content = EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob);
        // The top skin comes first and the bottom second; the comparison depends on that order.
        Assert.Equal(["top_Duzaviz", "bottom_Duzaviz"], show.GetSkinNamesForCapsuleSkeleton(content));
    });
}
