namespace MiniGames.SwipeAndShoot;

/// <summary>Makes the creature big enough to break obstacles, for the rest of the move and the flights after.</summary>
public sealed class SwipeAndShootPowerupScale : SwipeAndShootEffect
{
    public const float POWERUP_CHAR_SCALE = 1.7f;

    public override SwipeAndShootEffectType Type => SwipeAndShootEffectType.ScaleUp;
    public override int ApplyOrder => 2;
    public override int DisplayDuration => duration - 1;
}
