/*
 * Checks how a pack claim sequence with a capsule row prepares that row: it hands the label
 * template on to the view, asks for a capsule for each waiting pack and shows only those that got
 * one. The private Show supplies the smallest possible sequence, and RecordingView keeps what the
 * base class passes to it. PrepareRun reads the packs from the shared LimitedTimeEventCache queue,
 * so they have to be queued before it is called.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class PackCapsulesViewTests
{
    [Fact]
    public void TheRowIsLabelledWithTheLookAndFilledOnlyWithThePacksThatHaveACapsule() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 5 });
        var owner = new SceneObject("Show");
        var view = owner.AddChild("Capsules").Add(new RecordingView());
        var show = owner.Add(new Show
        {
            interactableRewardPackTarget = new SceneObject("Ready").Transform,
            uiData = new MysteryPacksUIData([]),
            capsulesView = view,
        });
        Func<SceneObject, TextRenderer> label = static _parent => _parent.AddChild("Label").Add(new TextRenderer());
        // The template travels through the graphics data to the view's SetText; the same delegate
        // must arrive there, not a label already made from it.
        show.SetNonLoadableAssetsToComponents(new EventRewardSequenceGraphicsData(Sprite.White, Sprite.White) { CapsulesViewText = label });
        Assert.Same(label, view.Text);

        var queue = LimitedTimeEventCache.PendingEventRewardPacksData;
        // Two slime packs stand around a Huge Egg pack, so the test sees both that the odd one is
        // left out and that the others keep their order.
        queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));
        queue.Enqueue(new EventRewardPackContentData(LimitedTimeEventsType.HugeEgg, AnimalTypes.Popcorn));
        queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Zozuv, PlushieType.CrispyAppleBlob));
        show.PrepareRun();

        // The middle pack has no capsule of its own, so the row holds two, in the order of the queue.
        Assert.Equal([AnimalTypes.Duzaviz, AnimalTypes.Zozuv], view.Shown);
        // Preparing only reads the queue: all three packs are still waiting, the one without a
        // capsule included.
        Assert.Equal(3, queue.Count);
    });

    private sealed record Capsule(AnimalTypes Kind);

    private sealed class RecordingView : RewardCapsulesViewBase<Capsule, Capsule>
    {
        public Func<SceneObject, TextRenderer>? Text { get; private set; }

        /// <summary>
        /// Kept apart from the base class's capsules list, so Clear empties the row without wiping
        /// the record of what was shown.
        /// </summary>
        public List<AnimalTypes> Shown { get; } = [];

        public override void SetText(Func<SceneObject, TextRenderer>? _textTemplate) => Text = _textTemplate;

        public override void Setup(IReadOnlyList<Capsule> _capsulesData)
        {
            capsules.AddRange(_capsulesData);
            Shown.AddRange(_capsulesData.Select(static _capsule => _capsule.Kind));
        }

        public override void Hide()
        {
        }

        public override void Clear() => capsules.Clear();
    }

    private sealed record SpawnData(AnimalTypes ZumblooType) : RewardPackSpawnDataBase(ZumblooType);

    private sealed class Show : EventPackClaimSequenceBase<Capsule, Capsule, RecordingView, SpawnData, MysteryPacksUIData>
    {
        protected override Vector3 MainRewardPackPositionOffset => Vector3.Zero;

        protected override float MainRewardClaimAnimationTime => 0;

        protected override void SpawnUnlockedRewardItemsInRoom(SpawnData _spawnData)
        {
        }

        protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _rewardPackData) => [];

        /// <summary>
        /// Null is the answer for a pack without a capsule, and the base class then leaves it out
        /// of the row. Here only slime packs get one, so the Huge Egg popcorn yields null.
        /// </summary>
        protected override Capsule? GetNewCapsuleGraphicData(EventRewardPackContentData _rewardPackData) =>
            _rewardPackData.EventType == LimitedTimeEventsType.Slime ? new Capsule(_rewardPackData.ZumblooType) : null;

        protected override SpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _rewardPackData) => new(_rewardPackData.ZumblooType);

        protected override void SpawnMainRewardPack(EventRewardPackContentData _rewardPackData, Vector3 _initialPosition, Vector3 _targetPosition)
        {
        }

        protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _rewardPackData, out List<EventRewardsPack> _spawnedPacks) =>
            _spawnedPacks = [];
    }
}
