namespace MiniGames.SwipeAndShoot;

/// <summary>Doubles the strength of the creature's shots for its duration.</summary>
public sealed class SwipeAndShootPowerupSpeed : SwipeAndShootEffect
{
    public const float POWERUP_MAX_SHOOT_FORCE = 50;

    public override SwipeAndShootEffectType Type => SwipeAndShootEffectType.SpeedBoost;
    public override int ApplyOrder => 1;
}
