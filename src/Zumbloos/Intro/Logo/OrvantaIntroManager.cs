using Zumbloos.Services.AssetDelivery;
using Zumbloos.Sound;

namespace Zumbloos.OrvantaIntro;

/// <summary>Plays the maker's logo with its jingle, then hands over to the loader.</summary>
public sealed class OrvantaIntroManager : Component
{
    public required Loader loader;
    public required IntroSoundController introSoundController;
    public required SkeletonView logo;
    public required Clip openingAnimation;
    public required Clip loopAnimation;

    protected override void OnStart()
    {
        introSoundController.PlayIntroSound();
        logo.Player.Play(0, openingAnimation, false).Completed += _ => loader.ShowLoader();
        logo.Player.Queue(0, loopAnimation, true);
        StartRoutine(PrepareMenuMusic());
    }

    private static IEnumerator PrepareMenuMusic()
    {
        while (!AssetBundleLoader.Instance.HasInitialized) yield return null;
        MusicController.Instance.PrepareIntroMusic();
    }
}
