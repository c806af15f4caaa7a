using Zumbloos.Enums;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences.FlyingHat;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Rooms;

public sealed class FlyingHatJourneys
{
    private const AnimalTypes PILOT = AnimalTypes.PinkyHeart;
    private const AnimalTypes SECOND_PILOT = AnimalTypes.FireFox;

    [Theory]
    [InlineData(RoomID.Main)]
    [InlineData(RoomID.Second)]
    public void A_saved_hat_flies_an_adult_among_balloons_and_is_spent(RoomID _room)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_room}", Fly);
    }

    private static void Fly(string _folder, string _roomName)
    {
        // The sea hat was won first and the forest hat last, so the forest hat is on offer.
        new PreparedSave().WithOnboarding().WithCreature(PILOT).WithCreature(SECOND_PILOT)
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1)
            .With("IsHatDataConverted", 1).With("FlyingGameHatData", "[0,2]").WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            CharactersSavedDataModule.Animals.SetAnimalClothing(PILOT, ["BobbleBeanie"]);
            _game.EnterRoom();
            if (Enum.Parse<RoomID>(_roomName) == RoomID.Second) EnterBeach(_game);
            var flight = _game.Find<FlyingHatSequenceController>();
            var pilot = _game.Find<AnimalsManager>().FindAnimalByType(PILOT)!;
            var looks = pilot.SpineHelper.SkeletonAnimation;
            Assert.Equal(FlyingGameLevelType.Forest, OfferedHat(_game));

            DropHatOn(_game, pilot);
            Assert.Equal([FlyingGameLevelType.Ocean], HatsLeft());
            Assert.Contains("worn#forest", Worn(looks, "flyingHat"));
            Assert.Null(Worn(looks, "hat"));
            var takeOff = flight.AnimalPosition;

            // The next hat waits meanwhile, but nobody takes one during a flight, so a tap on it shows no hand.
            _game.UntilVisible("FlyingHat");
            _game.Tap("FlyingHat");
            _game.Wait(0.2f);
            Assert.False(Stage.Current.Find<DragHint>(_includeInactive: true)!.Owner.IsActive);
            var balloons = flight.balloonsManager.balloonGroupHolders.Single(_world => _world.Type == FlyingGameLevelType.Forest)
                .Groups.SelectMany(_group => _group.Balloons).ToList();

            // It rises to two units up, sways left, right and left again, and comes down where it took off.
            List<Vector3> path = [];
            while (flight.IsSequencePlaying)
            {
                path.Add(pilot.Position);
                _game.Wait(0.05f);
                if (path.Count == 140) Assert.Contains(balloons, _balloon => !_balloon.Owner.IsActive);
            }

            Assert.True(path.Count > 140, $"The flight lasted only {path.Count * 0.05f} s.");
            Assert.Equal(3.5f, path.Max(_at => _at.Y), 0.05f);
            Assert.Equal([-1, 1, -1], Sways(path));
            Assert.InRange(path.Min(_at => _at.X) - takeOff.X, -2.6f, -2.3f);
            Assert.InRange(path.Max(_at => _at.X) - takeOff.X, 2.3f, 2.6f);
            Assert.Equal(takeOff.X, pilot.Position.X, 0.05f);
            Assert.Equal(takeOff.Y, pilot.Position.Y, 0.05f);

            // It lands with its own hat back, and walks on.
            Assert.Null(Worn(looks, "flyingHat"));
            Assert.Contains("bobble_beanie", Worn(looks, "hat"));
            Assert.True(pilot.Enabled);
            Assert.Equal(AnimalState.Walking, pilot.State);

            // The hat left is offered next; once it is spent too, the panel has none.
            _game.UntilVisible("FlyingHat");
            Assert.Equal(FlyingGameLevelType.Ocean, OfferedHat(_game));
            DropHatOn(_game, _game.Find<AnimalsManager>().FindAnimalByType(SECOND_PILOT)!);
            Assert.Empty(HatsLeft());
            _game.Until(() => !flight.IsSequencePlaying, "the second flight to end");
            _game.Find<InteractableItemsManager>().TryShowSpecialItems();
            _game.Wait(1);
            Assert.False(_game.IsVisible("FlyingHat"));
        });
        Assert.Equal("[]", PreparedSave.ReadFrom(_folder)["FlyingGameHatData"]);
    }

    private static void EnterBeach(GameDriver _game)
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondBeach));
        _game.UntilScene(Scenes.SecondRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }

    private static FlyingGameLevelType OfferedHat(GameDriver _game)
    {
        _game.UntilVisible("FlyingHat");
        return _game.Find<ItemFlyingHat>().HatType;
    }

    private static List<FlyingGameLevelType> HatsLeft()
    {
        List<FlyingGameLevelType> left = [];
        var hats = ActivitiesSavedDataModule.FlyingGame;
        foreach (var world in Enum.GetValues<FlyingGameLevelType>().Where(hats.IsHatUnlocked)) left.Add(world);
        return left;
    }

    /// <summary>By finger, from the care panel onto the creature standing in view; one in the water or a toy is fetched first.</summary>
    private static void DropHatOn(GameDriver _game, AnimalBehaviour _pilot)
    {
        var camera = _game.Find<CameraMovement>();
        if (!StandsFree(_pilot))
        {
            // On the beach, the stretch of sand between the palm slide and the lounger.
            camera.SetPosition(_game.SceneName == nameof(Scenes.SecondRoom) ? 107 : _pilot.Position.X, true);
            _game.Until(() => _game.Find<AnimalsManager>().MoveAnimalOnscreen(_pilot.AnimalType, false), "the creature to come over");
        }

        camera.SetPosition(_pilot.Position.X, true);
        _game.Until(() => StandsFree(_pilot), "the creature to stand", 5);
        _game.Press("FlyingHat");
        _game.Move(_pilot.Owner.Name);
        _game.Release();
        _game.Until(() => _game.Find<FlyingHatSequenceController>().IsSequencePlaying, "the flight", 2);
    }

    private static bool StandsFree(AnimalBehaviour _animal) =>
        _animal is { State: AnimalState.Walking or AnimalState.Waiting, IsGrounded: true, IsInBeachPool: false, Toy: null };

    /// <summary>Which way the creature went, in turn, leaving out moves of less than a unit.</summary>
    private static List<int> Sways(List<Vector3> _path)
    {
        List<int> sways = [];
        var turnedAt = _path[0].X;
        var way = 0;
        foreach (var at in _path)
        {
            var since = at.X - turnedAt;
            if (Math.Abs(since) < 1) continue;
            if (Math.Sign(since) != way) sways.Add(way = Math.Sign(since));
            turnedAt = at.X;
        }

        return sways;
    }

    private static string? Worn(SkeletonView _view, string _slot) => _view.Skeleton.FindSlot(_slot)!.Attachment?.Page?.Path;
}
