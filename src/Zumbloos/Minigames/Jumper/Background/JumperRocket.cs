namespace MiniGames.Jumper;

/// <summary>Carries a piece of scenery along at a steady speed.</summary>
public sealed class JumperRocket : Component
{
    public Vector3 speed;

    protected override void Update() => Transform.LocalPosition += speed * Time.Delta;
}
