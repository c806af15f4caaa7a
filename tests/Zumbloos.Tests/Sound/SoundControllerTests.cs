/*
 * Exercises the sound controller's pool of sources, its fades and its silence under a loading
 * screen, against a running mixer. Each test starts a SoundSession and plays sounds through the
 * controller; session.Play then lets fades, endings and held loops take effect. A play call
 * returns its source, or null when the sound is dropped, and the tests keep those sources to
 * follow them later. The last test needs two processes on one folder, because it is about what
 * survives a restart.
 */
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Zumbloos.Tests.Sound;

public sealed class SoundControllerTests
{
    private static SoundController Sounds => SoundController.Instance;

    /// <summary>
    /// A sound played in a room, once its clips are loaded, costs only the mixer's voice: the game's path to it (the category's map,
    /// the pool's search, the check for one already playing) makes nothing of its own.
    /// </summary>
    [Fact]
    public void APlayedSoundAllocatesLittleMoreThanTheMixersVoice() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Two of the four sounds are stopped at once and one is faded out over 0, so that rounds
        // do not pile up loops.
        void PlayAll()
        {
            Sounds.PlayUISound(UISounds.Pop);
            Sounds.StopAudioSource(Sounds.PlayAnimalSound(AnimalSounds.AnimalHappy, _isSpatial: true, _positionX: 2));
            Sounds.PlayAnimalSpatialSoundOnce(AnimalSounds.AnimalSinging, _positionX: -1);
            Sounds.StopAudioSourceWithFade(Sounds.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true), 0);
        }

        // The first round runs unmeasured, because it pays for loading the clips.
        PlayAll();
        session.Play(2);
        // The quietest of the four rounds is judged, so an allocation that happens in only some of
        // them does not fail the test.
        var (allocated, rounds) = Allocations.Least(4, _ => PlayAll(), () => session.Play(2));

        // Four sounds: a voice and its playhead each, with room to spare.
        Assert.True(allocated <= 4 * 200, $"Every round of four sounds allocated more than 800 bytes: {string.Join(", ", rounds)}");
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void ThePoolGrowsUnderLoadAndAFadeOutSilencesAndTrimsIt() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var click = Sounds.PlayUISound(UISounds.ButtonClick)!;
        Sounds.StopAudioSource(click);
        // The click plays on although it has just been passed to StopAudioSource.
        Assert.True(click.IsPlaying);

        // Nine loops at once must each get a source of their own; a reused one would lower the
        // distinct count.
        var loops = Enumerable.Range(0, 9).Select(_ => Sounds.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true)!).ToList();
        Assert.Equal(9, loops.Distinct().Count());

        Sounds.FadeOutSFX();
        session.Play(15);
        Assert.Equal(0.5f, loops[0].Volume, 0.05f);
        // While the fade-out runs, even the flag that ignores the transition's muting does not let
        // a new sound through.
        Assert.Null(Sounds.PlayUISound(UISounds.Pop, _ignoreSceneTransitionMuting: true));

        session.Play(20);
        Assert.DoesNotContain(loops, _loop => _loop.IsPlaying);
        // At least nine sources existed under load, so a count of 8 shows that the surplus was
        // removed after the fade.
        Assert.Equal(8, Sounds.SourcesParent.Children.Count);

        Sounds.FadeInSFX();
        Assert.NotNull(Sounds.PlayUISound(UISounds.Pop));
        // No step is played between the fade-in and this check, so the mixer must be back at 0
        // decibels at once.
        Assert.Equal(0, AudioMixer.Current.GetDecibels("SFXVolume"));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void ALoopAskedForUnderALoadingScreenStartsOnceTheScreenHasGoneWhileOtherSoundsAreDropped() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        List<MixerNews> news = [];
        // Collects what the mixer reports from here on, so that the order in which loops really
        // start can be checked at the end.
        AudioMixer.Current.News += news.Add;
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(null);
        session.Play(10);
        // Asked for 10 steps into the screen's fade, this loop gets a source but has to wait like
        // those asked for later.
        var duringFade = Sounds.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true)!;
        session.Play(60);

        var underScreen = Sounds.PlayAnimalSound(AnimalSounds.AnimalSinging, 0.5f, _isLooping: true)!;
        var stoppedByItsOwner = Sounds.PlayPetSound(PetSounds.PetHug, _isLooping: true)!;
        // Stopping a held loop must cancel its wait; otherwise it would start by itself when the
        // screen goes.
        stoppedByItsOwner.Stop();
        Assert.Null(Sounds.PlayUISound(UISounds.Pop));
        Assert.Null(Sounds.PlayAnimalSound(AnimalSounds.AnimalHappy, _isSpatial: true));
        // Fading the effects in is not enough to release held loops while the loading screen is
        // still up.
        Sounds.FadeInSFX();
        session.Play(60);
        Assert.All([duringFade, underScreen], static _loop => Assert.True(_loop.IsHeld));

        transitions.HideLoadingScreen();
        session.Play(120);
        Assert.False(transitions.FadeActive);
        Assert.Equal((true, false, 0.5f), (underScreen.IsPlaying, underScreen.IsHeld, underScreen.Volume));
        // Both loops start once each and in the order they were asked for. The pet sound is
        // missing from the list because its owner stopped it while it was held.
        Assert.Equal(
            ["AnimalSleeping", "AnimalSinging"],
            news.Where(static _news => _news is { Change: MixerChange.Started, Loops: true }).Select(static _news => _news.Clip!.Key));
        Assert.False(stoppedByItsOwner.IsPlaying);

        // One still held when its scene is unloaded goes with the scene.
        transitions.ShowLoadingScreen(null);
        session.Play(60);
        var leftBehind = Sounds.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true)!;
        Sounds.StopHeldSounds();
        Assert.False(leftBehind.IsPlaying);
        // Delegates made from the same method of the same list are equal, so this removes the
        // handler added above.
        AudioMixer.Current.News -= news.Add;
    });

    [Fact]
    public void AFadeLeftOverFromAnEndedSoundSparesTheNextOnItsSource() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var pop = Sounds.PlayUISound(UISounds.Pop, _isSpatial: true);
        // The pop ends by itself before this fade is through, which leaves a fade aimed at a
        // source that is free again.
        Sounds.StopAudioSourceWithFade(pop, 1);
        session.Play(30);

        var engine = Sounds.PlayMinigameSound(MinigameSounds.JumperRocketEngine, 0.5f, _fadeDuration: 0.25f, _isLooping: true)!;
        // The test means something only if the engine really gets the pop's old source.
        Assert.Same(pop, engine);
        Assert.Equal(0, engine.Volume);

        session.Play(60);
        // A fade still tied to the source would have pulled the engine's volume down or stopped
        // it.
        Assert.Equal((true, 0.5f), (engine.IsPlaying, engine.Volume));
    });

    [Fact]
    public void ASoundPlayedOnceWaitsUntilEveryVariantOfItHasEnded() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Ten requests come with no step between them, so the first is still sounding when the
        // other nine arrive.
        for (var i = 0; i < 10; i++) Sounds.PlayAnimalSpatialSoundOnce(AnimalSounds.AnimalHappy);

        Assert.Single(Sounds.SourcesParent.Children, _source => _source.IsActive);
    });

    [Fact]
    public void AKeyWithoutARecipeIsLoggedAndPlaysNothing() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // An enum value without a name prints as its number, hence the 99 in the logged message.
        Assert.Null(Sounds.PlayPetSound((PetSounds)99));
        Assert.Equal("99 sound was not found in dictionary!", session.Errors[^1]);
    });

    [Fact]
    public void SwitchedOffStaysOffAfterARestartAndALoadingScreen()
    {
        // Both processes get this one folder, so the second reads the settings that the first
        // saved.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = SoundSession.Start(_folder);
            Sounds.SetSFXEnabled(false);
            MusicController.Instance.SetMusicEnabled(false);
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = SoundSession.Start(_folder);
            Assert.Equal((-80, -80), (AudioMixer.Current.GetDecibels("SFXVolume"), AudioMixer.Current.GetDecibels("MusicVolume")));

            // With sound switched on, this pair ends at 0 decibels; here the level has to stay at
            // -80.
            Sounds.FadeOutSFX();
            Sounds.FadeInSFX();
            session.Play(60);
            Assert.Equal(-80, AudioMixer.Current.GetDecibels("SFXVolume"));
        });
    }
}
