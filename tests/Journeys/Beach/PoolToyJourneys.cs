/*
 * Plays the beach's pool toys the way a player would, carrying a creature into a toy, throwing it
 * or leaving it to ride, and checks what the toy does to the creature and how it lets go. The
 * journeys start through OnTheBeach, which writes a save into the given folder, drives the game
 * from the house by the map to the beach and hands over once the loading screen is gone. From
 * there they find a toy by name, wait for its state to turn Equipped and later Empty, and sample
 * positions, clips and sounds frame by frame in between. The lambdas are static, so what a journey
 * needs comes in through the driver, the constant and the helpers at the end.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animation;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.BeachBed;
using Zumbloos.Hub.Toys.BeachWardrobe;
using Zumbloos.Hub.Toys.PoolToys;
using Zumbloos.Transitions;

namespace Journeys.Beach;

public sealed class PoolToyJourneys
{
    /// <summary>
    /// OnTheBeach puts this creature into the save and the journeys summon and drop it by the same
    /// value, so a change here stays consistent by itself.
    /// </summary>
    private const AnimalTypes RIDER = AnimalTypes.PinkyHeart;

    [Fact]
    public void On_a_new_save_the_map_opens_the_beach_with_its_seven_toys_the_lounger_and_the_station() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            // The display is asked whether the type is unlocked, while the stage is searched for
            // the object itself, so a toy that is unlocked but never placed fails too.
            var items = _game.Find<ItemsDisplaySecondRoom>();
            foreach (var type in Enum.GetValues<BeachUnlockableItemType>())
            {
                Assert.True(items.IsSwipeGameUnlockableItemUnlocked(type), $"{type} stands on the beach");
                // Relies on the owner's name being the enum member's name; Single throws when no
                // toy or more than one carries it.
                var toy = Stage.Current.FindAll<UnlockableItem>().Single(_item => _item.Owner.Name == type.ToString());
                Assert.InRange(toy.Transform.Position.X, 68, 131);
                _game.LookAt(toy);
            }

            // The loop passes for however many members the enum has, so the count is pinned
            // separately.
            Assert.Equal(7, Enum.GetValues<BeachUnlockableItemType>().Length);
            Assert.NotNull(_game.Find<BeachBed>());
            Assert.NotNull(_game.Find<ToyBeachDressup>());
        }));

    [Fact]
    public void A_ridden_ring_flung_hard_leaves_the_finger_at_twelve_at_most_splashes_down_bobs_and_keeps_its_rider_until_it_rests() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var ring = Toy<ToyFloat>("CactusFloater");
            _game.LookAt(ring);
            var animal = DropIntoRing(_game, ring);
            _game.Until(() => ring.State == ToyState.Equipped, "the creature to sit in the ring", 4);
            // While seated, the creature is the ring's ignored rider; the end of this journey
            // expects the reference to be cleared again.
            Assert.Same(animal, ring.IgnoredRider);

            // Its stay is over long before the throw has ended: the rider must wait for the water.
            ring.SetTimeInToy(0.3f);
            // Presses 1.05 units left of the ring's centre and a little below it, so that the
            // finger takes the ring by its rim and not the creature sitting in the middle.
            var rim = Camera.Main!.WorldToScreen(ring.Transform.Position + new Vector3(-1.05f, -0.15f, 0)).XY;
            _game.Press(rim);
            _game.Step();
            Assert.True(ring.IsDragging);
            // A drag of about 553 pixels (420 across, 360 along the other axis) in a tenth of a
            // second, quick enough to reach the speed limit's range.
            _game.Move(rim + new Vector2(420, 360), 0.1f);
            _game.Release();
            _game.Step();
            Assert.False(ring.IsDragging);
            // The lower bound shows that a real throw took place; the upper one is the cap, with a
            // thousandth for rounding.
            Assert.InRange(ring.rb.Velocity.Length(), 6, ToyFloat.MAX_THROW_SPEED + 0.001f);

            var pool = _game.Find<BeachPoolController>();
            _game.Heard();
            bool airborne = false, squashed = false, splashed = false, leftInTheAir = false;
            // Runs for at most four game seconds and stops early once the ring has flown, come
            // down, squashed and splashed. It steps frame by frame and collects flags, because a
            // squash or splash may be over before a single check at the end.
            for (float time = 0; time < 4 && !(airborne && ring.IsGrounded && squashed && splashed); time += Time.Delta)
            {
                _game.Step();
                // Updated before the next two flags, which count only after take-off: a squash or
                // splash from the earlier drop into the ring must not pass for the landing.
                airborne |= !ring.IsGrounded;
                squashed |= airborne && ring.IsPlayingSquashAnim;
                splashed |= airborne && pool.WaterSplashes.Any(static _splash => _splash.IsActive);
                // Catches even one frame in which the ring is off the water without its rider,
                // which a check after landing would miss.
                leftInTheAir |= !ring.IsGrounded && ring.State != ToyState.Equipped;
                // Checked on each frame of the flight, so the ring may not leave its depth range
                // even for a moment.
                Assert.InRange(ring.Transform.Position.Z, ToyFloat.MIN_Z_POSITION - 0.001f, ToyFloat.MAX_Z_POSITION + 0.001f);
            }

            Assert.True(airborne, "The ring flew.");
            Assert.True(squashed, "The ring squashed as it splashed down.");
            Assert.True(splashed, "The water splashed under the ring.");
            Assert.False(leftInTheAir, "The rider jumped off in the air.");
            Assert.Contains("OctopusJump", _game.SoundsStarted());

            // On the water it bobs, and only then does its rider climb out, two to four units to one side.
            float low = float.MaxValue, high = float.MinValue;
            // Follows the ring only while it is ridden, so it ends as the X at which the rider
            // left. The ring may drift on afterwards, which would spoil the distance measured
            // below.
            float ringX = ring.Transform.Position.X;
            _game.Until(() =>
            {
                if (ring.State == ToyState.Equipped) ringX = ring.Transform.Position.X;
                low = MathF.Min(low, ring.pivot.LocalPosition.Y);
                high = MathF.Max(high, ring.pivot.LocalPosition.Y);
                return ring.State is ToyState.Empty;
            }, "the rider to climb out", 4);
            // The difference is the pivot's whole travel from lowest to highest: at least 0.02
            // proves that it bobs, at most 0.07 that it stays gentle.
            Assert.InRange(high - low, 0.02f, 0.07f);
            // Two to four units on either side, hence the absolute value, with a tenth of slack at
            // both ends.
            Assert.InRange(MathF.Abs(animal.Position.X - ringX), 1.9f, 4.1f);
            Assert.Null(ring.IgnoredRider);
        }));

    [Fact]
    public void Fetched_out_of_the_ring_or_off_the_palm_the_creature_gets_back_its_bumps_shadow_and_depth_scaling() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var ring = Toy<ToyFloat>("CactusFloater");
            _game.LookAt(ring);
            var animal = DropIntoRing(_game, ring);
            _game.Until(() => ring.State == ToyState.Equipped, "the creature to sit in the ring", 4);
            // Summoning takes the creature out in mid-ride instead of letting the stay run out;
            // the ring must be empty as soon as the call returns.
            _game.Summon(RIDER);
            Assert.Equal(ToyState.Empty, ring.State);
            Assert.Null(ring.IgnoredRider);

            var palm = Toy<ToyPalmSlide>("PalmSlide");
            _game.LookAt(palm);
            // Read before the palm takes the creature, as the value that its depth scaling has to
            // return to exactly.
            float multiplier = animal.InitialScaleByZMultiplier;
            _game.DropInto(RIDER, palm);
            _game.Until(() => palm.State == ToyState.Equipped, "the creature to climb the palm", 4);
            _game.Wait(1);
            // These two checks show that the ride really switched off the depth pivot and the
            // shadow; without them the checks after the summon could pass on a palm that never
            // touched either.
            Assert.False(animal.pivot.Enabled);
            Assert.Null(Shadow(animal).Attachment);

            _game.Summon(RIDER);
            Assert.Equal(ToyState.Empty, palm.State);
            // The palm is empty at once, but the creature is given one frame to put its own parts
            // back.
            _game.Step();
            Assert.True(animal.pivot.Enabled, "The creature shrinks with depth again.");
            Assert.NotNull(Shadow(animal).Attachment);
            Assert.Equal(multiplier, animal.GetScaleByZMultiplier());
            Assert.True(animal.characterCollider.Enabled);
            Assert.False(animal.IsInBeachPool);
        }));

    [Fact]
    public void On_the_palm_a_creature_climbs_slides_without_a_shadow_and_lands_two_units_left_and_no_equipped_notice_is_raised() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var palm = Toy<ToyPalmSlide>("PalmSlide");
            // Counts the palm's ToyEquipped events. The handler is added before the drop and the
            // count read after the landing, so the whole ride is covered.
            int notices = 0;
            palm.ToyEquipped += () => notices++;
            _game.LookAt(palm);
            // Listening starts before the drop, so that the slide's sound is among the sounds
            // started later.
            _game.StartListening();
            var animal = _game.DropInto(RIDER, palm);
            var clips = animal.AnimationsList.AnimalData;
            _game.Until(() => palm.State == ToyState.Equipped, "the creature to climb the palm", 4);
            Assert.Equal(clips.WaterSlideClimb.RefAni, Playing(animal, clips.WaterSlideClimb));

            bool slid = false, shadowed = false;
            float top = animal.Position.Y;
            // The ride is watched on each check until the palm lets go. The early return comes
            // first so that the frame after the slide is not sampled: the shadow is back by the
            // landing and would otherwise count as one cast on the palm.
            _game.Until(() =>
            {
                if (palm.State != ToyState.Equipped) return true;
                slid |= Playing(animal, clips.WaterSlideSlide) == clips.WaterSlideSlide.RefAni;
                shadowed |= Shadow(animal).Attachment is not null;
                // Keeps the highest point reached, since by the end of the slide the creature is
                // down again and its climb can no longer be read from its position.
                top = MathF.Max(top, animal.Position.Y);
                return false;
            }, "the slide to end", 8);
            Assert.True(slid, "The creature slid down.");
            Assert.Contains("BeachPalmToySlide", _game.SoundsStarted());
            Assert.False(shadowed, "The creature cast a shadow on the palm.");
            Assert.True(top > palm.Transform.Position.Y + 3, "The creature climbed to the top.");

            _game.Until(() => palm.State == ToyState.Empty, "the creature to land", 3);
            // The landing place is measured from the palm and not from where the creature was
            // dropped.
            Assert.Equal(palm.Transform.Position.X - 2, animal.Position.X, 0.15f);
            Assert.NotNull(Shadow(animal).Attachment);
            Assert.True(animal.pivot.Enabled);
            Assert.Equal(0, notices);

            // The beach is left a frame before a second hop lands: the palm is put away at once and the creature a frame later, and
            // the hop that lands between starts no climb on the put-away palm.
            List<string> warnings = [];
            Log.Written += (_level, _text) =>
            {
                if (_level == LogLevel.Warning) warnings.Add(_text);
            };
            // Starts the creature's cool-down for the palm at zero, so that the second drop need
            // not wait for the first ride's to run out.
            animal.CoolDownTimer?.StartTimer(palm.Owner, 0);
            _game.Wait(1);
            _game.HoldOver(RIDER, palm);
            // Taken just before the release that starts the hop, so this is the moment at which
            // the creature is due on the palm.
            var landing = Time.Now + GenericSlot.JUMP_TIME;
            _game.Release();
            _game.Until(() => palm.State == ToyState.Equipping, "the second hop to begin", 1);
            // Ends on the first frame with at most one and a half frames of the hop left. As the
            // frame before had more than that, over half a frame remains, and the landing falls
            // just after the scene load begins.
            _game.Until(() => Time.Now >= landing - 1.5f * Time.FRAME, "the hop to near its end", 1);
            SceneTransitionController.Instance.StartSceneLoad(Scenes.Overworld);
            _game.UntilScene(Scenes.Overworld);
            // The put-away palm is gone with its scene by now, so a climb wrongly started on it
            // can only be noticed by the warnings it leaves.
            Assert.Empty(warnings);
        }));

    [Fact]
    public void Under_the_mushroom_a_creature_showers_through_four_drawn_clips_and_steps_out_when_they_are_done() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var shower = Toy<ToyMushroomShower>("MushroomShower");
            _game.LookAt(shower);
            var animal = _game.DropInto(RIDER, shower);
            // The creature's own scale, against which both the enlarged scale under the mushroom
            // and the return to normal are measured.
            float own = animal.InitialScaleByZMultiplier;
            _game.Until(() => shower.State == ToyState.Equipped, "the creature to step under the mushroom", 4);

            // Copied, so that the later comparison holds to this draw whatever the toy does with
            // its list when the shower ends.
            var drawn = shower.RandomShowerAnimations.ToList();
            Assert.Equal(ToyMushroomShower.RANDOM_SHOWER_ANIM_COUNT, drawn.Count);
            Assert.All(drawn, _clip => Assert.Contains(_clip, animal.AnimationsList.AnimalAnimationsData.MushroomToyShowerAnimations));
            // The stay has no length of its own: clips of 2, 1.5, 2 and 3 seconds would give a
            // TimeInToy of 8.5.
            float length = drawn.Sum(_clip => _clip.RefAni!.Duration);
            Assert.Equal(length, shower.TimeInToy, 0.001f);
            Assert.True(shower.IsShowering);
            // Under the mushroom the creature may grow by up to a quarter, but must not shrink.
            Assert.InRange(animal.GetScaleByZMultiplier(), own, own * 1.25f);
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.Started, Kind: "loop", Key: "BathShower", Volume: 0.7f });

            // Each drawn clip plays in its turn, and the stay ends with the last.
            var track = drawn[0].Ind;
            // Takes the track of the first drawn clip for all of them, so the check holds only
            // while the shower clips share one track.
            var played = new List<Clip?>();
            float seconds = 0;
            _game.Until(() =>
            {
                // Returns before recording, so that a clip played while stepping out does not end
                // up in the list.
                if (shower.State != ToyState.Equipped) return true;
                var clip = animal.AnimController.SkeletonAnimation.Player.Current(track)?.Clip;
                // A clip is noted only when it differs from the last one noted. An idle track
                // gives null, which is noted too, so a gap between two clips fails the comparison
                // below.
                if (played.Count == 0 || played[^1] != clip) played.Add(clip);
                seconds += Time.Delta;
                return false;
            }, "the shower to end", length + 2);
            // The summed frame times must match the clips' total to a tenth of a second, which
            // catches both a clip cut short and a pause after the last one.
            Assert.Equal(length, seconds, 0.1f);
            // The same clip drawn twice running looks like one in the recording, so the expected
            // list is collapsed in the same way before comparing.
            Assert.Equal(Collapse(drawn.Select(_clip => _clip.RefAni)), played);
            Assert.False(shower.IsShowering);

            _game.Until(() => shower.State == ToyState.Empty, "the creature to step out", 3);
            Assert.Equal(own, animal.GetScaleByZMultiplier(), 0.001f);
            _game.AssertWhole(animal);
        }));

    [Fact]
    public void The_floating_trampoline_and_slide_sway_on_the_water_and_give_rides_the_slide_ending_four_units_left() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var trampoline = Toy<ToyPoolTrampoline>("TrampolineFloater");
            _game.LookAt(trampoline);
            var animal = _game.DropInto(RIDER, trampoline);
            _game.Until(() => trampoline.State == ToyState.Equipped, "the creature to get on the trampoline", 4);
            float low = float.MaxValue, high = float.MinValue, sway = 0;
            // The pivot's place at the moment the ride begins, not the middle of its sway, so the
            // distance measured from it can cover the sway's full width.
            var rest = trampoline.pivot.LocalPosition;
            _game.Until(() =>
            {
                low = MathF.Min(low, animal.Position.Y);
                high = MathF.Max(high, animal.Position.Y);
                sway = MathF.Max(sway, Vector3.Distance(rest, trampoline.pivot.LocalPosition));
                // More than one unit between the creature's lowest and highest point counts as a
                // bounce; the sway is sampled until then.
                return high - low > 1;
            }, "the creature to bounce", 3);
            Assert.InRange(sway, 0.005f, 0.07f);

            var slide = Toy<ToyPoolSlide>("PoolSlide");
            _game.LookAt(slide);
            // Dropped straight from the trampoline onto the slide, with no wait for the first ride
            // to finish.
            _game.DropInto(RIDER, slide);
            _game.Until(() => slide.State == ToyState.Equipped, "the creature to climb onto the slide", 4);
            _game.Until(() => slide.State == ToyState.Empty, "the creature to slide off", 6);
            // Twice as far to the left as the palm's landing, and measured from the slide itself.
            Assert.Equal(slide.Transform.Position.X - 4, animal.Position.X, 0.15f);
            _game.Until(() => animal.IsInBeachPool, "the slide to end in the water", 1);
        }));

    /// <summary>
    /// Brings the game to the state the journeys start from. The save has to be written before
    /// Journey.Play, which starts the game on that folder, and it holds the onboarding and the one
    /// creature the journeys use.
    /// </summary>
    private static void OnTheBeach(string _folder, Action<GameDriver> _play)
    {
        new PreparedSave().WithOnboarding().WithCreature(RIDER).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            _game.Tap(nameof(RoomAreas.SecondBeach));
            _game.UntilScene(Scenes.SecondRoom);
            // The scene is already current while the loading screen still covers it, so a finger
            // that acted now could miss the toys.
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _play(_game);
        });
    }

    // A ring floats low: the creature is held just over its hole.
    private static AnimalBehaviour DropIntoRing(GameDriver _game, ToyFloat _ring)
    {
        var animal = _game.Summon(RIDER);
        _game.Carry(animal.Pixel(1.2f), _ring, 0.6f);
        // The finger rests before it lets go, so that the creature is dropped into the ring and
        // not thrown by the speed of the carry.
        _game.Wait(0.3f);
        _game.Release();
        // Returns while the creature may still be on its way into the ring; callers wait for the
        // ring to be Equipped.
        _game.Wait(0.1f);
        return animal;
    }

    /// <summary>
    /// Matches on type and owner name together; Single throws when the toy is missing or there are
    /// two, so a journey stops here and not at a later null.
    /// </summary>
    private static T Toy<T>(string _name) where T : UnlockableItem =>
        Stage.Current.FindAll<T>().Single(_toy => _toy.Owner.Name == _name);

    /// <summary>
    /// Looks only at the track the given clip belongs to and returns whatever plays there, which
    /// may be another clip, or null when the track is idle.
    /// </summary>
    private static Clip? Playing(AnimalBehaviour _animal, SpineAni _clip) =>
        _animal.AnimController.SkeletonAnimation.Player.Current(_clip.Ind)?.Clip;

    /// <summary>
    /// The slot stays in the skeleton all along; its attachment tells whether a shadow is drawn,
    /// with null for none. A skeleton without the slot would fail at the caller's first use.
    /// </summary>
    private static Slot Shadow(AnimalBehaviour _animal) =>
        _animal.AnimationsList.skeletonAnimation.Skeleton.FindSlot(ZumblySpineSlots.SHADOW_SLOT)!;

    /// <summary>
    /// Merges only neighbours: A, A, B, A becomes A, B, A, so a clip that returns later is kept. An
    /// empty sequence gives an empty list.
    /// </summary>
    private static List<Clip?> Collapse(IEnumerable<Clip?> _clips) =>
        _clips.Aggregate(new List<Clip?>(), (_list, _clip) =>
        {
            if (_list.Count == 0 || _list[^1] != _clip) _list.Add(_clip);
            return _list;
        });
}
