/*
 * Rides and uses the vacuum, the octopus and the tea table on the kitchen floor and checks their
 * movement, timing and sounds. Play starts the game and hands over the driver, Seat finds a toy by
 * its name, and Board puts a creature on it. Game time moves on through the driver's calls, so
 * loops that sample a toy frame by frame put Step in the loop header and read the state before it.
 * Tests about dirt and trash prepare them while the player is on the map, because the room sets
 * them out when it is entered.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Octopus;
using Zumbloos.Hub.Toys.Tables;
using Zumbloos.Hub.Toys.Vacuum;
using Zumbloos.Hub.Trash;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities;
using static Journeys.Kitchen.KitchenFloor;

namespace Journeys.Kitchen;

public sealed class KitchenToyTests
{
    [Fact]
    public void After_half_a_minute_away_fifteen_bits_of_dirt_wait_and_the_vacuum_sucks_up_those_it_drives_over() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            _game.EnterMap();
            // One second more than the half minute, so that the wait does not end right on the
            // limit.
            _game.Wait(31);
            _game.EnterKitchen();
            var dirt = Stage.Current.FindAll<VacuumCollectable>().ToList();
            Assert.Equal(15, dirt.Count);
            Assert.All(dirt, _bit => Assert.Equal(VacuumPickableType.Dirt, _bit.Type));

            var vacuum = _game.Find<ToyVacuum>();
            List<Vector3> track = [];
            // The position is kept for every frame of a minute, as the dirt is later judged by how
            // near the vacuum came at any moment, not by where it ended.
            for (int frame = 0; frame < 60 * Time.FRAMES_PER_SECOND; frame++, _game.Step()) track.Add(vacuum.Transform.Position);

            // The vacuum stops while the last bits it met fade, and the track goes on to where it comes to rest.
            vacuum.StopVacuumMovement();
            for (int frame = 0; frame < 0.6f * Time.FRAMES_PER_SECOND; frame++, _game.Step()) track.Add(vacuum.Transform.Position);

            // A box around each point of the track, measured across and in depth; height is left
            // out.
            bool Within(VacuumCollectable _bit, float _across, float _deep) => track.Any(_at =>
                MathF.Abs(_at.X - _bit.Transform.Position.X) < _across && MathF.Abs(_at.Z - _bit.Transform.Position.Z) < _deep);
            // The two boxes differ in size on purpose. A bit the vacuum passed at 1.3 to the side
            // at the same depth is outside the 1.2 of met but inside the 1.5 of missed, so it
            // belongs to neither and a close call cannot fail the test.
            var (met, missed) = (dirt.Where(_bit => Within(_bit, 1.2f, 0.75f)).ToList(), dirt.Where(_bit => !Within(_bit, 1.5f, 1)).ToList());
            // Assert.All passes on an empty list, so a minimum is asked for first.
            Assert.True(met.Count >= 3, $"The vacuum met only {met.Count} bits of dirt.");
            Assert.All(met, _bit => Assert.False(_bit.IsCollectable));
            Assert.All(met, _bit => Assert.Equal(0, _bit.spriteRenderer!.Color.A, 0.01f));
            Assert.All(missed, _bit => Assert.True(_bit.IsCollectable));
        }));

    [Fact]
    public void The_vacuum_tidies_away_the_trash_it_meets_in_view_and_leaves_what_it_meets_out_of_sight() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            // One piece where the vacuum stands when the room opens, out of view by the door; one on a point of its round.
            _game.EnterMap();
            // The pieces go into the saved data while the room is closed, and EnterKitchen then
            // builds them from it.
            WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Second).AddRange(
                [new TrashData(MathHelper.OnFloor(7.5f, -0.6f), TrashType.Can, 1), new TrashData(MathHelper.OnFloor(-7, -3.4f), TrashType.Cup, 1)]);
            _game.EnterKitchen();
            // Sorted from right to left, so index 0 is the can at 7.5 by the door and index 1 the
            // cup at -7.
            var trash = Stage.Current.FindAll<TrashBehaviour>().OrderByDescending(_piece => _piece.TrashData.x).ToList();
            Assert.Equal(2, trash.Count);
            _game.Wait(1);
            Assert.True(trash[0].IsAlive, "Trash out of view was tidied away.");

            var (vacuum, camera) = (_game.Find<ToyVacuum>(), _game.Find<RoomBase>().CameraMovement);
            for (int frame = 0; frame < 90 * Time.FRAMES_PER_SECOND && trash[1].IsAlive; frame++, _game.Step())
            {
                // Trash is tidied away just when it is in view, so the camera is kept on the
                // vacuum for its whole round; clamping holds it within the room.
                camera.SetPosition(vacuum.Transform.Position.X, _clamp: true);
            }

            Assert.False(trash[1].IsAlive, "The vacuum drove past the trash in view.");
            // The piece must leave the saved data too, or it would be back the next time the room
            // opens.
            Assert.DoesNotContain(trash[1].TrashData, WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Second));
        }));

    [Fact]
    public void Two_taps_on_a_ridden_vacuum_reach_top_speed_and_the_rider_hops_off_whole() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var vacuum = (ToyVacuum)Seat("VacuumCleaner");
        _game.Wait(1);
        var animal = _game.Board(vacuum);
        Assert.Equal((ToyVacuum.REGULAR_SPEED, 0.15f), (vacuum.Speed, vacuum.DustIntensity));
        // Expected speed, dust and number of engine starts after each tap. The third tap comes at
        // top speed: it changes nothing and starts no sound.
        foreach (var (speed, dust, revs) in new[] { (12f, 0.4f, 1), (16f, 0.65f, 1), (16f, 0.65f, 0) })
        {
            // Listening begins anew for each tap, so the count is for that tap alone.
            _game.StartListening();
            _game.Tap(animal.Head());
            _game.Wait(0.3f);
            Assert.Equal(speed, vacuum.Speed);
            Assert.Equal(dust, vacuum.DustIntensity, 0.001f);
            Assert.Equal(revs, _game.SoundsStarted().Count(static _key => _key == "VacuumCleanerON"));
        }

        var start = vacuum.Transform.Position;
        _game.Wait(1);
        Assert.True(Vector3.Distance(start, vacuum.Transform.Position) > 0.05f, "The vacuum stood still with its rider.");
        Assert.InRange(Vector3.Distance(animal.Position, vacuum.toySnapPosition.Position), 0, 0.05f);

        _game.Until(() => vacuum.State == ToyState.Empty, "the stay to end", vacuum.TimeInToy + 2);
        _game.AssertWhole(animal);
        Assert.Equal(ToyVacuum.REGULAR_SPEED, vacuum.Speed);

        // Its hum stays in the kitchen.
        bool Humming() => Stage.Current.FindAll<AudioSource>().Any(_source => _source.IsPlaying && _source.Clip?.Name == "VacuumCleanerActive");
        Assert.True(Humming());
        _game.EnterMap();
        Assert.False(Humming());
    }));

    [Fact]
    public void The_octopus_bounces_its_rider_every_0_8_seconds_and_a_tap_asks_for_a_trick() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var octopus = (ToyOctopus)Seat("Octopus");
        var animal = _game.Board(octopus);
        _game.Wait(1);
        _game.StartListening();
        List<float> tops = [];
        float last = animal.HeightAboveFloor(), rising = 0;
        for (int frame = 0; frame < 4 * Time.FRAMES_PER_SECOND; frame++, _game.Step())
        {
            float now = animal.HeightAboveFloor();
            // A top is noted on the first frame that is lower than the last after a rise: heights
            // of 1.4, 1.5 and 1.45 count at 1.45. The times are a frame late by the same amount,
            // so the gaps between them stay right.
            if (rising > 0 && now < last) tops.Add(Time.Now);
            (rising, last) = (now - last, now);
        }

        // Four seconds at 0.8 each make five bounces, give or take one cut off at either end. The
        // sounds below get the same leeway.
        Assert.InRange(tops.Count, 4, 6);
        Assert.All(tops.Zip(tops.Skip(1)), _pair => Assert.Equal(0.8f, _pair.Second - _pair.First, 0.05f));
        Assert.InRange(_game.SoundsStarted().Count(static _key => _key == "OctopusJump"), tops.Count - 1, tops.Count + 1);

        _game.Tap(animal.Head());
        Assert.True(octopus.IsTrickAsked);
        _game.Until(() => !octopus.IsTrickAsked, "the next bounce", 1);
        string? clip = animal.AnimationsList.skeletonAnimation.Player.Current(0)?.Clip?.Name;
        Assert.Contains(clip, new[] { "TunnelJump", "YouWon" });
    }));

    [Fact]
    public void At_the_tea_table_two_creatures_drink_for_five_seconds_and_then_chat_while_the_teapot_hops() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var table = _game.Find<ToyTeaTable>();
            var (left, right) = ((TeaTableSeat)Seat("SeatLeft"), (TeaTableSeat)Seat("SeatRight"));
            _game.StartListening();
            var first = _game.Board(left);
            Assert.Equal(TeaTableAnimalState.Drinking, left.InteractionState);
            Assert.NotEqual(AdultDrinkSkinType.None, left.Drink);
            Assert.True(table.IsTeapotActive);
            // The state is read at 4.9 and 5.1 seconds, just before and just after the drink of
            // five seconds ends.
            _game.Wait(TeaTableSeat.DRINK_TIME - 0.1f);
            Assert.Equal(TeaTableAnimalState.Drinking, left.InteractionState);
            _game.Wait(0.2f);
            Assert.Equal((TeaTableAnimalState.Waiting, AdultDrinkSkinType.None), (left.InteractionState, left.Drink));

            // The cup is lifted, drunk from and put down, while the teapot hops.
            var drinking = _game.SoundsStarted();
            Assert.Equal(["TeaTablePickUpCup", "TeaTableDrink", "TeaTablePutDownCup"], drinking.Where(static _key => _key is "TeaTablePickUpCup" or "TeaTableDrink" or "TeaTablePutDownCup"));
            Assert.Contains("TeaTablePotJump", drinking);

            // Company: the one who waited is glad of it at once, and both chat once the newcomer has had its drink.
            var second = _game.Board(right, FRIEND);
            Assert.Equal(TeaTableAnimalState.Interacting, left.InteractionState);
            _game.Wait(TeaTableSeat.DRINK_TIME + 0.1f);
            Assert.Equal(TeaTableAnimalState.Interacting, right.InteractionState);

            // Who takes the floor when is drawn at random, and a stay of 15 seconds may end before the quieter one has had a
            // turn: the two are kept at the table until both have talked.
            left.timeInToy = right.timeInToy = 300;
            // ActiveSeat is null while nobody has the floor, so null may end up in the set. That
            // is why the check below asks for a superset and not for an equal set.
            HashSet<TableSeatBase?> talkers = [];
            for (int frame = 0; frame < 120 * Time.FRAMES_PER_SECOND && !talkers.IsSupersetOf([left, right]); frame++, _game.Step())
            {
                Assert.Equal(2, table.OccupiedSeats);
                talkers.Add(table.ActiveSeat);
            }

            Assert.Superset(new HashSet<TableSeatBase?> { left, right }, talkers);
            Assert.Contains("AnimalConversation", _game.SoundsStarted());

            // Whoever is still there is swiped out.
            foreach (var sitter in new[] { first, second })
            {
                if (sitter.Toy is not null) _game.Drag(sitter.Head(), sitter.Head() + new Vector2(150, 60), 0.15f);
                _game.AssertWhole(sitter);
            }

            _game.Until(() => !table.IsTeapotActive, "the teapot to rest", 6);
        }));

    [Fact]
    public void A_creature_swiped_from_its_tea_before_it_has_drunk_takes_the_cups_sounds_with_it() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var seat = (TeaTableSeat)Seat("SeatTop");
        var animal = _game.Board(seat);
        _game.Wait(0.3f);
        _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
        // The or belongs to the pattern, so IsPlaying applies to both names. Four seconds of
        // watching, after the swipe at 0.3, give sounds still waiting their time to start.
        var heard = _game.Watch(4, () => Stage.Current.FindAll<AudioSource>()
            .Count(_source => _source.IsPlaying && _source.Clip?.Name is "TeaTableDrink" or "TeaTablePutDownCup"));
        Assert.Equal(0, heard.Max);
        Assert.Equal(AdultDrinkSkinType.None, seat.Drink);
        _game.AssertWhole(animal);
    }));
}
