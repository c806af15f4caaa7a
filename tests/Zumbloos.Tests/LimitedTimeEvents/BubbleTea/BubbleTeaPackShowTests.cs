using Zumbloos.Data.Rewards.LTE;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class BubbleTeaPackShowTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1.5f, 0f, -1.5f)]
    [InlineData(-40f, 1.1f, 3f, -38.5f, 1.1f, 1.5f)]
    public void ThePlushieLandsOneAndAHalfBesideAndInFrontOfTheNewEgg(float _x, float _y, float _z, float _px, float _py, float _pz) =>
        Assert.Equal(new Vector3(_px, _py, _pz), BubbleTeaPackClaimSequence.GetPlushiePosition(new Vector3(_x, _y, _z)));

    /// <summary>In the overview a pop's eyes keep their size and place on its fitted body, instead of filling the body's box.</summary>
    [Theory]
    [InlineData(0f, 0f, 2f, 4f, -0.5f, 1f, 1f, 0.5f, 100f, 200f, 50f, 25f, -50f, -37.5f)]
    [InlineData(-1f, -1f, 2f, 2f, -1f, -1f, 2f, 2f, 200f, 100f, 100f, 100f, 0f, 0f)]
    public void AnOverlayKeepsItsPlaceOnTheFittedMainPicture(
        float _mx, float _my, float _mw, float _mh, float _ox, float _oy, float _ow, float _oh, float _bw, float _bh,
        float _w, float _h, float _x, float _y)
    {
        var (size, offset) = Zumbloos.LTE.Sequences.UI.RewardPackItemGraphic.GetOverlayPlacement(
            new Rect(_mx, _my, _mw, _mh), new Rect(_ox, _oy, _ow, _oh), new Vector2(_bw, _bh));
        Assert.Equal((new Vector2(_w, _h), new Vector2(_x, _y)), (size, offset));
    }

    [Fact]
    public void WithNoEggOrBabyOfItsKindInTheRoomThePlushieLandsAtTheZeroPosition() =>
        Assert.Equal(Vector3.Zero, BubbleTeaPackClaimSequence.GetPlushiePosition(null));

    /// <summary>Every pack's egg capsule wears its creature's own top and bottom, and the overview has a title for every pack.</summary>
    [Fact]
    public void EveryPackCreatureHasItsCapsuleLookAndATitle() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var looks = EventDataHolder.CapsuleLooks();
        var titles = BubbleTeaEventTemplate.PacksUIData();
        var show = new SceneObject("Show").Add(new BubbleTeaPackClaimSequence
        {
            capsuleDataHolder = looks,
            interactableRewardPackTarget = new SceneObject("Ready").Transform,
            uiData = titles,
        });

        var packs = EventDataHolder.Create().rewardsData!.Rewards.Cast<EventPlushiePackRewardData>().ToList();
        Assert.All(packs, _pack =>
        {
            var content = EventRewardPackContentData.GetBubbleTeaPackContentData(_pack.AnimalType, _pack.PlushieType);
            Assert.Equal([$"top_{_pack.AnimalType}", $"bottom_{_pack.AnimalType}"], show.GetSkinNamesForCapsuleSkeleton(content));
            Assert.True(titles.TryGetPackTitleSprite(null, _pack.AnimalType, out var title), $"{_pack.AnimalType} has no title");
            Assert.True(ContentBundle.BuiltIn.HasSprite(title!.Name), $"{title.Name} is not drawn");
        });

        // The shelf's twelve have a capsule of their own there too; a creature of no tea pack has none.
        Assert.All(packs.Take(12), _pack => Assert.NotNull(looks.GetCapsuleSkinData(_pack.AnimalType)));
        Assert.Null(looks.GetFreeCapsuleSkinData(AnimalTypes.Duzaviz));
    });
}
