using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Octopus;
using Zumbloos.Hub.Toys.Tables;
using Zumbloos.Hub.Toys.Vacuum;

namespace Journeys.Kitchen;

public sealed class KitchenFullHouseTests
{
    [Fact]
    public void In_a_full_house_the_kitchen_toys_are_found_by_wandering_creatures_and_let_every_one_go_whole() => FreshProcess.Run(static _folder =>
    {
        CopyFullHouse(_folder);
        PreparedSave.ReadFrom(_folder).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1)
            .With("MergeUnlockedItem0", 1).With("MergeUnlockedItem1", 1).With("MergeUnlockedItem2", 1)
            .WithToy(SpecialUnlockableItems.BunnyBed).WithAreas(RoomAreas.MainRoomTrophy, RoomAreas.MainRoomGarden,
                RoomAreas.MainRoomTerrace, RoomAreas.MainRoomBeach, RoomAreas.SecondKitchen)
            .WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterKitchen();
            _game.KeepOutOfTheStations();
            var animals = _game.Find<AnimalsManager>();
            Assert.True(animals.SpawnedAnimalCount > 6, $"Only {animals.SpawnedAnimalCount} creatures came into the kitchen.");

            ToyBase[] toys = [_game.Find<ToyVacuum>(), _game.Find<ToyOctopus>(), .. _game.Find<ToyTeaTable>().Seats];
            // The wanderers stroll where chance takes them. The vacuum roams and is soon found, but the tea table and the octopus stand
            // at the back of the floor, which long walks seldom cross: one of them may wait seven minutes for its first guest. Within
            // eight minutes at least two of the toys have had a creature in.
            HashSet<ToyBase> used = [];
            for (int frame = 0; frame < 480 * Time.FRAMES_PER_SECOND && used.Count < 2; frame++, _game.Step())
            {
                used.UnionWith(toys.Where(_toy => _toy.State == ToyState.Equipped));
            }

            Assert.True(used.Count >= 2, $"Only {string.Join(", ", used.Select(_toy => _toy.Owner.Name))} were found.");
            foreach (var animal in animals.Animals) animal.CanEquipToysOnItsOwn = false;

            // A full table: each guest has its drink and then chats with the other two, one talking at a time.
            var table = _game.Find<ToyTeaTable>();
            var guests = animals.Animals.Where(_animal => _animal.Toy is null).Take(3).ToList();
            foreach (var (seat, guest) in table.Seats.Zip(guests).Where(_pair => _pair.First.State == ToyState.Empty))
            {
                _game.DropOn(seat, guest.AnimalType);
                _game.Until(() => seat.State == ToyState.Equipped, "the hop to land", 1);
            }

            HashSet<TableSeatBase?> talkers = [];
            for (int frame = 0; frame < 14 * Time.FRAMES_PER_SECOND && table.OccupiedSeats == 3; frame++, _game.Step()) talkers.Add(table.ActiveSeat);
            Assert.True(talkers.Count(_seat => _seat is not null) >= 2, "Nobody took a turn to talk.");

            // Called away mid-stay, each comes back whole.
            foreach (var rider in toys.Select(_toy => _toy.Animal).OfType<AnimalBehaviour>().ToList())
            {
                _game.Summon(rider.AnimalType);
                _game.AssertWhole(rider);
            }

            Assert.All(toys, _toy => Assert.Equal(ToyState.Empty, _toy.State));
        }, new DriverOptions());
    });

    private static void CopyFullHouse(string _folder)
    {
        foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
    }
}
