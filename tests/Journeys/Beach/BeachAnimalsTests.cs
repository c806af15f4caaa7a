/*
 * Watches the beach's parrot and penguin in their own test scene, by the name of the clip on the
 * first animation track. Each test opens the scene through OpenScene, then steps the game until a
 * named clip comes up, taps the animal and checks which clip and, for the parrot, which sounds
 * follow. Much of the idling comes at its own pace, so the waits for it have generous limits.
 */
using Zumbloos.Hub.Beach.Animals;
using Zumbloos.Hub.Beach.Animals.TestScene;

namespace Journeys.Beach;

public sealed class BeachAnimalsTests
{
    [Fact]
    public void The_parrot_dozes_off_and_wakes_by_itself_and_tapped_in_its_sleep_it_squawks_and_stays_awake() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var parrot = OpenScene(_game).Parrot;
            HashSet<string> seen = [];
            // The condition also does the recording: each time it is polled it notes the current
            // clip, and it holds once the five named clips have been seen, in whatever order.
            _game.Until(() =>
            {
                seen.Add(Playing(parrot));
                return seen.IsSupersetOf(["AwakeIdle01", "AwakeIdle02", "FallAsleep", "SleepIdle01", "WakeUp"]);
            }, "the parrot to go through its day", 300);

            // Each time it is woken, it squawks once, even to a second tap during its answer, and goes on awake.
            for (int nap = 0; nap < 3; nap++)
            {
                _game.Until(() => Playing(parrot) == "SleepIdle01", "the parrot to sleep again", 120);
                _game.Tap(parrot.Owner);
                Assert.Equal(("Tap", true), (Playing(parrot), parrot.IsAwake));
                Assert.Single(PlayingSounds("ParrotVoice"));
                _game.Wait(0.3f);
                _game.Tap(parrot.Owner);
                Assert.Single(PlayingSounds("ParrotVoice"));
                // An empty name means that no clip is on the track, which must not pass for the
                // end of the answer.
                _game.Until(() => Playing(parrot) is not ("Tap" or ""), "the answer to end", 1);
                Assert.Contains(Playing(parrot), new[] { "AwakeIdle01", "AwakeIdle02" });
            }
        }));

    [Fact]
    public void The_penguin_sways_now_and_then_flaps_twice_and_hops_when_tapped() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var penguin = OpenScene(_game).Penguin;
            Assert.Equal("Idle", Playing(penguin));
            // Two flaps in a row make one stretch of the same clip: if the clip took 0.5 s, the
            // stretch would have to last 0.9 to 1.1 s.
            Assert.Equal(2 * penguin.charSkeleton.clips["Flap"].Duration, FlapTime(_game, penguin), 0.1f);

            _game.Tap(penguin.Owner);
            Assert.Equal("Hop", Playing(penguin));
            _game.Wait(penguin.charSkeleton.clips["Hop"].Duration + 0.1f);
            Assert.Equal("Idle", Playing(penguin));
        }));

    private static (ParrotAnimator Parrot, PenguinAnimator Penguin) OpenScene(GameDriver _game)
    {
        _game.ReachStartMenu();
        BeachAnimalsTestSceneTemplate.Open();
        _game.UntilScene(BeachAnimalsTestSceneTemplate.SCENE_NAME);
        _game.Step();
        return (_game.Find<ParrotAnimator>(), _game.Find<PenguinAnimator>());
    }

    private static float FlapTime(GameDriver _game, PenguinAnimator _penguin)
    {
        _game.Until(() => Playing(_penguin) == "Flap", "the next flap", 300);
        float seconds = 0;
        while (Playing(_penguin) == "Flap")
        {
            _game.Step();
            // The time is added after each step, so the step on which the flap gives way to
            // another clip is counted as well; the caller's tolerance covers it.
            seconds += Time.Delta;
        }

        return seconds;
    }

    private static string Playing(BackgroundCharAnimator _animal) => _animal.charSkeleton.Player.Current(0)?.Clip?.Name ?? "";

    /// <summary>
    /// Lists what the mixer is playing at this moment, so a second squawk started over the first
    /// would make two entries.
    /// </summary>
    private static List<AudioClip> PlayingSounds(string _sound) => [.. AudioMixer.Current.Playing.Where(SoundLibrary.Clips(_sound).Contains)];
}
