using Zumbloos.Sound;

namespace Zumbloos.Tests.Sound;

public sealed class SoundControllerTests
{
    private static SoundController Sounds => SoundController.Instance;

    [Fact]
    public void ThePoolGrowsUnderLoadAndAFadeOutSilencesAndTrimsIt() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var click = Sounds.PlayUISound(UISounds.ButtonClick)!;
        Sounds.StopAudioSource(click);
        Assert.True(click.IsPlaying);

        var loops = Enumerable.Range(0, 9).Select(_ => Sounds.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true)!).ToList();
        Assert.Equal(9, loops.Distinct().Count());

        Sounds.FadeOutSFX();
        session.Play(15);
        Assert.Equal(0.5f, loops[0].Volume, 0.05f);
        Assert.Null(Sounds.PlayUISound(UISounds.Pop, _ignoreSceneTransitionMuting: true));

        session.Play(20);
        Assert.DoesNotContain(loops, _loop => _loop.IsPlaying);
        Assert.Equal(8, Sounds.SourcesParent.Children.Count);

        Sounds.FadeInSFX();
        Assert.NotNull(Sounds.PlayUISound(UISounds.Pop));
        Assert.Equal(0, AudioMixer.Current.GetDecibels("SFXVolume"));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void AFadeLeftOverFromAnEndedSoundSparesTheNextOnItsSource() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var pop = Sounds.PlayUISound(UISounds.Pop, _isSpatial: true);
        Sounds.StopAudioSourceWithFade(pop, 1);
        session.Play(30);

        var engine = Sounds.PlayMinigameSound(MinigameSounds.JumperRocketEngine, 0.5f, _fadeDuration: 0.25f, _isLooping: true)!;
        Assert.Same(pop, engine);
        Assert.Equal(0, engine.Volume);

        session.Play(60);
        Assert.Equal((true, 0.5f), (engine.IsPlaying, engine.Volume));
    });

    [Fact]
    public void ASoundPlayedOnceWaitsUntilEveryVariantOfItHasEnded() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        for (var i = 0; i < 10; i++) Sounds.PlayAnimalSpatialSoundOnce(AnimalSounds.AnimalHappy);

        Assert.Single(Sounds.SourcesParent.Children, _source => _source.IsActive);
    });

    [Fact]
    public void AKeyWithoutARecipeIsLoggedAndPlaysNothing() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        Assert.Null(Sounds.PlayPetSound((PetSounds)99));
        Assert.Equal("99 sound was not found in dictionary!", session.Errors[^1]);
    });

    [Fact]
    public void SwitchedOffStaysOffAfterARestartAndALoadingScreen()
    {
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

            Sounds.FadeOutSFX();
            Sounds.FadeInSFX();
            session.Play(60);
            Assert.Equal(-80, AudioMixer.Current.GetDecibels("SFXVolume"));
        });
    }
}
