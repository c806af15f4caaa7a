using Journeys.Characters;
using Zumbloos.Area.Orangery;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Journeys.Orangery;

public sealed class GreenhouseJourneys
{
    /// <summary>The greenhouse's own keys, which a first visit starts without.</summary>
    private static readonly string[] GREENHOUSE_FLAGS =
    [
        "OrangeryVisited", "CompletedPlantTutorialStep", "PlantCurrency", "Strawberry_Unlocked", "Carrot_Unlocked", "Potato_Unlocked",
        "Tomato_Unlocked", "PlantingSpotOwned_0", "PlantingSpotOwned_1", "PlantingSpotOwned_2",
    ];

    private static readonly CoinLockedItems[] PLAIN_TOYS =
    [
        CoinLockedItems.ToyOrangerySwing, CoinLockedItems.ToyPoolFountain, CoinLockedItems.ToyOrangeryDressUp, CoinLockedItems.ToyPetBowl,
        CoinLockedItems.ToyPetHammock, CoinLockedItems.ToyPetPicnic, CoinLockedItems.ToyPetSeesaw, CoinLockedItems.ToyTableBlue,
        CoinLockedItems.ToyTablePurple, CoinLockedItems.ToyTableYellow,
    ];

    private static readonly CoinLockedItems[] GRILLS = [CoinLockedItems.ToyMiniGrill, CoinLockedItems.ToyLargeGrill];

    [Fact]
    public void A_first_visit_by_the_garden_door_asks_for_a_seed_keeps_the_player_in_and_boxes_every_coin_toy_but_the_grills() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            Assert.Equal((RoomID.Orangery, RoomAreas.OrangeryGreenhouse), NavigationCache.SelectedRoom);

            var (garden, saved) = (_game.Find<PlantManager>(), OrangerySavedDataModule.Orangery);
            Assert.Equal((true, true, true, RoomDoorState.Open), (
                WorldSavedDataModule.Areas.OrangeryVisited, saved.IsPlantUnlocked(HarvestType.Strawberry), saved.IsSpotOwned(0),
                WorldSavedDataModule.Areas.OrangeryDoorState));
            Assert.Equal([false, false, false, false], Enum.GetValues<InteractableOrangeryItemType>()
                .Select(_tool => garden.InteractableItemsDictionary[_tool].Owner.IsActive));
            _game.Until(() => garden.plantSpots[0].Hint is { IsVisible: true, ActiveHint: HintType.PlantSeeds }, "the free pot to ask for seeds", 3);
            Assert.All(garden.plantSpots.Skip(1), _spot => Assert.False(saved.IsSpotOwned(_spot.SpotId)));

            // The first visit's boxes are saved for every coin toy the room does not leave out; the grills come later.
            var gifts = EconomySavedDataModule.Gifts;
            Assert.All(PLAIN_TOYS.Append(CoinLockedItems.ToyFrogMerchant), _toy => Assert.True(gifts.IsCoinGiftBoxSpawned(_toy), $"{_toy} has no box."));
            Assert.All(GRILLS, _grill => Assert.False(gifts.IsCoinGiftBoxSpawned(_grill), $"{_grill} has a box already."));

            // The walkthrough keeps the player in the greenhouse.
            _game.PressKey(Key.Escape);
            _game.Wait(2);
            Assert.Equal(nameof(Scenes.Orangery), _game.SceneName);
        });
    });

    [Fact]
    public void The_greenhouse_door_leads_back_to_the_garden_door_of_the_house_and_then_in_again() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var gardenDoorX = _game.Find<OrangeryDoor>().Transform.Position.X;
            _game.GoThroughGreenhouseDoor();
            var door = _game.Find<OrangeryDoor>();
            Assert.Equal(RoomID.Main, door.LeadsToRoom);
            Assert.InRange(door.Pixel().X, 0, Screen.Width);
            var tune = MusicController.Instance.MainMusic.roomMusic.MainSource;
            _game.Until(() => tune is { IsPlaying: true, Clip.Name: "OrangeryTune" }, "the greenhouse's tune", 3);

            _game.Tap(door.Pixel(2));
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.Equal(gardenDoorX, Camera.Main!.Transform.Position.X, 3);
            _game.Until(() => tune.Clip?.Name == "RoomTune", "the house's tune again", 3);
        }, new DriverOptions { Save = Journey.FullHouse }));

    [Fact]
    public void The_albums_way_to_the_frog_saves_the_door_open_and_brings_the_camera_to_the_frog() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("OrangeryDoorState", (int)RoomDoorState.UnlockedClosed).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FrogMerchant);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
            _game.UntilScene(Scenes.Orangery);
            Assert.Equal(RoomDoorState.Open, WorldSavedDataModule.Areas.OrangeryDoorState);
            var frog = _game.Find<Zumbloos.Area.Orangery.Orangery>().ItemsDisplay.GetCoinLockedItem<Component>(CoinLockedItems.ToyFrogMerchant);
            Assert.NotNull(frog);
            var camera = _game.Find<CameraMovement>();
            _game.Until(() => !camera.IsMovingTransition && Math.Abs(camera.Transform.Position.X - frog.Transform.Position.X) < 1, "the camera to reach the frog", 8);
        });
    });

    /// <summary>The full house before its first step into the greenhouse: the door open, the greenhouse's own keys unset.</summary>
    private static PreparedSave FirstVisit()
    {
        var save = PreparedSave.ReadFrom(Journey.FullHouse).With("AvailableHarvestedItems", "{}").With("FoodRecipeInventory", "{}");
        foreach (var key in GREENHOUSE_FLAGS) save = save.With(key, 0);
        foreach (var toy in PLAIN_TOYS.Concat(GRILLS).Append(CoinLockedItems.ToyFrogMerchant)) save = save.With(toy.ToString(), 0);
        return save;
    }
}

public static class GreenhouseDoor
{
    /// <summary>From the house's garden through its greenhouse door, until the greenhouse has uncovered.</summary>
    public static void GoThroughGreenhouseDoor(this GameDriver _game)
    {
        var door = _game.Find<MainRoom>().Owner.GetInChildren<OrangeryDoor>()!;
        _game.ScrollTo(door.Owner);
        _game.Wait(1);
        _game.Tap(door.Pixel(2));
        _game.UntilScene(Scenes.Orangery);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}
