/*
 * Sets the jingle as the source's clip before playing it, when OrvantaIntroManager starts the
 * logo.
 */
namespace Zumbloos.OrvantaIntro;

/// <summary>Plays the logo's jingle.</summary>
public sealed class IntroSoundController : Component
{
    public required AudioSource audioPlayer;
    public required AudioClip intro;

    public void PlayIntroSound()
    {
        audioPlayer.Clip = intro;
        audioPlayer.Play();
    }
}
