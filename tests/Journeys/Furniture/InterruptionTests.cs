/*
 * Breaks into play with a loss of focus, a birthday party, a fetch, a lock on touch or a second
 * finger, and then checks that creatures, toys and buttons still work. The tests put creatures
 * into a bed or the matching machine through Furnished.DropInto, interrupt them with BlinkFocus
 * and HoldParty, and end in AssertWhole, which waits for a creature to be free before it looks at
 * its collider, body and angle. Interruptions come after the checks that the creatures are really
 * in place, since otherwise a failed drop would pass for a recovery.
 */
using System.Globalization;
using Journeys.Characters;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Toys.Ball;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Matching;
using Zumbloos.Services.SavedDataRepository;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.Furniture;

/// <summary>Whatever breaks in on the play, everything is whole and touchable afterwards.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// PinkyHeart and StrawberryFluff are a true pair for the machine; DragonFluff is left over to
    /// host the party.
    /// </summary>
    private static PreparedSave Family => Furnished.SaveWith(PinkyHeart, StrawberryFluff, DragonFluff);

    /// <summary>
    /// The moment travels as text into the process that plays the test and is parsed there with the
    /// invariant culture, so "0.1" means a tenth of a second whatever decimal sign the machine
    /// uses.
    /// </summary>
    [Theory]
    [InlineData("0.1")] // In the middle of the hop.
    [InlineData("2")]
    public void A_sleeper_is_whole_after_focus_loss_and_a_party(string _seconds)
    {
        FreshProcess.Run(_seconds, static (_folder, _seconds) => Furnished.Play(_folder, Family, _game =>
        {
            var seat = _game.Find<ToyBedSeat>();
            _game.LookAt(seat);
            var host = _game.Find<AnimalsManager>().FindAnimalByType(DragonFluff)!;
            // The host must not climb into a toy by itself, or it could take the bed or be busy
            // when the party begins. It is set 5 units beside the seat for the same reason.
            host.CanEquipToysOnItsOwn = false;
            host.Position = host.Position.WithX(seat.Transform.Position.X + 5);
            var sleeper = _game.DropInto(PinkyHeart, seat);
            _game.Wait(float.Parse(_seconds, CultureInfo.InvariantCulture));
            Assert.Same(sleeper, seat.Animal);

            BlinkFocus(_game);
            HoldParty(_game, host);
            // The party may have sent the sleeper out already. The swipe is needed just when it
            // still lies in the seat, because AssertWhole expects a creature without a toy.
            if (seat.Animal == sleeper) SwipeOut(_game, sleeper);
            _game.AssertWhole(sleeper);
            Assert.True(seat.collideable!.Owner.IsActive);
        }));
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("running")]
    public void Parents_in_the_pods_are_whole_after_focus_loss_and_a_party(string _moment)
    {
        FreshProcess.Run(_moment, static (_folder, _moment) => Furnished.Play(_folder, Family, _game =>
        {
            var machine = _game.Find<Machine>();
            _game.LookAt(machine);
            var host = _game.Summon(DragonFluff);
            host.CanEquipToysOnItsOwn = false;
            // The order matters little to the pair but both drops must land: the next line expects
            // the machine to call them Correct before anything interrupts.
            AnimalBehaviour[] parents =
                [_game.DropInto(PinkyHeart, machine.pod1.BoxCol), _game.DropInto(StrawberryFluff, machine.pod2.BoxCol)];
            Assert.Equal(MachineResults.Correct, machine.Result);
            // Starts the run at once. In the "waiting" case the pods are full and the machine is
            // left to itself, so a run may or may not begin during the interruptions.
            if (_moment == "running") machine.TryBeginMatching(true);

            BlinkFocus(_game);
            HoldParty(_game, host);
            // Summon fetches each parent wherever the party left it, even out of a pod, so the
            // check does not depend on where it stands.
            foreach (var parent in parents) _game.AssertWhole(_game.Summon(parent.AnimalType));
            var player = PlayerSavedDataModule.Player;
            Assert.False(player.MatchingMachineActive);
            // Holds for either outcome of the "waiting" case: no run gives 0 and 0, a finished run
            // gives 1 and 1. A count without its baby, or a baby without its count, fails. The
            // "running" case is pinned to exactly 1 below.
            Assert.Equal(player.MatchingCount, _game.Find<AnimalsManager>().BabyAnimals.Count);
            Assert.True(machine.pod1.BoxCol.Enabled && machine.pod2.BoxCol.Enabled);
            if (_moment == "running") Assert.Equal(1, player.MatchingCount);
        }));
    }

    [Fact]
    public void A_sleeper_that_is_fetched_gets_its_hat_and_wings_back() => FreshProcess.Run(static _folder =>
    {
        Family.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            // The hat is saved between the start menu and the room, so that the creature enters
            // already dressed. Furnished.Play would go straight into the room and leave no such
            // gap.
            _game.ReachStartMenu();
            Nursery.Saved.SetAnimalClothing(PinkyHeart, ["BobbleBeanie"]);
            _game.EnterRoom();
            var seat = _game.Find<ToyBedSeat>();
            _game.LookAt(seat);
            var sleeper = _game.DropInto(PinkyHeart, seat);
            var look = sleeper.AnimationsList.skeletonAnimation;
            var clips = sleeper.AnimationsList.AnimalData;
            _game.Wait(2);
            // Asleep, the creature has its hat off and its wings closed. Comparing pairs shows
            // both values when one of them is wrong.
            Assert.Equal((false, true), (WearsHat(), IsPlaying(clips.DressUpWingsClosed)));

            _game.Summon(PinkyHeart);
            Assert.Equal((true, true), (WearsHat(), IsPlaying(clips.DressUpWingsIdle)));

            bool WearsHat() => look.Skeleton.FindSlot("hat")!.Attachment is not null;
            // A clip counts as playing when it is the current one on its own track; clips on other
            // tracks do not matter.
            bool IsPlaying(SpineAni _clip) => look.Player.Current((int)_clip.Track)?.Clip == _clip.RefAni;
        });
    });

    [Fact]
    public void A_ball_that_is_locked_in_the_hand_drops_and_is_freed_wherever_it_has_rolled() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Furnished.SaveWith(PinkyHeart).WithJumperToysUpTo(UnlockableItemType.Ball), _game =>
        {
            var ball = _game.Find<ToyBall>();
            var room = _game.Find<RoomBase>();
            room.AnimalsManager.ToggleAdultAnimals(false);
            _game.LookAt(ball);
            _game.Press(ball.Pixel());
            _game.Move(ball.Pixel(3));
            float lockedAt = ball.Transform.Position.X;
            // Locks the items around the ball while the finger still holds it. The position is
            // kept in lockedAt because the ball will have moved by the time the lock is lifted.
            room.ToggleItemsInteractionAtPosition(false, lockedAt, 10);
            _game.Wait(0.5f);
            _game.Release();
            // A ball that kept its held state after the release would hang in the air without
            // gravity.
            Assert.True(ball.rb.UsesGravity);

            // Moves the ball 15 units away, beyond the range of 10 given to the lock. With the
            // lock at x = 40 the ball would be near 25, yet unlocking around 40 must still free
            // it.
            ball.rb.Position -= Vector3.UnitX * 15;
            _game.Wait(0.2f);
            room.ToggleItemsInteractionAtPosition(true, lockedAt, 10);
            Assert.True(ball.collideable!.Owner.IsActive);
        }));

    [Fact]
    public void A_second_finger_presses_no_button() => FreshProcess.Run(static _folder => Furnished.Play(_folder, Family, _game =>
    {
        _game.Wait(2);
        var room = _game.Find<RoomBase>();
        var button = _game.Locate("GamesButton");
        // The first finger stays down on an empty spot while finger 1 presses and releases the
        // button, so the button sees a touch that is not the first.
        _game.Press(new Vector2(Screen.Width / 2f, 12));
        TouchInput.Press(1, button);
        TouchInput.Release(1, button);
        _game.Wait(0.5f);
        _game.Release();
        Assert.False(room.UIManager.IsAnyPopupShown);

        // The same button pressed by a single finger must open the list. Without this, the check
        // above would also pass on a button that does not work at all.
        _game.Tap(button);
        _game.Until(() => room.UIManager.IsAnyPopupShown, "the list of games", 1);
    }));

    /// <summary>
    /// Takes the focus away for a tenth of a second of game time and gives it back, without
    /// stepping the game afterwards.
    /// </summary>
    private static void BlinkFocus(GameDriver _game)
    {
        App.SetFocus(false);
        _game.Wait(0.1f);
        App.SetFocus(true);
    }

    /// <summary>
    /// Plays a whole birthday party and returns a second after its end. The start is asserted
    /// because a refused party would look like one that is already over.
    /// </summary>
    private static void HoldParty(GameDriver _game, AnimalBehaviour _host)
    {
        var party = _game.Find<BirthdayController>();
        Assert.True(_game.Find<RoomBase>().SequenceManager.TryPlaySequence(SequenceType.Birthday, _host));
        _game.Until(() => !party.IsSequencePlaying, "the party to end");
        _game.Wait(1);
    }

    private static void SwipeOut(GameDriver _game, AnimalBehaviour _sleeper)
    {
        _game.LookAt(_sleeper);
        // The head is sought 1.3 units along the creature's own up direction, not the world's,
        // because a sleeper lies tilted.
        var head = Camera.Main!.WorldToScreen(_sleeper.Position + _sleeper.Transform.Up * 1.3f).XY;
        // About 162 pixels in 0.15 seconds, which makes it a quick swipe rather than a slow carry.
        _game.Drag(head, head + new Vector2(150, 60), 0.15f);
    }
}
