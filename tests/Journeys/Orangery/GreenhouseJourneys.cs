/*
 * Plays the greenhouse from a player's side: the planting walkthrough, the gift boxes, the door
 * both ways, the frog, its egg and a birthday party. A journey runs through FreshProcess.Run with
 * a folder, and its starting state comes from a prepared save written there before Journey.Play,
 * or from the save named in DriverOptions. The driver then taps and waits, and the assertions
 * compare objects in the scene with the saved data modules. Journeys about a new player start from
 * FirstVisit, which zeroes what the greenhouse itself hands out. GoThroughGreenhouseDoor needs the
 * house on screen, so EnterRoom comes first.
 */
using Journeys.Characters;
using Zumbloos.Area.Orangery;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Journeys.Orangery;

/// <summary>
/// The journeys and their play bodies are static lambdas, so they can capture no locals from around
/// them: what a body needs reaches it through the folder, the driver or static members.
/// </summary>
public sealed class GreenhouseJourneys
{
    /// <summary>The greenhouse's own keys, which a first visit starts without.</summary>
    private static readonly string[] GREENHOUSE_FLAGS =
    [
        "OrangeryVisited", "CompletedPlantTutorialStep", "PlantCurrency", "Strawberry_Unlocked", "Carrot_Unlocked", "Potato_Unlocked",
        "Tomato_Unlocked", "PlantingSpotOwned_0", "PlantingSpotOwned_1", "PlantingSpotOwned_2",
    ];

    /// <summary>
    /// FirstVisit clears these by using the enum name as the save key, and the first journey then
    /// expects a box for each. A toy added here must therefore be saved under its enum name and be
    /// boxed on the first visit. The frog merchant is appended separately in both places.
    /// </summary>
    private static readonly CoinLockedItems[] PLAIN_TOYS =
    [
        CoinLockedItems.ToyOrangerySwing, CoinLockedItems.ToyPoolFountain, CoinLockedItems.ToyOrangeryDressUp, CoinLockedItems.ToyPetBowl,
        CoinLockedItems.ToyPetHammock, CoinLockedItems.ToyPetPicnic, CoinLockedItems.ToyPetSeesaw, CoinLockedItems.ToyTableBlue,
        CoinLockedItems.ToyTablePurple, CoinLockedItems.ToyTableYellow, CoinLockedItems.ToyGazeboBed, CoinLockedItems.ToyGazeboMat,
    ];

    /// <summary>
    /// Kept apart from the plain toys because their boxes wait for the walkthrough to be completed,
    /// while the others are boxed on arrival.
    /// </summary>
    private static readonly CoinLockedItems[] GRILLS = [CoinLockedItems.ToyMiniGrill, CoinLockedItems.ToyLargeGrill];

    /// <summary>
    /// Starts with the greenhouse's keys at zero, so whatever is found unlocked, owned or boxed was
    /// granted by the visit and not by the save.
    /// </summary>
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
            // FirstVisit zeroed the visit, the strawberry and pot 0, so three true values show
            // that coming in set them. Comparing one tuple reports the four values together when
            // one is wrong.
            Assert.Equal((true, true, true, RoomDoorState.Open), (
                WorldSavedDataModule.Areas.OrangeryVisited, saved.IsPlantUnlocked(HarvestType.Strawberry), saved.IsSpotOwned(0),
                WorldSavedDataModule.Areas.OrangeryDoorState));
            // The expected list has four entries, so another value in the tool enum fails here
            // until its state on a first visit is decided.
            Assert.Equal([false, false, false, false], Enum.GetValues<InteractableOrangeryItemType>()
                .Select(_tool => garden.InteractableItemsDictionary[_tool].Owner.IsActive));
            // The pattern also fails on a null hint, so the wait covers the time before the hint
            // exists as well as the time before it shows.
            _game.Until(() => garden.plantSpots[0].Hint is { IsVisible: true, ActiveHint: HintType.PlantSeeds }, "the free pot to ask for seeds", 3);
            Assert.All(garden.plantSpots.Skip(1), _spot => Assert.False(saved.IsSpotOwned(_spot.SpotId)));

            // The first visit's boxes are saved for every coin toy the room does not leave out; the grills come later.
            var gifts = EconomySavedDataModule.Gifts;
            Assert.All(PLAIN_TOYS.Append(CoinLockedItems.ToyFrogMerchant), _toy => Assert.True(gifts.IsCoinGiftBoxSpawned(_toy), $"{_toy} has no box."));
            Assert.All(GRILLS, _grill => Assert.False(gifts.IsCoinGiftBoxSpawned(_grill), $"{_grill} has a box already."));

            // The walkthrough keeps the player in the greenhouse.
            _game.PressKey(Key.Escape);
            // Leaving would take a moment, so the scene is checked after a pause; checked at once,
            // it would still be the greenhouse even if Escape had started a way out.
            _game.Wait(2);
            Assert.Equal(nameof(Scenes.Orangery), _game.SceneName);
        });
    });

    /// <summary>
    /// Follows the saved step as it counts up: 1 once the seed is in, 2 once watered, 3 once
    /// picked, 4 once dug out. Each tap waits for the state before it, because the same tap on the
    /// pot plants, waters, picks or digs according to what stands there.
    /// </summary>
    [Fact]
    public void The_walkthrough_plants_waters_picks_and_digs_the_free_pot_and_then_brings_out_the_grills_and_fertilisers() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            var (garden, unlocks, tutorial) = (_game.Find<PlantManager>(), _game.Find<OrangeryUnlocksController>(), _game.Find<PlantTutorialController>());
            var (pot, player, tools) = (garden.plantSpots[0], PlayerSavedDataModule.Player, garden.InteractableItemsDictionary);
            _game.Until(() => pot.Hint is { IsVisible: true }, "the free pot to ask for seeds", 3);

            // The free seed goes in; a moment later the next seed is announced, and a tap sends the news away.
            TapThePot(_game, pot);
            _game.UntilVisible("SeedStrawberry");
            _game.Wait(1);
            _game.Tap("SeedStrawberry");
            // Waits on the stored record and not on the picture, so the step checked next is read
            // after the planting has been saved.
            _game.Until(() => OrangerySavedDataModule.LoadPlantDataFromFile(0) is { State: PlantState.Seed }, "the seed to be saved", 3);
            Assert.Equal(1, player.CompletedPlantTutorialStep);
            // The popup must still be hidden at the moment the seed is saved; the wait below then
            // shows that it comes later and by itself.
            Assert.False(unlocks.seedsUnlocksPopup.Owner.IsActive);
            _game.Until(() => unlocks.seedsUnlocksPopup.Owner.IsActive, "the next seed's popup", 5);
            Assert.True(OrangerySavedDataModule.Orangery.IsPlantUnlocked(HarvestType.Carrot));
            // A recipe of the new seed may follow it; each goes at a tap, and the watering can comes once all have gone.
            for (var popups = 0; popups < 3 && (unlocks.seedsUnlocksPopup.Owner.IsActive || unlocks.recipesUnlocksPopup.Owner.IsActive); popups++)
            {
                // The loop ends after three popups at most, so one that will not close fails the
                // wait for the watering can below instead of looping for ever. The pause after the
                // tap gives a following popup time to show before the condition is read again.
                _game.Wait(1);
                _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                _game.Wait(1);
            }

            _game.Until(() => tools[InteractableOrangeryItemType.WateringCan].Owner.IsActive, "the watering can once the news has gone", 3);

            // The first watering grows the plant to full at once.
            TapThePot(_game, pot);
            _game.Until(() => pot.Growable.ActiveState == PlantState.Harvest, "the plant to ripen", 8);
            Assert.Equal(2, player.CompletedPlantTutorialStep);

            // Crops and suns are counted before the tap, so the checks after it measure what this
            // one harvest added.
            int crops = OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Strawberry);
            int suns = OrangerySavedDataModule.Orangery.GrowableCurrency;
            TapThePot(_game, pot);
            _game.Until(() => OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Strawberry) > crops, "the crop to be stored", 3);
            Assert.True(OrangerySavedDataModule.Orangery.GrowableCurrency > suns);
            Assert.Equal(3, player.CompletedPlantTutorialStep);
            _game.Until(() => tools[InteractableOrangeryItemType.Shovel].Owner.IsActive, "the shovel", 3);

            // Dug out, the pot is empty and the walkthrough is done; the grills' boxes and the fertilisers come 2.5 s later.
            _game.Until(() => pot.Growable.ActiveState == PlantState.Withered, "the picked plant to wither", 5);
            TapThePot(_game, pot);
            // A null record is how an empty pot is stored; a withered plant would still have one.
            _game.Until(() => OrangerySavedDataModule.LoadPlantDataFromFile(0) is null, "the pot's record to go", 3);
            Assert.Equal(4, player.CompletedPlantTutorialStep);
            // Has to follow the wait for the record directly: the boxes are due 2.5 s after the
            // digging, and a pause here would let them arrive before this check.
            Assert.False(EconomySavedDataModule.Gifts.IsCoinGiftBoxSpawned(CoinLockedItems.ToyMiniGrill));
            _game.Until(() => GRILLS.All(EconomySavedDataModule.Gifts.IsCoinGiftBoxSpawned), "the grills' boxes", 4);
            Assert.True(tools[InteractableOrangeryItemType.QualityFertilizer].Owner.IsActive && tools[InteractableOrangeryItemType.SpeedGrowFertilizer].Owner.IsActive);
            Assert.False(tutorial.IsTutorialActive);
        });
    });

    /// <summary>
    /// The save contradicts itself: the step says harvest, but the plant is an unwatered seed that
    /// cannot be picked. The walkthrough must go by the plant and step back in memory, while the
    /// step in the save stays where it was.
    /// </summary>
    [Fact]
    public void A_walkthrough_left_at_the_harvest_with_its_plant_unwatered_goes_back_to_watering_and_keeps_its_saved_step() =>
        FreshProcess.Run(static _folder =>
    {
        // These values put back some of the keys that FirstVisit has just zeroed, so they must
        // come after it in the chain.
        FirstVisit().With("OrangeryVisited", 1).With("CompletedPlantTutorialStep", (int)PlantTutorialStep.Harvest)
            .With("PlantingSpotOwned_0", 1).With("Strawberry_Unlocked", 1)
            .WithJson("PlantedGrowable_0", new SaveablePlantData(HarvestType.Strawberry, PlantState.Seed, false, DateTime.UtcNow, 0))
            .WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            // The full name is needed because inside this namespace the bare word Orangery means
            // the namespace Journeys.Orangery and not the class.
            var tutorial = _game.Find<Zumbloos.Area.Orangery.Orangery>().tutorialController;
            var pot = _game.Find<PlantManager>().plantSpots[0];
            Assert.Equal((true, PlantTutorialStep.WaterPlant), (tutorial.IsTutorialActive, tutorial.CurrentStep));
            // CurrentStep has gone back to watering, yet the saved number has not; the last check
            // repeats this after the plant has ripened.
            Assert.Equal((int)PlantTutorialStep.Harvest, PlayerSavedDataModule.Player.CompletedPlantTutorialStep);

            // The watering is the walkthrough's: it grows the seed to full at once.
            _game.Wait(1);
            TapThePot(_game, pot);
            _game.Until(() => pot.Growable.ActiveState == PlantState.Harvest, "the plant to ripen", 8);
            Assert.Equal((int)PlantTutorialStep.Harvest, PlayerSavedDataModule.Player.CompletedPlantTutorialStep);
        });
    });

    /// <summary>
    /// The save has the walkthrough completed and the grills' keys at zero, as if the game had been
    /// closed in the 2.5 s between the digging and the boxes. Arrival alone must make up for it, so
    /// the boxes are checked without any wait.
    /// </summary>
    [Fact]
    public void A_player_who_left_before_the_grills_came_out_finds_their_boxes_on_the_next_visit() => FreshProcess.Run(static _folder =>
    {
        FirstVisit().With("OrangeryVisited", 1).With("CompletedPlantTutorialStep", (int)PlantTutorialStep.Completed)
            .With("PlantingSpotOwned_0", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            Assert.All(GRILLS, _grill => Assert.True(EconomySavedDataModule.Gifts.IsCoinGiftBoxSpawned(_grill), $"{_grill} has no box."));
            var greenhouse = _game.Find<Zumbloos.Area.Orangery.Orangery>();
            Assert.False(greenhouse.tutorialController.IsTutorialActive);

            // The grills dress their cook from the food game's own restaurants, prices and levels included.
            Assert.Same(AllRestaurantsSO.Shared.Restaurants, greenhouse.restaurantsData.DataList);
            Assert.All(greenhouse.restaurantsData.DataList, static _restaurant => Assert.NotEmpty(_restaurant.Levels));
            // The count must be exactly one: a second record for the same grill would mean that it
            // had been boxed twice. A gift refers to its toy by the enum's number.
            Assert.Equal(1, EconomySavedDataModule.Gifts.GetGiftDataOfType(GiftboxType.CoinItem).Count(_gift => _gift.giftIndex == (int)CoinLockedItems.ToyMiniGrill));
        });
    });

    /// <summary>
    /// Goes in, comes back out and follows the music both ways. The door must also lie within the
    /// width of the screen on each side, so that the player arrives looking at the door just used.
    /// </summary>
    [Fact]
    public void The_greenhouse_door_leads_back_to_the_garden_door_of_the_house_and_then_in_again() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            var door = _game.Find<OrangeryDoor>();
            Assert.Equal(RoomID.Main, door.LeadsToRoom);
            Assert.InRange(door.Pixel().X, 0, Screen.Width);
            // The same source is held across the change of scene and read again in the house, so
            // the room music must go on playing through it with another clip.
            var tune = MusicController.Instance.MainMusic.roomMusic.MainSource;
            _game.Until(() => tune is { IsPlaying: true, Clip.Name: "OrangeryTune" }, "the greenhouse's tune", 3);

            _game.Tap(door.Pixel(2));
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            // The door is looked up again because this is the one in the house; the variable above
            // still refers to the greenhouse's.
            Assert.InRange(_game.Find<OrangeryDoor>().Pixel().X, 0, Screen.Width);
            // The clip may be null between two tunes; the null-conditional read counts that as not
            // yet there instead of throwing.
            _game.Until(() => tune.Clip?.Name == "RoomTune", "the house's tune again", 3);
        }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>
    /// The door is saved as unlocked but closed and is never tapped here, so finding it open
    /// afterwards shows that this way in opens it too.
    /// </summary>
    [Fact]
    public void The_albums_way_to_the_frog_saves_the_door_open_and_brings_the_camera_to_the_frog() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("OrangeryDoorState", (int)RoomDoorState.UnlockedClosed).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            // The target is added before the change of scene, and nothing later in the journey
            // tells the camera where to go.
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FrogMerchant);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
            _game.UntilScene(Scenes.Orangery);
            Assert.Equal(RoomDoorState.Open, WorldSavedDataModule.Areas.OrangeryDoorState);
            var frog = _game.Find<Zumbloos.Area.Orangery.Orangery>().ItemsDisplay.GetCoinLockedItem<Component>(CoinLockedItems.ToyFrogMerchant);
            Assert.NotNull(frog);
            var camera = _game.Find<CameraMovement>();
            // Both conditions are needed: a camera merely sweeping past the frog is near it but
            // still moving, and one that has not set off is still but far away.
            _game.Until(() => !camera.IsMovingTransition && Math.Abs(camera.Transform.Position.X - frog.Transform.Position.X) < 1, "the camera to reach the frog", 8);
        });
    });

    /// <summary>
    /// Starts the sequence by a direct call, so the journey covers the egg's way out and not what
    /// earns the egg.
    /// </summary>
    [Fact]
    public void The_frogs_egg_bounces_out_by_the_greenhouse_door_and_fades_there() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            var egg = _game.Find<Zumbloos.Area.Orangery.Orangery>().UnlocksController.eggUnlockController!;
            var exit = _game.Find<OrangeryDoor>().ObjectExitPosition;
            Assert.False(egg.Owner.IsActive);

            egg.PlayEggUnlockSequence();
            Assert.True(egg.Owner.IsActive);
            // Compares only the horizontal position, since the egg bounces and its height keeps
            // changing on the way.
            _game.Until(() => Math.Abs(egg.eggItem.EggItemTransform.Position.X - exit.X) < 0.5f, "the egg to reach the door", 12);
            _game.Until(() => egg.eggItem.eggGraphic.Color.A < 0.01f, "the egg to fade", 3);
        }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>
    /// The cake is put into the save, then dragged onto a creature. The party has to start from
    /// that drop, put a hat on the host, end by itself and leave each creature enabled and
    /// bareheaded.
    /// </summary>
    [Fact]
    public void A_birthday_cake_given_in_the_greenhouse_holds_a_party_there_and_every_guest_goes_home_without_its_hat() =>
        FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("BirthdayCake", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            var party = _game.Find<BirthdayController>();
            var animals = _game.Find<AnimalsManager>();
            var host = animals.Animals[0];
            _game.UntilVisible("BirthdayCake");
            // The condition itself does the work: it asks for the move again at each check until
            // the call returns true.
            _game.Until(() => animals.MoveAnimalOnscreen(host.AnimalType, false), "the creature to come over");
            _game.Wait(1.5f);

            // One that a friend has stopped to talk to takes no cake: a player waits for the chat to end.
            _game.Until(() => host.CanInteract, "the creature to be free for its cake", AnimalDialog.LONGEST_TALK + 1);
            // Press, move and release make one drag, with the host's object name as the place to
            // drop the cake.
            _game.Press("BirthdayCake");
            _game.Move(host.Owner.Name);
            _game.Release();
            _game.Until(() => party.IsSequencePlaying, "the party", 2);
            Assert.True(party.Hats.HasHat(host));

            _game.Until(() => !party.IsSequencePlaying, "the party to end", 60);
            _game.Wait(1);
            Assert.All(animals.Animals, _guest => Assert.True(_guest.Enabled && !party.Hats.HasHat(_guest)));
        });
    });

    /// <summary>The full house before its first step into the greenhouse: the door open, the greenhouse's own keys unset.</summary>
    private static PreparedSave FirstVisit()
    {
        // The harvest and recipe stores hold JSON, so they are emptied with an empty object, while
        // the keys below are plain numbers set to 0.
        var save = PreparedSave.ReadFrom(Journey.FullHouse).With("AvailableHarvestedItems", "{}").With("FoodRecipeInventory", "{}");
        foreach (var key in GREENHOUSE_FLAGS) save = save.With(key, 0);
        foreach (var toy in PLAIN_TOYS.Concat(GRILLS).Append(CoinLockedItems.ToyFrogMerchant)) save = save.With(toy.ToString(), 0);
        return save;
    }

    /// <summary>
    /// Taps the pot as a player does, with no creature standing before it: one there is drawn over the pot and takes the tap, as two
    /// that stop to talk in front of it do, and a player would wait for them to walk on.
    /// </summary>
    private static void TapThePot(GameDriver _game, PlantSpot _pot)
    {
        var x = _pot.Owner.Transform.Position.X;
        // A creature is in the way if its distance from the pot is less than its own reach. With
        // the pot at 12 and a creature of reach 1.5 at 12.8, the distance 0.8 is under 1.5 and it
        // goes to 17; one at 14 stays where it is. Only X changes, and the tap follows at once,
        // before anyone can walk back.
        foreach (var creature in Stage.Current.FindAll<Zumbloos.Hub.Characters.CharacterBase>().Where(_creature => MathF.Abs(_creature.Position.X - x) < _creature.ReachAside))
            creature.TeleportCharacterToPos(creature.Position with { X = x + BEFORE_THE_POT });
        _game.Tap(_pot.Owner);
    }

    /// <summary>How far aside of the pot, in world units, a creature standing before it is moved: clear of it and still in view.</summary>
    private const float BEFORE_THE_POT = 5;
}

/// <summary>
/// Holds the way in as an extension of the driver, so that a journey reads as a list of the
/// player's actions.
/// </summary>
public static class GreenhouseDoor
{
    /// <summary>From the house's garden through its greenhouse door, until the greenhouse has uncovered.</summary>
    public static void GoThroughGreenhouseDoor(this GameDriver _game)
    {
        // Searches below the main room's object, so this works only while the house is loaded. The
        // null-forgiving mark means that a house without the door fails at the next line.
        var door = _game.Find<MainRoom>().Owner.GetInChildren<OrangeryDoor>()!;
        // Scrolling and settling come before the tap, because the door's pixel is worked out from
        // where it stands on screen at that moment.
        _game.ScrollTo(door.Owner);
        _game.Wait(1);
        _game.Tap(door.Pixel(2));
        _game.UntilScene(Scenes.Orangery);
        // The scene is reached while the loading screen may still cover it, so callers can tap
        // only after the fade has ended.
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}
