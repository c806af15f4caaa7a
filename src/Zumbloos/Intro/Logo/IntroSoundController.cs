using Orvanta;

namespace Zumbloos.OrvantaIntro;

/// <summary>Plays the logo's jingle.</summary>
public sealed class IntroSoundController : Component
{
    public required AudioSource audioPlayer;
    public required AudioClip intro;

    public void PlayIntroSound()
    {
        // A parent who has switched everything off expects a silent start too.
        if (!IndicatorManager.GetController(IndicatorType.Music).Value && !IndicatorManager.GetController(IndicatorType.Sounds).Value) return;

        audioPlayer.Clip = intro;
        audioPlayer.Play();
    }
}
