/*
 * Follows the cat's nap in its bed together with the bedside lamp: carried to bed and woken by the
 * lamp, walking in by itself, and with the lamp switched by hand around the start of the nap. The
 * journeys write the full house with the bed won and the cat room already visited, enter by the
 * map and scroll to the bed before anything is touched. They then wait on the states of bed, cat
 * and lamp, which change at different moments, and the limits and ranges of those waits are what
 * checks the nap's timing.
 */
using Journeys.Characters;
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Den = Zumbloos.Area.CatRoom.CatRoom;

namespace Journeys.CatRoom;

public sealed class BedJourneys
{
    [Fact]
    public void The_cat_dropped_on_its_bed_naps_once_the_lamp_goes_out_and_the_lamp_switched_on_wakes_it_and_the_visitor() =>
        FreshProcess.Run(static _folder =>
    {
        // Starts from the shared full house and changes only the copy written to this run's
        // folder, so the journeys do not affect one another.
        PreparedSave.ReadFrom(Journey.FullHouse).With("CatBed", 1).With("CatRoomVisited", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();
            var (bed, cat, visitor) = (_game.Find<ToyCatBed>(), room.Cat, room.Animal!);
            var lamp = bed.lamp;
            _game.ScrollTo(bed.Owner);
            _game.Wait(1);
            // Needed before the wait below: with the lamp already off, that wait would end at once
            // and prove nothing.
            Assert.True(lamp.IsOn);

            _game.Carry(cat.Pixel(0.5f), bed, 0.6f);
            _game.Release();
            _game.Until(() => bed.State == ToyState.Equipped, "the cat to land in its bed", 3);

            // It settles for a second, then sleeps and the lamp goes out; a second later it sleeps soundly.
            var landed = Time.Now;
            _game.Until(() => !lamp.IsOn, "the lamp to go out", 2);
            // The lamp goes out about a second after the landing; the range leaves room for the
            // frames between the event and the check.
            Assert.InRange(Time.Now - landed, 0.95f, 1.1f);
            Assert.Equal(AnimalState.Sleeping, cat.State);
            Assert.True(lamp.darkOverlay.IsActive);
            // Separate from the cat's Sleeping state, which is already set when the lamp goes out;
            // this flag follows about a second later.
            _game.Until(() => bed.IsCatSleeping, "the cat to sleep soundly", 1.2f);
            _game.Until(() => visitor.State == AnimalState.Sleeping, "the visitor to nap beside the bed", 10);
            Assert.Equal(ToyState.Equipped, bed.State);

            // A swipe does not take a sleeping cat out of its bed, which would leave the room dark and the visitor asleep.
            var on = cat.Pixel(0.4f);
            _game.Press(on);
            // A quick pull of about 286 pixels in 0.12 seconds, a swipe and not a slow drag.
            _game.Move(on + new Vector2(260, -120), 0.12f);
            _game.Release();
            _game.Wait(1);
            // Looked at a second after the release, so that a cat taken out with a delay would be
            // caught as well.
            Assert.Equal((ToyState.Equipped, AnimalState.Sleeping), (bed.State, cat.State));

            _game.Tap(lamp.Pixel(2.5f));
            // Both parts of the nap must end: the timer back at zero and the sound sleep over. The
            // lamp and its overlay are checked right after.
            _game.Until(() => bed.SleepTimer == 0 && !bed.IsCatSleeping, "the cat to wake", 1);
            Assert.True(lamp.IsOn);
            Assert.False(lamp.darkOverlay.IsActive);
            // The visitor wakes in its own time after the lamp comes on, hence a longer limit than
            // the cat's.
            _game.Until(() => visitor.State != AnimalState.Sleeping, "the visitor to wake", 8);

            // Awake, it lies a while longer and then jumps out.
            _game.Until(() => bed.State == ToyState.Empty, "the cat to leave its bed", 12);
            Assert.True(lamp.IsOn);
        });
    });

    [Fact]
    public void A_cat_that_walks_into_its_bed_by_itself_lies_in_it_for_the_whole_nap() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("CatBed", 1).With("CatRoomVisited", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var (bed, cat) = (_game.Find<ToyCatBed>(), _game.Find<Den>().Cat);
            _game.ScrollTo(bed.Owner);
            // A cat that is busy or already headed for a toy could turn the request down, so the
            // journey waits until neither holds.
            _game.Until(() => cat.CanEquipToy && cat.PendingToy is null, "the cat to be free", 10);
            cat.TryWalkToAndEquipToy(bed);
            _game.Until(() => bed.State == ToyState.Equipped, "the cat to jump into its bed", 10);
            _game.Until(() => cat.State == AnimalState.Sleeping, "the cat to fall asleep", 1.2f);

            // Asleep, it stays on the cushion and out of every walk until it wakes.
            while (bed.State == ToyState.Equipped && bed.IsCatSleeping | cat.State == AnimalState.Sleeping)
            {
                Assert.Equal(AnimalState.Sleeping, cat.State);
                // Within 0.05 units of the cushion, so a sleeping cat that slides or strolls off
                // is noticed at the next half-second sample.
                Assert.True(Vector3.Distance(cat.Position, bed.SnapPosition) < 0.05f, $"the cat lies at {cat.Position}, its cushion at {bed.SnapPosition}");
                Assert.True(_game.IsVisible("Cat"), "the sleeping cat is out of sight");
                _game.Wait(0.5f);
            }

            _game.Until(() => bed.State == ToyState.Empty, "the cat to leave its bed", 12);
        });
    });

    [Fact]
    public void A_lamp_lit_in_the_first_second_goes_out_as_the_nap_begins_and_a_nap_that_runs_out_lights_it_again() =>
        FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("CatBed", 1).With("CatRoomVisited", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var (bed, cat) = (_game.Find<ToyCatBed>(), _game.Find<Den>().Cat);
            var lamp = bed.lamp;
            _game.ScrollTo(bed.Owner);
            _game.Wait(1);

            // Switched off before the cat even lands, and on again in its first second: the nap puts it out once more.
            _game.Tap(lamp.Pixel(2.5f));
            Assert.False(lamp.IsOn);
            _game.Carry(cat.Pixel(0.5f), bed, 0.6f);
            _game.Release();
            _game.Until(() => bed.State == ToyState.Equipped, "the cat to land in its bed", 3);
            // Tapped as soon as the cat has landed, because the lamp must be on again before the
            // first second is over.
            _game.Tap(lamp.Pixel(2.5f));
            Assert.True(lamp.IsOn);
            _game.Until(() => cat.State == AnimalState.Sleeping, "the cat to fall asleep", 1.2f);
            // Checked with no wait after the cat falls asleep: the nap itself puts the lamp out in
            // the same moment.
            Assert.False(lamp.IsOn);

            // Left alone, it sleeps six to ten seconds, and the bed lights the lamp as it wakes.
            var asleep = Time.Now;
            _game.Until(() => lamp.IsOn, "the nap to end", 11);
            // The clock starts when the cat's state turns to Sleeping, about a second after it
            // landed, so the lower bound is 1.1 seconds under the shortest nap. With naps of six
            // to ten seconds, 4.9 to 10 is accepted.
            Assert.InRange(Time.Now - asleep, bed.sleepTimeMin - 1.1f, bed.sleepTimeMax);
            Assert.False(bed.IsCatSleeping);
            _game.Until(() => bed.State == ToyState.Empty, "the cat to leave its bed", 12);
        });
    });
}
