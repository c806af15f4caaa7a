/*
 * Checks the reward toys by playing them: when the swing and the cloud slide into the main room,
 * what the swing does to its rider, and how the cloud and the bat move. A save is prepared on disk
 * first, the game then starts from it, and the journey drives it while reading the toys' state and
 * positions. Movements are measured by stepping the game, sampling a value per step, and turning
 * step counts into seconds. FollowFinger and Seconds hold the two procedures that would otherwise
 * clutter the journeys: the check of a toy's light under a finger, and the timing of a change.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rewards;
using Zumbloos.Hub.Toys.Rewards.TestScene;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;

namespace Journeys.Rooms;

public sealed class RewardToyJourneys
{
    private const AnimalTypes RIDER = AnimalTypes.PinkyHeart;

    // Where the main room keeps its place for the reward toys, at the end of its beach.
    private const float RESERVED_X = 112;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_end_of_the_beach_the_swing_and_the_cloud_slide_in_fast_once_a_creature_is_grown(bool _grown)
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and captures nothing, so the case goes in as text and is parsed
        // back inside.
        FreshProcess.Run(folder.Path, _grown.ToString(), static (_folder, _case) =>
        {
            bool grown = bool.Parse(_case);
            // Both cases own the same creature; only its age differs, so nothing else can explain
            // whether the toys come.
            var save = new PreparedSave().WithOnboarding().WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomBeach);
            (grown ? save.WithCreature(RIDER) : save.WithCreature(RIDER, AnimalLifeTypes.Baby)).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.TapWhenVisible("PlayButton");
                _game.UntilScene(Scenes.MainRoom);
                RewardSwing? swing = null;
                // The swing is polled for because it need not be there when the scene opens. The
                // result is kept in the captured variable, which is why the later uses assert that
                // it is not null.
                _game.Until(() => (swing = Stage.Current.Find<RewardSwing>()) is not null, "the swing to hang in the room", 10);
                var cloud = _game.Find<RewardCloudBed>();
                foreach (var toy in new Component[] { swing!, cloud })
                {
                    // Both toys share one place, so with 112 reserved either may stand from 109 to
                    // 115.
                    Assert.InRange(toy.Transform.Position.X, RESERVED_X - 3, RESERVED_X + 3);
                }

                // With only a baby in the house, both toys must still be exactly at their hidden
                // height after three seconds; the timing below would have nothing to measure.
                if (!grown)
                {
                    _game.Wait(3);
                    Assert.Equal((RewardSwing.HIDDEN_POS, RewardSwing.HIDDEN_POS), (swing!.Transform.Position.Y, cloud.Transform.Position.Y));
                    return;
                }

                // The delay before the slide must not count towards its length, so timing starts
                // only once the swing has left its hidden height. The visible height lies below
                // the hidden one, hence the less-than.
                _game.Until(() => swing!.Transform.Position.Y < RewardSwing.HIDDEN_POS, "the swing to set off", 5);
                float slide = Seconds(_game, () => MathF.Abs(swing!.Transform.Position.Y - RewardSwing.VISIBLE_POS) < 1e-4f, 3);
                Assert.Equal(RewardBedBase.SHOW_TIME_FAST, slide, 0.05f);
                // The cloud is not waited for: it has to have arrived by the time the swing does.
                Assert.Equal(RewardCloudBed.VISIBLE_POS, cloud.Transform.Position.Y, 0.001f);

                // The room reaches them, though no other toy stands out there.
                _game.LookAt(cloud);
                _game.LookAt(swing!);
            });
        });
    }

    [Fact]
    public void A_creature_dropped_on_the_swing_swings_with_its_sound_and_the_cloud_floats_three_tenths_up_in_three_seconds() =>
        FreshProcess.Run(static _folder =>
        {
            new PreparedSave().WithOnboarding().WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomBeach).WithCreature(RIDER).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                var swing = _game.Find<RewardSwing>();
                _game.LookAt(swing);
                var seat = swing.toySnapPosition;

                // A finger that rests on the seat lights it; slid down off it, the light goes, and comes back with the finger.
                var hover = swing.Hover!;
                // The touch flag is handed over as a function, because it has to be read afresh at
                // each stage of the finger's movement.
                FollowFinger(_game, hover, () => swing.touchOnObject);

                var animal = _game.DropInto(RIDER, swing.Hover!);
                _game.Until(() => swing.State == ToyState.Equipped, "the creature to sit on the swing", 4);
                Assert.True(swing.IsSwinging);
                Assert.Equal(RewardSwing.VISIBLE_POS, swing.Transform.Position.Y, 0.001f);
                Assert.True(swing.SwingAudioSource is { IsPlaying: true, Loop: true, Clip.Name: nameof(Zumbloos.Sound.MainRoomToysSounds.SuperSwing) });

                // It swings with the seat, the depth no longer sizing it but the seat's squash.
                var sway = new List<float>();
                // Runs 120 steps and compares the positions after each one, so a rider that lags
                // behind the seat for a single step fails the test.
                for (var frame = 0; frame < 2 * 60; frame++)
                {
                    _game.Step();
                    Assert.Equal(seat.Position.XY, animal.Position.XY);
                    sway.Add(animal.Position.X);
                }

                // The width of the sway is what counts, not where it lies: a ride from x = 111 to
                // x = 113 is 2 wide and passes.
                Assert.InRange(sway.Max() - sway.Min(), 1, 3);
                // The pivot is switched off for the length of the ride and must be on again
                // afterwards, however the ride ends. The checks after the summons and after the
                // swipe rely on this.
                Assert.False(animal.pivot.Enabled);

                // A gift opened meanwhile has the room display its items again: nothing is loaded twice, and the ride goes on.
                _game.Find<ItemsDisplayMainRoom>().DisplayItems();
                Assert.Single(Stage.Current.FindAll<RewardSwing>());
                Assert.Single(Stage.Current.FindAll<RewardCloudBed>());
                Assert.Equal(ToyState.Equipped, swing.State);

                // Fetched away at once, as for a party, it has its size back all the same.
                _game.Summon(RIDER);
                // No time passes between the summons and these checks, so leaving the swing has to
                // clean up within the call itself.
                Assert.Equal(ToyState.Empty, swing.State);
                Assert.True(animal.pivot.Enabled);
                Assert.False(swing.IsSwinging);
                _game.DropInto(RIDER, hover);
                _game.Until(() => swing.State == ToyState.Equipped, "the creature to sit on the swing again", 4);

                // Swiped off, it has its size back, and the swing rests again in silence.
                var head = animal.Pixel(1.1f);
                // The drag is quick, 0.15 s, and starts from the rider's head, whose place is
                // taken just before because the swing keeps moving it.
                _game.Drag(head, head + new Vector2(150, 60), 0.15f);
                _game.Until(() => swing.State == ToyState.Empty, "the swing to be empty", 3);
                Assert.False(swing.IsSwinging);
                Assert.Null(swing.SwingAudioSource);
                Assert.True(animal.pivot.Enabled);
                _game.AssertWhole(animal);

                // The cloud floats 0.3 up and down, 3 seconds each way, and lights its patch of floor white.
                var cloud = _game.Find<RewardCloudBed>();
                FollowFinger(_game, cloud.Hover!, () => cloud.touchOnObject);
                var heights = new List<float>();
                // One full bob takes twice 3 s, so 6.5 s of samples contain both the lowest and
                // the highest point wherever the bob happens to start.
                for (float time = 0; time < 6.5f; time += Time.Delta)
                {
                    _game.Step();
                    heights.Add(cloud.cloudPivot.LocalPosition.Y);
                }

                Assert.Equal(RewardCloudBed.FLOATING_DISTANCE, heights.Max() - heights.Min(), 0.01f);
                // IndexOf gives the first step at which each extreme is reached, and the distance
                // between the two is one leg of the bob. At 60 steps a second, a low at step 30
                // and a high at step 210 would make 180 steps, or 3 s. The absolute value allows
                // for either coming first.
                int low = heights.IndexOf(heights.Min()), high = heights.IndexOf(heights.Max());
                Assert.Equal(RewardCloudBed.FLOATING_DURATION, MathF.Abs(high - low) * Time.FRAME, 0.05f);
                Assert.Equal((1f, 1f, 1f), (cloud.shadowSpriteRenderer.Color.R, cloud.shadowSpriteRenderer.Color.G, cloud.shadowSpriteRenderer.Color.B));
            });
        });

    [Fact]
    public void A_doll_carried_onto_the_swing_swings_on_it_as_a_creature_does() =>
        FreshProcess.Run(static _folder =>
        {
            new PreparedSave().WithOnboarding().WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomBeach).WithCreature(RIDER).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                var entry = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.First(static _entry => _entry.Type == CharacterType.GlimzDoll);
                // The doll must belong to the player before the room is entered and its manager is
                // asked to spawn it.
                CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
                _game.EnterRoom();
                var manager = _game.Find<SpecialCharactersManager>();
                // The entry is copied with its list of scenes replaced by the main room alone, so
                // spawning here does not depend on the scenes the doll's own data names.
                Assert.True(manager.TrySpawnCharacter(entry with { CharacterSpawnData = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.MainRoom] } }));
                var doll = manager.GetSpawnedCharacter<GlimzDollBehaviour>(entry.Identity)!;
                var swing = _game.Find<RewardSwing>();
                _game.LookAt(swing);
                // Starting four units to the left of the swing keeps the doll off the seat, so
                // that only the carry can put it there.
                doll.TeleportCharacterToPos(MathHelper.OnFloor(swing.Transform.Position.X - 4, -1));
                _game.Wait(1);

                _game.Carry(doll.Pixel(1.2f), swing.Hover!, 1.5f);
                _game.Release();
                _game.Until(() => swing.State == ToyState.Equipped, "the doll to sit on the swing", 4);
                Assert.Equal(doll, swing.EquippedCharacter);
                Assert.True(swing.IsSwinging && swing.SwingAudioSource is { IsPlaying: true });
                // The doll has its own animation for swinging, so the clip now playing is compared
                // with the one its data names.
                Assert.Equal(doll.AnimationsList.AnimationsData!.SwingIdle.RefAni, doll.AnimController.SkeletonAnimation.Player.Current(0)?.Clip);
                Assert.False(doll.pivot.Enabled);
                // One step lets the seat and the doll both move before their positions are
                // compared.
                _game.Step();
                Assert.Equal(swing.toySnapPosition.Position.XY, doll.Position.XY);

                // Nobody takes the doll off: the ride has to end by itself, so the patience is the
                // toy's own time for a ride plus three seconds.
                _game.Until(() => swing.State == ToyState.Empty, "the ride to end", swing.TimeInToy + 3);
                Assert.True(doll.pivot.Enabled);
                Assert.Null(swing.SwingAudioSource);
            });
        });

    [Fact]
    public void The_bat_rises_a_unit_in_four_tenths_of_a_second_and_sinks_in_eight() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // The bat is observed in the scene made for trying out the reward beds, not in a room,
            // so no save needs preparing.
            RewardBedsTestSceneTemplate.Open();
            _game.UntilScene(RewardBedsTestSceneTemplate.SCENE_NAME);
            var bat = _game.Find<RewardBatBed>();

            // From its first frame it drops a little way, in 0.06 s, to the lowest point of its bobbing.
            var heights = new List<float>();
            var wing = new List<float>();
            for (float time = 0; time < 3; time += Time.Delta)
            {
                _game.Step();
                heights.Add(bat.Height);
                wing.Add(bat.leftWingPivot.LocalAngle);
            }

            // Index pairs each height with its step number. What remains are the steps at which
            // the bat is, within 0.00001, at height 0 or at the full amplitude.
            var ends = heights.Index().Where(static _at => MathF.Abs(_at.Item) < 1e-5f || MathF.Abs(_at.Item - RewardBatBed.AMPLITUDE) < 1e-5f)
                .Select(static _at => _at.Index).ToList();
            // The bat may stay at an end for several steps, and only the first of such a run is
            // kept: 4, 5, 6, 30, 31 becomes 4, 30. The filter looks back into the unfiltered list,
            // which works because the new list is complete before the variable is reassigned.
            ends = [.. ends.Where((_at, _i) => _i == 0 || _at != ends[_i - 1] + 1)];
            Assert.InRange(ends[0] * Time.FRAME, 0.04f, 0.1f);
            // Four ends make three legs between them, enough to measure both a rise and a fall.
            Assert.True(ends.Count >= 4, $"only {ends.Count} ends of a bob in 3 s");
            // Zipping the list with itself shifted by one gives the legs: ends 4, 28, 76 yield the
            // pairs 4 to 28 and 28 to 76.
            foreach (var (from, to) in ends.Zip(ends.Skip(1)))
            {
                bool rising = heights[to] > heights[from];
                // The two ends of a leg must lie on opposite sides of 0.5; two lows or two highs
                // in succession would mean that a bob was missed.
                Assert.NotEqual(heights[from] > 0.5f, heights[to] > 0.5f);
                // At 60 steps a second, a rise from step 4 to step 28 lasts 24 steps, or 0.4 s,
                // and a fall from 28 to 76 lasts 48 steps, or 0.8 s.
                Assert.Equal(rising ? RewardBatBed.RISE_DURATION : RewardBatBed.FALL_DURATION, (to - from) * Time.FRAME, 0.03f);
            }

            // Its wings beat down in 0.4 s and hold there once, for as long; then they rise in 0.8 s and beat down in 0.4 s.
            bool Down(float _angle) => MathF.Abs(_angle + RewardBatBed.WING_DOWN_ROTATION) < 1e-3f;
            bool Up(float _angle) => MathF.Abs(_angle + RewardBatBed.WING_UP_ROTATION) < 1e-3f;
            int down = wing.FindIndex(Down);
            // Each search starts where the previous one ended, so the four steps found follow one
            // another: wing down, leaving that position, up, and down again. FindIndex gives -1
            // when nothing matches, and the next search would then fail on its start index.
            int lift = wing.FindIndex(down, _angle => !Down(_angle));
            int up = wing.FindIndex(lift, Up);
            int again = wing.FindIndex(up, Down);
            // The four spans are compared pairwise, with 0.04 s allowed on each for the rounding
            // to whole steps.
            Assert.Equal([0.4f, 0.4f, 0.8f, 0.4f], [down * Time.FRAME, (lift - down) * Time.FRAME, (up - lift) * Time.FRAME, (again - up) * Time.FRAME],
                (_expected, _actual) => MathF.Abs(_expected - _actual) < 0.04f);
        }));

    /// <summary>A finger that rests on a reward toy lights it; slid down off it and back, and then lifted, the light follows.</summary>
    private static void FollowFinger(GameDriver _game, HoverFeedback _hover, Func<bool> _touchOnObject)
    {
        // The starting pixel is computed once, so the finger returns to exactly the place it came
        // from.
        var onToy = _hover.Pixel(1.5f);
        _game.Press(onToy);
        _game.Wait(0.2f);
        Assert.True(_hover.Hovering && _touchOnObject());
        _game.Move(onToy + new Vector2(0, Screen.Height * 0.3f), 0.2f);
        _game.Wait(0.1f);
        // Negating the "or" demands that both the light and the touch flag are off; one of them
        // lingering is enough to fail. The checks with "and" demand both on.
        Assert.False(_hover.Hovering || _touchOnObject());
        _game.Move(onToy, 0.2f);
        _game.Wait(0.1f);
        Assert.True(_hover.Hovering && _touchOnObject());
        _game.Release();
        _game.Wait(0.1f);
        Assert.False(_hover.Hovering || _touchOnObject());
    }

    /// <summary>
    /// Measures how long a condition takes to come true, by adding the step time at each poll where
    /// it does not hold yet. If it holds at the fifth poll, four steps have been counted; if it
    /// holds at once, the result is 0. This depends on Until asking once per step.
    /// </summary>
    private static float Seconds(GameDriver _game, Func<bool> _until, float _patience)
    {
        float seconds = 0;
        _game.Until(() =>
        {
            if (_until()) return true;
            seconds += Time.Delta;
            return false;
        }, "the change", _patience);
        return seconds;
    }
}
