using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;

namespace Journeys.Mall;

public sealed class ResidentsJourneys
{
    /// <summary>
    /// Each resident lives in its own corner; now and then the bow walks to the border, the brush comes over to meet it, and the
    /// magazine goes from the bow's paws to the brush's, is read and comes back; then both go on.
    /// </summary>
    [Fact]
    public void The_bow_and_the_brush_keep_to_their_corners_and_pass_a_magazine_at_the_border() => FreshProcess.Run(static _folder =>
    {
        Corners().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var (dressUp, makeUp) = Routines(_game);
            var (bow, brush) = (dressUp.Animal!, makeUp.Animal!);
            Assert.Equal((AnimalTypes.Bow, AnimalTypes.Brush), (bow.AnimalType, brush.AnimalType));
            for (var look = 0; look < 4; look++)
            {
                Assert.Equal((AnimalState.CustomRoutine, AnimalState.CustomRoutine), (bow.State, brush.State));
                Assert.InRange(bow.Position.X, MallScenery.DRESS_UP_LEFT - 0.5f, MallScenery.PET_GATE_X);
                Assert.InRange(brush.Position.X, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
                _game.Wait(3);
            }

            // The bow holds the magazine out at the border, and the brush, standing at its side of it, takes it and reads.
            _game.Until(() => dressUp.ActivePoint == dressUp.makeUpAreaPoint && makeUp.ActivePoint == makeUp.dressUpAreaPoint
                && Holds(brush) && makeUp.AnimalInPosToInteractWithNeighbour(), "the brush to take the bow's magazine at the border", 300);
            Assert.True(brush.Position.X < MallScenery.DRESS_UP_LEFT && bow.Position.X > MallScenery.DRESS_UP_LEFT, "They stand on either side.");
            Assert.True(dressUp.IsReading);
            _game.Until(() => !Holds(bow), "the bow to let go of it", 3);

            // It comes back to the bow as the time runs out, and both walk on.
            _game.Until(() => Holds(bow) && !Holds(brush), "the magazine to come back to the bow", 12);
            _game.Until(() => dressUp.ActivePoint != dressUp.makeUpAreaPoint && makeUp.ActivePoint != makeUp.dressUpAreaPoint, "both to go on", 6);
            _game.Until(() => !Holds(bow), "the bow to put it away", 3);
            Assert.False(dressUp.IsReading);
        });
    });

    /// <summary>
    /// A creature put on the catwalk brings the bow hurrying over with its camera: the catwalk flashes, and the model cannot be taken
    /// off until the photo is done. A model put on while the bow is at the border with its neighbour waits until the two have done,
    /// and is photographed then.
    /// </summary>
    [Theory]
    [InlineData("on its rounds")]
    [InlineData("at the border")]
    public void A_creature_put_on_the_catwalk_is_photographed_and_stays_on_it_meanwhile(string _phase)
    {
        FreshProcess.Run(_phase, static (_folder, _case) =>
        {
            Corners().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var (dressUp, makeUp) = Routines(_game);
                var catwalk = mall.ItemsDisplay.GetCoinLockedItem<ToyCatwalk>(CoinLockedItems.Catwalk)!;
                _game.ScrollTo(catwalk.Owner, 0.8f);
                _game.Wait(1);
                bool atBorder = _case == "at the border";
                if (atBorder)
                {
                    _game.Until(() => dressUp.ActivePoint == dressUp.makeUpAreaPoint && dressUp.IsReading, "the bow to read at the border", 300);
                }
                else
                {
                    // On its rounds: neither walking to the border nor standing at it.
                    _game.Until(() => dressUp.ActivePoint != dressUp.makeUpAreaPoint, "the bow to be on its rounds", 300);
                }

                // Over the runway's far end, clear of the bow, wherever it stands; picked up where the bow does not cover it.
                var model = _game.Summon(AnimalTypes.PinkyHeart);
                _game.Press(_game.Reach(model));
                _game.Move(Camera.Main!.WorldToScreen(catwalk.EndPoint.Position + Vector3.UnitY * 0.6f).XY, 0.4f);
                _game.Wait(0.3f);
                _game.Release();
                _game.Until(() => catwalk.State == ToyState.Equipped, "the model to step on", 4);

                if (atBorder)
                {
                    // The exchange is not broken off: the magazine goes round as before, and the bow comes only once it has gone on.
                    Assert.Equal(dressUp.makeUpAreaPoint, dressUp.ActivePoint);
                    _game.Until(() => dressUp.ActivePoint != dressUp.makeUpAreaPoint, "the bow to leave the border", 20);
                    Assert.Equal(AnimalState.CustomRoutine, makeUp.Animal!.State);
                }

                _game.Until(() => Shows(dressUp.Animal!, "camera"), "the bow's camera to come out", 45);
                Assert.Equal(DressUpAreaRoutinePoints.CatwalkFront, dressUp.ActivePoint!.PointType);
                Assert.False(catwalk.AnimalCanBeRemovedManually);
                _game.Drag(model.Pixel(1.2f), model.Pixel(1.2f) + new Vector2(Screen.Width * 0.25f, 0), 0.4f);
                Assert.Same(model, catwalk.EquippedCharacter);
                _game.Until(() => catwalk.flash.Color.A > 0.2f, "the flash", 3);
                _game.Until(() => catwalk.AnimalCanBeRemovedManually, "the photo to be done", 4);
                Assert.Same(model, catwalk.EquippedCharacter);
            });
        });
    }

    /// <summary>
    /// A guest in the make-up table's right chair brings the brush to its side, which makes it up: the new make-up fades in, the
    /// guest cannot be taken out meanwhile, and when it is done the guest leaves with its own look. The same when the brush is called
    /// away mid-way, which would otherwise leave the guest in the chair, made up, for good.
    /// </summary>
    [Theory]
    [InlineData("done")]
    [InlineData("called away")]
    public void A_guest_in_the_right_chair_is_made_up_by_the_brush_and_leaves_with_its_own_look(string _end)
    {
        FreshProcess.Run(_end, static (_folder, _case) =>
    {
        Corners().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            var mall = _game.EnterMall();
            var (_, makeUp) = Routines(_game);
            var table = mall.ItemsDisplay.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable)!;
            _game.ScrollTo(table.Owner);
            _game.Until(() => makeUp.RunningAction is not MakeUpAreaRoutineActions.Sit, "the right chair to be free", 10);
            // The chair takes guests once the brush's errand allows, which may be a while with another roll of the dice.
            _game.Until(() => table.RightSeat.collideable is { Owner.IsActive: true }, "the right chair to take guests", 45);
            var guest = _game.DropInto(AnimalTypes.PinkyHeart, table.RightSeat);
            _game.Until(() => table.RightSeat.State == ToyState.Equipped, "the guest to sit down", 4);
            var skeleton = guest.SpineHelper.SkeletonAnimation.Skeleton;
            var ownLook = Look(skeleton.Skin);

            _game.Until(() => makeUp.RunningAction == MakeUpAreaRoutineActions.ApplyMakeUp, "the brush to start on the guest", 15);
            Assert.Equal(MakeUpAreaRoutinePoints.NearChair, makeUp.ActivePoint!.PointType);
            _game.Until(() => Shows(makeUp.Animal!, "brush", "handItem"), "the brush's brush to come out", 3);
            _game.Until(() => Look(skeleton.Skin) != ownLook, "the make-up to go on", 5);
            Assert.Equal("MakeUpFadeIn", guest.AnimController.SkeletonAnimation.Player.Current(1)?.Clip?.Name);

            _game.Drag(guest.Pixel(1.2f), guest.Pixel(1.2f) + new Vector2(Screen.Width * 0.25f, 0), 0.4f);
            Assert.Same(guest, table.RightSeat.EquippedCharacter);
            Assert.True(table.RightSeat.MakeUpInProgress);
            if (_case == "called away")
            {
                // As when a pet is carried over it: it stops to wish for the pet, and its routine lets it go.
                makeUp.Animal!.SetState(AnimalState.StopForFood);
                Assert.Null(makeUp.ActivePoint);
            }

            _game.Until(() => table.RightSeat.State == ToyState.Empty, "the guest to leave the chair", 12);
            Assert.Equal(ownLook, Look(skeleton.Skin));
            _game.Until(() => guest.Toy is null && guest.IsGrounded, "the guest to stand on the floor", 4);
            Assert.Equal(ownLook, Look(skeleton.Skin));
        });
    });
    }

    /// <summary>
    /// The bow setting off for the border while the brush walks over to a guest in the right chair does not turn the brush back: it
    /// makes the guest up first. Turned back, it left the guest sitting alone until it got up as it came.
    /// </summary>
    [Fact]
    public void The_brush_on_its_way_to_a_guest_is_not_called_to_the_border() => FreshProcess.Run(static _folder =>
    {
        Corners().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var (dressUp, makeUp) = Routines(_game);
            var table = mall.ItemsDisplay.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable)!;
            _game.ScrollTo(table.Owner);
            _game.Until(() => table.RightSeat.collideable is { Owner.IsActive: true } && MathF.Abs(makeUp.Animal!.Position.X - table.Transform.Position.X) > 4,
                "the right chair to take guests with the brush well away from it", 60);
            var guest = _game.DropInto(AnimalTypes.PinkyHeart, table.RightSeat);
            _game.Until(() => table.RightSeat.State == ToyState.Equipped && makeUp.ActivePoint?.PointType == MakeUpAreaRoutinePoints.NearChair,
                "the guest to sit down and the brush to set off for it", 4);
            Assert.Null(makeUp.RunningAction);

            // Just then the bow's round takes it to the border, as it does now and then, and it calls the brush over.
            var bow = dressUp.Animal!;
            makeUp.TrySendToInteractWithNeighbour(dressUp.GetWalkTime(bow.Position, dressUp.SpotOf(dressUp.makeUpAreaPoint)));
            Assert.Equal(MakeUpAreaRoutinePoints.NearChair, makeUp.ActivePoint?.PointType);
            _game.Until(() => makeUp.RunningAction == MakeUpAreaRoutineActions.ApplyMakeUp, "the brush to start on the guest", 15);
            Assert.Same(guest, table.RightSeat.EquippedCharacter);
        });
    });

    /// <summary>
    /// The empty make-up table stands with its two mirrors up and idles: never the same idle twice in a row, and its sound only
    /// with the idle whose name says "02".
    /// </summary>
    [Fact]
    public void The_empty_make_up_table_idles_each_time_differently_and_only_its_second_idle_sounds() => FreshProcess.Run(static _folder =>
    {
        Corners().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var table = mall.ItemsDisplay.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable)!;
            _game.ScrollTo(table.Owner);
            Assert.All([table.leftMirror, table.rightMirror], _mirror => Assert.Equal(table.backgroundMirrorScale, _mirror.LocalScale.X, 2));

            var sound = SoundLibrary.Clips("MakeUpTableIdle");
            List<string> idles = [];
            int sounding = 0, soundsWithOther = 0, soundsWithSecond = 0;
            Playback? last = null;
            for (float time = 0; time < 40 && idles.Count < 8; time += Time.Delta)
            {
                _game.Step();
                int now = AudioMixer.Current.Playing.Count(sound.Contains);
                var idle = table.AnimationState.Current((int)ToyMallMakeUpTable.AnimationTracks.Table);
                // The table also jolts when the brush sits in its chair; that is no idle.
                if (idle != last && idle?.Clip is { } clip && clip.Name.StartsWith("Idle", StringComparison.Ordinal))
                {
                    idles.Add(clip.Name);
                    last = idle;
                }
                if (now > sounding && (idles.LastOrDefault()?.Contains("02") ?? false)) soundsWithSecond++;
                else if (now > sounding) soundsWithOther++;
                sounding = now;
            }

            Assert.True(idles.Count >= 6, $"Only {idles.Count} idles played.");
            Assert.All(idles.Zip(idles.Skip(1)), _pair => Assert.NotEqual(_pair.First, _pair.Second));
            Assert.Contains(idles, _idle => _idle.Contains("02"));
            Assert.Equal(0, soundsWithOther);
            Assert.True(soundsWithSecond > 0, "The second idle plays silently.");
        });
    });

    /// <summary>
    /// A journey that keeps the creatures out of the toys keeps them out on every frame: the brush, fetched onto the free catwalk,
    /// gets its own say back from its routine, which the fetch cuts short; one brought in from another room arrives with its own, and
    /// walked across the runway it climbed on. A hold that ends gives each creature its say back as it was, those that came meanwhile
    /// included, and holds no longer; a short hold within one for good gives nobody theirs.
    /// </summary>
    [Theory]
    [InlineData("for good")]
    [InlineData("until let go")]
    public void Creatures_kept_out_of_the_toys_stay_out_when_their_rounds_are_cut_short_or_they_are_brought_in(string _hold)
    {
        FreshProcess.Run(_hold, static (_folder, _case) =>
        {
            Corners().WithCreature(AnimalTypes.FireFox).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var (_, makeUp) = Routines(_game);
                var catwalk = mall.ItemsDisplay.GetCoinLockedItem<ToyCatwalk>(CoinLockedItems.Catwalk)!;
                var animals = mall.AnimalsManager;
                var before = animals.Animals.ToDictionary(static _one => _one, static _one => _one.CanEquipToysOnItsOwn);
                var held = _case == "for good" ? null : _game.WanderersHeldBack();
                if (held is null) _game.KeepOffTheRides();
                _game.ScrollTo(catwalk.Owner, 0.8f);
                _game.Wait(1);
                _game.Until(() => catwalk.State == ToyState.Empty, "the catwalk to be free", 10);

                // Watched on every frame for so many seconds, it neither has its own say back nor climbs into a toy by itself.
                List<string> faults = [];
                void Watch(AnimalBehaviour _creature, string _who, float _seconds)
                {
                    bool said = false;
                    for (float time = 0; time < _seconds && _creature.Toy is null; time += Time.FRAME)
                    {
                        _game.Step();
                        if (_creature.CanEquipToysOnItsOwn && !said) faults.Add($"{_who} had its own say back after {time:0.00} s");
                        said |= _creature.CanEquipToysOnItsOwn;
                        if (_creature.Toy is { } toy) faults.Add($"{_who} climbed into the {toy.Owner.Name} by itself after {time:0.00} s");
                    }
                }

                // The brush is fetched to the runway, as a toy that calls for a creature does, and drops onto it.
                var (brush, above) = (makeUp.Animal!, catwalk.Transform.Position + new Vector3(0, 2, -0.5f));
                Assert.True(animals.MoveAnimalOnscreen(brush.AnimalType, above, _playParticles: false));
                Assert.Null(makeUp.ActivePoint);
                Watch(brush, "The brush, its rounds cut short,", 3);

                // The visitor goes to another room, as the game sends creatures between them, and is brought back anew; it walks
                // across the runway.
                const AnimalTypes newcomer = AnimalTypes.PinkyHeart;
                Assert.True(animals.DespawnAnimal(newcomer));
                _game.Step();
                Assert.True(animals.MoveAnimalOnscreen(newcomer, above, _playParticles: false));
                var came = animals.FindAnimalByType(newcomer)!;
                _game.Until(() => came.State != AnimalState.Teleported, "the visitor to land", 3);
                var (x, z) = (catwalk.Transform.Position.X, catwalk.Transform.Position.Z);
                came.TeleportCharacterToPos(Zumbloos.Utilities.MathHelper.OnFloor(x - 4, z));
                _game.Step();
                came.SetWalkstate(new Vector2(x + 4, z));
                Watch(came, $"The {newcomer}, brought in,", 4);
                Assert.True(faults.Count == 0, string.Join("\n", faults));

                if (held is null)
                {
                    _game.WanderersHeldBack().Dispose();
                    _game.Wait(0.5f);
                    Assert.DoesNotContain(animals.Animals, static _one => _one.CanEquipToysOnItsOwn);
                    return;
                }

                held.Dispose();
                _game.Wait(0.5f);
                var changed = before.Where(static _one => _one.Key.CanEquipToysOnItsOwn != _one.Value)
                    .Select(static _one => $"the {_one.Key.AnimalType} had its say {_one.Value} before the hold and has it {!_one.Value} after").ToList();
                Assert.True(changed.Count == 0, string.Join("; ", changed));
                Assert.True(came.CanEquipToysOnItsOwn, $"The {newcomer} that came during the hold is still held after it.");
            });
        });
    }

    /// <summary>
    /// The mall with both style corners open, their toys and the catwalk, their two residents and a visitor; the three boxes have
    /// opened the garden already.
    /// </summary>
    private static PreparedSave Corners() =>
        Furnished.SaveWith(AnimalTypes.PinkyHeart, DressUpArea.AREA_ANIMAL, MakeUpArea.AREA_ANIMAL)
            .With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1)
            .With("MallMakeUpAreaUnlocked", 1).With("MallDressUpAreaUnlocked", 1)
            .WithToy(SpecialUnlockableItems.MallMakeupTable).WithToy(SpecialUnlockableItems.MallDressUpCabin).WithToy(CoinLockedItems.Catwalk)
            .With("GardenAreaUnlocked", 1).WithAreas(RoomAreas.MallEntrance, RoomAreas.MallGarden);

    private static (MallDressUpAnimalRoutine, MallMakeUpAnimalRoutine) Routines(GameDriver _game)
    {
        var dressUp = _game.Find<MallDressUpAnimalRoutine>();
        var makeUp = _game.Find<MallMakeUpAnimalRoutine>();
        _game.Until(() => dressUp.Animal is { State: AnimalState.CustomRoutine } && makeUp.Animal is { State: AnimalState.CustomRoutine },
            "both residents to take up their routines", 10);
        return (dressUp, makeUp);
    }

    /// <summary>The magazine, shut or open, is in the creature's paws.</summary>
    private static bool Holds(AnimalBehaviour _creature) => Shows(_creature, "magazine") || Shows(_creature, "magazineOpen");

    private static bool Shows(AnimalBehaviour _creature, string _state, string _slot = "prop") =>
        _creature.SpineHelper.SkeletonAnimation.Skeleton.FindSlot(_slot) is { } slot && slot.State == _state && slot.Attachment is not null;

    private static string Look(Skin? _skin) =>
        string.Join(",", (_skin?.Entries ?? []).Select(static _entry => $"{_entry.Slot}:{_entry.Placeholder}:{_entry.Attachment}").Order());
}
