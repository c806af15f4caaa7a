using Journeys.Characters;
using Zumbloos.Animals;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Customization;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;

namespace Journeys.Events;

public sealed class GlimzJourneys
{
    /// <summary>The band's party music, a layer for each instrument: drums, guitar and keys.</summary>
    private static readonly string[] Layers = ["GlimzBandDrums", "GlimzBandGuitar", "GlimzBandKeys"];

    [Theory]
    [InlineData("2027-07-20T10:00:00")]
    [InlineData("2028-07-20T10:00:00")]
    [InlineData("2029-07-20T10:00:00")]
    [InlineData("2030-07-20T10:00:00")]
    public void The_band_weeks_of_every_summer_bring_the_event(string _now)
    {
        using var folder = new TemporaryFolder();
        var log = FreshProcess.Run(folder.Path, _now, static (_folder, _now) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(LimitedTimeEventsType.Glimz, LimitedTimeEventsManager.Instance.ActiveEventType);
        }, new DriverOptions { NowUtc = DateTime.Parse(_now).ToUniversalTime() }));

        Assert.Contains("[LTE MANAGER]: 'Glimz' event is active.", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The sixth disc claims the first pack at once: its egg and its doll are saved before the show. The DJ pad dances the pack out,
    /// and its capsule leaves the deck 3.95 s into the dance; a tap opens it, the disco capsule follows and opens on Aria dancing.
    /// At the end the egg is in the room and Aria beside it, 1.5 to its right; the deck and the island then show Vevodez's egg.
    /// </summary>
    [Fact]
    public void The_first_pack_plays_off_the_pad_and_its_doll_dances_out_and_lands_beside_the_new_egg()
    {
        using var folder = new TemporaryFolder();
        GlimzPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder =>
        {
            Journey.Play(_folder, static _game =>
            {
                _game.ReachStartMenu();
                EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 6;
                PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Glimz, true);
                _game.EnterGlimzRoom();

                var pad = _game.GlimzDjPad();
                var show = _game.GlimzPackShow();
                _game.Until(() => show.IsRoutineActive, "the DJ pad's show to start", 20);
                Assert.Equal(EventRewardClaimState.Claimed, GlimzPlay.StateOf(GlimzPlay.ZOZUV_PACK));
                Assert.Equal($"Unlock Free Pack {GlimzPlay.ZOZUV_PACK}", _game.TrackedOnce("LTE Milestones", "Glimz")["a"]);
                Assert.NotNull(CharactersSavedDataModule.Characters.GetCharacterData(GlimzPlay.ARIA));
                Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Zozuv));

                var egg = show.RewardPacksMap[EventRewardsPackType.Egg];
                _game.Until(() => pad.IsPlayingClaimAnimation, "the pad to dance the pack out", 10);
                float danceStart = Time.Now;
                _game.Until(() => egg.Owner.IsActive, "the capsule to leave the pad", 8);
                Assert.InRange(Time.Now - danceStart, 3.85f, 4.1f);

                _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the capsule to wait for a tap", 10);
                _game.StartListening();
                _game.Tap(UglyPlay.ScreenOf(egg.ItemTransform.Position + new Vector3(0, 1, 0)));
                _game.Until(() => egg.State == EventRewardsPackState.Opened, "the tap to open the capsule", 3);
                _game.Until(() => show.LastDollAnimator?.IsDollShown == true, "Aria to dance out of her capsule", 25);

                // Where the doll lands, against the egg, at the moment she comes into the room.
                var creatures = _game.Find<AnimalsManager>();
                var dolls = _game.Find<SpecialCharactersManager>();
                (float Egg, float Doll)? landing = null;
                dolls.SpawnedCharactersChanged += () =>
                {
                    if (dolls.GetSpawnedCharacter<GlimzDollBehaviour>(GlimzPlay.ARIA) is { } doll && creatures.FindBabyAnimalByType(AnimalTypes.Zozuv) is { } baby)
                        landing ??= (baby.Transform.Position.X, doll.Position.X);
                };
                _game.Until(() => !show.IsRoutineActive, "the show to end", 30);
                Assert.Equal(["CapsuleOpen", "GlimzApprove"], _game.SoundsStarted().Where(static _key => _key is "CapsuleOpen" or "GlimzApprove"));
                _game.UntilVisible("PacksOverviewCloseButton");
                Assert.Null(landing);
                _game.Tap("PacksOverviewCloseButton");
                _game.Until(() => landing is not null, "the egg and Aria in the room", 10);
                Assert.Equal(landing!.Value.Egg + 1.5f, landing.Value.Doll, 0.05f);

                _game.Until(() => !pad.IsPlayingClaimAnimation, "the pad to finish its dance", 5);
                Assert.True(pad.rewardItem.IsActive);
                Assert.Equal(AnimalTypes.Vevodez, pad.eggCapsule.AnimalType);

                _game.EnterMap();
                _game.UntilMapSettled();
                Assert.Equal(nameof(AnimalTypes.Vevodez), _game.Find<GlimzEventObjectButton>().eggRenderer.Sprite?.Name);
            }, GlimzPlay.IN_THE_WINDOW);

            var saved = PreparedSave.ReadFrom(_folder);
            Assert.NotNull(saved["GlimzDoll_1Data"]);
        });
    }

    /// <summary>
    /// The second pack, claimed while the first one's show plays (as the disc that completes it would claim it), is opened by the
    /// same run: the overview lists both packs, and closing it puts both eggs in the room.
    /// </summary>
    [Fact]
    public void A_pack_claimed_during_the_show_joins_its_overview_and_comes_into_the_room() => FreshProcess.Run(static _folder =>
    {
        GlimzPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 6;
            PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Glimz, true);
            _game.EnterGlimzRoom();

            var show = _game.GlimzPackShow();
            var egg = show.RewardPacksMap[EventRewardsPackType.Egg];
            _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the first capsule to wait for a tap", 30);
            EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 10;
            _game.Find<Zumbloos.LTE.GlimzEvent.HubControllers.MainRoomEventController>().PlayRewardClaimSequence(GlimzPlay.VEVODEZ_PACK);
            Assert.Equal(EventRewardClaimState.Claimed, GlimzPlay.StateOf(GlimzPlay.VEVODEZ_PACK));

            _game.Until(() => !show.IsRoutineActive, "the show of both packs to end", 120);
            _game.UntilVisible("PacksOverviewCloseButton");
            Assert.Equal(2, show.overviewPanel!.ActiveLayoutGroups.Count);
            _game.Tap("PacksOverviewCloseButton");
            var creatures = _game.Find<AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Zozuv) is not null, "Zozuv's egg in the room", 10);
            Assert.NotNull(creatures.FindBabyAnimalByType(AnimalTypes.Vevodez));
        }, GlimzPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The last pack, claimed as the room starts: once its show ends, the deck is gone, the pad rests in its finished look with its
    /// sparkles off, and the shelf, whose sign counts nothing left to earn, loses its doors.
    /// </summary>
    [Fact]
    public void After_the_last_pack_the_pad_shows_its_finished_look() => FreshProcess.Run(static _folder =>
    {
        GlimzPlay.Onboarded()
            .WithCreature(AnimalTypes.Zozuv, AnimalLifeTypes.Egg)
            .WithJson("GlimzDoll_1Data", new Zumbloos.Data.Serializable.CharacterData(GlimzPlay.ARIA))
            .WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var saved = EventSavedDataModule.GlimzEvent;
            saved.SaveRewardState(GlimzPlay.ZOZUV_PACK, EventRewardClaimState.Claimed);
            saved.ObtainedCollectablesCount = 10;
            _game.EnterGlimzRoom();

            var pad = _game.GlimzDjPad();
            var shelf = _game.Find<GlimzEventIAPObject>();
            var show = _game.GlimzPackShow();
            _game.Until(() => show.IsRoutineActive, "the DJ pad's show to start", 20);
            Assert.True(shelf.ShouldShowDoors);
            Assert.Equal("0", shelf.capsulesCountText?.Text);
            _game.Until(() => !show.IsRoutineActive, "the DJ pad's show to end", 60);
            Assert.NotNull(CharactersSavedDataModule.Characters.GetCharacterData(GlimzPlay.BLAZE));

            // The last pack was claimed as the room started: the shelf's doors go when its show ends.
            _game.Until(() => !shelf.ShouldShowDoors, "the shelf to lose its doors", 5);
            Assert.Equal(shelf.doorsStateNoDoorsRef, shelf.skeletonAnimation!.Player.Current(0)?.Clip);
            _game.Until(() => pad.IsClaimed, "the pad's finished look", 10);
            Assert.False(pad.rewardItem.IsActive);
            Assert.False(pad.particles!.IsEmitting);
            Assert.Equal(pad.idleClaimedRef, pad.skeletonAnimation.Player.Current(0)?.Clip);
        }, GlimzPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A creature dropped on the drums drums; the others gather, the first with a guitar and the next with keyboards, while the
    /// room's buttons stay. A second drummer mid-party starts it over without giving a place twice. Fifteen seconds after the last
    /// start the band breaks up, and its members keep away from the drums for fifteen seconds more.
    /// </summary>
    [Fact]
    public void A_drummer_calls_a_band_that_plays_fifteen_seconds_and_keeps_to_one_member_a_place() => FreshProcess.Run(static _folder =>
    {
        GlimzPlay.Onboarded().WithCreature(AnimalTypes.DozoziDeer).WithCreature(AnimalTypes.TreeFlufy).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterGlimzRoom();
            var drums = _game.GlimzDrums();
            var band = _game.GlimzBand();
            _game.Wait(2);
            _game.CloseEventPopup();
            _game.ScrollTo(drums.Owner);

            // The party's three layers start together with the room, silent until their players take them up.
            Assert.Equal(
                [.. Layers],
                _game.Heard().Where(static _sound => _sound.Change == MixerChange.Started && Layers.Contains(_sound.Key)).Select(static _sound => _sound.Key));

            // A drummer that sat down by itself is waited out, so that it is the drop that starts the party; nobody else climbs on meanwhile.
            _game.WaitOutSelfSeated(drums);
            using (_game.WanderersHeldBack())
            {
                var first = _game.FreeGlimzCreatureInView();

                // The band calls only those within its reach of the kit. At some draws the others had all wandered to the room's far
                // end, so one of them is called over, and a keyboardist joins the guitarist.
                bool Near(AnimalBehaviour _creature) => _creature != first && _creature.Toy is null && _creature.CanInteractWithItem() && MathF.Abs(_creature.Position.X - drums.Transform.Position.X) < 15;
                if (!Stage.Current.FindAll<AnimalBehaviour>().Any(Near))
                    _game.Summon(Stage.Current.FindAll<AnimalBehaviour>().First(_creature => _creature != first && _creature.Toy is null && _creature.CanInteractWithItem()).AnimalType);
                _game.StartListening();
                _game.DragOnto(first, drums, UglyPlay.ScreenOf(drums.ItemTransform.Position + new Vector3(0, 1.5f, 0)));
            }

            _game.Until(() => band.IsSequencePlaying, "the band party to start", 15);
            var drummer = drums.EquippedCharacter!;
            _game.Until(() => band.GroupMembers.Count > 0, "a member to join", 8);
            Assert.True(_game.IsVisible("GamesButton"));
            Assert.True(_game.IsVisible("EventButton"));
            Assert.DoesNotContain(drummer, band.GroupMembers);

            // While the band plays the kit takes no touch: neither a tap nor a quick swipe on the drummer takes it off the drums.
            var head = UglyPlay.ScreenOf(drummer.Position + drummer.Transform.Up * 1.1f);
            _game.Tap(head);
            _game.Wait(0.5f);
            _game.Drag(head, head + new Vector2(-160, 90), 0.15f);
            _game.Wait(0.5f);
            Assert.Same(drummer, drums.EquippedCharacter);
            Assert.Equal(ToyState.Equipped, drums.State);

            var guitarist = band.GroupMembers[0];
            _game.Until(() => guitarist.AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name == "GuitarPlay", "the guitarist to play", 12);

            // The drummer's part of the party music comes up under the room's, which steps back, and the guitar's comes in with its
            // player; a fade is told once it has settled.
            _game.Wait(1);
            var heard = _game.Heard();
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "GlimzBandDrums", FromVolume: 0, Volume: > 0 });
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "GlimzBandGuitar", FromVolume: 0, Volume: > 0 });
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "RoomTune", FromVolume: 1, Volume: < 1 });

            // A new drummer while the band plays: the kit asks for the party again, as it does whenever someone takes its seat. The
            // members keep their places, and no place is given twice.
            var gathered = band.GroupMembers.ToList();
            Assert.True(_game.Find<Zumbloos.Hub.Sequences.SequenceManagerMainRoom>().TryPlaySequence(Zumbloos.Hub.Sequences.SequenceType.GlimzMusicBandParty, null));
            float restart = Time.Now;
            Assert.Equal(gathered, band.GroupMembers.Take(gathered.Count));
            Assert.Equal(band.UsablePlaces.Count - gathered.Count, band.AvailableSpots + (band.GroupMembers.Count - gathered.Count));

            _game.Wait(6);
            var members = band.GroupMembers.ToList();
            Assert.InRange(members.Count, 1, band.UsablePlaces.Count);
            Assert.Equal(members.Count, members.Distinct().Count());

            // Each plays on a spot of its own, once its walk there is over: one who joined at the second call may come from far off.
            _game.Until(() => members.TrueForAll(IsPlaying), "every member to play", 8);
            var places = members.Select(static _member => _member.Position).ToList();
            Assert.All(places, _place => Assert.Single(places, _other => Vector3.Distance(_place, _other) < 0.5f));
            Assert.Empty(MembersOffTheirSpots(_game, members));

            // A keyboardist brings in the keys. One who sat down early was heard with the guitar; one who has only just sat down is
            // heard once the keys' fade has settled.
            Assert.Contains(members.Skip(1), static _member => _member.AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name == "KeyboardPlay");
            static bool KeysCameIn(Sound _sound) => _sound is { Change: MixerChange.Faded, Key: "GlimzBandKeys", FromVolume: 0, Volume: > 0 };
            if (!heard.Exists(KeysCameIn)) _game.UntilHeard(KeysCameIn, "the keys to come in", 2);
            _game.Until(() => !band.IsSequencePlaying, "the band to break up", 15);
            Assert.InRange(Time.Now - restart, 14f, 16.5f);

            Assert.All(members, _member => Assert.False(_member.CoolDownTimer!.IsCoolDownCompleteForObject(drums.Owner)));
            Assert.All(members.OfType<AnimalBehaviour>(), static _member => Assert.NotEqual(AnimalState.None, _member.State));

            // Once the band has broken up, a swipe takes the drummer off the drums again.
            Assert.Same(drummer, drums.EquippedCharacter);
            var top = UglyPlay.ScreenOf(drummer.Position + drummer.Transform.Up * 1.1f);
            _game.Drag(top, top + new Vector2(-160, 90), 0.15f);
            _game.Until(() => drums.State != ToyState.Equipped, "the swipe to take the drummer off", 2);

            // The party music faded out as the band broke up, and the room's came back.
            _game.Wait(1);
            heard = _game.Heard();
            Assert.All(Layers, _layer => Assert.Contains(heard, _sound => _sound is { Change: MixerChange.Faded, Volume: 0 } && _sound.Key == _layer));
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "RoomTune", Volume: 1 });
        }, GlimzPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// In the full house a doll that the band takes in ends the walk she was on and plays, and once it breaks up she rests and walks on
    /// by herself: taken in mid-walk, she used to stand still in a walk that no longer ran, for the whole party.
    /// </summary>
    [Fact]
    public void A_doll_in_the_band_is_no_longer_on_a_walk_and_walks_on_after_it() => FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
    {
        // The band corner stands beyond the opening view. The band takes in those nearest the kit: left to chance, the full house's
        // creatures were the nearer at some draws, so the others are put away and a doll is set down beside the kit as a drummer is dropped.
        _game.EnterGlimzRoom();
        var drums = _game.GlimzDrums();
        _game.ScrollTo(drums.Owner);
        var band = _game.DropAGlimzDrummer(_drummer =>
        {
            foreach (var other in Stage.Current.FindAll<AnimalBehaviour>().Where(_creature => _creature != _drummer)) other.Owner.SetActive(false);
            var walker = Stage.Current.FindAll<GlimzDollBehaviour>().First(static _doll => _doll.Enabled && _doll.Toy is null && _doll.State is SpecialCharacterState.Idle or SpecialCharacterState.Walking);
            walker.TeleportCharacterToPos(MathHelper.OnFloor(drums.Transform.Position.X - 2, drums.Transform.Position.Z - 0.4f));
        });
        _game.Until(() => band.GroupMembers.Any(static _member => _member is GlimzDollBehaviour), "a doll to join the band", 8);
        var doll = band.GroupMembers.OfType<GlimzDollBehaviour>().First();
        Assert.False(doll.Enabled);
        Assert.NotEqual(SpecialCharacterState.Walking, doll.State);

        _game.Until(() => !band.IsSequencePlaying, "the band to break up", 20);
        Assert.True(doll.Enabled);
        var left = doll.Position;
        _game.Until(() => doll.State == SpecialCharacterState.Walking && Vector3.Distance(doll.Position, left) > 0.5f, "the doll to walk on", 20);
    }, new DriverOptions { NowUtc = new DateTime(2027, 7, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize("1280x720"), Save = Journey.FullHouse }));

    /// <summary>
    /// In the full house a doll called to the band may take its place between the kit and the capsule shelf: laid out for a creature's
    /// reach, that place had her reach over the shelf, and the band's call passed her over to the keyboard's place on the kit's other
    /// side, so that she never played beside the drummer there. A creature takes the guitar's place at the band's first call, and the
    /// doll comes by for its second.
    /// </summary>
    [Fact]
    public void A_doll_called_to_the_band_takes_the_place_between_the_drums_and_the_shelf() => FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
    {
        _game.EnterGlimzRoom();
        var drums = _game.GlimzDrums();
        _game.ScrollTo(drums.Owner);
        var kit = drums.Transform.Position;
        AnimalBehaviour? guitarist = null;
        var doll = Stage.Current.FindAll<GlimzDollBehaviour>().First(static _doll => _doll.Enabled && _doll.Toy is null && _doll.State is SpecialCharacterState.Idle or SpecialCharacterState.Walking);
        var band = _game.DropAGlimzDrummer(_drummer =>
        {
            guitarist = Stage.Current.FindAll<AnimalBehaviour>().First(_creature => _creature != _drummer && _creature.Toy is null && _creature.CanInteractWithItem());
            foreach (var other in Stage.Current.FindAll<AnimalBehaviour>().Where(_creature => _creature != _drummer && _creature != guitarist)) other.Owner.SetActive(false);
            foreach (var guest in Stage.Current.FindAll<SpecialCharacterBase>()) guest.Owner.SetActive(false);
            guitarist.TeleportCharacterToPos(MathHelper.OnFloor(kit.X - 2, kit.Z - 0.4f));
        });
        _game.Until(() => band.GroupMembers.Count == 1, "the creature to join the band", 2);
        Assert.Same(guitarist, band.GroupMembers[0]);

        doll.Owner.SetActive(true);
        doll.TeleportCharacterToPos(MathHelper.OnFloor(kit.X + 3, kit.Z - 0.4f));
        _game.Until(() => band.GroupMembers.Contains(doll), "the doll to join the band at its second call", 8);
        var between = band.groupMemberPoints.Select(static _point => _point.Position.X).Where(_x => _x > kit.X).Min();
        _game.Until(() => IsPlaying(doll), "the doll to play", 12);
        Assert.True(MathF.Abs(doll.Position.X - between) < 0.5f,
            $"The doll plays at x {doll.Position.X:0.00}, with the kit at {kit.X:0.00} and the place between it and the shelf at {between:0.00}.");
    }, new DriverOptions { NowUtc = new DateTime(2027, 7, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize("1280x720"), Save = Journey.FullHouse }));

    private static bool IsPlaying(CharacterBase _member) => _member.AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name is "GuitarPlay" or "KeyboardPlay";

    /// <summary>
    /// What keeps a member of the band who plays off a spot of its own: standing at none of the band's places, or on the DJ pad or the
    /// capsule shelf. With the kit near the shelf, the outer place on its side fell on the shelf, and its member stood pressed against
    /// the one at the inner place.
    /// </summary>
    private static IEnumerable<string> MembersOffTheirSpots(GameDriver _game, IReadOnlyList<CharacterBase> _members)
    {
        var band = _game.GlimzBand();
        var spots = band.UsablePlaces.Select(_place => band.groupMemberPoints[_place].Position.X).ToList();
        List<(string Name, Rect Painted)> pieces =
        [
            ("the DJ pad", StageFraming.Painted(_game.GlimzDjPad().Owner)!.Value),
            ("the capsule shelf", StageFraming.Painted(_game.Find<GlimzEventIAPObject>().Owner)!.Value),
        ];
        foreach (var member in _members.Where(IsPlaying))
        {
            float x = member.Position.X;
            if (!spots.Exists(_spot => MathF.Abs(_spot - x) < 0.5f)) yield return $"{member.Owner.Name} plays at x {x:0.00}, at none of the places {string.Join(", ", spots.Select(static _spot => _spot.ToString("0.00")))}";
            var drawn = StageFraming.Drawn(member.Owner)!.Value;
            foreach (var (name, painted) in pieces.Where(_piece => _piece.Painted.Overlaps(drawn)))
                yield return $"{member.Owner.Name} at x {drawn.X:0.00}..{drawn.XMax:0.00} plays over {name} at {painted.X:0.00}..{painted.XMax:0.00}";
        }
    }
}
