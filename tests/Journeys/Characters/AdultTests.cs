/*
 * Plays the life of the grown creatures through the running game: throwing, feeding, droppings,
 * trash, talks, landings and masks. Each test hands FreshProcess.Run a static lambda, which can
 * capture nothing and so works from the folder it is given; Journey.Play then supplies the driver.
 * Saved data or files a room should start from are set before EnterWithAdults or in its callback.
 * After that a test acts by finger through the driver or by direct calls, lets game time pass with
 * Wait, Step or Until, and only then asserts.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Trash;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;
using static Journeys.Characters.Nursery;

namespace Journeys.Characters;

public sealed class AdultTests
{
    [Fact]
    public void An_adult_scrolls_the_room_at_the_edge_and_when_thrown_lands_between_the_walls() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            // One press serves both halves. Held 2 pixels from the left edge, the creature makes
            // the camera scroll until it rests on its lower clamp, which also puts the left wall
            // within reach of the throw.
            _game.EnterWithAdults(1);
            var (animal, room) = (_game.Summon(AnimalTypes.PinkyHeart), _game.Find<RoomBase>());
            var high = Screen.Height * 0.8f;
            _game.Press(animal.Pixel(1.2f));
            _game.Move(new Vector2(2, high));
            _game.Wait(5);
            Assert.Equal(room.CameraMovement.MinClamp, Camera.Main!.Transform.Position.X, 0.01f);

            // The finger returns to the middle first, so the flick covers 0.3 of the screen's
            // width leftwards in 0.05 seconds. The speed after release must come close to 12
            // without passing it; the extra 0.01 allows for rounding.
            _game.Move(new Vector2(Screen.Width / 2f, high));
            _game.Move(new Vector2(Screen.Width / 5f, high), 0.05f);
            _game.Release();
            _game.Step();
            Assert.InRange(animal.RigidBody.Velocity.X, -12.01f, -10);

            _game.Until(() => animal.State == AnimalState.Walking, "the landing", 2);
            Assert.InRange(animal.Position.X, room.LeftWall.Position.X, room.LeftWall.Position.X + 3);
            Assert.Contains(room.FxParent.Owner.Children, _effect => _effect.Name.Contains("Poof"));
            var landed = animal.Position;
            _game.Until(() => Vector3.Distance(landed, animal.Position) > 2, "it to walk on", 10);
        }));

    [Fact]
    public void The_third_meal_brings_a_dropping_that_pays_a_coin() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1);
        var animal = _game.Summon(AnimalTypes.PinkyHeart);
        // Meals one and two must end in Walking and only the third in Pooping. The creature walks
        // off after a meal, so it is summoned afresh before each feeding.
        for (var meal = 1; meal <= 3; meal++)
        {
            _game.Summon(AnimalTypes.PinkyHeart);
            _game.Feed("FoodBox", animal);
            Assert.Equal(AnimalState.Eating, animal.State);
            _game.Until(() => animal.State != AnimalState.Eating, "the meal to end", 8);
            Assert.Equal(meal == 3 ? AnimalState.Pooping : AnimalState.Walking, animal.State);
        }

        // The coins are counted before the tap, since the last check compares against this number.
        // The tap waits until the creature is more than 2 units away, or the finger could land on
        // it instead of the dropping.
        var (dropping, coins) = (_game.Find<TrashManager>().Owner.GetInChildren<TouchShape>()!, EconomySavedDataModule.Coins.Coins);
        _game.Until(() => MathF.Abs(animal.Position.X - dropping.Transform.Position.X) > 2, "it to step aside");
        _game.Tap(dropping.Owner);
        _game.Wait(3);
        Assert.Equal(coins + 1, EconomySavedDataModule.Coins.Coins);
    }));

    [Fact]
    public void A_meal_ends_although_the_player_has_scrolled_away() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1);
        var (animal, camera) = (_game.Summon(AnimalTypes.PinkyHeart), _game.Find<RoomBase>().CameraMovement);
        _game.Feed("FoodBox", animal);
        Assert.Equal(AnimalState.Eating, animal.State);

        // Without the clamp the camera goes the full 40 units even if that lies beyond the room's
        // end, so the eater is out of view while its meal runs out.
        camera.SetPosition(animal.Position.X + 40, _clamp: false);
        _game.Until(() => animal.State != AnimalState.Eating, "the meal to end", 8);
    }));

    [Fact]
    public void Time_away_leaves_trash() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // The last visit is set to 11 minutes ago inside the callback, so that the room finds it
        // on opening. The count must be exactly 4, while 1 to 4 objects may actually lie in the
        // room.
        var animals = _game.EnterWithAdults(2, () => PlayerSavedDataModule.Player.LastTime = Clock.Now.AddMinutes(-11));
        Assert.Equal(4, animals.GetTrashCount());
        Assert.InRange(_game.Find<TrashManager>().Owner.Children.Count, 1, 4);
    }));

    [Fact]
    public void A_crowd_talks_and_nobody_sticks_sinks_or_climbs() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var animals = _game.EnterWithAdults(7);
        _game.Wait(5);
        foreach (var kind in Saved.GetAnimalsOfLifeType(AnimalLifeTypes.Adult)) animals.SpawnExistingAnimal(kind, _forceSpawn: true);
        // The set of creatures must stay fixed from here on: lastSpots is keyed by them, and a
        // newcomer would make the lookup in the loop throw.
        animals.StopAnimalReplacement();
        var room = _game.Find<RoomBase>();
        room.CameraMovement.SetPosition(-14, true);
        var lastSpots = animals.Animals.ToDictionary(_animal => _animal, _animal => (_animal.Position, Time.Now));
        var talks = 0;
        // Counts each creature's change into Talking, so one conversation of two adds 2.
        foreach (var animal in animals.Animals) animal.OnAnimalStateChange += _state => talks += _state == AnimalState.Talking ? 1 : 0;

        // Five minutes of checks; a talk needs two to meet in view, which may take a few minutes more.
        for (var moment = 0; moment < 3000 || talks == 0 && moment < 6000; moment++)
        {
            _game.Wait(0.1f);
            foreach (var animal in animals.Animals)
            {
                // A spot is renewed only when its creature is over 1.5 units from it or is in a
                // toy. One that paces 1 unit to and fro therefore counts as stuck after 45
                // seconds, while time in a toy never counts.
                var (spot, since) = lastSpots[animal];
                if (Vector3.Distance(spot, animal.Position) > 1.5f || animal.Toy != null) lastSpots[animal] = (animal.Position, Time.Now);
                var story = $"{animal.AnimalType}, {animal.State} at {animal.Position}";
                Assert.True(Time.Now - since < 45, $"Stuck: {story}");
                Assert.True(animal.Toy != null || MathF.Abs(animal.HeightAboveFloor()) < 0.2f, $"Off the floor: {story}");
                Assert.InRange(animal.Position.X, room.LeftWall.Position.X, room.RightWall.Position.X);
            }
        }

        Assert.True(talks > 0, "Nobody talked.");
    }));

    [Fact]
    public void Two_who_would_pass_at_different_depths_meet_and_talk() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var animals = _game.EnterWithAdults(2);
        _game.Find<RoomBase>().CameraMovement.SetPosition(-13, true);

        // The view comes to rest before they set off: a walk under way as it comes to rest would end clear of its buttons instead.
        _game.Wait(0.1f);

        // Each has just crossed a thoroughfare, which leaves it ready for a chat.
        SendOff(animals.Animals[0], new Vector2(-21, -1.5f), _toX: -4);
        // The paths run at depths -1.5 and 1.5, 3 apart. At equal speeds the two draw level near x
        // -12.75, close to the camera at -13.
        SendOff(animals.Animals[1], new Vector2(-4.5f, 1.5f), _toX: -22);

        _game.Until(() => animals.Animals.TrueForAll(_animal => _animal.State == AnimalState.Talking), "a talk", 10);

        // The second component of _from is the depth z, not a height; the height follows from it,
        // so the creature starts on the floor.
        static void SendOff(AnimalBehaviour _animal, Vector2 _from, float _toX)
        {
            _animal.Position = new Vector3(_from.X, MathHelper.GetYFromZ(_from.Y), _from.Y);
            _animal.SetWalkstate(new Vector2(_toX, _from.Y));
        }
    }));

    [Fact]
    public void An_adult_dropped_on_anothers_head_slides_off() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(2);
        var below = _game.Summon(AnimalTypes.PinkyHeart);
        below.SetState(AnimalState.Hungry);
        var above = _game.Summon(AnimalTypes.StrawberryFluff);
        // Near the floor rules out standing on the other's head; the distance rules out standing
        // inside it.
        Assert.Equal(0, above.HeightAboveFloor(), 0.2f);
        Assert.True(Vector3.Distance(above.Position, below.Position) > 1);
    }));

    [Fact]
    public void A_damaged_mask_is_no_mask_and_its_file_is_kept() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // Both files are written before the room opens: text that is no picture for the first
        // creature, a real 8 by 8 picture for the second. The expected pair below relies on the
        // creatures being listed in that order.
        var damaged = AnimalsMasksManager.GetAnimalMaskPath(AnimalTypes.PinkyHeart);
        File.WriteAllText(damaged, "not a picture");
        File.WriteAllBytes(AnimalsMasksManager.GetAnimalMaskPath(AnimalTypes.StrawberryFluff), new Texture(8, 8).EncodePng());

        var animals = _game.EnterWithAdults(2);

        Assert.Equal([false, true], animals.Animals.Select(_animal => _animal.MaskComponent.MaskExists));
        Assert.True(File.Exists(damaged));
    }));
}
