/*
 * Tests the dress-up popups in a small test scene, without the wardrobe or the panel. Open reaches
 * that scene from the start menu and returns its popup manager; the tests then ask for the food
 * game popup and follow its buttons. Which popup appears depends on whether the candyfluff is
 * grown, owned as an egg or missing. Buying or fetching an egg leaves its target in CharacterCache
 * and NavigationCache, which the tests read before the main room loads.
 */
using Journeys.Characters;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.TestScene;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.DressUp;

public sealed class StationsPopupsJourneys
{
    /// <summary>
    /// Has to match the price the game itself charges for the parent. The cases use a balance of
    /// exactly 18, which must be enough, and of 17, which must not.
    /// </summary>
    private const int PARENT_PRICE = 18;

    [Fact]
    public void A_food_game_prize_asks_for_the_grown_candyfluff_and_a_prize_popup_offers_play_only_for_a_built_game() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var popups = Open(_game);
            popups.ShowGetEggFoodGamePopup();
            _game.Wait(0.5f);
            Assert.True(popups.IsPopupOfTypeActive(Popups.GrowZumbloosPopup));
            popups.CloseActivePopup();
            _game.Wait(0.5f);

            // Granted while the game runs, so the same call as before must now choose the other
            // popup.
            Nursery.Own(CottonCandyfluff, AnimalLifeTypes.Adult);
            popups.ShowGetEggFoodGamePopup();
            _game.Wait(0.5f);
            Assert.True(popups.TryGetPopupOfType(Popups.FoodGameCloth, out MinigameClothPopup? food));
            Assert.True(popups.IsPopupOfTypeActive(Popups.FoodGameCloth));
            Assert.True(food.btnPlay.Owner.IsActiveInScene);
            popups.CloseActivePopup();
            _game.Wait(0.5f);

            // The prize of a game shows its play button, which leads the scene's listener to that game.
            var jumper = DressUpPopupsTemplate.BuildMinigameCloth(
                popups.safeAreaTransform!.Owner.Get<UiRect>()!, "JumperCloth", GamesList.Jumper, default);
            // Hidden before it is registered, so that ShowPopup is what brings it up.
            jumper.Owner.SetActive(false);
            popups.popups.Add(new(Popups.FlyGameCloth, jumper));
            // Run again after the list has grown, so that the manager also takes in the added
            // popup.
            popups.InitializeBase(null);
            List<GamesList> played = [];
            // Null listeners come first and the real one after. The single entry expected in
            // played shows that registering twice neither breaks the button nor calls the listener
            // twice.
            popups.AddLeaveDressUpListeners(null, null);
            popups.AddLeaveDressUpListeners(played.Add, null);
            popups.ShowPopup(Popups.FlyGameCloth);
            _game.Wait(0.8f);
            Assert.True(jumper.btnPlay.Owner.IsActiveInScene);
            _game.Tap(jumper.btnPlay.Owner);
            Assert.Equal([GamesList.Jumper], played);
        }));

    /// <summary>
    /// Covers the exact price with the parent's home closed and open, and one coin too few.
    /// </summary>
    [Theory]
    [InlineData(PARENT_PRICE, false)]
    [InlineData(PARENT_PRICE, true)]
    [InlineData(PARENT_PRICE - 1, false)]
    public void Buying_a_missing_parent_pays_saves_the_next_egg_and_goes_to_its_home_or_else_the_nursery(int _coins, bool _homeOpen)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_coins} {_homeOpen}", static (_folder, _case) =>
        {
            var (coins, homeOpen) = (int.Parse(_case.Split(' ')[0]), bool.Parse(_case.Split(' ')[1]));
            var save = new PreparedSave().WithOnboarding().WithCreature(PinkyHeart).WithCoins(coins);
            (homeOpen ? save.WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace) : save.WithAreas(RoomAreas.MainRoomNursery))
                .WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var popups = Open(_game);
                // Taken before the purchase, as the new egg receives this number and the counter
                // moves on by one: with 5 here, the egg's SpawnId is 5 and the counter becomes 6.
                int id = Nursery.Saved.GlobalAnimalId;
                popups.ShowGetEggFoodGamePopup();
                _game.Wait(0.8f);
                Assert.True(popups.TryGetPopupOfType(Popups.GrowZumbloosPopup, out DressUpGrowZumblooPopup? grow));
                var parent = grow.animalHintUI.requiredAnimalRight;
                // Listening starts before the tap so that the payment checked by PaidOnce is
                // caught.
                _game.StartListening();
                _game.Tap(parent.buttonBuy.Owner);
                _game.Wait(0.2f);

                // One coin short, the coins, the id counter and the list of owned creatures stay
                // as they were and the popup stays open. The return skips the checks for a
                // completed purchase.
                if (coins < PARENT_PRICE)
                {
                    Assert.Equal((coins, id, false), (EconomySavedDataModule.Coins.Coins, Nursery.Saved.GlobalAnimalId, Nursery.Saved.AnimalExists(DozoziCloudybear)));
                    Assert.True(popups.IsPopupOfTypeActive(Popups.GrowZumbloosPopup));
                    return;
                }

                Assert.Equal(0, EconomySavedDataModule.Coins.Coins);
                Assert.Equal($"-{PARENT_PRICE}", _game.PaidOnce("GrowZumblooPopup None")["v"]);
                Assert.Equal((AnimalLifeTypes.Egg, id + 1), (Nursery.Saved.GetAnimalLifeType(DozoziCloudybear), Nursery.Saved.GlobalAnimalId));
                Assert.Equal(id, Nursery.Saved.GetAnimalData(DozoziCloudybear)?.SpawnId);
                // These caches tell the main room which egg to bring into view, so they are
                // checked before that scene is awaited.
                Assert.Contains(DozoziCloudybear, CharacterCache.PrioritizedAnimals);
                Assert.Equal(DozoziCloudybear, CharacterCache.AnimalForEggScroll);
                // The terrace is the parent's home. When the save has not opened it, the player is
                // sent to the nursery.
                Assert.Equal(homeOpen ? RoomAreas.MainRoomTerrace : RoomAreas.MainRoomNursery, NavigationCache.SelectedRoom.Area);
                _game.UntilScene(Scenes.MainRoom);
            });
        });
    }

    [Fact]
    public void An_owned_egg_of_the_candyfluff_is_got_in_its_room() => FreshProcess.Run(static _folder =>
    {
        // Owning the egg means nothing has to be bought, so the popup's hatch button leads
        // straight to the room.
        new PreparedSave().WithOnboarding().WithCreature(PinkyHeart).WithCreature(CottonCandyfluff, AnimalLifeTypes.Egg).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            var popups = Open(_game);
            popups.ShowGetEggFoodGamePopup();
            _game.Wait(0.8f);
            Assert.True(popups.TryGetPopupOfType(Popups.GrowZumbloosPopup, out DressUpGrowZumblooPopup? grow));
            _game.Tap(grow.animalHintUI.mainAnimal.buttonHatch.Owner);
            _game.Wait(0.2f);
            Assert.Contains(CottonCandyfluff, CharacterCache.PrioritizedAnimals);
            Assert.Equal(CottonCandyfluff, CharacterCache.AnimalForEggScroll);
            Assert.False(popups.IsPopupOfTypeActive(Popups.GrowZumbloosPopup));
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    /// <summary>
    /// The start menu must be reached before the test scene is opened. The manager exists only in
    /// that scene, so it is looked up last.
    /// </summary>
    private static DressupPopupsManager Open(GameDriver _game)
    {
        _game.ReachStartMenu();
        DressUpPopupsTestSceneTemplate.Open();
        _game.UntilScene(DressUpPopupsTestSceneTemplate.SCENE_NAME);
        _game.Wait(0.5f);
        return _game.Find<DressupPopupsManager>();
    }
}
