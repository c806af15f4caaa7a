using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Vacuum;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Journeys.Kitchen;

/// <summary>The second room's kitchen with the vacuum, the octopus, the tea table, the bunny bed and the easel in it.</summary>
internal static class KitchenFloor
{
    public const AnimalTypes RIDER = Playground.RIDER;
    public const AnimalTypes FRIEND = Playground.FRIEND;

    public static PreparedSave Save => Furnished.SaveWith(RIDER, FRIEND)
        .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1)
        .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen)
        .With("MergeUnlockedItem0", 1).With("MergeUnlockedItem1", 1).With("MergeUnlockedItem2", 1).With("MergeUnlockedItem3", 1)
        .WithToy(SpecialUnlockableItems.BunnyBed).WithToy(SpecialUnlockableItems.Easel);

    public static void Play(string _folder, Action<GameDriver> _play, int _seed = 1)
    {
        Save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.EnterKitchen();
            _game.KeepOffTheRides();
            _play(_game);
        }, new DriverOptions { Seed = _seed });
    }

    public static void EnterKitchen(this GameDriver _game)
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
        _game.UntilScene(Scenes.SecondRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }

    public static ToyBase Seat(string _name) => Playground.Seat(_name);

    /// <summary>Stops the vacuum, by its dock or in the corner by the counter where it takes no drop meant for another toy.</summary>
    public static ToyVacuum ParkVacuum(this GameDriver _game, bool _atTheDock = false)
    {
        var vacuum = _game.Find<ToyVacuum>();
        vacuum.StopVacuumMovement();
        vacuum.rb.Position = _atTheDock ? MathHelper.OnFloor(7.5f, -0.6f) : MathHelper.OnFloor(-12, -3.4f);
        _game.Step();
        return vacuum;
    }
}
