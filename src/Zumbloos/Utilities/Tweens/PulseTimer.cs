namespace Zumbloos.Utilities.Tweens;

/// <summary>Counts trips from rest to a turning point and back.</summary>
internal struct PulseTimer
{
    private const float DEFAULT_TIMER = -0.01f;
    private const float PING_PONG_VALUE = 2;

    private float lerpTimer;

    public int Trips { get; set; }

    /// <summary>0 at rest and 1 at the turning point.</summary>
    public readonly float Weight => Maths.PingPong(lerpTimer, 1);

    public void Restart() => lerpTimer = DEFAULT_TIMER;

    /// <summary>Answers whether a trip has just ended.</summary>
    public bool Advance(float _speed)
    {
        lerpTimer += Time.Delta * _speed;
        if (lerpTimer <= PING_PONG_VALUE) return false;

        Restart();
        Trips++;
        return true;
    }

    /// <summary>A count of 0 is never reached.</summary>
    public readonly bool HasDone(int _count) => _count > 0 && Trips >= _count;
}
