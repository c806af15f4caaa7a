/*
 * Plays the mall's stage shows and its cotton candy party from start to finish, checking the live
 * mall objects along the way. Each test writes the save built by Corner into a folder before
 * Journey.Play starts the game on it, so the mall loads with the corner already unlocked. The two
 * show tests go through DressSomeoneIn, which leaves the mall, has a creature picked and returns
 * the newly loaded mall with that creature's type. The other two start the party directly, or set
 * the return state by hand for a creature that the save lacks.
 */
using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Mall;

public sealed class StageShowJourneys
{
    [Fact]
    public void A_creature_dressed_in_the_cabin_comes_back_under_the_spotlights_its_audience_dances_and_a_reload_plays_nothing() =>
        FreshProcess.Run(static _folder =>
        {
            Corner().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                // The pick decides who the star is, so the checks below compare with star instead
                // of naming a creature.
                var (mall, star) = DressSomeoneIn(_game, Scenes.MallDressUp);
                Assert.True(mall.sequenceManager.TryGetSequenceController(SequenceType.PostCustomizationDressUpParty, out DressUpPostCustomizationSequence? show));
                _game.Until(() => show!.IsSequencePlaying, "the show to start", 10);
                Assert.True(WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MallDressUpCabin));
                Assert.False(mall.uiManager.coinsBar.Owner.IsActive, "The interface hides for the show.");
                // The selection is already cleared while the show plays, so from here on the star
                // can only be looked up through the local star.
                Assert.Equal(AnimalTypes.None, show!.SelectedAnimalForSequence);

                // The corner's resident watches first, unless it is the star itself.
                var audience = show.Audience.ToList();
                Assert.DoesNotContain(audience, _guest => _guest.AnimalType == star);
                if (star != DressUpArea.AREA_ANIMAL) Assert.Equal(DressUpArea.AREA_ANIMAL, audience[0].AnimalType);

                // The star walks to the front of the stage, the room darkens and the spotlights gather on it.
                var front = show.moveToAnimalPoint.Position;
                var creature = mall.animalsManager.FindAnimalByType(star)!;
                // This wait also times the checks below it: once every spotlight is almost opaque,
                // the star must be at the front and the watchers in place.
                _game.Until(() => show.spotlights.All(static _light => _light.Color.A > 0.99f), "the spotlights to come on", 8);
                // Precision 1 rounds both values to one decimal, so 2.96 and 3.04 count as equal.
                // Only X is compared.
                Assert.Equal(front.X, creature.Position.X, 1);
                Assert.True(show.BackgroundFadeAlpha > 0.99f && show.backgroundFade.Owner.IsActive);
                // Places and watchers are paired by index, and Take drops the places left over:
                // with two watchers, only the first two points are checked.
                Assert.All(show.sequenceAnimalPoints.Take(audience.Count).Zip(audience),
                    static _pair => Assert.True(Vector3.Distance(_pair.First.Position, _pair.Second.Position) < 0.1f, "Each watcher stands at its place."));

                _game.Until(() => !show.IsSequencePlaying, "the show to end", 15);
                Assert.True(mall.uiManager.coinsBar.Owner.IsActive, "The interface comes back.");
                // The lights may outlast the sequence itself, so they get their own wait, which
                // ends when their owners are inactive and not merely transparent.
                _game.Until(() => show.spotlights.All(static _light => !_light.Owner.IsActive) && !show.backgroundFade.Owner.IsActive, "the lights to go out", 4);
                var routine = (MallDressUpAnimalRoutine)((DressUpArea)mall.Areas[RoomAreas.MallDressUp]).routine;
                _game.Until(() => routine.Animal is { AnimalType: DressUpArea.AREA_ANIMAL }, "the resident to go back to its routine", 12);

                // Coming into the mall again plays nothing.
                SceneTransitionController.Instance.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance));
                // The scene being left is the mall as well, so the old instance must be gone
                // before waiting for Scenes.Mall can tell the new one from it.
                _game.Until(() => !mall.IsAlive, "the mall to unload");
                _game.UntilScene(Scenes.Mall);
                _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
                var again = _game.Find<Zumbloos.Area.Mall.Mall>();
                // Gives a show that wrongly starts after loading time to appear before the check
                // that none is playing.
                _game.Wait(2);
                Assert.False(again.sequenceManager.IsSequencePlaying(SequenceType.PostCustomizationDressUpParty));
                Assert.True(again.uiManager.coinsBar.Owner.IsActive);
            });
        });

    [Fact]
    public void A_creature_made_up_at_the_table_comes_back_and_jumps_to_the_front_of_the_stage() =>
        FreshProcess.Run(static _folder =>
        {
            Corner().With("MallMakeUpAreaUnlocked", 1).WithToy(SpecialUnlockableItems.MallMakeupTable).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var (mall, star) = DressSomeoneIn(_game, Scenes.MallMakeUp);
                Assert.True(mall.sequenceManager.TryGetSequenceController(SequenceType.PostCustomizationMakeUpParty, out MakeUpPostCustomizationSequence? show));
                // The save holds the cabin too, so this shows that coming back from the table
                // starts the make-up show and not the other one.
                Assert.False(mall.sequenceManager.IsSequencePlaying(SequenceType.PostCustomizationDressUpParty));
                _game.Until(() => show!.IsSequencePlaying, "the show to start", 10);
                var creature = mall.animalsManager.FindAnimalByType(star)!;
                var (start, front) = (show!.initialAnimalPoint.Position, show.moveToAnimalPoint.Position);

                // It waits seated at the table, then leaps in an arc well above the straight way to the front.
                var highest = float.MinValue;
                _game.Until(() =>
                {
                    // Height above the straight line from start to front at the creature's current
                    // X. With start (0, 1), front (4, 3) and the creature at (1, 3), the fraction
                    // is 0.25, the line is at 1.5 and the rise is 1.5. The clamp holds the line at
                    // its end heights outside that stretch. The two points must differ in X.
                    highest = MathF.Max(highest, creature.Position.Y - float.Lerp(start.Y, front.Y, Math.Clamp((creature.Position.X - start.X) / (front.X - start.X), 0, 1)));
                    return Vector3.Distance(creature.Position, front) < 0.05f;
                }, "the star to land at the front", 8);
                Assert.True(highest > 1, $"The star jumps: it rose {highest} above its way.");
                _game.Until(() => !show.IsSequencePlaying, "the show to end", 15);
                Assert.True(mall.uiManager.coinsBar.Owner.IsActive, "The interface comes back.");
            });
        });

    [Fact]
    public void Guests_gather_for_cotton_candy_and_the_party_lasts_at_least_ten_and_a_half_seconds() =>
        FreshProcess.Run(static _folder =>
        {
            Corner().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                _game.Wait(2);
                Assert.True(mall.sequenceManager.TryGetSequenceController(SequenceType.CottonToyParty, out CottonCandyCelebrationController? party));
                // The host is the creature horizontally nearest the camera.
                var host = mall.animalsManager.Animals.OrderBy(_animal => MathF.Abs(_animal.Position.X - mall.camMovement.Transform.Position.X)).First();
                Assert.True(mall.sequenceManager.TryPlaySequence(SequenceType.CottonToyParty, host));
                float start = Time.Now;
                Assert.True(party!.IsSequencePlaying);
                Assert.False(mall.sequenceManager.TryPlaySequence(SequenceType.CottonToyParty, host), "One party at a time.");
                Assert.NotEmpty(party.Participants);
                Assert.All(party.Participants, _guest => Assert.NotEqual(host, _guest));

                _game.Until(() => !party.IsSequencePlaying, "the party to end", 25);
                // The clock is read just after the party starts, so 0.05 s of slack is allowed
                // below PARTY_DURATION.
                Assert.True(Time.Now - start >= CottonCandyCelebrationController.PARTY_DURATION - 0.05f, $"The party took {Time.Now - start} s.");
                Assert.Null(party.ConfettiAudioSource);
                // Guests are awaited one after another, so the limit of 12 applies to each guest
                // and not to the group.
                foreach (var guest in party.Participants)
                    _game.Until(() => guest.State == AnimalState.Waiting, "each guest to finish its cotton candy", 12);
            });
        });

    [Fact]
    public void A_creature_that_came_back_but_is_not_in_the_mall_starts_no_show_and_the_resident_takes_up_its_routine() =>
        FreshProcess.Run(static _folder =>
        {
            Corner().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                // Imitates a return from the dress-up scene without going there. Both values must
                // be set before EnterMall, so that the mall loads with them, and FireFox must stay
                // out of Corner's save.
                NavigationCache.SequenceActivatedByPreviousScene = (Scenes.MallDressUp, true);
                CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.FireFox;
                var mall = _game.EnterMall();
                var corner = (DressUpArea)mall.Areas[RoomAreas.MallDressUp];
                var routine = (MallDressUpAnimalRoutine)corner.routine;
                // Waiting for the resident first gives the checks below their weight: the mall has
                // by then moved on to its normal routine.
                _game.Until(() => routine.Animal is { AnimalType: DressUpArea.AREA_ANIMAL }, "the resident to take up its routine", 5);
                Assert.False(mall.sequenceManager.IsSequencePlaying(SequenceType.PostCustomizationDressUpParty));
                Assert.False(corner.IsAreaAnimalRoutineDelayed);
                Assert.True(mall.uiManager.coinsBar.Owner.IsActive, "The interface stays.");
            });
        });

    /// <summary>The mall visited, its dress-up corner open with its cabin and its resident, and two more grown creatures.</summary>
    /// <summary>From the mall into the scene, where a creature is picked and the home button taken back to the mall.</summary>
    private static (Zumbloos.Area.Mall.Mall Mall, AnimalTypes Star) DressSomeoneIn(GameDriver _game, Scenes _scene)
    {
        _game.EnterMall();
        SceneTransitionController.Instance.StartSceneLoad(_scene);
        _game.UntilScene(_scene);
        _game.TapWhenVisible("CharacterButton");
        // Relies on the selection being None beforehand; a leftover value would end this wait
        // before anyone is picked.
        _game.Until(() => CharacterCache.SelectedAnimalForOtherScene != AnimalTypes.None, "a creature to be picked");
        // Read before going home, because the selection is cleared by the time the show plays.
        var star = CharacterCache.SelectedAnimalForOtherScene;
        _game.Wait(3);
        _game.TapWhenVisible("HomeButton");

        _game.UntilScene(Scenes.Mall);
        // Finds the mall afresh, since the one entered at the top belongs to the scene that was
        // left.
        return (_game.Find<Zumbloos.Area.Mall.Mall>(), star);
    }

    /// <summary>
    /// Every test here starts from this save, and callers chain further entries before WriteTo. The
    /// two creatures besides the resident leave someone to watch whoever becomes the star.
    /// </summary>
    private static PreparedSave Corner() =>
        Furnished.SaveWith(AnimalTypes.PinkyHeart, DressUpArea.AREA_ANIMAL, AnimalTypes.SunnyBear)
            .With("MallVisited", 1).With("MallDressUpAreaUnlocked", 1).WithToy(SpecialUnlockableItems.MallDressUpCabin);
}
