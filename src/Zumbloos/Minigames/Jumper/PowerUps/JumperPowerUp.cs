namespace MiniGames.Jumper;

/// <summary>Something on a platform that carries the creature several rows up.</summary>
public abstract class JumperPowerUp : Component
{
    public required ClipAnimator powerUpAnimator;
    public required Transform animalJumpTarget;

    public abstract JumperPowerUpType Type { get; }
    public Vector3 AnimalJumpPos => animalJumpTarget.Position;

    public abstract void ActivatePowerUp();
}
