using Journeys.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.LTE.UglyEvent.Sequences;
using Zumbloos.LTE.UglyEvent.UI;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

public sealed class UglyJourneys
{
    /// <summary>
    /// The third slime in: the plant eats and dozes off, its platform lets the first box go, which lands and opens by itself after
    /// three seconds untouched. The box is claimed and its 60 coins are in the balance from the moment of the claim, once only.
    /// </summary>
    [Fact]
    public void TheThirdSlimeFeedsThePlantWhoseBoxOpensByItselfAndPaysSixtyOnce() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.UglyEvent.ObtainedCollectablesCount = 3;
            int before = UglyPlay.Coins;
            _game.EnterSpookyRoom();

            var plant = _game.Plant();
            var show = _game.PlantShow();
            _game.Until(() => show.IsRoutineActive, "the plant's show to start", 20);
            Assert.Equal(EventRewardClaimState.Claimed, UglyPlay.StateOf(UglyPlay.SMALL_BOX));
            Assert.Equal(before + 60, UglyPlay.Coins);

            // The spooky event names its claims by the reward alone.
            var tracked = _game.Tracked();
            Assert.Equal($" {UglyPlay.SMALL_BOX}", tracked.Once("LTE Milestones", "Ugly")["a"]);
            Assert.Equal("60", tracked.Once("Coins", "UglyLTEReward MainRoom")["v"]);
            _game.Heard();
            Assert.Equal(1, plant.CurrentPlatformStage);

            _game.Until(() => plant.IsPlayingEatingAnimation, "the plant to eat", 10);
            _game.Until(() => plant.skeletonAnimation.Player.Current(EventAreaObject.PLANT_TRACK_INDEX)?.Clip == plant.sleepRef, "the plant to doze off", 10);
            var box = show.giftbox;
            _game.Until(() => box.State == UglyPlantGiftboxState.WaitingForOpen, "the gift box to wait for a tap", 15);
            Assert.Contains("BoxDrop", _game.SoundsStarted());
            float readyAt = Time.Now;
            _game.Until(() => box.State == UglyPlantGiftboxState.Opened, "the gift box to open by itself", 8);
            Assert.InRange(Time.Now - readyAt, 2.5f, 4f);

            _game.UntilShowIsOver();
            Assert.Equal(2, plant.CurrentPlatformStage);
            Assert.Equal(before + 60, UglyPlay.Coins);
            Assert.Equal(0, EventSavedDataModule.UglyEvent.ObtainedCollectablesCount);
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>Quit in the middle of the show: the coins were saved with the claim, so the next start has them, once, and no second show.</summary>
    [Fact]
    public void QuittingDuringTheShowKeepsTheSixtyCoinsOnce()
    {
        using var folder = new TemporaryFolder();
        UglyPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.UglyEvent.ObtainedCollectablesCount = 3;
            _game.EnterSpookyRoom();
            var show = _game.PlantShow();
            _game.Until(() => show.giftbox.State != UglyPlantGiftboxState.WaitingForSpawn, "the gift box to come out", 20);
        }, UglyPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(560, UglyPlay.Coins);
            Assert.Equal(EventRewardClaimState.Claimed, UglyPlay.StateOf(UglyPlay.SMALL_BOX));
            _game.EnterSpookyRoom();
            _game.Wait(3);
            Assert.False(_game.PlantShow().IsRoutineActive);
            Assert.Equal(2, _game.Plant().CurrentPlatformStage);
            Assert.Equal(560, UglyPlay.Coins);
        }, UglyPlay.IN_THE_WINDOW));
    }

    /// <summary>
    /// The last reward: the plant lets the Durori egg go, which bounces to the egg spot, where Durori's egg is in the room. The platform
    /// is then bare and silent, the slime bar gone, and the popup shows the grown-up Durori.
    /// </summary>
    [Fact]
    public void TheLastRewardBouncesDurorisEggToItsSpotAndThePopupShowsItGrown() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var saved = EventSavedDataModule.UglyEvent;
            saved.SaveRewardState(UglyPlay.SMALL_BOX, EventRewardClaimState.Claimed);
            saved.SaveRewardState(UglyPlay.BIG_BOX, EventRewardClaimState.Claimed);
            saved.ObtainedCollectablesCount = 8;
            _game.EnterSpookyRoom();

            var plant = _game.Plant();
            _game.UntilShowIsOver();
            Assert.Equal(EventRewardClaimState.Claimed, UglyPlay.StateOf(UglyPlay.EGG));
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Durori));
            var creatures = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Durori) is not null, "Durori's egg in the room", 10);
            Assert.Equal(4, plant.CurrentPlatformStage);
            Assert.Null(plant.PlatformSound);
            Assert.Equal(plant.noItemRef, plant.skeletonAnimation.Player.Current(EventAreaObject.PLATFORM_TRACK_INDEX)?.Clip);
            Assert.False(_game.IsVisible("CollectablesBar"));

            _game.DismissNewContentCard();
            _game.ScrollTo(plant.Owner);
            _game.Tap("UglyPlant");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.True(popup.completedImageHolder.IsActive);
            Assert.False(popup.rewardsHolder.IsActive);
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A creature dropped into the cauldron plays an interaction with it, is splashed with the slime of the brew and climbs out clean;
    /// dragged out early, it is clean at once, the cauldron stops waiting for its splash and simmers on.
    /// </summary>
    [Fact]
    public void ACreatureInTheCauldronIsSlimedAndLeavesCleanAlsoWhenDraggedOutEarly() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterSpookyRoom();
            var cauldron = _game.Cauldron();
            _game.Wait(2);
            _game.CloseEventPopup();
            _game.ScrollTo(cauldron.Owner);

            // A wanderer that climbed in by itself is waited out, as a player waits for the cauldron to be free, and no other climbs in
            // meanwhile: a creature dropped on one in the cauldron only puts it out.
            AnimalBehaviour creature;
            using (_game.WanderersHeldBack())
            {
                _game.WaitOutSelfSeated(cauldron);
                creature = _game.FreeCreature();
                _game.DragOnto(creature, cauldron, UglyPlay.ScreenOf(cauldron.ItemTransform.Position + new Vector3(0, 2, 0)));
            }

            _game.Until(() => cauldron.IsInteracting, "the creature to climb into the cauldron", 15);
            creature = (AnimalBehaviour)cauldron.EquippedCharacter!;
            _game.Until(creature.IsSlimed, "the brew to splash the creature", 12);
            _game.Until(() => !cauldron.IsInteracting && creature.Toy is null, "the creature to climb out", 15);
            Assert.False(creature.IsSlimed());
            Assert.True(cauldron.IsIdling);

            _game.Until(() => cauldron.IsIdling && cauldron.EquippedCharacter is null, "the cauldron to be free", 5);
            var first = creature;
            using (_game.WanderersHeldBack())
            {
                _game.ScrollTo(cauldron.Owner);
                _game.Until(() => _game.TryFreeCreature(first) is { } other && UglyPlay.CanBeTaken(other), "another creature to be free in view", 40);
                creature = _game.TryFreeCreature(first)!;
                _game.CloseEventPopup();
                _game.DragOnto(creature, cauldron, UglyPlay.ScreenOf(cauldron.ItemTransform.Position + new Vector3(0, 2, 0)));
            }

            _game.Until(() => cauldron.IsInteracting, "the other creature to climb in", 15);
            creature = (AnimalBehaviour)cauldron.EquippedCharacter!;
            _game.Until(creature.IsSlimed, "the second splash", 12);
            _game.Drag(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY), UglyPlay.ScreenOf(cauldron.ItemTransform.Position + new Vector3(4, 0.5f, 0)), 0.8f);
            _game.Until(() => creature.Toy is null, "the creature to be out", 5);
            Assert.False(creature.IsSlimed());
            Assert.Null(cauldron.ListenedCreature);
            Assert.False(cauldron.IsInteracting);
            _game.Until(() => cauldron.IsIdling, "the cauldron to simmer again", 3);
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>The slime that completes the big box is won in the jumping game: back in the room the box is claimed and its 150 coins are in at once.</summary>
    [Fact]
    public void ASlimeWonInTheJumperCompletesTheBigBoxAndItsCoinsAreInAtOnce() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var saved = EventSavedDataModule.UglyEvent;
            saved.SaveRewardState(UglyPlay.SMALL_BOX, EventRewardClaimState.Claimed);
            saved.ObtainedCollectablesCount = 4;
            CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
            _game.EnterJumper();
            _game.WinJumperLevel();
            Assert.Equal(5, saved.ObtainedCollectablesCount);
            _game.Wait(3);
            int before = UglyPlay.Coins;
            _game.Tap("WinPopup/HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => UglyPlay.StateOf(UglyPlay.BIG_BOX) == EventRewardClaimState.Claimed, "the big box to be claimed", 20);
            Assert.Equal(before + 150, UglyPlay.Coins);
            _game.UntilShowIsOver();
            Assert.Equal(before + 150, UglyPlay.Coins);
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The card of the new content takes the very first tap on its OK, while it is still growing into view: it goes at once, and the
    /// room is the player's again.
    /// </summary>
    [Fact]
    public void TheNewContentCardTakesAQuickTapWhileItOpens() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.TapWhenVisible("NewContentOkButton");
            _game.Until(() => !_game.IsVisible("NewContentOkButton"), "the card to go", 1.5f);
            Assert.False(_game.IsVisible("NewContentCloseButton"));
            _game.TapWhenVisible("EventButton");
            _game.Until(() => _game.IsVisible("EventCloseButton"), "the event's popup to come up", 5);
        }, UglyPlay.IN_THE_WINDOW);
    });
}
