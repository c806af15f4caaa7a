namespace MiniGames.Jumper;

/// <summary>The ways of skipping rows.</summary>
public enum JumperPowerUpType
{
    Trampoline = 0,
    Rocket = 1,
}
