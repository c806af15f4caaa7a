/*
 * Lets a visiting doll ride the octopus and the vacuum and checks her clips or her seat, and that
 * she walks off on the floor afterwards. Both tests start in the kitchen through KitchenFloor,
 * switch the adult animals off, stop the vacuum and call InviteDoll. She is then carried onto the
 * toy, tapped during the ride and left alone until she gets off by herself.
 */
using System.Globalization;
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Animals;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Octopus;
using Zumbloos.Hub.Toys.Vacuum;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using static Journeys.Kitchen.KitchenFloor;

namespace Journeys.Kitchen;

public sealed class KitchenGuestTests
{
    // Each run tosses its own coins for the creature's half of the bounces, which a doll has not got.
    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    public void A_doll_bounces_on_the_octopus_with_her_jump_stay_after_stay_and_knows_only_the_tunnel_jump(string _seed)
    {
        // The lambda is static and captures nothing, so the seed travels as a text argument and is
        // parsed inside the run, where it becomes the driver's seed.
        FreshProcess.Run(_seed, static (_folder, _seed) => Play(_folder, _game =>
        {
            _game.Find<AnimalsManager>().ToggleAdultAnimals(false);
            _game.ParkVacuum();
            var doll = InviteDoll(_game);
            var octopus = (ToyOctopus)Seat("Octopus");
            // Reads the first track anew at each call; null when nothing plays there.
            string? Clip() => doll.animList!.skeletonAnimation.Player.Current(0)?.Clip?.Name;
            // All three stays share one doll and one octopus, so anything a stay leaves behind
            // would show in the next.
            for (int stay = 0; stay < 3; stay++)
            {
                // The visiting cat goes where it likes: standing before the octopus, it would take the tap meant for the toy.
                foreach (var other in _game.Find<SpecialCharactersManager>().SpawnedCharacters.Where(_other => _other != doll)) other.Owner.SetActive(false);
                _game.LookAt(octopus);
                doll.TeleportCharacterToPos(new Vector3(octopus.Transform.Position.X - 1, 0, -4.5f));
                _game.Wait(1);
                _game.Carry(doll.Pixel(1.5f), octopus, 0.9f);
                _game.Release();
                // Both sides are asked: the toy must be taken, and it must be the doll who took
                // it.
                _game.Until(() => octopus.State == ToyState.Equipped && doll.Toy == octopus, "her to be seated", 1);
                _game.Wait(1.6f);
                Assert.Equal("Jump", Clip());

                _game.Tap(octopus.Pixel(0.9f));
                // The tap only asks for the trick, and the flag falls when a bounce takes it up,
                // so the clip is read after that.
                _game.Until(() => !octopus.IsTrickAsked, "the next bounce", 1);
                Assert.Equal("TunnelJump", Clip());
                _game.Until(() => doll is { Toy: null, State: SpecialCharacterState.Walking }, "her to walk away", 30);
                // The lowest height over a second must be near zero: below -0.2 she would have
                // sunk into the floor, and above 0.3 she would have hung in the air throughout.
                Assert.InRange(_game.Watch(1, doll.HeightAboveFloor).Min, -0.2f, 0.3f);
            }
        }, int.Parse(_seed, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_doll_rides_the_vacuum_at_top_speed_and_walks_away_from_it() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        _game.Find<AnimalsManager>().ToggleAdultAnimals(false);
        var vacuum = _game.ParkVacuum(_atTheDock: true);
        var doll = InviteDoll(_game);
        _game.LookAt(vacuum);
        doll.TeleportCharacterToPos(new Vector3(vacuum.Transform.Position.X - 1, 0, -4.5f));
        _game.Wait(1);
        _game.Carry(doll.Pixel(1.5f), vacuum, 0.6f);
        _game.Release();
        _game.Until(() => vacuum.State == ToyState.Equipped && doll.Toy == vacuum, "her to be seated", 1);
        _game.Tap(doll.Pixel(1));
        _game.Wait(0.3f);
        _game.Tap(doll.Pixel(1));
        _game.Wait(1);
        // Two taps on the rider, 0.3 seconds apart, are enough to bring the vacuum to its limit.
        Assert.Equal(ToyVacuum.MAX_SPEED, vacuum.Speed);
        // Even at that speed she must stay within 0.05 of the seat, and so move along with the
        // vacuum.
        Assert.InRange(Vector3.Distance(doll.Position, vacuum.toySnapPosition.Position), 0, 0.05f);
        _game.Until(() => doll is { Toy: null, State: SpecialCharacterState.Walking }, "her to walk away", 30);
        Assert.InRange(_game.Watch(1, doll.HeightAboveFloor).Min, -0.2f, 0.3f);
    }));

    /// <summary>
    /// Gives the doll an entry in the saved characters, spawns her and returns the spawned
    /// character. First throws if the collection holds no doll.
    /// </summary>
    private static SpecialCharacterBase InviteDoll(GameDriver _game)
    {
        var manager = _game.Find<SpecialCharactersManager>();
        var entry = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.First(_entry => _entry.Type == CharacterType.GlimzDoll);
        CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        // The with expression makes a copy, so the shared collection keeps its own list of scenes
        // while this doll may appear in the second room.
        var welcomeHere = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.SecondRoom] };
        manager.TrySpawnCharacter(entry with { CharacterSpawnData = welcomeHere });
        return manager.GetSpawnedCharacter<SpecialCharacterBase>(entry.Identity)!;
    }
}
