/*
 * Checks what a pack claim sequence without a capsule row does before its show begins: when it may
 * start, and what PrepareRun gathers from the waiting packs. Packs go into the shared
 * LimitedTimeEventCache queue, PrepareRun turns each into spawn data and panel pictures through
 * the overrides of the private Show, and the queue itself is left untouched.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class PackClaimRunTests
{
    [Fact]
    public void ARunListsEveryWaitingPackInOrderAndLeavesTheQueueForTheShow() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var title = Sprite.White;
        var show = new SceneObject("Show").Add(new Show
        {
            interactableRewardPackTarget = new SceneObject("Ready").Transform,
            uiData = new MysteryPacksUIData([new(AnimalTypes.Duzaviz, title)]),
        });
        // The queue is still empty here, which is what keeps the sequence from starting.
        Assert.False(show.CanStartSequence);

        var queue = LimitedTimeEventCache.PendingEventRewardPacksData;
        queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));
        queue.Enqueue(EventRewardPackContentData.GetGlimzPackContentData(AnimalTypes.Zozuv, new CharacterIdentity(CharacterType.GlimzDoll, 1)));

        // A pack waiting is enough, with no reward pending from a claim of collectables.
        Assert.Null(LimitedTimeEventCache.PendingEventRewardData);
        Assert.True(show.CanStartSequence);

        show.PrepareRun();
        Assert.Equal(2, queue.Count);
        Assert.Equal([AnimalTypes.Duzaviz, AnimalTypes.Zozuv], show.PendingRewardItemsSpawnData.Select(static _data => _data.ZumblooType));
        // The title table was given a sprite for Duzaviz alone, so the lookup succeeds for the
        // first pack and fails for the second; a missing title does not stop the run.
        Assert.Equal([(AnimalTypes.Duzaviz, true), (AnimalTypes.Zozuv, false)], show.Titles);
        // Preparing a run opens nothing, so the counter is still at 0 with two packs listed.
        Assert.Equal(0, show.OpenedPacksCounter);
    });

    private sealed record SpawnData(AnimalTypes ZumblooType) : RewardPackSpawnDataBase(ZumblooType);

    private sealed class Show : EventPackClaimSequenceBase<SpawnData, MysteryPacksUIData>
    {
        /// <summary>
        /// Filled as the base class asks for panel pictures, so it records which packs were asked
        /// about, in what order, and whether a title was found.
        /// </summary>
        public List<(AnimalTypes, bool)> Titles { get; } = [];

        protected override Vector3 MainRewardPackPositionOffset => Vector3.Zero;

        protected override float MainRewardClaimAnimationTime => 0;

        protected override void SpawnUnlockedRewardItemsInRoom(SpawnData _spawnData)
        {
        }

        protected override IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _rewardPackData)
        {
            // The lookup runs while PrepareRun is at work, so uiData has to be set before that
            // call.
            Titles.Add((_rewardPackData.ZumblooType, uiData.TryGetPackTitleSprite(null, _rewardPackData.ZumblooType, out _)));
            return [new RewardPackItemVisualData(Sprite.White)];
        }

        protected override SpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _rewardPackData) => new(_rewardPackData.ZumblooType);

        protected override void SpawnMainRewardPack(EventRewardPackContentData _rewardPackData, Vector3 _initialPosition, Vector3 _targetPosition)
        {
        }

        protected override void SpawnRemainingRewardPacks(EventRewardPackContentData _rewardPackData, out List<EventRewardsPack> _spawnedPacks) =>
            _spawnedPacks = [];
    }
}
