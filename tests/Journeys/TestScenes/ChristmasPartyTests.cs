/*
 * Plays the Christmas party's test scene through the game driver and checks the party itself, then
 * the snow and sparkles of its tree. Both tests write a save, reach the scene through Open and
 * then follow the running game by its clock, so the order of waits and assertions matters: a check
 * made too early or too late meets another stage of the dance or the clip. MoveOf tells who is
 * dancing by comparing the name of the clip on the dance's track.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Sequences.Christmas;
using Zumbloos.Hub.Sequences.Christmas.TestScene;

namespace Journeys.TestScenes;

public sealed class ChristmasPartyTests
{
    [Fact]
    public void The_guests_fill_the_places_in_Christmas_hats_dance_one_dance_for_12_seconds_and_go_back_to_their_own_life() =>
        FreshProcess.Run(static _folder =>
        {
            var save = new PreparedSave().WithOnboarding();
            // The range takes indexes 1 to 11 and leaves out the first value, which gives eleven
            // creatures.
            foreach (var kind in Enum.GetValues<AnimalTypes>()[1..12]) save = save.WithCreature(kind);
            save.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var (scene, party) = Open(_game);
                _game.Until(() => party.IsSequencePlaying, "the party");
                // Taken before the wait for the host, because the walks are timed from here. If
                // the host starts dancing 2 s later, the wait below is shortened by those 2 s.
                var opened = Time.Now;
                var host = scene.Host!;
                var dance = party.DanceAnimation!.Animation;
                _game.Until(() => MoveOf(host) == dance, "the host to dance", 6);
                var began = Time.Now;

                // Eleven creatures and eight places: the rest stay away, and a latecomer is turned back too.
                var guests = party.Participants.ToList();
                // The list is a copy, so it still holds the guests from before the latecomer is
                // added and can show that nobody joined or was swapped.
                Assert.Equal(8, guests.Count);
                var latecomer = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals
                    .First(_animal => _animal != host && !guests.Contains(_animal));
                party.AddParticipant(latecomer);
                Assert.Equal(guests, party.Participants);

                // A guest walks to its place for as long as its walk lasts, at most the longest walk; one farther is set there at once.
                // Each is there and dancing once the longest walk from the party's start is over, however far it came from.
                _game.Wait(opened + CelebrationSequenceBase.MAXIMUM_ANIM_TIME_SCALE + 0.1f - Time.Now);
                Assert.All(guests.Append(host), _dancer =>
                {
                    Assert.True(party.Hats.HasHat(_dancer), $"{_dancer.AnimalType} has no hat.");
                    Assert.Equal(dance, MoveOf(_dancer));
                });
                Assert.False(party.Hats.HasHat(latecomer));

                _game.Until(() => !party.IsSequencePlaying, "the party to end", 12);
                // Counted from the host's first dance step, not from the party's opening, so the
                // time before the dance is left out.
                Assert.InRange(Time.Now - began, ChristmasCelebrationSequenceController.SEQUENCE_DURATION - 0.1f,
                    ChristmasCelebrationSequenceController.SEQUENCE_DURATION + 0.1f);
                Assert.All(guests.Append(host), _dancer =>
                {
                    Assert.False(party.Hats.HasHat(_dancer));
                    Assert.True(_dancer.Enabled, $"{_dancer.AnimalType} was not given back.");
                    Assert.NotEqual(dance, MoveOf(_dancer));
                });
            });
        });

    [Fact]
    public void The_trees_clip_starts_and_ends_its_snow_and_sparkles_and_an_effect_it_lacks_is_ignored() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            Open(_game);
            var tree = _game.Find<LimitedTimeEvents.PortalEvent.AnimationEventController>();
            var (snow, sparkles) = (tree.particleSystems[0], tree.particleSystems[1]);

            // The clip lasts 6 s: the snow falls from 1.1 s to 4.4 s of it, the sparkles from 1.3 s to 4 s.
            _game.Until(() => snow.IsEmitting, "the snow", 7);
            // The snow leads the sparkles by 0.2 s, so they must still be off here; 0.3 s later
            // the clip is at about 1.4 s and both run.
            Assert.False(sparkles.IsEmitting);
            _game.Wait(0.3f);
            Assert.True(sparkles.IsEmitting);
            _game.Until(() => !sparkles.IsEmitting, "the sparkles to stop", 3);
            Assert.True(snow.IsEmitting);
            // The sparkles stop at 4 s and the snow at 4.4 s, so half a second more lands just
            // past the snow's end.
            _game.Wait(0.5f);
            Assert.False(snow.IsEmitting);
            Assert.True(snow.Count > 0, "The flakes already falling vanished.");

            // Neither call may throw or upset the clip, which must start the snow again in its
            // next round.
            tree.StartParticles(2);
            tree.EndParticles(-1);
            _game.Until(() => snow.IsEmitting, "the snow of the next round", 7);
        });
    });

    private static (ChristmasPartyTest, ChristmasCelebrationSequenceController) Open(GameDriver _game)
    {
        _game.ReachStartMenu();
        ChristmasPartyTestSceneTemplate.Open();
        _game.UntilScene(ChristmasPartyTestSceneTemplate.SCENE_NAME);
        var scene = _game.Find<ChristmasPartyTest>();
        return (scene, scene.party);
    }

    /// <summary>
    /// Null when the track plays nothing, which also counts as not dancing.
    /// </summary>
    private static string? MoveOf(AnimalBehaviour _dancer) =>
        _dancer.AnimController.SkeletonAnimation.Player.Current(ChristmasCelebrationSequenceController.ANIMATION_TRACK_INDEX)?.Clip?.Name;
}
