namespace MiniGames.Flying;

/// <summary>A rain cloud: besides slowing the creature, its rain knocks balloons out of its paws.</summary>
public sealed class FlyingGameBalloonDropObstacle : FlyingGameObstacle
{
    public int dropAmount = 2;
    public required ParticleEmitter rainParticles;

    public override ItemsType Type => ItemsType.BalloonDropObstacle;
    public int DropAmount => dropAmount;

    public override void TriggerObstacle(bool _applyEffect)
    {
        rainParticles.Stop();
        base.TriggerObstacle(_applyEffect);
    }

    public override void Reset()
    {
        base.Reset();
        rainParticles.Play();
    }
}
