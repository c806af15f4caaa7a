/*
 * Puts one visiting doll on nine rides in turn, in a single journey. InviteDoll spawns her, and
 * Playground supplies the furnished room and finds the seats. Each round carries her to a seat,
 * taps the ride, and waits until she walks off by herself, upright and able to be picked up for
 * the next one.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animals;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class GuestTests
{
    /// <summary>
    /// Owner names for Seat, which throws unless exactly one toy in the room bears the name.
    /// </summary>
    private static readonly string[] dollSeats =
        ["RockingHorse", "Trampoline", "BallPit", "Tunnel", "Treadmill", "Plane", "Slide", "Cannon", "SeesawLeft"];

    [Fact]
    public void A_doll_takes_each_ride_and_walks_away_from_it() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        _game.Find<AnimalsManager>().ToggleAdultAnimals(false);
        var doll = InviteDoll(_game);
        // Select is lazy, so each seat is looked up only when its turn comes, after the ride
        // before it has ended.
        foreach (var seat in dollSeats.Select(Seat))
        {
            Console.Error.WriteLine($"Riding {seat.Owner.Name}");
            _game.LookAt(seat.Whole ?? seat);
            doll.TeleportCharacterToPos(new Vector3(seat.Transform.Position.X - 1, 0, -4.5f));
            _game.Wait(1);
            _game.Carry(doll.Pixel(1.5f), seat, 0.9f);
            _game.Release();
            _game.Until(() => seat.State == ToyState.Equipped && doll.Toy == seat, "her to be seated", 1);

            // These fire the cannon and overspeed the treadmill; the other rides end by themselves.
            for (int tap = 0; tap < 4 && seat.State == ToyState.Equipped; tap++)
            {
                _game.Tap(seat.Pixel(0.9f));
                // The state is read again after each pause, so a ride that ends early gets no
                // further taps; four taps take about 1.6 seconds.
                _game.Wait(0.4f);
            }

            _game.Until(() => doll is { Toy: null, State: SpecialCharacterState.Walking }, "her to walk away", 30);
            // Only the lowest height counts: she must come down to within 0.3 of the floor and not
            // sink more than 0.2 below it.
            Assert.InRange(_game.Watch(1, doll.HeightAboveFloor).Min, -0.2f, 0.3f);
            Assert.True(doll.CollideableCollider.Enabled && doll.Tilt() < 1 && seat.State == ToyState.Empty);
        }
    }));

    private static SpecialCharacterBase InviteDoll(GameDriver _game)
    {
        var manager = _game.Find<SpecialCharactersManager>();
        var entries = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData;
        var entry = entries.First(_entry => _entry.Type == CharacterType.GlimzDoll);
        CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        // The with expressions make copies, so the entry in the shared collection keeps its own
        // scenes.
        var welcomeHere = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.MainRoom] };
        manager.TrySpawnCharacter(entry with { CharacterSpawnData = welcomeHere });
        return manager.GetSpawnedCharacter<SpecialCharacterBase>(entry.Identity)!;
    }
}
