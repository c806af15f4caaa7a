using Journeys.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

/// <summary>The bubble-tea area in the real game: the tea machine and its capsule, the jelly seat, the tea shelf and the cup of tea.</summary>
public sealed class BubbleTeaRoomJourneys
{
    /// <summary>
    /// A grown creature dragged onto the jelly sits in it wearing the scuba glasses, and the jelly wobbles. A tap starts one of its
    /// dances with the dance's own sound; more taps keep the same dance going, and two seconds after the last the wobble is back.
    /// Picked up out of the jelly, or leaving when its time is up, it takes the glasses off and is its own size again.
    /// </summary>
    [Fact]
    public void ACreatureOnTheJellyWearsScubaGlassesDancesToTapsAndLeavesAsItCame() => FreshProcess.Run(static _folder =>
    {
        BubbleTeaRoomPlay.BubbleTeaRoomOnboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterBubbleTeaRoom();
            _game.Wait(2);
            UglyPlay.CloseEventPopup(_game);
            var jelly = _game.BubbleTeaRoomJelly();
            var list = jelly.animationList;
            var creature = _game.BubbleTeaRoomSeatOnJelly(jelly);
            Assert.True(BubbleTeaRoomPlay.BubbleTeaRoomWearsGlasses(creature));
            Assert.Equal(list.ActiveAnimation.RefAni, list.Skeleton.Player.Current(0)?.Clip);

            _game.ScrollTo(jelly.Owner);
            // Creatures stroll past the jelly: each tap finds the jelly past whoever stands in front of that spot.
            var tapAt = UglyPlay.ScreenOf(jelly.ItemTransform.Position + new Vector3(0.6f, 0.3f, 0));
            _game.TapPastWanderers(tapAt, jelly);
            _game.Until(() => jelly.IsPlayingActiveTapAnimation, "the jelly to dance", 1);
            int dance = jelly.SelectedAnimation;
            Assert.Equal(list.ActiveTapAnimations[dance].RefAni, list.Skeleton.Player.Current(0)?.Clip);
            for (int tap = 0; tap < 3; tap++)
            {
                _game.Wait(0.6f);
                _game.TapPastWanderers(tapAt, jelly);
                _game.Wait(0.1f);
                Assert.True(jelly.IsPlayingActiveTapAnimation);
                Assert.Equal((dance, list.ActiveTapAnimations[dance].RefAni), (jelly.SelectedAnimation, list.Skeleton.Player.Current(0)?.Clip));
            }

            float last = Time.Now - 0.1f;
            _game.Until(() => !jelly.IsPlayingActiveTapAnimation, "the dance to end", 4);
            Assert.InRange(Time.Now - last, 1.8f, 2.3f);
            Assert.Equal(list.ActiveAnimation.RefAni, list.Skeleton.Player.Current(0)?.Clip);

            // Picked up past whoever strolls in front of it and carried off: a forced removal.
            _game.Drag(_game.Reach(creature), UglyPlay.ScreenOf(jelly.ItemTransform.Position + new Vector3(4, 0.5f, 0)), 0.8f);
            _game.Until(() => creature.Toy is null, "the creature to be out", 6);
            Assert.False(BubbleTeaRoomPlay.BubbleTeaRoomWearsGlasses(creature));
            Assert.Equal(Vector3.One, creature.Scale);
            _game.Until(() => jelly.State != ToyState.Equipped && list.Skeleton.Player.Current(0)?.Clip == list.IdleAnimation.RefAni, "the jelly to rest", 4);

            // Back in, it stays until its time is up and then hops out by itself.
            creature = _game.BubbleTeaRoomSeatOnJelly(jelly);
            Assert.True(BubbleTeaRoomPlay.BubbleTeaRoomWearsGlasses(creature));
            _game.Until(() => creature.Toy is null, "the creature to leave when its time is up", jelly.timeInToy + 8);
            Assert.False(BubbleTeaRoomPlay.BubbleTeaRoomWearsGlasses(creature));
            Assert.Equal(Vector3.One, creature.Scale);
        }, BubbleTeaRoomPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A new player on 20 August, on a wide screen: the moment the loading screen lifts off the nursery, a finger swiping the room
    /// moves the view its way, though the opening show pans the camera to where it already stands; the show's pickups still come.
    /// </summary>
    [Fact]
    public void AFingerMovesTheNurseryAsSoonAsTheLoadingScreenLifts() => FreshProcess.Run(static _folder =>
    {
        BubbleTeaRoomPlay.BubbleTeaRoomOnboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterBubbleTeaRoom();
            var camera = _game.Find<CameraMovement>();
            float before = camera.Transform.Position.X;
            // Towards the side with more room beyond the view, high on the wall where nothing takes the finger.
            float way = camera.MaxClamp - before > before - camera.MinClamp ? -1 : 1;
            var start = new Vector2(Screen.Width * (0.5f - way * 0.2f), Screen.Height * 0.8f);
            _game.Drag(start, start + new Vector2(way * Screen.Width * 0.4f, 0), 0.3f);
            float moved = (before - camera.Transform.Position.X) * way;
            Assert.True(moved > 1, $"The view went {moved:0.00} of the way the finger swiped it from x {before:0.00}.");

            var pickups = _game.Find<EventCollectablesController>();
            _game.Until(() => pickups.UpdatableRoomCollectablesList.Count > 0, "the show's pickups", 5);
        }, BubbleTeaRoomPlay.IN_THE_WINDOW with { Size = DriverOptions.ParseSize("1280x720") });
    });

    /// <summary>
    /// A new player on 20 August: the tray holds Strawbie's capsule, the shelf reads 12 behind shut doors and a tap on the cup of
    /// tea makes the cup and every pearl hop. Two capsules in: the room claims Strawbie's pack, the machine brews and a tap does not
    /// stop it; at the throw the capsule shrinks away, and it stays away until the next visit shows Taro's capsule.
    /// </summary>
    [Fact]
    public void TheTrayShowsTheNextCapsuleTheShelfReadsTwelveAndAClaimThrowsTheCapsuleUntilTheNextVisit() => FreshProcess.Run(static _folder =>
    {
        BubbleTeaRoomPlay.BubbleTeaRoomOnboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterBubbleTeaRoom();
            var machine = _game.BubbleTeaRoomMachine();
            var shelf = _game.BubbleTeaRoomShelf();
            Assert.True(machine.IsRewardItemShown);
            Assert.Equal(AnimalTypes.Strawbie, machine.eggCapsule.AnimalType);
            _game.Until(() => shelf.capsulesCountText?.Text == "12", "the shelf to read 12", 5);
            Assert.True(shelf.ShouldShowDoors);
            Assert.Equal(shelf.doorsStateClosedRef, shelf.skeletonAnimation!.Player.Current(EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX)?.Clip);
            Assert.All(shelf.shelves, static _row => Assert.False(_row.IsActive));

            _game.Wait(1);
            UglyPlay.CloseEventPopup(_game);
            var cup = _game.BubbleTeaRoomCup();
            _game.ScrollTo(cup.Owner);
            _game.TapPastWanderers(UglyPlay.ScreenOf(cup.Transform.Position + new Vector3(0, 0.5f, 0)), cup);
            _game.Until(() => cup.IsAnimating, "the cup to hop", 1);
            Assert.All(cup.pearls, static _pearl => Assert.True(_pearl.IsAnimating));

            LeaveAndComeBack(_game, () => EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 2);
            machine = _game.BubbleTeaRoomMachine();
            _game.Until(() => machine.IsPlayingClaimAnimation, "the machine to brew", 20);
            Assert.True(machine.IsRewardItemShown);
            _game.ScrollTo(machine.Owner);
            _game.Tap(UglyPlay.ScreenOf(machine.ItemTransform.Position + new Vector3(0, 2.5f, 0)));
            Assert.Equal(machine.claimRef, machine.skeletonAnimation.Player.Current(BubbleTeaMachine.DEFAULT_TRACK_INDEX)?.Clip);
            UglyPlay.CloseEventPopup(_game);
            Assert.Equal(machine.claimRef, machine.skeletonAnimation.Player.Current(BubbleTeaMachine.DEFAULT_TRACK_INDEX)?.Clip);
            _game.Until(() => machine.eggCapsule.Transform.LocalScale.X < 0.99f, "the capsule to be thrown", 5);
            _game.Until(() => !machine.IsRewardItemShown, "the capsule to shrink away", 0.5f);
            _game.Until(() => !machine.IsPlayingClaimAnimation, "the claim to end", 1);
            Assert.Equal(machine.idleRef, machine.skeletonAnimation.Player.Current(BubbleTeaMachine.DEFAULT_TRACK_INDEX)?.Clip);
            _game.Until(() => _game.IsVisible("OverviewCloseButton") || LimitedTimeEventCache.PendingEventRewardData is null, "the show to end", 60);
            Assert.False(machine.IsRewardItemShown);
            if (_game.IsVisible("OverviewCloseButton")) _game.Tap("OverviewCloseButton");
            _game.Until(() => LimitedTimeEventCache.PendingEventRewardData is null, "the show to end", 5);
            Assert.False(machine.IsRewardItemShown);

            LeaveAndComeBack(_game, null);
            machine = _game.BubbleTeaRoomMachine();
            Assert.True(machine.IsRewardItemShown);
            Assert.Equal(AnimalTypes.Taro, machine.eggCapsule.AnimalType);
        }, BubbleTeaRoomPlay.IN_THE_WINDOW);
    });

    /// <summary>Every reward claimed and none waiting: the tray is empty and the machine never thinks of a capsule.</summary>
    [Fact]
    public void WithEverythingClaimedTheTrayIsEmptyAndNoThoughtComes() => FreshProcess.Run(static _folder =>
    {
        BubbleTeaRoomPlay.BubbleTeaRoomOnboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var progress = ((Zumbloos.LTE.BubbleTeaEvent.EventManager)Zumbloos.LTE.LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager;
            foreach (var reward in progress.RewardsData) EventSavedDataModule.BubbleTeaEvent.SaveRewardState(reward.RewardId, EventRewardClaimState.Claimed);
            progress.UpdateProgress();
            _game.EnterBubbleTeaRoom();
            var machine = _game.BubbleTeaRoomMachine();
            Assert.Null(LimitedTimeEventCache.PendingEventRewardData);
            Assert.False(machine.IsRewardItemShown);
            _game.Wait(17);
            Assert.False(machine.mindBubble!.IsShowing());
        }, BubbleTeaRoomPlay.IN_THE_WINDOW);
    });

    /// <summary>Leaves the room for the map and comes back, changing the saved game on the way when asked.</summary>
    private static void LeaveAndComeBack(GameDriver _game, Action? _onTheMap)
    {
        Zumbloos.Transitions.SceneTransitionController.Instance.StartSceneLoad(Scenes.Overworld);
        _game.UntilScene(Scenes.Overworld);
        _game.Until(UglyPlay.IsLoadingScreenGone, "the map to show");
        _onTheMap?.Invoke();
        Zumbloos.Transitions.SceneTransitionController.Instance.StartSceneLoad(Scenes.MainRoom);
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(UglyPlay.IsLoadingScreenGone, "the loading screen to go");
    }
}
