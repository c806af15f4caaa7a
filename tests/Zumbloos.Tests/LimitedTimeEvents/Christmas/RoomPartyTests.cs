using Tests.Support;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.EventArea;
using Zumbloos.LTE.ChristmasEvent.Party;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.ChristmasEvent.Rewards;

namespace Zumbloos.Tests.LimitedTimeEvents.Christmas;

public sealed class RoomPartyTests
{
    public static TheoryData<string[], string[], string[]> OpenableGifts => new()
    {
        // Nothing claimed, or only garments and decorations: the tree throws the plain party.
        { [], [EventRewardTags.CONSUMABLE_GIFT_BALL], [] },
        { [EventRewardTags.TREE, EventRewardTags.WREATHS], [.. EventRewardTags.CONSUMABLE_GIFT_TAGS], [] },
        // Only boxes the party knows, in the order they were claimed.
        {
            [EventRewardTags.CONSUMABLE_GIFT_BOOMBOX, EventRewardTags.LIGHTS, EventRewardTags.CONSUMABLE_GIFT_SNOWMAN],
            [.. EventRewardTags.CONSUMABLE_GIFT_TAGS],
            [EventRewardTags.CONSUMABLE_GIFT_BOOMBOX, EventRewardTags.CONSUMABLE_GIFT_SNOWMAN]
        },
        // A party that knows no gifts opens none.
        { [EventRewardTags.CONSUMABLE_GIFT_BALL], [], [] },
    };

    [Theory]
    [MemberData(nameof(OpenableGifts))]
    public void TheTreeOpensOnlyClaimedBoxesThatThePartyKnows(string[] _claimed, string[] _known, string[] _expected) =>
        Assert.Equal(_expected, EventToy.GetOpenableGiftIds(_claimed, _known));

    public static TheoryData<float, bool, bool, float?, float?, float, float> Anchors => new()
    {
        // In the room the party stands where the creature is, at the front.
        { 4, false, true, -50f, -45f, 4, -3 },
        // In an open garden it moves to the picnic, a little further back.
        { -52, true, true, -50f, -45f, -50, -1.9f },
        // In a shut garden it goes to the bridge, or stays put without one.
        { -52, true, false, -50f, -45f, -45, -3 },
        { -52, true, false, -50f, null, -52, -3 },
        { -52, true, true, null, null, -52, -3 },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void TheUnwrappingStandsAtTheCreatureOrInTheGardenAtThePicnicOrTheBridge(
        float _x, bool _inGarden, bool _gardenOpen, float? _picnic, float? _bridge, float _expectedX, float _expectedZ) =>
        Assert.Equal((_expectedX, _expectedZ), ConsumableGiftSequenceController.ChooseAnchor(_x, _inGarden, _gardenOpen && _picnic is not null, _picnic, _bridge));

    /// <summary>
    /// Every gift box of the calendar has its content in the party, in the calendar's order, and a box standing in the room in its
    /// own look; every decoration of the calendar has something in the room.
    /// </summary>
    [Fact]
    public void EveryBoxHasItsContentAndItsRoomBoxAndEveryDecorationHangsSomewhere() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var root = new SceneObject("Room");
        var party = GiftUnwrapPartyTemplate.Build(root, ContentBundle.BuiltIn, ChristmasAreaTemplate.AREA_Z, root);
        var items = ChristmasAreaTemplate.BuildRewardItems(root, ContentBundle.BuiltIn);

        Assert.Equal(EventRewardTags.CONSUMABLE_GIFT_TAGS, party.GetAvailableGiftRewardIds());
        var gifts = EventDataHolder.Gifts().OfType<GiftDataBase>().ToList();
        foreach (var box in gifts.OfType<ConsumableGiftData>())
        {
            var item = Assert.Single(items.OfType<CelebrationGiftboxRewardItem>(), _item => _item.RewardId == box.RewardId);
            Assert.Equal(box.Skin, item.GiftBoxSkin);
        }

        Assert.All(gifts.OfType<DecorationGiftData>(), _set => Assert.Contains(items.OfType<TreeDecorationRewardItem>(), _item => _item.RewardId == _set.RewardId));
        Assert.All(items, static _item => Assert.False(_item.Owner.IsActive));
    });

    /// <summary>
    /// Each decoration is drawn unscaled in the room, where its pixels are made at the size it is shown: scaled there, they would be
    /// made at the next step of scales up and shrunk as they are drawn. The baubles, drawn from the tree's own, stand where the tree's
    /// scaled them, at the same size.
    /// </summary>
    [Fact]
    public void EveryDecorationIsDrawnAtTheSizeItsPicturesAreMadeAt() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var items = ChristmasAreaTemplate.BuildRewardItems(new SceneObject("Room"), ContentBundle.BuiltIn).OfType<TreeDecorationRewardItem>().ToList();

        Assert.Equal(ChristmasAreaTemplate.DECORATIONS_PLACES.Sum(static _set => _set.Places.Length), items.Count);
        Assert.All(items, static _item => Assert.Equal(0, Vector3.Distance(Vector3.One, _item.spriteRenderer.Transform.WorldScale), 3));

        var baubles = Assert.Single(items, static _item => _item.RewardId == EventRewardTags.TREE_DECORATIONS_1).spriteRenderer.Sprite!;
        var tree = ContentBundle.BuiltIn.Sprite($"{ChristmasAreaTemplate.TREE}#baubles");
        foreach (var (was, now) in new[] { (tree.Bounds.Min, baubles.Bounds.Min), (tree.Bounds.Max, baubles.Bounds.Max) })
            Assert.Equal(0, Vector2.Distance((was + tree.Pivot) * ChristmasAreaTemplate.TREE_SCALE, now + baubles.Pivot), 2);
    });

    public static TheoryData<int, int[], bool> WaitingGifts => new()
    {
        // Before the first day nothing waits; on day 3 the first three are due.
        { -1, [], false },
        { 2, [], true },
        { 2, [0, 1, 2], false },
        { 2, [0, 2], true },
        { 23, [.. Enumerable.Range(0, 24)], false },
    };

    /// <summary>The house thinks of a gift while some open day is unclaimed, and never for a day still to come.</summary>
    [Theory]
    [MemberData(nameof(WaitingGifts))]
    public void TheHouseThinksOfAGiftOnlyWhileAnOpenDayIsUnclaimed(int _today, int[] _claimedDays, bool _expected) =>
        Assert.Equal(_expected, EventAreaObject.IsAnyGiftWaiting(new Calendar(_today, _claimedDays)));

    /// <summary>A calendar of 24 days, open up to a day, with some days claimed.</summary>
    private sealed class Calendar(int _today, int[] _claimedDays) : IAdventCalendarProgressManager
    {
        private readonly IReadOnlyList<GiftDataBase> gifts = [.. EventDataHolder.Gifts().OfType<GiftDataBase>()];

        public IReadOnlyList<GiftDataBase> GetOrderedRewardsData() => gifts;

        public bool IsAdventDayRewardAvailable(int _dayIndex) => _dayIndex <= _today;

        public bool IsRewardClaimed(string _rewardId) => _claimedDays.Any(_day => gifts[_day].RewardId == _rewardId);

        public bool ClaimReward(string _rewardId, bool _isFallbackOption) => false;
    }
}
