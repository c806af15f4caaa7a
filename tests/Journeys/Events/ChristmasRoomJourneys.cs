using Zumbloos.Customization.DressUp.Background;
using Zumbloos.Hub.Sequences.Christmas;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.ChristmasEvent.EventArea;
using Zumbloos.LTE.ChristmasEvent.Party;
using Zumbloos.LTE.ChristmasEvent.Rewards;

namespace Journeys.Events;

public sealed class ChristmasRoomJourneys
{
    /// <summary>
    /// Four days open and none claimed: ten seconds after the room opens the house thinks of the boombox gift. A tap throws its
    /// doors open and only then does the calendar come up; closing the calendar shuts the house again.
    /// </summary>
    [Fact]
    public void TheHouseThinksOfAGiftAfterTenSecondsAndOpensBeforeTheCalendarComes() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            float entered = Time.Now;
            var house = _game.House();
            var bubble = house.mindBubble!;
            _game.Until(bubble.IsShowing, "the house to think of a gift", 20);
            // The house starts counting as the room is built, a little before the loading screen has gone.
            Assert.InRange(Time.Now - entered, EventAreaObject.MIND_BUBBLE_COOLDOWN - 4, EventAreaObject.MIND_BUBBLE_COOLDOWN + 2);
            Assert.EndsWith("ConsumableGiftBoombox", bubble.IconPlaceholder.Sprite?.Name ?? "");

            _game.DismissPopups();
            _game.ScrollTo(house.Owner);
            _game.Until(() => !house.IsOpened && !house.IsAnimating, "the house to stand shut", 5);
            _game.DismissPopups();
            _game.Tap("AdventHouse");
            _game.Until(() => house.IsOpened, "the doors to open", 3);
            Assert.False(_game.IsVisible("EventCloseButton"));
            _game.UntilVisible("EventCloseButton");
            Assert.False(bubble.IsShowing());

            _game.CloseCalendar();
            _game.Until(() => !house.IsOpened && !house.IsAnimating, "the house to shut again", 5);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>
    /// A creature set in the sled laughs, is seen only inside the sled's rim, flies one loop for exactly the sled's flight, sits a
    /// moment and gets out; the sled is then empty and idle again.
    /// </summary>
    [Fact]
    public void ACreatureInTheSledFliesOneLoopAndGetsOut() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            var sled = _game.Sled();
            _game.DragCreatureOnto(sled, new Vector3(0, 1.2f, 0), () => sled.State == ToyState.Equipped, "a creature to sit in the sled");
            float seated = Time.Now;
            var rider = sled.Animal!;
            Assert.Equal(MaskInteraction.VisibleInside, rider.AnimationsList.skeletonAnimation.MaskInteraction);
            _game.Wait(0.1f);
            Assert.Equal(nameof(ChristmasSledAnimationType.FlyEmpty), sled.sledAnimationController.CurrentAnimationName);

            _game.Until(() => sled.IsGettingOut, "the flight to end", 15);
            Assert.InRange(Time.Now - seated, sled.AnimalTimeInToy - 0.2f, sled.AnimalTimeInToy + 0.4f);
            _game.Until(() => rider.Toy is null, "the rider to get out", 5);
            Assert.Equal(MaskInteraction.None, rider.AnimationsList.skeletonAnimation.MaskInteraction);
            _game.Wait(0.3f);
            Assert.Equal(nameof(ChristmasSledAnimationType.IdleEmpty), sled.sledAnimationController.CurrentAnimationName);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>With no gift box claimed, a creature at the tree throws the twelve-second Christmas party in Christmas hats.</summary>
    [Fact]
    public void ACreatureAtTheTreeWithoutGiftBoxesThrowsTheChristmasParty() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            var tree = _game.Tree();
            var party = _game.Find<ChristmasCelebrationSequenceController>();
            _game.DragCreatureOnto(tree, new Vector3(0, 1, 0), () => party.IsSequencePlaying, "the Christmas party to start");
            float started = Time.Now;
            Assert.Same(party, tree.SequenceController);
            _game.Until(() => !party.IsSequencePlaying, "the party to end", 25);
            Assert.InRange(Time.Now - started, ChristmasCelebrationSequenceController.SEQUENCE_DURATION - 1, ChristmasCelebrationSequenceController.SEQUENCE_DURATION + 3);
            _game.Until(() => tree.EquippedCharacter is null, "the tree to be free", 10);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>
    /// With the ball's gift box in the room, a creature at the tree unwraps it: the box leaves its place under the tree, the wrapped
    /// present flies in and opens, the ball springs out, and after the party the box stands under the tree again while the ball stays
    /// in the room as a ball to throw.
    /// </summary>
    [Fact]
    public void TheBallsGiftBoxIsUnwrappedAndTheBallStaysInTheRoom() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded(EventRewardTags.CONSUMABLE_GIFT_BALL).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            var tree = _game.Tree();
            var party = _game.Find<ConsumableGiftSequenceController>();
            var box = Stage.Current.FindAll<CelebrationGiftboxRewardItem>().Single(static _item => _item.RewardId == EventRewardTags.CONSUMABLE_GIFT_BALL);
            Assert.True(box.Owner.IsActive);

            _game.DragCreatureOnto(tree, new Vector3(0, 1, 0), () => party.IsSequencePlaying, "the unwrapping party to start");
            Assert.False(box.Owner.IsActive);
            Assert.Equal(EventRewardTags.CONSUMABLE_GIFT_BALL, party.CurrentGiftRewardId);
            var ball = Assert.IsType<ConsumableGiftBoxBall>(party.LoadedGift);
            _game.Until(() => party.giftBox.CurrentAnimationName == "GiftOpen", "the present to open", 15);
            _game.Until(() => ball.ball.Owner.IsActiveInScene, "the ball to spring out", 6);

            _game.Until(() => !party.IsSequencePlaying, "the party to end", 25);
            Assert.True(box.Owner.IsActive);
            Assert.False(ball.IsBallHeld);
            Assert.True(ball.ball.Owner.IsActiveInScene);
            Assert.False(ball.ball.rb.IsKinematic);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });

    /// <summary>
    /// In the Christmas weeks the beach wardrobe, opened from the activities tab, stands in winter: its sea and sand are the event's
    /// snowy pictures, the boats have gone and a penguin stands where the parrot was.
    /// </summary>
    [Fact]
    public void TheBeachWardrobeStandsInWinterWhileTheEventRuns() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.6f);
            _game.Tap("ActivitiesTab");
            _game.Wait(0.4f);
            _game.Tap("DressUpBeachGame");
            _game.UntilScene(Scenes.BeachDressUp);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            var loader = _game.Find<DressUpBackgroundLoader>();
            _game.Until(() => loader.Owner.GetAllInChildren<DressUpBackgroundPart>().All(static _part => _part.IsLoaded), "the backdrop to be drawn", 5);

            var parts = loader.Owner.GetAllInChildren<DressUpBackgroundPart>();
            Assert.Equal(
                ["dressup_background2_winter", "dressup_background3_winter"],
                parts.Select(static _part => _part.spriteRenderer.Sprite!.Name[(_part.spriteRenderer.Sprite.Name.LastIndexOf('/') + 1)..]).Order());
            Assert.All(loader.backgroundShips, static _ship => Assert.False(_ship.IsActive));
            Assert.Equal(DressUpBackgroundLoader.CHRISTMAS_PENGUIN_NAME, loader.backgroundChar!.Owner.Name);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });
}
