namespace Zumbloos.Sound;

/// <summary>The beach parrot's sounds.</summary>
public enum ParrotSounds
{
    None = 0,
    WakeUp = 1,
    AwakeIdle = 2,
    FallAsleep = 3,
    SleepIdle = 4,
    Voice = 5,
}
