using Journeys.Coloring;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

public sealed class PortalRewardJourneys
{
    /// <summary>The colouring game hides the first star in the first drawing: taking it counts one star, and the same drawing again counts nothing.</summary>
    [Fact]
    public void A_star_found_in_a_drawing_counts_once() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WithCreature(AnimalTypes.StrawberryFluff).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            PortalPlay.SkipAnnouncement();
            _game.EnterRoom();
            _game.Wait(2);
            _game.CloseEventPopup();
            CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
            var game = _game.EnterColoringByActivities();
            Assert.Equal([0], game.UiManager.PictureButtons.Where(static _button => _button.IsCollectableShown).Select(static _button => _button.DrawingIndex));

            _game.Tap("Drawing0");
            _game.UntilVisible("CollectableButton");
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            _game.Tap("CollectableButton");
            _game.Wait(0.6f);
            Assert.Equal(1, PortalPlay.Stars);

            game.ObtainCollectable(CollectableTypes.PortalStar);
            Assert.Equal(1, PortalPlay.Stars);
        }, PortalPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Twelve stars: the room claims the midnight egg as it starts, saved at once; the egg stays in the room for its show, the stars
    /// fly in and the egg bounces to the egg spot, where Black's egg is in the room. The monitor then shows coins, the popup the coin
    /// offer, whose button starts the portal jumper, and leaving that run starts no rest.
    /// </summary>
    [Fact]
    public void Twelve_stars_unlock_the_midnight_egg_which_bounces_to_the_egg_spot_and_the_portal_then_pays_coins() => FreshProcess.Run(static _folder =>
    {
        PortalPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            PortalPlay.SkipAnnouncement();
            EventSavedDataModule.PortalEvent.ObtainedCollectablesCount = 12;
            _game.EnterRoom();

            var show = _game.PortalEggShow();
            var egg = _game.LockedEgg();
            _game.Until(() => show.IsRoutineActive, "the egg's show to start", 20);
            Assert.Equal(EventRewardClaimState.Claimed, EventSavedDataModule.PortalEvent.RewardStates[PortalPlay.EGG]);
            Assert.Equal($"Unlock Egg {PortalPlay.EGG}", _game.TrackedOnce("LTE Milestones", "Portal")["a"]);
            Assert.Equal(2, (int)EventSavedDataModule.PortalEvent.RewardStates[PortalPlay.EGG]);
            Assert.True(egg.Owner.IsActiveInScene);
            var creatures = _game.Find<AnimalsManager>();
            float start = Time.Now;
            _game.Wait(1);
            Assert.False(creatures.FindBabyAnimalByType(AnimalTypes.Black) is { Owner.IsActiveInScene: true });
            _game.Until(() => !show.IsRoutineActive, "the egg's show to end", 20);
            Assert.InRange(Time.Now - start, 3.9f, 5f);

            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Black) is { Owner.IsActiveInScene: true }, "Black's egg in the room", 10);
            Assert.Equal("BabyBlack", creatures.FindBabyAnimalByType(AnimalTypes.Black)!.Owner.Name);
            Assert.False(egg.Owner.IsActiveInScene);
            Assert.Contains("coin", _game.Portal().monitorItemSpriteRenderer.Sprite!.Name);

            _game.Wait(1);
            _game.CloseEventPopup();
            _game.OpenPopup(() => _game.Tap("EventButton"));
            var popup = _game.Find<EventPopup>();
            Assert.Equal(PortalContentType.CollectCoins, popup.PortalContentType);
            Assert.True(popup.endContent.Owner.IsActiveInScene);
            Assert.EndsWith("15", popup.endContent.CoinsText!.Text);
            _game.Tap("EventActionButton");
            _game.UntilJumperIsReady();
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.False(EventSavedDataModule.PortalEvent.PortalCooldownTime > Clock.Now);

            // The run that won the last star left a rest behind: with nothing left to collect, its skip still wakes the portal.
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to be back");
            _game.Wait(1);
            PortalPlay.Progress.SetPortalCooldown(Clock.Now.AddMinutes(10));
            EconomySavedDataModule.Coins.AddCoins(PortalPlay.Progress.PortalCooldownSkipCost);
            int coins = UglyPlay.Coins;
            _game.OpenPopup(() => _game.Tap("EventButton"));
            popup = _game.Find<EventPopup>();
            Assert.Equal(PortalContentType.TimerLock, popup.PortalContentType);
            _game.Tap("EventActionButton");
            _game.Wait(1);
            Assert.Equal(coins - PortalPlay.Progress.PortalCooldownSkipCost, UglyPlay.Coins);
            Assert.False(EventSavedDataModule.PortalEvent.PortalCooldownTime > Clock.Now);
            Assert.Equal(PortalContentType.CollectCoins, popup.PortalContentType);
            Assert.True(_game.IsVisible("EventActionButton"));
        }, PortalPlay.IN_THE_WINDOW);
    });

    /// <summary>Quitting in the middle of the egg's show keeps the egg, once: the next start has Black's egg in the room, and no second show.</summary>
    [Fact]
    public void Quitting_during_the_eggs_show_keeps_the_egg_once()
    {
        using var folder = new TemporaryFolder();
        PortalPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            PortalPlay.SkipAnnouncement();
            EventSavedDataModule.PortalEvent.ObtainedCollectablesCount = 12;
            _game.EnterRoom();
            var show = _game.PortalEggShow();
            _game.Until(() => show.IsRoutineActive, "the egg's show to start", 20);
            _game.Wait(1);
        }, PortalPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Claimed, EventSavedDataModule.PortalEvent.RewardStates[PortalPlay.EGG]);
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Black));
            _game.EnterRoom();
            _game.Wait(3);
            Assert.False(_game.PortalEggShow().IsRoutineActive);
            Assert.NotNull(_game.Portal());
            Assert.Null(Stage.Current.Find<Zumbloos.LTE.PortalEvent.Rewards.EventLockedEggRewardItem>());
            var creatures = _game.Find<AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Black) is not null, "Black's egg in the room", 10);
            Assert.Single(creatures.BabyAnimals, static _baby => _baby.AnimalType == AnimalTypes.Black);
        }, PortalPlay.IN_THE_WINDOW));
    }
}
