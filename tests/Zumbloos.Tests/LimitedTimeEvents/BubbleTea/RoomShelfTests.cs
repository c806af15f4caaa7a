/*
 * Checks the shelf that offers the premium tea creatures: its counter, its doors and the list of
 * capsules still to be had. One test takes a single shelf through three states in order: nothing
 * owned, one kind owned, and all owned with a pack still waiting for its show. Ownership comes
 * from the saved animals and the waiting pack from a static queue, so after each change the test
 * calls the shelf's own methods to make it read them again.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class RoomShelfTests
{
    [Fact]
    public void TheShelfCountsTheTwelveTeaKindsNotOwnedBehindShutDoorsAndShowsNoCapsule() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Pins the enum numbers 89 to 100 in list order, so a kind that is added, moved or
        // renumbered shows up here.
        Assert.Equal(Enumerable.Range(89, 12), BubbleTeaEventIAPObject.PREMIUM_ZUMBLOO_TYPES.Select(static _kind => (int)_kind));
        var shelf = Shelf();
        session.Play(2);
        Assert.Equal("12", shelf.capsulesCountText!.Text);
        Assert.True(shelf.ShouldShowDoors);
        Assert.Equal(shelf.doorsStateClosedRef, Current(shelf, EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX));
        Assert.Equal(shelf.insidePillowsRef, Current(shelf, EventIapObjectWithCapsulesBase.INSIDE_TRACK_INDEX));
        Assert.All(shelf.shelves, static _row => Assert.False(_row.IsActive));
        // Both sides are sorted, so the test fixes which kinds remain but leaves their order on
        // the shelf free.
        Assert.Equal(BubbleTeaEventIAPObject.PREMIUM_ZUMBLOO_TYPES.Order(), shelf.RemainingCapsules.Select(static _capsule => _capsule.animalType).Order());
        Assert.All(shelf.RemainingCapsules, static _capsule => Assert.Equal(($"top_{_capsule.animalType}", $"bottom_{_capsule.animalType}"), (_capsule.topSkinName, _capsule.bottomSkinName)));

        // Owning one leaves eleven; owning all leaves none, but a pack waiting keeps the doors until its show ends.
        Own(AnimalTypes.Mango);
        shelf.SetupCapsules();
        Assert.Equal("11", shelf.capsulesCountText.Text);
        Assert.DoesNotContain(shelf.RemainingCapsules, static _capsule => _capsule.animalType == AnimalTypes.Mango);
        // Mango is added a second time here under the same id, which must not disturb the count of
        // 0.
        foreach (var kind in BubbleTeaEventIAPObject.PREMIUM_ZUMBLOO_TYPES) Own(kind);
        LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(EventRewardPackContentData.GetBubbleTeaPackContentData(AnimalTypes.Peel, PlushieType.BananaPop));
        shelf.SetupCapsules();
        shelf.CheckDoors();
        // The count alone would remove the doors; the queued pack is what still holds them.
        Assert.Equal(("0", true), (shelf.capsulesCountText.Text, shelf.ShouldShowDoors));
        // The queue is emptied before the shelf hears that the show ended, since a pack still
        // waiting would keep the doors.
        LimitedTimeEventCache.PendingEventRewardPacksData.Clear();
        shelf.OnClaimSequenceEnded();
        Assert.False(shelf.ShouldShowDoors);
        Assert.Equal(shelf.doorsStateNoDoorsRef, Current(shelf, EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX));
    });

    private static BubbleTeaEventIAPObject Shelf()
    {
        var shared = EventSharedLook.RoomAreaAssets();
        var shelf = BubbleTeaAreaTemplate.BuildShelf(ContentBundle.BuiltIn, EventDataHolder.CapsuleLooks());
        shelf.Owner.Spawn();
        // The text prefabs and the collection data are handed over before Init, after which the
        // counter text can be read.
        shelf.SetNonLoadableAssetsToObjects(shared.capsulesCountTextPrefab, shared.eggsTextPrefab, shared.mysteryTextPrefab, ZumbloosCollectionData.Shared);
        shelf.Init();
        return shelf;
    }

    private static Clip? Current(BubbleTeaEventIAPObject _shelf, int _track) => _shelf.skeletonAnimation!.Player.Current(_track)?.Clip;

    private static void Own(AnimalTypes _kind) =>
        AnimalDataHelper.AddNewAnimalDataDebug(_kind, new AnimalData(100 + (int)_kind, _kind, AnimalLifeTypes.Adult));
}
