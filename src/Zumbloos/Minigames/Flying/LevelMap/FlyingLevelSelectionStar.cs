namespace MiniGames.Flying;

/// <summary>One level's star on a stop of the level map, lit once the level is won.</summary>
public sealed class FlyingLevelSelectionStar : UiElement
{
    public required UiImage starImage;
    public required ParticleEmitter particles;

    public UiImage Star => starImage;

    public void PlayParticles()
    {
        particles.Owner.SetActive(true);
        particles.Play();
    }
}
