using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Bathtub;
using Zumbloos.Hub.Toys.Toilet;
using Zumbloos.Hub.Toys.WashingMachine;
using Zumbloos.Sound;
using static Journeys.Bathroom.Bathroom;

namespace Journeys.Bathroom;

public sealed class BathroomTests
{
    [Fact]
    public void A_toilet_visit_lasts_five_to_seven_seconds_behind_a_door_that_a_tap_still_opens() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var toilet = _game.Place<ToyToilet>("Toilet");
            for (int visit = 0; visit < 3; visit++)
            {
                _game.StartListening();
                var animal = _game.Board(toilet);
                float shut = Time.Now;
                _game.Wait(1.6f);
                Assert.False(toilet.IsOpen);
                // A reader rustles the paper; a singer sings.
                string? busy = toilet.Animator.Player.Current(1)?.Clip?.Name;
                Assert.StartsWith(busy == "Reading" ? "ToiletNewspaper" : "AnimalSinging", Assert.Single(PlayingLoops()));
                Assert.Contains(busy, new[] { "Singing", "Reading" });

                Assert.Equal("ToiletClose", _game.SoundsStarted().Last(static _key => _key is "ToiletOpen" or "ToiletClose"));
                if (visit == 0)
                {
                    _game.Tap(toilet.Pixel(3));
                    Assert.True(toilet.IsOpen);
                    Assert.Contains("ToiletOpen", _game.SoundsStarted());
                    _game.Tap(toilet.Pixel(3));
                    Assert.False(toilet.IsOpen);
                    Assert.Contains("ToiletClose", _game.SoundsStarted());
                }

                // Timed by the clock, so that the taps on the door count too.
                _game.Until(() => toilet.State != ToyState.Equipped, "the visit to end", 8);
                Assert.InRange(Time.Now - shut, 5, 7.05f);
                Assert.True(toilet.IsOpen);
                Assert.Equal(["ToiletOpen", "ToiletFlush"], _game.SoundsStarted().Where(static _key => _key is "ToiletOpen" or "ToiletFlush" or "ToiletClose"));
                _game.AssertWhole(animal);
                Assert.Empty(PlayingLoops());
            }
        }));

    [Fact]
    public void A_bath_keeps_the_clothes_until_the_end_and_washes_the_face_paint_off_at_the_first_tap() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var tub = _game.Place<ToyBathtub>("Bath");
            _game.StartListening();
            var bather = _game.Board(tub);
            Assert.Equal(2, bather.SpineHelper.HiddenAnimalClothes);
            Assert.False(bather.IsDressed());
            Assert.Equal(paint, Nursery.Saved.GetAnimalFacePaint(BATHER));

            // Taps 1, 3 and 5 turn the shower up; each of the first five adds a layer of foam, and the sixth fills the tub.
            int[] shower = [1, 1, 2, 2, 3, 3];
            for (int tap = 1; tap <= 6; tap++)
            {
                _game.Tap(bather.Head());
                Assert.Empty(Nursery.Saved.GetAnimalFacePaint(BATHER));
                Assert.Equal((tap + 1, shower[tap - 1]), (tub.ClickCounter, tub.ShowerIntensity));
                if (tap < 6) Assert.Equal($"Foam{tap}", tub.Animator.Player.Current(4 + tap)?.Clip?.Name);
                _game.Wait(0.3f);
            }

            Assert.True(tub.foamParticles[0].IsEmitting);
            Assert.Equal(3, PlayingLoops().Count());

            // A splash on the way in; the splashing and, once full, the bubbles loop; the bubbles swell.
            _game.Wait(2);
            var heard = _game.Heard();
            Assert.Subset(heard.Started().ToHashSet(), new HashSet<string> { "BathSplashIn", "BathSplashes", "BathBubbles" });
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "BathBubbles", Volume: 1 });
            _game.Until(() => tub.State != ToyState.Equipped, "the bath to end", 9);
            Assert.Contains("BathSplashOut", _game.SoundsStarted());
            _game.AssertWhole(bather);
            Assert.True(bather.IsDressed());
            _game.Wait(2.1f);
            Assert.Empty(PlayingLoops());

            // Without a tap, the paint stays on; the drips come back once the tub has drained.
            Nursery.Saved.SetAnimalFacePaint(FRIEND, paint);
            var friend = _game.Board(tub, FRIEND);
            _game.Until(() => tub.State == ToyState.Empty, "the bath to end", 9);
            _game.AssertWhole(friend);
            Assert.Equal(paint, Nursery.Saved.GetAnimalFacePaint(FRIEND));
            _game.Wait(3.1f);
            Assert.StartsWith("Drip", tub.Animator.Player.Current(1)?.Clip?.Name);
        }));

    [Fact]
    public void A_washer_with_two_washable_items_washes_for_90_s_and_gives_them_back_by_itself() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var washer = _game.Place<ToyWashingMachine>("WashingMachine");
            var hum = SoundController.Instance.SecondRoomToysSounds;
            _game.StartListening();
            var animal = _game.Board(washer);
            _game.Until(() => washer.MachineState == WashingMachineState.WaitingForWashingStart, "the loading", 6);
            Assert.Equal((3, 2, false), (washer.ClothesIndex, animal.SpineHelper.HiddenAnimalClothes, animal.IsDressed()));

            // Untouched, it starts after 3 s, and gives the clothes back 3 s after the creature has begun to wait for them.
            float waited = 0;
            for (; washer.MachineState != WashingMachineState.Washing; _game.Step()) waited += Time.FRAME;
            Assert.Equal(3, waited, 0.05f);
            Assert.Equal(90, washer.WashingTimer, 0.05f);

            // Whenever the drum takes up a hard move, the hum takes up the clip of the same place in its list.
            float washed = 0;
            string? drum = null;
            int hardMoves = 0;
            var intense = hum[SecondRoomToysSounds.WashingMachineWorkingIntense].Clips;
            for (; washer.MachineState == WashingMachineState.Washing; _game.Step())
            {
                washed += Time.FRAME;
                string? now = washer.Animator.Player.Current(0)?.Clip?.Name;
                int hard = now is null ? -1 : washer.workingIntenseAnims.ToList().IndexOf(now);
                if (now != drum && hard >= 0)
                {
                    Assert.Same(intense[hard], washer.WashingClip);
                    hardMoves++;
                }

                drum = now;
            }

            Assert.Equal(90, washed, 0.05f);
            Assert.InRange(hardMoves, 1, 5);
            Assert.False(animal.IsDressed());
            _game.Until(() => washer.MachineState == WashingMachineState.WaitingForClothing, "the wait for the clothes", 3.1f);
            _game.Until(() => animal.IsDressed(), "the clothes to come back", 3.1f);
            _game.AssertWhole(animal);

            // The door opens and shuts on the clothes, the wash starts with its chime and ends with another.
            string[] door = ["WashingMachineOpen", "WashingMachineClose", "WashingMachineStart", "WashingMachineComplete"];
            Assert.Equal(door, _game.SoundsStarted().Where(_key => door.Contains(_key)).Take(4));

            // Each drum move goes with the clip of the same place in its hum.
            Assert.Equal(
                (washer.workingRegularAnims.Count, washer.workingIntenseAnims.Count),
                (hum[SecondRoomToysSounds.WashingMachineWorking].Clips.Count, hum[SecondRoomToysSounds.WashingMachineWorkingIntense].Clips.Count));
            Assert.All(washer.workingRegularAnims.Concat(washer.workingIntenseAnims), _clip => Assert.NotNull(washer.Animator.clips[_clip]));
        }));

    [Fact]
    public void A_tap_starts_the_wash_and_a_creature_without_clothes_washes_30_s_and_is_never_asked_for_them() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var washer = _game.Place<ToyWashingMachine>("WashingMachine");
            var animal = _game.Board(washer, FRIEND);
            _game.Wait(1);
            // A wanderer strolling in front of the machine would take the tap: the finger finds a free part of it.
            _game.TapPastWanderers(washer.Pixel(1.2f), washer);
            Assert.Equal(WashingMachineState.Loading, washer.MachineState);

            _game.Until(() => washer.MachineState == WashingMachineState.WaitingForWashingStart, "the loading", 6);
            _game.TapPastWanderers(washer.Pixel(1.2f), washer);
            Assert.Equal(WashingMachineState.Washing, washer.MachineState);
            Assert.Equal(30, washer.WashingTimer, 0.2f);
            _game.Until(() => washer.MachineState == WashingMachineState.WashingEnd, "the wash", 30.1f);
            _game.Until(() => washer.MachineState == WashingMachineState.Idle, "the machine to close", 3.1f);
            _game.Until(() => washer.State == ToyState.Removing, "the creature to leave", 2.6f);
            _game.AssertWhole(animal);
            Assert.Empty(PlayingLoops());
        }));
}
