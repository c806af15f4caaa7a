namespace Zumbloos.Hub.Scenery;

/// <summary>Moves a picture gently while it waits. It sits under the item that a tap moves, so neither undoes the other.</summary>
public sealed class SceneryLifeMotion : Component
{
    private const float BREATH = 2.6f;
    private const float WINGBEATS = 3.2f;
    private const float BEAT = 0.32f;
    private const float BEATING = 1.1f;
    private const float BOB = 3.4f;
    private const float ROCK = 4.1f;
    private const float SWING = 3.3f;
    private const float TICK_TOCK = 2;
    private const float GUST = 7;

    public SceneryLife life;

    /// <summary>In seconds, so that neighbours do not move in step.</summary>
    public float offset;

    protected override void Update()
    {
        var t = Time.Now + offset;
        switch (life)
        {
            case SceneryLife.Breathes:
                var breath = 0.035f * Wave(t, BREATH);
                Transform.LocalScale = new Vector3(1 - breath / 2, 1 + breath, 1);
                break;
            case SceneryLife.Flutters:
                // Wings seen edge-on close to a sliver; between bursts they rest open.
                var beating = t % WINGBEATS < BEATING;
                var open = beating ? MathF.Abs(MathF.Cos(t * MathF.PI / BEAT)) : 1;
                Transform.LocalScale = new Vector3(0.3f + 0.7f * open, 1, 1);
                Transform.LocalPosition = new Vector3(0, 0.07f * Wave(t, BOB * 0.6f), 0);
                break;
            case SceneryLife.Floats:
                Transform.LocalPosition = new Vector3(0, 0.07f * Wave(t, BOB), 0);
                Transform.LocalAngle = 2.5f * Wave(t, ROCK);
                break;
            case SceneryLife.Sways:
                Transform.LocalAngle = 3.5f * Wave(t, SWING);
                break;
            case SceneryLife.Swings:
                Transform.LocalAngle = 14 * Wave(t, TICK_TOCK);
                break;
            case SceneryLife.Spins:
                // A gust never quite stops it: the turn's pace stays between 44 and 116 degrees a second.
                Transform.LocalAngle = -(80 * t + 40 * Wave(t, GUST)) % 360;
                break;
        }
    }

    private static float Wave(float _time, float _period) => MathF.Sin(_time * MathF.Tau / _period);
}
