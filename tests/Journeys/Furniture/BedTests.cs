/*
 * Plays the bed's seat through a running game: a creature is put in by finger or climbs in by
 * itself, then is swiped out, fetched, left to nap or left behind by a room change. Each played
 * case runs in its own fresh process on a furnished save with one sleeper, finds the seat, and
 * turns the view to it before touching anything. The nap lengths are checked apart, as a plain
 * calculation that needs no game.
 */
using Journeys.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Transitions;

namespace Journeys.Furniture;

public sealed class BedTests
{
    private const AnimalTypes SLEEPER = AnimalTypes.PinkyHeart;

    [Theory]
    [InlineData(3, 10)]
    [InlineData(4, 20)]
    [InlineData(11, 130)]
    [InlineData(30, 150)]
    public void Naps_grow_with_the_household(int _adults, int _seconds) => Assert.Equal(_seconds, ToyBedSeat.GetSleepTime(_adults));

    [Fact]
    public void A_creature_that_is_tucked_in_sleeps_until_it_is_swiped_out_or_fetched() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(SLEEPER), _game =>
        {
            var seat = _game.Find<ToyBedSeat>();
            _game.LookAt(seat);
            var animal = _game.HoldOver(SLEEPER, seat);
            Assert.True(seat.Hover!.Hovering);
            _game.Release();
            // Forty seconds outlast the 10 and 20 second naps of households of three and four, so
            // a sleeper still in the seat was not woken by such a timer.
            _game.Wait(40);
            Assert.Equal((ToyState.Equipped, AnimalState.InToy), (seat.State, animal.State));

            // Measured along the creature's own up, so the point follows the body however it is
            // tilted in bed.
            var head = Camera.Main!.WorldToScreen(animal.Position + animal.Transform.Up * 1.3f).XY;
            _game.Drag(head, head + new Vector2(150, 60), 0.15f);
            _game.AssertWhole(animal);

            // Fetched in mid-hop, and then while asleep.
            foreach (float seconds in new[] { 0.2f, 2 })
            {
                // The second pass needs the seat empty again, which the end of the first asserts.
                _game.DropInto(SLEEPER, seat);
                _game.Wait(seconds);
                Assert.Same(animal, seat.Animal);
                _game.Summon(SLEEPER);
                _game.AssertWhole(animal);
                Assert.Equal(ToyState.Empty, seat.State);
            }
        }));

    [Fact]
    public void A_creature_that_climbs_in_by_itself_wakes_after_its_nap() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(SLEEPER), _game =>
        {
            var seat = _game.Find<ToyBedSeat>();
            _game.LookAt(seat);
            var animal = _game.Summon(SLEEPER);
            _game.Until(() => animal.State == AnimalState.Walking, "it to set off");
            animal.Position = seat.Transform.Position + new Vector3(0, -0.3f, -1);
            _game.Until(() => seat.State == ToyState.Equipped, "it to climb in", 3);
            // One second short of the 10 second nap, so the seat must still hold the creature.
            _game.Wait(9);
            Assert.Same(animal, seat.Animal);
            _game.AssertWhole(animal);
        }));

    [Fact]
    public void Leaving_the_room_stops_the_snoring_and_the_sleeper_is_up_on_the_return() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(SLEEPER), _game =>
        {
            var seat = _game.Find<ToyBedSeat>();
            _game.LookAt(seat);
            _game.DropInto(SLEEPER, seat);
            // Heard first, or the silence asserted after leaving would prove nothing.
            _game.Until(IsSnoring, "the snoring", 2);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            _game.Until(() => !seat.IsAlive, "the room to go");
            _game.Wait(0.5f);
            Assert.False(IsSnoring());
            _game.UntilScene(Scenes.MainRoom);
            _game.Wait(2);
            _game.AssertWhole(_game.Summon(SLEEPER));
        }));

    /// <summary>
    /// The clip is read only for a source that is playing.
    /// </summary>
    private static bool IsSnoring() =>
        Stage.Current.FindAll<AudioSource>().Any(_source => _source.IsPlaying && _source.Clip!.Name.StartsWith("AnimalSleeping"));
}
