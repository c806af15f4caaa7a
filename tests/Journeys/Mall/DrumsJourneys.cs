using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Sound;

namespace Journeys.Mall;

public sealed class DrumsJourneys
{
    /// <summary>
    /// A creature dropped on the toy band catches the ukulele off its stand and strums it; the pets hop onto the bongos and beat them
    /// on their own rhythms while their sounds follow the ukulele's; the room's music draws in to 80. At the end of the tune the
    /// creature throws the ukulele back to its stand with a poof, and leaves; the pets go back to bed and the music opens out to 110.
    /// A player with no pets plays alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_band_plays_with_pets_on_the_bongos_in_step_with_the_ukulele_and_ends_with_a_poof(bool _hasPets)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _hasPets.ToString(), static (_folder, _case) =>
        {
            bool hasPets = bool.Parse(_case);
            var save = PetsCorner();
            if (hasPets) save = save.With("UnlockedPets", "[0,1,2,3,4,5]");
            save.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var drums = OnDrums(_game, out var player);
                var roomMusic = MusicController.Instance.MainMusic.AllSources[WorldTypeMusic.Room].MainSource;
                _game.Until(() => !drums.IsUkuleleOnStand, "the ukulele to leave its stand", 1);
                int pets = drums.PetHandler.PetsInToy;
                Assert.InRange(pets, hasPets ? 1 : 0, hasPets ? 5 : 0);
                _game.Until(() => drums.UkuleleSource is not null, "the tune to start", 3);
                Assert.Equal(1 + pets, drums.AudioSources.Count);

                // The ukulele is caught and strummed, and a bongo loop joins for each pet.
                var band = _game.SoundsStarted();
                Assert.Equal(["ZumblyUkuleleCatch", "ZumblyUkuleleLoop01"], band.Where(static _key => _key.StartsWith("ZumblyUkulele", StringComparison.Ordinal)));
                Assert.Equal(pets, band.Count(static _key => _key == "BongoLoops"));
                Assert.Contains(AudioMixer.Current.Playing, static _clip => _clip.Name.StartsWith("ZumblyUkuleleLoop01", StringComparison.Ordinal));

                // Over the tune every bongo with a pet keeps its beat, its sound on the ukulele's place in the tune.
                var hits = new int[pets];
                var last = new Playback?[pets];
                float bandTime = 0;
                while (drums.UkuleleSource is { } ukulele && bandTime < 11)
                {
                    // Even a ukulele that jumps ahead takes the bongos with it on the next frame.
                    if (MathF.Abs(bandTime - 4) < 0.009f) ukulele.Time += 1;
                    _game.Step();
                    bandTime += 1 / 60f;
                    for (var i = 0; i < pets; i++)
                    {
                        var beat = drums.skeletonAnimation.Player.Current(i + 1);
                        if (beat is not null && beat.Clip == drums.activeAnimations[i] && beat != last[i]) (hits[i], last[i]) = (hits[i] + 1, beat);
                    }
                    if (!ukulele.IsPlaying) continue;
                    Assert.All(drums.AudioSources.Where(_source => _source.IsPlaying), _source => Assert.InRange(_source.Time - ukulele.Time, -0.02f, 0.02f));
                }
                Assert.Equal(ToyRoomDrums.MAIN_TRACK_FADE_VALUE, roomMusic.MaxDistance, 1);
                for (var i = 0; i < pets; i++)
                {
                    Assert.InRange(hits[i], ToyRoomDrums.HitsWithin(ToyRoomDrums.BongoAnimTimings[i], bandTime - 0.1f), ToyRoomDrums.HitsWithin(ToyRoomDrums.BongoAnimTimings[i], bandTime + 0.1f));
                }

                // The throw: the ukulele is back on its stand with a poof, and the creature goes, whole.
                _game.Heard();
                _game.Until(() => drums.IsUkuleleOnStand, "the throw", 4);
                Assert.Subset(_game.SoundsStarted().ToHashSet(), new HashSet<string> { "AnimalSurprised", "WashingMachineAddClothes" });
                var poofAt = player.Position + new Vector3(0.4f, 0.55f, 0);
                Assert.Contains(
                    Stage.Current.Roots.SelectMany(static _root => _root.GetAllInChildren<ParticleEmitter>()),
                    _fx => _fx.ToString().Contains("/Poof/", StringComparison.Ordinal) && Vector3.Distance(_fx.Transform.Position, poofAt) < 0.5f);
                _game.Until(() => drums.State == ToyState.Empty, "the creature to leave", 3);
                _game.AssertWhole(player);
                Assert.Empty(drums.AudioSources);
                Assert.Equal(0, drums.PetHandler.PetsInToy);
                _game.Wait(2.2f);
                Assert.Equal(ToyRoomDrums.MAIN_TRACK_FULL_VALUE, roomMusic.MaxDistance, 1);
            });
        });
    }

    /// <summary>Emptied at once in the middle of the tune, the band stops: sounds off, pets to bed, the ukulele home, the music open.</summary>
    [Fact]
    public void A_band_emptied_mid_tune_stops_whole() => FreshProcess.Run(static _folder =>
    {
        PetsCorner().With("UnlockedPets", "[0,1,2,3,4,5]").WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var drums = OnDrums(_game, out var player);
            _game.Until(() => drums.UkuleleSource is not null, "the tune to start", 3);
            _game.Wait(2);
            var sources = drums.AudioSources.ToList();

            drums.TryForceRemove();
            _game.AssertWhole(player);
            Assert.All(sources, static _source => Assert.False(_source.IsPlaying));
            Assert.Equal(0, drums.PetHandler.PetsInToy);
            _game.Wait(0.6f);
            Assert.True(drums.IsUkuleleOnStand);
            _game.Wait(2);
            Assert.Equal(ToyRoomDrums.MAIN_TRACK_FULL_VALUE, MusicController.Instance.MainMusic.AllSources[WorldTypeMusic.Room].MainSource.MaxDistance, 1);
        });
    });

    private static ToyRoomDrums OnDrums(GameDriver _game, out AnimalBehaviour _player)
    {
        var mall = _game.EnterMall();
        var drums = mall.ItemsDisplay.GetCoinLockedItem<ToyRoomDrums>(CoinLockedItems.Drums)!;
        _game.ScrollTo(drums.Owner);
        _game.Wait(2.2f);
        _player = _game.DropInto(AnimalTypes.PinkyHeart, drums);
        _game.Until(() => drums.State == ToyState.Equipped, "the creature to get in", 4);
        return drums;
    }

    /// <summary>The mall visited with every corner open and the toy band bought.</summary>
    private static PreparedSave PetsCorner() =>
        Furnished.SaveWith(AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear).With("OutsideDoorState", (int)RoomDoorState.Open)
            .With("MallVisited", 1).With("GardenAreaUnlocked", 1).With("MallToyAreaUnlocked", 1)
            .WithAreas(RoomAreas.MallEntrance, RoomAreas.MallGarden, RoomAreas.MallPet)
            .WithToy(SpecialUnlockableItems.PetBed).WithToy(CoinLockedItems.Drums);
}
